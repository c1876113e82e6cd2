/*
 * Each round passes on the window's state, then either naps while minimised or plays one picture:
 * wait for due frames, forward input, step the game, update the speakers, draw. Presenting and
 * napping both poll the window's events, which the next round reads. A signal arrives on another
 * thread and reaches the loop through a volatile flag.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>Runs the game in real time, until it or the player ends it.</summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime, Speakers speakers)
{
    private const int MinimizedNapMilliseconds = 50;

    private readonly FramePacer pacer = new();
    private readonly WindowInput input = new(window, runtime.Input);
    private readonly WindowState state = new(runtime);
    private long lastTimestamp = Stopwatch.GetTimestamp();
    private volatile bool wasSignalled;

    public void Run()
    {
        // Ctrl+C and a shutdown close the game as its close button does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        while (!window.IsClosing && !runtime.IsQuitRequested && !wasSignalled)
        {
            state.Follow(window.HasFocus, window.IsMinimized, speakers.Pause);
            if (state.IsPaused)
                Nap();
            else
                PlayOnePicture();
        }
    }

    private void PlayOnePicture()
    {
        int frames;
        // Each try measures only the time since the last one; the pacer adds these slices up until
        // enough frames are due.
        while ((frames = pacer.FramesDue(TakeElapsed(), runtime.Time.FramesPerPicture)) == 0)
            Thread.Sleep(1);

        input.Forward();
        for (int i = 0; i < frames && !runtime.IsQuitRequested; i++)
            runtime.Step();
        speakers.Follow(runtime.Audio);
        window.Present();
        window.Renderer.NoteFrameTime(frames * FrameTime.FrameDuration);
    }

    private void Nap()
    {
        Thread.Sleep(MinimizedNapMilliseconds);
        window.PollEvents();
        // Drops the time slept, or the pacer would owe its frames after the window is restored.
        TakeElapsed();
    }

    private TimeSpan TakeElapsed()
    {
        long previous = lastTimestamp;
        lastTimestamp = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, lastTimestamp);
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal goes through, in case the game hangs.
        context.Cancel = !wasSignalled;
        // Set after Cancel has read it, or even the first signal would end the process at once.
        wasSignalled = true;
    }
}
