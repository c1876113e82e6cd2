/*
 * Drives purchases in the wardrobe and checks the coins, the owned items and the hat on the hero's
 * head. Most tests begin with Save for the balance and OpenOnCoinPage to reach the page where
 * coins buy a random hat. PageTo turns the pages, and Owned lists which hats of that page the
 * player has. A pick is paid for when the button is tapped but delivered only when the spin ends,
 * so tests wait out the spin or interrupt it on purpose.
 */
namespace Hushfoot.Game.Tests;

// The wardrobe through its real screen: opened from the tab bar, paged with its arrows and bought from with its buttons.
public sealed class StoreTests
{
    /// <summary>
    /// The commas at both ends let a key be searched for with its own commas, so that hat1 is not
    /// found inside hat12.
    /// </summary>
    private const string NormalHats = ",hat2,hat4,hat7,hat12,hat18,";

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Looked up again on each read, since a restart or a new level replaces the panel. It throws
    /// unless exactly one store exists.
    /// </summary>
    private static StorePanel Store => Scenes.FindAll<StorePanel>().Single();

    [Fact]
    public void Coins_won_in_a_level_buy_a_pick_that_the_hero_wears_in_the_next_level_and_after_a_restart()
    {
        // One coin short of a pick: the level's coins make up the rest.
        using var game = new Driver(new() { Preferences = Save(coins: StorePanel.NORMAL_PRICE - 1) });
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            game.Play();
        }

        // The first big level also gives a pet, and the next level opens the wardrobe on it.
        GiftCard.Close(game);
        game.TapWhenReady("GetCoin/No");
        // The store opens without a tap here, because a newly won pet brings it up on its own tab.
        game.WaitUntil(() => Scenes.FindAll<StorePanel>().Count == 1);
        game.Wait(1);
        Assert.Equal((GameManager.ClothType.idleAutoCollect, 1), (Store.mTabType, Game.GetCurrentItemNo(GameManager.ClothType.idleAutoCollect)));
        int coins = Game.GetCoin();
        // Makes sure that the level paid at least the one missing coin, without which the purchase
        // below could not work.
        Assert.True(coins >= StorePanel.NORMAL_PRICE);

        game.Tap("HatTab");
        game.Wait(0.5);
        PageTo(game, StorePanel.PanelType.NormalPanel);
        game.Tap("DiamondGet");
        // Long enough for the whole spin, after which the hat is chosen, owned and worn.
        game.Wait(4);

        int hat = Game.GetCurrentItemNo(GameManager.ClothType.Hat);
        string key = "hat" + hat;
        Assert.Contains("," + key + ",", NormalHats);
        Assert.Equal((coins - StorePanel.NORMAL_PRICE, true), (Game.GetCoin(), Game.IsItemSkillUnlock(key)));
        game.Tap("Close");
        game.Wait(1);
        Assert.True(WornHat(key).IsActive);

