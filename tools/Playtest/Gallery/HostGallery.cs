namespace Hushfoot.Playtest;

/// <summary>What the desktop host draws over the game: the video break at each stage, and the note about a shared picture.</summary>
public sealed class HostGallery : GalleryFamily
{
    private const double VideoLength = 3;

    public override string Name => "host";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch();
        game.WaitUntil(() => Scenes.ActiveName == LevelScene.Name && !LoadingScene.Loading);

        // No screen offers a video or a share yet, so the gallery asks as they will.
        GameManager.Instance.WatchVideo(null, "gallery");
        game.Wait(0.4);
        gallery.Shot(game, "video-start");
        game.Wait(1.2);
        gallery.Shot(game, "video-countdown");
        game.Tap("CloseVideo");
        game.Wait(0.4);
        gallery.Shot(game, "video-closed");

        GameManager.Instance.WatchVideo(null, "gallery");
        game.Wait(VideoLength + 0.2);
        gallery.Shot(game, "video-reward");
        game.Wait(1);

        GameApplication.Instance.FBShareImage("#hushfoot", new PixelTexture(16, 16), null);
        game.Wait(0.5);
        gallery.Shot(game, "shared");
    }
}
