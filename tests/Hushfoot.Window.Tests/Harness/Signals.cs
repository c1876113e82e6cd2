/*
 * Sends SIGTERM through libc, because Process.Kill gives a program no chance to clean up.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hushfoot.Window.Tests;

internal static class Signals
{
    private const int SigTerm = 15;

    public static void Terminate(Process process) => _ = kill(process.Id, SigTerm);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
