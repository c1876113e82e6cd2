using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hushfoot.Window.Tests;

/// <summary>One of the solution's programs, running in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    public const string Game = "hushfoot";
    public const string Playtest = "Playtest";
    public const string TestScene = "Hushfoot.Window.Tests";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process process;

    public GameProcess(string program, VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Hear;
        process.ErrorDataReceived += Hear;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Both streams, as far as they have come. The sound library's complaints about a machine without speakers are left out.</summary>
    public IReadOnlyList<string> Lines => [.. lines.Where(line => !line.StartsWith("ALSA lib ", StringComparison.Ordinal))];

    public void WaitFor(string line) => WaitUntil(() => lines.Contains(line), $"the line \"{line}\"");

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience || (process.HasExited && !condition()))
                Assert.Fail($"Waited in vain for {what}. The program printed:\n{string.Join('\n', lines)}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Answers the exit code.</summary>
    /// <param name="patience">How long it may take, when longer than the usual wait.</param>
    public int WaitForExit(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? Patience), $"The program did not end. It printed:\n{string.Join('\n', lines)}");

        // Only the form without a time limit waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Terminate() => Signals.Terminate(process);

    /// <summary>Ends the program with no warning, as a power cut would. False when it had already ended by itself.</summary>
    public bool Kill()
    {
        bool wasRunning = !process.HasExited;
        process.Kill();
        process.WaitForExit();
        return wasRunning;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Hear(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
