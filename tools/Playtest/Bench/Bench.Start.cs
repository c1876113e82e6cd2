using System.Diagnostics;

namespace Hushfoot.Playtest;

// The start, in a fresh process: an empty window first, then the game in it up to the home screen's first picture.
internal sealed partial class Bench
{
    private void MeasureStart()
    {
        if (!HasDisplay)
        {
            Note("startOverBareWindow", null);
            return;
        }

        var clock = Stopwatch.StartNew();
        using var window = new GameWindow(size);
        window.PresentCleared();
        var bare = clock.Elapsed;

        // Frames run as fast as they can here, so the fades cost only their work, not their time.
        clock.Restart();
        using var game = Launch(new DriverOptions { Preferences = Gallery.GiftTaken, Window = window });
        game.WaitForLevel();
        window.Present();
        var launch = clock.Elapsed;
        Note("startOverBareWindow", (bare + launch) / bare);
        Console.Error.WriteLine($"bench: an empty window in {bare.TotalMilliseconds:0} ms, the home screen {launch.TotalMilliseconds:0} ms later.");
    }
}
