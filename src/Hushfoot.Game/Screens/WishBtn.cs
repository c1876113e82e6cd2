/*
 * Joins a button, a mark and a label to a FreeWishCountdown, which is driven every frame from here
 * and calls back into RefreshState. The game's free wish event and the first start both go through
 * RefreshStatusEvent.
 */
namespace Hushfoot.Game;

/// <summary>The tab bar's wish button: a mark while a free wish is ready, else the time to the next; a press opens the wish layer.</summary>
public sealed class WishBtn : Component
{
    public const string NewName = "new";
    public const string TimeName = "time";

    public Button wishBtn = null!;
    public SceneObject mNewGo = null!;
    public Label mTimeText = null!;

    private FreeWishCountdown countdown = null!;

    private static GameManager Game => GameManager.Instance;

    public void OnWishClick()
    {
        if (!PithUtils.CanClick("wish", 0.5f))
            return;
        DownButtonLayer.ChangeButtonStatus(DownButtonLayer.ButtonStatus.Wish);
        IdlePopUIBase.CreateIdlePopUI(IdlePopUIBase.EffectType.IdleWish);
    }

    public void RefreshState()
    {
        // Read comes first, so that the mark follows the countdown's current state and not its
        // last one.
        countdown.Read();
        mNewGo.IsActive = countdown.IsReady;
    }

    public void RefreshTime() => countdown.RefreshTime();

    public void RefreshStatusEvent() => countdown.RefreshStatus();

    protected override void OnCreate()
    {
        PithUtils.AutoSetLabel(Owner);
        wishBtn = Owner.Get<Button>();
        mNewGo = PithUtils.FindGameObject(Owner, NewName)!;
        mTimeText = PithUtils.FindComponent<Label>(Owner, TimeName)!;
        // Made after the label it writes to, and before the event is bound, because the event's
        // handler uses it.
        countdown = new FreeWishCountdown(mTimeText, RefreshState);
        wishBtn.Clicked += OnWishClick;
        Game.Event_FreeWIshUse += RefreshStatusEvent;
    }

    protected override void OnStart() => RefreshStatusEvent();

    protected override void OnUpdate() => countdown.Update();

    /// <summary>
    /// The game state may already be gone at shutdown, hence the null test.
    /// </summary>
    protected override void OnDestroy() => Game?.Event_FreeWIshUse -= RefreshStatusEvent;
}
