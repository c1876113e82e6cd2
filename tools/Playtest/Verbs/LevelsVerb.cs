/*
 * Checks level files, or the shipped levels when no file is named, and can also write planned
 * routes into the files or save a contact sheet. Run reads the sources, CheckAll runs Check on
 * them in parallel, and the sheet is drawn from the levels that come back. A malformed or faulty
 * level does not stop the others: Fail reports it and sets the flag that Run turns into exit code
 * 1.
 */
using System.Collections.Concurrent;

namespace Hushfoot.Playtest;

/// <summary>Standard output gets one JSON line for each level; faults and notes, which are for people, go to standard error.</summary>
internal sealed class LevelsVerb(DriverOptions options, bool plans)
{
    private bool hasFailed;

    public static int Run(Arguments arguments)
    {
        using var common = new CommonOptions(arguments);
        bool plans = arguments.TakeFlag("--plan");
        string? sheetFolder = arguments.TakeValue("--sheet");
        var files = arguments.Operands();
        if (plans && files.Count == 0)
            throw new PlaytestException("--plan needs the files to write into.");

        // The parallel checks get no window even when --window was given; the sheet below asks for
        // its own.
        var verb = new LevelsVerb(common.InMemory() with { Window = null }, plans);
        var sources = files.Count > 0
            ? verb.Read(files, file => LevelFile.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)))
            : verb.Read(LevelCheck.ShippedNames, LevelCheck.Shipped);
        // With --sheet alone the checks are skipped, so only malformed files can set the exit code
        // to 1. With --plan as well, the sheet shows the new routes.
        if (sheetFolder is null || plans)
            sources = verb.CheckAll(sources, isWholeCampaign: files.Count == 0);
        if (sheetFolder is not null)
            ContactSheet.Save([.. sources.Select(source => source.Level)], sheetFolder, common.InMemory(needsWindow: true));
        return verb.hasFailed ? 1 : 0;
    }

    /// <summary>The levels that lie beside a designer's files may be newer than those built in.</summary>
    private static IEnumerable<LevelFile> Neighbours(List<Source> sources)
    {
        var folders = sources.Where(source => File.Exists(source.Origin)).Select(source => Path.GetDirectoryName(Path.GetFullPath(source.Origin))!);
        var onDisk = folders.Distinct().SelectMany(folder => Directory.EnumerateFiles(folder, "level*.txt"))
            .Select(file => OrNull(() => LevelFile.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))));
        var shipped = LevelCheck.ShippedNames.Select(name => OrNull(() => LevelCheck.Shipped(name)));
        // DistinctBy keeps the first level of each name, so the order sets the precedence: a level
        // being checked, then one beside it on disk, then the shipped one. OfType drops the nulls
        // of those that did not parse.
        return sources.Select(source => source.Level).Concat(onDisk).Concat(shipped).OfType<LevelFile>().DistinctBy(level => level.Name);

        static LevelFile? OrNull(Func<LevelFile> parse)
        {
            try
            {
                return parse();
            }
            catch (LevelFormatException)
            {
                return null;
            }
        }
    }

    private List<Source> Read(IEnumerable<string> origins, Func<string, LevelFile> parse)
    {
        var sources = new List<Source>();
        foreach (string origin in origins)
        {
            try
            {
                sources.Add(new Source(origin, parse(origin)));
            }
            catch (LevelFormatException malformed)
            {
                // A malformed level is left out and the rest are still read, but a file that
                // cannot be opened ends the run.
                Fail(malformed.Message);
            }
        }

        return sources;
    }

    /// <returns>The levels as they now stand, with any new routes.</returns>
    private List<Source> CheckAll(List<Source> sources, bool isWholeCampaign)
    {
        var check = new LevelCheck(Neighbours(sources), options);
        // AsOrdered keeps the JSON lines in input order, and NotBuffered hands each over once its
        // turn comes. The loop below consumes them on the calling thread, so only that thread
        // prints and sets hasFailed.
        var results = Partitioner.Create(sources, loadBalance: true).AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(source => Check(check, source));
        var done = new List<(Source Source, LevelReport Report)>();
        foreach (var (source, report) in results)
        {
            done.Add((source, report));
            Console.WriteLine(report.ToJson());
            if (report.Notes.Count > 0)
                Console.Error.WriteLine($"{source.Level.Name}: {string.Join("; ", report.Notes)}");
            foreach (string fault in report.Faults)
                Fail($"{source.Level.Name}: {fault}");
        }

        if (isWholeCampaign)
        {
            var reports = done.ConvertAll(result => result.Report);
            Console.Error.WriteLine($"levels whose routes need or face: {check.TallyOf(reports)}");
            foreach (string fault in check.FaultsOfCampaign(reports))
                Fail(fault);
        }
        return [.. done.Select(result => result.Source)];
    }

    /// <summary>
    /// Runs on worker threads, so a failure is returned as a fault in the report instead of going
    /// through Fail. If it were thrown, the query would end with an AggregateException and the
    /// remaining levels would go unreported.
    /// </summary>
    private (Source Source, LevelReport Report) Check(LevelCheck check, Source source)
    {
        var level = source.Level;
        try
        {
            // A level with layout faults is checked without planning, which leaves its file as it
            // was.
            if (!plans || LevelCheck.LayoutFaults(level).Count > 0)
                return (source, check.Run(level));

            var planner = new Planner(new Board(level), options);
            level = level with { Route = planner.Plan() };
            // The file is written before the new route is checked, so it keeps that route even if
            // the check then finds faults.
            File.WriteAllText(source.Origin, RouteWriter.WithRoute(File.ReadAllText(source.Origin), level.Route));
            var report = check.Run(level);
            return (source with { Level = level }, report with { Notes = [planner.IsRoomy ? "roomy" : "tight", .. report.Notes] });
        }
        catch (PlaytestException failure)
        {
            return (source, LevelCheck.Describe(level) with { Faults = [failure.Message] });
        }
    }

    private void Fail(string fault)
    {
        hasFailed = true;
        Console.Error.WriteLine($"REFUSED {fault}");
    }

    /// <param name="Origin">The file that the level was read from, or its name among those built in.</param>
    private sealed record Source(string Origin, LevelFile Level);
}
