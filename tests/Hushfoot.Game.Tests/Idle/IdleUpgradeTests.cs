/*
 * Buys, scrolls and walks on the island to check the upgrade list and the two x2 cards. Launch
 * gives a save with 5000 chips unless a test overrides the sum, and IdleVisit.Enter must follow
 * before a row can be read. Effect turns a row's key into the value that its upgrade changes, so
 * one test can compare before and after for different kinds of upgrade. ScrollDown brings up rows
 * that cannot be tapped or read at first. Prices and descriptions come from the text on screen,
 * while levels and chips come from IdleManager.
 */
namespace Hushfoot.Game.Tests;

public sealed class IdleUpgradeTests
{
    private static IdleManager Idle => IdleManager.Instance;

    /// <summary>
    /// Extras replace the stored defaults under the same key, so a test that passes Idle_TotalMoney
    /// starts with that sum instead of 5000.
    /// </summary>
    private static Driver Launch(params (string Key, object Value)[] extra) => new(IdleVisit.WithChips(extra: extra));

    /// <summary>Pushes the list up with a finger, to the rows below the first few.</summary>
    private static void ScrollDown(Driver game)
    {
        var list = Scenes.Get("UpgradeLayer/Sheet/List").Get<UiRect>().ScreenRect;
        // Starts left of the centre and a quarter of the height above it. Screen Y grows upwards,
        // so adding to Y pushes the list up.
        var start = list.Center + new Vector2(-list.Width / 4, list.Height / 4);
        game.Press(start);
        // The finger travels 70% of the list's height, 7% in each of ten frames. Counting from 1
        // makes the last move cover the whole distance.
        for (int frame = 1; frame <= 10; frame++)
        {
            game.Move(start + new Vector2(0, list.Height * 0.7f * frame / 10));
            game.Step();
        }

        game.Release();
        // Gives the list a second to come to rest before its rows are used.
        game.Wait(1);
    }

