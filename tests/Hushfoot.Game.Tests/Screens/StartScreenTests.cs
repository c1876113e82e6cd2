/*
 * Checks the screens that wait before a sub level: the home panel, the pop-up that sells lives,
 * and the panel between two sub levels. A test sets lives, coins or refills through the saved
 * preferences, touches the screen, and then compares the scene with the preferences the game wrote
 * back. A drag stands for the touch that starts play, and Hub.isPause tells whether it did.
 */
namespace Hushfoot.Game.Tests;

public sealed class StartScreenTests
{
    private static LevelManager Hub => LevelManager.Instance;

    /// <summary>
    /// A missing object counts as not shown, just like one that is inactive or under an inactive
    /// parent. Tests that must tell these apart use Scenes.Find directly.
    /// </summary>
    private static bool IsShown(string path) => Scenes.Find(path) is { IsActiveInHierarchy: true };

    [Fact]
    public void TheFirstDragOnTheHomeScreenPaysOneLifeAndStartsTheLevelOnce()
    {
        using var game = new Driver(Saves.Fresh);
        game.WaitForLevel();
        Assert.Equal("20 / 20", game.State().TextOf("LifeLayer/num"));
        Assert.True(IsShown("Canvas/HomePanel"));

        // The second touch comes while the screen is still fading out.
        game.Drag(0, 60, 0.05);
        Assert.NotNull(Scenes.Find("Canvas/HomePanel"));
        game.Drag(0, 60, 0.05);
        game.Wait(0.4);

        // Single fails on two lines as well as on none, so a second start by the second touch
        // would show up here even if the lives were right.
        Assert.Single(game.Host.Analytics, line => line.StartsWith("AnalyticsCustom levelstart ", StringComparison.Ordinal));
        Assert.Single(game.Host.Analytics, line => line.StartsWith("UmengLevelStart ", StringComparison.Ordinal));
        Assert.Equal(19, Preferences.GetInt("EnergyCount"));
        Assert.False(Hub.isPause);
        Assert.Equal(LevelManager.LevelState.Normal, Hub.mLevelState);
        Assert.Null(Scenes.Find("Canvas/HomePanel"));
        Assert.True(IsShown("Canvas/InLevelPanel"));
    }

    [Fact]
    public void WithNoLivesLeftTheTouchOffersLivesAndCoinsBuyOne()
    {
        // 150 coins with no lives: the purchase must leave 50 coins and one life, so a life costs
        // 100. The touch after it then spends that life, from 1 to 0.
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["EnergyCount"] = 0, ["Coin"] = 150 } });
        game.WaitForLevel();

        game.Drag(0, 60, 0.1);
        game.Wait(0.5);
        // Without a life the touch leaves the game paused on the home panel and opens the pop-up
        // instead.
        Assert.True(Hub.isPause);
        Assert.True(IsShown("Canvas/HomePanel"));
        Assert.Equal("Video refills left today: 3", game.State().TextOf("ui:LifeLeftBuyTime"));

        game.Tap("BuyLifeLayer/Window/GoldGet");
        game.Wait(0.5);
        Assert.Null(Scenes.Find("Canvas/BuyLifeLayer"));
        Assert.Equal((50, 1), (Preferences.GetInt("Coin"), Preferences.GetInt("EnergyCount")));
        Assert.Equal("1 / 20", game.State().TextOf("LifeLayer/num"));

        game.Drag(0, 60, 0.1);
        game.Wait(0.4);
        Assert.False(Hub.isPause);
        Assert.Equal(0, Preferences.GetInt("EnergyCount"));
    }

    [Fact]
    public void WithoutTheCoinsThePopUpSaysSoAndStaysUntilDeclined()
    {
        // 99 is one coin below the price, the highest balance that must still be refused.
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["EnergyCount"] = 0, ["Coin"] = 99 } });
        game.WaitForLevel();
        game.Drag(0, 60, 0.1);
        game.Wait(0.5);

        game.Tap("GoldGet");
        game.Wait(0.3);
        Assert.Contains("Not enough coins", game.State().Texts.Values);
        // The button still takes presses after the refusal, so the pop-up neither closed nor
        // locked itself.
        Assert.True(game.CanTap("GoldGet"));

        game.Tap("BuyLifeLayer/Window/No");
        game.Wait(0.5);
        Assert.Null(Scenes.Find("Canvas/BuyLifeLayer"));
        Assert.Equal((99, 0), (Preferences.GetInt("Coin"), Preferences.GetInt("EnergyCount")));
        Assert.True(Hub.isPause);
    }

    [Fact]
    public void OnceTodaysVideosAreUsedUpThePopUpOffersOnlyCoins()
    {
        // The dated key holds the refills left for that day, not the number used: 0 here shows as
        // none left, while a save without the key shows 3.
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["buyEnergyTime2027-01-04"] = 0 } });
        game.WaitForLevel();

        // The life counter opens the pop-up too, so this test needs no empty life count.
        game.Tap("LifeLayer/Bg");
        game.Wait(0.5);

        Assert.Equal("Video refills left today: 0", game.State().TextOf("ui:LifeLeftBuyTime"));
        Assert.False(game.CanTap("BuyLifeLayer/Window/GetBonus"));
        Assert.True(game.CanTap("BuyLifeLayer/Window/GoldGet"));
    }

    [Fact]
    public void AfterASubLevelTheNextScreenShowsTheProgressAndCostsNothing()
    {
        using var game = new Driver(Saves.Fresh);
        game.Play();
        game.WaitForLevel();

        // Between sub levels the panel shows its second progress layer and hides the first one and
        // both life displays. The marker current2 stands for the sub level that comes next.
        Assert.True(IsShown("Canvas/SuccessPanel/LevelLayer2"));
        Assert.False(IsShown("Canvas/SuccessPanel/LevelLayer"));
        Assert.False(IsShown("Canvas/SuccessPanel/life"));
        Assert.False(IsShown("Canvas/SuccessPanel/LifeLayer"));
        Assert.True(IsShown("Canvas/SuccessPanel/LevelLayer2/normalLevel/current2"));

        game.Drag(0, 60, 0.1);
        game.Wait(0.4);
        Assert.False(Hub.isPause);
        Assert.Null(Scenes.Find("Canvas/SuccessPanel"));
        // The first sub level took the lives from 20 to 19. Still 19 after the second has started
        // means that the big level is paid for once.
        Assert.Equal(19, Preferences.GetInt("EnergyCount"));
    }

    [Fact]
    public void TheNextScreenKeepsTheSettingsThePhotoAndTheGiftInReach()
    {
        using var game = new Driver(Saves.Fresh);
        game.Play();
        game.WaitForLevel();
        Assert.True(IsShown("Canvas/SuccessPanel"));

        game.Tap("SuccessPanel/Setting/settingBtn");
        game.TapWhenReady("Music");
        // The mute is read from the preferences, so the tap must have reached the saved setting
        // and not just the button.
        Assert.Equal(1, Preferences.GetInt("IsBackgroundMute"));
        game.Tap("Close");
        game.Wait(0.5);

        game.Tap("SuccessPanel/ShareBtn");
        game.Wait(1);
        Assert.NotNull(game.Storage.Read("temp_share_image.png"));

        int coins = Preferences.GetInt("Coin");
        // Moves the clock on by a minute before the coin gift is tapped; the short wait lets the
        // game run frames at the new time. Only a gain is checked, not its size.
        game.Clock(60);
        game.Wait(0.1);
        game.Tap("SuccessPanel/CoinGift/coingiftLayer/board");
        Assert.True(Preferences.GetInt("Coin") > coins);
    }
}
