/*
 * Builds the bomb, cannon, spikes and teleport pad. Register gives the catalogue one builder for
 * each prefab path, and a builder adds to the root it is handed the item's component, its triggers
 * and its looks; all but the pad also get an animator. The animator graphs are static and wait for
 * a parameter: Lit for the bomb, a trigger for the cannon and the spikes. The clips of the last
 * two call back into ItemCannon and ItemSpike at the times declared here, so these constants set
 * the behaviour as well as the picture.
 */
using static Hushfoot.Content.EntityContent;
using static Hushfoot.Content.Figures;
using static Hushfoot.Content.Glints;

namespace Hushfoot.Content;

/// <summary>The items that act on the hero by themselves: bomb, cannon, spikes and teleport pad.</summary>
public static class TrapTemplates
{
    /// <summary>
    /// The drawn edge, the floor discs, the particles and the blast's collider are all sized from
    /// this, so what the player sees and what the blast reaches change together.
    /// </summary>
    public const float BlastRadius = 1.5f;

    /// <summary>
    /// Times within the firing clip: Shot is called here and ShotEnd 0.3 later, at CannonReady, so
    /// this one must stay the smaller.
    /// </summary>
    public const float CannonFires = 0.5f;
    private const float CannonReady = 0.8f;
    /// <summary>
    /// The spikes' times lie within one clip and must keep ascending. EndSpikeUp comes 0.1 after
    /// the rise, so the sinking has to start later than 0.7.
    /// </summary>
    public const float SpikesRise = 0.6f;
    public const float SpikesSink = 1.6f;
    public const float SpikesRearm = 1.9f;

    /// <summary>With the hero's own radius this reaches about to the cell's edge.</summary>
    private const float SpikeWidth = 0.6f;

    /// <summary>
    /// Narrower than the spikes' trigger, so the hero has to come closer to the middle of the cell
    /// to set it off.
    /// </summary>
    private const float PadWidth = 0.4f;

    /// <summary>The floor's top for an item that is set into the floor.</summary>
    private const float SunkFloor = 0.5f;

    private const int Danger = 0xFF3C50;

    private static readonly Material Faint = new() { Color = Color.White.WithAlpha(0.45f) };
    private static readonly Mesh Chevron = new(() => Traps.Chevron);
    private static readonly Mesh BlastEdge = new(() => ShapeKit.Torus(BlastRadius, 0.035f).Painted(ShapeKit.Glowing(Danger)));

    private static readonly Clip Unlit = new("bomb@Idle");
    /// <summary>
    /// There is no link back, so a bomb that has been lit does not return to rest.
    /// </summary>
    private static readonly AnimatorGraph BombGraph =
        new AnimatorGraph(Unlit).Link(Unlit, ItemClips.BombBurns(ItemBoom.FuseSeconds), 0, When.Is("Lit"));

    private static readonly AnimatorGraph CannonGraph = Cycle(ItemClips.CannonWaits(), "Shot", ItemClips
        .CannonFires(CannonFires, CannonReady)
        .Event<ItemCannon>(CannonFires, cannon => cannon.Shot())
        .Event<ItemCannon>(CannonReady, cannon => cannon.ShotEnd()));

