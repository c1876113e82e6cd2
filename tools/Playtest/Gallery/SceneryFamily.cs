namespace Hushfoot.Playtest;

/// <summary>Levels of each size in each of the colour themes, and each of the pictures that drift in the sky.</summary>
internal sealed class SceneryFamily : GalleryFamily
{
    private const string BigLevelKey = "CurrentBigLevel";
    private const int BigLevels = 3;

    /// <summary>The sky's fade, and the level's way in after a retry.</summary>
    private const double SettleSeconds = 2.5;

    private const string WideScene = "SceneryWide";
    private const int WidestColumns = 21, MostRows = 30;

    public override string Name => "scenery";

    public override void Show(Gallery gallery)
    {
        for (int theme = 1; theme <= LevelTheme.All.Count; theme++)
        {
            using var game = gallery.Launch(new DriverOptions { IsDev = true, Preferences = new(Gallery.GiftTaken) { [BigLevelKey] = theme % BigLevels + 1 } });
            game.WaitForLevel();

            // Retrying keeps the theme that the level holds, so this is how any one of them is reached.
            LevelManager.Instance.currentColorIndex = theme;
            game.Key(InputKey.F5);
            game.Wait(SettleSeconds);
            game.WaitForLevel();
            game.Wait(SettleSeconds);
            gallery.Shot(game, $"theme{theme:00}-{LevelTheme.Of(theme).Name.ToLowerInvariant()}");
        }

        using (var wide = gallery.Launch(new DriverOptions { IsDev = true, BootScene = WideScene, Fixtures = AddWideLevel, Preferences = new(Gallery.GiftTaken) }))
        {
            wide.Wait(SettleSeconds * 2);
            gallery.Shot(wide, "widest");
        }

        using var sky = gallery.Launch(new DriverOptions { IsDev = true, Preferences = new(Gallery.GiftTaken) });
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

    /// <summary>The largest level that the game allows, as a scene of its own: open floor with pillars, a pond and two corners of sky.</summary>
    private static void AddWideLevel(ContentCatalog catalog)
    {
        var rows = Enumerable.Range(0, MostRows).Select(row => string.Join(' ', Enumerable.Range(0, WidestColumns).Select(column =>
        {
            bool isRim = row == 0 || column == 0 || column == WidestColumns - 1 || row == MostRows - 1;
            return (column, row) switch
            {
                (0 or WidestColumns - 1, MostRows - 1) => '_',
                (WidestColumns / 2, 1) => '!',
                (WidestColumns / 2, MostRows - 3) => '@',
                (3, 5) => '*',
                ( >= 8 and <= 11, >= 8 and <= 10) => '~',
                _ when isRim || (row % 4 == 2 && column % 5 == 2) => '#',
                _ => '.',
            };
        })));
        var level = LevelFile.Parse("widest", $"The widest level.\n\n{string.Join('\n', rows)}\n");
        catalog.Add(LevelScriptObject.PathOf(0), () => level.Asset)
            .AddScene(WideScene, () => LevelScene.Build(new LevelControl { debugLevelNo = 0, isDebugMissionLevel = false }));
    }
}
