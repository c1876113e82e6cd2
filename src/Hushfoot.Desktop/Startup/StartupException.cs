namespace Hushfoot.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Prints the one line, and answers the exit code.</summary>
    public int Report()
    {
        Console.Error.WriteLine($"{CommandLine.ProgramName}: {Message}");
        return 1;
    }
}
