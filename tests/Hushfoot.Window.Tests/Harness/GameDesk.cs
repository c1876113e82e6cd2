namespace Hushfoot.Window.Tests;

/// <summary>
/// A player's desk: a display, a data folder, and the real window on it, worked by a real mouse and keyboard. Points are in the
/// game's screen units, y up.
/// </summary>
public sealed class GameDesk : IDisposable
{
    private readonly List<GameProcess> processes = [];
    private long window;

    public GameDesk(VirtualDisplay? display = null) => Display = display ?? new VirtualDisplay();

    public VirtualDisplay Display { get; }

    public DiskFolder Folder { get; } = new(Directory.CreateTempSubdirectory("hushfoot-").FullName);

    /// <summary>The preferences that are on the disk now.</summary>
    public Dictionary<string, object> Saved => Folder.Read(PreferenceStore.FileName) is { } bytes ? FlatJson.Parse(bytes)! : [];

    /// <summary>In the display's pixels, y down.</summary>
    public (int Left, int Top, int Width, int Height) WindowArea
    {
        get
        {
            var fields = Display.Xdotool("getwindowgeometry", "--shell", window).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return (fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
        }
    }

    /// <summary>Starts a program on this desk's display and folder.</summary>
    public GameProcess Start(string program, string[]? arguments = null, params (string Name, string Value)[] environment)
    {
        processes.Add(new GameProcess(program, Display, [.. arguments ?? [], "--data-dir", Folder.Root], environment));
        return processes[^1];
    }

    /// <summary>Starts a program, waits for its window and gives that the keyboard.</summary>
    public GameProcess Open(string program, string[]? arguments = null, params (string Name, string Value)[] environment)
    {
        var game = Start(program, arguments, environment);
        game.WaitUntil(FindWindow, "its window");
        Focus(true);
        return game;
    }

    /// <summary>Down and up with no time between, which is the hardest click to notice.</summary>
    public void Click(Vector2 point) => Display.Xdotool([.. MoveTo(point), "mousedown", 1, "mouseup", 1]);

    public void Press(Vector2 point) => Display.Xdotool([.. MoveTo(point), "mousedown", 1]);

    public void Move(Vector2 point) => Display.Xdotool(MoveTo(point));

    public void Release() => Display.Xdotool("mouseup", 1);

    /// <summary>Characters, whatever the keyboard's layout. Those that it lacks need <see cref="WindowManager.AddKeys"/>.</summary>
    public void Type(string text) => Display.Xdotool("type", "--delay", 40, text);

    /// <summary>By their X names, such as "Escape".</summary>
    public void Keys(params string[] keys) => Display.Xdotool(["key", .. keys]);

    public void Resize(int width, int height) => Display.Xdotool("windowmove", window, 0, 0, "windowsize", "--sync", window, width, height);

    public void Focus(bool hasFocus) =>
        Display.Xdotool("windowfocus", hasFocus ? window : Display.Xdotool("search", "--maxdepth", 0, "--name", ""));

    public void Minimize(bool isMinimized)
    {
        using var manager = new WindowManager(Display);
        manager.SetMinimized((nint)window, isMinimized);
    }

    public void PressCloseButton()
    {
        using var manager = new WindowManager(Display);
        manager.AskToClose((nint)window);
    }

    public PixelTexture Photograph()
    {
        var (left, top, width, height) = WindowArea;
        return Display.Photograph(left, top, width, height);
    }

    public void Dispose()
    {
        processes.ForEach(process => process.Dispose());
        Display.Dispose();
        Directory.Delete(Folder.Root, recursive: true);
    }

    private bool FindWindow() =>
        long.TryParse(Display.TryXdotool("search", "--onlyvisible", "--name", $"^{GameInfo.Name}$"), out window);

    private object[] MoveTo(Vector2 point)
    {
        var (left, top, width, height) = WindowArea;
        var offset = (point - Screen.Size / 2) * MathF.Min(width / Screen.Width, height / Screen.Height);
        return ["mousemove", (int)(left + width / 2f + offset.X), (int)(top + height / 2f - offset.Y)];
    }
}
