namespace Hushfoot.Desktop;

/// <summary>Turns real time into whole frames. A machine that falls too far behind plays slower instead of skipping ahead.</summary>
public sealed class FramePacer
{
    private const int MaxFramesPerPicture = 5;

    private double owedFrames;

    /// <param name="fewest">Frames that a picture waits for, so that pictures come at a lower rate than frames.</param>
    public int FramesDue(TimeSpan elapsed, int fewest = 1)
    {
        owedFrames += elapsed.TotalSeconds * FrameTime.FramesPerSecond;
        if (owedFrames < Math.Min(fewest, MaxFramesPerPicture))
            return 0;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        return Math.Min(frames, MaxFramesPerPicture);
    }
}
