/*
 * Checks how daily missions and achievements count events, are claimed and survive a restart or a
 * new day. Game events go out through EventManager, MissionManager's missions count them, and the
 * tests read the mission objects or the preferences behind them. After each Relaunch the missions
 * are looked up again, because objects fetched earlier belong to the run that has ended.
 */
namespace Hushfoot.Tests;

public sealed class MissionModelTests : IDisposable
{
    private readonly HubRun run = new();

    private static MissionManager Missions => MissionManager.Instance;

    private static EventManager Events => EventManager.Instance;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(GameEvent.GAME_EVENT_WATHCHED_VIDEO, MissionManager.MissionTargetType.WatchVideoCount, 1)]
    [InlineData(GameEvent.GAME_EVENT_FINISHED_LEVEL, MissionManager.MissionTargetType.FinishLevelCount, 1)]
    [InlineData(GameEvent.GAME_EVENT_KILL_GUARD, MissionManager.MissionTargetType.KillGuardCount, 3)]
    [InlineData(GameEvent.GAME_EVENT_USE_COIN, MissionManager.MissionTargetType.UseCoinCount, 1)]
    [InlineData(GameEvent.GAME_EVENT_FINISHED_LEVEL_MISSION, MissionManager.MissionTargetType.FinishLevelMissionCount, 1)]
    [InlineData(GameEvent.GAME_EVENT_ADD_COIN, MissionManager.MissionTargetType.AddCoinCount, 1)]
    public void Each_event_advances_only_the_missions_of_its_kind_and_is_saved_at_once(string name, MissionManager.MissionTargetType type, int added)
    {
        // Reading the lists first also makes sure that the manager exists before the event is
        // sent.
        var all = Missions.DailyMissions.Concat(Missions.Achievements).ToList();
        if (type == MissionManager.MissionTargetType.KillGuardCount)
            Events.Brocast(name, 3);
        else
            Events.Brocast(name);

        Assert.All(all, mission => Assert.Equal(mission.targetType == (int)type ? added : 0, mission.curTargetNum));
        // No frame or pause comes between the event and the restart, so the count survives only if
        // the event itself stored it.
        run.Relaunch(10);
        Assert.Equal(added, Missions.Achievements.Single(mission => mission.targetType == (int)type).curTargetNum);
    }

    [Fact]
    public void A_claimed_achievement_climbs_with_its_count_kept_and_its_last_step_stays_claimed()
    {
        var levels = Missions.Achievements.Single(mission => mission.targetType == (int)MissionManager.MissionTargetType.FinishLevelCount);
        for (int i = 0; i < 20; i++)
            Events.Brocast(GameEvent.GAME_EVENT_FINISHED_LEVEL);

        // Past the first target (5) and the second (15): claimable again at once, with no second notice until the next count.
        levels.isGot = 1;
        // Setting isGot claims the reward and, while a further row exists, moves the mission up to
        // it. The count of 20 is kept and already passes the new target of 15, but not the one
        // after that.
        Assert.Equal((2, 15, 120, 20, true, 0), (levels.level, levels.maxTargetNum, levels.reward, levels.curTargetNum, levels.isCanGet, levels.isPop));
        levels.isGot = 1;
        Assert.Equal((3, false), (levels.level, levels.isCanGet));

        // Level 5 is the last row, so this claim has nowhere to climb: the level stays and isGot
        // remains 1. The first relaunch loads the edited values, and the second shows that the
        // claim was stored.
        Preferences.SetInt("ACHIEVEM_2:1_level", 5);
        Preferences.SetInt("ACHIEVEM_2:1", 150);
        run.Relaunch(10);
        levels = Missions.Achievements.Single(mission => mission.key == "2:1");
        levels.isGot = 1;
        run.Relaunch(10);
        levels = Missions.Achievements.Single(mission => mission.key == "2:1");
        Assert.Equal((5, 1, false), (levels.level, levels.isGot, levels.isCanGet));
    }

    [Fact]
    public void A_stored_level_whose_row_is_gone_takes_the_last_row()
    {
        Preferences.SetInt("ACHIEVEM_1:1_level", 40);
        run.Relaunch(10);
        var videos = Missions.Achievements.Single(mission => mission.key == "1:1");
        Assert.Equal((5, 100, 300), (videos.level, videos.maxTargetNum, videos.reward));
        // The corrected level is also written back, so the stored 40 doesn't remain in the save.
        Assert.Equal(5, Preferences.GetInt("ACHIEVEM_1:1_level"));
        Assert.Equal(StringTemplate.Format("achieve:WatchVideoDesc", 100), videos.missionDesc);
    }

    [Fact]
    public void A_daily_mission_keeps_counting_after_its_claim_and_a_new_day_clears_it_while_achievements_carry_on()
    {
        var video = Missions.DailyMissions.Single(mission => mission.key == "daily2");
        Events.Brocast(GameEvent.GAME_EVENT_WATHCHED_VIDEO);
        Assert.Equal((1, 1, false), (video.curTargetNum, video.isPop, video.isCanPop));

        // The notice mark waits for the next save: a restart before it announces the goal again.
        run.Relaunch(10);
        video = Missions.DailyMissions.Single(mission => mission.key == "daily2");
        Assert.True(video.isCanPop);
        Events.Brocast(GameEvent.GAME_EVENT_WATHCHED_VIDEO);
        video.isGot = 1;
        Events.Brocast(GameEvent.GAME_EVENT_WATHCHED_VIDEO);
        // The third video still counts, but a claimed mission offers no second reward, and no
        // other daily mission has one waiting.
        Assert.Equal((3, false, false), (video.curTargetNum, video.isCanGet, Missions.CanGetRewardByMissionType(MissionManager.MissionType.Daily)));

        run.Relaunch(86_400);
        // Read only for its effect: creating the manager handles the change of day, which clears
        // the daily missions, and the step lets a frame run before they are checked.
        _ = GameManager.Instance;
        run.Game.Step();
        video = Missions.DailyMissions.Single(mission => mission.key == "daily2");
        Assert.Equal((0, 0), (video.curTargetNum, video.isGot));
        Assert.Equal(3, Missions.Achievements.Single(mission => mission.key == "1:1").curTargetNum);
        Assert.False(Missions.CanGetRewardByMissionType((MissionManager.MissionType)3));
    }
}
