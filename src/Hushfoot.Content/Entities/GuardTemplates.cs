using static Hushfoot.Content.EntityContent;
using static Hushfoot.Content.Figures;
using static Hushfoot.Content.Glints;

namespace Hushfoot.Content;

/// <summary>The two guards, who face +z, and the line under their paths.</summary>
internal static class GuardTemplates
{
    /// <summary>How near the hero, a wall or spikes may come. At half a cell a guard would touch both sides of a corridor.</summary>
    private const float Reach = 0.35f;

    private const float WatcherScale = 1.08f;
    private const float BeamHeight = 0.1f;

    /// <summary>Brings the lens to the height of the beam.</summary>
    private const float GunnerScale = (0.5f + BeamHeight) / Owls.LensHeight;

    private static readonly Stroke[] Beam =
    [
        new(0.62f, Color.Hex(0xFF2858, 0.7f), IsSoft: true, Cover: 0.5f), new(0.13f, 0xFF4070), new(0.055f, Color.White),
    ];

    private static readonly Stroke[] Aim = [new(0.06f, Color.Hex(0xFFB4C8, 0.85f))];
    private static readonly Stroke[] Path = [new(0.05f, Color.White.WithAlpha(0.55f))];

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(Prefabs + "Guard", Watcher)
        .AddTemplate(Prefabs + "LaserGuard", Gunner)
        .AddTemplate(Prefabs + "GuardianLine", root =>
        {
            root.Add<GuardianLine>();
            root.Add(new LineRenderer { Strokes = Path, IsFlat = true, EndRadius = 0.1f, Offset = new Vector3(0, -0.07f, 0) });
        });

    private static void Watcher(SceneObject root)
    {
        AddBody(root).Add(new GuardCollider(root.Add<Guard>()));
        AddGuardian(root, OwlClips.Watcher, 0x5C46C4, 0xC9BCFF).AddFigure(Owls.Watcher, WatcherScale, new Poise { Lean = 16, Cheat = 20 });

        var light = root.AddChild("Light");
        light.Tag = Tags.EnemyLight;
        light.Add<FanCollider>();
        light.Add<FanRenderer>();
        light.Add(new FOVMesh(root) { layerMask = [Layers.Mask(Layers.Default)] });
    }

    private static void Gunner(SceneObject root)
    {
        var guard = root.Add<LaserGuard>();
        AddBody(root).Add(new LaserGuardCollider(guard));
        var guardian = AddGuardian(root, OwlClips.Gunner, 0xD83460, 0xFFC4B8);
        Owls.Pedestal.AddTo(guardian).LocalPosition = Floor;
        var head = guardian.AddChild("head");
        head.AddFigure(Owls.Gunner, GunnerScale, new Poise { Lean = 16, Cheat = 16 });

        // The beam runs along the emitter's right axis, which this turn lays along the head's forward axis.
        var emitter = head.AddChild("Laser", new Vector3(0, BeamHeight, Reach));
        emitter.LocalEuler = new Vector3(0, -90, 0);
        emitter.Add(new LineRenderer { Strokes = Beam });

        var aim = head.AddChild("aim", new Vector3(0, BeamHeight, 0.55f));
        var flare = aim.AddChild("flare");
        flare.Add(SpriteRenderer.Glow(0.55f, 0xFF3050, 0.7f));
        flare.Add(SpriteRenderer.Spark(0.3f, Color.White));
        flare.Add(new LensCharge(guard, aim.Add(new LineRenderer { Strokes = Aim })));

        var sparks = Scatter(SpriteShape.Spark, 0, 0.5f, 0.26f, 0.3f, 0xFF4070, Color.White);
        (sparks.IsLooping, sparks.Rate) = (true, 40);
        var scorch = root.AddChild("LaserParticle");
        scorch.Add(sparks);
        scorch.Add(SpriteRenderer.Glow(0.55f, 0xFF3050, 0.6f));
        scorch.Add(SpriteRenderer.Spark(0.28f, Color.White));
    }

    private static SceneObject AddGuardian(SceneObject root, AnimatorGraph graph, params Color[] plumage)
    {
        root.AddChild("contact", Floor).Add(SpriteRenderer.Contact(0.85f));
        var guardian = root.AddChild("Guardian");
        guardian.Add(new Animator(graph));
        var feathers = Scatter(SpriteShape.Leaf, 14, 1.3f, 0.4f, 1.1f, plumage);
        feathers.Gravity = 1.5f;
        guardian.AddCued("feathers", new Vector3(0, 0.4f, 0), feathers);
        return guardian;
    }

    private static SceneObject AddBody(SceneObject root)
    {
        root.Add(new PhysicsBody { IsKinematic = true });

        // Guards cut neither each other's cones nor beams.
        var body = root.AddChild("Body");
        body.Tag = Tags.Enemy;
        body.Layer = Layers.IgnoreRays;
        body.Add(new CapsuleCollider { IsTrigger = true, IsSensor = true, Radius = Reach, Height = 0.9f });

        // This one only makes a guard drop into a hole instead of sailing over it. It must not shove an invincible hero about.
        body.Add(new CapsuleCollider { Radius = 0.3f, PassesThrough = Tags.Player });
        return body;
    }
}
