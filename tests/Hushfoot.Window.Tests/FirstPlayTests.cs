namespace Hushfoot.Window.Tests;

// The real program from a fresh data folder, played with the mouse. A headless twin on a fresh save says where things are.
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

    private static int Number(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    private static Vector2 CentreOf(string name) =>
        PithUtils.FindGameObject(Scenes.Get("Canvas2"), name)!.Get<UiRect>().ScreenRect.Center;
}
