namespace Hushfoot.Game;

/// <summary>
/// Runs the idle scene: lays the ground and its chips out of the idle state, places the collectors, books what waits from
/// time away, and times the shower offers, the pig boxes and the wish text. The timers count unscaled time.
/// </summary>
public sealed partial class IdleScene : Component
{
    public const string SceneName = HandlePanel.IdleSceneName;
    public const string ChipPath = "Entities/Prefabs/Idle/chip";
    public const string CollectorPath = "Entities/Prefabs/Idle/AutoCollector";

    public const float RAIN_AFTERVIDEO_WAIT_TIME = 90;
    public const float RAIN_NORMAL_WAIT_TIME = 45;
    public const float PIG_BOX_WAIT_TIME = 30;
    public const float WISH_TEXT_WAIT_TIME = 15;

    /// <summary>Each stored box makes the next one wait longer.</summary>
    public const float PigBoxWaitPerBox = 15;

    private const float ChipDrop = -0.5f;
    private const float ChipScatter = 0.4f;
    private const float FlyInSeconds = 1;

    public float NextRainFlyTime = RAIN_NORMAL_WAIT_TIME;
    public bool isRainFlyShow;
    public float NextPigBoxTime = PIG_BOX_WAIT_TIME;
    public bool isPigBoxShow;
    public float NextWishTextTime = WISH_TEXT_WAIT_TIME;
    public bool isWishTextShow;

    /// <summary>The ground cells' bounds in x and z, which the pig boxes keep to.</summary>
    public Rect mGroundRect;

    private SceneObject staticParentGo = null!;
    private SceneObject moveParentGo = null!;
    private SceneObject chipParentGo = null!;
    private bool isLoadInGroundChipFinish;
    private SceneObject? tabBar;

    private static IdleManager Idle => IdleManager.Instance;

    /// <summary>The wait before the next pig box, with <paramref name="boxCount"/> boxes stored.</summary>
    public static float PigBoxWait(int boxCount) => boxCount * PigBoxWaitPerBox + PIG_BOX_WAIT_TIME;

    protected override void OnCreate()
    {
        var idle = Idle;
        idle.IsInIdleScene = true;
        idle.emptyGroundList.Clear();
        idle.useGroundList.Clear();
        idle.allGroundPos.Clear();
        CoinUI.ShowCoinUI().ShowChips();

        // The scene has its own way back, so the tab bar waits, switched off, for the level scene.
        tabBar = Scenes.Find("Canvas2")?.FindInChildren<DownButtonLayer>()?.Owner;
        tabBar?.IsActive = false;

        staticParentGo = Scenes.Get("IdleScene/Game/Rotate/Current/Static");
        moveParentGo = Scenes.Get("IdleScene/Game/Rotate/Current/Move");
        chipParentGo = Scenes.Get("IdleScene/Game/Rotate/Current/ChipLayer");
        FindDecorations();
        ShowUnlockedSky(idle.GetLastUnlockCollector());

        for (int index = 1; index <= idle.GetStageGroundCount(); index++)
        {
            idle.allGroundPos.Add(GetPosByIndex(index));
            AddChipSlots(index);
        }

        PithUtils.Reshuffle(idle.emptyGroundList);
        idle.IdleCollectOneMoney += OnCollectOneChip;
        idle.IdleGroundFullEvent += CreateOneChipAndFlyIn;
        idle.IdleStageUpgradeEvent += AddOneGround;
        idle.IdleCollectUpgradeEvent += OnCollectorUpgrade;
        IdlePopUps.CheckConstellations();
        NextPigBoxTime = PigBoxWait(idle.GetBoxCount());
    }

    protected override void OnStart()
    {
        CheckWallPos();
        LoadGround();
        LoadInGroundChip();
        LoadAutoCollector();
        SetCameraFov();
        Idle.GainOfflineMoney();
    }

    protected override void OnUpdate()
    {
        CheckNewChipInGround();
        RefreshRainState();
        RefreshPigBoxState();
        RefreshWishTextState();
        if (Owner.Runtime.Options.IsDev)
            ReadDebugKeys();
    }

    protected override void OnDestroy()
    {
        if (tabBar is { IsDestroyed: false })
            tabBar.IsActive = true;
        if (IdleManager.Instance is not { } idle)
            return;
        idle.IsInIdleScene = false;
        UIModel.Existing?.HideIdle();
        idle.IdleCollectOneMoney -= OnCollectOneChip;
        idle.IdleGroundFullEvent -= CreateOneChipAndFlyIn;
        idle.IdleStageUpgradeEvent -= AddOneGround;
        idle.IdleCollectUpgradeEvent -= OnCollectorUpgrade;
    }

    private void AddChipSlots(int index)
    {
        for (int slot = 0; slot < 3; slot++)
            Idle.emptyGroundList.Add(index);
    }

    /// <summary>The constellation of the newest collector rises in the sky, its stars drifting.</summary>
    private void ShowUnlockedSky(int collector)
    {
        if (collector <= 0 || mStarInBgGo is null)
            return;
        mStarInBgGo.IsActive = true;
        if (mStarInBgGo.FindDescendant(collector.ToString(CultureInfo.InvariantCulture)) is not { } constellation)
            return;
        constellation.IsActive = true;
        foreach (var star in constellation.Children)
            star.Add<BgStarRandomMove>();
    }

    private void RefreshRainState()
    {
        if (isRainFlyShow)
            return;
        NextRainFlyTime -= Time.UnscaledDeltaTime;
        if (NextRainFlyTime > 0)
            return;
        isRainFlyShow = true;
        IdleRainFly.CreateIdleRainFly();
    }

    private void RefreshPigBoxState()
    {
        if (isPigBoxShow)
            return;
        NextPigBoxTime -= Time.UnscaledDeltaTime;
        if (NextPigBoxTime > 0 || Idle.emptyGroundList.Count == 0)
            return;
        if (Idle.GetBoxCount() < IdleManager.MaxBoxCount)
        {
            isPigBoxShow = true;
            IdlePigBox.CreateNewPigBoxAndFlyIn();
        }
        else
        {
            NextPigBoxTime = PIG_BOX_WAIT_TIME;
        }
    }

    /// <summary>The board comes once a visit.</summary>
    private void RefreshWishTextState()
    {
        if (isWishTextShow)
            return;
        NextWishTextTime -= Time.UnscaledDeltaTime;
        if (NextWishTextTime > 0)
            return;
        NextWishTextTime = WISH_TEXT_WAIT_TIME;
        isWishTextShow = true;
        IdlePopUps.ShowWishText();
    }

    private void ReadDebugKeys()
    {
        if (Input.WasPressed(InputKey.Q))
            AddOneGround();
        if (Input.WasPressed(InputKey.W))
            CreateOneChipAndFlyIn();
        if (Input.WasPressed(InputKey.E))
            Idle.AddTotalMoney(9999, true, true);
        if (Input.WasPressed(InputKey.F1))
            (isRainFlyShow, NextRainFlyTime) = (false, 0.1f);
        if (Input.WasPressed(InputKey.F2))
            Idle.GainDoubleWorthEffect(30, true);
        if (Input.WasPressed(InputKey.F3))
            IdlePopUps.ShowWishText();
        if (Input.WasPressed(InputKey.F4))
            IdlePigBox.CreateNewPigBoxAndFlyIn();
        if (Input.WasPressed(InputKey.F6))
            IdleRainFly.CreateIdleRainFly();
    }
}
