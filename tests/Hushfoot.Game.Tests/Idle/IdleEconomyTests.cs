/*
 * Checks the figures behind the idle island: skill levels, money, collector unlocks and the pace
 * of upgrades. A test starts a whole game through Driver, mostly with a prepared save, waits for
 * the level so that IdleManager is ready, and then compares the manager with the template tables.
 * Limits are read from the tables, so adding rows does not break the level checks.
 */
namespace Hushfoot.Game.Tests;

public sealed class IdleEconomyTests
{
    [Fact]
    public void NoSkillGoesPastItsTablesLastRow()
    {
        // Both saved levels lie far past their tables and must be brought down to the last row
        // when they are read.
        using var game = new Driver(new DriverOptions { Preferences = { ["Idle_StageLevel"] = 999, ["Idle_AutoCollectLevel3"] = 999 } });
        game.WaitForLevel();
        var idle = IdleManager.Instance;
        int last = IdleManager.LastLevel<IdleStageTemplate>();
        Assert.Equal(last, idle.skillStageLevel);
        Assert.Equal(IdleStageTemplate.Tem(last.ToString(CultureInfo.InvariantCulture))!.value, idle.GetStageGroundCount());

        // At the last row an upgrade must leave the level unchanged, since there is no next row to
        // look up.
        idle.UpgradeSkill(IdleManager.IdleSkillType.StageLevel, 0);
        idle.UpgradeSkill(IdleManager.IdleSkillType.AutoCollectLevel, 3);
        Assert.Equal(last, idle.skillStageLevel);
        Assert.Equal(IdleManager.LastLevel<IdleAutoCollectTimeTemplate>(), idle.GetAutoCollectorLevel(3));
    }

    [Fact]
    public void MoneyPaysOnlyWhatItHasAndPurchasesAreKept()
    {
        // The total is saved as text, unlike the levels, which are saved as numbers.
        using var game = new Driver(new DriverOptions { Preferences = { ["Idle_TotalMoney"] = "50" } });
        game.WaitForLevel();
        var idle = IdleManager.Instance;
        Assert.False(idle.UseMoney(51));
        Assert.True(idle.UseMoney(50));
        Assert.Equal(0, idle.GetTotalMoney());
        idle.AddTotalMoney(1, false, true);
        // Adding 1 to an empty purse gives 2, because income is doubled on its way in. The restart
        // must bring back 2, not double it again.
        Assert.Equal(2, idle.GetTotalMoney());

        game.Restart();
        game.WaitForLevel();
        Assert.Equal(2, IdleManager.Instance.GetTotalMoney());
    }

    /// <summary>
    /// In these cases the count is (level - 1) / 5 in whole numbers, held at 12: level 10 gives 1,
    /// level 11 gives 2, and level 75 would give 14.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(75, 12)]
    public void EveryFiveBigLevelsUnlockACollector(int bigLevel, int collectors)
    {
        using var game = new Driver(new DriverOptions { Preferences = { ["CurrentShowBigLevel"] = bigLevel } });
        game.WaitForLevel();
        var idle = IdleManager.Instance;
        Assert.Equal(collectors, idle.GetLastUnlockCollector());
        // The check names the lowest new collector, so it answers 1 even when twelve open
        // together, and -1 when there is none.
        Assert.Equal(collectors == 0 ? -1 : 1, idle.CheckNewUnlockCollector());
        if (collectors > 0)
            Assert.Equal(IdleManager.IdleSkillLockType.Unlock, idle.GetSkillLockState(IdleManager.CollectorKey(collectors)));
    }

    [Fact]
    public void TheFirstUpgradeComesWithinAMinuteAndTheLastTakesWeeks()
    {
        using var game = new Driver();
        game.WaitForLevel();

        // Both x2 effects are on for good: three chips for each base one, each worth two.
        static double PerSecond(float chipSeconds) => 3 / chipSeconds * 2;

        double start = PerSecond(IdleCreateTimeTemplate.Tem("1")!.time);
        // Row 2 holds the price of going from level 1 to 2, here paid from the starting income
        // alone.
        Assert.True(IdleStageTemplate.Tem("2")!.needCoin / start < 60);

        int lastStage = IdleManager.LastLevel<IdleStageTemplate>();
        // Level 1 is free, so the sum starts at row 2 and takes lastStage - 1 rows.
        double allStages = Enumerable.Range(2, lastStage - 1).Sum(level => (double)IdleStageTemplate.Tem(level.ToString(CultureInfo.InvariantCulture))!.needCoin);
        double best = PerSecond(IdleCreateTimeTemplate.Tem(IdleManager.LastLevel<IdleCreateTimeTemplate>().ToString(CultureInfo.InvariantCulture))!.time);
        // Charges the whole sum at the fastest chip rate. A player reaches that rate only after
        // upgrades, so chips alone would take longer than this estimate.
        Assert.True(allStages / best > TimeSpan.FromDays(14).TotalSeconds);
    }
}
