/*
 * Runs the daily challenge tab from two saved flags and the state of its child objects.
 * UnlockedKey turns 1 when the unlock effect is played, and EnteredKey turns 1 on the first entry
 * into challenge mode. OnCreate finds the children and sets the lock, OnStart fills the lock text
 * and calls RefreshState, and OnUpdate then follows whether today's challenge is done and writes
 * the countdown. A press ends in the lock tip, the cannot-play tip or a reload of the active scene
 * in challenge mode.
 */
namespace Hushfoot.Game;

/// <summary>
/// The daily challenge's tab: locked until big level 8 is behind the player, then a way into challenge mode, and once
/// today's challenge is done a countdown to midnight.
/// </summary>
public sealed class GameModeBtn : Component
{
    public const string UnlockedKey = "ChallengeModeUnlock";
    public const string EnteredKey = "ChallengeModeUnlockNew";
    public const int UnlockAfterBigLevel = 8;
    public const string HintState = "ChanllengeHint";
    public const string UnlockState = "unlock@Effect";

    private const string ModeChangeKey = "modeChange";
    private const float ModeChangeDebounce = 0.5f;
    private const string LockKey = "@ui:lock";

    public Button gameModeBtn = null!;
    public Label mTimeText = null!;
    public Button unlockButton = null!;
    public SceneObject unlockGo = null!;
    public SceneObject newGo = null!;
    public Animator animator = null!;
    public DateTime tomorrowTime = DateTime.MinValue;
    public TimeSpan timeSpan;
    /// <summary>
    /// Starts above the one second threshold, so the first frame that needs the countdown writes it
    /// without a wait.
    /// </summary>
    public float intervalTime = 2;

    private SceneObject hintGo = null!;
    private SceneObject canInGo = null!;
    private SceneObject noInGo = null!;

    private static LevelManager Hub => LevelManager.Instance;

    /// <summary>
    /// The comparison is strict: a saved big level of 8 is still locked and 9 is the first to pass.
    /// With nothing saved the level counts as 1.
    /// </summary>
    private static bool HasPassedUnlockLevel => Preferences.GetInt("CurrentShowBigLevel", 1) > UnlockAfterBigLevel;

    /// <summary>
    /// Does its work only while the lock object is active. The effect is played once, as
    /// UnlockedKey is saved with it, and that write must come before the last check, so the new
    /// badge can appear in the same call.
    /// </summary>
    public void RefreshState()
    {
        if (!unlockGo.IsActive)
            return;
        if (HasPassedUnlockLevel && Preferences.GetInt(EnteredKey) == 0)
            ShowUnlockTip();
        if (HasPassedUnlockLevel && Preferences.GetInt(UnlockedKey) == 0)
        {
            unlockGo.Get<Animator>().Play(UnlockState);
            Preferences.SetInt(UnlockedKey, 1);
        }

        if (Preferences.GetInt(UnlockedKey) == 1 && Preferences.GetInt(EnteredKey) == 0)
            newGo.IsActive = true;
    }

    public void OnGameModeChangeClick()
    {
        // The lock is tested first, so a locked press gives the tip and leaves the badge, the
        // debounce and the saved flags untouched.
        if (unlockGo.IsActive)
        {
            OnUnlockClick();
            return;
        }

        newGo.IsActive = false;
        if (Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode || !PithUtils.CanClick(ModeChangeKey, ModeChangeDebounce))
            return;
        if (Hub.CheckTodayChallengeFinish())
        {
            OnCantPlay();
            return;
        }

        // Must be read before the flag is written below, or the first entry would be reported as a
        // later one.
        bool isFirst = Preferences.GetInt(EnteredKey) == 0;
        Preferences.SetInt(EnteredKey, 1);
        GameApplication.Instance.OrvexAnalyticsCustom(isFirst ? "firstChallenge" : "inChallenge", new Dictionary<string, object?>
        {
            ["level"] = Hub.GetCurrentShowLevel(),
            ["energy"] = EnergyMangager.Instance.GetEnergyCount(),
            ["gold"] = GameManager.Instance.GetCoin(),
            ["coin"] = IdleManager.Instance.GetTotalMoney().ToString("0", CultureInfo.InvariantCulture),
            ["day"] = Preferences.GetInt("TotalPlayDay"),
        });
        // Level state and mode are both set before the active scene is loaded again by name.
        Hub.mLevelState = LevelManager.LevelState.Success;
        Hub.SetGameMode(LevelManager.GameMode.ChallengeMode);
        LoadingScene.GotoScene(Scenes.ActiveName);
    }

