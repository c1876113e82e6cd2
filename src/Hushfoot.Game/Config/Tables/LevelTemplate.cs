namespace Hushfoot.Game;

/// <summary>Normal play's real levels in orders A and B, keyed "big level:sub level".</summary>
public sealed class LevelTemplate : ConfigTable<LevelTemplate>
{
    public int LevelTypeA { get; private set; }

    public int LevelTypeB { get; private set; }

    protected override void Read(FieldReader fields)
    {
        LevelTypeA = fields.Int();
        LevelTypeB = fields.Int();
    }
}
