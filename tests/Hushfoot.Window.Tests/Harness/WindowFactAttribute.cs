// Each of these tests runs an X server and a software renderer, which is enough for one machine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Hushfoot.Window.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Where the tools for one are missing it is skipped, but never in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] tools = ["Xvfb", "xdotool"];
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] missing = [.. tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))];
        if (missing.Length > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"The window tests need {string.Join(" and ", missing)} on the PATH.";
    }
}
