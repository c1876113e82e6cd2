/*
 * Seeds a save in a temporary folder, then launches the playtest program on it run after run,
 * kills it after a random delay and compares the save before and after. Two sums have to balance:
 * coins against cosmetics at one price a pick, and the island's chips against what was earned less
 * the levels bought. The helpers below the test read a save as the next launch would and turn it
 * into those figures. A run starts from whatever the last kill left behind, so the folder is the
 * state that links the runs.
 */
using Xunit.Abstractions;

namespace Hushfoot.Window.Tests;

// The playtest program plays the real game on a folder of the disk, and is killed at a random moment of each run. A run either
// spends (picks in the store, upgrades on the island) or earns (levels and chests), so that each save can be held to account.
public sealed class KillTests(ITestOutputHelper output)
{
    private const string KillsVariable = "HUSHFOOT_KILLS";
    private const double ChipsAtStart = 100_000;

    /// <summary>
    /// The island's upgrades come before the picks in the store, so the later the kill, the further
    /// down this list it lands.
    /// </summary>
    private const string Spending = """
        wait 2
        tap? IdleBtn
        wait 3
        tap? OfflineLayer/Window/Close
        wait 1
        tap? idleStage/Upgrade
        wait 1
        tap? idleCreateTime/Upgrade
        wait 1
        tap? idleOffline/Upgrade
        wait 1
        tap? StartGameBtn/Start
        wait 3
        tap? Wardrobe
        wait 1
        tap? Right
        wait 0.6
        tap? Right
        wait 0.6
        tap? DiamondGet
        wait 4
        tap? BodyTab
        wait 1
        tap? DiamondGet
        wait 4
        tap? ScarfTab
        wait 1
        tap? DiamondGet
        wait 4
        tap? HatTab
        wait 1
        tap? DiamondGet
        wait 4
        """;

    private const string Earning = """
        wait 1
        play
        play
        play
        play
        wait 2
        tap? GetItemPopup/Window/Close
        wait 1
        tap? GetCoin/No
        wait 2
        tap? Chest1
        wait 0.5
        tap? Chest2
        wait 0.5
        tap? Chest3
        wait 2
        tap? NoThanks
        wait 1
        tap? Leave
        wait 2
        """;

    /// <summary>
    /// Pairs the save's key for a level with the skill type that prices it. Chips walks these
    /// pairs, so an upgrade bought under a key that is not listed here would show up as missing
    /// chips.
    /// </summary>
    private static readonly (string Key, IdleManager.IdleSkillType Type)[] IdleLevels =
    [
        (IdleManager.StageLevelKey, IdleManager.IdleSkillType.StageLevel),
        (IdleManager.OfflineLevelKey, IdleManager.IdleSkillType.OfflineLevel),
        (IdleManager.CreateTimeLevelKey, IdleManager.IdleSkillType.CreateTimeLevel),
    ];

