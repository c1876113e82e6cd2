namespace Hushfoot.Game;

/// <summary>Sets the level scene up around the hub, each time the scene is loaded.</summary>
public sealed class LevelControl : Component
{
    private static readonly PerRuntime<bool> FirstInGame = new(() => true);
    private static readonly PerRuntime<bool> Debugging = new();

    // In a developer's run these replace the current level and its mission.
    public int debugLevelNo = 1;
    public bool isDebugLevel = true;
    public bool isDebugMissionLevel = true;
    public string debugMissionStr = "Finish,<=,30";

    public static ref bool isFirstInGame => ref FirstInGame.Value;

    /// <summary>The chest key shows on any sub level.</summary>
    public static ref bool sIsDebug => ref Debugging.Value;

    private static LevelManager Hub => LevelManager.Instance;

    private bool IsDev => Owner.Runtime.Options.IsDev;

    protected override void OnCreate()
    {
        _ = ActorManager.Instance;
        var application = GameApplication.Instance;
        sIsDebug = isDebugLevel;
        PrepareTabBar();
        GameManager.Instance.currentCameraType = GameManager.CameraType.Normal;
        DailyBonus.ShowIfDue();

        if (isFirstInGame)
        {
            PanelManager.Create<HomePanel>(HomePanel.TemplatePath, Scenes.Find("Canvas"));
            isFirstInGame = false;
            GameManager.Instance.Init();
        }
        else
        {
            Hub.ShowNormalPanel();
        }

        CoinUI.ShowCoinUI().Show();
        LoadLevel();
        application.ShowBanner(false);
    }

    protected override void OnStart()
    {
        Hub.FitCamera();

        // A gift or a chest's treasure is shown off at the next level.
        var game = GameManager.Instance;
        if (game.CheckHaveNewItem() || game.GetLastGiftUnlockedItem().Length > 0)
            StorePanel.Open();
    }

    protected override void OnUpdate()
    {
        // Only the platform holds time, while it shows a video over the game; the back key must not quit from under it.
        if (Input.WasPressed(InputKey.Escape) && !Time.IsHeld)
            GameApplication.Instance.QuitApp();
        if (IsDev)
            ReadDebugKeys();
    }

    private static void ReadDebugKeys()
    {
        if (Input.WasPressed(InputKey.F5))
            Hub.LevelRestart();
        if (Input.WasPressed(InputKey.F2))
            Jump(Hub.SetCurrentLevelToPrev);

        // A challenge has nothing after its last sub level.
        if (Input.WasPressed(InputKey.F3) && !(Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode && Hub.IsLastSubLevel()))
            Jump(Hub.SetCurrentSubLevelToNext);
        if (Input.WasPressed(InputKey.F9))
            GetItemPopup.ShowGetItemPopup("body2");
        if (Input.WasPressed(InputKey.F11))
            UnlockEverything();
        if (Input.WasPressed(InputKey.F12))
            GameManager.Instance.SetTryItem("body:5");
    }

    private static void Jump(Action step)
    {
        Hub.mLevelState = LevelManager.LevelState.Restart;
        step();
        LevelManager.ReloadScene();
    }

    private static void UnlockEverything()
    {
        foreach (var (kind, count) in new[] { ("hat", 21), ("body", 9), ("scarf", 21), ("idleautocollect", 12) })
        {
            for (int number = 1; number <= count; number++)
                GameManager.Instance.UnlockItemSkill($"{kind}{number}");
        }
    }

    /// <summary>The bar is made once and kept, with its canvas, across the loads of the level scene.</summary>
    private static void PrepareTabBar()
    {
        var canvas = Scenes.Find("Canvas2");
        if (canvas?.FindInChildren<DownButtonLayer>() is { } bar)
        {
            bar.Reset();
            bar.Show();
        }
        else if (canvas is not null)
        {
            PithUtils.InstantiatePrefab(DownButtonLayer.TemplatePath, canvas);
            canvas.KeepAcrossScenes();
        }
    }

    private void LoadLevel()
    {
        bool isDebugging = IsDev && isDebugLevel;
        Hub.LoadLevel(isDebugging ? debugLevelNo : Hub.GetCurrentRealLevel());
        if (isDebugging && isDebugMissionLevel)
            LevelMissionManager.Instance.LoadMission(debugMissionStr);
        else if (isDebugging)
            LevelMissionManager.Instance.LoadMission(debugLevelNo);
        Hub.LevelPause();
    }
}
