/*
 * Offers the meteor shower in passing and ends in one of two ways. A tap opens the rain pop-up and
 * leaves isRainFlyShow as it is, for the pop-up's answer to clear. A flight that runs out reaches
 * OnAnimationFinish through the animation callback, which clears the flag and sets the normal wait
 * itself.
 */
namespace Hushfoot.Game;

/// <summary>The meteor-shower offer: a button that flies across the screen along one of three paths.</summary>
public sealed class IdleRainFly : Component
{
    public const string TemplatePath = "UI/Prefabs/idle/RainFly";
    public const string MoveState = "RainFly@move";
    public const int Paths = 3;

    public IdleScene idleScene = null!;
    public Animator mAnimator = null!;
    public Button RainFlyBtn = null!;
    public AnimationEventCallback animationEventCallback = null!;

    public static void CreateIdleRainFly() => PithUtils.InstantiatePrefab(TemplatePath, Scenes.Get("Canvas")).SiblingIndex = 2;

    public void OnRainFlyClick()
    {
        // Keeps a quick double tap from opening two pop-ups.
        if (!PithUtils.CanClick("rainFly", 0.5f))
            return;
        IdlePopUps.ShowRain(idleScene);
        Owner.Destroy();
    }

    /// <summary>The offer flew past untouched: report it and send the next one later.</summary>
    public void OnAnimationFinish()
    {
        idleScene.isRainFlyShow = false;
        idleScene.NextRainFlyTime = IdleScene.RAIN_NORMAL_WAIT_TIME;
        GameApplication.Instance.OrvexAnalyticsCustom("idleRain", "click", false);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        idleScene = Scenes.Get("IdleScene").Get<IdleScene>();
        mAnimator = Owner.Get<Animator>();
        RainFlyBtn = Owner.Get<Button>("Rain");
        animationEventCallback = Owner.Get<AnimationEventCallback>();
        RainFlyBtn.Owner.GetOrAdd<CustomButton>();
        RainFlyBtn.Clicked += OnRainFlyClick;
        animationEventCallback.onAnimationEventCallback += OnAnimationFinish;
    }

    /// <summary>
    /// The number drawn completes the state's name: 2 plays RainFly@move2.
    /// </summary>
    protected override void OnStart() => mAnimator.Play(MoveState + PithUtils.RandomInt(1, Paths).ToString(CultureInfo.InvariantCulture));
}