    /// <summary>Ten kills by default; set the variable for a longer run by hand.</summary>
    [Fact]
    public void A_game_killed_at_random_while_it_earns_and_spends_always_loads_a_save_whose_payments_and_goods_agree()
    {
        // The island's prices are read from the game's own tables.
        using var tables = new TestRuntime(GameContent.Catalog);
        // An unset or unreadable variable gives 10. Zero does parse: the loop is then skipped and
        // the test passes without a launch.
        int kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), CultureInfo.InvariantCulture, out int wanted) ? wanted : 10;
        var folder = new DiskFolder(Directory.CreateTempSubdirectory("hushfoot-").FullName);
        string scripts = Directory.CreateTempSubdirectory("hushfoot-").FullName;
        File.WriteAllText(Path.Combine(scripts, "spend.txt"), Spending);
        File.WriteAllText(Path.Combine(scripts, "earn.txt"), Earning);
        // The chips go in as text because Money reads nothing but strings; a number there would
        // count as 0. Idle_EarnMoney is left out and so starts at 0.
        folder.Write(PreferenceStore.FileName, FlatJson.Format(new Dictionary<string, object>
        {
            ["dayBouns2027-01-04"] = 1,
            ["Coin"] = 100_000,
            ["UNLOCKED_ITEM"] = ",body1,scarf1,",
            ["CurrentShowBigLevel"] = 8,
            ["IdleSceneUnlock"] = 1,
            ["SkillLockStateidleAutoCollect1"] = 0,
            ["idleAutoCollect1new"] = 0,
            ["Idle_TotalMoney"] = ChipsAtStart.ToString(CultureInfo.InvariantCulture),
        }));

        // The fixed seed repeats the choices and delays, though where a kill lands still depends
        // on the machine's speed.
        var dice = new Random(11);
        // Chips counts bought levels from this first save, not from the previous run, because it
        // also adds up all the money earned since the start.
        var first = Load(folder);
        var date = new DateTime(2027, 1, 4, 12, 0, 0);
        int killed = 0, run = 0, spent = 0, onBackup = 0;
        try
        {
            // A run for which Kill returns false does not count, so three runs are allowed for
            // each kill wanted. With 10 kills the loop gives up after 30 runs, and the last
            // assertion then fails.
            for (; killed < kills && run < 3 * kills; run++)
            {
                bool spends = dice.Next(2) == 0;
                var before = Load(folder);
                // Thirty runs of ten minutes end at 17:00, still on the day named by the dayBouns
                // key in the seed.
                date = date.AddMinutes(10);
                string[] arguments =
                    ["run", Path.Combine(scripts, spends ? "spend.txt" : "earn.txt"), "--data-dir", folder.Root, "--date", date.ToString("s", CultureInfo.InvariantCulture)];
                using var game = new GameProcess(GameProcess.Playtest, display: null, arguments);
                Thread.Sleep(dice.Next(200, spends ? 1800 : 3000));
                if (game.Kill())
                    killed++;
                spent += spends ? 1 : 0;
                // This looks at the main file alone, before Load falls back to the backup: a run
                // that left just the backup is counted, not failed.
                onBackup += Parse(folder, PreferenceStore.FileName) is null ? 1 : 0;

                var after = Load(folder);
                string what = $"After run {run}, which {(spends ? "spent" : "earned")}:\n{string.Join('\n', game.Lines)}";
                // Both sides are sums of doubles, so they are compared to within a millionth of a
                // chip.
                Assert.True(Math.Abs(Chips(first, after) - Chips(after)) < 1e-6, $"{what}\nThe island's chips do not add up: {Chips(after)} where {Chips(first, after)} were due.");
                // Two picks must take two prices and add two goods. A kill before any pick must
                // leave both sides at 0.
                if (spends)
                    Assert.True(Coins(before) - Coins(after) == StorePanel.NORMAL_PRICE * (Goods(after) - Goods(before)), $"{what}\nA pick was paid without its cosmetic, or the reverse.");
                else
                    Assert.True(Coins(after) >= Coins(before), $"{what}\nCoins went where nothing was bought.");
            }
        }
        finally
        {
            Directory.Delete(folder.Root, recursive: true);
            Directory.Delete(scripts, recursive: true);
        }

        output.WriteLine($"{killed} kills in {run} runs, {spent} of which spent; {onBackup} left only the backup to load.");
        Assert.Equal(kills, killed);
    }

    /// <summary>What the next launch loads: the save, or its backup if the kill came between the two.</summary>
    private static Dictionary<string, object> Load(DiskFolder folder)
    {
        // Parse gives null for an absent file as well as for one that does not parse, so either
        // leads to the backup.
        var save = Parse(folder, PreferenceStore.FileName) ?? Parse(folder, PreferenceStore.FileName + ".bak");
        Assert.True(save is not null, "No save loads.");
        return save;
    }

    private static Dictionary<string, object>? Parse(DiskFolder folder, string name) => folder.Read(name) is { } bytes ? FlatJson.Parse(bytes) : null;

    private static int Coins(Dictionary<string, object> save) => save.GetValueOrDefault("Coin") as int? ?? 0;

    /// <summary>Cosmetics owned, and the one that a pick has been paid for and not yet shown.</summary>
    private static int Goods(Dictionary<string, object> save)
    {
        string[] owned = (save.GetValueOrDefault("UNLOCKED_ITEM") as string ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        string pending = save.GetValueOrDefault("PENDING_PICK") as string ?? "";
        // With body1 and scarf1 owned, a pending hat1 makes 3. A pending body1 makes 2, since it
        // is in the list already and must not count twice.
        return owned.Length + (pending.Length > 0 && !owned.Contains(pending) ? 1 : 0);
    }

    /// <summary>The chips there should be: those at the start and all earned since, less the price of every level bought.</summary>
    private static double Chips(Dictionary<string, object> first, Dictionary<string, object> save) =>
        ChipsAtStart + Money(save, "Idle_EarnMoney") - IdleLevels.Sum(skill =>
            Enumerable.Range(Level(first, skill.Key) + 1, Math.Max(0, Level(save, skill.Key) - Level(first, skill.Key)))
                .Sum(level => IdleItemElement.PriceOf(skill.Type, 0, level) ?? 0));

    private static double Chips(Dictionary<string, object> save) => Money(save, "Idle_TotalMoney");

    /// <summary>
    /// A level missing from the save reads as 1. Going from 1 to 4, Chips charges for levels 2, 3
    /// and 4; an unchanged level gives an empty range and costs nothing.
    /// </summary>
    private static int Level(Dictionary<string, object> save, string key) => save.GetValueOrDefault(key) as int? ?? 1;

    private static double Money(Dictionary<string, object> save, string key) =>
        save.GetValueOrDefault(key) is string text ? double.Parse(text, CultureInfo.InvariantCulture) : 0;
}
