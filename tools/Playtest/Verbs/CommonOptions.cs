namespace Hushfoot.Playtest;

/// <summary>The options of every verb, and the window and data folder that they ask for.</summary>
internal sealed class CommonOptions : IDisposable
{
    private static readonly (int Width, int Height) DefaultSize = (540, 960);

    private readonly DriverOptions options = new() { LogSink = PrintWarnings };
    private readonly string? dataDirectory;
    private readonly (int Width, int Height) size;
    private readonly bool wantsWindow;
    private GameWindow? window;
    private IDisposable? folderLock;
    private DirectoryInfo? temporaryFolder;

    public CommonOptions(Arguments arguments)
    {
        options = options with
        {
            Seed = arguments.Take<int>("--seed") ?? options.Seed,
            Date = arguments.Take<DateTimeOffset>("--date")?.DateTime ?? options.Date,
            Language = arguments.TakeValue("--language") ?? options.Language,
            IsDev = arguments.TakeFlag("--dev"),
            RealPointer = arguments.TakeFlag("--real-mouse"),
        };
        SaveName = arguments.TakeValue("--save") ?? "fresh";
        options = SaveName switch
        {
            "fresh" => options,
            "late" => options with { Preferences = LateSaves.Build(options.Seed) },
            _ => throw new PlaytestException($"the save is fresh or late, not \"{SaveName}\"."),
        };
        dataDirectory = arguments.TakeValue("--data-dir");
        size = arguments.TakeValue("--size") is { } text ? ParseSize(text) : DefaultSize;
        wantsWindow = arguments.TakeFlag("--window") || options.RealPointer;
    }

    /// <summary>"fresh" for a first launch, or "late" for one of the saves of a player who has played for weeks, chosen by the seed.</summary>
    public string SaveName { get; }

    public (int Width, int Height) Size => size;

    /// <summary>For a verb that launches many games, each on a fresh folder in memory.</summary>
    public DriverOptions InMemory(bool needsWindow = false)
    {
        if (wantsWindow || needsWindow)
            window ??= new GameWindow(size);
        return options with { Window = window };
    }

    /// <summary>For a verb that plays one game, on the folder that was named or else on a temporary one.</summary>
    public DriverOptions OnDisk()
    {
        var inMemory = InMemory();
        var folder = new DiskFolder(dataDirectory ?? (temporaryFolder = Directory.CreateTempSubdirectory("hushfoot-")).FullName);
        folderLock = DataFolderLock.Take(folder);
        return inMemory with { Storage = folder };
    }

    public void Dispose()
    {
        window?.Dispose();
        folderLock?.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0
            ? (width, height)
            : throw new PlaytestException($"a size looks like 540x960, not \"{text}\".");

    // Errors are reported by the failure that they cause.
    private static void PrintWarnings(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            Console.Error.WriteLine(entry);
    }
}
