namespace Hushfoot.Playtest;

/// <summary>The wardrobe on each tab, as a player opens it from the tab bar, every page of every tab, and its photo.</summary>
internal class StoreFamily : GalleryFamily
{
    private static readonly (string Tab, string Name)[] Tabs = [("HatTab", "hats"), ("BodyTab", "bodies"), ("ScarfTab", "scarves"), ("PetTab", "pets")];

    public override string Name => "store";

    /// <summary>What the save holds beyond the coins: nothing, so that most cells are silhouettes.</summary>
    protected virtual Dictionary<string, object> Save => [];

    public override void Show(Gallery gallery)
    {
        var start = new DriverOptions { Preferences = new(Gallery.GiftTaken) { ["Coin"] = 1280 } };
        foreach (var (key, value) in Save)
            start.Preferences[key] = value;
        using var game = gallery.Launch(start);
        game.Wait(3);
        game.Tap("Wardrobe");
        game.Wait(1.5);
        foreach (var (tab, name) in Tabs)
        {
            if (tab != "HatTab")
                game.Tap(tab);
            game.Wait(1);
            while (game.CanTap("Left"))
            {
                game.Tap("Left");
                game.Wait(0.3);
            }

            for (int page = 1; game.CanTap("Right"); page++)
            {
                game.Wait(0.3);
                gallery.Shot(game, $"{name}-{page}");
                game.Tap("Right");
                game.Wait(0.6);
            }

            gallery.Shot(game, $"{name}-last");
        }

        game.Tap("camera");
        game.Wait(0.8);
        gallery.Shot(game, "photo");
        game.Tap("PhotoLayer/Window/Close");
        game.Wait(0.5);
        game.Tap("Close");
        game.Wait(1.5);
        gallery.Shot(game, "level");
    }
}

/// <summary>All 63 cosmetics in colour, page by page.</summary>
internal sealed class CosmeticsFamily : StoreFamily
{
    public override string Name => "cosmetics";

    /// <summary>Everything owned, and a hat, a body, a scarf and a pet worn, to see them in the level too.</summary>
    protected override Dictionary<string, object> Save => new()
    {
        ["UNLOCKED_ITEM"] = "," + string.Join(",", Keys("hat", 21).Concat(Keys("body", 9)).Concat(Keys("scarf", 21)).Concat(Keys("idleautocollect", 12))) + ",",
        ["currentHat"] = 11,
        ["currentBody"] = 3,
        ["currentScarf"] = 19,
        ["currentidleAutoCollect"] = 12,
    };

    private static IEnumerable<string> Keys(string kind, int count) => Enumerable.Range(1, count).Select(no => kind + no);
}
