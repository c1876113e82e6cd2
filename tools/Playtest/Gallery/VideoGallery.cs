namespace Hushfoot.Playtest;

/// <summary>The desktop's video break, at its start, in its countdown, at its reward and once closed.</summary>
public sealed class VideoGallery : GalleryFamily
{
    private const double VideoLength = 3;

    public override string Name => "video";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch();
        game.WaitUntil(() => Scenes.ActiveName == LevelScene.Name && !LoadingScene.Loading);

        // No screen offers a video yet, so the gallery asks as one will.
        GameManager.Instance.WatchVideo(null, "gallery");
        game.Wait(0.4);
        gallery.Shot(game, "start");
        game.Wait(1.2);
        gallery.Shot(game, "countdown");
        game.Tap("CloseVideo");
        game.Wait(0.4);
        gallery.Shot(game, "closed");

        GameManager.Instance.WatchVideo(null, "gallery");
        game.Wait(VideoLength + 0.2);
        gallery.Shot(game, "reward");
    }
}
