namespace Hushfoot.Game;

/// <summary>What a template's clips can call, typically at the end of the closing one.</summary>
public sealed class AnimationEventCallback : Component
{
    public OnAnimationEventCallback? onAnimationEventCallback;

    public delegate void OnAnimationEventCallback();

    public void AminationEventCallback() => onAnimationEventCallback?.Invoke();

    public void DisableSelf() => Owner.IsActive = false;

    public void DisableAnimator() => Owner.Get<Animator>().Enabled = false;

    public void DestroySelf() => Owner.Destroy();
}
