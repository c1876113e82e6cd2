/*
 * Holds the lock type, three localised texts, the required number and the rewards of one idle
 * skill, filled by Read while the base class parses the table.
 */
namespace Hushfoot.Game;

/// <summary>An idle skill, in the order in which the screens list them.</summary>
public sealed class IdleItemTemplate : ConfigTable<IdleItemTemplate>
{
    public int LockType { get; private set; }

    public IReadOnlyList<StringTemplate?> nameList { get; private set; } = [];

    public StringTemplate? name => nameList.ElementAtOrDefault(0);

    public IReadOnlyList<StringTemplate?> contentList { get; private set; } = [];

    public StringTemplate? content => contentList.ElementAtOrDefault(0);

    public IReadOnlyList<StringTemplate?> unlockcontentList { get; private set; } = [];

    /// <summary>
    /// Null when the field held no key or the first one is unknown, so callers must allow for a
    /// missing text.
    /// </summary>
    public StringTemplate? unlockcontent => unlockcontentList.ElementAtOrDefault(0);

    public int needNum { get; private set; }

    public int rewardCoin { get; private set; }

    public int rewardChip { get; private set; }

    protected override void Read(FieldReader fields)
    {
        LockType = fields.Int();
        // An empty field still uses up its column and gives an empty list, so the fields after it
        // stay in step.
        nameList = fields.Keys();
        contentList = fields.Keys();
        unlockcontentList = fields.Keys();
        needNum = fields.Int();
        rewardCoin = fields.Int();
        rewardChip = fields.Int();
    }
}
