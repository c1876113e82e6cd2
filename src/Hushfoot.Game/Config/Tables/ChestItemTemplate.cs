namespace Hushfoot.Game;

/// <summary>The chest's cosmetics in the order offered. The key is the position from which the next search starts.</summary>
public sealed class ChestItemTemplate : ConfigTable<ChestItemTemplate>
{
    public string itemKey { get; private set; } = "";

    public int needKeyNum { get; private set; }

    protected override void Read(FieldReader fields)
    {
        itemKey = fields.Text();
        needKeyNum = fields.Int();
    }
}
