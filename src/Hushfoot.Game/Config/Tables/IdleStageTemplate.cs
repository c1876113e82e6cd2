namespace Hushfoot.Game;

/// <summary>A stage of the idle world: its price and its number of ground cells.</summary>
public sealed class IdleStageTemplate : ConfigTable<IdleStageTemplate>
{
    public int needCoin { get; private set; }

    public int value { get; private set; }

    protected override void Read(FieldReader fields)
    {
        needCoin = fields.Int();
        value = fields.Int();
    }
}
