namespace Hushfoot.Playtest;

public sealed class LoadingGallery : GalleryFamily
{
    public override string Name => "loading";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch();
        game.WaitUntil(() => Scenes.ActiveName == LoadingScene.BlankScene);
        gallery.Shot(game, "change");

        // Nothing in the game has to wait yet, so no player can reach this dialog.
        game.WaitUntil(() => !LoadingScene.Loading);
        WaittingDialog.Show();
        game.Wait(0.6);
        gallery.Shot(game, "waiting");
    }
}
