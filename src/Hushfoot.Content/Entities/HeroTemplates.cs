using static Hushfoot.Content.EntityContent;

namespace Hushfoot.Content;

/// <summary>The hero without its body, which <see cref="PlayerCloth"/> adds. It faces +x.</summary>
internal static class HeroTemplates
{
    /// <summary>Any wider and the hero skims over a one-cell hole.</summary>
    public const float Radius = 0.25f;

    /// <summary>Five units a second once the brake has had its share.</summary>
    private const float Speed = 5.1f;

    private const float Brake = 1;

    /// <summary>Enough to hold a rider on a platform that turns round at full speed.</summary>
    private const float Grip = 100;

    private static readonly Clip RingRest = new("circle@Idle");
    private static readonly Clip RingRun = new("circle@Move");

    private static readonly AnimatorGraph Ring = new AnimatorGraph(RingRest)
        .Link(RingRest, RingRun, 0.1f, When.Is("Move"))
        .Link(RingRun, RingRest, 0.1f, When.Not("Move"));

    private static readonly AnimatorGraph Stand = new(new Clip("ground@In", 0.25f), new Clip("ground@Out", 0.25f));

    public static void Register(ContentCatalog catalog) => catalog
        .Add(PlayerActor.SlidingMaterial, () => new FrictionMaterial(0))
        .Add(PlayerActor.StandingMaterial, () => new FrictionMaterial(Grip))
        .AddTemplate(Prefabs + "Player", LevelHero)
        .AddTemplate(ActorManager.ActorTemplate, Character)
        .AddTemplate(Prefabs + "TargetFollow", Follower);

    /// <summary>A dressed hero that the joystick steers: all that the level's and the idle mode's have in common.</summary>
    public static void Character(SceneObject root)
    {
        root.Tag = Tags.Player;
        root.Add<PhysicsBody>();
        root.Add(new CapsuleCollider { Radius = Radius, IsSensor = true });
        root.Add(new PlayerActor { Speed = Speed, decel = Brake });
        root.Add<PlayerCloth>();

        root.AddChild("Shadow", Floor).Add(SpriteRenderer.Contact(0.55f));
        root.AddChild("circleLayer", Floor).Add(new Animator(Ring));
        root.AddChild("petFollow", new Vector3(-0.6f, 0.3f, -0.7f));
        root.AddChild("Trail", new Vector3(0, -0.3f, 0)).Add(new TrailRenderer { IsSoft = true, Alpha = 0.4f });

        var nav = root.AddChild("nav", Floor);
        nav.AddChild("navCircle").Add(SpriteRenderer.Pool(0.25f, Color.White, 0.8f));
        nav.IsActive = false;

        var stand = root.AddChild("playerGround", Floor);
        stand.Add(new Animator(Stand));
        stand.IsActive = false;
    }

    private static void LevelHero(SceneObject root)
    {
        Character(root);
        root.Add<Player>();

        // It only lends its colours to the trail during a flight.
        root.AddChild("ShootTrail").Add(new TrailRenderer { Enabled = false, Gradient = Gradient.Of(0xFFE266, Color.Hex(0xFF7A26, 0)) });

        var sparks = root.AddChild("TransParticle");
        sparks.Add(new ParticleSystem { IsLooping = true, Rate = 80, Shape = SpriteShape.Spark });
        sparks.IsActive = false;

        var shell = root.AddChild("PlayerShell");
        shell.Add<InvincibilityShell>();
        shell.Add(SpriteRenderer.Glow(1, 0xAAFAFF, 0.6f));
        shell.IsActive = false;
    }

    private static void Follower(SceneObject root)
    {
        var item = root.AddChild("TargetFollowItem");
        item.Add<LockItemRotation>();
        item.Add(SpriteRenderer.Spark(0.5f, 0xFFD23C));
    }
}
