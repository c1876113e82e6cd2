using System.Diagnostics;

namespace Hushfoot.Playtest;

// A sub level change into the largest shipped level, played to from the start of its big level.
internal sealed partial class Bench
{
    private void MeasureBuild()
    {
        var (number, big, sub) = LargestLevel();
        using var game = Launch(new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["CurrentBigLevel"] = big, ["CurrentShowBigLevel"] = big } });
        for (int before = 1; before < sub; before++)
            game.Play();

        // The first sub level of a big level has no change before it; then its launch is timed instead.
        double slowest = 0;
        while (!RouteFollower.IsWaitingForTouch())
        {
            long started = Stopwatch.GetTimestamp();
            game.Step();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalSeconds);
        }

        if (LevelManager.Instance.LoadedLevel != number)
            throw new PlaytestException($"the bench meant to build level {number}, not {LevelManager.Instance.LoadedLevel}.");
        Note("levelBuildOverFrameBudget", slowest / FrameBudgetSeconds);
        Console.Error.WriteLine($"bench: level {number} ({big}:{sub}) came in with a slowest frame of {slowest * 1000:0.0} ms.");
    }

    /// <summary>The shipped level with the most tiles, and where it stands in the campaign.</summary>
    private (int Number, int Big, int Sub) LargestLevel()
    {
        using var game = Launch(new DriverOptions());
        game.Step();
        var slots = new List<(int Number, int Big, int Sub)>();
        try
        {
            for (int big = 1; ; big++)
            {
                for (int sub = 1; sub <= LevelManager.SubLevelCount; sub++)
                    slots.Add((LevelManager.Instance.GetRealLevel(big, sub), big, sub));
            }
        }
        catch (KeyNotFoundException)
        {
            // The campaign ends here.
        }

        return slots.MaxBy(slot => Resources.Load<LevelScriptObject>(LevelScriptObject.PathOf(slot.Number)) is var level ? level.width * level.height : 0);
    }
}
