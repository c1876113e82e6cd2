using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hushfoot.Playtest;

/// <summary>
/// Measures the figures that docs/performance.md explains, each as a ratio to a floor taken in the same run. Each group of
/// figures runs in a process of its own, so that a start is cold and a peak belongs to its tour.
/// </summary>
internal sealed partial class Bench(DriverOptions options, (int Width, int Height) size, bool isQuick)
{
    public const double FrameBudgetSeconds = 1 / 60.0;

    private const double Megabyte = 1 << 20;

    /// <summary>The figures in the order that they are printed, with the group that measures each.</summary>
    public static readonly IReadOnlyList<(string Figure, string Group)> Figures =
    [
        ("frameOverPhysics", "play"), ("bytesPerFrame", "play"), ("drawCalls", "play"), ("pictureOverClear", "play"),
        ("startOverBareWindow", "start"), ("startWithSoundOverBareWindow", "soundStart"), ("levelBuildOverFrameBudget", "build"),
        ("peakMegabytes", "tour"), ("growthMegabytes", "growth"),
    ];

    private readonly JsonObject measured = [];

    /// <summary>Only the window's figures need a display; without one they are null.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private int Frames => isQuick ? 60 : 600;

    private int FramesToSettle => isQuick ? 10 : 120;

    /// <summary>Runs one group here and answers its figures.</summary>
    public JsonObject Measure(string group)
    {
        switch (group)
        {
            case "play":
                MeasurePlay();
                break;
            case "start":
                MeasureStart(isSynthesising: false);
                break;
            case "soundStart":
                MeasureStart(isSynthesising: true);
                break;
            case "build":
                MeasureBuild();
                break;
            case "tour":
                MeasureTour();
                break;
            case "growth":
                MeasureGrowth();
                break;
            default:
                throw new PlaytestException($"the bench's groups are play, start, soundStart, build, tour and growth, not \"{group}\".");
        }

        return measured;
    }

    /// <summary>Runs every group in a process of its own, passing on these arguments, and gathers the figures in order.</summary>
    public static JsonObject MeasureApart(IReadOnlyList<string> arguments)
    {
        var found = new Dictionary<string, JsonNode?>();
        foreach (string group in Figures.Select(figure => figure.Group).Distinct())
        {
            foreach (var (figure, value) in RunChild([.. arguments, "--group", group]))
                found[figure] = value?.DeepClone();
        }

        var all = new JsonObject();
        foreach (var (figure, _) in Figures)
            all[figure] = found.GetValueOrDefault(figure);
        return all;
    }

    private static JsonObject RunChild(IEnumerable<string> arguments)
    {
        // Under "dotnet Playtest.dll" the host comes first.
        string program = Environment.ProcessPath!;
        string[] host = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
        var start = new ProcessStartInfo(program, [.. host, "bench", .. arguments]) { RedirectStandardOutput = true };
        using var child = Process.Start(start) ?? throw new PlaytestException($"could not start {program}.");
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0 || JsonNode.Parse(output) is not JsonObject figures)
            throw new PlaytestException($"a part of the bench failed ({string.Join(' ', arguments)}).");
        return figures;
    }

    private static double Rounded(double value) => Math.Round(value, value < 10 ? 2 : 1);

    private void Note(string figure, double? value) => measured[figure] = value is { } known ? Rounded(known) : null;

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private static double LiveMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }

    private Driver Launch(DriverOptions start) => new(start with { Seed = options.Seed, Date = options.Date, LogSink = options.LogSink });

    internal static string Format(JsonObject figures) => figures.ToJsonString(new JsonSerializerOptions { WriteIndented = false });
}
