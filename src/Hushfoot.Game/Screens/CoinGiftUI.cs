/*
 * Turns the time since the last collection into coins and shows them as a count, a clock and a
 * filling light. Nothing accumulates from frame to frame: UpdateState subtracts the stored start
 * time from the clock and CoinsAfter converts the result, so gathering goes on while the widget is
 * hidden. The start time is kept both in the widget and in a value shared across scenes.
 * Collecting pays currentCoin, moves the start time to now and refreshes the display.
 */
namespace Hushfoot.Game;

/// <summary>
/// A box that fills with free coins while the game runs: one every 10 s for a quarter of an hour, then one every 15 s, up to
/// 150 after half an hour. A few coins fly straight to the counter; twenty or more open the coin-gift pop-up.
/// </summary>
public sealed class CoinGiftUI : Component
{
    public const string AddState = "CoinGiftEffect@Add";
    public const string FullState = "CoinGiftEffect@Full";
    public const string OutState = "coinGift@Out";
    public const string LayerName = "coingiftLayer";
    public const string BoardName = "board";
    public const string EffectName = "Effect";

    public const int maxSeconds = 1800;
    public const int popupCoinNum = 20;
    public const int firstSegmentTotalSeconds = 900;
    public const int firstSegmentTotalMoney = 90;
    public const int firstSegmentSeconds = 10;
    public const int firstSegmentMilliseconds = 10000;
    public const int secondSegementSeconds = 15;
    public const int secondSegmentMilliseconds = 15000;

    public static readonly TimeSpan maxTimeSpan = TimeSpan.FromMinutes(30);

    // Shared by every widget of one launch, so that a scene change keeps what was gathered and a restart does not.
    private static readonly PerRuntime<DateTime> sLastTimeValue = new(() => DateTime.MinValue);

    public Animator mAnimator = null!;
    public AnimationEventCallback? animationEventCallback;
    public Button? mMoregameBtn;
    public SceneObject fullGo = null!;
    public Label mTimeText = null!;
    public Label m_TotalCoinNum = null!;
    public Button m_BoradBtn = null!;
    public UiImage mLightImage = null!;
    public Animator effectAnimator = null!;
    public CoinUI? mCoinUI;
    public TimeSpan timeSpan;
    public int currentCoin;
    /// <summary>
    /// Negative means no count has been shown yet, so the next refresh writes the label without the
    /// add animation.
    /// </summary>
    public double tempCoin = -1;
    public int totalSeconds;
    public int lastTotalSeconds = -1;
    /// <summary>
    /// MaxValue marks a start time not yet loaded, which lets GetLastGetGiftTime do its work only
    /// once.
    /// </summary>
    public DateTime mLastTime = DateTime.MaxValue;

    private bool isFull;

    public static DateTime sLastTime
    {
        get => sLastTimeValue.Value;
        set => sLastTimeValue.Value = value;
    }

    /// <summary>The coins held after <paramref name="span"/> of gathering, and how far the next one has come.</summary>
    public static (int Coins, float Progress) CoinsAfter(TimeSpan span)
    {
        // At 95 s this gives 9 coins and a progress of 0.5. At 905 s it gives 90 coins and a
        // third, since 5 s of 15 have passed. The remainder can be taken from the whole span
        // because 900 s is a multiple of 15 s. The method sets no upper limit; UpdateState caps
        // the span.
        double seconds = span.TotalSeconds;
        double ms = span.TotalMilliseconds;
        if (seconds < firstSegmentTotalSeconds)
            return ((int)(seconds / firstSegmentSeconds), (float)(ms % firstSegmentMilliseconds / firstSegmentMilliseconds));
        return ((int)((seconds - firstSegmentTotalSeconds) / secondSegementSeconds) + firstSegmentTotalMoney,
            (float)(ms % secondSegmentMilliseconds / secondSegmentMilliseconds));
    }

    public void OnGiftGetClick()
    {
        if (currentCoin <= 0)
            return;
        // Makes the drop to zero show as a fresh count instead of playing the add animation.
        tempCoin = -1;
        if (currentCoin < popupCoinNum)
            (mCoinUI ??= CoinUI.ShowCoinUI()).CoinFly(m_BoradBtn.Owner, currentCoin, true);
        else
            GetCoinPopLayer.ShowCoinPop(currentCoin);
        // The payment above must come first, as the refresh after this overwrites currentCoin. At
        // 190 s the 19 coins fly to the counter; at 200 s the 20 coins open the pop-up.
        SetLastGetGiftTime();
        UpdateState();
    }

