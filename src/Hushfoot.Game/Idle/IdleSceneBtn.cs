namespace Hushfoot.Game;

/// <summary>
/// The start screens' way to the idle island, the only way in. Its lock stays until big level 3 is behind the player, then
/// springs open once; a bubble points the island out until the first visit, and a badge says that something waits there.
/// </summary>
public sealed class IdleSceneBtn : Component
{
    /// <summary>The daily tab's lock and this one spring open by the same clip.</summary>
    public const string UnlockState = GameModeBtn.UnlockState;
    public const string FirstVisitKey = "IsFirstInIdle";

    /// <summary>The big level to pass before the island opens.</summary>
    public const int UnlockAfterBigLevel = 3;

    private const string LockKey = "@ui:lock";

    public Button buttonClick = null!;
    public Button unlockButton = null!;
    public SceneObject newGo = null!;

    private bool isOpening;

    public static bool HasPassedUnlockLevel => Preferences.GetInt("CurrentShowBigLevel", 1) > UnlockAfterBigLevel;

    public void OnIdleSceneClick()
    {
        if (unlockButton.Owner.IsActive && !isOpening)
        {
            OnUnlockClick();
            return;
        }

        if (!PithUtils.CanClick("IdleScene", 0.5f))
            return;
        if (Preferences.GetInt(FirstVisitKey, 1) == 1)
        {
            Preferences.SetInt(FirstVisitKey, 0);
            Report("firstInIdle", ("day", Preferences.GetInt("TotalPlayDay")));
        }

        Report("inIdle");
        LoadingScene.GotoScene(IdleScene.SceneName);
    }

    public void OnUnlockClick() => FlyTipPanel.ShowTip("tip:locklevel", UnlockAfterBigLevel, StringTemplate.TextOf("tip:lockidle"));

    protected override void OnCreate()
    {
        buttonClick = Owner.Get<Button>();
        buttonClick.Clicked += OnIdleSceneClick;
        unlockButton = Owner.Get<Button>("unlock");
        unlockButton.Clicked += OnUnlockClick;
        newGo = Owner.GetDescendant("new");

        // Once open, the lock is no longer made; until then only its clip takes it away.
        unlockButton.Owner.IsActive = !(HasPassedUnlockLevel && Preferences.GetInt(IdleManager.SceneUnlockKey) == 1);
    }

    protected override void OnStart()
    {
        if (HasPassedUnlockLevel && Preferences.GetInt(IdleManager.SceneUnlockKey) == 0)
        {
            // The island is open from the first frame of the clip: a tap meanwhile goes through the lock.
            isOpening = true;
            unlockButton.Owner.Get<CanvasGroup>().BlocksPresses = false;
            unlockButton.Owner.Get<Animator>().Play(UnlockState);
            Preferences.SetInt(IdleManager.SceneUnlockKey, 1);
        }

        if (unlockButton.Owner.FindDescendant(LockKey)?.Find<Label>() is { } lockText)
            lockText.Text = StringTemplate.Format(LockKey, UnlockAfterBigLevel);

        if (HasPassedUnlockLevel)
        {
            var idle = IdleManager.Instance;
            newGo.IsActive = idle.HaveOfflineMoney || idle.CheckNewUnlockCollector() != -1 || !idle.IsUseFreeWish();
        }
        else
        {
            newGo.IsActive = false;
        }

        if (HasPassedUnlockLevel && Preferences.GetInt(FirstVisitKey, 1) == 1)
            ShowUnlockTip();
    }

    /// <summary>The button sits at the right edge of the screen, so its bubble opens to the left.</summary>
    private void ShowUnlockTip() => PopTipPanel.ShowOver(Owner, StringTemplate.Format("tip:unlockidle", UnlockAfterBigLevel), leansLeft: true);

    private static void Report(string name, params (string Key, object? Value)[] extra)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["level"] = LevelManager.Instance.GetCurrentShowLevel(),
            ["energy"] = EnergyMangager.Instance.GetEnergyCount(),
            ["gold"] = GameManager.Instance.GetCoin(),
            ["coin"] = IdleManager.Instance.GetTotalMoney().ToString("0", CultureInfo.InvariantCulture),
        };
        foreach (var (key, value) in extra)
            parameters[key] = value;
        GameApplication.Instance.OrvexAnalyticsCustom(name, parameters);
    }
}
