namespace Hushfoot.Game;

/// <summary>An upgrade level of the idle collector: its price and the seconds between collections.</summary>
public sealed class IdleAutoCollectTimeTemplate : ConfigTable<IdleAutoCollectTimeTemplate>
{
    public int needCoin { get; private set; }

    public float time { get; private set; }

    protected override void Read(FieldReader fields)
    {
        needCoin = fields.Int();
        time = fields.Float();
    }
}
