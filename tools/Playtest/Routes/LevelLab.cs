namespace Hushfoot.Playtest;

/// <summary>Launches the real game straight into a level that need not be one of those built in.</summary>
public static class LevelLab
{
    private const int LevelNumber = 0;
    private const string SceneName = "LevelLab";

    /// <summary>The chest key always shows. A sub level after the first comes in as it would in play, with its transition.</summary>
    public static Driver Open(LevelFile level, DriverOptions? options = null, int subLevel = 1)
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
                .AddScene(SceneName, () => BuildScene(subLevel)),
        });
    }

    /// <summary>The level with a forgiving route that the planner has found for it.</summary>
    /// <exception cref="PlaytestException">It found none.</exception>
    public static LevelFile Plan(LevelFile level) => level with { Route = new Planner(new Board(level), new DriverOptions()).Plan() };

    internal static Outcome Play(Board board, IReadOnlyList<RouteStep> route, Manner manner, DriverOptions options)
    {
        using var game = Open(board.File, options);
        return new RouteFollower(game, board, manner).Play(route);
    }

    private static void BuildScene(int subLevel)
    {
        if (subLevel > 1)
        {
            var hub = LevelManager.Instance;
            (hub.subLevel, hub.mLevelState, hub.currentColorIndex) = (subLevel, LevelManager.LevelState.Success, 1);
            LevelControl.isFirstInGame = false;
        }

        LevelScene.Build(new LevelControl { debugLevelNo = LevelNumber, isDebugMissionLevel = false });
    }
}
