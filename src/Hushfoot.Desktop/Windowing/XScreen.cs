using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>
/// The size and density of an X display, asked before any window is open: the window library tells of monitors only once it
/// has made a window, and a window made at a guess and then resized shows its first picture at the guess.
/// </summary>
internal static unsafe class XScreen
{
    private const string ScaleSetting = "Xft.dpi:";
    private const float UnscaledDots = 96;

    /// <summary>Null where there is no X display to ask.</summary>
    public static (int Width, int Height, float Scale)? Measure()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return null;
        try
        {
            var open = (delegate* unmanaged<byte*, nint>)Export(library, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)Export(library, "XCloseDisplay");
            var defaultScreen = (delegate* unmanaged<nint, int>)Export(library, "XDefaultScreen");
            var width = (delegate* unmanaged<nint, int, int>)Export(library, "XDisplayWidth");
            var height = (delegate* unmanaged<nint, int, int>)Export(library, "XDisplayHeight");
            var settings = (delegate* unmanaged<nint, byte*>)Export(library, "XResourceManagerString");

            nint display = open(null);
            if (display == 0)
                return null;
            int screen = defaultScreen(display);
            var measured = (width(display, screen), height(display, screen), ScaleOf(Marshal.PtrToStringUTF8((nint)settings(display))));
            _ = close(display);
            return measured;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    /// <summary>As the window library reads it: the desktop's font density over 96, and 1 where it sets none.</summary>
    private static float ScaleOf(string? settings)
    {
        foreach (string line in (settings ?? "").Split('\n'))
        {
            if (line.StartsWith(ScaleSetting, StringComparison.Ordinal)
                && float.TryParse(line.AsSpan(ScaleSetting.Length).Trim(), CultureInfo.InvariantCulture, out float dots) && dots > 0)
            {
                return dots / UnscaledDots;
            }
        }

        return 1;
    }

    private static nint Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out nint export) ? export : throw new EntryPointNotFoundException(name);
}
