using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>What has to be arranged with native code before a window opens.</summary>
internal static unsafe class NativeSetup
{
    private const string NoDisplay = "there is no display to open a window on.";
    private const string NoOpenGl = "the game needs OpenGL 3.3, which this graphics driver does not offer.";

    // GLFW's error codes, as raylib prints them.
    private const string ApiUnavailable = "65542";
    private const string VersionUnavailable = "65543";
    private const string FormatUnavailable = "65545";

    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    public static void Prepare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibMessage);
        KeepFreedMemory();
    }

    // When InitWindow gets no display or no context it logs the fact and then crashes the process, before anything can be asked.
    // Its log is therefore the only place to stop. The game has not started yet, so there is nothing to save.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = message.Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] or ["GLFW:", "Failed", "to", "get", "primary", "monitor"] => NoDisplay,
            ["GLFW:", "Error:", ApiUnavailable or VersionUnavailable or FormatUnavailable, ..] => NoOpenGl,
            ["GLFW:", "Failed", "to", "initialize", "Window"] => NoOpenGl,
            _ => null,
        };
        if (reason is not null)
            Environment.Exit(new StartupException(reason).Report());

        // A shader that does not compile is our own fault and must be seen. The rest is about the machine, and is handled.
        if (message.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(message);
    }

    // A software renderer allocates and frees megabytes for every picture. If glibc hands them back to the system each time,
    // a picture takes up to three times as long.
    private static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThresholdOption, 1 << 30);
        setOption(MapThresholdOption, 32 << 20);
    }
}
