namespace Hushfoot.Engine;

/// <summary>Everything that a launch takes from the world outside. The same options and input give the same run.</summary>
public sealed record RuntimeOptions
{
    public required ContentCatalog Content { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Action<LogEntry> LogSink { get; init; }

    /// <summary>Holds the save, the remote settings and caches.</summary>
    public DataFolder Storage { get; init; } = new MemoryFolder();

    /// <summary>Answers the platform calls of this launch. Without one they do nothing.</summary>
    public IPlatformHost? Host { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The system's UI language as a language tag, such as "en-US" or "zh-TW".</summary>
    public string Language { get; init; } = "en-US";

    /// <summary>What analytics say of the network. The desktop program opens no connection, so it leaves this alone.</summary>
    public NetworkReachability Reachability { get; init; }

    /// <summary>In screen units. A window hides nothing.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>A developer's run: the debugging keys work.</summary>
    public bool IsDev { get; init; }
}
