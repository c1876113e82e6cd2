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

        desk.Click(TestScene.CaptureButton.Center);
        game.WaitFor("captured");

        // A software renderer leaves shadows out of the live picture, but never out of a screenshot.
        var screenshot = Png.Decode(desk.Folder.Read(TestScene.CaptureFile)!)!.Keep("screenshot");
        var monitor = desk.Photograph().Keep("monitor");
        using var twin = new Driver(new DriverOptions { Fixtures = TestScene.Register, BootScene = TestScene.Name });
        twin.Step();
        var towardLight = Vector3.Normalize(new Vector3(-.64f, .72f, -.26f));
        var shadow = TestScene.BallCenter - towardLight * TestScene.BallCenter.Y / towardLight.Y;
        Assert.InRange(BrightnessOf(screenshot, shadow) / BrightnessOf(screenshot, shadow with { X = -shadow.X }), 0.3f, 0.85f);
        foreach (var picture in new[] { screenshot, monitor })
        {
            var flank = Vector3.UnitX * TestScene.BallRadius * 0.75f;
            float litSide = BrightnessOf(picture, TestScene.BallCenter - flank);
            Assert.InRange(BrightnessOf(picture, TestScene.BallCenter + flank) / litSide, 0.3f, 0.93f);
            AssertShowsText(picture);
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
        var game = desk.Open(GameProcess.TestScene, environment: ("LC_ALL", "zh_TW.UTF-8"));
        game.WaitFor("ready in zh-TW");

        desk.Focus(false);
        game.WaitFor("focus lost");
        desk.Minimize(true);
        game.WaitFor("paused");
        Thread.Sleep(300);
        desk.Minimize(false);
        game.WaitFor("resumed after 0 frames");
        desk.Focus(true);
        game.WaitFor("focus gained");

        desk.Click(TestScene.CountButton.Center);
        game.WaitFor("click 1");
    }

    [WindowFact]
    public void PlaytestTakesAShotOfTheRealGameAtTheSizeAskedFor()
    {
        using var desk = new GameDesk();
        File.WriteAllText(desk.Folder.PathOf("script"), $"wait 3\nrestart\nwait 3\nshot {desk.Folder.PathOf("shot.png")}");

        var playtest = desk.Start(GameProcess.Playtest, ["run", desk.Folder.PathOf("script"), "--window", "--size", "360x640"]);

        Assert.True(playtest.WaitForExit() == 0, string.Join('\n', playtest.Lines));
        var shot = Png.Decode(desk.Folder.Read("shot.png")!)!.Keep("playtest");
        Assert.Equal((360, 640), (shot.Width, shot.Height));
        Assert.True(shot.Pixels.Distinct().Count() > 100, "The shot is blank.");
    }

    private static GameProcess OpenTestScene(GameDesk desk, string[]? arguments = null)
    {
        var game = desk.Open(GameProcess.TestScene, arguments);
        game.WaitFor(Ready);
        return game;
    }

    private static void AssertShowsText(PixelTexture picture)
    {
        foreach (var label in new[] { TestScene.EnglishLabel, TestScene.ChineseLabel, TestScene.OtherChineseLabel })
            Assert.InRange(picture.InkIn(label).Average(isInk => isInk ? 1.0 : 0), 0.05, 0.5);

        // The boxes that stand in for missing glyphs would make the two labels alike.
        var pairs = picture.InkIn(TestScene.ChineseLabel).Zip(picture.InkIn(TestScene.OtherChineseLabel));
        Assert.True(pairs.Average(pair => pair.First != pair.Second ? 1.0 : 0) > 0.08, "There is no Chinese font.");
    }
}
