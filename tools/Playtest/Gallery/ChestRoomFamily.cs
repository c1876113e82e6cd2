namespace Hushfoot.Playtest;

/// <summary>The chest room as three keys open it: closed, a chest open, and the keys used up.</summary>
internal sealed class ChestRoomFamily : GalleryFamily
{
    public override string Name => "chests";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch(new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["CHEST_KEY_NUM"] = 3 } });
        game.WaitUntil(() => game.CanTap("Chest5"));
        game.Wait(0.5);
        gallery.Shot(game, "closed");
        game.Tap("Chest5");
        game.Wait(1.5);
        gallery.Shot(game, "one-open");
        game.Tap("Chest1");
        game.Tap("Chest9");
        game.Wait(2);
        gallery.Shot(game, "keys-used");
    }
}
