/*
 * Checks the island's offers: the treasure chest, the coin shower, the pay for time away and the
 * greeting of new companions. The tests share a pattern: note the chips held, answer a pop-up,
 * often tap it a second time, and compare the gain with the amount that was shown. Launch builds
 * the save, and OfferAnHourAway goes on from there to an open offline offer. Amounts are read from
 * the pop-up's text, so a test holds the game to what the player saw.
 */
namespace Hushfoot.Game.Tests;

public sealed class IdleOfferTests
{
    /// <summary>
    /// Prefix of the paths to the offline pop-up's buttons and its amount.
    /// </summary>
    private const string OfflinePop = "OfflineLayer/Window/";

    /// <summary>
    /// Looked up again at each use, so no test holds on to an instance across game.Restart().
    /// </summary>
    private static IdleManager Idle => IdleManager.Instance;

    /// <summary>An hour away from the island, and its offline offer open on the amount that it shows.</summary>
    private static Driver OfferAnHourAway(out string offered)
    {
        // The driver is handed over running, and the caller has to dispose it.
        var game = Launch();
        IdleVisit.Enter(game);
        game.Clock(3600);
        game.WaitUntil(() => game.CanTap(OfflinePop + "Close"), 5);
        offered = game.State().TextOf(OfflinePop + "Content/Num")!;
        return game;
    }

    /// <summary>
    /// Needs the pop-up to be open: without its text the parse throws.
    /// </summary>
    private static double Shown(Driver game) => double.Parse(game.State().TextOf(OfflinePop + "Content/Num")!, CultureInfo.InvariantCulture);

