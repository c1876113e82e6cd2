namespace Hushfoot.Desktop;

/// <summary>Synthesises every clip off the game's thread, the longest (the music) first.</summary>
public static class ClipWarmUp
{
    /// <returns>The thread that does it, already running.</returns>
    /// <remarks>
    /// One thread, because more delayed the first picture: measured in the window, clips made on all cores but one held the home
    /// screen back by about half a second, and one thread still has every clip ready within a second.
    /// </remarks>
    public static Thread Start(ContentCatalog content)
    {
        var clips = content.PathsOf<AudioClip>().Select(path => content.Find<AudioClip>(path)!)
            .OrderByDescending(clip => clip.FrameCount)
            .ToList();
        var thread = new Thread(() => clips.ForEach(static clip => _ = clip.Samples.Length))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "clip warm-up",
        };
        thread.Start();
        return thread;
    }
}
