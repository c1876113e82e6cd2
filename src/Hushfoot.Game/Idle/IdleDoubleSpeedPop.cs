namespace Hushfoot.Game;

/// <summary>The double-speed button's pop-up: chips fall twice as often.</summary>
public sealed class IdleDoubleSpeedPop : IdleDoubleEffectPop
{
    public Label? mDoubleSpeedDesText => DescriptionText;

    protected override string DescriptionName => "@idle:speedX2Des2";

    public override EffectType GetEffectType() => EffectType.IdleDoubleSpeed;
}
