/*
 * Runs the desktop host against a one-button scene and checks what it does for the game: video
 * breaks, shared pictures, web links, analytics and quitting. OnFixture builds that scene and
 * writes the platform's messages and the outcome into one list, so their order can be compared as
 * a single string. Tests that need files swap the storage in those options before the Driver is
 * made.
 */
namespace Hushfoot.Game.Tests;

public sealed class DesktopHostTests
{
    private const string Scene = "HostFixture";
    private const string VideoBreakName = "CloseVideo";

    // Shown at the top of the screen, where only the break's shade lies over it.
    private static readonly Vector2 WatchPoint = Screen.Size / 2 + new Vector2(0, 560);

    [Theory]
    [InlineData(false, "tap show complete hide watched:True")]
    [InlineData(true, "tap show fail hide watched:False")]
    public void AVideoBreakHoldsTheGameAndTellsHowItEnded(bool closesEarly, string expected)
    {
        var heard = new List<string>();
        using var game = new Driver(OnFixture(heard));
        game.Step();
        game.Tap("Watch");
        // Taken once the break has been asked for: game time must stand at this value while frames
        // go on passing, and move again afterwards.
        double gameTime = game.Runtime.Time.Now;

        game.Wait(1);
        Assert.False(game.CanTap("Watch"));
        // Taps the bare point instead of the named button. If the tap got through the shade, a
        // second "tap" would spoil the exact sequence compared below.
        game.TapAt(WatchPoint);
        Assert.Equal(gameTime, game.Runtime.Time.Now);
        if (closesEarly)
            game.Tap(VideoBreakName);
        else
            game.Wait(3);
        game.WaitUntil(() => !game.Host.IsShowingVideo);
        game.Step(2);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.True(game.Runtime.Time.Now > gameTime);
        // A second request must start a new break, which shows that the first one left nothing
        // behind that blocks it.
        game.Tap("Watch");
        game.Step();
        Assert.Equal(["tap", "show"], heard[^2..]);
    }

    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "0")]
    public void ASharedPictureIsKeptAsADatedCopy(bool canWrite, string answer)
    {
        var folder = new DiskFolder(Directory.CreateTempSubdirectory().FullName);
        // A plain file that already has the folder's name makes the write fail on a real disk.
        if (!canWrite)
            File.WriteAllText(folder.PathOf("Shared"), "a file where the folder belongs");
        var results = new List<string>();
        using var game = new Driver(OnFixture([]) with { Storage = folder });
        game.Step();

        GameApplication.Instance.FBShareImage("#hushfoot", new PixelTexture(4, 3), results.Add);
        game.Step(2);

        // The name is the tag without its '#', followed by the game's own date and time, so it is
        // the same on every run.
        string copy = folder.PathOf("Shared/hushfoot-2027-01-04-120000.png");
        Assert.Equal([answer], results);
        Assert.Equal(canWrite, File.Exists(copy));
        // A file that does not decode gives (0, 0) here and fails against the 4 by 3 picture that
        // was shared.
        if (canWrite)
            Assert.Equal((4, 3), Png.Decode(File.ReadAllBytes(copy)) is { } picture ? (picture.Width, picture.Height) : default);
        Assert.EndsWith(canWrite ? "data folder, as Shared/hushfoot-2027-01-04-120000.png" : "could not be saved.", game.State().TextOf("HostNote/Note/Text"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://hushfoot.example/help?from=settings", true)]
    [InlineData("http://hushfoot.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:friends@hushfoot.example", false)]
    [InlineData("https://hushfoot.example/a b", false)]
    [InlineData("https:///no-host", false)]
    public void OnlyWebAddressesOpen(string address, bool opens)
    {
        using var game = new Driver(OnFixture([]) with { Storage = LinksFolder(new() { ["web"] = address }) });
        game.Step();

        game.Runtime.Platform.OpenLink("web");
        // This name is missing from links.json, so it must only warn. The list of opened links
        // below therefore holds the "web" address or nothing.
        game.Runtime.Platform.OpenLink("unset");

        Assert.Equal(opens ? [new Uri(address)] : [], game.OpenedLinks);
        Assert.Contains(game.Warnings, warning => warning.Contains("\"unset\" has no address", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRatingPageIsALinkAndQuitClosesTheGame()
    {
        using var game = new Driver(OnFixture([]) with { Storage = LinksFolder(new() { ["rate"] = "https://hushfoot.example/rate" }) });
        game.Step();

        GameApplication.Instance.RateByUrl();
        GameApplication.Instance.OrvexAnalyticsCustom("levelfinish", new() { ["level"] = 3, ["type"] = "home" });
        GameApplication.Instance.QuitApp();
        game.Step();

        Assert.Equal([new Uri("https://hushfoot.example/rate")], game.OpenedLinks);
        // The properties are flattened into one comma-separated run of keys and values, in the
        // order in which they were added.
        Assert.Contains("AnalyticsCustom levelfinish level,3,type,home", game.Host.Analytics);
        Assert.True(game.HasQuit);
    }

    private static MemoryFolder LinksFolder(Dictionary<string, object> links)
    {
        var folder = new MemoryFolder();
        // Written before the folder is handed to the Driver, so the links are in place when the
        // game starts.
        folder.Write("links.json", FlatJson.Format(links));
        return folder;
    }

    /// <summary>A button that asks for a video, and hears the platform's messages and the outcome in order.</summary>
    private static DriverOptions OnFixture(List<string> heard) => new()
    {
        BootScene = Scene,
        Fixtures = content => content.AddScene(Scene, () =>
        {
            var application = GameApplication.Instance;
            application.onDidShowAd += () => heard.Add("show");
            application.onDidCompleteAdRewards += () => heard.Add("complete");
            application.onDidCompleteAdRewardsFailed += () => heard.Add("fail");
            application.onDidHideAd += () => heard.Add("hide");

            var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
            var watch = canvas.AddChild("Watch").Add<Button>();
            // The anchored position is counted from the middle of the canvas, so half the screen
            // is taken off and (0, 560) remains.
            watch.Rect.AnchoredPosition = WatchPoint - Screen.Size / 2;
            watch.Clicked += () =>
            {
                // Noted before the request is made, so "tap" comes ahead of "show" even if the
                // message arrives during the call.
                heard.Add("tap");
                application.ShowIncentivizedAd(watched => heard.Add($"watched:{watched}"));
            };
        }),
    };
}
