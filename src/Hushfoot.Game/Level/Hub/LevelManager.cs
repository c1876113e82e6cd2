namespace Hushfoot.Game;

/// <summary>The level hub: which level is played and how it stands. It outlives scenes, but not a restart of the game.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public ED_Void? OnLevelResumeEvent;

    /// <summary>A sub level is being built and animated in.</summary>
    public bool isLevelLoading;

    public bool isPause;
    public bool isDie;
    public bool isShowExit;
    public bool isSuccess;

    /// <summary>The won sub level is being left.</summary>
    public bool isSuccessOut;

    /// <summary>A teleport jump is under way.</summary>
    public bool isTrans;

    /// <summary>The current load is a retry, which keeps the theme and the failure counts.</summary>
    public bool m_isRestart;

    public int width;
    public int height;

    /// <summary>Everybody walks faster on wide levels, which the camera shows smaller.</summary>
    public float SpeedScale = 1;

    // Stamps of real time. The last two are turned into durations when they are reported.
    public float currentStartTime;
    public float totalUseTime;
    public float totalEndlessTime;

    public float retryCount;
    public float rebornCount;

    /// <summary>Tells the next load how to bring the level in.</summary>
    public LevelState mLevelState = LevelState.Startup;

    public GameMode currentGameMode = GameMode.NormalMode;

    public delegate void LevelFinishCallback();

    public enum GameMode
    {
        NormalMode,
        ChallengeMode,
    }

    public enum LevelState
    {
        Normal,
        Startup,
        Success,
        Reborn,
        Restart,
    }

    private static float Now => (float)Time.RealNow;

    private bool IsChallenge => currentGameMode == GameMode.ChallengeMode;

    /// <summary>Leaves for the same scene, in which the level that is now current is loaded.</summary>
    public static void ReloadScene() => LoadingScene.GotoScene(Scenes.ActiveName);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCutAniNo();
        ResetEndlessLevel();
    }

    private static SceneObject NormalCamera() => Scenes.Get("CameraRig").GetDescendant("NormalCamera");

    private static float SecondsSince(float stamp) => MathF.Round(Now - stamp);

    /// <summary>The parameters with which every analytics event about the current level begins.</summary>
    private Dictionary<string, object?> LevelParameters() => new()
    {
        ["level"] = GetCurrentShowLevel(),
        ["realLevel"] = GetCurrentRealLevel(),
        ["levelType"] = GameManager.Instance.isLevelTypeA ? "A" : "B",
    };
}
