/*
 * Builds the shared models of the bomb, cannon, spikes and teleport pad once, in static
 * initialisers. These run from top to bottom, so the fuse points, spike holes and chevron must
 * stay above the models that use them. ItemClips finds the bomb, cannon and spike parts by name,
 * so a renamed part needs its clips changed too.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The bomb, the cannon, the spikes and the teleport pad.</summary>
internal static class Traps
{
    public const float SpikeHeight = .72f;

    /// <summary>
    /// The fuse's pivot, so that it burns down towards the shell. When BombBurns has shrunk it to
    /// .1, its tip has come .9 of the way here, which is just how far the spark moves: (.234,
    /// -.234, 0).
    /// </summary>
    public static readonly Vector3 FuseRoot = V(-.1f, .76f, 0);
    public static readonly Vector3 FuseTip = V(-.36f, 1.02f, 0);

    private static readonly Vector3[] SpikeHoles = [V(-.25f, 0, -.25f), V(.25f, 0, -.25f), V(-.25f, 0, .25f), V(.25f, 0, .25f), V(0, 0, 0)];

    public static Model Bomb { get; } = new Model("shell", new Shape()
            .Add(Ball(.36f), Shiny(0x221C4E), Shiny(0x5A52A8), At(0, .36f, 0))
            .Add(Puck(.12f, .12f, .025f), Gold, At(0, .32f, 0) * Turn(0, 0, 14) * At(0, .36f, 0))
            .Add(PuffyStar(.17f, .035f, 8, .55f), Glowing(0xFF5A4E, .6f), On(.345f, 0, 22) * At(0, .36f, 0))
            .Add(Ball(.06f, .06f, .02f), Glowing(0xFFE066), On(.37f, 0, 22) * At(0, .36f, 0)))
        .With("fuse", Tube(.032f, .028f, FuseRoot, V(-.14f, .99f, 0), FuseTip).Painted(Soft(0xF2D3A0)), FuseRoot);

    /// <summary>Flat on the floor, pointing along +z.</summary>
    public static Shape Chevron { get; } = Slab(.03f, .06f, 0, .13f, .2f, -.04f, .15f, -.11f, 0, .01f, -.15f, -.11f, -.2f, -.04f)
        .Painted(Glowing(0xFFFFFF))
        .Placed(Turn(0, 90));

    /// <summary>Fires along +z.</summary>
    public static Model Cannon { get; } = BuildCannon();

    /// <summary>
    /// The blades keep the default pivot at the origin, so SpikesSpring stretches them about y = 0.
    /// </summary>
    public static Model SpikeBed { get; } = new Model("bed", Box(.92f, .12f, .92f, .05f).Painted(Slate).Placed(At(0, -.035f, 0))
            .Add(AtEachHole(Puck(.135f, .05f, .015f)), Glowing(Scarlet, .6f)))
        .With("blades", AtEachHole(Cone(.12f, SpikeHeight).Painted(Glazed(0xB4B4E4), Glowing(0xFFFFFF, .8f))));

    /// <summary>A pad is its own ground. Its pool is white, for the pair's colour to tint.</summary>
    public static Model Pad { get; } = new Model("stone", new Shape()
            .Add(Box(1, .36f, 1, .05f), Soft(Slate), Soft(0x5A4898), At(0, -.18f, 0))
            .Add(Lathe(0, -1.1f, .25f, -.95f, .48f, -.55f, .48f, -.3f), Slate, Soft(0x5A4894))
            .Add(Torus(.44f, .035f), Snow, At(0, .01f, 0)))
        .With("pool", Puck(.42f, .02f, .008f).Painted(Glowing(0xE8E8E8)))
        .With("swirl", SwirlArms(), default, new Motion(Spin: V(0, 140, 0)));

    /// <summary>
    /// Flattened before it is lifted; the other way round, the lift of .025 would shrink to .0075.
    /// </summary>
    private static Shape SwirlArms() =>
        Tube(.018f, .042f, Spiral(.36f, .5f, 8)[4..]).Around(3).Painted(Glowing(0xFFFFFF)).Placed(Size(1, .3f, 1) * At(0, .025f, 0));

    private static Shape AtEachHole(Shape shape) => SpikeHoles.Aggregate(new Shape(), (all, hole) => all.Add(shape, At(hole)));

    private static Model BuildCannon()
    {
        var axle = V(0, .5f, 0);
        // Drawn upright as pairs of radius and height, up the outside and back down into the
        // mouth. The chevron sits on the -z side, which becomes the top once the barrel is tipped
        // forward.
        var barrel = Lathe(0, 0, .24f, 0, .37f, .2f, .34f, .5f, .29f, .78f, .33f, .92f, .25f, .92f, .24f, .8f, 0, .8f)
            .Painted(Glazed(0x20389C), Glazed(0x3470E0))
            .Add(Torus(.295f, .065f), Gold, At(0, .9f, 0))
            .Add(Torus(.335f, .035f), Gold, At(0, .4f, 0))
            .Add(Puck(.25f, .05f, .02f), Ink, At(0, .82f, 0))
            .Add(Ball(.08f), Gold, At(0, -.04f, 0))
            .Add(Chevron, Size(.75f) * Turn(0, -94) * At(0, .6f, -.33f));
        // The rim reaches .19 + .06 = .25 from the hub, the height at which the hub is mounted, so
        // the wheel just touches the floor.
        var wheel = new Shape()
            .Add(Torus(.19f, .06f), Glazed(0xE0563F))
            .Add(Puck(.18f, .04f, .015f), Soft(0xFFD9A0))
            .Add(Capsule(V(-.16f, .04f, 0), V(.16f, .04f, 0), .02f).Around(3), Soft(0xB5653C))
            .Add(Ball(.07f), Gold, At(0, .04f, 0));
        // Barrel and wheels hang below the carriage, so its recoil carries them along. The
        // barrel's point at height .42 is brought to the axle before the tilt of 76 degrees, which
        // leaves the muzzle 14 degrees above level.
        return new Model("carriage", Box(.6f, .2f, .62f, .07f).Painted(Soft(0xB5653C)).Placed(At(0, .18f, 0)))
            .With("barrel", barrel.Placed(At(0, -.42f, 0) * Turn(0, 76) * At(axle)), axle)
            .WithPair("wheel", wheel.Placed(Turn(0, 0, -90) * At(.39f, .25f, 0)), V(.39f, .25f, 0));
    }
}
