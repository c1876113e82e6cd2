namespace Hushfoot.Host;

// The two calls that show something over the game: a video break, and the note that tells where a shared picture went.
public sealed partial class DesktopHost
{
    private HostTexts Texts => HostTexts.For(Game.Options);

    /// <summary>Tells the game of the break as a phone tells of a video: shown, then completed or failed, then hidden.</summary>
    private object? ShowVideo(string tag)
    {
        // A second request while one is up still gets one outcome: the break that is running.
        if (IsShowingVideo)
            return null;
        videoBreak = VideoBreak.Open(Texts, wasWatched =>
        {
            Answer(wasWatched ? "callback_didCompleteAdWithTag" : "callback_didFailToCompleteAdWithTag", tag);
            Answer("callback_didHideAdWithTag", tag);
        });
        return Answer("callback_didShowAdWithTag", tag);
    }

    /// <param name="answers">Whether the game waits for a result, which is "1" only when the copy was written.</param>
    private object? Share(string picturePath, bool answers)
    {
        string? kept = ShareShelf.Keep(Game.Storage, picturePath, Game.Clock.Now);
        HostNote.Show(kept is null ? Texts.NotSaved : string.Format(CultureInfo.InvariantCulture, Texts.Saved, kept));
        return answers ? Answer("callback_fbShareResult", kept is null ? "0" : "1") : null;
    }
}
