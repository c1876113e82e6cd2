/*
 * Plays through the chest room by tapping its buttons and reading the saved state, the room's
 * contents and the coin counter. Each test starts a driver with its own preferences, which set the
 * keys held, the prizes won and the keys spent, and so decide whether the room opens and where its
 * best prize lies. Three keys open the room, each opened chest costs one, and a video brings three
 * more. Taps on chests have to wait until the room can take them, hence the waits between steps.
 */
namespace Hushfoot.Game.Tests;

// The chest room as the finish of a big level opens it with three keys, and the wardrobe that shows its prize.
public sealed class ChestRoomTests
{
    /// <summary>
    /// Looked up on each use, because each test starts a game of its own.
    /// </summary>
    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Single makes the test fail when a chest is missing or its name occurs twice.
    /// </summary>
    private static ChestElement Chest(int number) => Scenes.FindAll<ChestElement>().Single(chest => chest.Owner.Name == "Chest" + number);

    [Fact]
    public void The_third_key_opens_the_room_after_the_level_and_the_next_level_opens_the_wardrobe_on_its_prize()
    {
        // Two keys are saved, so the level must supply the third. The unlocked items leave out
        // hat5, which can then be won.
        var save = StoreTests.Save(coins: 0);
        (save["CHEST_KEY_NUM"], save["UNLOCKED_ITEM"]) = (2, ",body1,scarf1,idleautocollect1,");
        using var game = new Driver(new() { Preferences = save });
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            game.Play();
        }

        Assert.Equal(3, Game.GetLeftChestKeyNum());
        game.TapWhenReady("GetCoin/No");

        // A first visit puts the best prize among the first three chests.
        game.TapWhenReady("Chest1");
        game.Tap("Chest2");
        game.Tap("Chest3");
        Assert.Equal((true, 1, 0), (Game.IsItemSkillUnlock("hat5"), Game.GetChestUnlockCount(), Game.GetLeftChestKeyNum()));
        Assert.Equal(5, Game.GetCurrentItemNo(GameManager.ClothType.Hat));
        // The three keys are spent, so a fourth tap must leave the chest shut.
        game.Tap("Chest4");
        Assert.False(Chest(4).isOpen);

        game.TapWhenReady("NoThanks");
        game.WaitForLevel();

        // The room lends the coin counter its canvas for the visit, and the next level has one counter of its own.
        Assert.Equal("Canvas", Scenes.FindAll<CoinUI>().Single().Owner.Parent!.Name);
        // The wardrobe opens by itself some time after the level is ready, so the test waits for
        // it instead of tapping a button.
        game.WaitUntil(() => Scenes.FindAll<StorePanel>().Count == 1);
        game.Wait(1);
        var store = Scenes.FindAll<StorePanel>().Single();
        Assert.Equal((GameManager.ClothType.Hat, StorePanel.PanelType.ChestPanel), (store.mTabType, store.currentPanelType));
        Assert.True(store.CellOf("hat5")!.isSelected);

