namespace Hushfoot.Game;

/// <summary>
/// The strip of tabs at the bottom, kept across scene loads. It only tracks the selected tab: whoever opens a panel from a
/// tab announces it, and the panel closes itself when another tab is announced and says so when it has closed.
/// </summary>
public sealed class DownButtonLayer : Component
{
    public const string TemplatePath = "UI/Prefabs/DownButtonLayer";
    public const string InState = "DownButtonLayer@In";
    public const string OutState = "DownButtonLayer@Out";
    public const string SelectIdleState = "DownButtonLayer@SelectIdle";
    public const string SelectState = "DownButtonLayer@Select";
    public const string CancelState = "DownButtonLayer@Cancel";

    private static readonly PerRuntime<ED_1Param<ButtonStatus>?> ButtonChange = new();
    private static readonly PerRuntime<ButtonStatus?> ClosedPanel = new();

    public Animator mAnimator = null!;
    public Animator normalGameAnimator = null!;
    public Animator challengeGameAnimator = null!;
    public Animator wishAnimator = null!;
    public Animator clothAnimator = null!;
    public Animator missionAnimator = null!;
    public Button normalButton = null!;
    public Button challengeButton = null!;
    public Button challengeGameGameBtn = null!;
    public Button wishBtn = null!;
    public Button clothBtn = null!;
    public Button missionBtn = null!;
    public Animator currentAnimator = null!;
    public Button currentBtn = null!;
    public ButtonStatus currentButtonStatus;
    public HandlePanel? handelPanel;
    public GameModeBtn gameModeBtn = null!;
    public bool isShow = true;

    public enum ButtonStatus
    {
        NormalGame,
        ChallengeGame,
        Wish,
        Cloth,
        Mission,
    }

    public static ED_1Param<ButtonStatus>? OnButtonChangeEvent
    {
        get => ButtonChange.Value;
        set => ButtonChange.Value = value;
    }

    private static LevelManager Hub => LevelManager.Instance;

    /// <summary>The tab of the mode being played.</summary>
    private static ButtonStatus ModeStatus =>
        Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode ? ButtonStatus.ChallengeGame : ButtonStatus.NormalGame;

    public static void ChangeButtonStatus(ButtonStatus status) => OnButtonChangeEvent?.Invoke(status);

    /// <summary>From a panel that a tab opened, once it is gone: its tab would otherwise stay selected and dead.</summary>
    public static void PanelClosed(ButtonStatus tab) => ClosedPanel.Value = tab;

    /// <summary>After a later load of the level scene: the new joystick, and the tab of the mode that it plays.</summary>
    public void Reset()
    {
        AttachToJoystick();
        SelectModeTab();
    }

    public void Show()
    {
        if (isShow)
            return;
        mAnimator.Play(InState);
        isShow = true;
        gameModeBtn.RefreshState();
    }

    public void Hide()
    {
        if (!isShow)
            return;
        mAnimator.Play(OutState);
        isShow = false;
    }

    public void OnButtonStatusChange(ButtonStatus to)
    {
        if (to == currentButtonStatus)
            return;
        currentAnimator.Play(CancelState);
        currentBtn.Interactable = true;
        (currentAnimator, currentBtn) = TabOf(to);
        currentAnimator.Play(SelectState);
        currentBtn.Interactable = false;
        currentButtonStatus = to;
    }

    public void OnContinueClick()
    {
        if (isShow)
            Hide();
    }

    public void OnHomeClick()
    {
        ChangeButtonStatus(ButtonStatus.NormalGame);
        if (Hub.GetGameMode() != LevelManager.GameMode.ChallengeMode)
            return;
        Hub.SetGameMode(LevelManager.GameMode.NormalMode);
        LoadingScene.GotoScene(Scenes.ActiveName);
    }

    public void OnChallengeBtnClick()
    {
        if (!Hub.CheckTodayChallengeFinish())
            ChangeButtonStatus(ButtonStatus.ChallengeGame);
    }

    protected override void OnCreate()
    {
        Bind();
        currentButtonStatus = ModeStatus;
        (currentAnimator, currentBtn) = TabOf(currentButtonStatus);
        currentAnimator.Play(SelectIdleState);
        currentBtn.Interactable = false;
        OnButtonChangeEvent += OnButtonStatusChange;
        normalButton.Clicked += OnHomeClick;
        challengeButton.Clicked += OnChallengeBtnClick;
        AttachToJoystick();
        PithUtils.AutoSetLabel(Owner);
        Owner.Name = "DownButtonLayer";
    }

    // Late, so that a panel closing because another tab was chosen, which leaves that tab selected, is told from one
    // closing by itself, and no announcement starts within another's.
    protected override void OnLateUpdate()
    {
        if (ClosedPanel.Value is not { } closed)
            return;
        ClosedPanel.Value = null;
        if (closed == currentButtonStatus)
            ChangeButtonStatus(ModeStatus);
    }

    protected override void OnDestroy()
    {
        if (LevelManager.Instance is not null)
            OnButtonChangeEvent = null;
        handelPanel?.OnMoveStart -= OnContinueClick;
    }

    private void SelectModeTab()
    {
        if (currentButtonStatus != ModeStatus)
            ChangeButtonStatus(ModeStatus);
    }

    private void AttachToJoystick()
    {
        handelPanel?.OnMoveStart -= OnContinueClick;
        handelPanel = PithUtils.FindGameObject(Scenes.Find("Canvas"), "HandlePanel")?.Find<HandlePanel>();
        handelPanel?.OnMoveStart += OnContinueClick;
    }

    private (Animator, Button) TabOf(ButtonStatus status) => status switch
    {
        ButtonStatus.NormalGame => (normalGameAnimator, normalButton),
        ButtonStatus.ChallengeGame => (challengeGameAnimator, challengeGameGameBtn),
        ButtonStatus.Wish => (wishAnimator, wishBtn),
        ButtonStatus.Cloth => (clothAnimator, clothBtn),
        ButtonStatus.Mission => (missionAnimator, missionBtn),
        _ => (currentAnimator, currentBtn),
    };

    private void Bind()
    {
        mAnimator = Owner.Get<Animator>();
        (normalGameAnimator, normalButton) = Tab("Play");
        (challengeGameAnimator, challengeGameGameBtn) = Tab("Daily");
        challengeButton = challengeGameGameBtn;
        (wishAnimator, wishBtn) = Tab("Wish");
        (clothAnimator, clothBtn) = Tab("Wardrobe");
        (missionAnimator, missionBtn) = Tab("Missions");
        gameModeBtn = Owner.Get<GameModeBtn>("Daily");
    }

    private (Animator, Button) Tab(string name)
    {
        var tab = Owner.GetDescendant(name);
        return (tab.Get<Animator>(), tab.Get<Button>());
    }
}
