/*
 * Holds the shipped levels to the level check, one by one and as a campaign, and plays the first
 * big level to see that its sub levels replace each other cleanly. In the first two tests a report
 * for each level goes into FaultsOfCampaign, which judges the orders as a whole.
 */
namespace Hushfoot.Game.Tests;

public class ShippedLevelTests
{
    [Fact]
    public void EveryLevelPassesTheLevelCheck()
    {
        var levels = LevelCheck.ShippedNames.Select(LevelCheck.Shipped).ToList();
        var check = new LevelCheck(levels);

        // The runs share one LevelCheck at the same time and come back in no set order, so Run
        // must bear parallel calls and FaultsOfCampaign must go by each report's Level.
        var reports = levels.AsParallel().Select(check.Run).ToList();

        var faults = reports.SelectMany(report => report.Faults.Select(fault => $"level{report.Level}: {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(check.FaultsOfCampaign(reports));
    }

    [Fact]
    public void BothOrdersTeachEachKindAloneBeforeRelyingOnIt()
    {
        // What the files hold stands in for what the routes meet, which only the whole check measures.
        var levels = LevelCheck.ShippedNames.Select(LevelCheck.Shipped).ToList();
        var check = new LevelCheck(levels);
        // The var pattern matches any value, so the null branch is never taken; the pattern only
        // names the report for the copy.
        var reports = levels.ConvertAll(level => LevelCheck.Describe(level) is var report ? report with { Faces = report.Kinds } : null!);
        Assert.Empty(check.FaultsOfCampaign(reports));

        // Level 10 is the second of the switches' arc, in big level 3 of order A and big level 4 of order B.
        var early = reports.ConvertAll(report => report.Level == 10 ? report with { Faces = [.. report.Faces, "LaserGuard"] } : report);
        Assert.Equal(
            ["order A: level 10 (3:2) relies on lasers", "order B: level 10 (4:2) relies on lasers"],
            check.FaultsOfCampaign(early).Select(fault => fault[..fault.IndexOf(" before", StringComparison.Ordinal)]));

        // The first nine levels with moving walls keep them and the rest lose them, which is one
        // short of the ten demanded.
        var sliders = reports.Where(report => report.Faces.Contains("MoveWall")).Select(report => report.Level).Skip(9).ToHashSet();
        var rare = reports.ConvertAll(report => sliders.Contains(report.Level) ? report with { Faces = [.. report.Faces.Where(kind => kind != "MoveWall")] } : report);
        Assert.Equal(["only 9 routes need or face moving walls, not 10"], check.FaultsOfCampaign(rare));
    }

    [Fact]
    public void SubLevelsFollowEachOtherInPlaceAndLeaveNothingBehind()
    {
        using var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        var hub = LevelManager.Instance;
        int theme = hub.GetCurrentColorIndex();

        for (int subLevel = 2; subLevel <= 4; subLevel++)
        {
            // Copied before the win, so that the old pieces can still be checked once the next
            // level is up.
            var (oldPieces, oldStyle) = (hub.allTransList.ToList(), hub.currentAniNo);
            game.Play();
            var level = game.WaitForLevel();

            Assert.Equal(($"level{subLevel}", $"1_{subLevel}", theme), (level.Name, hub.GetCurrentShowLevel(), hub.GetCurrentColorIndex()));
            Assert.NotEqual(oldStyle, hub.currentAniNo);
            Assert.DoesNotContain(oldPieces, piece => piece.IsAlive());
            var walls = Enumerable.Range(0, level.Asset.map.Count)
                .Where(cell => level.Asset.GetTypeByData(level.Asset.map[cell]) == ObjectBase.ObjectType.Wall);
            // Both sides are in map order, so a wall in the wrong place or out of turn fails.
            Assert.Equal(walls.Select(level.Asset.GetLocalPosition), Scenes.Get("Current/GameLayer/Static").Children.Select(wall => wall.Position));
        }
    }
}
