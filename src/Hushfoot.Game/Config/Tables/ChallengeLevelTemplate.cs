namespace Hushfoot.Game;

/// <summary>The daily challenge's real levels in orders A and B, keyed "weekday:sub level" with Monday as 1.</summary>
public sealed class ChallengeLevelTemplate : ConfigTable<ChallengeLevelTemplate>
{
    public int LevelTypeA { get; private set; }

    public int LevelTypeB { get; private set; }

    protected override void Read(FieldReader fields)
    {
        LevelTypeA = fields.Int();
        LevelTypeB = fields.Int();
    }
}
