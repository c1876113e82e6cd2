/*
 * Checks the rules GameManager keeps for launches, play time, coins, gifts, chests, timed buffs
 * and videos. The tests drive it through a HubRun, which records analytics events and stands in
 * for the phone, and they read results from the manager, the preferences and TakeReports.
 * TakeReports empties the list and Relaunch clears it, so each check sees only the events since
 * the last of these. Tests about items first swap in a small table through UseHats.
 */
namespace Hushfoot.Tests;

public sealed class GameManagerTests : IDisposable
{
    private const int Day = 86_400;

    private readonly HubRun run = new();

    private static GameManager Hub => GameManager.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_launch_dresses_the_hero_and_a_second_that_day_is_only_counted()
    {
        Assert.False(Hub.CheckHaveNewItem());
        Assert.Equal(",body1,scarf1,", Preferences.GetString("UNLOCKED_ITEM"));
        Assert.Equal(["unlockItem key,body1,locktype,Unlock", "unlockItem key,scarf1,locktype,Unlock", "firstStartGame"], run.TakeReports());

        run.Relaunch(60);
        // The date itself is the key of the day's launch count, which reaches 2 while the number
        // of days played stays at 1.
        Assert.Equal((2, 2, 1), (Hub.GetUnlockCountAll(), Preferences.GetInt("2027-01-04"), Preferences.GetInt("TotalPlayDay")));
        Assert.Empty(run.TakeReports());
    }

    [Fact]
    public void Play_time_adds_up_over_pauses_and_is_reported_on_the_next_day_played()
    {
        Hub.playcountBeforeEnterbackground = 2;
        run.Game.Wait(3);
        run.Game.Runtime.NotifyPause(true);
        Assert.Matches("^background showLevel,1_1,level,1,realLevel,.*,time,3,playcount,2,day,1,levelType,A,", run.TakeReports()[^1]);
        run.Game.Runtime.NotifyPause(false);
        run.Game.Wait(2);

        run.Relaunch(3 * Day);
        Hub.Init();

        // The 3 seconds before the pause and the 2 after it make 5, reported under the day they
        // were played. Three days later the player is on day 4 since installing but only on the
        // second day played, and the new day's time starts at 0.
        Assert.StartsWith("lastPlay DayCount,1,Day,1,DayPlayTime,5,FinishLevelCount,2,showLevel,1_1", Assert.Single(run.TakeReports()));
        Assert.Equal([4, 2, 0], Array.ConvertAll(["PlayedDay", "TotalPlayDay", "DayPlayTime"], key => Preferences.GetInt(key)));
    }

    [Fact]
    public void An_unreadable_install_date_starts_over()
    {
        Preferences.SetString("installDate", "long ago");
        Hub.Init();

        Assert.Equal(("2027-01-04", 1), (Preferences.GetString("installDate"), Preferences.GetInt("PlayedDay")));
    }

    [Fact]
    public void Coins_announce_themselves_and_cannot_be_overspent()
    {
        var heard = new List<string>();
        Hub.CoinChangeEvent += () => heard.Add($"change {Hub.GetCoin()}");
        EventManager.Instance.AddListener(GameEvent.GAME_EVENT_ADD_COIN, () => heard.Add("add"));
        EventManager.Instance.AddListener(GameEvent.GAME_EVENT_USE_COIN, () => heard.Add("use"));

        Hub.AddCoin(10, false);
        Hub.AddCoin(0, true);
        Assert.False(Hub.UseCoin(11));
        Assert.True(Hub.UseCoin(10));

        // The flag of AddCoin decides whether the change event follows, so the first call gives
        // only "add", while adding 0 coins still announces itself. The refused spend of 11 is
        // silent. The balance is already updated when listeners hear of it.
        Assert.Equal(["add", "add", "change 10", "change 0", "use"], heard);
    }

    [Fact]
    public void Gifts_fall_due_in_table_order_and_a_won_item_is_worn_at_once()
    {
        // Both level gifts are due at level 12, and hat1 wins by standing first although hat2
        // needs only 5. Level 4 is short of both, and hat3 depends on kills instead.
        UseHats((5, 10), (5, 5), (7, 3));
        Assert.Equal(("", "hat1", "hat3"), (Hub.GetUnlockLevelGift(4), Hub.GetUnlockLevelGift(12), Hub.CheckUnlockKillGift(3)));
        Assert.Equal(-1, Hub.GetCurrentItemNo(GameManager.ClothType.Hat));
        run.TakeReports();

        // The second unlock of the same item must change nothing, which the single report below
        // confirms.
        Hub.UnlockItemSkill("hat1");
        Hub.UnlockItemSkill("hat1");

        Assert.Equal(("hat2", 1, false), (Hub.GetUnlockLevelGift(12), Preferences.GetInt("currentHat"), Hub.IsItemNew("hat1")));
        Assert.Equal(["unlockItem key,hat1,locktype,LevelGift"], run.TakeReports());
    }

