/*
 * Plays levels along their routes to check the planner, the playback and the level check.
 * LevelFile.Parse makes a level from text, LevelLab.Plan finds a route where the text has none to
 * rely on, and LevelLab.Open returns a driver whose Play follows the route or throws
 * PlaytestException. The later tests go through LevelCheck: Run reports on a level and its route,
 * while LayoutFaults judges the picture.
 */
namespace Hushfoot.Game.Tests;

public class RouteTests
{
    /// <summary>
    /// The closing line break lets a test append its route as a line of its own. The hero's row is
    /// row 1, with the star at 1,1, guard A at 6,1 and the exit at 7,1.
    /// </summary>
    private const string Corridor =
        "A guard between the hero and the way out.\n\n# # # # # # # #\n@ * . . . a A !\n# # # # # # # #\n\nguard Aa stand\n";

    [Theory]
    [InlineData("cannons")]
    [InlineData("crumble")]
    [InlineData("ferries")]
    [InlineData("gates")]
    [InlineData("hunt")]
    [InlineData("lasers")]
    [InlineData("pads")]
    [InlineData("sliders")]
    [InlineData("spikes")]
    [InlineData("traps")]
    public void ThePlannerFindsARouteThatPlaysTheSameWhereverTheLevelComesUp(string name)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "Level", "Fixtures", $"{name}.txt");
        var level = LevelLab.Plan(LevelFile.Parse(name, File.ReadAllText(file)));

        // The two runs differ in sub level, seed and time spent before the route starts, so a
        // route that depended on chance or on when the level came up would show here.
        var first = Play(level, subLevel: 1, seed: 1, secondsOnOverlay: 0);
        var later = Play(level, subLevel: 3, seed: 2, secondsOnOverlay: 1.7);

        Assert.Equal(first.Seconds, later.Seconds, 0.04);
        Assert.Equal(first.Bearings, later.Bearings, (one, other) => MathF.Abs(Rotations.Delta(one, other)) < 5);
    }

    /// <summary>
    /// The third route takes the only star at 1,1 but stops there, so it ends with none left and
    /// still has not won.
    /// </summary>
    [Theory]
    [InlineData("route 7,1", "seen by guard A (then at 6.0,1.0) at 1.")]
    [InlineData("route 0,0", "blocked on the way to 0,0")]
    [InlineData("route 1,1", "the route ended with 0 stars left")]
    public void AFailedRouteSaysWhatWentWrong(string route, string expected)
    {
        using var game = LevelLab.Open(LevelFile.Parse("corridor", Corridor + route));

        Assert.Contains(expected, Assert.Throws<PlaytestException>(game.Play).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheCheckRefusesAMirroredLevelAnUnsafeStartAndARouteThatJustMakesIt()
    {
        var original = LevelFile.Parse("original", "One way.\n\n@ * . #\n# ~ . !");
        // Each row is the original's read backwards, and the check below knows only the original.
        var mirrored = LevelFile.Parse("mirrored", "The other way.\n\n# . * @\n! . ~ #");
        var exposed = LevelFile.Parse("exposed", "In the light.\n\n@ . . A . . . . a !\n\nguard Aa");
        var hasty = LevelFile.Parse("hasty", "Dawdling on spikes.\n\n@ + . !\n\nroute 1,0 until:0.55 3,0");
        var check = new LevelCheck([original]);

        Assert.Contains(check.Run(mirrored).Faults, fault => fault.Contains("that of original", StringComparison.Ordinal));
        Assert.Contains(check.Run(exposed).Faults, fault => fault.Contains("not safe", StringComparison.Ordinal));
        // Lingering on the spikes until 0.55 still wins as written, so the test asks for Forgiving
        // to be false and not for a loss.
        Assert.True(check.Run(hasty) is { Won: true, Forgiving: false, Careless: "won" });
    }

    [Fact]
    public void TheReportNamesWhatTheRouteMeetsAndNotAllThatTheFileHolds()
    {
        // The switch and its gate are off the way, and the walls hide the owl.
        const string Level = "A flight to the top star.\n\n# # # # # # # # #\n# * . . . . . . #\n# . . G . . . . #\n# ~ ~ ~ ~ ~ ~ . #\n"
            + "# ^ . . . s . . #\n# . * . . . * . #\n# . . . @ . . ! #\n# # # # # # # # #\n# A . . . . . a #\n# # # # # # # # #\n\n"
            + "switch s\ngate G by=s\nguard Aa\n\nroute 2,5 6,5 1,5 1,4 6,1 6,2 7,2 7,6\n";
        var level = LevelFile.Parse("flight", Level);

        var report = new LevelCheck([level]).Run(level);

        Assert.True(report.Won, string.Join('\n', report.Faults));
        // Kinds lists what the file holds, Faces what the route meets: the cannon at 1,4 carries
        // the hero over the water in row 3 to the star at 1,1.
        Assert.Equal(["Guard", "Item_Trigger", "Item_Cannon"], report.Kinds.Except(["Item_Trigger_Wall"]));
        Assert.Equal(["Item_Cannon"], report.Faces);
    }

    /// <summary>
    /// In the sixth picture the hero crosses the crack at 1,2 and steps on the switch at 1,4, which
    /// shuts the open gate at 3,1. Back at 1,1 he has the shut gate on one side and the broken
    /// crack on the other.
    /// </summary>
    [Theory]
    [InlineData("# # # # # # #\n# @ . . ! % .\n# # # # # # #", "stranded there: cut off from the exit")]
    [InlineData("# # # # # # #\n# * @ % % . !\n# # # # # # #", "stranded there: unable to take '*' at 1,1 and get back")]
    [InlineData("# # # # # # #\n# @ . . . . !\n# ~ ~ % ~ ~ #\n# * % . % ~ #\n# ~ ~ ~ ~ ~ #", "stranded there: unable to take '*' at 1,3")]
    [InlineData("# # # # # # # # #\n# . . . ! . . . #\n# . . . . . . . #\n# . % % % . . . #\n# . % * % . . . #\n# . % % % . . . #\n# @ . . . . . . #", "stranded there")]
    [InlineData("# # # # # # # #\n# @ . . . . . !\n# . . . . . . #\n# ~ % ~ ~ G ~ #\n# ~ s ^ ~ * ~ #\n\nswitch s\ngate G by=s", "cut off from '*' at 5,4")]
    [InlineData("# # # # # # # #\n# @ . G ! * . #\n# % # # # ~ ~ #\n# . # # # ~ ~ #\n# s . . . . ^ #\n# # # # # # # #\n\nswitch s\ngate G by=s open", "walks 1,1 1,2 1,3 1,4 1,3 1,2 1,1 is stranded")]
    [InlineData("# # # # # # #\n# * @ % % . !\n# . ~ ~ ~ . #\n# . . . . . #", null)]
    [InlineData("# # # # # # #\n# @ . . . . !\n# ~ ~ % ~ . #\n# * . . . . #\n# # # # # # #", null)]
    public void TheCheckRefusesGroundThatCanBreakSoAsToLeaveTheHeroAliveWithNoWayToWin(string picture, string? expected)
    {
        // In turn: a cell beyond a crack, a bridge that falls behind the hero, a star that one order of breaking cuts off, a star
        // in a ring, a gate whose only switch lies over a crack, and a switch that shuts the way on for a hero quick enough to
        // run back over the crack before it falls; then cracks that only shorten a firm way.
        var faults = LevelCheck.LayoutFaults(LevelFile.Parse("cracks", $"Cracked ground.\n\n{picture}\n"));

        if (expected is null)
            Assert.Empty(faults);
        else
            Assert.Contains(expected, Assert.Single(faults), StringComparison.Ordinal);
    }

    private static (double Seconds, List<float> Bearings) Play(LevelFile level, int subLevel, int seed, double secondsOnOverlay)
    {
        using var game = LevelLab.Open(level, new DriverOptions { Seed = seed }, subLevel);
        game.WaitForLevel();
        game.Wait(secondsOnOverlay);
        // The clock starts after the wait, so Seconds covers the route alone and can match between
        // runs with different waits.
        double start = Time.Now;
        game.Play();
        return (Time.Now - start, LevelManager.Instance.allLaserGuardList.ConvertAll(laser => laser.Owner.GetDescendant("head").Euler.Y));
    }
}