    /// <summary>
    /// The calls bracket both movements: up from 0.6 to 0.7, down from 1.6 to 1.9.
    /// </summary>
    private static readonly AnimatorGraph SpikeGraph = Cycle(new Clip("spike@Idle"), "Trigger", ItemClips
        .SpikesSpring(SpikesRise, SpikesSink, SpikesRearm)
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
    private static AnimatorGraph Cycle(Clip rest, string trigger, Clip clip) =>
        new AnimatorGraph(rest).Link(rest, clip, 0, When.Triggered(trigger)).Link(clip, rest, 0, When.Ended);

    private static void Bomb(SceneObject root)
    {
        // The small trigger on the root is for touching the bomb itself; the blast gets a larger
        // one in a child of its own.
        root.Add<ItemBoom>();
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        root.Add(new Animator(BombGraph));
        DressBomb(root.AddChild("Bomb", Floor));

        // The bomb is destroyed soon after it goes off, and takes its particles with it.
        const float Seconds = ItemBoom.BlastSeconds - 0.02f;
        root.AddCued("BoomParticle", Vector3.Zero, Pulse(SpriteShape.Ring, 2.3f * BlastRadius, Seconds, 0xFFE8A0, Facing.Floor))
            .AddInFront()
            .AddCued("fireball", Vector3.Zero,
                Scatter(SpriteShape.Puff, 16, BlastRadius, 1.4f, Seconds, 0x6A4478, 0xE8483C),
                Scatter(SpriteShape.Puff, 18, BlastRadius * 0.75f, 1.4f, Seconds, 0xFF8A2C, 0xFFC83C),
                Scatter(SpriteShape.Spark, 14, BlastRadius * 1.4f, 0.5f, Seconds, Starlight),
                Pulse(SpriteShape.Star, 2.4f * BlastRadius, Seconds / 2, Color.White));

        // The separate tag lets a touch of the blast be told from a touch of the bomb. It starts
        // inactive, or it would already meet a hero 1.5 away from a bomb that has not gone off.
        var blast = root.AddChild("BoomCollider");
        blast.Tag = Tags.Boom;
        blast.Add(new SphereCollider { IsTrigger = true, Radius = BlastRadius });
        blast.IsActive = false;
    }

    private static void DressBomb(SceneObject bomb)
    {
        bomb.Add(SpriteRenderer.Contact(0.7f));
        var figure = bomb.AddScaled("figure", 1.1f);
        figure.LocalEuler = new Vector3(0, 180, 0);
        var shell = Traps.Bomb.AddTo(figure);
        // With an alpha of 0 the glow is in place but unseen until its colour is raised.
        var flush = shell.AddChild("flush", new Vector3(0, 0.36f, 0)).Add(SpriteRenderer.Glow(0.75f, Danger, 0));
        flush.Cover = 0.6f;

        // The count is 0 because these sparks are no single burst: looping at a rate of 40, they
        // stream for as long as their child is active.
        var sparks = Scatter(SpriteShape.Spark, 0, 0.5f, 0.26f, 0.35f, 0xFFC83C, Starlight);
        (sparks.IsLooping, sparks.Rate) = (true, 40);
        var spark = shell.AddChild("spark", Traps.FuseTip);
        spark.Add(sparks);
        spark.Add(SpriteRenderer.Glow(0.45f, 0xFF9A3C, 0.8f));
        spark.IsActive = false;

        // Raised by 0.02 so that the discs do not lie in the same plane as the floor.
        var reach = bomb.AddChild("reach", new Vector3(0, 0.02f, 0));
        reach.Add(new MeshRenderer(BlastEdge) { CastsShadow = false });
        reach.Add(FloorDisc(BlastRadius, Color.Hex(Danger, 0.25f)));
        // A stronger disc of the same radius, in a child of its own so that it can be scaled
        // without the fainter one.
        reach.AddChild("countdown").Add(FloorDisc(BlastRadius, Color.Hex(Danger, 0.55f)));
        reach.IsActive = false;
    }

    /// <summary>It fires along +x, and the hero flies at the height of its seat.</summary>
    private static void Cannon(SceneObject root)
    {
        root.Tag = Tags.Cannon;
        root.Add<ItemCannon>();
        root.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.3f, Height = 0.8f });
        root.Add(new Animator(CannonGraph));
        root.AddChild("playerPos");

