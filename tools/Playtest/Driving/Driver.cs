using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hushfoot.Playtest;

/// <summary>
/// Plays the real game as a player can: through the pointer, the keyboard, the clock and restarts. Any error that the game
/// logs ends in a <see cref="PlaytestException"/>, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    // A window shows how the run is going without slowing it to the speed of drawing.
    private static readonly TimeSpan TimeBetweenPictures = TimeSpan.FromMilliseconds(200);

    private readonly DriverOptions options;
    private readonly ContentCatalog content;
    private readonly ScriptClock clock;
    private readonly Stopwatch sincePicture = Stopwatch.StartNew();
    private readonly RealMouse? realMouse;
    private WindowInput? windowInput;
    private int launches;

    /// <summary>Launches the game. Its first frame is still to come.</summary>
    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        clock = new ScriptClock(options.Date);
        content = options.Fixtures is null ? GameContent.Catalog : GameContent.Build();
        options.Fixtures?.Invoke(content);
        if (options.RealPointer)
            realMouse = new RealMouse(options.Window ?? throw new PlaytestException("a real mouse needs --window."));
        Storage = options.Storage ?? new MemoryFolder();
        if (options.Preferences.Count > 0)
            Storage.Write(PreferenceStore.FileName, FlatJson.Format(options.Preferences));
        if (options.RemoteSettings.Count > 0)
            Storage.Write(RemoteSettingsService.FileName, FlatJson.Format(options.RemoteSettings));
        Runtime = Launch();
    }

    /// <summary>The launch that is running. A restart replaces it.</summary>
    public Runtime Runtime { get; private set; }

    public DataFolder Storage { get; }

    /// <summary>What answers the running launch's platform calls, unless the options bring a phone of their own.</summary>
    public DesktopHost Host { get; private set; } = null!;

    /// <summary>The web addresses that the game has opened, in every launch.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The game closed itself, as it does on the back key. Only the wall clock runs until a <see cref="Restart"/>.</summary>
    public bool HasQuit => Runtime.IsQuitRequested;

    /// <summary>The frames that have passed, in every launch.</summary>
    public long Frames => clock.Frames;

    public void Step(int frames = 1)
    {
        RecordWait(frames);
        for (int i = 0; i < frames; i++)
            RunFrame();
    }

    public void Wait(double seconds) => Step(FramesIn(seconds));

    /// <summary>Lets frames pass until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new PlaytestException($"waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Moves the wall clock, forwards or back. No frame passes.</summary>
    public void Clock(double seconds) => Perform($"clock {seconds}", () => clock.Jump(seconds));

    /// <summary>Closes the game as the window's close button does, and launches it on the same data.</summary>
    public void Restart() => Perform("restart", () =>
    {
        Runtime.Dispose();
        FailOnErrors();
        isPointerDown = false;
        Runtime = Launch();
    });

    /// <summary>Saves what the window shows as a PNG.</summary>
    public void Shot(string file) => Perform($"shot {file}", () =>
    {
        var window = options.Window ?? throw new PlaytestException("a shot needs --window.");
        if (HasQuit)
            throw new PlaytestException("the game has quit, so there is nothing to take a shot of.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Png.Encode(window.Screenshot()));
        FailOnErrors();
    });

    public void Dispose()
    {
        Runtime.Dispose();
        FailOnErrors();
        FailOnMissingErrors();
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * FrameTime.FramesPerSecond);

    private Runtime Launch()
    {
        var runtimeOptions = new RuntimeOptions
        {
            Content = content,
            Clock = clock,
            Storage = Storage,
            LogSink = Hear,
            Language = options.LanguageTag,
            IsDev = options.IsDev,

            // A player's dice do not repeat after a restart either.
            Seed = unchecked(options.Seed + launches++ * 7919),
        };
        Host = new DesktopHost { Browser = OpenedLinks.Add };
        var runtime = options.Host is { } phone ? LaunchOn(phone, runtimeOptions) : Launcher.Launch(runtimeOptions, options.BootScene, Host);
        options.Window?.Attach(runtime);
        windowState = new WindowState(runtime);
        if (realMouse is not null)
            windowInput = new WindowInput(options.Window!, runtime.Input);
        return runtime;
    }

    /// <summary>The same start as the program's, with the test's phone in place of the desktop host.</summary>
    private Runtime LaunchOn(IPlatformHost phone, RuntimeOptions runtimeOptions)
    {
        var runtime = new Runtime(runtimeOptions with { Host = phone });
        runtime.Scenes.Load(options.BootScene);
        return runtime;
    }

    private void RunFrame()
    {
        clock.PassFrame();
        if (HasQuit)
            return;

        // As the program's own loop does: what the server has taken by now reaches this frame.
        if (windowInput is not null)
        {
            options.Window!.PollEvents();
            windowInput.Forward();
        }

        Runtime.Step();
        if (HasQuit)
        {
            Runtime.Dispose();
        }
        else if (options.Window is { } window && sincePicture.Elapsed >= TimeBetweenPictures)
        {
            window.Present();
            sincePicture.Restart();
        }

        FailOnErrors();
    }
}
