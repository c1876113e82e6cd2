namespace Hushfoot.Game.Tests;

// The login gift, taken through its panel as a player would, one launch a day.
public sealed class LoginGiftJourneyTests
{
    private static int Coins => GameManager.Instance.GetCoin();

    [Fact]
    public void Eight_play_days_with_one_missed_and_regained_pay_each_gift_once_and_start_the_cycle_again()
    {
        using var game = new Driver();
        var paid = new List<int>();
        for (int day = 1; day <= 8; day++)
        {
            if (day > 1)
            {
                game.Clock(86_400);
                game.Restart();
            }

            game.WaitUntil(() => game.CanTap("getX2"));
            int before = Coins;
            if (day == 3)
                continue;
            if (day == 4)
            {
                // Day 3 was launched and left without its gift, a scarf: a video brings it back.
                game.Tap("reget");
                WatchVideo(game);
                Assert.Equal((0, true), (Coins - before, GameManager.Instance.IsItemSkillUnlock("scarf6")));
                GiftCard.Close(game);
            }

            game.Tap(day == 2 ? "get" : "getX2");
            game.Wait(1);
            paid.Add(Coins - before);
            Assert.False(game.CanTap("getX2"));
            if (day is 5 or 7)
                GiftCard.Close(game);
        }

        // Days 5 and 7 give the pet and the hat beside their coins.
        Assert.Equal([60, 40, 120, 70, 160, 200, 60], paid);
        Assert.True(GameManager.Instance.IsItemSkillUnlock("idleautocollect9") && GameManager.Instance.IsItemSkillUnlock("hat10"));
        Assert.All(Enumerable.Range(1, 8), day => Assert.Equal(1, Preferences.GetInt("getDayBonus" + day)));
        Assert.Equal(1, Preferences.GetInt("dayBouns2027-01-11"));
    }

    [Fact]
    public void A_second_tap_while_the_panel_leaves_pays_nothing_more()
    {
        using var game = new Driver();
        game.WaitUntil(() => game.CanTap("getX2"));
        var twice = CentreOf("getX2");
        var plain = CentreOf("get");

        game.TapAt(twice);
        game.TapAt(plain);
        game.TapAt(twice);
        game.Wait(2);

        Assert.Equal(60, Coins);
        game.Restart();
        game.Wait(3);
        Assert.False(game.CanTap("getX2"));
        Assert.Equal(60, Coins);
    }

    [Fact]
    public void Past_midnight_the_panel_comes_back_taken_and_its_close_ends_it_until_the_launch_that_counts_the_new_day()
    {
        using var game = new Driver();
        game.WaitUntil(() => game.CanTap("getX2"));
        game.Tap("getX2");
        game.Wait(1);

        // The date turns while the game runs: the next level scene opens the panel, but the play day is the same.
        game.Clock(13 * 3600);
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
            game.Play();
        GiftCard.Close(game);
        game.TapWhenReady("No");
        game.WaitUntil(() => game.CanTap("close"));
        Assert.False(game.CanTap("getX2") || game.CanTap("get"));
        Assert.Equal(StringTemplate.TextOf("@Daily:geted"), game.State().TextOf("@Daily:geted"));

        game.Tap("close");
        game.Wait(1);
        game.Tap("Play");
        game.WaitForLevel();
        game.Wait(1);
        Assert.False(game.CanTap("close"));
        Assert.Equal(0, Preferences.GetInt("dayBouns2027-01-05"));

        // The next launch counts the new play day and offers its gift.
        game.Restart();
        game.WaitUntil(() => game.CanTap("getX2"));
        Assert.Equal(2, Preferences.GetInt("TotalPlayDay"));
    }

    /// <summary>Sits through the whole video, which alone earns its reward, and closes it.</summary>
    [Fact]
    public void Item_days_show_their_own_models_from_the_sheet_also_after_a_regained_one()
    {
        using var game = new Driver();
        for (int day = 1; day <= 4; day++)
        {
            if (day > 1)
            {
                game.Clock(86_400);
                game.Restart();
            }

            game.WaitUntil(() => game.CanTap("getX2"));
            if (day < 3)
                game.Tap("get");
            game.Wait(1);
        }

        AssertItemPictures();

        // The card of the regained scarf turns the sheet to scarves; once it has gone, the panel's tiles show their gifts again.
        game.Tap("reget");
        WatchVideo(game);
        GiftCard.Close(game);
        game.Wait(0.1);
        AssertItemPictures();
    }

    internal static void WatchVideo(Driver game)
    {
        game.WaitUntil(() => game.Host.IsShowingVideo);
        game.Wait(3.5);
        game.TryTap("CloseVideo");
        game.WaitUntil(() => !game.Host.IsShowingVideo);
        game.Wait(0.5);
    }

    private static void AssertItemPictures()
    {
        var sheet = UIModel.GetUIModel();
        Assert.True(sheet.giftLayer.IsActiveInHierarchy);
        var tiles = Scenes.Get("Canvas2").GetDescendant("daylayer").Children.Append(Scenes.Get("Canvas2").GetDescendant("specailday").Children[0]).ToList();
        foreach (var (day, model) in new[] { (3, "scarf6"), (5, "idleAutoCollect9"), (7, "hat10") })
        {
            var picture = tiles[day - 1].GetDescendant("Picture").Get<UiImage>();
            Assert.Same(sheet.Picture, picture.Texture);
            Assert.Equal(GameManager.Instance.GetModelRectByNo(day), picture.UvRect);
            Assert.Equal(model, sheet.giftLayer.GetDescendant(UIModel.CellName(day)).Children.Single().Name);
        }
    }

    private static Vector2 CentreOf(string name) =>
        PithUtils.FindGameObject(Scenes.Get("Canvas2"), name)!.Get<UiRect>().ScreenRect.Center;
}
