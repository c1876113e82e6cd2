using System.Runtime.InteropServices;

namespace Hushfoot.Window.Tests;

/// <summary>
/// Every size that a window of the display's top level is made or set to, from now on. A size is set while the window is still
/// hidden too, which a look now and then would miss.
/// </summary>
internal sealed class WindowSizes : IDisposable
{
    private const string Library = "libX11.so.6";
    private const nint SubstructureNotifyMask = 1 << 19;
    private const int CreateNotify = 16;
    private const int ConfigureNotify = 22;

    // An XEvent is 24 words; both notices hold the window in word 5, and its width and height after its x and y.
    private const int EventWords = 24;
    private const int WindowOffset = 40;
    private const int WidthOffset = 56;
    private const int HeightOffset = 60;

    private readonly nint connection;
    private readonly List<(long Window, int Width, int Height)> seen = [];

    public WindowSizes(VirtualDisplay display)
    {
        connection = XOpenDisplay(System.Text.Encoding.ASCII.GetBytes(display.Name + '\0'));
        _ = XSelectInput(connection, XDefaultRootWindow(connection), SubstructureNotifyMask);
        _ = XSync(connection, 0);
    }

    /// <summary>In the order that they came, for each window.</summary>
    public IReadOnlyList<(long Window, int Width, int Height)> Seen
    {
        get
        {
            // The round trip brings in whatever the server has sent so far.
            _ = XSync(connection, 0);
            var buffer = Marshal.AllocHGlobal(EventWords * nint.Size);
            try
            {
                while (XPending(connection) > 0)
                {
                    _ = XNextEvent(connection, buffer);
                    if (Marshal.ReadInt32(buffer) is CreateNotify or ConfigureNotify)
                    {
                        seen.Add((Marshal.ReadInt64(buffer, WindowOffset), Marshal.ReadInt32(buffer, WidthOffset), Marshal.ReadInt32(buffer, HeightOffset)));
                    }
                }
            }
            finally
            {
                Marshal.FreeHGlobal(buffer);
            }

            return seen;
        }
    }

    public void Dispose() => _ = XCloseDisplay(connection);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint connection);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint connection);

    [DllImport(Library)]
    private static extern int XSelectInput(nint connection, nint window, nint mask);

    [DllImport(Library)]
    private static extern int XPending(nint connection);

    [DllImport(Library)]
    private static extern int XNextEvent(nint connection, nint buffer);

    [DllImport(Library)]
    private static extern int XSync(nint connection, int discard);
}