    [Fact]
    public void Chests_go_round_the_items_still_locked_and_keys_stop_at_three()
    {
        UseHats((4, 0), (4, 0), (4, 0));
        ChestItemTemplate.SetSerializeCsv("1%^%hat1%^%0%-%2%^%hat2%^%0%-%3%^%hat3%^%0");
        Hub.UnlockItemSkill("hat2");
        // Each call moves on to the next locked item, so three calls pass over hat2 and come round
        // to hat1 again.
        Assert.Equal(["hat1", "hat3", "hat1"], Enumerable.Range(0, 3).Select(_ => Hub.GetCurrentChestItem()!.itemKey));
        Hub.UnlockItemSkill("hat1");
        Hub.UnlockItemSkill("hat3");
        Assert.Equal((null, 3), (Hub.GetCurrentChestItem(), Hub.GetChestUnlockCount()));

        Hub.AddChestKey(5);
        // Five keys were added but only three are kept, so the last two of five tries fail.
        Assert.Equal((3, 3), (Enumerable.Range(0, 5).Count(_ => Hub.UseChestKey()), Hub.GetUsedKeyNum()));
    }

    [Fact]
    public void Wishes_renew_daily_and_buffs_stack_to_an_hour_and_run_while_away()
    {
        var firstAsked = Hub.GetLastFreeWishTime();
        Hub.GainDoubleCoinEffect(3500);
        // 3500 and 300 seconds would make 3800, but the sum is held at 3600. The buff is therefore
        // still on after 3599 seconds away and gone one second later.
        Hub.GainDoubleCoinEffect(300);
        run.Relaunch(3599);
        Assert.Equal((firstAsked, true, false), (Hub.GetLastFreeWishTime(), Hub.IsDoubleCoinEffect(), Hub.IsDoubleSpeedEffect()));

        for (int i = 0; i < 5; i++)
            Hub.UseTodayFreeWishChance();
        run.Relaunch(1);
        Assert.Equal((false, false), (Hub.CheckHaveFreeWishChance(), Hub.IsDoubleCoinEffect()));
        run.Relaunch(Day);
        Assert.Equal(5, Hub.GetLeftFreeWishChanceCount());
    }

    [Theory]
    [InlineData("callback_didCompleteAdWithTag", 1, "rewardedVideo type,skip,action,ok,skipLevel,3_1")]
    [InlineData("callback_didFailToCompleteAdWithTag", 0, "rewardedVideo action,fail,reason,cancel")]
    public void A_video_pays_only_when_watched_to_the_end(string outcome, int rewards, string report)
    {
        int paid = 0;
        Hub.WatchVideo(() => paid++, "skip", new() { ["skipLevel"] = "3_1" });
        // The hide message comes in both cases, so closing the video must not pay by itself; the
        // message before it decides.
        foreach (string message in new[] { "callback_didShowAdWithTag", outcome, "callback_didHideAdWithTag" })
            Platform.Send(KelApplication.ObjectName, message);
        run.Game.Wait(2.5f);

        Assert.Equal((rewards, rewards, report), (paid, Hub.GetFreeSumCount(), run.TakeReports()[^1]));
    }

    [Fact]
    public void A_missing_video_is_reported_once_for_each_change_of_type()
    {
        SceneObject.Create("Canvas").Add<Canvas>();
        run.HasVideo = false;
        // Only the last type is remembered: the second "skip" is silent, but "skip" after
        // "doubleCoin" is reported again, which makes three.
        foreach (string type in new[] { "skip", "skip", "doubleCoin", "skip" })
            Hub.WatchVideo(() => Assert.Fail("Paid without a video."), type);

        Assert.Equal(3, run.TakeReports().Count(report => report == "rewardedVideo action,fail,reason,notready,network,NotReachable"));
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(100, 0)]
    public void A_retry_request_always_calls_back_at_once(int rate, int reports)
    {
        int answered = 0;
        // Rates of 0 and 100 make all twenty requests go the same way, so the counts don't depend
        // on chance. No frame runs before the check, so the callbacks must come within the calls
        // themselves.
        run.SetRemote("interstitialRetry_rate", rate);
        for (int i = 0; i < 20; i++)
            Hub.ShowFailRetryVideoAd(() => answered++);

        Assert.Equal(20, answered);
        Assert.Equal(reports, run.TakeReports().Count(report => report == "interstitialFail network,NotReachable"));
    }

    /// <summary>
    /// Replaces the item table with hats numbered from 1; (5, 10) as the first becomes
    /// "hat1%^%hat%^%1%^%5%^%%^%%^%10". InitGiftDict comes last so that the gift lookups are built
    /// from these rows.
    /// </summary>
    private static void UseHats(params (int LockType, int NeedNum)[] hats)
    {
        Hub.Init();
        var rows = hats.Select((hat, i) => $"hat{i + 1}%^%hat%^%{i + 1}%^%{hat.LockType}%^%%^%%^%{hat.NeedNum}");
        NewItemTemplate.SetSerializeCsv(string.Join("%-%", rows));
        Hub.InitGiftDict();
    }
}
