using static Hushfoot.Content.EntityContent;

namespace Hushfoot.Content;

/// <summary>The hero without its body, which <see cref="PlayerCloth"/> adds. It faces +x.</summary>
internal static class HeroTemplates
{
    /// <summary>Any wider and the hero skims over a one-cell hole.</summary>
    public const float Radius = 0.25f;

    /// <summary>The room that the dressed hero takes up above its feet, which the close-ups keep clear.</summary>
    public static readonly SightBox Figure = new(new Vector3(0, 0.15f, 0), new Vector3(0.4f, 0.55f, 0.4f));

    /// <summary>Five units a second once the brake has had its share.</summary>
    private const float Speed = 5.1f;

    private const float Brake = 1;

    /// <summary>Enough to hold a rider on a platform that turns round at full speed.</summary>
    private const float Grip = 100;

    private static readonly Gradient RunningTrail = Gradient.Of(Color.Hex(0xFFFFFF, 0.45f), Color.Hex(0xFFF0C0, 0));
    private static readonly Gradient FlyingTrail = Gradient.Of(0xFFF4B0, Color.Hex(0xFFB030, 0.9f), Color.Hex(0xFF5A4E, 0));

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

        root.AddChild("petFollow", new Vector3(-0.7f, 0.3f, -0.9f));
        root.AddChild("Trail", new Vector3(0, -0.2f, 0)).Add(new TrailRenderer { IsSoft = true, Width = 0.8f, Gradient = RunningTrail });
        HeroProps.AddShadow(root);
        HeroProps.AddRipple(root);
        HeroProps.AddPointer(root);
        HeroProps.AddStand(root);
    }

    private static void LevelHero(SceneObject root)
    {
        Character(root);
        root.Add<Player>();

        // It only lends its colours to the trail during a flight.
        root.AddChild("ShootTrail").Add(new TrailRenderer { Enabled = false, Gradient = FlyingTrail });

        var sparks = root.AddChild("TransParticle");
        sparks.Add(new ParticleSystem
        {
            IsLooping = true,
            Rate = 160,
            Shape = SpriteShape.Spark,
            Radius = (0.2f, 0.6f),
            Speed = (0.3f, 1.2f),
            Size = (0.3f, 0.6f),
            Lifetime = (0.25f, 0.45f),
            EndScale = 0,
        });
        sparks.IsActive = false;
        HeroProps.AddShield(root);
    }

    private static void Follower(SceneObject root)
    {
        var item = root.AddChild("TargetFollowItem");
        item.Add<LockItemRotation>();
        Treasures.Star.AddTo(item.AddFacingCamera(1.35f));
    }
}
