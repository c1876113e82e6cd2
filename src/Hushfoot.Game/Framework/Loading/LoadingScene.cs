namespace Hushfoot.Game;

/// <summary>The overlay that covers one change of scene, from the old scene through an empty one to the target.</summary>
public abstract class LoadingScene : Component
{
    public const string OverlayScene = "LoadingScene";
    public const string BlankScene = "LoadingBlankScene";

    private static readonly PerRuntime<bool> isLoading = new();
    private static readonly PerRuntime<string> target = new(() => "");

    /// <summary>True from the request until the overlay has gone.</summary>
    public static bool Loading => isLoading.Value;

    public static string NextScene => target.Value;

    /// <summary>Ignored while another change is under way.</summary>
    public static void GotoScene(string nextSceneName, string loadingSceneName = OverlayScene)
    {
        if (Loading)
            return;
        isLoading.Value = true;
        target.Value = nextSceneName;
        Scenes.LoadAdditive(loadingSceneName);
    }

    protected abstract void Init();

    /// <summary>Covers the screen, then calls back once.</summary>
    protected abstract void Enter(Action callback);

    /// <summary>Uncovers the screen, then calls back once.</summary>
    protected abstract void Exit(Action callback);

    protected sealed override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Init();
        Enter(() => StartRoutine(Change()));
    }

    private static Wait Request(Action<Action> interstitial)
    {
        bool isFinished = false;
        interstitial(() => isFinished = true);
        return Wait.Until(() => isFinished);
    }

    private IEnumerable<Wait> Change()
    {
        yield return Wait.For(Scenes.Load(BlankScene));
        if (GameManager.NeedShowVideoAd)
        {
            yield return Request(GameManager.Instance.ShowFinishVideoAd);
            GameManager.NeedShowVideoAd = false;
        }
        else if (GameManager.NeedShowFailRetryVideoAd)
        {
            yield return Request(GameManager.Instance.ShowFailRetryVideoAd);
            GameManager.NeedShowFailRetryVideoAd = false;
        }

        yield return Wait.For(Scenes.Load(NextScene));
        Exit(() =>
        {
            Owner.DestroyNow();
            isLoading.Value = false;
        });
    }
}
