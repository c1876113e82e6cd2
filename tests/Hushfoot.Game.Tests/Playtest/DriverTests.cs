/*
 * Runs the playtest driver, its script commands and the gallery against a small fixture scene
 * whose contents are known exactly. Build makes that scene, OnFixture boots a driver into it, and
 * Play feeds script text to the driver and returns what the script printed. The tests compare that
 * output, the preferences, the clock, or the messages heard by a component with values worked out
 * beforehand. A change to Build therefore has to be matched in the expected state, button paths
 * and fault texts.
 */
namespace Hushfoot.Game.Tests;

public sealed class DriverTests
{
    /// <summary>
    /// Both kinds of fixture button shrink to this scale when pressed; the gallery test sets one to
    /// 1 to make it faulty.
    /// </summary>
    private const float Dip = 0.9f;

    private static DriverOptions OnFixture => new() { BootScene = "Fixture", Fixtures = content => content.AddScene("Fixture", Build) };

    [Fact]
    public void AScriptTapsRestartsAndReportsWhatAPlayerWouldFind()
    {
        using var game = new Driver(OnFixture with { Preferences = new() { ["Front"] = 10 } });

        // Both Yes buttons lie in the same place and the front one takes the tap. The question
        // mark lets a tap that can't be made pass without failing the script, so Back/Yes leaves
        // no preference behind.
        string state = Play(game, """
            wait 1
            tap Yes          # the topmost of the two
            tap? Back/Yes
            tap? Nothing

            restart
            wait 0.5
            clock -3600
            state
            """);

        // Front went from 10 to 11 and outlived the restart. Back/Yes is missing from the buttons
        // because Front/Yes covers it.
        string expected = """
            {"scene":"Fixture","player":[1,2,3],"preferences":{"Front":11},
            "buttons":["Canvas/Front/Yes","Canvas/Broken"],"texts":{"Canvas/Title":"悄悄"}}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), state.Trim());
        // With the hour put back again this is 92 frames of a sixtieth of a second past noon: 90
        // for the two waits and two beyond them.
        Assert.Equal(new DateTime(2027, 1, 4, 11, 0, 1).AddSeconds(32 / 60.0), Clock.Now, TimeSpan.FromMilliseconds(1));
    }

    /// <summary>
    /// The rows also fix how commands are read: "es" does not match part of the name Yes, and a
    /// strip with a count of 0 is refused for its count before the missing window is noticed.
    /// </summary>
    [Theory]
    [InlineData("tap Back/Yes", "would go to Canvas/Front/Yes")]
    [InlineData("tap es", "no active \"es\"")]
    [InlineData("tap Broken", "Missing resource \"No/Such/Thing\"")]
    [InlineData("wait soon", "not a number")]
    [InlineData("key Banana", "the keys are")]
    [InlineData("shot a.png", "needs --window")]
    [InlineData("strip 1 8 a.png", "needs --window")]
    [InlineData("strip 1 0 a.png", "not a count")]
    [InlineData("jump", "no such command")]
    public void AFailureNamesItsLineAndReason(string command, string reason)
    {
        using var game = new Driver(OnFixture);

        var failure = Assert.Throws<PlaytestException>(() => Play(game, $"wait 1\n{command}"));

        Assert.StartsWith($"line 2 ({command})", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void MinimisingTellsTheGameWhatTheDesktopWindowTellsItAndOnlyTheWallClockRuns()
    {
        using var game = new Driver(OnFixture);
        game.Step();
        long frames = game.Frames;
        var start = Clock.Now;

        Play(game, """
            minimise 90
            focus off
            focus off
            minimise 0
            focus on
            """);

        // The first minimise gives the first four messages. One "focus off" gives the fifth and
        // its repeat gives none; minimising without focus then sends only the pause and its end,
        // and "focus on" gives the last.
        Assert.Equal(
            "focus False, pause True, focus True, pause False, focus False, pause True, pause False, focus True",
            string.Join(", ", Scenes.Get("Hero").Get<WindowListener>().Heard));
        Assert.Equal((frames, start.AddSeconds(90)), (game.Frames, Clock.Now));
    }

    [Fact]
    public void AMouseOfTheDisplayNeedsAWindowToAim()
    {
        var failure = Assert.Throws<PlaytestException>(() => new Driver(OnFixture with { RealPointer = true }));

        Assert.Contains("needs --window", failure.Message);
    }

    [Fact]
    public void ARecordingReplaysToTheSameFrameAndState()
    {
        using var game = new Driver(OnFixture);
        game.TapWhenReady("Yes");
        game.Step(7);
        game.Drag(100, -50, 0.25);
        game.Clock(86400);
        game.Minimise(30);
        game.Focus(false);
        game.Restart();
        game.Step();
        game.TapAt(Screen.Size / 2);
        // Taken before the second driver exists: Clock is static, so a later reading could be the
        // replay's own.
        var ending = (game.State().ToJson(), Clock.Now);
        // One tap by name and one at the screen's centre, with the count kept through the restart
        // between them.
        Assert.Equal(2, Preferences.GetInt("Front"));

        using var replay = new Driver(OnFixture);
        Play(replay, string.Join('\n', game.Recording));

        Assert.Equal(ending, (replay.State().ToJson(), Clock.Now));
    }

    [Fact]
    public void TheGalleryFindsMissingGlyphsOverflowsAndButtonsThatStickOutOrDoNotDip()
    {
        var gallery = new Gallery(new DriverOptions());

        gallery.Visit(new FaultyFamily());

        // Collection wants exactly these four faults in this order, so a fault in the "good" shot
        // would fail the test too.
        Assert.Collection(
            gallery.Faults,
            fault => Assert.Contains("no font has", fault),
            fault => Assert.Contains("overflows Canvas/Title", fault),
            fault => Assert.Equal("faulty-bad: Canvas/Front/Yes does not dip under the finger", fault),
            fault => Assert.Equal("faulty-bad: Canvas/Broken lies outside the picture", fault));
    }

    private static string Play(Driver game, string script)
    {
        using var output = new StringWriter();
        Script.Run(game, new StringReader(script), output);
        return output.ToString();
    }

    private static void Build()
    {
        var hero = SceneObject.Create("Hero");
        (hero.Tag, hero.Position) = ("Player", new Vector3(1, 2, 3));
        hero.Add<WindowListener>();

        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        canvas.AddChild("Title").Add(new Label { Text = "悄悄" });
        // Front is added after Back and so lies on top. Each handler counts under its own layer's
        // name, which shows which of the two was tapped.
        foreach (string layer in new[] { "Back", "Front" })
            canvas.AddChild(layer).AddChild("Yes").Add(new Button { PressedScale = Dip }).Clicked += () => Preferences.SetInt(layer, Preferences.GetInt(layer) + 1);
        var broken = canvas.AddChild("Broken").Add(new Button { PressedScale = Dip });
        // Moved clear of the Yes buttons, so that it can be tapped and they don't cover it.
        broken.Rect.AnchoredPosition = new Vector2(0, 400);
        broken.Clicked += () => Resources.Instantiate("No/Such/Thing");
    }

    private sealed class WindowListener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnApplicationFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");

        protected override void OnApplicationPause(bool isPaused) => Heard.Add($"pause {isPaused}");
    }

    private sealed class FaultyFamily : GalleryFamily
    {
        public override string Name => "faulty";

        public override void Show(Gallery gallery)
        {
            using var game = gallery.Launch(OnFixture);
            game.Step();
            var title = Scenes.Get("Title").Get<Label>();
            // The Chinese title would itself be a missing glyph on a machine without a Chinese
            // font, so the good shot needs Latin text.
            title.Text = "Fine";
            gallery.Shot(game, "good");

            // One text makes two faults: its length overflows the box, and its last character is a
            // private-use code point.
            title.Text = "Far too long for its box \U0010FFF0";
            Scenes.Get("Broken").Get<UiRect>().AnchoredPosition = new Vector2(Screen.Width / 2, 0);
            Scenes.Get("Front/Yes").Get<Button>().PressedScale = 1;
            gallery.Shot(game, "bad");
        }
    }
}
