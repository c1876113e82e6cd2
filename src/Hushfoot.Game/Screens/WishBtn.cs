namespace Hushfoot.Game;

/// <summary>The tab bar's wish button: a mark while a free wish is ready, else the time to the next; a press opens the wish layer.</summary>
public sealed class WishBtn : Component
{
    public const string NewName = "new";
    public const string TimeName = "time";

    public Button wishBtn = null!;
    public SceneObject mNewGo = null!;
    public Label mTimeText = null!;
    public DateTime lastFreeWishTime;
    public DateTime nextFreeWishTime;
    public TimeSpan tempTimeSpan;

    private readonly Countdown countdown = new(isUnscaled: false);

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
        lastFreeWishTime = Game.GetLastFreeWishTime();
        nextFreeWishTime = lastFreeWishTime.AddSeconds(GameManager.ONE_FREEWISH_NEED_SECOND);
        bool ready = Clock.Now >= nextFreeWishTime;
        bool haveChance = Game.CheckHaveFreeWishChance();
        mNewGo.IsActive = haveChance && ready;
        mTimeText.Owner.IsActive = haveChance && !ready;
    }

    public void RefreshTime()
    {
        if (!mTimeText.Owner.IsActive)
            return;
        tempTimeSpan = nextFreeWishTime - Clock.Now;
        mTimeText.Text = Countdown.Format(tempTimeSpan);
        if (tempTimeSpan <= TimeSpan.Zero)
            RefreshState();
    }

    public void RefreshStatusEvent()
    {
        RefreshState();
        RefreshTime();
    }

    protected override void OnCreate()
    {
        PithUtils.AutoSetLabel(Owner);
        wishBtn = Owner.Get<Button>();
        mNewGo = PithUtils.FindGameObject(Owner, NewName)!;
        mTimeText = PithUtils.FindComponent<Label>(Owner, TimeName)!;
        wishBtn.Clicked += OnWishClick;
        Game.Event_FreeWIshUse += RefreshStatusEvent;
    }

    protected override void OnStart() => RefreshStatusEvent();

    protected override void OnUpdate()
    {
        if (countdown.Tick())
            RefreshTime();
    }

    protected override void OnDestroy() => Game?.Event_FreeWIshUse -= RefreshStatusEvent;
}
