/*
 * Drives the game as a separate process and judges it from outside, by its log lines, saved
 * preferences, exit code and pictures. A test makes a GameDesk, usually opens the test scene,
 * sends clicks, keys or window changes, and waits for the matching log line before it checks
 * further. OpenTestScene returns only once the scene has logged that it is ready, so input sent
 * afterwards finds it running. The AssertShows methods sample pictures at positions taken from
 * TestScene; points in the world also need a camera in this process, which the first test gets by
 * running the same scene in a Driver.
 */
namespace Hushfoot.Window.Tests;

public sealed class WindowTests
{
    private const string Ready = "ready in en-US";

    [WindowFact]
    public void AClickPressesAButtonAndThePictureShowsLitShapesShadowsAndBothScripts()
    {
        using var desk = new GameDesk();
        var game = OpenTestScene(desk);
        Assert.Equal((540, 960), (desk.WindowArea.Width, desk.WindowArea.Height));

        game.WaitFor(TestScene.EffectsReady);
        desk.Click(TestScene.CaptureButton.Center);
        game.WaitFor("captured");

        // A software renderer leaves shadows out of the live picture, but never out of a screenshot.
        var screenshot = Png.Decode(desk.Folder.Read(TestScene.CaptureFile)!)!.Keep("screenshot");
        var monitor = desk.Photograph().Keep("monitor");
        // The game's own camera lives in another process. This twin builds the same scene here, so
        // that Camera.Main can turn world points into screen points; it has to exist before the
        // first BrightnessOf.
        using var twin = new Driver(new DriverOptions { Fixtures = TestScene.Register, BootScene = TestScene.Name });
        twin.Step();
        var towardLight = Vector3.Normalize(new Vector3(-.64f, .72f, -.26f));
        // Follows the light from the ball's center down to y = 0: 2 / 0.72 times (0.64, -0.72,
        // 0.26) lands at about (1.78, 0, 0.72), well within the floor's half width of 3.25.
        var shadow = TestScene.BallCenter - towardLight * TestScene.BallCenter.Y / towardLight.Y;
        // Compares the shadow with the mirrored point at x = -1.78, on the same floor but in the
        // light, so that absolute brightness does not matter. A ratio near 1 would mean no shadow.
        Assert.InRange(BrightnessOf(screenshot, shadow) / BrightnessOf(screenshot, shadow with { X = -shadow.X }), 0.3f, 0.85f);
        foreach (var picture in new[] { screenshot, monitor })
        {
            // The light comes from negative x, so the flank at x = -0.675 must be brighter than
            // the one at 0.675.
            var flank = Vector3.UnitX * TestScene.BallRadius * 0.75f;
            float litSide = BrightnessOf(picture, TestScene.BallCenter - flank);
            Assert.InRange(BrightnessOf(picture, TestScene.BallCenter + flank) / litSide, 0.3f, 0.93f);
            AssertShowsText(picture);
            AssertShowsEffects(picture);
            AssertShowsTheKit(picture);
        }

        static float BrightnessOf(PixelTexture picture, Vector3 point) => picture.BrightnessAt(Camera.Main!.WorldToScreen(point));
    }

    [WindowFact]
    public void NoClickIsLostHoweverQuickOrSlow()
    {
        using var desk = new GameDesk();
        var game = OpenTestScene(desk);
        for (int click = 1; click <= 20; click++)
        {
            desk.Click(TestScene.CountButton.Center);
            game.WaitFor($"click {click}");
        }

        // A press alone must not count. The pause gives a click that comes too early time to be
        // logged, and only the release may bring the count to 21.
        desk.Press(TestScene.CountButton.Center);
        Thread.Sleep(300);
        Assert.DoesNotContain("click 21", game.Lines);
        desk.Release();
        game.WaitFor("click 21");

        desk.PressCloseButton();
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(21, desk.Saved["Clicks"]);
        Assert.Equal("properly", desk.Saved["Closed"]);
    }

    [WindowFact]
    public void TheWindowIsMadeAtTheSizeThatItOpensAtOnALargeASmallAndADenseMonitor()
    {
        // The expected sizes are all 9 to 16. At 144 dots the window is 1.5 times the one at 96:
        // 540 × 1.5 = 810 and 960 × 1.5 = 1440.
        foreach (var (width, height, dots, expected) in new[] { (1400, 1200, 96, (540, 960)), (1024, 736, 96, (360, 640)), (1000, 1700, 144, (810, 1440)) })
        {
            using var desk = new GameDesk(new VirtualDisplay(width, height));
            using (var desktop = new WindowManager(desk.Display))
                desktop.SetDotsPerInch(dots);
            // Watching starts before the game opens, so that a window first made at another size
            // and then corrected is caught as well.
            using var sizes = new WindowSizes(desk.Display);
            OpenTestScene(desk);

            // Apart from the library's hidden helper, which never grows beyond a pixel.
            var shown = sizes.Seen.GroupBy(seen => seen.Window).Where(window => window.Any(seen => seen.Width > 1)).ToList();
            Assert.Equal(expected, (desk.WindowArea.Width, desk.WindowArea.Height));
            Assert.All(Assert.Single(shown), seen => Assert.Equal(expected, (seen.Width, seen.Height)));
        }
    }

