using System.Diagnostics;

namespace Hushfoot.Playtest;

// The figures of a big level in play: the hero runs up and down its corridor while the twelve guards walk their yards.
internal sealed partial class Bench
{
    private const int FramesPerRun = 120;
    private const int PicturesTimed = 60;
    private const double GrowthAllowed = 1.25;

    private void MeasurePlay()
    {
        var wide = BenchLevel.Build(BenchLevel.WideYard);
        using (var game = LevelLab.Open(wide, options))
        {
            var stick = StartRunning(game);
            var physics = game.Runtime.Physics;
            var (spent, frameTicks, bytes) = (physics.TimeSpent, 0L, 0L);
            for (int frame = 0; frame < Frames; frame++)
            {
                Steer(stick, frame);
                long before = GC.GetAllocatedBytesForCurrentThread();
                long started = Stopwatch.GetTimestamp();
                game.Step();
                frameTicks += Stopwatch.GetTimestamp() - started;
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            var frameTime = Stopwatch.GetElapsedTime(0, frameTicks) / Frames;
            Note("frameOverPhysics", frameTime * Frames / (physics.TimeSpent - spent));
            Console.Error.WriteLine($"bench: a headless frame {frameTime.TotalMilliseconds:0.00} ms, allocating {bytes / Frames} bytes.");
        }

        if (!HasDisplay)
        {
            Console.Error.WriteLine("bench: no display, so the figures of pictures are left out.");
            foreach (string figure in (string[])["bytesPerFrame", "drawCalls", "pictureOverClear"])
                Note(figure, null);
            return;
        }

        using var window = new GameWindow(size);
        MeasurePictures(window, wide);
        int wideCalls = DrawCallsOn(window, wide);
        int narrowCalls = DrawCallsOn(window, BenchLevel.Build(BenchLevel.NarrowYard));
        measured["drawCalls"] = wideCalls;
        Console.Error.WriteLine($"bench: {wideCalls} draw calls on {wide.Asset.width} x {wide.Asset.height} tiles, {narrowCalls} on fewer.");
        // A theme's odd tree or skirt may add a call; a call for each row or tile would add hundreds.
        if (wideCalls > narrowCalls * GrowthAllowed)
            throw new PlaytestException($"the draw calls grow with the tiles: {narrowCalls} to {wideCalls}.");
    }

    /// <summary>Allocation over the frames with the renderer, and a picture's cost, in the look that the renderer chose.</summary>
    private void MeasurePictures(GameWindow window, LevelFile level)
    {
        using var game = LevelLab.Open(level, options);
        window.Attach(game.Runtime);
        var stick = StartRunning(game, window);
        long bytes = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            Steer(stick, frame);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            window.Present();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Note("bytesPerFrame", (double)bytes / Frames);

        // Each picture is of a new frame, as in play: the renderer keeps what stood still, but the guards and the hero move.
        int step = Frames;
        double picture = Median(Timed(window.Present, () =>
        {
            Steer(stick, step++);
            game.Step();
        }));
        double clear = Median(Timed(window.PresentCleared));
        Note("pictureOverClear", picture / clear);
        var renderer = window.Renderer;
        Console.Error.WriteLine(
            $"bench: a picture {picture * 1000:0.0} ms, a clear {clear * 1000:0.00} ms, {renderer.Triangles} triangles in the {renderer.Quality} look.");
    }

    /// <summary>The most that a picture asks in the full look, which has the shadow map that a software renderer leaves out.</summary>
    private int DrawCallsOn(GameWindow window, LevelFile level)
    {
        using var game = LevelLab.Open(level, options);
        window.Attach(game.Runtime);
        var chosen = window.Renderer.Quality;
        window.Renderer.Quality = Quality.Full;
        var stick = StartRunning(game, window);
        int calls = 0;
        for (int frame = 0; frame < Math.Min(FramesPerRun * 2, Frames); frame++)
        {
            Steer(stick, frame);
            game.Step();
            window.Present();
            calls = Math.Max(calls, window.Renderer.DrawCalls);
        }

        window.Renderer.Quality = chosen;
        return calls;
    }

    private static List<double> Timed(Action present, Action? before = null)
    {
        var times = new List<double>(PicturesTimed);
        for (int i = 0; i < PicturesTimed; i++)
        {
            before?.Invoke();
            long started = Stopwatch.GetTimestamp();
            present();
            times.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
        }

        return times;
    }

    /// <summary>Touches the level to start it, and lets the guards get going and the first costs pass.</summary>
    private Joystick StartRunning(Driver game, GameWindow? window = null)
    {
        game.WaitForLevel();
        var stick = new Joystick(game);
        for (int frame = 0; frame < FramesToSettle; frame++)
        {
            Steer(stick, frame);
            game.Step();
            window?.Present();
        }

        return stick;
    }

    private static void Steer(Joystick stick, int frame)
    {
        if (frame % FramesPerRun == 0)
            stick.Release();
        stick.Push(frame / FramesPerRun % 2 == 0 ? Vector2.UnitY : -Vector2.UnitY, 1);
    }
}
