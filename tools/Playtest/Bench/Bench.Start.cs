using System.Diagnostics;

namespace Hushfoot.Playtest;

// The start, in a fresh process: an empty window first, then the game in it up to the home screen's first picture; and the same
// while every clip is synthesised on a thread of its own, as the program does. The program starts that before its window; here
// it starts after, so that the empty window's time stays the same in both figures.
internal sealed partial class Bench
{
    private void MeasureStart(bool isSynthesising)
    {
        string figure = isSynthesising ? "startWithSoundOverBareWindow" : "startOverBareWindow";
        if (!HasDisplay)
        {
            Note(figure, null);
            return;
        }

        var clock = Stopwatch.StartNew();
        using var window = new GameWindow(size);
        window.PresentCleared();
        var bare = clock.Elapsed;

        // Frames run as fast as they can here, so the fades cost only their work, not their time.
        clock.Restart();
        var synthesis = isSynthesising ? ClipWarmUp.Start(GameContent.Catalog) : null;
        using var game = Launch(new DriverOptions { Preferences = Gallery.GiftTaken, Window = window });
        game.WaitForLevel();
        window.Present();
        var launch = clock.Elapsed;
        Note(figure, (bare + launch) / bare);
        string sound = synthesis is null ? "" : synthesis.IsAlive ? ", with the clips still being made" : ", with every clip made";
        Console.Error.WriteLine(
            $"bench: an empty window in {bare.TotalMilliseconds:0} ms, the home screen {launch.TotalMilliseconds:0} ms later{sound}.");
    }
}
