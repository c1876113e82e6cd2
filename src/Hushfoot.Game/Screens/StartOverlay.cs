namespace Hushfoot.Game;

/// <summary>
/// The screen that holds a loaded level paused until the first touch of the joystick, and then starts it. The home screen
/// and the next-level screen differ only in what they report and sound.
/// </summary>
public abstract class StartOverlay : EffectWidget
{
    private const float LeaveSeconds = 0.3f;

    /// <summary>Waiting for the touch. It keeps a second touch during the fade-out from starting the level again.</summary>
    public bool isShow;

    public HandlePanel? handelPanel;

    private StoreFade storeFade = null!;

    protected static LevelManager Hub => LevelManager.Instance;

    public void OnContinueClick()
    {
        if (!isShow)
            return;
        Hub.LevelResume();
        LevelMissionManager.Instance.StartMission();
        FadeOutAndDestroy(null, LeaveSeconds, Ease.Linear);
        isShow = false;
        Continue();
    }

    public void ShowClothEvent() => storeFade.Hide();

    public void HideClothEvent() => storeFade.Show();

    /// <summary>What follows the start: the state, the sound and the analytics of this screen.</summary>
    protected abstract void Continue();

    protected override void SuperOnAwake()
    {
        isShow = false;
        PithUtils.AutoSetLabel(Owner);
        storeFade = new StoreFade(mCanvasGroup);
        storeFade.Attach();
    }

    protected override void SuperOnStart()
    {
        isShow = true;
        handelPanel = PithUtils.FindGameObject(Scenes.Find("Canvas"), "HandlePanel")?.Find<HandlePanel>();
        handelPanel?.OnMoveStart += OnContinueClick;

        // The hint takes the resting stick's place; the stick appears under the finger.
        handelPanel?.Hide();
        Hub.LevelPause();
    }

    protected override void OnDestroy()
    {
        handelPanel?.OnMoveStart -= OnContinueClick;
        storeFade.Detach();
    }

    /// <summary>The level start as the analytics count it; endless runs report only their first level.</summary>
    /// <param name="type">What led to this start.</param>
    protected static void ReportStart(string type)
    {
        var application = GameApplication.Instance;
        application.UmengLevelStart(Hub.GetCurrentShowLevel());
        bool isChallenge = Hub.GetGameMode() == LevelManager.GameMode.ChallengeMode;
        if (isChallenge || !Hub.IsEndlessMode())
        {
            application.OrvexAnalyticsCustom(isChallenge ? "challengestart" : "levelstart", new Dictionary<string, object?>
            {
                ["level"] = Hub.GetCurrentShowLevel(),
                ["realLevel"] = Hub.GetCurrentRealLevel(),
                ["levelType"] = GameManager.Instance.isLevelTypeA ? "A" : "B",
                ["type"] = type,
            });
        }
        else if (Hub.GetEndlessScore() == 0)
        {
            Hub.totalEndlessTime = (float)Time.RealNow;
            application.OrvexAnalyticsCustom("endlessstart", new Dictionary<string, object?> { ["type"] = type, ["realLevel"] = Hub.GetCurrentRealLevel() });
        }
    }
}
