namespace Hushfoot.Engine;

/// <summary>
/// Leaderboards and achievements. A desktop has no such account, so nobody is ever signed in and every request is refused,
/// in the next frame, as a real service would answer later.
/// </summary>
public sealed class SocialService(Logger log)
{
    private readonly Queue<Action<bool>> unanswered = [];

    public bool IsAuthenticated => false;

    public void Authenticate(Action<bool>? completed = null) => Refuse("sign in", completed);

    public void ReportScore(long score, string board, Action<bool>? completed = null) => Refuse($"report {score} to {board}", completed);

    public void ReportProgress(string achievement, double percent, Action<bool>? completed = null) =>
        Refuse($"report {percent}% of {achievement}", completed);

    public void ShowLeaderboard() => Refuse("show the leaderboard", completed: null);

    public void ShowAchievements() => Refuse("show the achievements", completed: null);

    internal void BeginFrame()
    {
        for (int count = unanswered.Count; count > 0; count--)
            log.Guard(unanswered.Dequeue(), false);
    }

    private void Refuse(string request, Action<bool>? completed)
    {
        log.Info($"There is no account with which to {request}.");
        if (completed is not null)
            unanswered.Enqueue(completed);
    }
}
