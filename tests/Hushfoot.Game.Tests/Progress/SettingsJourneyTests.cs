/*
 * Drives the whole game by taps and checks the settings window: its three switches outlive a
 * restart, choosing a tab replaces the window with that tab's panel, and the link buttons depend
 * on links.json and on the language. Each test builds its own Driver, opens the window through
 * settingBtn and gives it half a second before tapping inside it.
 */
namespace Hushfoot.Game.Tests;

public sealed class SettingsJourneyTests
{
    private static readonly Dictionary<string, object> BonusTaken = new() { ["dayBouns2027-01-04"] = 1 };

    [Fact]
    public void The_switches_are_kept_across_a_restart_and_shown_as_they_stand()
    {
        using var game = new Driver(new() { Preferences = BonusTaken });
        game.TapWhenReady("settingBtn");
        game.Wait(0.5);
        game.Tap("Music");
        game.Tap("Sound");
        game.Tap("Vibrate");
        game.Tap("Close");
        game.Tap("Close");
        game.Wait(0.5);
        Assert.Null(Scenes.Find("SettingLayer"));

        game.Restart();
        game.TapWhenReady("settingBtn");
        game.Wait(0.5);
        // The vibration switch is read with a default of 1, so a 0 can only come from a stored
        // value.
        Assert.Equal((true, true, 0), (SampleSound2D.IsBackgroundMute, SampleSound2D.IsSoundEffectMute, Preferences.GetInt(SettingUI.VibrateKey, 1)));
        Assert.All(["Music", "Sound", "Vibrate"], name => Assert.Same(Resources.Find<Sprite>(SettingUI.btnSpritePath + name.ToLowerInvariant() + "_off"), IconOf(name)));

        // A second tap turns the music back on; the analytics line reports isopen, which is the
        // opposite of the mute flag.
        game.Tap("Music");
        Assert.False(SampleSound2D.IsBackgroundMute);
        Assert.Contains(game.Host.Analytics, line => line.Contains("setting type,Music,isopen,True", StringComparison.Ordinal));
    }

    [Fact]
    public void Choosing_a_tab_closes_the_settings_and_opens_the_tabs_panel()
    {
        using var game = new Driver(new() { Preferences = BonusTaken });
        game.TapWhenReady("settingBtn");
        game.Wait(0.5);

        game.Tap("DownButtonLayer/Missions");
        game.Wait(1);

        Assert.Null(Scenes.Find("SettingLayer"));
        Assert.Single(Scenes.FindAll<MissionPanel>());
    }

    [Theory]
    [InlineData("english", new[] { "Twitter", "Web" })]
    [InlineData("chinesetraditional", new[] { "Twitter", "Web" })]
    [InlineData("chinese", new string[0])]
    public void Only_links_with_an_address_are_offered_and_not_in_simplified_Chinese(string language, string[] offered)
    {
        using var game = new Driver(new() { Preferences = BonusTaken, Language = language });
        // Facebook has an address too, but one with the file scheme, and no case expects its
        // button.
        game.Storage.Write("links.json", FlatJson.Format(new Dictionary<string, object>
        {
            ["twitter"] = "https://example.com/news",
            ["web"] = "https://example.com",
            ["facebook"] = "file:///etc/passwd",
        }));
        game.TapWhenReady("settingBtn");
        game.Wait(0.5);

        // Where keeps the array's order, so the names in each case must be listed in that same
        // order.
        Assert.Equal(offered, new[] { "Facebook", "Twitter", "Web" }.Where(game.CanTap));
        foreach (string link in offered)
            game.Tap(link);
        Assert.Equal(offered.Length, game.OpenedLinks.Count);
        Assert.False(game.CanTap("Ranking"));
    }

    private static Sprite? IconOf(string button) =>
        PithUtils.FindGameObject(Scenes.Get("Canvas"), button)!.GetDescendant("Icon").Get<UiImage>().Sprite;
}