        var figure = root.AddScaled("figure", 1.08f, Floor);
        // The quarter turn carries the figure's +z onto the root's +x, which is why the chevrons
        // are laid out along z.
        figure.LocalEuler = new Vector3(0, 90, 0);
        figure.Add(SpriteRenderer.Contact(0.8f));
        Traps.Cannon.AddTo(figure);
        // Each chevron is 0.15 smaller and 0.3 further out: the first has scale 1.1 at 0.85, the
        // second 0.95 at 1.15. A count above 8 would make the scale negative.
        for (int i = 0; i < ItemClips.ChevronCount; i++)
        {
            figure.AddScaled($"chevron{i}", 1.1f - i * 0.15f, new Vector3(0, 0.03f, 0.85f + i * 0.3f))
                .Add(new MeshRenderer(Chevron) { Material = Material.Glass, Color = 0xFFF0A8, CastsShadow = false });
        }

        var smoke = Scatter(SpriteShape.Puff, 12, 1.1f, 0.75f, 0.6f, Color.White, 0xE4DCFF);
        smoke.Spread = 65;
        var puff = root.AddChild("shootparticle", new Vector3(0.4f, 0.1f, 0));
        // This turns the child's up axis onto +x, so that particles that leave upwards blow out of
        // the muzzle.
        puff.LocalEuler = new Vector3(0, 0, -90);
        puff.Add(smoke);
        puff.Add(Pulse(SpriteShape.Star, 2.2f, 0.16f, 0xFFE266));
        puff.IsActive = false;
    }

    private static void Spikes(SceneObject root)
    {
        root.Add<ItemSpike>();
        root.Add(FloorTrigger(SpikeWidth, SunkFloor));
        root.Add(new Animator(SpikeGraph));

        var top = root.AddChild("top", new Vector3(0, SunkFloor, 0));
        // The resting clip has no tracks and moves nothing, so the blades have to be flattened to
        // their resting height here.
        Traps.SpikeBed.AddTo(top).GetChild("blades").LocalScale = new Vector3(1, ItemClips.SpikesAtRest, 1);
        top.AddChild("warning").Add(FloorRing(0.95f, Color.Hex(Danger, 0)));
        top.AddCued("glint", new Vector3(0, Traps.SpikeHeight, 0), Scatter(SpriteShape.Spark, 6, 0.6f, 0.36f, 0.3f, Color.White));

        // This trigger covers the same ground as the root's, but its own tag marks a touch as one
        // of the spikes.
        var spikes = root.AddChild("spike01");
        spikes.Tag = Tags.Spike;
        spikes.Add(FloorTrigger(SpikeWidth, SunkFloor));
    }

    private static void Pad(SceneObject root)
    {
        root.Tag = Tags.Trans;
        var pad = root.Add<ItemTrans>();
        // The box keeps its defaults and is solid, while the narrow trigger below notices the
        // hero.
        root.Add<BoxCollider>();
        root.Add<GroundRim>();
        root.Add(FloorTrigger(PadWidth, SunkFloor));

        var top = new Vector3(0, SunkFloor, 0);
        var stone = Traps.Pad.AddTo(root.AddChild("trans", top));
        stone.Get<MeshRenderer>().Footprint = Footprint.Land;
        // Needs both the item and the finished stone, so it comes after them; the model must keep
        // a part named "pool".
        root.Add(new PadTint(pad, stone.Get<MeshRenderer>("pool")));
        GroupMark.AddTo(stone.AddScaled("hub", 0.75f), "mark", 0.05f).Color = Paints.Ink;

        root.AddChild("light", top).Add(SpriteRenderer.Pool(1, Color.White, 1)).Material = Faint;
        var motes = Twinkles(new Vector3(0.7f, 0.2f, 0.7f), rate: 7, size: 0.3f);
        motes.Drift = Vector3.UnitY * 1.3f;
        root.AddChild("star", top).Add(motes);
        root.AddCued("action_light", top + Vector3.UnitY * 0.1f, Pulse(SpriteShape.Ring, 3, 0.45f, Color.White, Facing.Floor))
            .AddCued("action_star", Vector3.UnitY * 0.4f, Scatter(SpriteShape.Spark, 16, 1.3f, 0.5f, 0.5f));
    }
}
