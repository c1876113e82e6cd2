namespace Hushfoot.Playtest;

/// <summary>The world that a <see cref="Driver"/> launches the game into. By default: a first launch, in English, headless.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at launch. It then follows the frames.</summary>
    public DateTime Date { get; init; } = new(2027, 1, 4, 12, 0, 0);

    /// <summary>"english", "chinese" or "chinesetraditional".</summary>
    public string Language { get; init; } = "english";

    /// <summary>The debugging keys work.</summary>
    public bool IsDev { get; init; }

    /// <summary>By default, a new folder in memory.</summary>
    public DataFolder? Storage { get; init; }

    /// <summary>Whole numbers and texts: the save that the first launch finds.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>Booleans and whole numbers.</summary>
    public Dictionary<string, object> RemoteSettings { get; init; } = [];

    /// <summary>
    /// Answers the platform's calls in place of the desktop host, for the paths that the desktop never takes: its videos are
    /// always ready, so a missing one needs a phone that says so.
    /// </summary>
    public IPlatformHost? Host { get; init; }

    /// <summary>Adds a test's own scenes, templates or levels to a private copy of the game's content.</summary>
    public Action<ContentCatalog>? Fixtures { get; init; }

    public string BootScene { get; init; } = GameContent.BootScene;

    /// <summary>Where to draw. It stays the caller's to close.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>
    /// The pointer goes through the display's server, which the window then reads as a person's mouse, instead of being handed
    /// to the game. It needs a <see cref="Window"/>, and the mouse is the driver's alone while it runs.
    /// </summary>
    public bool RealPointer { get; init; }

    /// <summary>Also hears everything that is logged.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    internal string LanguageTag => Language switch
    {
        "english" => "en-US",
        "chinese" => "zh-CN",
        "chinesetraditional" => "zh-TW",
        _ => throw new PlaytestException($"the language is english, chinese or chinesetraditional, not \"{Language}\"."),
    };
}
