namespace Hushfoot.Desktop;

/// <summary>Puts a launch together. The program and the playtest driver both start the game here, so they play the same game.</summary>
public static class Launcher
{
    public static Runtime Launch(RuntimeOptions options, string bootScene)
    {
        var runtime = new Runtime(options);
        runtime.Scenes.Load(bootScene);
        return runtime;
    }
}
