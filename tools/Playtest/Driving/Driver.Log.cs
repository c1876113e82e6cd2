/*
 * Collects what the game logs and turns errors into a PlaytestException. Hear is the log sink of
 * each launch and only queues; the driver's actions then call FailOnErrors, which empties the
 * queue. Dispose calls FailOnMissingErrors last, since FailOnErrors is what marks announced errors
 * as come.
 */
using System.Collections.Concurrent;

namespace Hushfoot.Playtest;

public sealed partial class Driver
{
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> warnings = [];
    /// <summary>
    /// Maps each announced text to whether an error containing it has come. Announcing it again
    /// demands a new one.
    /// </summary>
    private readonly Dictionary<string, bool> expectedErrors = [];

    public IReadOnlyCollection<string> Warnings => warnings;

    /// <summary>From now on errors that contain this text are forgiven, and at least one of them has to come.</summary>
    public void ExpectError(string text) => expectedErrors[text] = false;

    private void Hear(LogEntry entry)
    {
        options.LogSink?.Invoke(entry);
        if (entry.Level != LogLevel.Diagnostic)
            (entry.Level == LogLevel.Error ? errors : warnings).Enqueue(entry.Message);
    }

    private void FailOnErrors()
    {
        if (errors.IsEmpty)
            return;

        var unexpected = new List<string>();
        // The queue is emptied before anything is thrown, so the next call does not report the
        // same errors again.
        while (errors.TryDequeue(out string? error))
        {
            // Case counts, and an error that contains two announced texts marks just one of them.
            if (expectedErrors.Keys.FirstOrDefault(error.Contains) is { } expected)
                expectedErrors[expected] = true;
            else
                unexpected.Add(error);
        }

        if (unexpected.Count > 0)
            throw new PlaytestException($"the game logged, at {Runtime.Time.RealNow:0.00} s:\n{string.Join('\n', unexpected.Distinct())}");
    }

    private void FailOnMissingErrors()
    {
        // With nothing missing, the default pair has a null Key and the pattern fails.
        if (expectedErrors.FirstOrDefault(expected => !expected.Value).Key is { } missing)
            throw new PlaytestException($"the expected error \"{missing}\" was never logged.");
    }
}
