namespace Hushfoot.Playtest;

/// <summary>The wardrobe on each tab, as a player opens it from the tab bar, and every page of every tab.</summary>
internal sealed class StoreFamily : GalleryFamily
{
    private static readonly (string Tab, string Name)[] Tabs = [("HatTab", "hats"), ("BodyTab", "bodies"), ("ScarfTab", "scarves"), ("PetTab", "pets")];

    public override string Name => "store";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch(new DriverOptions { Preferences = { ["Coin"] = 1280 } });
        game.Wait(3);
        game.Tap("Wardrobe");
        game.Wait(1.5f);
        foreach (var (tab, name) in Tabs)
        {
            if (tab != "HatTab")
                game.Tap(tab);
            game.Wait(1);
            for (int page = 1; game.View.Aim("Right", out _) is not null; page++)
            {
                gallery.Shot(game, $"{name}-{page}");
                game.Tap("Right");
                game.Wait(0.6f);
            }

            gallery.Shot(game, $"{name}-last");
        }
    }
}
