/*
 * Base account and leaderboard calls, which a platform class may override or, where abstract, must
 * supply. The four social calls share one gate: WithSocialService runs the given action only when
 * leaderboards are supported and the user is authenticated. As leaderboardSupported is false here,
 * a subclass must override it before these base forms reach the engine.
 */
namespace Hushfoot.Game;

// Signing in, leaderboards and achievements. The base forms go through the engine's social service.
public abstract partial class KelApplication
{
    /// <summary>Whether the login succeeded, and the user's id.</summary>
    public event Action<bool, string>? onFacebookLogin;

    public virtual bool leaderboardSupported => false;

    public abstract bool FacebookHasAuthorized { get; }

    public abstract string FacebookUserId { get; }

    private bool CanUseSocialService => leaderboardSupported && Social.IsAuthenticated;

    public virtual void Login() => Social.Authenticate();

    public virtual void LoginLeaderboard()
    {
    }

    public virtual void ReportScoreToLeaderboard(long score, string boardId) => WithSocialService(() => Social.ReportScore(score, boardId));

    public virtual bool ShowLeaderboard() => WithSocialService(Social.ShowLeaderboard);

    public virtual bool ShowAchievements() => WithSocialService(Social.ShowAchievements);

    public virtual bool ReportAchievement(long score, string boardId) => WithSocialService(() => Social.ReportProgress(boardId, score));

    public abstract void FacebookLogin(Action<bool, string>? callback);

    public abstract void FacebookLogout();

    /// <summary>
    /// True means the call was made, not that the service accepted it. ReportScoreToLeaderboard
    /// drops this answer.
    /// </summary>
    private bool WithSocialService(Action use)
    {
        if (!CanUseSocialService)
            return false;
        use();
        return true;
    }
}
