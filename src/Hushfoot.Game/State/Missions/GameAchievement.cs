namespace Hushfoot.Game;

/// <summary>
/// Tells the platform's game service how far the player has come: an achievement for each tenth big level up to the
/// hundredth, and the shown big level as the score of one leaderboard. Without leaderboard support it does nothing.
/// </summary>
public sealed class GameAchievement : Singleton<GameAchievement>
{
    public const string TopScoreBoard = "endlessTopScore";

    private const string SubmittedKey = "IsSubmit";
    private const string ShowBigLevelKey = "CurrentShowBigLevel";
    private const int StageStep = 10;

    // The service knows no achievement past this one.
    private const int LastStage = 100;

    public readonly Dictionary<string, string> androidAchievementDict = [];

    private static KelApplication Application => GameApplication.Instance;

    private static bool IsSupported => Application.leaderboardSupported;

    public void CheckAchievement()
    {
        if (!IsSupported)
            return;
        int stage = LevelManager.Instance.GetCurrentShowBigLevel() / StageStep * StageStep;
        if (stage > 0 && Preferences.GetInt(SubmittedKey + Text(stage)) == 0)
            SubmitFinishAchievement(stage);
    }

    public void SubmitFinishAchievement(int stage)
    {
        if (!IsSupported || stage > LastStage || Preferences.GetInt(SubmittedKey + Text(stage)) == 1)
            return;
        string name = "Reach" + Text(stage);
        if (Platform.IsAndroid)
        {
            // Nothing is stored on this path, so the stage is reported again at every finish; the service ignores repeats.
            Application.ReportAchievement(100, androidAchievementDict[name]);
            return;
        }

        if (!Social.IsAuthenticated)
        {
            Log.Info($"Failed to authenticate : finishStage{stage}");
            return;
        }

        Social.ReportProgress(name, 100.0, success =>
        {
            if (success)
                Preferences.SetInt(SubmittedKey + Text(stage), 1);
            Log.Info($"Achievement {name} reported: success = {success}");
        });
    }

    public void SubmitTopScore()
    {
        if (!IsSupported)
            return;
        long score = Preferences.GetInt(ShowBigLevelKey, 1);
        if (Platform.IsAndroid)
        {
            Application.ReportScoreToLeaderboard(score, androidAchievementDict[TopScoreBoard]);
            return;
        }

        if (!Social.IsAuthenticated)
        {
            Log.Info("Failed to authenticate :score");
            return;
        }

        Social.ReportScore(score, TopScoreBoard, success => Log.Info(success ? $"Top score {score} reported" : $"Top score {score} not reported"));
    }

    protected override void OnCreate()
    {
        for (int stage = StageStep; stage <= LastStage; stage += StageStep)
            androidAchievementDict["Reach" + Text(stage)] = "achievement_reach_" + Text(stage);
        androidAchievementDict[TopScoreBoard] = "leaderboard_endless_top_score";
    }

    protected override void OnStart()
    {
        if (IsSupported)
            Social.Authenticate(success => Log.Info(success ? "Success to authenticate" : "Failed to authenticate"));
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
