namespace Hushfoot.Playtest;

public sealed partial class Driver
{
    /// <summary>Waits for the start overlay, then steers along the level's stored route until the sub level is won.</summary>
    /// <exception cref="PlaytestException">The hero died or got stuck.</exception>
    public void Play() => Perform("play", () =>
    {
        var level = WaitForLevel();
        var board = new Board(level);
        if (new RouteFollower(this, board, Manner.Exact).Play(level.Route) is { IsWon: false } outcome)
            throw new PlaytestException($"{level.Name} was not won: {outcome}.");
    });

    /// <summary>
    /// Waits for the start overlay, then steers along a route of the level's cells and lets go. It ends early if the hero
    /// dies or wins on the way.
    /// </summary>
    public void Follow(params RouteStep[] route) => Perform($"follow {string.Join(' ', route)}", () =>
    {
        var board = new Board(WaitForLevel());
        new RouteFollower(this, board, Manner.Exact).Follow(route);
    });

    /// <summary>Steers on from where the hero stands in a running level, after a reborn say, until the sub level is won.</summary>
    /// <exception cref="PlaytestException">The hero died or got stuck.</exception>
    public void PlayOn(params RouteStep[] route) => Perform($"play on {string.Join(' ', route)}", () =>
    {
        var level = Resources.Load<LevelFile>(LevelScriptObject.PathOf(LevelManager.Instance.LoadedLevel));
        if (new RouteFollower(this, new Board(level), Manner.Exact, fromStart: false).Play(route) is { IsWon: false } outcome)
            throw new PlaytestException($"{level.Name} was not won: {outcome}.");
    });

    /// <summary>Waits until a level stands ready for its first touch.</summary>
    public LevelFile WaitForLevel()
    {
        WaitUntil(RouteFollower.IsWaitingForTouch, what: "a level that waits for its first touch");
        return Resources.Load<LevelFile>(LevelScriptObject.PathOf(LevelManager.Instance.LoadedLevel));
    }
}
