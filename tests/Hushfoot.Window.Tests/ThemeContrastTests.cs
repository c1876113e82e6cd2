/*
 * Runs the playtest's contrast gallery as a process and reads its output, where each theme's line
 * must name exactly the expected things, in any order, with no NaN.
 */
namespace Hushfoot.Window.Tests;

public sealed class ThemeContrastTests
{
    private static readonly string[] Things =
    [
        "hero", "star", "key", "guard", "laser guard", "spikes", "bomb", "breaking ground", "pad", "cannon", "switch", "gate",
        "platform", "moving wall", "water", "cone", "beam",
    ];

    /// <summary>The gallery's own check fails on any thing that sinks into its floor; this makes sure that every thing was measured.</summary>
    [WindowFact]
    public void EveryKindOfThingStandsOutFromItsFloorInGreyInEveryTheme()
    {
        using var desk = new GameDesk();
        var playtest = desk.Start(GameProcess.Playtest, ["gallery", desk.Folder.PathOf("contrast"), "--only", "contrast"]);

        Assert.True(playtest.WaitForExit() == 0, string.Join('\n', playtest.Lines));
        string[] themes = [.. playtest.Lines.Where(line => line.StartsWith("contrast-theme", StringComparison.Ordinal))];
        // Without this count, output with no theme lines would pass the loop unchecked.
        Assert.Equal(LevelTheme.All.Count, themes.Length);
        foreach (string theme in themes)
        {
            // Drops the text up to the colon, then cuts each part at its last space, because names
            // can hold spaces: "laser guard 0.4" becomes "laser guard".
            string[] measured = [.. theme[(theme.IndexOf(": ", StringComparison.Ordinal) + 2)..].Split(", ").Select(measure => measure[..measure.LastIndexOf(' ')])];
            Assert.True(measured.Order().SequenceEqual(Things.Order()) && !theme.Contains("NaN", StringComparison.Ordinal), theme);
        }
    }
}
