using System.Security.Cryptography;

namespace Hushfoot.Desktop;

/// <summary>The program from its arguments to its exit code. It takes the content, so that a test can bring its own scene.</summary>
public static class DesktopProgram
{
    public static int Run(string[] args, ContentCatalog content, string bootScene)
    {
        try
        {
            var commandLine = CommandLine.Parse(args);
            if (commandLine.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else if (commandLine.WantsVersion)
                Console.WriteLine($"{GameInfo.Name} {typeof(DesktopProgram).Assembly.GetName().Version!.ToString(3)}");
            else
                Play(commandLine, content, bootScene);
            return 0;
        }
        catch (StartupException refusal)
        {
            return refusal.Report();
        }
    }

    private static void Play(CommandLine commandLine, ContentCatalog content, string bootScene)
    {
        var folder = new DiskFolder(commandLine.DataDirectory ?? UserEnvironment.DataDirectory);
        using var folderLock = DataFolderLock.Take(folder);
        using var window = new GameWindow();
        var options = new RuntimeOptions
        {
            Content = content,
            Storage = folder,
            Language = UserEnvironment.Language,
            IsDev = commandLine.IsDev,
            LogSink = entry => Console.Error.WriteLine(entry),
#pragma warning disable RS0030 // This is the one place where the real clock and real entropy enter the game.
            Clock = TimeProvider.System,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
#pragma warning restore RS0030
        };
        // A developer sees the analytics that a phone would send; nobody else's leave the machine either.
        var host = new DesktopHost { AnalyticsOut = commandLine.IsDev ? Console.Out : null };
        using var runtime = Launcher.Launch(options, bootScene, host);
        window.Attach(runtime);
        new GameLoop(window, runtime).Run();
    }
}
