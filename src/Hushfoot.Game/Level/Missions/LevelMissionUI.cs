namespace Hushfoot.Game;

/// <summary>The banner of a level mission: its text and the count so far. It celebrates a mission met, and goes with one missed.</summary>
public sealed class LevelMissionUI : Component
{
    public const string TemplatePath = "UI/Prefabs/LevelMission";

    /// <summary>Raised by the celebration, where the life leaves the banner.</summary>
    public const string GetParameter = "Get";

    private const float StoreFadeSeconds = 0.2f;
    private const float BadgeSeconds = 0.9f;

    private Label MissionText = null!;
    private Label CurrentNumText = null!;
    private Animator mAnimator = null!;
    private Button bgBtn = null!;
    private HandlePanel? handelPanel;
    private SceneObject energyImage = null!;
    private CanvasGroup? mCanvasGroup;

    private static LevelMissionManager Mission => LevelMissionManager.Instance;

    /// <summary>Puts the banner up over the level, if a mission has been chosen.</summary>
    public static void ShowLevelMission()
    {
        if (Mission.IsMissionLoaded() && Scenes.Find("Canvas") is { } canvas)
            PithUtils.InstantiatePrefab(TemplatePath, canvas);
    }

    public void InitMission()
    {
        MissionText.Text = Mission.CurrentMissionText;
        CurrentNumText.Text = Mission.CurrentFinishNum.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whole numbers, at least two digits, so that a timed count ticks like a clock.</summary>
    public void RefreshUI() => CurrentNumText.Text = Mission.CurrentFinishNum.ToString("00", CultureInfo.InvariantCulture);

    public void FinishMission() => mAnimator.SetBool(GetParameter, true);

    /// <summary>Called by the celebration: the life-gain badge rises from the banner's heart.</summary>
    public void AddEnergyAni()
    {
        var badge = PanelManager.Create<EnergyAddPop>(
            EnergyAddPop.TemplatePath, Scenes.Find("Canvas"), null, PanelManager.CloseType.None, BadgeSeconds, Ease.InOutSine, null, 0);
        badge.Owner.Position = energyImage.Position;
    }

    public void HideMission() => Owner.Destroy();

    public void ShowClothEvent()
    {
        Log.Info("ShowClothEvent");
        mCanvasGroup?.TweenAlpha(0, StoreFadeSeconds);
    }

    public void HideClothEvent()
    {
        Log.Info("HideClothEvent");
        mCanvasGroup?.TweenAlpha(1, StoreFadeSeconds);
    }

    /// <summary>The banner takes the press, so that a tap on it does not start the joystick, and does nothing with it.</summary>
    public void OnBgClick()
    {
    }

    public void OnHandleClick()
    {
    }

    protected override void OnCreate()
    {
        PithUtils.AutoSetLabel(Owner);
        MissionText = Owner.Get<Label>("MissionText");
        CurrentNumText = Owner.Get<Label>("CurrentNum");
        mAnimator = Owner.Get<Animator>();
        bgBtn = Owner.Get<Button>("Bg");
        handelPanel = Scenes.Find("Canvas/HandlePanel")?.Get<HandlePanel>();
        energyImage = Owner.GetDescendant("Image");
        mCanvasGroup = Owner.Find<CanvasGroup>();

        bgBtn.Clicked += OnBgClick;
        Mission.OnLevelMissionValueChange += RefreshUI;
        Mission.OnLevelMissionSucess += FinishMission;
        Mission.OnLevelMissionFail += HideMission;
        handelPanel?.OnMoveStart += OnHandleClick;
        GameManager.Instance.OnClothShowEvent += ShowClothEvent;
        GameManager.Instance.OnClothHideEvent += HideClothEvent;
        GameManager.Instance.OnWishShowEvent += ShowClothEvent;
        GameManager.Instance.OnWishHideEvent += HideClothEvent;
    }

    protected override void OnStart() => InitMission();

    protected override void OnDestroy()
    {
        if (LevelMissionManager.Instance is { } mission)
        {
            mission.OnLevelMissionValueChange -= RefreshUI;
            mission.OnLevelMissionSucess -= FinishMission;
            mission.OnLevelMissionFail -= HideMission;
        }

        handelPanel?.OnMoveStart -= OnHandleClick;
        GameManager.Instance?.OnClothShowEvent -= ShowClothEvent;
        GameManager.Instance?.OnClothHideEvent -= HideClothEvent;
        GameManager.Instance?.OnWishShowEvent -= ShowClothEvent;
        GameManager.Instance?.OnWishHideEvent -= HideClothEvent;
    }
}
