namespace Hushfoot.Game;

/// <summary>An upgrade level of the idle chip supply: its price and the seconds between chips.</summary>
public sealed class IdleCreateTimeTemplate : ConfigTable<IdleCreateTimeTemplate>
{
    public int needCoin { get; private set; }

    public float time { get; private set; }

    protected override void Read(FieldReader fields)
    {
        needCoin = fields.Int();
        time = fields.Float();
    }
}
