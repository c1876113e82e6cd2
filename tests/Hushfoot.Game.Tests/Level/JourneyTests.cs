/*
 * Plays whole levels by their routes and checks what carries over between them: lives, coins,
 * stars, colours, counters and the level's label. Driver.Play wins the current sub level, and
 * WaitForLevel has to come before values of the next one are read. Failures are brought about by
 * following a route into the patrol in the second sub level. Lives start at 20, so 19 in a check
 * means that one was paid.
 */
using static Hushfoot.Game.LevelManager;

namespace Hushfoot.Game.Tests;

// Whole runs of the shipped game, played with the stick from a fresh save: each sub level starts with a drag on its overlay.
public sealed class JourneyTests
{
    /// <summary>
    /// Marks the gift of the driver's start day as taken, so that it does not open over the level.
    /// Tests that need more keys copy this dictionary first, as it is shared.
    /// </summary>
    private static readonly Dictionary<string, object> BonusTaken = new() { ["dayBouns2027-01-04"] = 1 };

    /// <summary>
    /// Read anew at each use, so it also holds after game.Restart().
    /// </summary>
    private static LevelManager Hub => LevelManager.Instance;

    private static EnergyMangager Lives => EnergyMangager.Instance;

    [Fact]
    public void One_life_pays_for_a_big_level_whose_stars_follow_the_hero_through_all_four_sub_levels()
    {
        // A fresh save: the day's gift comes first.
        using var game = new Driver();
        game.TapWhenReady("get");
        int finished = 0;
        game.WaitForLevel();
        Assert.Equal(30, GameManager.Instance.GetCoin());
        // Counts how often the end of the big level is announced. It must come once, not after
        // each sub level.
        EventManager.Instance.AddListener(GameEvent.GAME_EVENT_FINISHED_LEVEL, () => finished++);

        int stars = 0;
        for (int subLevel = 1; subLevel <= SubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            game.Step(2);
            // The heroes' followers at the start are the stars won so far: none in the first sub
            // level, then the sum of those before it.
            Assert.Equal((stars, 1f), (Hub.player!.Followers.Count, Time.Scale));
            // Added before playing, while the list still belongs to this sub level.
            stars += Hub.allTargetList.Count;
            game.Play();
            Assert.Equal((stars, 19), (Hub.GetBigLevelGetCoin(), Lives.GetEnergyCount()));
        }

        game.Wait(2);
        Assert.Equal((1, 1, "1_4"), (finished, Hub.GetCurrentBigLevel(), Hub.GetCurrentShowLevel()));

        // The first big level's gift is announced over the reward, which waits for it.
        GiftCard.Close(game);
        game.TapWhenReady("GetCoin/No");
        game.WaitForLevel();
        // Turning down the reward's extra still pays the stars once, on top of the gift's 30
        // coins.
        int coins = 30 + stars;
        Assert.Equal(("2_1", coins), (Hub.GetCurrentShowLevel(), GameManager.Instance.GetCoin()));

        // The same values must come back from the save.
        game.Restart();
        game.WaitForLevel();
        Assert.Equal(("2_1", coins, 19), (Hub.GetCurrentShowLevel(), GameManager.Instance.GetCoin(), Lives.GetEnergyCount()));
    }

    [Fact]
    public void A_retry_starts_the_big_level_over_in_its_colours_and_costs_a_life_again()
    {
        using var game = new Driver(new() { Preferences = BonusTaken });
        game.WaitForLevel();
        int theme = Hub.GetCurrentColorIndex();
        game.Play();
        // The first sub level is won, so this failure happens in 1_2, and the retry has to go back
        // to 1_1.
        game.Follow(LevelScreenTests.IntoThePatrol);
        game.WaitUntil(() => Hub.isDie, 15);

        game.TapWhenReady("Retry");
        game.WaitForLevel();
        Assert.True(Hub.m_isRestart);
        // The lives still stand at 19 when the retry has loaded, from the first attempt. The
        // second life is gone by the time 1_2 is reached, where 18 are left.
        Assert.Equal(("1_1", theme, 1f, 19), (Hub.GetCurrentShowLevel(), Hub.GetCurrentColorIndex(), Hub.retryCount, Lives.GetEnergyCount()));
        Assert.Equal(0, Hub.GetBigLevelGetCoin());

        // Failures count towards a skip only until the next sub level is reached.
        game.Play();
        game.WaitForLevel();
        Assert.Equal(("1_2", 18, 0f), (Hub.GetCurrentShowLevel(), Lives.GetEnergyCount(), Hub.retryCount));
    }

    [Fact]
    public void A_hero_who_is_seen_is_reborn_for_free_and_wins_the_sub_level_on_the_same_life()
    {
        using var game = new Driver(new() { Preferences = BonusTaken });
        game.Play();
        game.Follow(LevelScreenTests.IntoThePatrol);
        game.WaitUntil(() => Hub.isDie, 15);

        game.TapWhenReady(FailPanel.RebornButton);
        // Being reborn raises its own counter and leaves the lives at 19, unlike a retry.
        Assert.Equal((1f, 19), (Hub.rebornCount, Lives.GetEnergyCount()));

        // The rest of the level's route, from the doorway where the owl came by.
        game.PlayOn([.. new Vector2[] { new(5, 4), new(4, 3), new(2, 3), new(1, 2), new(2, 3), new(8, 3), new(9, 2), new(8, 2), new(8, 1), new(5, 1) }
            .Select(cell => new RouteStep(cell))]);
        game.WaitForLevel();
        // The next sub level sets the count of rebirths back to 0.
        Assert.Equal(("1_3", 19, 0f), (Hub.GetCurrentShowLevel(), Lives.GetEnergyCount(), Hub.rebornCount));
    }

