namespace Hushfoot.Game;

/// <summary>A cosmetic, keyed by its type and number ("body1").</summary>
public sealed class NewItemTemplate : ConfigTable<NewItemTemplate>
{
    public string type { get; private set; } = "";

    public int no { get; private set; }

    public int LockType { get; private set; }

    public IReadOnlyList<StringTemplate?> nameList { get; private set; } = [];

    public StringTemplate? name => nameList.ElementAtOrDefault(0);

    public IReadOnlyList<StringTemplate?> contentList { get; private set; } = [];

    public StringTemplate? content => contentList.ElementAtOrDefault(0);

    /// <summary>A price, a count or a level number, depending on the lock type.</summary>
    public int needNum { get; private set; }

    protected override void Read(FieldReader fields)
    {
        type = fields.Text();
        no = fields.Int();
        LockType = fields.Int();
        nameList = fields.Keys();
        contentList = fields.Keys();
        needNum = fields.Int();
    }
}
