/*
 * Checks which tab of the bottom bar is selected as the player moves between the normal game, the
 * daily challenge and panels opened from the bar. A selected tab does not answer presses, so
 * Answers returning false is how a test sees the selection. ShowsDone reads the daily tab's marks,
 * and PlayTodaysChallenge makes one full round through the challenge and back. The midnight tests
 * move the game's clock, and the last test puts in a small panel of its own that listens to the
 * bar's event.
 */
namespace Hushfoot.Game.Tests;

public sealed class TabBarTests
{
    /// <summary>
    /// These are ends of paths: Tap finds the buttons by them, and Answers compares them with the
    /// ends of the full button paths.
    /// </summary>
    private const string PlayTab = "DownButtonLayer/Play";
    private const string DailyTab = "DownButtonLayer/Daily";
    private const string PanelPath = "Test/TabPanel";

    /// <summary>
    /// A save past big level 8 with the challenge unlocked. The tests share this one dictionary, so
    /// a test that needs more keys copies it first.
    /// </summary>
    private static readonly Dictionary<string, object> ChallengeOpen = new()
    {
        [Saves.GiftTaken] = 1,
        ["CurrentShowBigLevel"] = 9,
        ["ChallengeModeUnlock"] = 1,
        ["ChallengeModeUnlockNew"] = 1,
        ["UNLOCKED_ITEM"] = Saves.GiftsToLevelEight,
    };

    [Fact]
    public void TheDailyTabIsLockedUntilLevelEightIsBehindThePlayer()
    {
        using var game = new Driver(Saves.Fresh);
        game.WaitForLevel();

        // The lock is a button of its own on the tab. Tapping it gives the hint and leaves the
        // game mode as it was.
        Assert.True(game.CanTap("Daily/unlock"));
        game.Tap("Daily/unlock");
        game.Wait(0.2);

        Assert.Contains("Clear level 8 to open the daily challenge", game.State().Texts.Values);
        Assert.Equal(LevelManager.GameMode.NormalMode, LevelManager.Instance.GetGameMode());
    }

    [Fact]
    public void AFinishedChallengeGivesTheBarBackToThePlayTab()
    {
        using var game = new Driver(new DriverOptions { Preferences = ChallengeOpen });
        game.WaitForLevel();
        Assert.False(Answers(game, PlayTab));

        game.Tap(DailyTab);
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode && !LoadingScene.Loading);
        game.WaitForLevel();
        // The selection has changed over: the play tab answers again as the way out, and the daily
        // tab no longer does.
        Assert.True(Answers(game, PlayTab));
        Assert.False(Answers(game, DailyTab));

