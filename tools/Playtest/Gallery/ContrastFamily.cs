namespace Hushfoot.Playtest;

/// <summary>
/// One level that holds every kind of thing a player must see, in each of the colour themes. In a window each thing is also
/// measured against the bare floor around it, in grey, and one that hardly stands out is a fault.
/// </summary>
internal sealed class ContrastFamily : GalleryFamily
{
    private const string SceneName = "SceneryContrast";

    /// <summary>The level's way in, and the sky's fade after a retry.</summary>
    private const double SettleSeconds = 2.5;

    private const float StartNudge = 30;
    private const double BeamSeconds = .5;

    private static readonly string[] Rows =
    [
        "# # # # # # ! # # # # # #",
        "# . . . . . . . . . . . #",
        "# . * . . $ . . . + . . #",
        "# . . . . . . . . . . . #",
        "# . & . . % . . . s . . #",
        "# . . . . . . . . . . . #",
        "# . T . . > . . . G . . #",
        "# . . . . . . . . . . . #",
        "# . W . . T . . . . . . #",
        "# . . . . . . . . . . . #",
        "# ~ ~ P ~ ~ . . . . . . #",
        "# ~ ~ ~ ~ ~ . . . . . . #",
        "# . . . . . . . . . . . #",
        "# . A . . . . a . . L . #",
        "# . . . . . . . . . . . #",
        "# . . . . . . . . @ . . #",
        "# . . . . . . . . . . . #",
        "# # # # # # # # # # # # #",
    ];

    private static readonly string[] Properties =
    [
        "guard Aa stand",
        "laser L",
        "switch s",
        "gate G by=s",
        "pads T",
        "platform P right2",
        "slider W right2",
    ];

    public override string Name => "contrast";

    public override void Show(Gallery gallery)
    {
        for (int number = 1; number <= LevelTheme.All.Count; number++)
        {
            var theme = LevelTheme.Of(number);
            using var game = gallery.Launch(new DriverOptions { IsDev = true, BootScene = SceneName, Fixtures = AddLevel, Preferences = new(Gallery.GiftTaken) });
            game.Wait(SettleSeconds);

            // Retrying keeps the theme that the level holds, so this is how any one of them is reached.
            LevelManager.Instance.currentColorIndex = number;
            game.Key(InputKey.F5);
            game.Wait(SettleSeconds * 2);

            // A laser's beam only burns once the level runs; a nudge starts it without taking the hero anywhere.
            game.Drag(0, StartNudge, 0);
            game.Wait(BeamSeconds);
            string name = $"theme{number:00}-{theme.Name.ToLowerInvariant()}";
            gallery.Shot(game, name);
            if (gallery.Picture(name) is not { } picture)
                continue;

            var measures = ThingContrast.Of(picture);
            gallery.Note(name, string.Join(", ", measures.Select(measure => $"{measure.Thing} {measure.Difference:0}")));
            foreach (var (thing, difference) in measures.Where(measure => !(measure.Difference >= ThingContrast.Least)))
                gallery.Fault(name, $"the {thing} differs from its floor by only {difference:0} of 255 in grey.");
        }
    }

    private static void AddLevel(ContentCatalog catalog)
    {
        var level = LevelFile.Parse("contrast", $"Every kind of thing.\n\n{string.Join('\n', Rows)}\n\n{string.Join('\n', Properties)}\n");
        catalog.Add(LevelScriptObject.PathOf(0), () => level.Asset)
            .AddScene(SceneName, () => LevelScene.Build(new LevelControl { debugLevelNo = 0, isDebugMissionLevel = false }));
    }
}
