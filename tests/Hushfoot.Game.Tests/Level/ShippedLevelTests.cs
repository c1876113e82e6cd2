namespace Hushfoot.Game.Tests;

public class ShippedLevelTests
{
    [Fact]
    public void EveryLevelPassesTheLevelCheck()
    {
        var levels = LevelCheck.ShippedNames.Select(LevelCheck.Shipped).ToList();
        var check = new LevelCheck(levels);

        var reports = levels.AsParallel().Select(check.Run).ToList();

        var faults = reports.SelectMany(report => report.Faults.Select(fault => $"level{report.Level}: {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Null(check.FaultOfCampaign(reports));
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
            var (oldPieces, oldStyle) = (hub.allTransList.ToList(), hub.currentAniNo);
            game.Play();
            var level = game.WaitForLevel();

            Assert.Equal(($"level{subLevel}", $"1_{subLevel}", theme), (level.Name, hub.GetCurrentShowLevel(), hub.GetCurrentColorIndex()));
            Assert.NotEqual(oldStyle, hub.currentAniNo);
            Assert.DoesNotContain(oldPieces, piece => piece.IsAlive());
            var walls = Enumerable.Range(0, level.Asset.map.Count)
                .Where(cell => level.Asset.GetTypeByData(level.Asset.map[cell]) == ObjectBase.ObjectType.Wall);
            Assert.Equal(walls.Select(level.Asset.GetLocalPosition), Scenes.Get("Current/GameLayer/Static").Children.Select(wall => wall.Position));
        }
    }
}
