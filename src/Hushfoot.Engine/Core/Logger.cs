namespace Hushfoot.Engine;

public sealed class Logger(Action<LogEntry> sink)
{
    /// <summary>Off silences diagnostics; warnings and errors always get through.</summary>
    public bool Enabled { get; set; } = true;

    public void Info(string message)
    {
        if (Enabled)
            sink(new LogEntry(LogLevel.Diagnostic, message));
    }

    public void Warning(string message) => sink(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => sink(new LogEntry(LogLevel.Error, message));

    /// <summary>Runs game code. If it throws, the error is logged with its stack and the frame goes on.</summary>
    public void Guard(Action? action)
    {
        if (action is not null)
            Guard(static run => run(), action);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
