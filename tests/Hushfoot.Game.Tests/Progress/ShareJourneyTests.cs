namespace Hushfoot.Game.Tests;

public sealed class ShareJourneyTests
{
    [Fact]
    public void The_photo_button_shares_a_png_framed_on_the_hero()
    {
        using var game = new Driver(new() { Preferences = new() { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        game.Tap("ShareBtn");
        game.Wait(1);

        var shared = game.Storage.Read("temp_share_image.png");
        var picture = Png.Decode(shared!)!;
        Assert.Equal(Runtime.Current.Stage.PictureSize, (picture.Width, picture.Height));
        Assert.Contains(game.Host.Analytics, line => line.StartsWith("AnalyticsCustom share", StringComparison.Ordinal));
        Assert.False(Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName).IsActive);

        // A headless run draws no pixels, so the frame is checked instead: the hero stands in the middle of the photo.
        var camera = Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName).Get<Camera>();
        var hero = camera.WorldToScreen(Scenes.FindWithTag("Player")!.Position) / Screen.Size;
        Assert.InRange(hero.X, 0.45f, 0.55f);
        Assert.InRange(hero.Y, 0.3f, 0.55f);
    }
}
