/*
 * Holds the goal, texts, reward, type and icon of one daily mission, filled by Read while the base
 * class parses the table.
 */
namespace Hushfoot.Game;

/// <summary>A daily mission. Its description is a format that takes the target count.</summary>
public sealed class DailyMissionTemplate : ConfigTable<DailyMissionTemplate>
{
    public int targetNum { get; private set; }

    public IReadOnlyList<StringTemplate?> descList { get; private set; } = [];

    public StringTemplate? desc => descList.ElementAtOrDefault(0);

    public IReadOnlyList<StringTemplate?> nameList { get; private set; } = [];

    public StringTemplate? name => nameList.ElementAtOrDefault(0);

    public int coin { get; private set; }

    public int targettype { get; private set; }

    public string icon { get; private set; } = "";

    /// <summary>
    /// Each call takes the next field, so the order is the column order. With the key a row needs
    /// seven fields; one with six makes IsShort true, and Parse stops the table there.
    /// </summary>
    protected override void Read(FieldReader fields)
    {
        targetNum = fields.Int();
        descList = fields.Keys();
        nameList = fields.Keys();
        coin = fields.Int();
        targettype = fields.Int();
        icon = fields.Text();
    }
}
