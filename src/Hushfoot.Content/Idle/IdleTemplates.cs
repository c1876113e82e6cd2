/*
 * Registers what the idle scene loads by path, from materials and world objects to pieces of its
 * user interface. Register adds the constellations' pictures and then the templates, whose
 * builders each furnish the root they are given. World objects are measured in scene units, while
 * sizes and places on the canvas are in points that pass through UiKit, either in its builders or
 * by Px. What the objects do is left to the components added here.
 */
using static Hushfoot.Content.EntityContent;
using static Hushfoot.Content.Figures;

namespace Hushfoot.Content;

/// <summary>What the idle scene builds from: its ground and fence, the chips, collectors and pig, and the shower offer.</summary>
internal static class IdleTemplates
{
    public const string PlayerPath = Prefabs + "IdlePlayer";
    public const string StarLinePath = Prefabs + "Idle/starLine";

    /// <summary>A fence block reaches from the skirt below the floor to a low rail that the hero shows over.</summary>
    private const float FenceHeight = 2.4f;

    /// <summary>
    /// The middle of the block above its root: with a height of 2.4 it spans 0.8 - 1.2 = -0.4 to
    /// 0.8 + 1.2 = 2.
    /// </summary>
    private const float FenceMiddle = 0.8f;

    private const float ChipRadius = 0.35f;
    private const float PigRadius = 0.45f;
    /// <summary>
    /// The length of one crossing; the move, the tilt and the closing event are all timed by it.
    /// </summary>
    private const float RainSeconds = 7;

    /// <summary>
    /// Used as an anchor, so a button's offset counts right and up from the corner.
    /// </summary>
    private static readonly Vector2 BottomLeft = Vector2.Zero;

    private static readonly Mesh Fence = new(() => ShapeKit.Box(1, FenceHeight, 1, 0.06f));
    /// <summary>
    /// Slightly wider than the block, so that their sides do not lie in the same plane.
    /// </summary>
    private static readonly Mesh FenceCap = new(() => ShapeKit.Box(1.02f, 0.26f, 1.02f, 0.11f));

    public static void Register(ContentCatalog catalog)
    {
        Constellations.Register(catalog);
        RegisterTemplates(catalog);
    }

    /// <summary>
    /// The two ground tones differ only in the digit that ends their path. FlyingIcon serves two
    /// paths, so lambdas give it the icon.
    /// </summary>
    private static void RegisterTemplates(ContentCatalog catalog) => catalog
        .Add(IdleScene.GroundMaterialPath + "1", () => new Material { Color = 0x8C8CEC })
        .Add(IdleScene.GroundMaterialPath + "2", () => new Material { Color = 0x7B79DC })
        .Add(IdleScene.WallMaterialPath, () => new Material { Color = 0xF2E8FF })
        .AddTemplate(IdleScene.WallPath, FenceBlock)
        .AddTemplate(IdleScene.ChipPath, Chip)
        .AddTemplate(IdleScene.CollectorPath, Collector)
        .AddTemplate(IdlePigBox.TemplatePath, Pig)
        .AddTemplate(PlayerPath, Hero)
        .AddTemplate(StarLinePath, StarLine)
        .AddTemplate(IdleRainFly.TemplatePath, RainFly)
        .AddTemplate(StartGameBtn.TemplatePath, BackToLevels)
        .AddTemplate(CoinUI.FlyChipPath, root => FlyingIcon(root, "chip"))
        .AddTemplate(CoinUI.FlyPigPath, root => FlyingIcon(root, "gift"));

    private static void FenceBlock(SceneObject root)
    {
        root.Tag = Tags.Wall;
        // The collider is made from the same height and middle as the mesh, so a change to either
        // constant moves both.
        root.Add(new BoxCollider { Size = new Vector3(1, FenceHeight, 1), Center = new Vector3(0, FenceMiddle, 0) });
        var block = root.AddChild("block", new Vector3(0, FenceMiddle, 0));
        block.Add(new MeshRenderer(Fence) { Footprint = Footprint.Wall, Color = 0xB8A8F0 });
        // Placed relative to the block's middle, 1.2 up, so the cap is centred on the block's top
        // edge and half sunk into it.
        block.AddChild("cap", new Vector3(0, FenceHeight / 2, 0)).Add(new MeshRenderer(FenceCap) { Color = 0xFFFFFF });
    }

    private static void Chip(SceneObject root)
    {
        root.Add<IdleChip>();
        root.Add(new SphereCollider { IsTrigger = true, Radius = ChipRadius, Center = new Vector3(0, 0.25f, 0) });
        IdleModels.Chip.AddTo(root);
        root.Add(SpriteRenderer.Glow(0.5f, 0xFFC040, 0.25f));
        root.AddChild("contact").Add(SpriteRenderer.Contact(0.22f));
    }

