using static Hushfoot.Content.EntityContent;

namespace Hushfoot.Content;

/// <summary>The two guards, who face +z, and the line under their paths.</summary>
internal static class GuardTemplates
{
    /// <summary>How near the hero, a wall or spikes may come. At half a cell a guard would touch both sides of a corridor.</summary>
    private const float Reach = 0.35f;

    private static readonly Mesh Figure = new(() => ShapeKit.Box(0.7f, 1, 0.7f, 0.2f));
    private static readonly AnimatorGraph Graph = BuildGraph();

    private static readonly Stroke[] Beam =
    [
        new(0.62f, Color.Hex(0xFF2858, 0.7f), IsSoft: true, Cover: 0.5f), new(0.13f, 0xFF4070), new(0.055f, Color.White),
    ];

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

        var light = root.AddChild("Light");
        light.Tag = Tags.EnemyLight;
        light.Add<FanCollider>();
        light.Add<FanRenderer>();
        light.Add(new FOVMesh(root) { layerMask = [Layers.Mask(Layers.Default)] });
    }

    private static void Gunner(SceneObject root)
    {
        AddBody(root).Add(new LaserGuardCollider(root.Add<LaserGuard>()));

        // The beam runs along the emitter's right axis, which this turn lays along the head's forward axis.
        var emitter = root.AddChild("head").AddChild("Laser", new Vector3(0, 0.1f, Reach));
        emitter.LocalEuler = new Vector3(0, -90, 0);
        emitter.Add(new LineRenderer { Strokes = Beam });
        root.AddChild("LaserParticle").Add(new ParticleSystem { IsLooping = true, Rate = 40, Shape = SpriteShape.Spark, Color = 0xFF4070 });
    }

    private static SceneObject AddBody(SceneObject root)
    {
        root.Add(new PhysicsBody { IsKinematic = true });
        var figure = root.AddChild("Guardian");
        figure.Add(new Animator(Graph));
        figure.Add(new MeshRenderer(Figure) { Color = 0x43309E });

        // Guards cut neither each other's cones nor beams.
        var body = root.AddChild("Body");
        body.Tag = Tags.Enemy;
        body.Layer = Layers.IgnoreRays;
        body.Add(new CapsuleCollider { IsTrigger = true, IsSensor = true, Radius = Reach, Height = 0.9f });

        // This one only makes a guard drop into a hole instead of sailing over it. It must not shove an invincible hero about.
        body.Add(new CapsuleCollider { Radius = 0.3f, PassesThrough = Tags.Player });
        return body;
    }

    private static AnimatorGraph BuildGraph()
    {
        Clip idle = new("guard@Idle"), walk = new("guard@Walk"), die = new("guard@Die");
        return new AnimatorGraph(idle)
            .Link(null, die, 0.05f, When.Is("Die"))
            .Link(idle, walk, 0.1f, When.Is("Move"))
            .Link(walk, idle, 0.1f, When.Not("Move"));
    }
}