        game.Restart();
        game.WaitForLevel();
        Assert.True(WornHat(key).IsActive);
    }

    /// <summary>
    /// The two ways to leave in mid-spin: going to another tab, which closes the store, and
    /// restarting the game, which has to bring the pick back from the save.
    /// </summary>
    [Theory]
    [InlineData("tab")]
    [InlineData("restart")]
    public void A_paid_pick_is_delivered_when_the_store_ends_during_the_spin(string ending)
    {
        using var game = new Driver(new() { Preferences = Save(coins: 1000) });
        OpenOnCoinPage(game);
        game.Tap("DiamondGet");
        game.Wait(1);
        // One second in, the spin is still running and no hat is owned yet; otherwise the
        // interruption below would test nothing.
        Assert.Empty(Owned(NormalHats));

        if (ending == "tab")
            game.Tap("Play");
        else
            game.Restart();
        game.Wait(2);

        string hat = Assert.Single(Owned(NormalHats));
        // 1000 coins less one pick leave 680, so the price of 320 was taken once. The empty
        // pending pick shows that the hat cannot be delivered a second time.
        Assert.Equal((680, "hat" + Game.GetCurrentItemNo(GameManager.ClothType.Hat), ""), (Game.GetCoin(), hat, Game.GetPendingPick()));
    }

    [Fact]
    public void The_spin_lights_a_new_cell_each_step_and_gives_the_last_one_lit()
    {
        using var game = new Driver(new() { Preferences = Save(coins: 1000) });
        OpenOnCoinPage(game);
        var lit = new List<string>();
        game.Tap("DiamondGet");
        // Samples the lit cell before each of 240 frames. A key is added only when it differs from
        // the last one, so a cell lit for many frames counts once, and a step that lit the same
        // cell again would leave the count below 21.
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            if (Scenes.FindAll<ItemElement>().FirstOrDefault(cell => cell.Owner.FindDescendant("Rolling")!.IsActive) is { } cell
                && (lit.Count == 0 || lit[^1] != cell.itemTem.key))
                lit.Add(cell.itemTem.key);
            game.Step();
        }

        Assert.Equal(21, lit.Count);
        Assert.Equal([lit[^1]], Owned(NormalHats));
    }

    [Fact]
    public void A_tab_left_and_taken_again_before_its_clip_turns_is_built_anew()
    {
        using var game = new Driver(new() { Preferences = Save(coins: 0) });
        OpenOnCoinPage(game);
        // The two taps follow each other with no wait, so the hat tab is asked for again before
        // the first change has played out.
        game.Tap("BodyTab");
        game.Tap("HatTab");
        game.Wait(1);

        // Five pages, one for each kind that PageTo knows: pages left over from the first build
        // would raise the count.
        Assert.Equal(5, Store.panelList.Count);
        Assert.NotNull(Store.CellOf("hat1"));
        PageTo(game, StorePanel.PanelType.NormalPanel);
        Assert.False(IsEnabled("DiamondGet"));
        Assert.True(IsEnabled("WatchAddCoin"));
    }

    [Fact]
    public void A_coin_video_pays_enough_to_unlock_the_price_button()
    {
        using var game = new Driver(new() { Preferences = Save(coins: StorePanel.NORMAL_PRICE - 1) });
        OpenOnCoinPage(game);
        Assert.False(IsEnabled("DiamondGet"));

        game.Tap("WatchAddCoin");
        // Gives the video time to start, so that the wait below does not pass before it is on
        // screen.
        game.Wait(3.5);
        game.WaitUntil(() => !game.Host.IsShowingVideo);
        game.Wait(1);

        Assert.Equal(StorePanel.NORMAL_PRICE - 1 + StorePanel.ONE_VIDEO_PRICE, Game.GetCoin());
        Assert.True(IsEnabled("DiamondGet"));
    }

    [Fact]
    public void TheWardrobeTakesThePressesOverItsSkyAndLeavesTheTabBarInReach()
    {
        using var game = new Driver(new DriverOptions { Preferences = Save(0) });
        game.WaitForLevel();
        // Both buttons are in reach before the wardrobe opens, so their loss afterwards comes from
        // the wardrobe.
        Assert.True(game.CanTap("settingBtn") && game.CanTap("ShareBtn"));

        game.TapWhenReady("Wardrobe");
        game.Wait(1);

        Assert.False(game.CanTap("settingBtn"));
        Assert.False(game.CanTap("ShareBtn"));
        Assert.True(game.CanTap("Missions"));
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a caller may add its own keys. The day's login gift
    /// is marked as taken to keep its panel away.
    /// </summary>
    internal static Dictionary<string, object> Save(int coins) => new() { ["dayBouns2027-01-04"] = 1, ["Coin"] = coins };

    private static void OpenOnCoinPage(Driver game)
    {
        game.WaitForLevel();
        game.TapWhenReady("Wardrobe");
        game.Wait(1);
        PageTo(game, StorePanel.PanelType.NormalPanel);
    }

    /// <summary>Pages with the arrows, which way the kinds' order says.</summary>
    internal static void PageTo(Driver game, StorePanel.PanelType kind)
    {
        StorePanel.PanelType[] order =
            [StorePanel.PanelType.FreePanel, StorePanel.PanelType.ChestPanel, StorePanel.PanelType.NormalPanel, StorePanel.PanelType.LegendPanel, StorePanel.PanelType.CollectPanel];
        // Moves one page per tap and reads the store's own page again after each turn, so it ends
        // only when the wanted kind is showing. From FreePanel at 0 to NormalPanel at 2 that is
        // Right twice; from CollectPanel at 4 it is Left twice.
        while (Store.currentPanelType != kind)
        {
            game.Tap(Array.IndexOf(order, Store.currentPanelType) < Array.IndexOf(order, kind) ? "Right" : "Left");
            game.Wait(0.5);
        }
    }

    private static bool IsEnabled(string button) => Store.Owner.Get<Button>(button).Interactable;

    /// <summary>
    /// Keeps the order of the given keys and drops the empty entries that the outer commas would
    /// make.
    /// </summary>
    private static List<string> Owned(string keys) => [.. keys.Split(',', StringSplitOptions.RemoveEmptyEntries).Where(Game.IsItemSkillUnlock)];

    /// <summary>
    /// Finds the hat's model under the head of the current player, which has to be looked up again
    /// after a restart. Its active flag tells whether it is worn.
    /// </summary>
    private static SceneObject WornHat(string key) => LevelManager.Instance.player!.Owner.GetDescendant("head").GetDescendant(key);
}
