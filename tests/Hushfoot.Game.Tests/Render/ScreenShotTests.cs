/*
 * Checks that ScreenShot answers the S key with a readable png, named after the level number that
 * LevelManager returns.
 */
namespace Hushfoot.Tests;

public sealed class ScreenShotTests
{
    [Fact]
    public void Releasing_the_s_key_saves_the_screen_under_the_real_level_being_played()
    {
        using var game = new Driver(new() { IsDev = true, Preferences = { ["dayBouns2027-01-04"] = 1, ["CurrentBigLevel"] = 3 } });
        game.WaitForLevel();
        SceneObject.Create("LevelShots").Add<ScreenShot>();
        string file = $"{LevelManager.Instance.GetRealLevel(3, 1)}.png";
        // A file already there would make the final check meaningless.
        Assert.False(game.Storage.Exists(file));

        game.Key(InputKey.S);
        game.Step(3);

        Assert.NotNull(Png.Decode(game.Storage.Read(file)!));
    }
}
