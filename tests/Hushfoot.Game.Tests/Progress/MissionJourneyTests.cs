/*
 * Plays two sessions on the driver, one that claims rewards and one that moves between the panel
 * and the level. The claiming session opens two panels at once, claims a daily mission and an
 * achievement, then moves the clock on a day and restarts to see which progress is kept. Coins,
 * Daily and Achievement read the running game's managers at each call, so coin balances have to be
 * noted just before a claim. The waits after taps give panels time to open or close before the
 * next step looks for them.
 */
namespace Hushfoot.Game.Tests;

// Missions counted by real play events and claimed on the real panel.
public sealed class MissionJourneyTests
{
    private static int Coins => GameManager.Instance.GetCoin();

    private static MissionManager Missions => MissionManager.Instance;

    /// <summary>
    /// Single makes a missing or doubled key fail here. The search runs anew at each call, so it
    /// also serves after a restart.
    /// </summary>
    private static MissionItemData Daily(string key) => Missions.DailyMissions.Single(mission => mission.key == key);

    private static MissionItemData Achievement(MissionManager.MissionTargetType type) =>
        Missions.Achievements.Single(mission => mission.targetType == (int)type);

    [Fact]
    public void A_daily_mission_and_an_achievement_are_claimed_once_even_from_two_panels_and_only_the_daily_one_starts_again_tomorrow()
    {
        // Yesterday's gift was missed, so today a video brings it back; two more coin credits finish the collector's first step.
        using var game = new Driver(new()
        {
            Preferences = new() { ["TotalPlayDay"] = 1, ["installDate"] = "2027-01-03", ["2027-01-03"] = 1, ["ACHIEVEM_6:1"] = 6, ["ACHIEVEM_6:1_level"] = 1 },
        });
        game.WaitUntil(() => game.CanTap("reget"));
        game.Tap("reget");
        LoginGiftJourneyTests.WatchVideo(game);
        // Watching that one video is enough to complete this mission.
        Assert.True(Daily("daily2").isCanGet);
        Assert.True(game.CanTap("GetMissionPopup/Open"));

        game.Tap("getX2");
        game.Wait(0.6);
        game.Tap("Missions");
        game.Wait(0.6);
        // The first panel is still open, so this adds a second one over it, and both list the same
        // missions.
        game.Tap("GetMissionPopup/Open");
        game.Wait(0.6);
        var panels = Scenes.FindAll<MissionPanel>();
        Assert.Equal(2, panels.Count);

        // Read only now, so that the coins of the doubled login gift don't count as the mission's
        // reward.
        int before = Coins;
        var row = panels[^1].Rows.Single(element => element._mMData.key == "daily2");
        game.TapAt(Centre(row._mBtnGet));
        // The claim was made in the last panel, and the earlier one has to hide its button as
        // well, or the reward could be taken twice.
        var other = panels[0].Rows.Single(element => element._mMData.key == "daily2");
        Assert.False(other._mBtnGet.Owner.IsActive);
        Assert.Equal(30, Coins - before);
        Assert.Equal(1, Daily("daily2").isGot);

        var collector = Achievement(MissionManager.MissionTargetType.AddCoinCount);
        game.WaitUntil(() => collector.isCanGet);
        game.Tap("tabLayer/achievement");
        game.Wait(0.3);
        before = Coins;
        // The tap turns just one of the two panels to achievements; Single fails if both or
        // neither have turned.
        var shown = panels.Single(panel => panel.mTabType == MissionManager.MissionType.Achievement);
        var achievementRow = shown.Rows.Single(element => element._mMData == collector);
        game.TapAt(Centre(achievementRow._mBtnGet));
        game.Wait(2);
        Assert.Equal(40, Coins - before);
        // A claimed achievement moves on to its next level with a higher target, where a daily
        // mission is marked as got.
        Assert.Equal((2, 40), (collector.level, collector.maxTargetNum));
        // Noted after the claim has settled, as the count that must survive the restart.
        int collected = collector.curTargetNum;

        game.Clock(86_400);
        game.Restart();
        game.Wait(3);
        Assert.Equal((0, 0), (Daily("daily2").curTargetNum, Daily("daily2").isGot));
        // Looked up again, because the collector variable was fetched before the restart.
        Assert.Equal((2, collected), (Achievement(MissionManager.MissionTargetType.AddCoinCount).level, Achievement(MissionManager.MissionTargetType.AddCoinCount).curTargetNum));
    }

    [Fact]
    public void Go_leads_back_to_the_level_and_another_tab_closes_the_panel()
    {
        // Marks the gift of the driver's first day as taken, so that its panel doesn't stand in
        // front of the level.
        using var game = new Driver(new() { Preferences = new() { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        game.Tap("Missions");
        game.Wait(0.6);
        var panel = Scenes.FindAll<MissionPanel>().Single();
        game.TapAt(Centre(panel.Rows.Single(row => row._mMData.key == "daily1")._mBtnToFinish));
        game.Wait(0.6);
        Assert.Empty(Scenes.FindAll<MissionPanel>());
        Assert.Equal(DownButtonLayer.ButtonStatus.NormalGame, Scenes.FindAll<DownButtonLayer>().Single().currentButtonStatus);

        game.Tap("Missions");
        game.Wait(0.6);
        game.Tap("Play");
        game.Wait(0.6);
        Assert.Empty(Scenes.FindAll<MissionPanel>());
    }

    /// <summary>
    /// Tapping by position picks one panel's button where two panels hold buttons of the same name.
    /// </summary>
    private static Vector2 Centre(Button button) => button.Rect.ScreenRect.Center;
}