    /// <summary>What each kind of upgrade changes, as the player would notice it.</summary>
    private static string Effect(string row) => row switch
    {
        "idleStage" => Idle.allGroundPos.Count.ToString(CultureInfo.InvariantCulture),
        "idleCreateTime" => Idle.GetOffScreenMoney(false).ToString("0.000", CultureInfo.InvariantCulture),
        "idleAutoCollect1" => Scenes.Get("IdleScene").FindAllInChildren<IdleAutoCollector>().Count.ToString(CultureInfo.InvariantCulture),
        _ => Idle.skillOfflineLevel.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Each row of data gives the effect before and after one purchase. The rate and its
    /// description agree: a chip every 1.83 s is 1 / 1.83 = 0.546 chips a second.
    /// </summary>
    [Theory]
    [InlineData("idleStage", "9", "10", "10 tiles of ground for chips to land on")]
    [InlineData("idleOffline", "1", "2", "Earns at 13% of the rate while you are away")]
    [InlineData("idleCreateTime", "0.500", "0.546", "A chip falls every 1.83 s")]
    [InlineData("idleAutoCollect1", "0", "1", "Picks up a chip every 8.00 s by itself")]
    public void BuyingAnUpgradePaysItsPriceOnceAndShowsItsEffect(string row, string before, string after, string description)
    {
        using var game = Launch();
        IdleVisit.Enter(game);
        Assert.Equal(before, Effect(row));
        // A row that lies below the visible part of the list cannot be tapped until it is scrolled
        // up.
        if (!game.CanTap(row + "/Upgrade"))
            ScrollDown(game);
        double money = Idle.GetTotalMoney();
        // The price is read before the tap, because the button shows something else once the level
        // has gone up.
        int price = int.Parse(game.State().TextOf(row + "/Upgrade/chipNum")!, CultureInfo.InvariantCulture);

        game.Tap(row + "/Upgrade");
        game.Wait(1);

        Assert.Equal(after, Effect(row));
        // Exact to three decimals, so a chip picked up during the wait would fail the test just as
        // a double charge would.
        Assert.Equal(money - price, Idle.GetTotalMoney(), 3);
        Assert.Equal(description, game.State().TextOf(row + "/DesName"));
    }

    /// <summary>A companion joins once every fifth level is passed, and its locked row names that level.</summary>
    [Theory]
    [InlineData(5, "english", 1, "Pass level 5 to meet this friend")]
    [InlineData(6, "english", 2, "Pass level 10 to meet this friend")]
    [InlineData(11, "chinese", 3, "通过第 15 关就能结识它")]
    public void ALockedCompanionNamesTheLevelThatBringsIt(int showLevel, string language, int locked, string text)
    {
        // The companions before it have joined and been greeted already.
        var rows = Enumerable.Range(1, locked).Select(n => "idleAutoCollect" + n.ToString(CultureInfo.InvariantCulture)).ToList();
        // Only the last companion is stored as locked (1), and the ones before it as unlocked (0).
        // With locked = 3 the states are 0, 0, 1, and the "new" flags of 0 keep greetings from
        // covering the list.
        var save = rows.SelectMany(key => (IEnumerable<(string, object)>)[("SkillLockState" + key, key == rows[^1] ? 1 : 0), (key + "new", 0)]);
        using var game = new Driver(IdleVisit.WithChips(showLevel, [.. save]) with { Language = language });
        IdleVisit.Enter(game);
        string unlockText = rows[^1] + "/UnlockContent/unlockText";
        // No text means that the row is not in view yet.
        if (game.State().TextOf(unlockText) is null)
            ScrollDown(game);

        Assert.Equal(text, game.State().TextOf(unlockText));
        Assert.False(game.CanTap(rows[^1] + "/Upgrade"));
        // With locked = 1 there are no earlier companions, and the check passes on the empty list.
        Assert.All(rows[..^1], key => Assert.Equal(IdleManager.IdleSkillLockType.Unlock, Idle.GetSkillLockState(key)));
    }

    [Fact]
    public void ALevelStoredBeyondTheTableReadsAsTheLastAndSellsNothing()
    {
        // 999 lies past the end of the stage table, so the level must be held to the last entry
        // when it is read.
        using var game = Launch((IdleManager.StageLevelKey, 999));
        IdleVisit.Enter(game);
        int last = IdleManager.LastLevel<IdleStageTemplate>();
        Assert.Equal(last, Idle.skillStageLevel);
        Assert.Equal("Top level", game.State().TextOf("idleStage/level"));
        Assert.True(Scenes.Get("idleStage/Max").IsActiveInHierarchy);
        // A row at its top level offers neither a purchase nor a video.
        Assert.False(game.CanTap("idleStage/Upgrade") || game.CanTap("idleStage/GetFree"));
        double money = Idle.GetTotalMoney();

        // A tap on the row itself, rather than on a button, must not buy anything either.
        game.Tap("idleStage");
        game.Wait(0.6);

        Assert.Equal((last, money), (Idle.skillStageLevel, Idle.GetTotalMoney()));
    }

    /// <summary>The first level leaves too little for the next: a quick second tap says so and costs nothing.</summary>
    [Fact]
    public void AnUnaffordableLevelSaysSoAndOffersAVideoASecondLater()
    {
        // The first level costs 30, so 40 chips leave 10, too few for the next.
        using var game = Launch(("Idle_TotalMoney", "40"));
        IdleVisit.Enter(game);
        game.Tap("idleStage/Upgrade");
        // A single frame between the taps keeps the second one well inside the second in which the
        // price button is still there.
        game.Step();
        game.Tap("idleStage/Upgrade");
        game.Step();

        Assert.Equal("Not enough chips", game.State().TextOf("FlyTextUI:flyText"));
        Assert.Equal((2, 10.0), (Idle.skillStageLevel, Idle.GetTotalMoney()));
        // Past one second the video button takes the place of the price button.
        game.Wait(1.2);
        Assert.True(game.CanTap("idleStage/GetFree"));
        Assert.False(game.CanTap("idleStage/Upgrade"));
    }

    /// <summary>
    /// Buying one row can leave too little for another; a chip picked up within the second before its video offer then
    /// makes it affordable again, and its price must look so.
    /// </summary>
    [Fact]
    public void ARowThatBecomesAffordableAgainShowsItsPriceInFullColour()
    {
        // 73 chips pay for idleCreateTime but leave fewer than the 30 that idleStage costs. The
        // walk has to bring in the difference.
        using var game = Launch(("Idle_TotalMoney", "73"), ("Idle_MoneyInGround", "27"));
        IdleVisit.Enter(game);
        game.Tap("idleCreateTime/Upgrade");
        Assert.True(Idle.GetTotalMoney() < 30, $"{Idle.GetTotalMoney()} left");
        game.Drag(0, 80, 0.3);
        // Waits beyond the second after which an unaffordable row would switch to its video offer.
        game.Wait(1.5);

        // Checks the set-up rather than the row: with fewer than 30 chips the colours below would
        // prove nothing.
        Assert.True(Idle.GetTotalMoney() >= 30, $"The walk picked up too few chips: {Idle.GetTotalMoney()}.");
        var row = Scenes.Get("Content/idleStage");
        Assert.True(row.GetDescendant("Upgrade").IsActiveInHierarchy);
        // White is the untinted colour, and the icon and the number must both have returned to it.
        Assert.Equal((Color.White, Color.White), (row.Get<UiImage>("chipIcon").Color, row.Get<Label>("chipNum").Color));
    }

    [Fact]
    public void WalkingSlidesTheStripDownAndItsHandleBringsItBack()
    {
        using var game = Launch();
        IdleVisit.Enter(game);
        var layer = Scenes.Get("UpgradeLayer").Get<IdleUpgradeLayer>();
        game.Drag(80, 0, 0.3);
        game.Wait(0.6);
        Assert.False(layer.isUp);
        Assert.False(game.CanTap("idleStage/Upgrade"));
        // With the strip down, its handle shows a mark, as there are still upgrades to look at.
        Assert.True(Scenes.Get("Change/new").IsActiveInHierarchy);

        game.Tap("Change");
        game.Wait(0.6);
        Assert.True(layer.isUp);
        Assert.True(game.CanTap("idleStage/Upgrade"));
    }

    /// <summary>Both x2 effects are on for good: their cards sell nothing, and a second tap on the way out does nothing more.</summary>
    [Theory]
    [InlineData("CoinX2", "CoinX2Layer")]
    [InlineData("SpeedX2", "SpeedX2Layer")]
    public void TheDoubleCardsShowTheEffectForeverAndCloseOnce(string button, string layer)
    {
        using var game = Launch(("Coin", 200));
        IdleVisit.Enter(game);
        double money = Idle.GetTotalMoney();
        game.Tap(button);
        // The second tap comes at once, and the check for a single child proves that it did not
        // open another card.
        game.TryTap(button);
        game.Wait(0.6);
        Assert.Single(Scenes.Get("Canvas").Children, child => child.Name == layer);
        Assert.Equal("Always on", game.State().TextOf(layer + "/Window/Content/Groove/Time"));
        Assert.False(game.CanTap(layer + "/Window/GoldGet") || game.CanTap(layer + "/Window/VideoGet"));

        game.Tap(layer + "/Window/Close");
        game.TryTap(layer + "/Window/Close");
        game.Wait(0.6);

        Assert.Null(Scenes.Find(layer));
        // Neither coins nor chips may change between opening the card and closing it.
        Assert.Equal((200, money), (Preferences.GetInt("Coin"), Idle.GetTotalMoney()));
    }
}
