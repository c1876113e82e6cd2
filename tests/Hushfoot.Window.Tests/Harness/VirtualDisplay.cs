using System.Buffers.Binary;
using System.Diagnostics;

namespace Hushfoot.Window.Tests;

/// <summary>An X server of the test's own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hushfoot-display-");
    private readonly Process server;

    public VirtualDisplay(int width = 1400, int height = 1200)
    {
        // The server picks a free number and prints it once it takes clients.
        string[] arguments = ["-displayfd", "1", "-noreset", "-fbdir", folder.FullName, "-screen", "0", $"{width}x{height}x24"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Answers what it prints.</summary>
    public string Xdotool(params object[] arguments) =>
        TryXdotool(arguments) ?? throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");

    /// <summary>Null when it fails, as a search that finds nothing does.</summary>
    public string? TryXdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }

    /// <summary>What a monitor would show there. The server keeps its screen in an XWD file.</summary>
    public PixelTexture Photograph(int left, int top, int width, int height)
    {
        const int HeaderSizeField = 0, BytesPerLineField = 12, ColorCountField = 19, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = Field(HeaderSizeField) + Field(ColorCountField) * BytesPerColor;
        var picture = new PixelTexture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var from = dump.AsSpan(start + (top + y) * Field(BytesPerLineField) + (left + x) * 4);
                var to = picture.Pixels.AsSpan((y * width + x) * 4);
                (to[0], to[1], to[2], to[3]) = (from[2], from[1], from[0], byte.MaxValue);
            }
        }

        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