    [WindowFact]
    public void TheWindowFitsASmallMonitorAndIsLetterboxedWhenResized()
    {
        using var desk = new GameDesk(new VirtualDisplay(1024, 736));
        var game = OpenTestScene(desk);
        Assert.Equal((360, 640), (desk.WindowArea.Width, desk.WindowArea.Height));

        desk.Resize(1000, 480);
        game.WaitUntil(IsLetterboxed, "bars on both sides of the picture");
        desk.Click(TestScene.CountButton.Min + new Vector2(10));
        game.WaitFor("click 1");

        bool IsLetterboxed()
        {
            // The picture takes the middle 270 pixels, and the floor most of that.
            var picture = desk.Photograph();
            float BrightnessAt(int x) => picture.BrightnessAt(Screen.Size * new Vector2(x / 1000f, 0.47f));
            // At a height of 480 the picture spans x from 365 to 635. The outer samples lie 10
            // pixels outside it and must be dark; the inner ones lie 55 pixels inside and must be
            // bright.
            return BrightnessAt(420) > 0.3f && BrightnessAt(580) > 0.3f && BrightnessAt(355) < 0.2f && BrightnessAt(645) < 0.2f;
        }
    }

    [WindowFact]
    public void ADenseMonitorGetsMorePixelsAndClicksStillLand()
    {
        using var desk = new GameDesk(new VirtualDisplay(1000, 1700));
        using (var desktop = new WindowManager(desk.Display))
            desktop.SetDotsPerInch(144);

        var game = OpenTestScene(desk);
        desk.Click(TestScene.CaptureButton.Max - new Vector2(6));
        game.WaitFor("captured");

        var picture = Png.Decode(desk.Folder.Read(TestScene.CaptureFile)!)!;
        Assert.Equal((810, 1440), (picture.Width, picture.Height));
    }

    [WindowFact]
    public void DebuggingKeysNeedDevWhileEscapeAndTypingAlwaysWork()
    {
        foreach (bool isDev in new[] { false, true })
        {
            using var desk = new GameDesk();
            var game = OpenTestScene(desk, isDev ? ["--dev"] : []);

            // Escape goes last, so once it is logged the other two keys have had their turn, and a
            // missing line means that the key was ignored.
            desk.Keys("F5", "s", "Escape");

            game.WaitFor("key Escape");
            game.Terminate();
            Assert.Equal(0, game.WaitForExit());
            Assert.Contains("typed s", game.Lines);
            Assert.Equal((isDev, isDev), (game.Lines.Contains("key F5"), game.Lines.Contains("key S")));
            Assert.Equal("properly", desk.Saved["Closed"]);
        }
    }

    [WindowFact]
    public void TheGameHearsOfLanguageAndFocusAndStandsStillWhileMinimized()
    {
        using var desk = new GameDesk();
        // Opened directly, because OpenTestScene waits for en-US, which this game does not log.
        var game = desk.Open(GameProcess.TestScene, environment: ("LC_ALL", "zh_TW.UTF-8"));
        game.WaitFor("ready in zh-TW");

        desk.Focus(false);
        game.WaitFor("focus lost");
        desk.Minimize(true);
        game.WaitFor("paused");
        Thread.Sleep(300);
        desk.Minimize(false);
        // The count of 0 shows that no frame ran during the 300 milliseconds spent minimized.
        game.WaitFor("resumed after 0 frames");
        desk.Focus(true);
        game.WaitFor("focus gained");

        desk.Click(TestScene.CountButton.Center);
        game.WaitFor("click 1");
    }

