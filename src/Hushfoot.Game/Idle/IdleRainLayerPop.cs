/*
 * Settles the offer that IdleRainFly opened: coins and video both lead to Take, which claims the
 * offer, sets the wait that follows a shower and starts the shower, while closing unpaid sets the
 * normal wait, and either answer clears isRainFlyShow.
 */
namespace Hushfoot.Game;

/// <summary>The meteor-shower offer: half a minute of chips raining down, for coins or a video.</summary>
public sealed class IdleRainLayerPop : IdlePopUIBase
{
    public const int ShowerSeconds = 30;

    public IdleScene idleScene = null!;

    public override EffectType GetEffectType() => EffectType.IdleRain;

    public override void OnGoldSuccessCallback() => Take();

    public override void OnVideoSuccessCallback() => Take();

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        // After payment Take has already set the wait and sent its report, which a close tapped
        // during the exit must not replace.
        if (IsPaid)
            return;
        idleScene.isRainFlyShow = false;
        idleScene.NextRainFlyTime = IdleScene.RAIN_NORMAL_WAIT_TIME;
        GameApplication.Instance.OrvexAnalyticsCustom("idleRain", "click", false);
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        idleScene = Scenes.Get("IdleScene").Get<IdleScene>();
    }

    private void Take()
    {
        if (!TryPay())
            return;
        idleScene.isRainFlyShow = false;
        idleScene.NextRainFlyTime = IdleScene.RAIN_AFTERVIDEO_WAIT_TIME;
        mAnimator.Play(OutState);
        IdleManager.Instance.GainMeteorShowerEffect(ShowerSeconds);
        GameApplication.Instance.OrvexAnalyticsCustom("idleRain", "click", true);
    }
}
