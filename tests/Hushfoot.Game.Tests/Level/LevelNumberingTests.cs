/*
 * Checks which level comes next and which number is shown for it, in the normal order, in the
 * endless cycles after it and in the daily challenge. The tests start a Driver with stored
 * preferences or a date, then step LevelManager.Instance and compare its numbers. The last test
 * compares the level tables with the shipped levels.
 */
using static Hushfoot.Game.LevelManager;

namespace Hushfoot.Game.Tests;

// No frame passes here, so the hub stands alone, without a level scene.
public class LevelNumberingTests
{
    /// <summary>
    /// A Sunday is day 7 of the challenge, so one day later the week has wrapped to day 1.
    /// </summary>
    private static readonly DateTime Sunday = new(2027, 1, 10, 12, 0, 0);

    [Fact]
    public void TheLastBigLevelLeadsIntoEndlessCyclesThatKeepCounting()
    {
        using var game = new Driver(new() { Preferences = { ["CurrentBigLevel"] = 35, ["CurrentShowBigLevel"] = 35 } });
        var hub = LevelManager.Instance;
        var played = new List<RealLevelTemplate>();
        for (int step = 0; step < 4 + 33 * 4; step++)
        {
            // The row is read before the step, so the first four rows belong to big level 35 and
            // the 132 after them to 33 endless big levels.
            played.Add(RealLevelTemplate.Tem(hub.GetCurrentRealLevel())!);
            hub.SetCurrentLevelToNext();
        }

        var pools = played.Skip(4).Select(row => row.isBossLevel ? "B" : $"{row.difficulty}");
        Assert.Equal(string.Concat(Enumerable.Repeat("212B312B", 17))[..132], string.Concat(pools));
        // After 34 big levels the shown number has counted on from 35 to 69, while the big level
        // itself stays at 36.
        Assert.Equal((36, "69_1", 1), (hub.GetCurrentBigLevel(), hub.GetCurrentShowLevel(), hub.endlessBigLevel));
    }

    /// <summary>As a hand edit may leave it: the first big level is played, not a row that no table has.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void AStoredBigLevelBelowTheFirstPlaysTheFirst(int stored)
    {
        using var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1, ["CurrentBigLevel"] = stored } });
        game.Play();
        // One win leads to the second of four sub levels, so the big level must still be 1.
        Assert.Equal(1, LevelManager.Instance.GetCurrentBigLevel());
    }

    [Fact]
    public void EachModeKeepsItsPlaceWhileTheOtherIsPlayedButANewDayStartsOver()
    {
        using var game = new Driver(new() { Date = Sunday });
        var hub = LevelManager.Instance;
        hub.SetCurrentLevelToNext();
        hub.AddBigLevelCoin(5);
        hub.IsUseEnergyThisBigLevel = true;

        hub.SetGameMode(GameMode.ChallengeMode);
        hub.SetCurrentSubLevelToNext();
        Assert.Equal(("day7_2", 0), (hub.GetCurrentShowLevel(), hub.GetBigLevelGetCoin()));
        hub.SetGameMode(GameMode.NormalMode);
        Assert.Equal(("1_2", 5, true), (hub.GetCurrentShowLevel(), hub.GetBigLevelGetCoin(), hub.IsUseEnergyThisBigLevel));
        hub.SetGameMode(GameMode.ChallengeMode);
        Assert.Equal("day7_2", hub.GetCurrentShowLevel());

        hub.SetGameMode(GameMode.NormalMode);
        // The day changes while the normal mode is on, so the switch back to the challenge has to
        // notice it.
        game.Clock(TimeSpan.FromDays(1).TotalSeconds);
        hub.SetGameMode(GameMode.ChallengeMode);
        Assert.Equal("day1_1", hub.GetCurrentShowLevel());

        // The same weekday a week on is another day's challenge.
        hub.SetCurrentSubLevelToNext();
        hub.SetGameMode(GameMode.NormalMode);
        game.Clock(TimeSpan.FromDays(7).TotalSeconds);
        hub.SetGameMode(GameMode.ChallengeMode);
        Assert.Equal("day1_1", hub.GetCurrentShowLevel());
    }

    [Fact]
    public void EveryPlaceInEveryOrderHasALevelWithARowOfItsOwn()
    {
        using var game = new Driver();
        var normal = from big in Enumerable.Range(1, MAX_LEVEL) from sub in Enumerable.Range(1, 4) select LevelTemplate.Tem(big, sub)!;
        var daily = from day in Enumerable.Range(1, 7) from sub in Enumerable.Range(1, 3) select ChallengeLevelTemplate.Tem(day, sub)!;
        var used = normal.SelectMany(row => new[] { row.LevelTypeA, row.LevelTypeB })
            .Concat(daily.SelectMany(row => new[] { row.LevelTypeA, row.LevelTypeB }));

        var shipped = LevelCheck.ShippedNames.Select(LevelCheck.NumberOf).ToHashSet();
        // Assert.Subset takes the superset first: a shipped level may go unused by the orders, but
        // the next line allows neither a level without a row nor a row without a level.
        Assert.Subset(shipped, used.ToHashSet());
        Assert.Equal(shipped, RealLevelTemplate.Dic().Keys.Select(key => int.Parse(key, CultureInfo.InvariantCulture)).ToHashSet());
    }
}
