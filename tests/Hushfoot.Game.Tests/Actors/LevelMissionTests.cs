/*
 * Checks missions, the extra goals that a level can carry as an entry of kind, comparison and
 * number. Most tests hand the entry to the Arena or to LoadMission and then win the level, which
 * makes the manager judge its count, raise met or missed and drop the mission. The banner, the
 * energy count and the events are compared with that verdict. Other tests look at lenient reading,
 * a retry in a full game run by Driver, and the levels on which a mission is offered.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class LevelMissionTests
{
    /// <summary>
    /// Looked up at each use, so a test that reloads the level talks to the current manager and not
    /// to a stored one.
    /// </summary>
    private static LevelMissionManager Mission => LevelMissionManager.Instance;

    /// <summary>Each level is won by holding the stick to the right, and gives a count between the two bounds.</summary>
    public static TheoryData<string, string, string, float, float> Kinds => new()
    {
        { "FinishTime", "@.....!", "", 1, 1.3f },
        { "KillGuardCount", "...a.b./@>.A.B!/......./......./...C.c.", "guard Aa stand;laser Bb wait=99;guard Cc stand", 1.5f, 2.5f },
        { "GroundBreakCount", "@%%%.!", "", 2.5f, 3.5f },
        { "StayWithGuardTime", "....a..../....A..../........./@.......!", "guard Aa stand", 0.8f, 1 },
        { "UseCannonCount", "@>~>~!", "", 1.5f, 2.5f },
        { "TriggerSwitchCount", "@S.T.!", "switch S;switch T", 1.5f, 2.5f },
        { "TransCount", "@P#P.!", "pads P", 0.5f, 1.5f },
        { "SpikeTriggerCount", "@++.!", "", 1.5f, 2.5f },
        { "InMoveGroundMoveDistance", "@ppp.!", "platform p", 2.7f, 3.4f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_mission_met_gives_a_life_and_one_missed_gives_none(string kind, string picture, string properties, float low, float high)
    {
        // Playing the same level against both bounds pins the count between them: with 1.5 met and
        // 2.5 missed, exactly two guards were killed, although the picture holds three.
        foreach (var (target, isMet) in new[] { (low, true), (high, false) })
        {
            using var arena = new Arena(picture, properties, $"{kind},>=,{target}", new() { Preferences = { ["EnergyCount"] = 5 } });
            // The listeners write into one list, which checks the order too: "met" has to come
            // before "counted", and a miss must not be counted at all.
            var heard = new List<string>();
            Mission.OnLevelMissionSucess += () => heard.Add("met");
            Mission.OnLevelMissionFail += () => heard.Add("missed");
            EventManager.Instance.AddListener(GameEvent.GAME_EVENT_FINISHED_LEVEL_MISSION, () => heard.Add("counted"));
            // The banner is fetched before the win because a missed mission destroys it, and the
            // check for that needs the reference.
            var banner = Scenes.Find("Canvas/LevelMission")!;
            arena.Game.Step();
            Assert.Contains($"{target}", banner.Get<Label>("MissionText").Text);
            Assert.Equal("0", banner.Get<Label>("CurrentNum").Text);
            arena.PushUntil(Right, () => arena.Hub.isSuccess);

            Assert.Equal(isMet ? ["met", "counted"] : ["missed"], heard);
            Assert.Equal(isMet, banner.IsAlive());
            // A missed mission leaves no banner to ask, so its animator is touched when the
            // mission was met. The check after the celebration is guarded in the same way.
            Assert.True(!isMet || banner.Get<Animator>().GetBool(LevelMissionUI.GetParameter));
            arena.Game.Wait(0.6);
            Assert.Equal(isMet ? 1 : 0, Scenes.FindAll<EnergyAddPop>().Count);

            // Its celebration over, the banner no longer stands in the way of presses.
            arena.Game.Wait(1.5);
            Assert.False(isMet && banner.GetDescendant("Banner").IsActive);
            // The game starts with 5 lives and a win with a missed mission leaves 4, so the life
            // from a met mission brings the count back to 5.
            Assert.Equal(isMet ? 5 : 4, EnergyMangager.Instance.GetEnergyCount());
            Assert.False(Mission.IsMissionLoaded());
        }
    }

    [Fact]
    public void A_timed_count_ticks_once_a_second_like_a_clock()
    {
        using var arena = new Arena("@.....!", mission: "FinishTime,<,30").Start();
        var count = Scenes.Find("Canvas/LevelMission")!.Get<Label>("CurrentNum");
        List<string> shown = [];
        for (int second = 0; second < 3; second++)
        {
            // The text is read before each wait, so the samples fall at 0, 1 and 2 seconds. The
            // untouched count is a bare "0", while ticks have two digits.
            shown.Add(count.Text);
            arena.Game.Wait(1);
        }

        Assert.Equal(["0", "01", "02"], shown);
    }

    [Theory]
    [InlineData("transcount,<,0.5", "TransCount Less 0.5", true)]
    [InlineData("2,<=,-1", "KillGuardCount LessEqual -1", false)]
    [InlineData("FinishTime,>,0", "FinishTime Greater 0", false)]
    [InlineData("Nonsense,~,many", "None Equal 0", true)]
    public void An_entry_is_read_leniently(string entry, string expected, bool isMetAtZero)
    {
        using var arena = new Arena("@!", mission: entry);

        // A kind may be written in other letter case or as a number, and unknown parts fall back
        // to None, Equal and 0.
        Assert.Equal(expected, $"{Mission.CurrentMissionType} {Mission.CurrentOpSign} {Mission.CurrentMissionNum}");
        // Nothing has been counted yet, so the entries are judged at 0: 0 < 0.5 holds, 0 <= -1 and
        // 0 > 0 do not, and the fallback 0 = 0 does.
        Assert.Equal(isMetAtZero, Mission.IsFinishMission());
    }

    [Fact]
    public void An_entry_with_too_few_fields_is_an_error_and_no_mission()
    {
        using var arena = new Arena("@!");
        // The error has to be announced before the call that raises it. The assertion then wants
        // both a refusal and no mission left behind.
        arena.Game.ExpectError("FinishTime,<");

        Assert.False(Mission.LoadMission("FinishTime,<") || Mission.IsMissionLoaded());
    }

    /// <summary>In a shipped game, where the level scene chooses no mission of its own; its first level has a guard to be caught by.</summary>
    [Fact]
    public void A_mission_outlives_a_retry_and_is_judged_at_the_next_win()
    {
        var today = new DriverOptions().Date;
        using var game = new Driver(new DriverOptions { Preferences = { [$"dayBouns{today:yyyy-MM-dd}"] = 1, ["CurrentBigLevel"] = 2 } });
        game.WaitForLevel();
        Mission.LoadMission("FinishTime,>=,2");
        var stick = game.FreePoint();
        game.Press(stick);
        game.Wait(0.6);
        // The stick is pressed first and moved afterwards, by its full distance on both axes,
        // which sends the hero diagonally until the guard catches it.
        game.Move(stick + new Vector2(-1, 1) * HandlePanel.maxDistance);
        game.WaitUntil(() => LevelManager.Instance.isDie, 10);
        game.Release();

        game.TapWhenReady("Retry");
        game.WaitForLevel();
        Assert.True(Mission.IsMissionGoing());
        // The level has only just loaded again, so a count of 2 or more can come from the time
        // before the retry alone.
        Assert.InRange(Mission.CurrentFinishNum, 2, 5);
        Assert.Null(Scenes.Find("Canvas/LevelMission"));
        var heard = new List<string>();
        // Listening starts after the retry, so the single "met" belongs to the win that follows.
        Mission.OnLevelMissionSucess += () => heard.Add("met");
        game.Play();

        Assert.Equal(["met"], heard);
        Assert.False(Mission.IsMissionLoaded());
    }

    [Fact]
    public void Every_third_big_level_offers_one_mission_on_sub_level_two_or_three()
    {
        using var arena = new Arena("@!");
        var offered = new List<(int Big, int Sub)>();
        for (int played = 0; played < 6 * LevelManager.SubLevelCount; played++)
        {
            // The offer depends on the current level, so it is asked for before the hub moves on
            // to the next. Six big levels are walked through in this way.
            if (Mission.CheckLoadMission())
                offered.Add((arena.Hub.GetCurrentShowBigLevel(), arena.Hub.subLevel));
            arena.Hub.SetCurrentLevelToNext();
        }

        // Comparing the whole list also rules out a second offer within the same big level, which
        // would repeat its number.
        Assert.Equal([3, 6], offered.Select(level => level.Big));
        Assert.All(offered, level => Assert.InRange(level.Sub, 2, 3));
    }
}