    [WindowFact]
    public void PlaytestTakesAShotAndAStripOfTheRealGameAtTheSizeAskedFor()
    {
        using var desk = new GameDesk();
        File.WriteAllText(
            desk.Folder.PathOf("script"),
            $"wait 3\nrestart\nwait 3\nshot {desk.Folder.PathOf("shot.png")}\nstrip 1 8 {desk.Folder.PathOf("strip.png")}");

        var playtest = desk.Start(GameProcess.Playtest, ["run", desk.Folder.PathOf("script"), "--window", "--size", "360x640"]);

        Assert.True(playtest.WaitForExit() == 0, string.Join('\n', playtest.Lines));
        var shot = Png.Decode(desk.Folder.Read("shot.png")!)!.Keep("playtest");
        Assert.Equal((360, 640), (shot.Width, shot.Height));
        // Pixels holds bytes, so this counts distinct byte values, 256 at the most, and not
        // distinct colours.
        Assert.True(shot.Pixels.Distinct().Count() > 100, "The shot is blank.");

        // Six pictures a row at a third of their size, with a gap of 4 between them.
        var strip = Png.Decode(desk.Folder.Read("strip.png")!)!.Keep("playtest-strip");
        // One picture is 360 / 3 = 120 by 640 / 3 = 213, rounded down. Eight of them take two
        // rows, and no gap follows the last column or row, which gives 740 by 430.
        Assert.Equal((6 * 124 - 4, 2 * 217 - 4), (strip.Width, strip.Height));
    }

    [WindowFact]
    public void ANameIsTypedIntoTheFieldAndTheListFollowsADrag()
    {
        using var desk = new GameDesk();
        using (var desktop = new WindowManager(desk.Display))
            desktop.AddKeys("小鼠");
        var game = OpenTestScene(desk);

        desk.Click(TestScene.NameField.Center);
        desk.Type("小鼠 Pip");
        desk.Keys("BackSpace", "Return");
        game.WaitFor("key Enter");
        // BackSpace took off the last p and Enter ended the typing, so this x must not reach the
        // name.
        desk.Keys("x");
        game.WaitFor("name 小鼠 Pi");
        Thread.Sleep(300);
        Assert.DoesNotContain("name 小鼠 Pix", game.Lines);

        // One row up, held still before letting go so that it does not coast.
        var grip = TestScene.List.Center;
        var topRow = new Vector2(grip.X, TestScene.List.Max.Y - TestScene.RowHeight / 2);
        Assert.True(IsViolet(desk.Photograph().ColorAt(topRow)));
        desk.Press(grip);
        for (int step = 1; step <= 6; step++)
        {
            desk.Move(grip + new Vector2(0, TestScene.RowHeight * step / 6));
            Thread.Sleep(50);
        }

        game.WaitUntil(() => !IsViolet(desk.Photograph().ColorAt(topRow)) && IsStill(), "the list to follow the pointer and stand");
        desk.Release();
        game.WaitUntil(IsStill, "the list to come to rest");
        Assert.Equal(Color.Hex(0x62CCFF), desk.Photograph().ColorAt(topRow), new SimilarColors());

        // The same colours all down the list in pictures a tenth of a second apart: no row edge has moved.
        bool IsStill()
        {
            var first = Column(desk.Photograph());
            Thread.Sleep(100);
            return first.SequenceEqual(Column(desk.Photograph()), new SimilarColors());
        }

        // Dividing by 63 makes the 64 samples reach both ends of the list.
        List<Color> Column(PixelTexture picture) =>
            [.. Enumerable.Range(0, 64).Select(i => picture.ColorAt(new Vector2(grip.X, float.Lerp(TestScene.List.Min.Y, TestScene.List.Max.Y, i / 63f))))];

        static bool IsViolet(Color color) => new SimilarColors().Equals(color, Color.Hex(0x957CFA));
    }

    private static GameProcess OpenTestScene(GameDesk desk, string[]? arguments = null)
    {
        var game = desk.Open(GameProcess.TestScene, arguments);
        game.WaitFor(Ready);
        return game;
    }

    /// <summary>The line, the trail and the particles over the floor.</summary>
    private static void AssertShowsEffects(PixelTexture picture)
    {
        var line = picture.ColorAt(Camera.Main!.WorldToScreen(Vector3.Lerp(TestScene.LineStart, TestScene.LineEnd, 0.5f)));
        Assert.True(line.R > 0.8f && line.G < 0.45f, $"The line is {line}.");

        // Samples twelve points, 30 degrees apart, on the fireflies' circle. At least 4 must be
        // golden for the trail to show, but not all 12, since it must leave a gap.
        int golden = Enumerable.Range(0, 12)
            .Select(i => MathF.SinCos(i * MathF.Tau / 12))
            .Select(turn => TestScene.FireflyCircle + new Vector3(turn.Cos, 0, turn.Sin) * TestScene.FireflyRadius)
            .Count(point => picture.ColorAt(Camera.Main.WorldToScreen(point)) is { R: > 0.8f, G: > 0.7f, B: < 0.6f });
        Assert.InRange(golden, 4, 11);

        // A grid of 5 columns and 8 rows: i % 5 gives x from -0.16 to 0.16, and the whole-number i
        // / 5 gives y from 0.3 to 1.14, both measured from Sparks. So i = 7 samples (0, 0.42). Six
        // hits among the 40 are enough.
        int sparks = Enumerable.Range(0, 40)
            .Select(i => TestScene.Sparks + new Vector3((i % 5 - 2) * 0.08f, 0.3f + i / 5 * 0.12f, 0))
            .Count(point => picture.ColorAt(Camera.Main.WorldToScreen(point)) is { B: > 0.75f, R: < 0.65f });
        Assert.InRange(sparks, 6, 40);
    }

