/*
 * Leads from the idle scene to the level scene and fades with the screens that cover it. OnCreate
 * binds the click and subscribes to four GameManager events: showing the wardrobe or the wishes
 * fades the button out, and hiding either fades it in and brings back the idle interface.
 * OnDestroy removes the same four handlers, so the two lists must be kept alike.
 */
namespace Hushfoot.Game;

/// <summary>The idle scene's way back to the levels. It fades while the wardrobe or the wishes have the screen.</summary>
public sealed class StartGameBtn : Component
{
    public const string TemplatePath = "UI/Prefabs/idle/StartGameBtn";
    public const string LevelSceneName = "GameSceneLight";

    private const float FadeSeconds = 0.2f;

    public Button buttonClick = null!;
    public CanvasGroup mCanvasGroup = null!;

    public void OnStartGameClick()
    {
        if (!PithUtils.CanClick("StartGame", 0.5f))
            return;
        var hub = LevelManager.Instance;
        // The level state and mode are set on LevelManager before the scene change is requested;
        // challenge mode falls back to normal mode, so this button does not resume a challenge.
        hub.mLevelState = LevelManager.LevelState.Restart;
        if (hub.GetGameMode() == LevelManager.GameMode.ChallengeMode)
            hub.SetGameMode(LevelManager.GameMode.NormalMode);
        LoadingScene.GotoScene(LevelSceneName);
    }

    public void ShowClothEvent() => mCanvasGroup.TweenAlpha(0, FadeSeconds).OwnedBy(Owner);

    public void HideClothEvent()
    {
        mCanvasGroup.TweenAlpha(1, FadeSeconds).OwnedBy(Owner);
        UIModel.GetUIModel().ShowIdle();
    }

    protected override void OnCreate()
    {
        buttonClick = Owner.Get<Button>();
        buttonClick.Owner.GetOrAdd<CustomButton>();
        buttonClick.Clicked += OnStartGameClick;
        mCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        var game = GameManager.Instance;
        game.OnClothShowEvent += ShowClothEvent;
        game.OnWishShowEvent += ShowClothEvent;
        game.OnClothHideEvent += HideClothEvent;
        game.OnWishHideEvent += HideClothEvent;
        PithUtils.AutoSetLabel(Owner);
        if (Owner.FindDescendant("ui:LevelText")?.Find<Label>() is { } level)
            level.Text = StringTemplate.Format("ui:LevelText", LevelManager.Instance.GetCurrentShowBigLevel());
    }

    protected override void OnDestroy()
    {
        // At shutdown the manager may already be gone, and then there is nothing to unsubscribe
        // from.
        if (GameManager.Instance is not { } game)
            return;
        game.OnClothShowEvent -= ShowClothEvent;
        game.OnWishShowEvent -= ShowClothEvent;
        game.OnClothHideEvent -= HideClothEvent;
        game.OnWishHideEvent -= HideClothEvent;
    }
}
