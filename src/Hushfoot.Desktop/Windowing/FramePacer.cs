namespace Hushfoot.Desktop;

/// <summary>Turns real time into whole frames. A machine that falls too far behind plays slower instead of skipping ahead.</summary>
public sealed class FramePacer
{
    private const int MaxFramesPerPicture = 5;

    private double owedFrames;

    public int FramesDue(TimeSpan elapsed)
    {
        owedFrames += elapsed.TotalSeconds * FrameTime.FramesPerSecond;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        return Math.Min(frames, MaxFramesPerPicture);
    }
}
