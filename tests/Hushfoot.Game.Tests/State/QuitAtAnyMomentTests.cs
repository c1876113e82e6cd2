/*
 * Plays through idle upgrades, a level and a store purchase on a SaveJournal, then compares all
 * the saves it recorded. Coins, Goods, Level and Money read one save each, with defaults for
 * absent keys, while Earned and IdleSpent work out what came in and what was spent. The first and
 * last saves show that the purchase and an upgrade took place; the steps between neighbours show
 * that no save splits a payment from its goods.
 */
namespace Hushfoot.Game.Tests;

// A player who earns and spends, with a look at every save that a kill would leave behind: none may show a payment without
// its purchase, or the reverse.
public sealed class QuitAtAnyMomentTests
{
    private const double IdleMoney = 5000;

    /// <summary>
    /// The upgrades whose prices IdleSpent adds up. An upgrade bought on the way but absent here
    /// would upset the money balance in the last check.
    /// </summary>
    private static readonly (string Key, IdleManager.IdleSkillType Type, int No)[] IdleLevels =
    [
        (IdleManager.StageLevelKey, IdleManager.IdleSkillType.StageLevel, 0),
        (IdleManager.OfflineLevelKey, IdleManager.IdleSkillType.OfflineLevel, 0),
        (IdleManager.CreateTimeLevelKey, IdleManager.IdleSkillType.CreateTimeLevel, 0),
    ];

    [Fact]
    public void Every_save_on_the_way_through_a_level_the_store_and_the_island_keeps_payments_and_goods_together()
    {
        var journal = new SaveJournal(new()
        {
            ["dayBouns2027-01-04"] = 1,
            ["Coin"] = 2 * StorePanel.NORMAL_PRICE,
            ["UNLOCKED_ITEM"] = ",body1,scarf1,",
            ["CurrentShowBigLevel"] = 8,
            ["IdleSceneUnlock"] = 1,
            ["SkillLockStateidleAutoCollect1"] = 0,
            ["idleAutoCollect1new"] = 0,
            ["Idle_TotalMoney"] = IdleMoney.ToString(CultureInfo.InvariantCulture),
        });
        // The driver is disposed before the journal is read, so that saves written on closing are
        // checked too.
        using (var game = new Driver(new() { Storage = journal }))
        {
            game.WaitForLevel();
            game.Tap("IdleBtn");
            game.WaitUntil(() => Scenes.ActiveName == IdleScene.SceneName && !LoadingScene.Loading);
            game.Wait(0.5);
            for (int upgrade = 0; upgrade < 3; upgrade++)
            {
                game.Tap("idleStage/Upgrade");
                game.Wait(1.2);
            }

            game.Restart();
            game.WaitForLevel();
            game.Play();
            game.TapWhenReady("Wardrobe");
            game.Wait(1);
            StoreTests.PageTo(game, StorePanel.PanelType.NormalPanel);

            game.Tap("DiamondGet");
            game.Wait(4);
        }

        var saves = journal.Saves;
        // First minus last is what was spent less what was earned, so adding the earnings back
        // leaves the spending alone, which must be exactly one purchase.
        Assert.Equal(StorePanel.NORMAL_PRICE, Coins(saves[0]) - Coins(saves[^1]) + Earned(saves));
        Assert.Equal(1, Goods(saves[^1]) - Goods(saves[0]));
        Assert.True(Level(saves[^1], IdleManager.StageLevelKey) > Level(saves[0], IdleManager.StageLevelKey));
        foreach (var (before, after) in saves.Zip(saves.Skip(1)))
        {
            int paid = Coins(before) - Coins(after);
            // A step with equal coins is checked too, so goods can't appear unpaid in a save of
            // their own. Steps where coins rise are earnings and are passed over.
            if (paid >= 0)
                Assert.Equal(paid, StorePanel.NORMAL_PRICE * (Goods(after) - Goods(before)));
        }

        // Holds for each save and not just the last: the starting money plus earnings, less the
        // price of the levels reached by then, must equal the stored total.
        Assert.All(saves, save => Assert.Equal(IdleMoney + Money(save, "Idle_EarnMoney") - IdleSpent(saves[0], save), Money(save, "Idle_TotalMoney"), 6));
    }

    private static int Coins(Dictionary<string, object> save) => save.GetValueOrDefault("Coin") as int? ?? 0;

    /// <summary>Coins that came in between the first save and the last, which here is only the level's.</summary>
    private static int Earned(List<Dictionary<string, object>> saves) =>
        saves.Zip(saves.Skip(1)).Sum(pair => Math.Max(0, Coins(pair.Second) - Coins(pair.First)));

    /// <summary>Cosmetics owned, and the one that a pick has been paid for and not yet shown.</summary>
    private static int Goods(Dictionary<string, object> save)
    {
        string[] owned = (save.GetValueOrDefault("UNLOCKED_ITEM") as string ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        string pending = save.GetValueOrDefault("PENDING_PICK") as string ?? "";
        // A pending item already in the owned list isn't counted again. Two owned and one pending
        // make 3, and the sum stays 3 when the pending one joins the list, whether or not the
        // pending key is cleared in the same save.
        return owned.Length + (pending.Length > 0 && !owned.Contains(pending) ? 1 : 0);
    }

    /// <summary>
    /// An upgrade that has no key yet stands at level 1.
    /// </summary>
    private static int Level(Dictionary<string, object> save, string key) => save.GetValueOrDefault(key) as int? ?? 1;

    private static double Money(Dictionary<string, object> save, string key) =>
        save.GetValueOrDefault(key) is string text ? double.Parse(text, CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// Adds the price of each level gained since the first save: from 1 to 3 it takes the prices of
    /// levels 2 and 3. The Max keeps the count from going negative, on which Enumerable.Range would
    /// throw, and a level without a price adds 0.
    /// </summary>
    private static double IdleSpent(Dictionary<string, object> first, Dictionary<string, object> save) =>
        IdleLevels.Sum(skill => Enumerable.Range(Level(first, skill.Key) + 1, Math.Max(0, Level(save, skill.Key) - Level(first, skill.Key)))
            .Sum(level => IdleItemElement.PriceOf(skill.Type, skill.No, level) ?? 0));
}
