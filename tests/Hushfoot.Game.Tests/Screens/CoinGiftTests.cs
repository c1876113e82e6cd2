/*
 * Checks the gift box on the home screen, which gathers coins while time passes and pays them out
 * when tapped. The tests move the game's clock forward, wait briefly so that the box catches up,
 * then tap it and compare the labels with the stored coins. Below twenty coins the box pays
 * directly; from twenty on it opens a pop-up that pays plainly, doubles the gift for a video, or
 * pays nothing when closed. Tapping empties the box in either case.
 */
namespace Hushfoot.Game.Tests;

public sealed class CoinGiftTests
{
    private const string Box = "HomePanel/CoinGift/coingiftLayer/board";
    private const string Pop = "GetCoinPopLayer/Window/";

    private static int Coins => Preferences.GetInt("Coin");

    private static Driver Launch(int coins = 0) => new(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["Coin"] = coins } });

    /// <summary>
    /// The first 900 seconds bring 90 coins, then one comes every 15: 1790 gives 90 + 890 / 15 =
    /// 149 and a third of the next. The 150th falls at 900 + 60 * 15 = 1800, where gathering stops.
    /// </summary>
    [Theory]
    [InlineData(95, 9, 0.5f)]
    [InlineData(900, 90, 0)]
    [InlineData(915, 91, 0)]
    [InlineData(1790, 149, 0.333f)]
    [InlineData(5000, 150, 1)]
    public void TheBoxGathersACoinEveryTenSecondsThenEveryFifteenUpToOneHundredAndFifty(int seconds, int coins, float light)
    {
        var (held, progress) = CoinGiftUI.CoinsAfter(TimeSpan.FromSeconds(Math.Min(seconds, CoinGiftUI.maxSeconds)));
        Assert.Equal(coins, held);
        // Past the limit the time is cut off, so the progress towards a next coin is not compared.
        if (seconds <= CoinGiftUI.maxSeconds)
            Assert.Equal(light, progress, 3);

        using var game = Launch();
        game.WaitForLevel();
        game.Clock(seconds);
        game.Wait(0.1);
        Assert.Equal($"{coins}", game.State().TextOf("CoinGift/coingiftLayer/board/Effect/Count/totalCoinNum"));
        Assert.Equal(seconds > CoinGiftUI.maxSeconds, Scenes.Find("HomePanel/CoinGift/coingiftLayer/full") is not null);
    }

    [Fact]
    public void FewerThanTwentyCoinsFlyStraightToTheCounterAndTheBoxStartsAgainEmpty()
    {
        using var game = Launch(coins: 5);
        game.WaitForLevel();
        // 195 seconds make 19 coins, one short of the pop-up.
        game.Clock(195);
        game.Wait(0.1);

        game.Tap(Box);
        game.Wait(0.1);

        Assert.Equal(5 + 19, Coins);
        Assert.False(game.CanTap(Pop + "Get"));
        Assert.Equal("0", game.State().TextOf("totalCoinNum"));
    }

    [Fact]
    public void TwentyCoinsOrMoreOpenThePopUpWhichPaysOnceHoweverFastItIsTapped()
    {
        using var game = Launch();
        game.WaitForLevel();
        // 1200 seconds make 90 + 300 / 15 = 110 coins.
        game.Clock(20 * 60);
        game.Wait(0.1);

        game.Tap(Box);
        game.Wait(0.5);
        Assert.Equal("110", game.State().TextOf(Pop + "Content/Num"));
        Assert.Equal("0", game.State().TextOf("totalCoinNum"));

        game.Tap(Pop + "Get");
        // The pop-up may already be closing, so the extra taps are only attempted; whether they
        // land or not, the gift must be paid once.
        game.TryTap(Pop + "Get");
        game.Wait(0.05);
        game.TryTap(Pop + "Get");
        game.Wait(1.5);

        Assert.Equal(110, Coins);
        Assert.Null(Scenes.Find("Canvas/GetCoinPopLayer"));
    }

    [Fact]
    public void AVideoDoublesTheGiftFiveTimesADay()
    {
        using var game = Launch();
        game.WaitForLevel();
        for (int doubled = 0; doubled < GetCoinPopLayer.ONE_DAY_FREEWISH_TIME; doubled++)
        {
            OpenGift(game, 300);
            game.Tap(Pop + "VideoGet");
            game.Wait(4.5);
        }

        // Each round gathers 300 / 10 = 30 coins and pays 60. The waits within a round add about
        // five seconds, less than the ten that would bring another coin.
        Assert.Equal(GetCoinPopLayer.ONE_DAY_FREEWISH_TIME * 2 * 30, Coins);
        OpenGift(game, 300);
        Assert.False(Answers(Pop + "VideoGet"));

        // Closed untaken, the gift pays nothing; the next day brings five more doubles.
        game.Tap(Pop + "Close");
        game.Wait(0.5);
        Assert.Equal(GetCoinPopLayer.ONE_DAY_FREEWISH_TIME * 2 * 30, Coins);
        OpenGift(game, 24 * 3600);
        Assert.True(Answers(Pop + "VideoGet"));
    }

    private static bool Answers(string button) => Scenes.Get(button).Get<Button>().Interactable;

    /// <summary>
    /// Needs at least 200 seconds of gathering, since with fewer than twenty coins the tap pays at
    /// once and no pop-up opens.
    /// </summary>
    private static void OpenGift(Driver game, double after)
    {
        game.Clock(after);
        game.Wait(0.1);
        game.Tap(Box);
        game.Wait(0.5);
    }
}
