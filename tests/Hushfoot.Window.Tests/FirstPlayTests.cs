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
        twin.Tap("get");
        twin.WaitForLevel();
        var free = twin.FreePoint();

        using var desk = new GameDesk();
        var game = desk.Open(GameProcess.Game);
        Thread.Sleep(4000);
        desk.Photograph().Keep("first-play-gift");
        desk.Click(get);
        Thread.Sleep(2500);
        desk.Photograph().Keep("first-play-home");

        // Up the screen, held a moment: the hero sets off and the overlay fades.
        desk.Press(free);
        for (int step = 1; step <= 6; step++)
        {
            desk.Move(free + new Vector2(0, 10 * step));
            Thread.Sleep(30);
        }

        Thread.Sleep(600);
        desk.Release();
        Thread.Sleep(1000);
        desk.Photograph().Keep("first-play-level");
        desk.PressCloseButton();
        Assert.Equal(0, game.WaitForExit());
        var saved = desk.Saved;
        Assert.Equal((19, 30), (Number(saved["EnergyCount"]), Number(saved["Coin"])));

        var again = desk.Open(GameProcess.Game);
        Thread.Sleep(3000);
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

    private static Vector2 CentreOf(string name) =>
        PithUtils.FindGameObject(Scenes.Get("Canvas2"), name)!.Get<UiRect>().ScreenRect.Center;
}
