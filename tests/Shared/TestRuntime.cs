using Microsoft.Extensions.Time.Testing;

namespace Hushfoot.Tests;

/// <summary>A bare runtime for testing one piece. Disposing of it fails the test on any error that was not taken.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly List<LogEntry> entries = [];

    public TestRuntime(ContentCatalog? content = null, Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        var options = new RuntimeOptions { Content = content ?? new ContentCatalog(), Clock = WallClock, LogSink = Record };
        Runtime = new Runtime(adjust?.Invoke(options) ?? options);
    }

    public Runtime Runtime { get; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2027, 1, 4, 12, 0, 0, TimeSpan.Zero));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1.0 / FrameTime.FramesPerSecond));
            Runtime.Step();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * FrameTime.FramesPerSecond));

    /// <summary>Answers the messages logged so far at a level, and forgives them.</summary>
    public List<string> Take(LogLevel level)
    {
        lock (entries)
        {
            var taken = entries.Where(entry => entry.Level == level).Select(entry => entry.Message).ToList();
            entries.RemoveAll(entry => entry.Level == level);
            return taken;
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (Take(LogLevel.Error) is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors));
    }

    private void Record(LogEntry entry)
    {
        lock (entries)
            entries.Add(entry);
    }
}
