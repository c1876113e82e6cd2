/*
 * Takes the first command-line argument as a verb and hands the rest, wrapped in Arguments, to
 * that verb's Run. What Run returns becomes the process's exit code. An unknown or missing verb
 * prints the usage to standard error and gives 1; the failures that Main expects also give 1, with
 * just their message.
 */
namespace Hushfoot.Playtest;

internal static class Program
{
    private const string Usage = """
        Usage: Playtest VERB [options]

          run SCRIPT                 plays a script, one command a line; - reads standard input
          levels [FILE...]           checks levels and replays their routes; --plan writes new routes, --sheet DIR draws them
          gallery DIR [--only NAME]  saves a picture of every screen, and checks its labels and buttons
          monkey --minutes M         plays at random for M minutes of game time, and prints a script of any fault
          bench [--quick]            measures the speed figures and prints them as JSON; --quick only shows that it runs
          sounds DIR                 writes every clip as a WAV file, and a table of their figures and faults

        Options: --seed N, --data-dir DIR, --date 2027-01-04T12:00:00, --language english|chinese|chinesetraditional,
                 --window, --size WxH, --dev, --real-mouse, --save fresh|late
        """;

    private static int Main(string[] args)
    {
        // Comes before the options are read, so that numbers and dates parse and print alike on
        // any machine: a half is 0.5, not 0,5.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var arguments = new Arguments(args.Skip(1));
            // With no arguments FirstOrDefault gives null, which falls to the last arm.
            return args.FirstOrDefault() switch
            {
                "run" => RunVerb.Run(arguments),
                "levels" => LevelsVerb.Run(arguments),
                "gallery" => GalleryVerb.Run(arguments),
                "monkey" => MonkeyVerb.Run(arguments),
                "bench" => BenchVerb.Run(arguments),
                "sounds" => SoundsVerb.Run(arguments),
                "--help" or "-h" => ShowUsage(Console.Out, exitCode: 0),
                _ => ShowUsage(Console.Error, exitCode: 1),
            };
        }
        catch (Exception exception) when (exception is PlaytestException or StartupException or IOException or UnauthorizedAccessException)
        {
            // An exception of any other type gets past the filter and ends the process unhandled.
            Console.Error.WriteLine($"playtest: {exception.Message}");
            return 1;
        }
    }

    private static int ShowUsage(TextWriter writer, int exitCode)
    {
        writer.WriteLine(Usage);
        return exitCode;
    }
}