        // Once seen, the prize opens the wardrobe no more.
        game.Tap("Close");
        game.Wait(1);
        Assert.Equal("", Game.GetLastGiftUnlockedItem());
    }

    [Fact]
    public void Keys_used_up_offer_a_video_for_three_more_and_a_way_out()
    {
        using var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1, ["CHEST_KEY_NUM"] = 3 } });
        // Three rounds of three keys empty the room: round 2, chest 3 is Chest9, from 3 * 2 + 3.
        for (int visit = 0; visit < 3; visit++)
        {
            if (visit > 0)
            {
                // While shut chests remain, the plain way out is not offered; it appears after the
                // last round.
                Assert.False(game.CanTap("Leave"));
                game.Tap("WatchGetKey");
                // The video has to start before its end can be awaited, and the keys are credited
                // shortly after it closes.
                game.Wait(3.5);
                game.WaitUntil(() => !game.Host.IsShowingVideo);
                game.Wait(0.5);
                Assert.Equal(3, Game.GetLeftChestKeyNum());
            }

            for (int chest = 1; chest <= 3; chest++)
                game.TapWhenReady("Chest" + (3 * visit + chest));
            // Right after the third chest the offer is not up yet; the wait below gives it time to
            // appear for the next round.
            Assert.False(game.CanTap("WatchGetKey"));
            game.Wait(1.1);
        }

        Assert.All(Scenes.FindAll<ChestElement>(), chest => Assert.True(chest.isOpen));
        Assert.False(game.CanTap("NoThanks") || game.CanTap("WatchGetKey"));
        game.Tap("Leave");
        game.Wait(1);
        Assert.Empty(Scenes.FindAll<ChestRoomPanel>());
        Assert.Single(game.Host.Analytics, name => name.Contains("CloseChest", StringComparison.Ordinal));
    }

    /// <summary>Over the home screen at launch, or over the next-level screen when a retry goes back to the first sub level.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_that_opens_with_the_level_pays_to_the_one_coin_counter_in_front_of_it_and_leaves_it_to_the_level(bool afterRetry)
    {
        // Before a retry only two keys are saved, so that the room stays shut until the level has
        // given the third.
        var save = new Dictionary<string, object> { ["dayBouns2027-01-04"] = 1, ["CHEST_KEY_NUM"] = afterRetry ? 2 : 3, ["CHEST_UNLOCK_COUNT"] = 2 };
        using var game = new Driver(new() { IsDev = true, Preferences = save });
        if (afterRetry)
        {
            // The third sub level holds the third key; the retry key of a developer's run stands in for a retry.
            for (int subLevel = 1; subLevel < LevelManager.SubLevelCount; subLevel++)
                game.Play();
            game.WaitForLevel();
            Assert.Equal(3, Game.GetLeftChestKeyNum());
            game.Key(InputKey.F5);
            game.WaitUntil(() => game.CanTap("Chest1"));
            // The next-level screen is still there behind the room, which is the case this branch
            // sets up.
            Assert.NotNull(Scenes.Find("Canvas/SuccessPanel"));
        }

        game.WaitUntil(() => game.CanTap("Chest1"));
        var counter = Assert.Single(Scenes.FindAll<CoinUI>());
        for (int chest = 1; chest <= 3; chest++)
        {
            game.Tap("Chest" + chest);
            game.Wait(0.5);
            // Same instance and only one of it: the room must neither make a second counter nor
            // replace the first, and nothing may darken its number.
            Assert.Same(counter, Assert.Single(Scenes.FindAll<CoinUI>()));
            Assert.Equal(0, game.ShadeOver(counter.Owner.GetDescendant("GoldNum")));
        }

        // Lets the last coins land, since the label trails the stored total while they fly.
        game.Wait(1.5);
        Assert.Equal(Game.GetCoin().ToString(CultureInfo.InvariantCulture), game.State().TextOf("GoldNum"));
        game.Tap("NoThanks");
        game.Wait(1);
        Assert.Empty(Scenes.FindAll<ChestRoomPanel>());

        // Back on the level, under the screens of its own canvas, and still counting.
        Assert.Same(counter, Assert.Single(Scenes.FindAll<CoinUI>()));
        Assert.Equal("Canvas", counter.Owner.Parent!.Name);
        game.Play();
        game.WaitForLevel();
        Assert.Single(Scenes.FindAll<CoinUI>());
        Assert.Equal(Game.GetCoin().ToString(CultureInfo.InvariantCulture), game.State().TextOf("GoldNum"));
    }

    /// <summary>
    /// The last number is the first of three neighbouring places, so 4 means chests 4 to 6. With
    /// two prizes won, one key spent puts the best prize in chests 7 to 9, while twelve spent bring
    /// it back to 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 4)]
    [InlineData(1, 0, 4)]
    [InlineData(2, 1, 7)]
    [InlineData(2, 12, 1)]
    public void The_best_prize_lies_where_the_keys_spent_since_the_last_reach_it(int chestItemsWon, int keysUsed, int firstPlace)
    {
        using var game = new Driver(new()
        {
            Preferences = { ["dayBouns2027-01-04"] = 1, ["CHEST_KEY_NUM"] = 3, ["CHEST_UNLOCK_COUNT"] = chestItemsWon, ["CHEST_USED_KEY_NUM"] = keysUsed },
        });
        game.WaitUntil(() => game.CanTap("Chest1"));
        var room = Scenes.FindAll<ChestRoomPanel>().Single();

        Assert.Equal(ChestRoomPanel.ChestCount, room.itemList.Count);
        // A prize missing from the list gives index -1, hence place 0, which lies outside each of
        // the ranges.
        Assert.InRange(room.itemList.IndexOf(room.mBestRewardItemKey) + 1, firstPlace, firstPlace + 2);
        Assert.Equal(ChestRoomPanel.ChestCount - 1, room.itemList.Count(content => content is "coin_5" or "coin_10" or "coin_15"));
    }

    [Theory]
    [InlineData("english", false)]
    [InlineData("chinese", true)]
    public void A_chest_tapped_without_a_key_refuses_or_in_Chinese_offers_the_video_and_opens(string language, bool opens)
    {
        using var game = new Driver(new() { Language = language, Preferences = { ["dayBouns2027-01-04"] = 1, ["CHEST_KEY_NUM"] = 3 } });
        for (int chest = 1; chest <= 3; chest++)
            game.TapWhenReady("Chest" + chest);
        // The mark on a shut chest shows beforehand whether tapping it without a key will offer
        // the video.
        Assert.Equal(opens, Chest(9).Owner.GetChild("needKey").IsActive);

        game.Tap("Chest9");
        game.Wait(4);
        game.WaitUntil(() => !game.Host.IsShowingVideo);
        game.Wait(0.5);

        // Where the video is offered it brings three keys and the chest takes one, leaving 2;
        // otherwise the count stays at 0.
        Assert.Equal((opens, opens ? 2 : 0), (Chest(9).isOpen, Game.GetLeftChestKeyNum()));
    }
}
