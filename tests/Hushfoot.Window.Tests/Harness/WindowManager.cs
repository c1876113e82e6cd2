using System.Runtime.InteropServices;
using System.Text;

namespace Hushfoot.Window.Tests;

/// <summary>Does what a desktop would: scales the screen, and passes on presses of a title bar's buttons.</summary>
internal sealed class WindowManager(VirtualDisplay display) : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int NormalState = 1;
    private const int IconicState = 3;
    private const int ClientMessage = 33;
    private const int LongFormat = 32;
    private const nint UnicodeKeys = 0x01000000;

    private readonly nint connection = XOpenDisplay(CString(display.Name));

    public void SetMinimized(nint window, bool isMinimized)
    {
        nint state = Atom("WM_STATE");
        _ = XChangeProperty(connection, window, state, state, LongFormat, 0, [isMinimized ? IconicState : NormalState, 0], 2);
    }

    /// <summary>Holds for windows that are opened afterwards. 96 is unscaled.</summary>
    public void SetDotsPerInch(int dots)
    {
        byte[] setting = Encoding.ASCII.GetBytes($"Xft.dpi:\t{dots}\n");
        nint root = XDefaultRootWindow(connection);
        _ = XChangeProperty(connection, root, Atom("RESOURCE_MANAGER"), Atom("STRING"), 8, 0, setting, setting.Length);
    }

    /// <summary>
    /// Puts characters on keys of their own, as a Chinese keyboard would. Otherwise xdotool lends a key for each one and
    /// takes it back before the window may have read it.
    /// </summary>
    public void AddKeys(string characters)
    {
        _ = XDisplayKeycodes(connection, out int first, out int last);
        nint map = XGetKeyboardMapping(connection, (byte)first, last - first + 1, out int perKey);
        var free = Enumerable.Range(first, last - first + 1).Reverse()
            .Where(key => Enumerable.Range(0, perKey).All(i => Marshal.ReadIntPtr(map, ((key - first) * perKey + i) * nint.Size) == 0));
        foreach (var (key, character) in free.Zip(characters.EnumerateRunes()))
            _ = XChangeKeyboardMapping(connection, key, 1, [UnicodeKeys | character.Value], 1);
        _ = XFree(map);
        _ = XSync(connection, 0);
    }

    public void AskToClose(nint window)
    {
        // An XEvent is 24 words. A client message fills: type, serial, sent, display, window, message type, format, data.
        nint[] message = [ClientMessage, 0, 1, connection, window, Atom("WM_PROTOCOLS"), LongFormat, Atom("WM_DELETE_WINDOW")];
        Array.Resize(ref message, 24);
        _ = XSendEvent(connection, window, 0, 0, message);
    }

    /// <summary>Sends what was asked for.</summary>
    public void Dispose() => _ = XCloseDisplay(connection);

    private static byte[] CString(string text) => Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint connection);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint connection, byte[] name, int onlyIfExists);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint connection);

    [DllImport(Library)]
    private static extern int XChangeProperty(nint connection, nint window, nint name, nint type, int bits, int mode, nint[] data, int count);

    [DllImport(Library)]
    private static extern int XChangeProperty(nint connection, nint window, nint name, nint type, int bits, int mode, byte[] data, int count);

    [DllImport(Library)]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XDisplayKeycodes(nint connection, out int first, out int last);

    [DllImport(Library)]
    private static extern nint XGetKeyboardMapping(nint connection, byte first, int count, out int perKey);

    [DllImport(Library)]
    private static extern int XChangeKeyboardMapping(nint connection, int first, int perKey, nint[] keys, int count);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XSync(nint connection, int discard);

    private nint Atom(string name) => XInternAtom(connection, CString(name), 0);
}
