/*
 * Checks how lives are spent, refilled by time and capped, on a HubRun whose wall clock the tests
 * move by hand. Each test spends lives or writes preferences, then shifts the clock or relaunches
 * on the same storage, and compares the count with the seconds since the stored period start. The
 * expected numbers rest on a cap of 20 lives, one life per 300 seconds and three videos a day.
 */
namespace Hushfoot.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly HubRun run = new();

    private static EnergyMangager Lives => EnergyMangager.Instance;

    private static double SecondsIntoPeriod => DateUtils.TimePassed(Lives.EnergyStartTime);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_period_starts_only_with_the_life_that_leaves_the_cap_and_the_last_life_is_the_last()
    {
        // The extra life makes 21, so the first use only comes down to the cap and leaves the old
        // start time, 100 seconds back. The second use reaches 19 and starts a period at 0; the
        // third leaves that period running.
        Lives.AddEnergy(1, false);
        foreach (int expected in new[] { 100, 0, 100 })
        {
            run.Game.WallClock.Advance(TimeSpan.FromSeconds(100));
            Lives.UseEnergy();
            Assert.Equal(expected, SecondsIntoPeriod);
        }

        // The three uses above leave 18 lives, so 18 of the 25 tries succeed and the day's total
        // is 21.
        Assert.Equal(18, Enumerable.Range(0, 25).Count(_ => Lives.UseEnergy()));
        Assert.Equal((0, 21), (Lives.GetEnergyCount(), Preferences.GetInt("DayUseEnergy")));
    }

    /// <summary>
    /// Five uses leave 15 lives. Then 700 seconds give two lives with 100 seconds over, a day fills
    /// up to 20 with no part period kept, and a clock set back gives nothing and restarts the
    /// period.
    /// </summary>
    [Theory]
    [InlineData(299, 15, 299)]
    [InlineData(700, 17, 100)]
    [InlineData(86_450, 20, 0)]
    [InlineData(-86_400, 15, 0)]
    public void A_launch_credits_the_time_away(double secondsAway, int lives, double intoPeriod)
    {
        for (int i = 0; i < 5; i++)
            Lives.UseEnergy();

        run.Relaunch(secondsAway);

        Assert.Equal((lives, intoPeriod), (Lives.GetEnergyCount(), SecondsIntoPeriod));
    }

    [Fact]
    public void A_period_start_that_is_unreadable_or_overtaken_by_the_clock_becomes_now()
    {
        Preferences.SetInt("EnergyCount", 3);
        Preferences.SetString("EnergyStartTime", "teatime");
        Assert.Equal((3, 0), (Lives.GetEnergyCount(), SecondsIntoPeriod));

        run.Game.WallClock.AdjustTime(run.Game.WallClock.GetUtcNow().AddDays(-1));
        Assert.Equal(0, Lives.CaculateEnergy());
        run.Game.WallClock.Advance(TimeSpan.FromSeconds(650));
        // 650 seconds hold two whole periods, so 3 lives become 5 and the other 50 seconds stay in
        // the running period.
        Lives.AutoAddEnergy(Lives.CaculateEnergy(), false);
        Assert.Equal((5, 50), (Lives.GetEnergyCount(), SecondsIntoPeriod));
    }

    [Fact]
    public void A_higher_cap_comes_filled_once_and_a_lower_one_takes_nothing()
    {
        Lives.UseEnergy();
        run.SetRemote("DEFAULT_MAX_ENERGY_COUNT", 25);
        run.Relaunch(0);
        // The cap's rise of 5 is added to the 19 lives left, and 24 still counts down because it
        // is below 25.
        Assert.Equal((24, true), (Lives.GetEnergyCount(), Lives.IsCountDown()));

        run.SetRemote("DEFAULT_MAX_ENERGY_COUNT", 20);
        Assert.Equal((24, false), (Lives.GetEnergyCount(), Lives.IsCountDown()));
    }

    [Theory]
    [InlineData("ONE_ENERGY_TIME", 0)]
    [InlineData("ONE_ENERGY_TIME", -60)]
    [InlineData("DEFAULT_MAX_ENERGY_COUNT", -1)]
    public void Senseless_tunables_are_ignored(string key, int value)
    {
        Preferences.SetInt(key, value);
        run.SetRemote(key, value);

        Assert.Equal((20, 300, 20), (Lives.GetEnergyCount(), EnergyMangager.ONE_ENERGY_TIME, EnergyMangager.DEFAULT_MAX_ENERGY_COUNT));
    }

    [Fact]
    public void The_video_allowance_runs_out_and_renews_each_day()
    {
        for (int i = 0; i < 4; i++)
            Lives.UseBuyEnergyTime();
        Assert.Equal((0, false), (Lives.LeftBuyEnergyTime(), Lives.CheckCanBuyEnergyTime()));

        run.Game.WallClock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(3, Lives.LeftBuyEnergyTime());
    }
}
