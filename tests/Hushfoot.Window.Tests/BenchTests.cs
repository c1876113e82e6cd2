/*
 * Runs the playtest program's quick bench in a process of its own, with and without a display, and
 * checks the shape of its report. RunBench demands a clean exit and one JSON line, then hands the
 * parsed figures to the tests.
 */
using System.Text.Json.Nodes;

namespace Hushfoot.Window.Tests;

/// <summary>The bench's figures are not judged here, only that it measures them all; its quick run means little.</summary>
public sealed class BenchTests
{
    /// <summary>
    /// RunBench compares these with the report's keys in sequence, so the order here must match the
    /// printed one.
    /// </summary>
    private static readonly string[] Figures =
    [
        "frameOverPhysics", "bytesPerFrame", "drawCalls", "pictureOverClear",
        "startOverBareWindow", "startWithSoundOverBareWindow", "levelBuildOverFrameBudget", "peakMegabytes", "growthMegabytes",
    ];

    /// <summary>
    /// Null in the report when there is no display; each name must also stand in Figures to be
    /// checked.
    /// </summary>
    private static readonly string[] PictureFigures =
        ["bytesPerFrame", "drawCalls", "pictureOverClear", "startOverBareWindow", "startWithSoundOverBareWindow"];

    [Fact]
    public void WithoutADisplayTheBenchPrintsEveryFigureAndLeavesThoseOfPicturesOpen()
    {
        var figures = RunBench(display: null);

        // So "drawCalls" must be null here, while "frameOverPhysics" must hold a value.
        foreach (string figure in Figures)
            Assert.Equal(!PictureFigures.Contains(figure), figures[figure] is not null);
    }

    [WindowFact]
    public void InAWindowTheBenchMeasuresEveryFigure()
    {
        using var display = new VirtualDisplay();

        var figures = RunBench(display);

        // A null figure fails too, since null >= 0 is false.
        Assert.All(Figures, figure => Assert.True(figures[figure]?.GetValue<double>() >= 0, $"{figure} is {figures[figure]}"));
    }

    [WindowFact]
    public void TheBenchRefusesTheCallersWindowInOneLineForItOpensItsOwn()
    {
        using var display = new VirtualDisplay();
        foreach (string option in (string[])["--window", "--real-mouse"])
        {
            using var bench = new GameProcess(GameProcess.Playtest, display, ["bench", "--quick", option]);

            Assert.Equal(1, bench.WaitForExit(TimeSpan.FromMinutes(4)));
            Assert.Contains(option, Assert.Single(bench.Lines));
        }
    }

    private static JsonObject RunBench(VirtualDisplay? display)
    {
        // About 40 s alone, but each group is a process of its own that draws in software: a busy machine can triple that.
        using var bench = new GameProcess(GameProcess.Playtest, display, ["bench", "--quick"]);
        Assert.True(bench.WaitForExit(TimeSpan.FromMinutes(4)) == 0, string.Join('\n', bench.Lines));
        // Other output may surround the report, but a second line that opens with a brace fails.
        var json = Assert.Single(bench.Lines, line => line.StartsWith('{'));
        var figures = Assert.IsType<JsonObject>(JsonNode.Parse(json));
        Assert.Equal(Figures, figures.Select(pair => pair.Key));
        return figures;
    }
}
