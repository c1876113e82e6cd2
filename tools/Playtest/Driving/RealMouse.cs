using System.Diagnostics;

namespace Hushfoot.Playtest;

/// <summary>
/// Works the pointer through the X server, so that the window reads it as it reads a person's mouse. Each call returns once
/// the server has taken the events: the window sees them when it next polls.
/// </summary>
internal sealed class RealMouse(GameWindow window)
{
    private const int LeftButton = 1;

    private bool isDown;

    public void Put(Vector2 point, bool down)
    {
        var at = window.ToMonitorPoint(point);
        List<string> arguments = ["mousemove", $"{(int)MathF.Round(at.X)}", $"{(int)MathF.Round(at.Y)}"];
        if (down != isDown)
            arguments.AddRange([down ? "mousedown" : "mouseup", $"{LeftButton}"]);
        Xdotool(arguments);
        isDown = down;
    }

    private static void Xdotool(List<string> arguments)
    {
        using var tool = StartXdotool(arguments);
        string complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed: {complaint.Trim()}");
    }

    private static Process StartXdotool(List<string> arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestException("a real mouse needs xdotool on the path.");
        }
    }
}
