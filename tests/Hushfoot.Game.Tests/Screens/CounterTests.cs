/*
 * Checks the two counters at the top of the screen: lives, which refill over time, and coins,
 * which fly in and are counted up. The life tests save a count and a start time, move the clock
 * and read the labels. The coin tests compare three things that change at different moments: the
 * stored total at once, the flying coins while they travel, and the label as they arrive.
 */
namespace Hushfoot.Game.Tests;

public sealed class CounterTests
{
    private static string? Text(Driver game, string name) => game.State().TextOf(name);

    /// <param name="countdown">How the countdown begins: the periods that came due are credited, the part of the next is kept.</param>
    [Theory]
    [InlineData(19, 301, "20 / 20", null)]
    [InlineData(10, 1000, "13 / 20", "03:")]
    public void TheLifeWidgetCreditsTheLivesThatCameDueAndCountsDownToTheNext(int lives, double later, string shown, string? countdown)
    {
        // A life takes five minutes. After 301 seconds 19 lives become 20 and the countdown goes.
        // After 1000 seconds three lives are credited, and the 100 seconds left over leave a
        // little under 200 to wait, hence "03:".
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["EnergyCount"] = lives, ["EnergyStartTime"] = "2027-01-04T12:00:00" } });
        game.WaitForLevel();
        game.Wait(1.1);
        Assert.Equal(($"{lives} / 20", "04:58"), (Text(game, "LifeLayer/num"), Text(game, "LifeLayer/time")));

        game.Clock(later);
        game.Wait(1.1);

        Assert.Equal(shown, Text(game, "LifeLayer/num"));
        // Only the minutes are compared, as the seconds depend on the waits; a label that is not
        // shown stays null.
        Assert.Equal(countdown, Text(game, "LifeLayer/time")?[..3]);
    }

    [Fact]
    public void ACountdownOfOverAnHourShowsAllItsMinutes()
    {
        using var game = new Driver(new DriverOptions
        {
            Preferences = { [Saves.GiftTaken] = 1, ["EnergyCount"] = 19, ["EnergyStartTime"] = "2027-01-04T12:00:00" },
            RemoteSettings = { ["ONE_ENERGY_TIME"] = 4000 },
        });
        game.WaitForLevel();
        // Sets the clock back to the saved start, undoing the time spent loading. A period of 4000
        // seconds then shows just under 66:40.
        game.Clock(-Clock.Now.Subtract(new DateTime(2027, 1, 4, 12, 0, 0)).TotalSeconds);
        game.Wait(1.1);

        Assert.StartsWith("66:", Text(game, "LifeLayer/time"));
    }

    [Fact]
    public void TappingTheLivesOpensThePopUpUntilALifeIsSpent()
    {
        using var game = new Driver(Saves.Fresh);
        game.WaitForLevel();

        game.Tap("LifeLayer/Bg");
        game.Wait(0.5);
        Assert.True(game.CanTap("BuyLifeLayer/Window/No"));
        game.Tap("BuyLifeLayer/Window/No");
        game.Wait(0.5);

        // The drag moves the hero and so starts play, which spends a life and takes the button out
        // of use.
        game.Drag(0, 60, 0.1);
        Assert.False(Scenes.Find("Canvas/HomePanel/LifeLayer/Bg")!.Get<Button>().Enabled);
    }

    [Fact]
    public void TheBigLevelsCoinsFlyFromTheRewardToTheCounterAndCountItUp()
    {
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["Coin"] = 40 } });
        for (int subLevel = 0; subLevel < LevelManager.SubLevelCount; subLevel++)
            game.Play();
        GiftCard.Close(game);
        game.TapWhenReady("GetCoin/No");
        // The reward is already stored when the coins set off, so it can be read here while the
        // label still shows 40.
        int reward = Preferences.GetInt("Coin") - 40;
        var counter = CoinUI.ShowCoinUI();

        Assert.True(reward > 0);
        Assert.Equal(reward / CoinUI.DownscaleRate(reward), counter.goldCoinGo.Parent!.Children.Count(child => child.Name == "FlyCoin"));
        game.WaitUntil(() => Text(game, "GoldNum") != "40", 1.5);
        // An amount between the old and the new total proves that the label counts up and does not
        // jump.
        Assert.NotEqual($"{40 + reward}", Text(game, "GoldNum"));
        game.WaitUntil(() => Text(game, "GoldNum") == $"{40 + reward}", 1.5);
    }

    /// <summary>
    /// Large sums fly as fewer coins worth more each: 10 flies as 3 coins of 3, which count in 9,
    /// and 120 as 12 coins of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(9, 9, 9)]
    [InlineData(10, 3, 9)]
    [InlineData(120, 12, 120)]
    public void PaidCoinsAreStoredAtOnceAndFlyToTheCounterWhichCountsThemIn(int paid, int flying, int countedByTheCoins)
    {
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["Coin"] = 40 } });
        game.WaitForLevel();
        var counter = CoinUI.ShowCoinUI();

        counter.CoinFly(Scenes.Find("Canvas/HomePanel/LevelLayer")!, paid, false);

        Assert.Equal(40 + paid, Preferences.GetInt("Coin"));
        Assert.Equal(flying, counter.goldCoinGo.Parent!.Children.Count(child => child.Name == "FlyCoin" && child.IsActive));
        Assert.Equal("40", Text(game, "GoldNum"));
        game.Wait(1.3);
        Assert.Equal($"{40 + countedByTheCoins}", Text(game, "GoldNum"));
        Assert.Equal(0, counter.goldCoinGo.Parent!.Children.Count(child => child.Name == "FlyCoin" && child.IsActive));
        // Shortly after the last coin lands, the label is set to the stored total, which makes up
        // the remainder: 49 becomes 50 for a payment of 10.
        game.Wait(0.05);
        Assert.Equal($"{40 + paid}", Text(game, "GoldNum"));

        // The next shower flies the same coins again.
        counter.CoinFly(Scenes.Find("Canvas/HomePanel/LevelLayer")!, paid, false);
        game.Wait(1.4);
        // Landed coins may lie under the counter or under the pool, so both are searched; a count
        // above one shower's would mean that new coins were made.
        var everywhere = counter.goldCoinGo.Parent!.Children.Concat(PoolManager.Instance.Owner.Children);
        Assert.Equal(flying, everywhere.Count(child => child.Name == "FlyCoin"));
    }
}
