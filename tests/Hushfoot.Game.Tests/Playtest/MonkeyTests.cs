/*
 * Lets the monkey, a seeded random player, loose on the real game and on small faulty screens. On
 * the real game a run has to end without a failure and also show that it won, paused and took
 * offers. On the fixture, Build plants one fault for each case, the monkey has to name it, and the
 * script it hands back is played on a new driver with the same options to show that the fault
 * repeats.
 */
namespace Hushfoot.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("fresh", 7, 25)]
    [InlineData("late", 8, 20)]
    public void ASeededRunOfTheRealGameHoldsAndWinsSomeSubLevels(string save, int seed, double minutes)
    {
        // A fresh run starts with no preferences; a late one starts from a save built with the
        // same seed, so both the save and the play follow from the seed.
        var options = new DriverOptions { Seed = seed, Preferences = save == "late" ? LateSaves.Build(seed) : [] };
        var monkey = new Monkey(options);

        var failure = monkey.Run(minutes);

        Assert.True(failure is null, failure is null ? "" : $"{failure.Reason}\n{string.Join('\n', failure.Script.TakeLast(30))}");
        Assert.True(monkey.Tally.Wins > 0, $"no sub level was won in {minutes} minutes");
        // Both counts must be above zero, since a run that never paused or took an offer would
        // hold without having tested either rule.
        Assert.True(monkey.Checked is ( > 0, > 0), $"{monkey.Checked} pauses with no time and offers taken were checked");
        if (save == "late")
            Assert.Contains(IdleScene.SceneName, monkey.Seen);
    }

    /// <summary>
    /// The reasons follow from the 2 coins at the start. Spend takes one a tap, so the third tap
    /// leaves -1; Pause pays one on the return, making 3; Offer shows 5 but pays 10. With no name
    /// only the Idle button is there, and no level can start.
    /// </summary>
    [Theory]
    [InlineData("Spend", "the balance \"Coin\" is -")]
    [InlineData("Broken", "Missing resource \"No/Such/Thing\"")]
    [InlineData("", "no level could be started; the buttons were Canvas/Idle")]
    [InlineData("Pause", "a pause with no time changed the saved \"Coin\" from 2 to 3")]
    [InlineData("Offer", "\"Canvas/GetCoinPopLayer/Window/Get\" showed an offer of 5 and paid 10 where 5 was due")]
    public void AFaultIsFoundAndItsScriptRepeatsIt(string button, string reason)
    {
        var options = new DriverOptions
        {
            BootScene = "Fixture",
            Fixtures = content => content.AddScene("Fixture", () => Build(button)),
            Preferences = { ["Coin"] = 2 },
        };
        var monkey = new Monkey(options);

        var failure = monkey.Run(30);

        Assert.NotNull(failure);
        Assert.Contains(reason, failure.Reason);
        using var replay = new Driver(options);
        var played = Record.Exception(() => Script.Run(replay, new StringReader(string.Join('\n', failure.Script)), TextWriter.Null));
        // Only the missing resource makes the script itself throw. The other faults are judged by
        // the monkey, so the replay shows them by ending with the same save.
        if (button == "Broken")
            Assert.Contains(reason, Assert.IsType<PlaytestException>(played).Message);
        else
            Assert.Equal(monkey.Save, new Dictionary<string, object>(replay.Runtime.Preferences.All));
    }

    /// <summary>A screen with no level, a harmless button, and the named one.</summary>
    private static void Build(string button)
    {
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        // Kept 300 below the centre, while the faulty button goes 300 above it, so that neither
        // covers the other.
        canvas.AddChild("Idle").Add<Button>().Rect.AnchoredPosition = new Vector2(0, -300);
        switch (button)
        {
            case "":
                return;
            case "Pause":
                // Open pop-ups draw the monkey's pauses.
                canvas.AddChild("GiftLayer").AddChild("Window").AddChild("Ok").Add<Button>().Owner.Add<PauseGift>();
                return;
            case "Offer":
                // The names matter: the expected reason quotes the path through this layer and
                // window, and the label holds the 5 that the payment is compared with.
                var window = canvas.AddChild("GetCoinPopLayer").AddChild("Window");
                window.AddChild("Content").AddChild("Num").Add(new Label { Text = "5" });
                window.AddChild("Get").Add<Button>().Clicked += () => Preferences.SetInt("Coin", Preferences.GetInt("Coin") + 10);
                return;
        }

        // Only Spend and Broken get this far; the other cases have returned.
        var faulty = canvas.AddChild(button).Add<Button>();
        faulty.Rect.AnchoredPosition = new Vector2(0, 300);
        faulty.Clicked += button == "Spend"
            ? () => Preferences.SetInt("Coin", Preferences.GetInt("Coin") - 1)
            : () => Resources.Instantiate("No/Such/Thing");
    }

    /// <summary>Pays a coin for each return to the game.</summary>
    private sealed class PauseGift : Component
    {
        protected override void OnApplicationPause(bool isPaused)
        {
            // Pausing and returning each send a message, and only the return pays, so one pause
            // adds one coin.
            if (!isPaused)
                Preferences.SetInt("Coin", Preferences.GetInt("Coin") + 1);
        }
    }
}
