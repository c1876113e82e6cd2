using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>Stars, keys and the two ways out.</summary>
internal static class Treasures
{
    /// <summary>A gate leans back this far, so that the level's camera sees a circle and not a slot.</summary>
    public const float GateLean = 26;

    public const float GateHeight = .78f;

    private static readonly Motion Hovering = new(V(0, 26, 7), .45f, .06f);

    /// <summary>Around the origin, as is the key.</summary>
    public static Shape StarShape { get; } =
        PuffyStar(.38f, .15f).Painted(new Paint(Rgb(0xFFA012), 1, .6f), new Paint(Rgb(0xFFF066), 1, .6f));

    public static Model Star { get; } = new("star", StarShape, motion: Hovering);

    public static Model Key { get; } = new("key", KeyShape().Placed(Turn(0, 0, 50)), motion: Hovering);

    /// <summary>The moon gate at the end of a big level. Its ring lies flat around the origin until it is stood up.</summary>
    public static Model MoonGate { get; } = Gate(0xFFF0A0, 0xFF5A8C, .5f, new Shape()
        .Add(Torus(.6f, .125f), Glazed(0x4A36A8), Glazed(0x8468F0))
        .Add(Torus(.49f, .04f), Gold, At(0, .06f, 0))
        .Add(Torus(.122f, .028f).Placed(Turn(0, 0, 90) * At(0, 0, .6f) * Turn(60)).Around(6), Gold)
        .Add(StarShape, Size(.75f) * Turn(0, 90) * At(0, .12f, .7f)));

    /// <summary>The lesser gate from one sub level to the next.</summary>
    public static Model Door { get; } = Gate(0xF0FFFF, 0x28A8FF, .42f, new Shape()
        .Add(Box(.3f, .2f, .19f, .06f).Placed(At(0, 0, .5f)).Around(10), Soft(0x5C48C0), Soft(0xA890FF))
        .Add(Torus(.41f, .03f), Gold, At(0, .06f, 0))
        .Add(Slab(.07f, .08f, 0, .14f, .15f, -.02f, .05f, -.02f, .05f, -.1f, -.05f, -.1f, -.05f, -.02f, -.15f, -.02f), Gold,
            Turn(0, 90) * At(0, .13f, .57f)));

    /// <summary>Flat enough for the hero to walk onto.</summary>
    public static Model Dais { get; } = new("dais", new Shape()
        .Add(Puck(.56f, .07f, .025f), Soft(0x5A44B8), At(0, -.03f, 0))
        .Add(Torus(.46f, .022f), Gold, At(0, .035f, 0))
        .Add(Puck(.34f, .06f, .02f), Glowing(0xC8B4FF, .7f), At(0, -.01f, 0)));

    private static Shape KeyShape() => new Shape()
        .Add(Torus(.15f, .058f), Turn(0, 90) * At(0, .22f, 0))
        .Add(Capsule(V(0, .06f, 0), V(0, -.38f, 0), .052f))
        .Add(Capsule(V(0, -.33f, 0), V(.16f, -.33f, 0), .046f))
        .Add(Capsule(V(0, -.18f, 0), V(.13f, -.18f, 0), .046f))
        .Painted(Gold with { Glow = .5f })
        .Add(Ball(.1f, .1f, .05f), new Paint(Rgb(0xFF4D7E), 1, .5f), At(0, .22f, 0));

    private static Model Gate(int heart, int rim, float radius, Shape frame)
    {
        var swirl = Ball(radius, .03f, radius)
            .Painted(vertex => new Paint(Mix(Rgb(heart), Rgb(rim), vertex.Position.Length() / radius), 0, 1))
            .Add(Tube(.035f, .012f, Spiral(radius * .88f, .6f, 6)).Around(3), Glowing(0xFFFFFF), At(0, .03f, 0));
        return new Model("ring", frame).With("swirl", swirl, default, new Motion(Spin: V(0, -110, 0)));
    }
}
