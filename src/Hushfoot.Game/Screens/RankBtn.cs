/*
 * Shows the platform's achievements on a click and reports it. OnEnable can run many times, so
 * isBound keeps it from adding a second click handler, and on the first run it hides the button
 * where leaderboards are not supported.
 */
namespace Hushfoot.Game;

/// <summary>Opens the platform's achievements; where there are no leaderboards it takes itself away.</summary>
public sealed class RankBtn : Component
{
    private bool isBound;

    public void OnGameCenterClick()
    {
        var application = GameApplication.Instance;
        if (!application.leaderboardSupported)
            return;
        application.ShowAchievements();
        application.OrvexAnalyticsCustom("setting", "type", "GameCenter");
    }

    protected override void OnEnable()
    {
        if (isBound)
            return;
        isBound = true;
        Owner.Get<Button>().Clicked += OnGameCenterClick;
        if (!GameApplication.Instance.leaderboardSupported)
            Owner.IsActive = false;
    }
}
