/*
 * Keeps two buff buttons in step with the GameManager, which decides whether each buff runs and
 * when it ends. RefreshBuffState reads both and animates a button only when its shown flag
 * disagrees, while RefreshTime rewrites the labels of the shown buttons. The layer refreshes on
 * creation, on the manager's event and once per gathered second. A label that reaches zero
 * triggers another state refresh, which is how an expired button gets hidden.
 */
namespace Hushfoot.Game;

/// <summary>A button with a countdown for each timed buff, shown while the buff runs.</summary>
public sealed class BuffLayer : Component
{
    public const string ShowState = "BuffBtn@Show";
    public const string IdleState = "BuffBtn@Idle";
    public const string HideState = "BuffBtn@Hide";

    private readonly Countdown countdown = new(isUnscaled: false);

    private Animator mSpeedBuffAnimator = null!;
    private Label mSpeedTimeText = null!;
    private Animator mDoubleBuffAnimator = null!;
    private Label mDoubleTimeText = null!;
    private bool isDoubleBuffShowed;
    private bool isSpeedBuffShowed;
    private DateTime speedBuffEndTime;
    private DateTime doubleBuffEndTime;

    public void RefreshBuffState(bool withAni)
    {
        var game = GameManager.Instance;
        speedBuffEndTime = game.GetDoubleSpeedEffectEndTime();
        doubleBuffEndTime = game.GetDoubleCoinEffectEndTime();
        string entrance = withAni ? ShowState : IdleState;
        Switch(mDoubleBuffAnimator, ref isDoubleBuffShowed, game.IsDoubleCoinEffect(), entrance);
        Switch(mSpeedBuffAnimator, ref isSpeedBuffShowed, game.IsDoubleSpeedEffect(), entrance);
    }

    public void RefreshTime()
    {
        if (isSpeedBuffShowed)
            ShowRemaining(mSpeedTimeText, speedBuffEndTime);
        if (isDoubleBuffShowed)
            ShowRemaining(mDoubleTimeText, doubleBuffEndTime);
    }

    public void RefreshStatusEvent()
    {
        RefreshBuffState(true);
        RefreshTime();
    }

    protected override void OnCreate()
    {
        PithUtils.AutoSetLabel(Owner);
        (mSpeedBuffAnimator, mSpeedTimeText) = (Owner.Get<Animator>("SpeedBuff"), Owner.Get<Label>("SpeedTime"));
        (mDoubleBuffAnimator, mDoubleTimeText) = (Owner.Get<Animator>("DoubleBuff"), Owner.Get<Label>("DoubleTime"));
        GameManager.Instance.Event_FreeWIshUse += RefreshStatusEvent;
        // State comes before time: RefreshTime writes only the labels whose shown flags are set
        // here. The idle state spares the entrance animation for buffs already running.
        RefreshBuffState(false);
        RefreshTime();
    }

    protected override void OnUpdate()
    {
        if (countdown.Tick())
            RefreshTime();
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance is { } game)
            game.Event_FreeWIshUse -= RefreshStatusEvent;
    }

    private static void Switch(Animator button, ref bool isShown, bool isOn, string entrance)
    {
        // Plays only on a change, so repeated refreshes do not restart an animation. The flag
        // passed by reference then records what the button now shows.
        if (!isShown && isOn)
            button.Play(entrance);
        else if (isShown && !isOn)
            button.Play(HideState);
        else
            return;
        isShown = isOn;
    }

    private void ShowRemaining(Label text, DateTime endTime)
    {
        var remaining = endTime - Clock.Now;
        if (remaining > TimeSpan.Zero)
        {
            text.Text = Countdown.Format(remaining);
            return;
        }

        // Shows 00:00 rather than a negative time, then asks the manager again. If it still
        // reports the buff as running, the flag stays set and the next refresh tries once more.
        text.Text = Countdown.Format(TimeSpan.Zero);
        RefreshBuffState(true);
    }
}
