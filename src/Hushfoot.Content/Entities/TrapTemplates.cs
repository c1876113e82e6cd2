using static Hushfoot.Content.EntityContent;

namespace Hushfoot.Content;

/// <summary>The items that act on the hero by themselves: bomb, cannon, spikes and teleport pad.</summary>
public static class TrapTemplates
{
    public const float BlastRadius = 1.5f;

    public const float CannonFires = 0.5f;
    private const float CannonReady = 0.8f;
    public const float SpikesRise = 0.6f;
    public const float SpikesSink = 1.6f;
    public const float SpikesRearm = 1.9f;

    /// <summary>With the hero's own radius this reaches about to the cell's edge.</summary>
    private const float SpikeWidth = 0.6f;

    private const float PadWidth = 0.4f;

    /// <summary>The floor's top for an item that is set into the floor.</summary>
    private const float SunkFloor = 0.5f;

    private static readonly Mesh Block = new(() => ShapeKit.Box(1, 1, 1, 0.08f));
    private static readonly Mesh Lump = new(() => ShapeKit.Box(0.6f, 0.6f, 0.6f, 0.2f));

    private static readonly Clip Unlit = new("bomb@Idle");
    private static readonly AnimatorGraph BombGraph =
        new AnimatorGraph(Unlit).Link(Unlit, new Clip("bomb@Fuse", ItemBoom.FuseSeconds), 0, When.Is("Lit"));

    private static readonly AnimatorGraph CannonGraph = Cycle("cannon@Idle", "Shot", new Clip("cannon@Shot", CannonReady)
        .Event<ItemCannon>(CannonFires, cannon => cannon.Shot())
        .Event<ItemCannon>(CannonReady, cannon => cannon.ShotEnd()));

    private static readonly AnimatorGraph SpikeGraph = Cycle("spike@Idle", "Trigger", new Clip("spike@Trigger", SpikesRearm)
        .Event<ItemSpike>(SpikesRise, pad => pad.StartSpikeUp())
        .Event<ItemSpike>(SpikesRise + 0.1f, pad => pad.EndSpikeUp())
        .Event<ItemSpike>(SpikesSink, pad => pad.StartSpikeDown())
        .Event<ItemSpike>(SpikesRearm, pad => pad.EndSpikeDown()));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(Prefabs + "Item_Boom", Bomb)
        .AddTemplate(Prefabs + "Item_Cannon", Cannon)
        .AddTemplate(Prefabs + "Item_Spike", Spikes)
        .AddTemplate(Prefabs + "Item_Trans", Pad);

    /// <summary>Rests until the trigger is set, plays the clip once and rests again.</summary>
    private static AnimatorGraph Cycle(string restName, string trigger, Clip clip)
    {
        var rest = new Clip(restName);
        return new AnimatorGraph(rest).Link(rest, clip, 0, When.Triggered(trigger)).Link(clip, rest, 0, When.Ended);
    }

    private static void Bomb(SceneObject root)
    {
        root.Add<ItemBoom>();
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        root.Add(new Animator(BombGraph));
        root.AddChild("Bomb").Add(new MeshRenderer(Lump) { Color = 0x2A1F5C });
        root.AddChild("BoomParticle").Add(new ParticleSystem { PlaysOnEnable = false, Burst = 40, Speed = 4, Lifetime = 0.35f });

        var blast = root.AddChild("BoomCollider");
        blast.Tag = Tags.Boom;
        blast.Add(new SphereCollider { IsTrigger = true, Radius = BlastRadius });
        blast.IsActive = false;
    }

    /// <summary>It fires along +x, and the hero flies at the height of its seat.</summary>
    private static void Cannon(SceneObject root)
    {
        root.Tag = Tags.Cannon;
        root.Add<ItemCannon>();
        root.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.3f, Height = 0.8f });
        root.Add(new Animator(CannonGraph));
        root.Add(new MeshRenderer(Lump) { Color = 0x2F84F0 });
        root.AddChild("playerPos");

        var puff = root.AddChild("shootparticle", new Vector3(0.6f, 0, 0));
        puff.Add(new ParticleSystem { Burst = 16, Speed = 2 });
        puff.IsActive = false;
    }

    private static void Spikes(SceneObject root)
    {
        root.Add<ItemSpike>();
        root.Add(FloorTrigger(SpikeWidth, SunkFloor));
        root.Add(new Animator(SpikeGraph));
        root.Add(new MeshRenderer(Block));

        var spikes = root.AddChild("spike01");
        spikes.Tag = Tags.Spike;
        spikes.Add(FloorTrigger(SpikeWidth, SunkFloor));
    }

    private static void Pad(SceneObject root)
    {
        root.Tag = Tags.Trans;
        root.Add<ItemTrans>();
        root.Add<BoxCollider>();
        root.Add(FloorTrigger(PadWidth, SunkFloor));
        root.AddChild("trans").Add(new MeshRenderer(Block));

        var top = new Vector3(0, SunkFloor, 0);
        root.AddChild("light", top).Add(SpriteRenderer.Pool(0.6f, Color.White, 1));
        root.AddChild("star", top).Add(new ParticleSystem { IsLooping = true, Rate = 4, Shape = SpriteShape.Spark });
        var flash = root.AddChild("action_light", top);
        flash.Add(new ParticleSystem { PlaysOnEnable = false, Burst = 1, Speed = 0, Size = 1 });
        flash.AddChild("action_star").Add(new ParticleSystem { PlaysOnEnable = false, Burst = 12, Shape = SpriteShape.Spark });
    }
}
