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
}
