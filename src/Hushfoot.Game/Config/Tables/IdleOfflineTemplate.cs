namespace Hushfoot.Game;

/// <summary>An upgrade level of the offline earnings: its price and the share that is earned while away.</summary>
public sealed class IdleOfflineTemplate : ConfigTable<IdleOfflineTemplate>
{
    public int needCoin { get; private set; }

    public float ratio { get; private set; }

    protected override void Read(FieldReader fields)
    {
        needCoin = fields.Int();
        ratio = fields.Float();
    }
}