    private static void Collector(SceneObject root)
    {
        root.Add<IdleAutoCollector>();
        // The pets' looks all go into this one template; none is picked here.
        PetLooks.AddAll(root);
    }

    private static void Pig(SceneObject root)
    {
        root.Add<IdlePigBox>();

        // A sensor, so that it also meets the fences that turn it back while it flees.
        root.Add(new SphereCollider { IsTrigger = true, IsSensor = true, Radius = PigRadius, Center = new Vector3(0, 0.35f, 0) });
        root.AddChild("look", -Floor).AddFigure(IdleModels.Pig, 1.4f, new Poise { Lean = 18, TurnRate = 12, Stance = Stance.Ahead });
        root.AddChild("contact").Add(SpriteRenderer.Contact(0.4f));
    }

    private static void Hero(SceneObject root)
    {
        // The shared character comes first, so that IdlePlayer joins a root that already has its
        // parts.
        HeroTemplates.Character(root);
        root.Add<IdlePlayer>();
    }

    /// <summary>
    /// Only the stroke is set here; the line has no course until its user gives it points.
    /// </summary>
    private static void StarLine(SceneObject root) =>
        root.Add(new LineRenderer { Strokes = [new Stroke(0.04f, Color.Hex(0xCFE8FF, 0.5f), IsSoft: true)] });

    /// <summary>A shooting star that crosses the screen; a tap on it offers the shower.</summary>
    private static void RainFly(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        // The clips' closing event is addressed to this component, so it must sit on the root
        // beside the animator.
        root.Add<AnimationEventCallback>();
        var button = UiKit.Button(root, "Rain", Tone.Blue, ButtonShape.Small, Vector2.Zero, new Vector2(96, 96), UiKit.Middle);
        UiKit.IconOn(button, "Meteor", "star", 60);
        var trail = UiKit.Node(button.Owner, "Trail", new Vector2(70, 40), new Vector2(120, 28));
        trail.Add(new UiImage { Sprite = UiPaint.Pool, Color = Color.Hex(0xFFF0B0, 0.6f) });
        trail.LocalEuler = new Vector3(0, 0, 30);
        // The crossings start and end 460 points to either side of the middle: the first and third
        // run left to right, the second right to left. Their names end in 1, 2 and 3.
        root.Add(new Animator(null, Path(1, -460, 360, 460, 120), Path(2, 460, 300, -460, 60), Path(3, -460, 100, 460, 380)));
        root.Add<IdleRainFly>();
    }

    /// <summary>Back to the levels, showing which one waits.</summary>
    private static void BackToLevels(SceneObject root)
    {
        root.Add<UiRect>().Stretch();

        // In the corner, clear of where the joystick rests and of the upgrades' handle when their strip is down.
        var button = UiKit.Button(root, "Start", Tone.Gold, ButtonShape.Large, new Vector2(112, 60), new Vector2(184, 76), BottomLeft);
        // Icon and caption share the button's width without overlapping: the icon covers -84 to
        // -40 and the caption -40 to 84, which leaves 8 points at either end.
        UiKit.IconOn(button, "Icon", "play", 44, new Vector2(-62, 0));
        UiKit.Caption(button, "ui:LevelText", TextStyle.Hint, new Vector2(22, 0), 124);
        button.Owner.Add<StartGameBtn>();
    }

    /// <summary>
    /// One crossing: a straight move with a tilt from -8 to 8 and back, then a call to the relay at
    /// the clip's last moment. "Rain" must match the name of the button's node in RainFly.
    /// </summary>
    private static Clip Path(int number, float fromX, float fromY, float toX, float toY) =>
        new Clip(IdleRainFly.MoveState + number, RainSeconds)
            .Move("Rain", (0, Canvas(fromX, fromY)), (RainSeconds, Canvas(toX, toY)))
            .TurnZ("Rain", (0, -8), (RainSeconds / 2, 8), (RainSeconds, -8))
            .Event<AnimationEventCallback>(RainSeconds, relay => relay.AminationEventCallback());

    /// <summary>
    /// Clips take positions that are already converted, unlike UiKit's builders, which are given
    /// points.
    /// </summary>
    private static Vector3 Canvas(float x, float y) => new(UiKit.Px(x), UiKit.Px(y), 0);

    private static void FlyingIcon(SceneObject root, string icon)
    {
        // The size is set on the rectangle directly, so it has to be converted here.
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(64));
        root.Add(new UiImage { Sprite = UiIcons.Get(icon) });
    }
}
