namespace Hushfoot.Game;

// The screens that the hub puts over the level.
public sealed partial class LevelManager
{
    private const float ScreenDebounce = 0.5f;
    private const int BigLevelsBeforeRating = 30;
    private const string RatedKey = "isRate";

    public void ShowNormalPanel()
    {
        if (!PithUtils.CanClick("ShowNormalPanel", ScreenDebounce) || Scenes.Find("Canvas") is not { } canvas)
            return;
        currentStartTime = Now;
    }

    public void CloseNormalPanel()
    {
    }

    /// <summary>Shows the start screen of the coming sub level.</summary>
    public void ShowSuccessPanel()
    {
        if (!PithUtils.CanClick("ShowSuccessPanel", ScreenDebounce))
            return;
        if (GetCurrentShowBigLevel() > BigLevelsBeforeRating && Preferences.GetInt(RatedKey) == 0)
        {
            GameApplication.Instance.RateInGame();
            Preferences.SetInt(RatedKey, 1);
        }

        CloseNormalPanel();
    }

    public void ShowFail1Panel() => ShowFailPanel("UI/Prefabs/Fail1Panel");

    public void ShowFail2Panel() => ShowFailPanel("UI/Prefabs/Fail2Panel");

    private void ShowFailPanel(string path)
    {
        if (!PithUtils.CanClick("ShowFailPanel", ScreenDebounce))
            return;
        CloseNormalPanel();
    }

    private void ShowFinishContinue()
    {
    }
}