    private static Driver Launch(params (string Key, object Value)[] extra)
    {
        // A save without stored chips or companion entries. Extras are written over these keys, so
        // passing CurrentShowBigLevel as 11 replaces the 4.
        var options = new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["CurrentShowBigLevel"] = 4, ["IdleSceneUnlock"] = 1 } };
        foreach (var (key, value) in extra)
            options.Preferences[key] = value;
        return new Driver(options);
    }

    /// <param name="button">"Get" opens them as they are; a video doubles them. The worth x2 that is always on doubles both.</param>
    [Theory]
    [InlineData("Get", 400)]
    [InlineData("VideoGet", 800)]
    public void ThePigsTreasurePaysOnceAndEmptiesTheChest(string button, double paid)
    {
        // Two boxes hold 120 + 80 = 200. The lasting x2 makes that 400 for "Get", and the video
        // doubles it again to 800.
        using var game = Launch(("PIG_BOX_COUNT", 2), ("PIG_BOX_MONEY_1", 120), ("PIG_BOX_MONEY_2", 80));
        IdleVisit.Enter(game);
        Assert.Equal("2/4", game.State().TextOf("TreasureBtn/Num"));
        game.Tap("TreasureBtn");
        game.Wait(0.5);
        Assert.Equal(("120", "80", "200", "400"), (
            game.State().TextOf("Treasure1/num"), game.State().TextOf("Treasure2/num"),
            game.State().TextOf("coinNum"), game.State().TextOf("coinDoubleNum")));
        // Only two boxes were saved, so a third slot must not appear.
        Assert.Null(Scenes.Find("TreasureLayer/Window/Content/Treasure3"));
        double before = Idle.GetTotalMoney();

        game.Tap("TreasureLayer/Window/" + button);
        // After "Get" the wait is only 0.05 s, so that the extra taps come right behind the first.
        // The video needs 4.5 s to play out before they are tried.
        game.Wait(button == "Get" ? 0.05 : 4.5);
        game.TryTap("TreasureLayer/Window/Get");
        game.TryTap("TreasureLayer/Window/VideoGet");
        game.Wait(1);

        Assert.Equal(paid, Idle.GetTotalMoney() - before, 3);
        Assert.Equal(0, Idle.GetBoxCount());
        Assert.Null(Scenes.Find("TreasureBtn"));
    }

    [Fact]
    public void AShowerBoughtWithCoinsRainsAndTheNextOfferWaitsLonger()
    {
        using var game = Launch(("Coin", 60));
        IdleVisit.Enter(game);
        game.TapWhenReady("RainFly/Rain", 60);
        game.Wait(0.5);
        game.Tap("RainLayer/Window/GoldGet");
        game.TryTap("RainLayer/Window/GoldGet");
        game.Wait(0.6);

        // The shower costs 50 coins, so 10 left of 60 means that it was charged once.
        Assert.Equal(10, Preferences.GetInt("Coin"));
        Assert.True(Idle.IsMeteorShowerNow());
        var scene = Scenes.Get("IdleScene").Get<IdleScene>();
        Assert.False(scene.isRainFlyShow);
        // The countdown to the next offer restarted at the purchase, about 0.6 s ago, so it may
        // have lost no more than 1 from its full length.
        Assert.InRange(scene.NextRainFlyTime, IdleScene.RAIN_AFTERVIDEO_WAIT_TIME - 1, IdleScene.RAIN_AFTERVIDEO_WAIT_TIME);
        Assert.Null(Scenes.Find("RainLayer"));
    }

    [Fact]
    public void TimeAwayLeftUntakenWhenTheGameClosesIsOfferedAgainAndPaidOnce()
    {
        using var game = OfferAnHourAway(out string offered);
        double money = double.Parse(offered, CultureInfo.InvariantCulture);
        Assert.True(money > 100, $"{offered} for an hour away");

        game.Restart();
        IdleVisit.Enter(game);
        double before = Idle.GetTotalMoney();
        // Guards the real check below: had the offer been paid on restart, closing the pop-up
        // would pay it a second time.
        Assert.True(before < money / 2, $"{before} paid before the pop-up was answered");
        Assert.Equal(offered, game.State().TextOf(OfflinePop + "Content/Num"));
        game.Tap(OfflinePop + "Close");
        game.TryTap(OfflinePop + "Close");
        game.Wait(0.5);

        Assert.InRange(Idle.GetTotalMoney() - before, money - 1, money + 1);
        // Once paid, the stored offer is back to "0", which leaves nothing to offer at the next
        // start.
        Assert.Equal("0", Preferences.GetString(IdleManager.MoneyOfflineKey));
    }

    [Fact]
    public void OnlyTimeThatPassesWhileTheOfflineOfferIsOpenAddsToItAndCloseGivesWhatItShows()
    {
        using var game = OfferAnHourAway(out string offered);
        double hour = double.Parse(offered, CultureInfo.InvariantCulture);

        var shown = new List<string>();
        // Three minimisings of no length, with half a second of play after each, must leave the
        // amount as it was.
        for (int i = 0; i < 3; i++)
        {
            game.Minimise(0);
            game.Wait(0.5);
            shown.Add(game.State().TextOf(OfflinePop + "Content/Num")!);
        }

        Assert.Equal([offered, offered, offered], shown);

        // Ten minutes minimised and a jump of half an hour, as a machine asleep makes, are forty minutes more.
        game.Minimise(600);
        game.Clock(1800);
        game.Wait(6);
        double grown = Shown(game);
        // 3600 s before and 600 + 1800 s now make 6000 s, or 5/3 of an hour's pay: an offer of 300
        // would have to grow to 500, give or take 2.
        Assert.InRange(grown, hour * 5 / 3 - 2, hour * 5 / 3 + 2);

        double before = Idle.GetTotalMoney();
        game.Tap(OfflinePop + "Close");
        game.Wait(0.5);
        Assert.InRange(Idle.GetTotalMoney() - before, grown - 0.5, grown + 0.5);
    }

    /// <summary>The window minimised for an hour while the video plays: that hour is a new offer, not part of the first.</summary>
    [Fact]
    public void TheVideoPaysThreeTimesWhatWasShownAtItsTapAndTimeAwayDuringItIsOfferedAfter()
    {
        using var game = OfferAnHourAway(out _);
        double hour = Shown(game);
        double before = Idle.GetTotalMoney();

        game.Tap(OfflinePop + "VideoGet");
        // The video has to be running before the window is minimised, so that the hour falls after
        // the tap that fixed the amount.
        game.Wait(1);
        game.Minimise(3600);
        game.Wait(4);
        game.WaitUntil(() => game.CanTap(OfflinePop + "Close"), 2);

        // A few chips are picked up on the way.
        Assert.InRange(Idle.GetTotalMoney() - before, 3 * hour - 2, 3 * hour + 12);
        Assert.InRange(Shown(game), hour - 1, hour + 1);
        game.Tap(OfflinePop + "Close");
        game.Wait(0.5);
        // Three hours' worth from the video and one from the second offer make four. The upper
        // margin is wider because chips may be picked up meanwhile.
        Assert.InRange(Idle.GetTotalMoney() - before, 4 * hour - 3, 4 * hour + 15);
        Assert.Empty(Scenes.FindAll<IdleOfflinePop>());
    }

    [Fact]
    public void EachNewCompanionIsGreetedOnceWithItsGift()
    {
        // At level 11 both level 5 and level 10 are passed, so two companions wait, and their
        // greetings open one after the other.
        using var game = Launch(("CurrentShowBigLevel", 11));
        IdleVisit.Enter(game);
        const string Pop = "ConstellationsLayer/Window/";
        Assert.Equal("Wisp", game.State().TextOf(Pop + "Constellations"));
        double money = Idle.GetTotalMoney();
        int chips = int.Parse(game.State().TextOf(Pop + "Content/CoinNum")!, CultureInfo.InvariantCulture);
        // The gift is 300 seconds of earnings with the fraction cut off: at 0.5 chips a second it
        // reads 150.
        Assert.Equal((int)(Idle.GetOffScreenMoney(false) * 300), chips);

        game.Tap(Pop + "Get");
        game.TryTap(Pop + "Get");
        game.Wait(0.6);
        Assert.Equal(20, Preferences.GetInt("Coin"));
        // The pop-up shows the gift before the lasting x2, so twice the shown number is paid. The
        // margin of 10 leaves room for chips picked up.
        Assert.InRange(Idle.GetTotalMoney() - money, 2 * chips, 2 * chips + 10);

        Assert.Equal("Chick", game.State().TextOf(Pop + "Constellations"));
        game.Tap(Pop + "VideoGet");
        game.Wait(4.5);
        // The first gift brought 20 coins, and the video doubles the second to 40, which makes 60.
        Assert.Equal(60, Preferences.GetInt("Coin"));
        Assert.Empty(Scenes.FindAll<IdleConstellationsLayerPop>());
        // -1 means that no companion is left to greet.
        Assert.Equal(-1, Idle.CheckNewUnlockCollector());
    }
}
