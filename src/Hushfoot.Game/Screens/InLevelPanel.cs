namespace Hushfoot.Game;

/// <summary>
/// The screen over a running level. It offers to skip the big level after repeated failures or a long time, waits for a
/// touch after a sub level when the game is set to, and becomes the reward screen at the end of a big level.
/// </summary>
public sealed partial class InLevelPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/InLevelPanel";
    public const string SuccessIn = "InLevelPanel@SuccessIn";
    public const string SuccessOut = "InLevelPanel@SuccessOut";
    public const string CoinIn = "SuccessPanel@CoinIn";

    private const float SkipCheckDelay = 20;
    private const float SkipCheckPeriod = 1;
    private const float ClickDebounce = 0.5f;

    private Animator mAnimator = null!;
    private HandlePanel? handelPanel;
    private SceneObject skip = null!;
    private StoreFade storeFade = null!;

    private static LevelManager Hub => LevelManager.Instance;

    private bool IsChallenge => Hub.currentGameMode == LevelManager.GameMode.ChallengeMode;

    /// <summary>A sub level other than the last is won: the screen asks for a touch before the next one comes.</summary>
    public void ShowFinishContinue()
    {
        PithUtils.FindGameObject(Owner, "SuccessLayer")!.IsActive = false;
        mAnimator.Play(SuccessIn);
        skip.IsActive = false;
        CancelCall(CheckSkipByTime);
        PithUtils.FindGameObject(Owner, "@ui:TapToFinish")!.IsActive = true;

        if (PithUtils.FindComponent<HandlePanel>(Scenes.Find("Canvas"), "HandlePanel") is not { } joystick)
            return;
        handelPanel = joystick;
        joystick.OnMoveStart += OnContinueClick;
        joystick.CancelTouch(false);
        joystick.Hide();
    }

    protected override void SuperOnAwake()
    {
        PithUtils.AutoSetLabel(Owner);
        mAnimator = Owner.Get<Animator>();
        storeFade = new StoreFade(mCanvasGroup);
        storeFade.Attach();
        skip = ScreenButtons.Bind(Owner, "Skip", OnSkipClick)!;
    }

    protected override void SuperOnStart()
    {
        bool isSkipDue = Hub.CheckShowSkipInLevel();
        skip.IsActive = isSkipDue;
        if (!isSkipDue)
            CallRepeating(SkipCheckDelay, SkipCheckPeriod, CheckSkipByTime);
    }

    protected override void OnDestroy()
    {
        storeFade.Detach();
        if (handelPanel.IsAlive())
            handelPanel.OnMoveStart -= OnContinueClick;
    }

    private void CheckSkipByTime()
    {
        if (Hub.isSuccess)
        {
            CancelCall(CheckSkipByTime);
        }
        else if (Hub.CheckShowSkipByTime() && !IsChallenge)
        {
            skip.IsActive = true;
            CancelCall(CheckSkipByTime);
        }
    }

    private void OnSkipClick()
    {
        if (!PithUtils.CanClick("skip", ClickDebounce))
            return;
        GameManager.Instance.WatchVideo(
            () => Hub.Skip(true), "skip", new Dictionary<string, object?> { ["skipLevel"] = Hub.GetCurrentShowLevel() });
    }

    private void OnContinueClick()
    {
        if (PithUtils.CanClick("continue", ClickDebounce))
        {
            mAnimator.Play(SuccessOut);
            CheckShowChestRoom();
        }

        if (handelPanel.IsAlive())
            handelPanel.OnMoveStart -= OnContinueClick;
    }

    /// <summary>Moves on, through the chest room first when three keys are held.</summary>
    private void CheckShowChestRoom()
    {
        if (GameManager.Instance.GetLeftChestKeyNum() < GameManager.MaxChestKeys)
            GotoNextLevel();
        else
            ChestRoomPanel.Open().OnChestPanelClose += GotoNextLevel;
    }

    private void GotoNextLevel() => Hub.LevelFinishOut();
}
