namespace Hushfoot.Playtest;

/// <summary>Launches the real game straight into a level that need not be one of those built in.</summary>
public static class LevelLab
{
    private const int LevelNumber = 0;
    private const string SceneName = "LevelLab";

    /// <summary>The level comes up as a first sub level, with its chest key showing.</summary>
    public static Driver Open(LevelFile level, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        return new Driver(options with
        {
            IsDev = true,
            BootScene = SceneName,

            // Today's bonus has been collected, so nothing covers the level.
            Preferences = new(options.Preferences) { [$"dayBouns{options.Date:yyyy-MM-dd}"] = 1 },
            Fixtures = catalog => catalog
                .Add(LevelScriptObject.PathOf(LevelNumber), () => level)
                .Add(LevelScriptObject.PathOf(LevelNumber), () => level.Asset)
                .AddScene(SceneName, () => LevelScene.Build(new LevelControl { debugLevelNo = LevelNumber, isDebugMissionLevel = false })),
        });
    }

    internal static Outcome Play(Board board, IReadOnlyList<RouteStep> route, Manner manner, DriverOptions options)
    {
        using var game = Open(board.File, options);
        return new RouteFollower(game, board, manner).Play(route);
    }
}
