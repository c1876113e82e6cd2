namespace Hushfoot.Playtest;

/// <summary>
/// The try-item pop-up over the level. Nothing in the game opens it yet, so the family opens it as its opener would.
/// </summary>
internal sealed class TryLayerFamily : GalleryFamily
{
    public override string Name => "try";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch(new DriverOptions { Preferences = Gallery.GiftTaken });
        game.Wait(3);
        PanelManager.Create<TryLayerUI>(TryLayerUI.TemplatePath, Scenes.Find("Canvas"), popup => popup.tryItemKey = "body8");
        game.Wait(1);
        gallery.Shot(game, "body8");
    }
}
