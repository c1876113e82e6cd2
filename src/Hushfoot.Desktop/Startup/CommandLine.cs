/*
 * Turns the program's arguments into one immutable record. The words wait in a queue and are taken
 * from left to right, so that an option can also consume the word after it. The first bad one ends
 * the parse with a StartupException.
 */
namespace Hushfoot.Desktop;

internal sealed record CommandLine(string? DataDirectory = null, bool IsDev = false, bool WantsVersion = false, bool WantsHelp = false)
{
    public const string ProgramName = "hushfoot";

    public const string Help = $"""
        Usage: {ProgramName} [options]

          --data-dir DIR  keep the save in DIR instead of your data folder
          --dev           a developer's run: the debugging keys work, the texts are in
                          Simplified Chinese and analytics are printed
          --version       print the version
          -h, --help      print this text

        Drag with the left mouse button to move. Escape leaves the game.
        """;

    /// <exception cref="StartupException">An option is unknown or incomplete.</exception>
    public static CommandLine Parse(IEnumerable<string> args)
    {
        var parsed = new CommandLine();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? option))
        {
            // Each option changes a copy of the record, so of two --data-dir options the last one
            // wins.
            parsed = option switch
            {
                "--data-dir" => parsed with { DataDirectory = TakeFolder(rest) },
                "--dev" => parsed with { IsDev = true },
                "--version" => parsed with { WantsVersion = true },
                "--help" or "-h" => parsed with { WantsHelp = true },
                _ => throw new StartupException($"unknown option \"{option}\"; --help lists the options."),
            };
        }

        return parsed;
    }

    /// <summary>
    /// A word with two leading dashes counts as a forgotten folder: "--data-dir --dev" is refused.
    /// A folder of such a name can still be given as "./--dev".
    /// </summary>
    private static string TakeFolder(Queue<string> rest) =>
        rest.TryDequeue(out string? folder) && !string.IsNullOrWhiteSpace(folder) && !folder.StartsWith("--", StringComparison.Ordinal)
            ? folder
            : throw new StartupException("--data-dir needs a folder.");
}
