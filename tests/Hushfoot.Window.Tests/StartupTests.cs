/*
 * Launches the programs as separate processes and checks what they print and how they exit:
 * answers to options, refusals to start, the rule of one copy at a time, and recovery from damaged
 * files. AssertRefuses states what a refusal is: exit code 1 and a single line that holds the
 * reason.
 */
namespace Hushfoot.Window.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData(GameProcess.Game, "--version", 0, "Hushfoot 1.")]
    [InlineData(GameProcess.Game, "--help", 0, "Usage: hushfoot")]
    [InlineData(GameProcess.Game, "-h", 0, "Usage: hushfoot")]
    [InlineData(GameProcess.Game, "--fullscreen", 1, "unknown option \"--fullscreen\"")]
    [InlineData(GameProcess.Game, "--data-dir", 1, "needs a folder")]
    [InlineData(GameProcess.Game, "--data-dir --dev", 1, "needs a folder")]
    [InlineData(GameProcess.Playtest, "--help", 0, "Usage: Playtest")]
    [InlineData(GameProcess.Playtest, "-h", 0, "Usage: Playtest")]
    public void OptionsAreAnsweredWithoutAWindow(string program, string arguments, int exitCode, string answer)
    {
        // The split makes two arguments of "--data-dir --dev", which checks that an option is not
        // taken for the folder's name.
        using var game = new GameProcess(program, display: null, arguments.Split(' '));

        Assert.Equal(exitCode, game.WaitForExit());
        // Help may run to several lines, so a success is judged by its first; an error has to be
        // the one line printed.
        Assert.Contains(answer, exitCode == 0 ? game.Lines[0] : Assert.Single(game.Lines));
    }

    [WindowFact]
    public void AMachineThatCannotShowTheGameGetsOneLine()
    {
        using var desk = new GameDesk();

        AssertRefuses(desk.Start(GameProcess.Game, environment: ("DISPLAY", "")), "no display");
        AssertRefuses(desk.Start(GameProcess.Game, environment: ("DISPLAY", ":4321")), "no display");
        // Mesa's override makes the driver report version 2.1, below the 3.3 that the game asks
        // for.
        AssertRefuses(desk.Start(GameProcess.Game, environment: ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
    }

    [WindowFact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGoneEvenIfThatWasKilled()
    {
        using var desk = new GameDesk();
        // Leaving this block disposes the first copy, and the start after it depends on that.
        using (var first = new GameProcess(GameProcess.TestScene, desk.Display, ["--data-dir", desk.Folder.Root]))
        {
            // Without this wait the second copy could start before the first has claimed the
            // folder.
            first.WaitFor("ready in en-US");
            AssertRefuses(desk.Start(GameProcess.Game), "already running");
        }

        desk.Start(GameProcess.TestScene).WaitFor("ready in en-US");
    }

    [WindowFact]
    public void TheRealGameStartsOnDamagedFilesWithAWarningForEach()
    {
        using var desk = new GameDesk();
        // Sixty-four zero bytes do not parse as a save, so the coins checked at the end can come
        // from nowhere but the backup.
        desk.Folder.Write(PreferenceStore.FileName, new byte[64]);
        desk.Folder.Write(PreferenceStore.FileName + ".bak", """{"Coin": 123}"""u8);
        desk.Folder.Write(RemoteSettingsService.FileName, "{oops"u8);

        var game = desk.Open(GameProcess.Game);
        // Closing the window has to wait until the damaged file has its new name, so that the run
        // has dealt with it before the exit.
        game.WaitUntil(() => desk.Folder.Exists(PreferenceStore.FileName + ".damaged-1"), "the damaged save to be set aside");
        desk.PressCloseButton();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(123, desk.Saved["Coin"]);
        // Where there is no sound device, the game says so once and plays on silent.
        var lines = game.Lines.Where(line => !line.Contains("no sound device", StringComparison.Ordinal)).ToList();
        Assert.InRange(game.Lines.Count - lines.Count, 0, 1);
        // Exactly two lines may remain, and in this order: the save's warning, then the settings'.
        Assert.Collection(
            lines,
            line => Assert.Matches("^warning: .*backup was loaded", line),
            line => Assert.Matches("^warning: .*the defaults apply", line));
    }

    private static void AssertRefuses(GameProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}