    /// <summary>A second camera's picture, zoomed in; a sliced panel, a dial, an animation and a list cut to its window.</summary>
    private static void AssertShowsTheKit(PixelTexture picture)
    {
        var similar = new SimilarColors();
        var inset = TestScene.PictureInPicture;
        var background = Color.Hex(0xFFAA9C);
        Assert.Equal(background, picture.ColorAt(inset.Min + new Vector2(8)), similar);

        // Uncropped, the ball would be half as wide and leave this point to the background.
        Assert.NotEqual(background, picture.ColorAt(inset.Center), similar);
        Assert.NotEqual(background, picture.ColorAt(inset.Center + new Vector2(45, 0)), similar);

        // Stretched without slicing, the corner would reach 60 units along the top edge.
        var topLeft = new Vector2(TestScene.SlicedPanel.X, TestScene.SlicedPanel.Max.Y);
        Assert.InRange(picture.BrightnessAt(topLeft + new Vector2(3, -3)), 0, 0.3f);
        Assert.InRange(picture.BrightnessAt(topLeft + new Vector2(24, -4)), 0.85f, 1);

        var dial = TestScene.Dial;
        // Reads the quarters clockwise from the upper left. That first one must be dark and the
        // other three bright, so the dial has to stand at three quarters.
        float[] quarters = [.. new[] { (1, 3), (3, 3), (3, 1), (1, 1) }.Select(at => picture.BrightnessAt(dial.Min + dial.Size * new Vector2(at.Item1, at.Item2) / 4))];
        Assert.True(quarters[0] < 0.3f && quarters[1..].All(brightness => brightness > 0.7f), $"The dial reads {string.Join(", ", quarters)}.");

        var frames = new[] { 0xFF0000, 0x00FF00, 0x0000FF }.Select(rgb => Color.Hex(rgb)).ToList();
        var animation = TestScene.Animation;
        Assert.Contains(picture.ColorAt(animation.Min + animation.Size * new Vector2(0.25f, 0.75f)), frames, similar);
        Assert.Contains(picture.ColorAt(animation.Min + animation.Size * new Vector2(0.75f, 0.25f)), frames, similar);

        var list = TestScene.List;
        Assert.Equal(Color.Hex(0x957CFA), picture.ColorAt(new Vector2(list.Center.X, list.Max.Y - 30)), similar);
        // Ten units under the list's lower edge, where a bright row would mean that the list is
        // not cut to its window.
        Assert.InRange(picture.BrightnessAt(new Vector2(list.Center.X, list.Y - 10)), 0, 0.2f);
    }

    private static void AssertShowsText(PixelTexture picture)
    {
        foreach (var label in new[] { TestScene.EnglishLabel, TestScene.ChineseLabel, TestScene.OtherChineseLabel })
            Assert.InRange(picture.InkIn(label).Average(isInk => isInk ? 1.0 : 0), 0.05, 0.5);

        // The boxes that stand in for missing glyphs would make the two labels alike.
        var pairs = picture.InkIn(TestScene.ChineseLabel).Zip(picture.InkIn(TestScene.OtherChineseLabel));
        // The two labels are equal in size, so their pixels pair up by position, and more than 8
        // in 100 pairs must differ.
        Assert.True(pairs.Average(pair => pair.First != pair.Second ? 1.0 : 0) > 0.08, "There is no Chinese font.");
    }

    private sealed class SimilarColors : IEqualityComparer<Color>
    {
        public bool Equals(Color x, Color y) => MathF.Max(MathF.Max(MathF.Abs(x.R - y.R), MathF.Abs(x.G - y.G)), MathF.Abs(x.B - y.B)) < 0.1f;

        /// <summary>
        /// Matching does not carry over: 0.50 matches 0.59 and 0.59 matches 0.68, but 0.50 does not
        /// match 0.68. A hash made from the channels could differ between matching colours, so one
        /// value serves for all.
        /// </summary>
        public int GetHashCode(Color obj) => 0;
    }
}
