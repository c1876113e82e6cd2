namespace Hushfoot.Game;

/// <summary>What is known about a level asset, keyed by its number.</summary>
public sealed class RealLevelTemplate : ConfigTable<RealLevelTemplate>
{
    /// <summary>1 to 3.</summary>
    public int difficulty { get; private set; }

    public bool isBossLevel { get; private set; }

    /// <summary>Entries of "type,comparison,number", separated by "|".</summary>
    public string MissionList { get; private set; } = "";

    protected override void Read(FieldReader fields)
    {
        difficulty = fields.Int();
        isBossLevel = fields.Bool();
        MissionList = fields.Text();
    }
}
