using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>The native window with its renderer. A process has one at a time, and it may show one launch after another.</summary>
public sealed class GameWindow : IDisposable
{
    private const int LargestHeight = 960;
    private const int SmallestHeight = 320;
    private const int RoomForSystemBars = 96;
    private const float Aspect = Screen.Width / Screen.Height;

    private bool isDisposed;

    /// <summary>Where there is no display or no OpenGL 3.3, this says so and ends the process.</summary>
    /// <param name="size">By default, as large as fits the monitor.</param>
    /// <exception cref="InvalidOperationException">Another window is open: the native one is a single one per process.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        if (Raylib.IsWindowReady())
            throw new InvalidOperationException("a process shows one window at a time, and one is open.");
        NativeSetup.Prepare();

        // Only macOS measures windows in points. Elsewhere raylib's own scaling breaks on a resize, so we work in pixels.
        var scaling = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | scaling);
        // Made at the size that it opens at, where the display can be asked first; else at the least, until it is known.
        var opening = size ?? (XScreen.Measure() is { } screen ? Fit(screen.Width, screen.Height, screen.Scale) : (WidthFor(SmallestHeight), SmallestHeight));
        Raylib.InitWindow(opening.Width, opening.Height, GameInfo.Name);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply();
        Show(size ?? SizeThatFits());
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    public void Attach(Runtime launch)
    {
        Renderer.Attach(launch);
    }

    /// <summary>Draws a picture, then polls the window's events.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Renderer.Draw();
        Raylib.EndDrawing();
    }

    /// <summary>Clears the window and shows it: the least that a picture costs, which a drawn one is measured against.</summary>
    public void PresentCleared()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    public void PollEvents() => Raylib.PollInputEvents();

    public PixelTexture Screenshot() => Renderer.Screenshot(Renderer.PictureSize.Width, Renderer.PictureSize.Height);

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>From the window's coordinates, whose y points down, through the letterbox.</summary>
    internal Vector2 ToScreenUnits(Vector2 point)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return Screen.Size / 2 + (point - window / 2) * new Vector2(UnitsPerPoint, -UnitsPerPoint);
    }

    /// <summary>Where a point of the screen lies on the monitor, in points from its top left corner.</summary>
    public Vector2 ToMonitorPoint(Vector2 units)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return Raylib.GetWindowPosition() + window / 2 + (units - Screen.Size / 2) / new Vector2(UnitsPerPoint, -UnitsPerPoint);
    }

    private static float UnitsPerPoint => MathF.Max(Screen.Width / Raylib.GetScreenWidth(), Screen.Height / Raylib.GetScreenHeight());

    private static int WidthFor(int height) => (int)MathF.Round(height * Aspect);

    private static (int Width, int Height) SizeThatFits()
    {
        int monitor = Raylib.GetCurrentMonitor();
        float scale = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
        return Fit(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), scale);
    }

    private static (int Width, int Height) Fit(int monitorWidth, int monitorHeight, float scale)
    {
        float room = MathF.Min(monitorHeight - RoomForSystemBars * scale, monitorWidth / Aspect);
        int height = Math.Max((int)MathF.Min(room, LargestHeight * scale), SmallestHeight);
        return (WidthFor(height), height);
    }

    private static void Show((int Width, int Height) size)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var spare = new Vector2(Raylib.GetMonitorWidth(monitor) - size.Width, Raylib.GetMonitorHeight(monitor) - size.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(spare / 2, Vector2.Zero);
        Raylib.SetWindowMinSize(Math.Min(WidthFor(SmallestHeight), size.Width), Math.Min(SmallestHeight, size.Height));
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }
}
