/*
 * Holds the goal, texts, reward and icon of one achievement step, filled by Read while the base
 * class parses the table.
 */
namespace Hushfoot.Game;

/// <summary>One step of an achievement, keyed "target type:level".</summary>
public sealed class AchievementMissionTemplate : ConfigTable<AchievementMissionTemplate>
{
    public int targetNum { get; private set; }

    public IReadOnlyList<StringTemplate?> descList { get; private set; } = [];

    /// <summary>
    /// Null when the field was empty or its first key has no localisation row.
    /// </summary>
    public StringTemplate? desc => descList.ElementAtOrDefault(0);

    public IReadOnlyList<StringTemplate?> nameList { get; private set; } = [];

    public StringTemplate? name => nameList.ElementAtOrDefault(0);

    public int coin { get; private set; }

    public string icon { get; private set; } = "";

    /// <summary>
    /// Parse has already taken the key, so these calls must follow the remaining columns exactly.
    /// </summary>
    protected override void Read(FieldReader fields)
    {
        targetNum = fields.Int();
        descList = fields.Keys();
        nameList = fields.Keys();
        coin = fields.Int();
        icon = fields.Text();
    }
}
