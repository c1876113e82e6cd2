/*
 * Shows the life count and drives the refill while it is on screen. OnUpdate calls RefreshTime
 * about once a second during a countdown, and that method credits periods that have run out
 * through EnergyMangager.AutoAddEnergy. The credit raises OnEnergyChange, which comes back here as
 * Refresh, so RefreshTime can be entered again from within itself. OnStart subscribes to the
 * events of both singletons and OnDestroy removes the same handlers.
 */
namespace Hushfoot.Game;

/// <summary>The lives against the cap and, while they refill, the time to the next one. A tap opens the buy-life pop-up.</summary>
public sealed class EnergyUI : Component
{
    public const string UpState = "LifeLayer@Up";
    public const string DownState = "LifeLayer@Down";

    private const string BuyKey = "buy";
    private const float BuyDebounce = 0.5f;
    private const float StoreFadeSeconds = 0.2f;

    public Label mNumText = null!;
    public Label mTimeText = null!;
    public Button layerBtn = null!;
    public Animator mAnimator = null!;
    public CanvasGroup? mCanvasGroup;
    public int currentEnergyCount;

    /// <summary>Real seconds since the countdown was last written.</summary>
    public float time;

    private static EnergyMangager Lives => EnergyMangager.Instance;

    public void OnBuyClick()
    {
        if (PithUtils.CanClick(BuyKey, BuyDebounce))
            BuyLifeLayer.Open();
    }

    public void Refresh()
    {
        RefreshState();
        if (Lives.IsCountDown())
            RefreshTime();
    }

    public void RefreshState()
    {
        currentEnergyCount = Lives.GetEnergyCount();
        mNumText.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", currentEnergyCount, EnergyMangager.DEFAULT_MAX_ENERGY_COUNT);
        // At or above the cap there is no next life to wait for, so the time is hidden.
        mTimeText.Owner.IsActive = Lives.IsCountDown();
    }

    public void RefreshTime()
    {
        double remaining = Remaining();
        // Zero or less means at least one whole period is over. AutoAddEnergy moves the period's
        // start before it raises the event, so the nested refresh finds time remaining and does
        // not credit again.
        if (remaining <= 0)
        {
            int due = Lives.CaculateEnergy(), count = Lives.GetEnergyCount(), cap = EnergyMangager.DEFAULT_MAX_ENERGY_COUNT;
            // The credit stops at the cap: with 18 of 20 lives and 3 periods due, 2 are added.
            // With 10 lives and 650 seconds passed at 300 a period, 2 are added and 250 seconds
            // remain.
            Lives.AutoAddEnergy(count + due <= cap ? due : Math.Max(0, cap - count), false);
            if (!Lives.IsCountDown())
                return;
            remaining = Remaining();
        }

        // All the minutes: a period of over an hour, which remote settings allow, would otherwise show only its remainder.
        long seconds = (long)remaining;
        // Fractions are cut off: 250.9 seconds show as 04:10, and 3725 as 62:05.
        mTimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }

    public void AddChange() => mAnimator.Replay(UpState);

    /// <summary>Once the level's life has been paid, there is nothing left to buy it with.</summary>
    public void UseChange()
    {
        // UseEnergy raises OnEnergyChange before OnEnergyUse, so the number is already lowered
        // when this clip plays.
        mAnimator.Replay(DownState);
        layerBtn.Enabled = false;
        layerBtn.Owner.Get<CustomButton>().Enabled = false;
    }

    /// <summary>
    /// Only the opacity changes, so the countdown and its credits go on while faded. Without a
    /// canvas group nothing happens.
    /// </summary>
    public void ShowClothEvent() => mCanvasGroup?.TweenAlpha(0, StoreFadeSeconds);

    public void HideClothEvent() => mCanvasGroup?.TweenAlpha(1, StoreFadeSeconds);

    protected override void OnCreate()
    {
        layerBtn = Owner.Get<Button>("Bg");
        // Added here if missing, because UseChange later fetches it from the button's owner to
        // disable it.
        Owner.GetDescendant("Bg").GetOrAdd<CustomButton>();
        layerBtn.Clicked += OnBuyClick;
        mNumText = Owner.Get<Label>("num");
        mTimeText = Owner.Get<Label>("time");
        mAnimator = Owner.Get<Animator>();
        mCanvasGroup = Owner.Find<CanvasGroup>();

        var hub = LevelManager.Instance;
        // Lives are shown only at the first sub level, and not in challenge mode.
        if (hub.GetGameMode() == LevelManager.GameMode.ChallengeMode || hub.GetCurrentSubLevel() != 1)
            Owner.IsActive = false;
    }

    protected override void OnStart()
    {
        Lives.OnEnergyChange += Refresh;
        Lives.OnEnergyUse += UseChange;
        Lives.OnEnergyAdd += AddChange;
        GameManager.Instance.OnClothShowEvent += ShowClothEvent;
        GameManager.Instance.OnClothHideEvent += HideClothEvent;
        GameManager.Instance.OnWishShowEvent += ShowClothEvent;
        GameManager.Instance.OnWishHideEvent += HideClothEvent;
        Refresh();
    }

    // The first refresh of a new countdown comes at once, as the time has kept growing.
    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdown moving when game time is slowed or stopped. Resetting
        // to zero loses no accuracy, as the text is computed from the clock.
        time += (float)Time.UnscaledDeltaTime;
        if (Lives.IsCountDown() && time >= 1)
        {
            time = 0;
            RefreshTime();
        }
    }

    protected override void OnDestroy()
    {
        // Either singleton may already be gone at teardown, hence the null checks. Removing a
        // handler that was not added does nothing.
        EnergyMangager.Instance?.OnEnergyChange -= Refresh;
        EnergyMangager.Instance?.OnEnergyUse -= UseChange;
        EnergyMangager.Instance?.OnEnergyAdd -= AddChange;
        GameManager.Instance?.OnClothShowEvent -= ShowClothEvent;
        GameManager.Instance?.OnClothHideEvent -= HideClothEvent;
        GameManager.Instance?.OnWishShowEvent -= ShowClothEvent;
        GameManager.Instance?.OnWishHideEvent -= HideClothEvent;
    }

    /// <summary>
    /// Negative once a period is overdue. Reading EnergyStartTime also restarts a period that lies
    /// in the future, so the result does not exceed one period.
    /// </summary>
    private static double Remaining() => EnergyMangager.ONE_ENERGY_TIME - DateUtils.TimePassed(Lives.EnergyStartTime);
}
