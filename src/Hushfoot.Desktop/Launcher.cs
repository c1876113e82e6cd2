namespace Hushfoot.Desktop;

/// <summary>Puts a launch together. The program and the playtest driver both start the game here, so they play the same game.</summary>
public static class Launcher
{
    /// <param name="host">Answers the launch's platform calls; it serves this launch alone.</param>
    public static Runtime Launch(RuntimeOptions options, string bootScene, DesktopHost host)
    {
        var runtime = new Runtime(options with { Host = host });
        host.Attach(runtime);
        runtime.Scenes.Load(bootScene);
        return runtime;
    }
}
