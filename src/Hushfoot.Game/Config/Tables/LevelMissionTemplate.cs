namespace Hushfoot.Game;

/// <summary>The text of an in-level mission type: {0} takes the comparison and {1} the number.</summary>
public sealed class LevelMissionTemplate : ConfigTable<LevelMissionTemplate>
{
    public IReadOnlyList<StringTemplate?> descList { get; private set; } = [];

    public StringTemplate? desc => descList.ElementAtOrDefault(0);

    protected override void Read(FieldReader fields) => descList = fields.Keys();
}
