namespace Hushfoot.Game;

/// <summary>The double-worth button's pop-up: every chip counts twice.</summary>
public sealed class IdleDoubleCoinPop : IdleDoubleEffectPop
{
    public Label? mDoubleCoinDesText => DescriptionText;

    protected override string DescriptionName => "@idle:coinX2Des2";

    public override EffectType GetEffectType() => EffectType.IdleDoubleCoin;
}
