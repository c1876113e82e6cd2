namespace Hushfoot.Playtest;

internal static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        // Each group opens a window of its own where there is a display, and a process has only one.
        if (arguments.Words.FirstOrDefault(word => word is "--window" or "--real-mouse") is { } option)
            throw new PlaytestException($"bench opens its own windows wherever there is a display; leave out {option}.");

        // The parent hands its options on to a process for each group of figures.
        var passedOn = arguments.Words.ToList();
        string? group = arguments.TakeValue("--group");
        bool isQuick = arguments.TakeFlag("--quick");
        using var common = new CommonOptions(arguments);
        arguments.Operands();
        var figures = group is null ? Bench.MeasureApart(passedOn) : new Bench(common.InMemory(), common.Size, isQuick).Measure(group);
        Console.WriteLine(Bench.Format(figures));
        return 0;
    }
}
