/*
 * Keeps one row of the shop list in read-only properties, which Read fills one field after
 * another.
 */
namespace Hushfoot.Game;

/// <summary>An item of the plain shop list. The wardrobe uses <see cref="NewItemTemplate"/>.</summary>
public sealed class ItemTemplate : ConfigTable<ItemTemplate>
{
    public int LockType { get; private set; }

    public string Remark { get; private set; } = "";

    public int coin { get; private set; }

    public int getfree { get; private set; }

    public IReadOnlyList<StringTemplate?> nameList { get; private set; } = [];

    /// <summary>
    /// The first entry of nameList. It is null when the list is empty, and also when that entry is
    /// itself null.
    /// </summary>
    public StringTemplate? name => nameList.ElementAtOrDefault(0);

    public IReadOnlyList<StringTemplate?> contentList { get; private set; } = [];

    public StringTemplate? content => contentList.ElementAtOrDefault(0);

    public int needNum { get; private set; }

    protected override void Read(FieldReader fields)
    {
        // No call names its column, so this sequence alone decides which value lands in which
        // property.
        LockType = fields.Int();
        Remark = fields.Text();
        coin = fields.Int();
        getfree = fields.Int();
        nameList = fields.Keys();
        contentList = fields.Keys();
        needNum = fields.Int();
    }
}
