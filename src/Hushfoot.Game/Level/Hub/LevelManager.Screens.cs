/*
 * Puts the play, start and fail screens on the scene's Canvas. They share inlevelPanel:
 * ShowNormalPanel sets it, CloseNormalPanel clears it, and the start and fail screens call the
 * latter before they create their own panel. The fail panel leads back into play through the hub's
 * Reborn and LevelRestart.
 */
namespace Hushfoot.Game;

// The screens that the hub puts over the level.
public sealed partial class LevelManager
{
    private const float ScreenDebounce = 0.5f;
    private const float ScreenFade = 0.3f;
    private const float FailFadeIn = 0.9f;
    private const float StoreFadeDelay = 0.1f;
    private const int BigLevelsBeforeRating = 30;
    private const string RatedKey = "isRate";

    /// <summary>The screen over the running level, while there is one.</summary>
    public InLevelPanel? inlevelPanel;

    public void ShowNormalPanel()
    {
        if (!PithUtils.CanClick("ShowNormalPanel", ScreenDebounce) || Scenes.Find("Canvas") is not { } canvas)
            return;
        // A panel that is still referenced goes at once, without a fade, because its reference is
        // about to be overwritten.
        if (inlevelPanel.IsAlive())
            inlevelPanel.DirectDestroy();
        inlevelPanel = PanelManager.Create<InLevelPanel>(InLevelPanel.TemplatePath, canvas);
        inlevelPanel.Owner.Name = "InLevelPanel";
        currentStartTime = Now;
    }

    public void CloseNormalPanel()
    {
        if (inlevelPanel.IsAlive())
            inlevelPanel.FadeOutAndDestroy(null, ScreenFade, Ease.Linear);
        // Cleared while the old panel is still fading, so ShowFinishContinue and
        // ShowBigLevelFinish no longer reach it.
        inlevelPanel = null;
    }

    /// <summary>Shows the start screen of the coming sub level.</summary>
    public void ShowSuccessPanel()
    {
        if (!PithUtils.CanClick("ShowSuccessPanel", ScreenDebounce))
            return;
        // At 30 nothing happens yet; from 31 on the player is asked, and the stored 1 keeps the
        // question from coming back.
        if (GetCurrentShowBigLevel() > BigLevelsBeforeRating && Preferences.GetInt(RatedKey) == 0)
        {
            GameApplication.Instance.RateInGame();
            Preferences.SetInt(RatedKey, 1);
        }

        CloseNormalPanel();
        PanelManager.Create<SuccessPanel>(
            SuccessPanel.TemplatePath,
            Scenes.Find("Canvas"),
            panel =>
            {
                // The delay belongs to the panel, so it does not call into one that is already
                // gone.
                if (GameManager.Instance.currentCameraType == GameManager.CameraType.Cloth)
                    Tween.After(StoreFadeDelay, panel.ShowClothEvent).OwnedBy(panel.Owner);
            },
            PanelManager.CloseType.FadeIn,
            ScreenFade);
    }

    public void ShowFail1Panel() => ShowFailPanel(FailPanel.TemplatePath);

    public void ShowFail2Panel() => ShowFailPanel(FailPanel.SecondTemplatePath);

    private void ShowFailPanel(string path)
    {
        // Both fail templates share this key, so a second request within half a second is dropped,
        // whichever of the two it asks for.
        if (!PithUtils.CanClick("ShowFailPanel", ScreenDebounce))
            return;
        CloseNormalPanel();
        PanelManager.Create<FailPanel>(
            path,
            Scenes.Find("Canvas"),
            panel =>
            {
                panel.Event_OnRebornContinue += Reborn;
                panel.Event_OnRetryClick += LevelRestart;
            },
            PanelManager.CloseType.FadeIn,
            FailFadeIn);
    }

    private void ShowFinishContinue()
    {
        if (inlevelPanel.IsAlive())
            inlevelPanel.ShowFinishContinue();
    }

    private void ShowBigLevelFinish()
    {
        if (inlevelPanel.IsAlive())
            inlevelPanel.ShowBigLevelFinish();
    }
}
