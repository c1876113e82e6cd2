using System.Diagnostics;
using System.Text.Json;

namespace Hushfoot.Window.Tests;

// The real game from a fresh data folder, played with the mouse: the program with a headless twin that says where things are,
// or the playtest driver, which steers through the display's server.
public sealed class FirstPlayTests
{
    [WindowFact]
    public void AFreshPlayerTakesTheDaysGiftDragsToStartPaysALifeAndFindsBothAfterARestart()
    {
        using var twin = new Driver();
        twin.WaitUntil(() => twin.CanTap("get"));
        var get = CentreOf("get");
        var (twice, link) = (RectOf("getX2"), RectOf("get"));
        var heart = CentreOf("Heart");
        Vector2[] card = [new(twice.X + 12, twice.Center.Y), link.Min with { Y = get.Y }, link.Max with { Y = get.Y }];
        twin.Tap("get");
        twin.WaitForLevel();
        var free = twin.FreePoint();

        using var desk = new GameDesk();
        var game = desk.Open(GameProcess.Game);
        game.WaitUntil(() => ShowsTheCard(desk, card, true), "the day's gift card");
        desk.Photograph().Keep("first-play-gift");
        desk.Click(get);
        game.WaitUntil(() => ShowsTheCard(desk, card, false), "the gift card to go");
        desk.Photograph().Keep("first-play-home");

        // Up the screen, held a moment: the hero sets off and the overlay fades. A drag that comes while the home screen
        // still ignores the pointer pays nothing, so it is made again until the life is paid.
        game.WaitUntil(() => DragsUp(desk, free) || HasPaid(desk), "a drag that starts the level");
        desk.Photograph().Keep("first-play-level");
        desk.PressCloseButton();
        Assert.Equal(0, game.WaitForExit());
        var saved = desk.Saved;
        Assert.Equal((19, 30), (Number(saved["EnergyCount"]), Number(saved["Coin"])));

        var again = desk.Open(GameProcess.Game);
        again.WaitUntil(() => desk.Photograph().ColorAt(heart) is { R: > 0.8f, G: < 0.45f, B: < 0.6f }, "the lives on the home screen");
        desk.Photograph().Keep("first-play-restart");
        desk.PressCloseButton();
        Assert.Equal(0, again.WaitForExit());
        Assert.Equal((19, 30), (Number(desk.Saved["EnergyCount"]), Number(desk.Saved["Coin"])));
    }

    [WindowFact]
    public void AFreshPlayerSteersThroughBigLevelOneWithTheMouseIsSeenOnceAndFindsBigLevelTwoAfterARestart()
    {
        // The driver knows where the hero is, but all that the game hears of it are the server's mouse events.
        string pictures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "Pictures")).FullName;
        string Shot(string name) => $"shot {Path.Combine(pictures, $"mouse-journey-{name}.png")}";
        string[] script =
        [
            "wait 4", "tap get", "wait 2",
            "play",

            // Into the owl's patrol on the second sub level, and on from the doorway after the free reborn.
            "follow until:0.33 5,15 3,15 3,13 2,12 3,11 7,11 8,12 7,11 5,11 5,8",
            "wait 10", Shot("seen"), "tap Reborn",
            "play on 5,4 4,3 2,3 1,2 2,3 8,3 9,2 8,2 8,1 5,1",
            "play", Shot("third-sub-level"), "play",
            "wait 4", Shot("gift"), "tap GetItemPopup/Window/Close", "wait 2",
            Shot("reward"), "tap GetCoin/No", "wait 3",
            "restart", "wait 4", Shot("restart"), "state",
        ];
        using var desk = new GameDesk();
        File.WriteAllLines(desk.Folder.PathOf("script"), script);

        var playtest = desk.Start(GameProcess.Playtest, ["run", desk.Folder.PathOf("script"), "--real-mouse"]);

        Assert.True(playtest.WaitForExit() == 0, string.Join('\n', playtest.Lines));
        var state = JsonDocument.Parse(playtest.Lines.Last(line => line.StartsWith('{'))).RootElement;
        var texts = state.GetProperty("texts");
        Assert.Equal(("Level 2", "51", "19 / 20"), (Text("LevelText"), Text("GoldNum"), Text("LifeLayer/num")));
        Assert.Equal((2, 51, 19), (Number(desk.Saved["CurrentBigLevel"]), Number(desk.Saved["Coin"]), Number(desk.Saved["EnergyCount"])));

        string? Text(string ending) =>
            texts.EnumerateObject().FirstOrDefault(text => text.Name.EndsWith(ending, StringComparison.Ordinal)).Value.GetString();
    }

    private static int Number(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether the gift card is (or is no longer) in its place over a third of a second, so not on its way in or out: the
    /// gold of its double button, and the pale card at both ends of the plain link.
    /// </summary>
    private static bool ShowsTheCard(GameDesk desk, Vector2[] card, bool isShown) => Enumerable.Range(0, 3).All(_ =>
    {
        Thread.Sleep(150);
        var picture = desk.Photograph();
        var (gold, left, right) = (picture.ColorAt(card[0]), picture.ColorAt(card[1]), picture.ColorAt(card[2]));
        return (gold.R > 0.9f && gold.G is > 0.55f and < 0.95f && gold.B < 0.5f && IsPale(left) && IsPale(right)) == isShown;
    });

    private static bool IsPale(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.8f;

    /// <summary>Drags up from the point, then waits a while for the life to be paid.</summary>
    private static bool DragsUp(GameDesk desk, Vector2 from)
    {
        desk.Press(from);
        for (int step = 1; step <= 6; step++)
        {
            desk.Move(from + new Vector2(0, 10 * step));
            Thread.Sleep(30);
        }

        Thread.Sleep(600);
        desk.Release();
        var paying = Stopwatch.StartNew();
        while (!HasPaid(desk) && paying.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        return HasPaid(desk);
    }

    private static bool HasPaid(GameDesk desk) => desk.Saved.GetValueOrDefault("EnergyCount") is { } count && Number(count) == 19;

    private static Vector2 CentreOf(string name) => RectOf(name).Center;

    // A little inside the edges, clear of the rounded corners.
    private static Rect RectOf(string name)
    {
        var found = new[] { "Canvas2", "Canvas" }.Select(canvas => PithUtils.FindGameObject(Scenes.Get(canvas), name)).First(item => item is not null);
        var rect = found!.Get<UiRect>().ScreenRect;
        return Rect.FromCorners(rect.Min + new Vector2(4), rect.Max - new Vector2(4));
    }
}
