namespace Hushfoot.Game;

/// <summary>A short badge where lives were won. Its clip says when it is done.</summary>
public sealed class EnergyAddPop : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/EnergyAddPop";

    public AnimationEventCallback animationCallback = null!;

    protected override void SuperOnAwake()
    {
        animationCallback = Owner.Get<AnimationEventCallback>();
        animationCallback.onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
    }
}