        for (int subLevel = 0; subLevel < LevelManager.ChallengeSubLevelCount; subLevel++)
            game.Play();
        game.TapWhenReady("ChallengeLayer/Get");
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.NormalMode && !LoadingScene.Loading);
        game.WaitForLevel();

        // Back in the normal game the two tabs must have changed roles again, without a tap on the
        // play tab.
        Assert.False(Answers(game, PlayTab));
        Assert.True(Answers(game, DailyTab));
    }

    [Fact]
    public void EnteringTheChallengeReportsTheIdleMoneyBesideTheCoins()
    {
        var phone = new VideoPhone();
        // Two purses with different amounts, so that a mix-up would show. The report calls the
        // coins gold and the idle money coin, and 1234.6 is written rounded as 1235.
        var save = new Dictionary<string, object>(ChallengeOpen) { ["Coin"] = 40, ["Idle_TotalMoney"] = "1234.6" };
        using var game = new Driver(new DriverOptions { Host = phone, Preferences = save });
        game.WaitForLevel();

        game.Tap(DailyTab);
        // Does not wait for the load to end: the report must be there as soon as the mode has
        // changed.
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode);

        Assert.Contains(phone.Reports, report => report.StartsWith("inChallenge ", StringComparison.Ordinal) && report.Contains(",gold,40,coin,1235,", StringComparison.Ordinal));
    }

    [Fact]
    public void AGameLeftOpenOvernightOffersTheNewDaysChallengeAfterMidnight()
    {
        // In the endless run, as after the campaign, with the next day's login gift taken so that it stays out of the way.
        var save = new Dictionary<string, object>(ChallengeOpen)
        {
            ["CurrentBigLevel"] = LevelManager.MAX_LEVEL + 1,
            ["CurrentShowBigLevel"] = 40,
            ["dayBouns2027-01-05"] = 1,
        };
        using var game = new Driver(new DriverOptions { Preferences = save });
        game.WaitForLevel();
        PlayTodaysChallenge(game, "day1");
        Assert.True(ShowsDone());
        // The countdown runs to midnight, so 11 hours and some minutes fit a driver clock that
        // starts shortly after noon.
        Assert.Matches(@"^11:\d\d:\d\d$", game.State().TextOf("Daily/time"));

        game.Tap(DailyTab);
        game.Wait(0.5);
        // A finished challenge still takes the tap, but answers with a message and stays in the
        // normal mode.
        Assert.Contains("Today's challenge is done. Come back tomorrow!", game.State().Texts.Values);
        Assert.Equal(LevelManager.GameMode.NormalMode, LevelManager.Instance.GetGameMode());

        // The frames carry the clock over midnight.
        var now = Clock.Now;
        // Jumps to two seconds before midnight. At 12:05:00, for example, the target is 23:59:58
        // and the jump 42898 seconds.
        game.Clock((now.Date.AddDays(1).AddSeconds(-2) - now).TotalSeconds);
        game.Wait(1.2);
        Assert.True(ShowsDone());
        // The range allows for the frames run since the jump; the tick must still be there just
        // before midnight.
        Assert.Matches(@"^0:00:0[0-2]$", game.State().TextOf("Daily/time"));
        game.Wait(2);
        Assert.False(ShowsDone());
        // The label may be missing or empty once the new day's challenge is open, and both count
        // as no countdown.
        Assert.Equal("", game.State().TextOf("Daily/time") ?? "");

        PlayTodaysChallenge(game, "day2");
        // The second win is stored under the new day's key, so the game did not go on using the
        // day it was opened on.
        Assert.Equal(1, Preferences.GetInt("challenge2027-01-05"));
        Assert.True(ShowsDone());
    }

    [Fact]
    public void AChallengeBegunBeforeMidnightPlaysOutThatDaysThreeLevels()
    {
        var save = new Dictionary<string, object>(ChallengeOpen) { ["dayBouns2027-01-05"] = 1 };
        // One minute before midnight on a Monday, so that the 60 seconds added after the first win
        // reach Tuesday while two sub levels are still to come.
        using var game = new Driver(new DriverOptions { Date = new(2027, 1, 4, 23, 59, 0), Preferences = save });
        game.WaitForLevel();
        game.Tap(DailyTab);
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode && !LoadingScene.Loading);
        for (int subLevel = 1; subLevel <= LevelManager.ChallengeSubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            var hub = LevelManager.Instance;
            // Checks the name shown and the level really loaded, both for weekday 1. Either one
            // would move to Tuesday's if the day were read again for each sub level.
            Assert.Equal(($"day1_{subLevel}", hub.GetChallengeRealLevel(1, subLevel)), (hub.GetCurrentShowLevel(), hub.LoadedLevel));
            game.Play();

            // Tuesday comes while the first sub level's win plays out.
            if (subLevel == 1)
                game.Clock(60);
        }

        // Confirms that midnight did pass; without it the checks below could succeed on a day that
        // never changed.
        Assert.Equal(DayOfWeek.Tuesday, Clock.Now.DayOfWeek);
        game.TapWhenReady("ChallengeLayer/Get");
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.NormalMode && !LoadingScene.Loading);
        game.WaitForLevel();

        // Monday's reward is Monday's; Tuesday's challenge is still to play.
        Assert.Equal((1, 0), (Preferences.GetInt("challenge2027-01-04"), Preferences.GetInt("challenge2027-01-05")));
        Assert.False(ShowsDone());
    }

    [Fact]
    public void APanelThatClosesItselfGivesTheBarBackToTheTabOfTheMode()
    {
        // Registers the panel under its path before the game starts, so that Instantiate below can
        // build it like one of the game's own.
        using var game = new Driver(Saves.Fresh with { Fixtures = content => content.AddTemplate(PanelPath, BuildPanel) });
        game.WaitForLevel();

        // As the later tabs' buttons do: open the panel, then announce its tab.
        Resources.Instantiate(PanelPath, Scenes.Find("Canvas"));
        DownButtonLayer.ChangeButtonStatus(DownButtonLayer.ButtonStatus.Mission);
        game.Step();
        // The play tab answering means that the announcement took the selection away from it.
        Assert.True(Answers(game, PlayTab));

        game.Tap("TabPanel/Close");
        game.Wait(0.1);

        Assert.False(Answers(game, PlayTab));
        // The status is checked as well as the press, because the panel reports Mission as closed
        // and the bar itself has to work out which tab belongs to the current mode.
        Assert.Equal(DownButtonLayer.ButtonStatus.NormalGame, Scenes.Find("Canvas2/DownButtonLayer")!.Get<DownButtonLayer>().currentButtonStatus);
    }

    /// <summary>From the normal game, through the tab, to the reward taken and the normal game again.</summary>
    private static void PlayTodaysChallenge(Driver game, string day)
    {
        // Needs the normal game with the day's challenge still open, since a finished one would
        // only show a message and the wait below would not be met.
        game.Tap(DailyTab);
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode && !LoadingScene.Loading);
        for (int subLevel = 1; subLevel <= LevelManager.ChallengeSubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            // The argument names the weekday's set: day1 expects day1_1 first, then day1_2, and so
            // on.
            Assert.Equal($"{day}_{subLevel}", LevelManager.Instance.GetCurrentShowLevel());
            game.Play();
        }

        game.TapWhenReady("ChallengeLayer/Get");
        game.WaitUntil(() => LevelManager.Instance.GetGameMode() == LevelManager.GameMode.NormalMode && !LoadingScene.Loading);
        game.WaitForLevel();
    }

    /// <summary>The tab's tick instead of its star and glow.</summary>
    private static bool ShowsDone()
    {
        var tab = Scenes.Find("Canvas2/DownButtonLayer/Daily")!;
        // All three marks must agree, so a tab that shows its tick beside the star or the glow
        // does not count as done.
        return tab.GetDescendant("NoIn").IsActive && !tab.GetDescendant("CanIn").IsActive && !tab.GetDescendant("hint").IsActive;
    }

    /// <summary>Whether a press would reach the tab and it would answer: a selected tab does not.</summary>
    private static bool Answers(Driver game, string tab) => game.State().Buttons.Any(path => path.EndsWith(tab, StringComparison.Ordinal));

    private static void BuildPanel(SceneObject root)
    {
        root.Name = "TabPanel";
        root.Add<UiRect>().Stretch();
        root.Add<TabPanel>();
        var close = root.AddChild("Close");
        close.Add<UiRect>().Size = new Vector2(200, 100);
        // The button needs an image that blocks presses, so that a tap on its area lands on it.
        close.Add(new UiImage { BlocksPresses = true });
        // Destroys the whole panel without telling the bar; the bar learns of it through the
        // OnDestroy of TabPanel.
        close.Add<Button>().Clicked += root.Destroy;
    }

    /// <summary>A panel opened from a tab: it listens to the bar while it is open, and tells it when it has closed.</summary>
    private sealed class TabPanel : Component
    {
        /// <summary>
        /// The event is static and outlives the panel, so the subscription has to be taken back in
        /// OnDestroy.
        /// </summary>
        protected override void OnCreate() => DownButtonLayer.OnButtonChangeEvent += Close;

        protected override void OnDestroy()
        {
            // Unsubscribes before reporting, so that a status change set off by the report cannot
            // call Close on a panel that is already being destroyed.
            DownButtonLayer.OnButtonChangeEvent -= Close;
            DownButtonLayer.PanelClosed(DownButtonLayer.ButtonStatus.Mission);
        }

        private void Close(DownButtonLayer.ButtonStatus status)
        {
            // Mission is this panel's own tab, announced right after it opens. Without the check
            // that announcement would close it at once; any other tab does close it.
            if (status != DownButtonLayer.ButtonStatus.Mission)
                Owner.Destroy();
        }
    }
}
