namespace Hushfoot.Playtest;

/// <summary>What a new player sees before touching anything.</summary>
internal sealed class FirstLaunchFamily : GalleryFamily
{
    public override string Name => "launch";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch();
        game.Wait(4);
        gallery.Shot(game, "first");
    }
}
