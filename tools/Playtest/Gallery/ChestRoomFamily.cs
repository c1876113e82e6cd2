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
        Shot(gallery, game, "closed");
        game.Tap("Chest5");
        game.Wait(1.5);
        Shot(gallery, game, "one-open");
        game.Tap("Chest1");
        game.Tap("Chest9");
        game.Wait(2);
        Shot(gallery, game, "keys-used");
    }

    /// <summary>The room is a place of its own: nothing of the level's screens may show between the chests.</summary>
    private static void Shot(Gallery gallery, Driver game, string name)
    {
        gallery.Shot(game, name);
        var room = Scenes.FindAll<ChestRoomPanel>().Single().Owner;
        foreach (var label in game.View.SeenThrough(room))
            gallery.Fault(name, $"\"{label.Text}\" of {label.Owner.Path} shows through the room's shade");
    }
}