    public void OnUnlockClick() => FlyTipPanel.ShowTip("tip:locklevel", UnlockAfterBigLevel, StringTemplate.TextOf("tip:lockdaily"));

    public void OnCantPlay()
    {
        FlyTipPanel.ShowTip("tip:cantplay", UnlockAfterBigLevel);
        animator.Replay(HintState);
    }

    /// <summary>
    /// OnUpdate reads noInGo's active state back as the last answer shown, so these three objects
    /// should be switched only here, together.
    /// </summary>
    private void ShowDone(bool isDone)
    {
        hintGo.IsActive = !isDone;
        canInGo.IsActive = !isDone;
        noInGo.IsActive = isDone;
    }

    /// <summary>The tab sits at the left end of the bar, so its bubble opens to the right.</summary>
    private void ShowUnlockTip() =>
        PopTipPanel.ShowOver(Owner, StringTemplate.Format("tip:unlcokchallenge", LevelManager.ChallengeSubLevelCount), leansLeft: false);

    protected override void OnCreate()
    {
        gameModeBtn = Owner.Get<Button>();
        Owner.GetOrAdd<CustomButton>();
        gameModeBtn.Clicked += OnGameModeChangeClick;
        mTimeText = Owner.Get<Label>("time");
        newGo = Owner.GetDescendant("new");
        animator = Owner.Get<Animator>();
        unlockButton = Owner.Get<Button>("unlock");
        unlockButton.Clicked += OnUnlockClick;
        unlockGo = unlockButton.Owner;

        // The lock stays up when the level is passed but UnlockedKey is still 0, which lets
        // RefreshState find it active and play the effect.
        unlockGo.IsActive = !(HasPassedUnlockLevel && Preferences.GetInt(UnlockedKey) == 1);
        newGo.IsActive = false;
        hintGo = Owner.GetDescendant("hint");
        canInGo = Owner.GetDescendant("CanIn");
        noInGo = Owner.GetDescendant("NoIn");
        ShowDone(Hub.CheckTodayChallengeFinish());
    }

    protected override void OnStart()
    {
        // LockKey serves both as the child's name and as the key of its text; a tab without that
        // child is left as it is.
        if (Owner.FindDescendant(LockKey)?.Find<Label>() is { } lockText)
            lockText.Text = StringTemplate.Format(LockKey, UnlockAfterBigLevel);
        RefreshState();
    }

    protected override void OnUpdate()
    {
        // The bar outlives every scene, so the tab follows the answer: a reward just taken, or a new day begun.
        bool isDone = Hub.CheckTodayChallengeFinish();
        if (isDone != noInGo.IsActive)
            ShowDone(isDone);
        if (unlockGo.IsActive || !isDone)
        {
            mTimeText.Text = "";
            return;
        }

        intervalTime += (float)Time.DeltaTime;
        if (intervalTime < 1)
            return;
        // Dropping the surplus over a second does no harm, because the time left is worked out
        // from the clock and not by counting ticks.
        intervalTime = 0;
        if (tomorrowTime == DateTime.MinValue)
            tomorrowTime = Clock.Now.Date.AddDays(1);
        timeSpan = tomorrowTime - Clock.Now;
        // The cached midnight has passed. At 00:00:01 the difference is minus one second, so the
        // target moves to the next midnight and the label reads 23:59:59.
        if (timeSpan.TotalSeconds <= 0)
        {
            tomorrowTime = Clock.Now.Date.AddDays(1);
            timeSpan = tomorrowTime - Clock.Now;
        }

        // Whole hours come from TotalHours because a full day has an Hours part of 0; 5 hours, 3
        // minutes and 9 seconds reads 5:03:09.
        mTimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)timeSpan.TotalHours, timeSpan.Minutes, timeSpan.Seconds);
    }
}
