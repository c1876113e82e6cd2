namespace Hushfoot.Engine;

/// <summary>Time as counted in frames. Only dates come from the <see cref="WallClock"/>.</summary>
public sealed class FrameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameDuration = 1f / FramesPerSecond;

    /// <summary>Absorbs rounding, so that half a second is always 30 frames and never 31.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>Slow motion. A change takes effect in the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Stops game time without touching the game's own <see cref="Scale"/>.</summary>
    public bool IsHeld { get; set; }

    /// <summary>
    /// Pictures a second that the window aims for, or -1 for a picture every frame. The game itself always steps
    /// <see cref="FramesPerSecond"/> frames a second; a lower rate only shows them fewer at a time.
    /// </summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>How many frames each picture waits for at <see cref="TargetFrameRate"/>.</summary>
    public int FramesPerPicture => TargetFrameRate > 0 ? Math.Max(1, (int)MathF.Round((float)FramesPerSecond / TargetFrameRate)) : 1;

    public long FrameCount { get; private set; }

    /// <summary>This frame's game time, which is also the length of its physics step.</summary>
    public float DeltaTime { get; private set; } = FrameDuration;

    public float UnscaledDeltaTime => FrameDuration;

    /// <summary>Seconds of game time since start-up.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of real time since start-up.</summary>
    public double RealNow => (double)FrameCount / FramesPerSecond;

    internal void BeginFrame()
    {
        double scale = IsHeld ? 0 : Scale;
        FrameCount++;
        DeltaTime = (float)(scale / FramesPerSecond);
        Now += scale / FramesPerSecond;
    }
}