    public void OnMoreGameClick()
    {
        if (PithUtils.CanClick("moregame", 0.5f))
            GameApplication.Instance.MoreGameClick();
    }

    public void MoveIn() => Owner.IsActive = true;

    /// <summary>
    /// Only starts the clip; its animation event, hooked up in OnCreate, deactivates the widget.
    /// </summary>
    public void MoveOut() => mAnimator.Play(OutState);

    public void GetLastGetGiftTime()
    {
        if (mLastTime != DateTime.MaxValue)
            return;
        mLastTime = sLastTime;

        // A clock set back would otherwise hold the box empty until it caught up.
        if (mLastTime == DateTime.MinValue || mLastTime > Clock.Now)
            SetLastGetGiftTime();
    }

    public void SetLastGetGiftTime() => mLastTime = sLastTime = Clock.Now;

    public void UpdateState()
    {
        timeSpan = Clock.Now - mLastTime;
        bool full = timeSpan.TotalSeconds > maxSeconds;
        // The cap holds the count at 150: 90 for the first 900 s and 60 for the other 900.
        if (full)
            timeSpan = maxTimeSpan;
        if (fullGo.IsActive != full)
            fullGo.IsActive = full;
        if (mTimeText.Owner.IsActive == full)
            mTimeText.Owner.IsActive = !full;

        totalSeconds = (int)timeSpan.TotalSeconds;
        // Rebuilds the text only when the whole second changes, not every frame. A span of 65 s
        // reads 0:01:05.
        if (totalSeconds != lastTotalSeconds)
        {
            mTimeText.Text = string.Format(
                CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)timeSpan.TotalHours, timeSpan.Minutes, timeSpan.Seconds);
            lastTotalSeconds = totalSeconds;
        }

        (currentCoin, float progress) = CoinsAfter(timeSpan);
        // At the cap the remainder is zero, so a full box needs its light set to 1 explicitly.
        mLightImage.FillAmount = full ? 1 : progress;

        // Started once as the box fills up, so that its looping clip runs rather than sticking at its first frame.
        if (full && !isFull)
            effectAnimator.Play(FullState);
        isFull = full;

        if (tempCoin < 0)
        {
            tempCoin = currentCoin;
            m_TotalCoinNum.Text = currentCoin.ToString(CultureInfo.InvariantCulture);
        }
        else if (currentCoin != (int)tempCoin)
        {
            tempCoin = currentCoin;
            // Both clips share one animator, so replaying the add clip on a full box would cut off
            // the looping one.
            if (!full)
                effectAnimator.Replay(AddState);
            m_TotalCoinNum.Text = currentCoin.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate()
    {
        var layer = Owner.GetDescendant(LayerName);
        mAnimator = layer.Get<Animator>();
        mMoregameBtn = PithUtils.FindComponent<Button>(Owner, "moregameBtn");
        if (mMoregameBtn is not null)
        {
            if (GameApplication.Instance.IsNeedShowMoreGame())
                mMoregameBtn.Clicked += OnMoreGameClick;
            else
                mMoregameBtn.Owner.IsActive = false;
        }

        fullGo = PithUtils.FindGameObject(Owner, "full")!;
        animationEventCallback = layer.Find<AnimationEventCallback>();
        animationEventCallback?.onAnimationEventCallback += () => Owner.IsActive = false;
        mTimeText = PithUtils.FindComponent<Label>(Owner, "time")!;
        m_TotalCoinNum = PithUtils.FindComponent<Label>(Owner, "totalCoinNum")!;
        m_BoradBtn = PithUtils.FindComponent<Button>(Owner, BoardName)!;
        m_BoradBtn.Owner.GetOrAdd<CustomButton>();
        m_BoradBtn.Clicked += OnGiftGetClick;
        mLightImage = PithUtils.FindComponent<UiImage>(Owner, "light")!;
        effectAnimator = PithUtils.FindComponent<Animator>(Owner, EffectName)!;
        // The start time must be loaded before the first refresh: subtracting MaxValue would give
        // a hugely negative span. The refresh also needs all the widgets bound above.
        GetLastGetGiftTime();
        UpdateState();
    }

    protected override void OnStart() => mCoinUI = CoinUI.ShowCoinUI();

    protected override void OnUpdate() => UpdateState();
}
