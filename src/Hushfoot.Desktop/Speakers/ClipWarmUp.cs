namespace Hushfoot.Desktop;

/// <summary>Synthesises every clip off the game's thread, the longest first, on all cores but the one that runs the game.</summary>
public static class ClipWarmUp
{
    /// <returns>The thread that does it, already running.</returns>
    public static Thread Start(ContentCatalog content)
    {
        var clips = content.PathsOf<AudioClip>().Select(path => content.Find<AudioClip>(path)!).OrderByDescending(clip => clip.FrameCount);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        var thread = new Thread(() => Parallel.ForEach(clips, options, static clip => _ = clip.Samples.Length))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "clip warm-up",
        };
        thread.Start();
        return thread;
    }
}
