namespace Hushfoot.Game;

/// <summary>The gift of a day from 1 to 7 in the login cycle. Its type is "coin" or "item".</summary>
public sealed class LaunchGiftTemplate : ConfigTable<LaunchGiftTemplate>
{
    public string type { get; private set; } = "";

    public string itemKey { get; private set; } = "";

    public int coinNum { get; private set; }

    protected override void Read(FieldReader fields)
    {
        type = fields.Text();
        itemKey = fields.Text();
        coinNum = fields.Int();
    }
}
