namespace Hushfoot.Playtest;

/// <summary>Levels of each size in each of the colour themes, and each of the pictures that drift in the sky.</summary>
internal sealed class SceneryFamily : GalleryFamily
{
    private const string BigLevelKey = "CurrentBigLevel";
    private const int BigLevels = 3;

    /// <summary>The sky's fade, and the level's way in after a retry.</summary>
    private const double SettleSeconds = 2.5;

    public override string Name => "scenery";

    public override void Show(Gallery gallery)
    {
        for (int theme = 1; theme <= LevelTheme.All.Count; theme++)
        {
            using var game = gallery.Launch(new DriverOptions { IsDev = true, Preferences = { [BigLevelKey] = theme % BigLevels + 1 } });
            game.WaitForLevel();

            // Retrying keeps the theme that the level holds, so this is how any one of them is reached.
            LevelManager.Instance.currentColorIndex = theme;
            game.Key(InputKey.F5);
            game.Wait(SettleSeconds);
            game.WaitForLevel();
            game.Wait(SettleSeconds);
            gallery.Shot(game, $"theme{theme:00}-{LevelTheme.Of(theme).Name.ToLowerInvariant()}");
        }

        using var sky = gallery.Launch(new DriverOptions { IsDev = true });
        sky.WaitForLevel();
        var background = Scenes.Get("GameScene/Camera/BG").Get<GradientImage>();
        for (int picture = 1; picture <= GradientImage.MAX_BGIMG_COUNT; picture++)
        {
            // Each change shows another picture at random.
            for (int tries = 0; tries < 40 && background.bgImgIndex != picture; tries++)
            {
                sky.Key(InputKey.F10);
                sky.Wait(0.1);
            }

            sky.Wait(SettleSeconds);
            gallery.Shot(sky, $"backdrop{picture}");
        }
    }
}
