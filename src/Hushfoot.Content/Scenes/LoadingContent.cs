/*
 * Builds the loading picture, a mouse walking through the night, that covers the screen in two
 * places: the overlay scene and the waiting dialog. Register only hands the builders to the
 * catalog; when one runs, Cover lays a shade and the animated effect on its root, and AddBadge
 * assembles the figure from Pictures. The clips find their targets by the object names that Cover
 * and AddBadge give, so a renamed child must be renamed in its clip as well.
 */
using System.Collections.Frozen;

namespace Hushfoot.Content;

/// <summary>The overlay of a scene change, the empty scene behind it and the waiting dialog.</summary>
internal static class LoadingContent
{
    private const int DialogOrder = 900;
    /// <summary>
    /// Higher than DialogOrder, so the overlay sorts above a waiting dialog that is still open.
    /// </summary>
    private const int OverlayOrder = 1000;
    /// <summary>
    /// Also the number of beats in each print's fade. The other tracks of the walk have four
    /// values, so another count would put the prints out of step with the feet, and from five on
    /// the oldest print's alpha would drop below zero (1 - 0.27 * 4 = -0.08).
    /// </summary>
    private const int PawPrints = 4;

    /// <summary>Two steps. A change of scene is over in little more, so the walk is brisk.</summary>
    private const float Stride = 0.6f;

    /// <summary>
    /// Keyed by file name. Picture indexes this directly, so a name with no matching file throws
    /// while the scene is being built.
    /// </summary>
    private static readonly FrozenDictionary<string, Sprite> Pictures = EmbeddedFiles.In("Sprites/Loading")
        .ToFrozenDictionary(file => file.Name, file => Sprite.FromSvg(file.Name, file.Read, new Vector2(64)));

    private static readonly Clip Walk = BuildWalk();

    private static readonly Clip In = new Clip("LoadingEffect@In", 0.3f)
        .Fade("", (0.04f, 0), (0.2f, 1))
        .Scale("Badge", (0, 0.6f), (0.3f, 1, Ease.OutBack));

    private static readonly Clip Out = new Clip("LoadingEffect@Out", 0.4f)
        .Fade("", (0.16f, 1), (0.4f, 0))
        .Scale("Badge", (0.1f, 1), (0.4f, 0.7f, Ease.InBack));

    public static void Register(ContentCatalog catalog) => catalog
        .AddScene(LoadingScene.OverlayScene, () =>
        {
            var root = SceneObject.Create("LoadingOverlay");
            Cover(root, OverlayOrder, Color.Black);
            root.Add<LoadingSceneFade>();
        })
        .AddScene(LoadingScene.BlankScene, () => SceneObject.Create("Blank").Add<LoadingBlankScene>())
        .AddTemplate(WaittingDialog.TemplatePath, root =>
        {
            Cover(root, DialogOrder, Color.Hex(0x140E3C, 0.8f));
            root.Add<CanvasGroup>();
            root.Add<AutoLanguage>();
        });

    private static void Cover(SceneObject root, int sortOrder, Color shade)
    {
        root.Layer = Layers.Ui;
        root.Add(new Canvas { SortOrder = sortOrder });
        // The shade is a sibling of the effect, not its child, so the fades of In and Out leave it
        // alone.
        root.AddChild("Image").Add(new UiImage { Color = shade, BlocksPresses = true }).Rect.Stretch();

        var effect = root.AddChild("loadingEffect");
        // Starts unseen, until the fade of In raises this group's alpha.
        effect.Add(new CanvasGroup { Alpha = 0 });
        effect.Add(new Animator(In, Out) { IsUnscaled = true });
        AddBadge(effect.AddChild("Badge", new Vector3(0, 50, 0)));
        var caption = effect.AddChild("@ui:loading", new Vector3(0, -175, 0));
        caption.Add(new Label { FontSize = 38, MinFontSize = 26, Color = 0xFFF6EC, Outline = 0x2A1F5C }).Rect.Size = new Vector2(560, 60);
    }

    private static void AddBadge(SceneObject badge)
    {
        Picture(badge, "Night", "night", 0, 0, 440);
        Picture(badge, "SparkLeft", "spark", -92, 98, 30);
        Picture(badge, "SparkRight", "spark", 128, 34, 20);
        // With four prints x runs -57, -19, 19, 57, centred on the badge, while y alternates
        // between -122 and -138 like left and right feet.
        for (int i = 0; i < PawPrints; i++)
            Picture(badge, $"Paw{i}", "paw", -57 + 38 * i, i % 2 == 0 ? -122 : -138, 22);
        Picture(badge, "BackFoot", "foot", 24, -78, 40);
        Picture(badge, "FrontFoot", "foot", -10, -80, 40);

        // The body rocks about its feet, and the scarf flutters about its knot.
        var body = badge.AddChild("Body", new Vector3(4, -80, 0));
        Picture(body.AddChild("Knot", new Vector3(-56, 54, 0)), "Scarf", "scarf", -36, 0, 76);
        Picture(body, "Mouse", "mouse", 0, 86, 160);
        badge.Add(new Animator(Walk) { IsUnscaled = true });
    }

    private static void Picture(SceneObject parent, string name, string sprite, float x, float y, float size) =>
        parent.AddChild(name, new Vector3(x, y, 0)).Add(new UiImage { Sprite = Pictures[sprite] }).Rect.Size = new Vector2(size);

    private static Clip BuildWalk()
    {
        // Beats sets four values at 0, 0.15, 0.3 and 0.45 s and repeats the first at 0.6 s, so the
        // loop closes without a jump. The back foot's lift and turn are the front foot's moved on
        // by two beats, half a stride; change one foot and the other must follow.
        var walk = new Clip("LoadingEffect@Walk", Stride)
            .Looping()
            .MoveY("Body", Beats(0, 12, 0, 12))
            .TurnZ("Body", Beats(-9, -3, -7, 1))
            .TurnZ("Knot", Beats(-12, 10, -8, 14))
            .MoveX("FrontFoot", Beats(-12, 12, 36, 12))
            .MoveY("FrontFoot", Beats(0, 16, 0, 0))
            .TurnZ("FrontFoot", Beats(-35, -20, 12, -12))
            .MoveX("BackFoot", Beats(8, -16, -40, -16))
            .MoveY("BackFoot", Beats(0, 0, 0, 16))
            .TurnZ("BackFoot", Beats(12, -12, -35, -20))
            .Scale("SparkLeft", Beats(1, 0.75f, 0.5f, 0.75f))
            .Scale("SparkRight", Beats(0.5f, 0.8f, 1.1f, 0.8f));
        for (int i = 0; i < PawPrints; i++)
        {
            // Each print lights up on its own beat and fades as it ages.
            var ages = Enumerable.Range(PawPrints - i, PawPrints).Select(beats => beats % PawPrints);
            // Paw0 has ages 0, 1, 2, 3 and so alphas 1, 0.73, 0.46, 0.19; Paw1 has ages 3, 0, 1, 2
            // and peaks one beat later.
            walk.Fade($"Paw{i}", Beats([.. ages.Select(age => 1 - 0.27f * age)]));
        }

        return walk;
    }

    /// <summary>Spreads values evenly over the stride and returns to the first.</summary>
    private static Keyframe<float>[] Beats(params float[] values) =>
        [.. values.Append(values[0]).Select((value, i) => new Keyframe<float>(Stride * i / values.Length, value))];
}