    [Fact]
    public void The_endless_run_plays_its_cycle_and_keeps_counting_the_big_levels()
    {
        // The level that is played and the number that is shown are stored apart: the run is just
        // past the last big level, while the player sees 50.
        using var game = new Driver(new()
        {
            Preferences = new(BonusTaken) { ["CurrentBigLevel"] = MAX_LEVEL + 1, ["CurrentShowBigLevel"] = 50 },
        });
        game.WaitForLevel();
        Assert.Equal((Hub.mEndlessLevelList[0], "50_1"), (Hub.LoadedLevel, Hub.GetCurrentShowLevel()));

        game.Play();
        game.WaitForLevel();

        Assert.Equal((Hub.mEndlessLevelList[1], "50_2", 19), (Hub.LoadedLevel, Hub.GetCurrentShowLevel(), Lives.GetEnergyCount()));
        // Moving on within the cycle changes the loaded level but not the big level, which stays
        // at MAX_LEVEL + 1.
        Assert.Equal(MAX_LEVEL + 1, Hub.GetCurrentBigLevel());
    }

    [Fact]
    public void A_challenge_costs_no_life_wears_its_own_colours_and_reports_how_long_it_took()
    {
        // Past level 8 the daily tab is open, and its level gifts are owned.
        using var game = new Driver(new()
        {
            Preferences = new(BonusTaken) { ["CurrentShowBigLevel"] = 9, ["ChallengeModeUnlock"] = 1, ["UNLOCKED_ITEM"] = Saves.GiftsToLevelEight },
        });
        game.WaitForLevel();
        // 65 s is more than the 60 s allowed below, so a time counted from the game's start would
        // fail.
        game.Wait(65);

        game.Tap("DownButtonLayer/Daily");
        game.WaitUntil(() => Hub.GetGameMode() == GameMode.ChallengeMode && !LoadingScene.Loading);

        for (int subLevel = 1; subLevel <= 2; subLevel++)
        {
            game.WaitForLevel();
            Assert.Equal(($"day1_{subLevel}", ChallengeTheme), (Hub.GetCurrentShowLevel(), Hub.GetCurrentColorIndex()));
            // Time spent before the first touch counts too, which gives the lower bound of 1.5 s.
            game.Wait(1.5);
            game.Play();

            // The time that is reported counts from the sub level's load, not from the game's start.
            Assert.InRange(Hub.totalUseTime, 1.5f, 60);
        }

        // Still the full 20, so entering and playing the challenge took no life.
        Assert.Equal(20, Lives.GetEnergyCount());
    }

    /// <summary>
    /// In order A, day d plays levels 138 + 3d to 140 + 3d, so day 3 has 147 to 149. With the
    /// setting off, the days get other levels in another order, such as 151, 150, 152 on Monday.
    /// </summary>
    [Theory]
    [InlineData(1, true, 141, 142, 143)]
    [InlineData(2, true, 144, 145, 146)]
    [InlineData(3, true, 147, 148, 149)]
    [InlineData(4, true, 150, 151, 152)]
    [InlineData(5, true, 153, 154, 155)]
    [InlineData(6, true, 156, 157, 158)]
    [InlineData(7, true, 159, 160, 161)]
    [InlineData(1, false, 151, 150, 152)]
    [InlineData(6, false, 148, 147, 149)]
    public void Each_weekday_plays_its_own_three_challenge_levels_and_wins_them_by_their_routes(int day, bool orderA, params int[] levels)
    {
        // 2027-01-04 is a Monday.
        var date = new DateTime(2027, 1, 3 + day, 12, 0, 0);
        // Day 1 falls on 4 January and day 7 on Sunday the 10th. The gift's key is built from the
        // same date, or the gift would open over the level.
        using var game = new Driver(new()
        {
            Date = date,
            Preferences = { [$"dayBouns{date:yyyy-MM-dd}"] = 1, ["CurrentShowBigLevel"] = 9, ["ChallengeModeUnlock"] = 1, ["UNLOCKED_ITEM"] = Saves.GiftsToLevelEight },
            RemoteSettings = { ["isUseLevelTypeA"] = orderA },
        });
        game.WaitForLevel();
        game.Tap("DownButtonLayer/Daily");
        game.WaitUntil(() => Hub.GetGameMode() == GameMode.ChallengeMode && !LoadingScene.Loading);

        for (int subLevel = 1; subLevel <= ChallengeSubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            // Checks the label and the level that was loaded, since the label alone would not show
            // a wrong order.
            Assert.Equal(($"day{day}_{subLevel}", levels[subLevel - 1]), (Hub.GetCurrentShowLevel(), Hub.LoadedLevel));
            game.Play();
        }

        // The challenge's reward can only be taken once all its sub levels are won.
        game.WaitUntil(() => game.CanTap("ChallengeLayer/Get"));
    }
}
