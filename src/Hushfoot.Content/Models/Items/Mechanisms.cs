using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>Switches and what they drive. Parts that take a group's colour are painted white.</summary>
internal static class Mechanisms
{
    public const float ButtonHeight = .15f;

    /// <summary>A little over the wall's travel, so that its cap and mark still show when it is sunk.</summary>
    public const float PillarHeight = 1.04f;

    public const float SliderHeight = .92f;

    private static readonly Paint Tintable = new(Vector3.One, .5f, .3f);

    public static Mesh SwitchPlate { get; } = new(() => Box(.86f, .14f, .86f, .06f).Painted(Slate).Placed(At(0, -.02f, 0)));

    public static Mesh Button { get; } = new(() => Puck(.33f, ButtonHeight, .06f).Toned(Tintable));

    public static Mesh Lamp { get; } = new(() => Torus(.365f, .035f).Painted(Glowing(0xFFFFFF)).Placed(At(0, .055f, 0)));

    public static Mesh Socket { get; } = new(() => Box(1, .1f, 1, .03f).Painted(Slate).Placed(At(0, -.035f, 0)));

    public static Mesh Pillar { get; } = new(() => new Shape()
        .Add(Box(.8f, .9f, .8f, .12f).Toned(Tintable), At(0, .4f, 0))
        .Add(Box(.86f, .08f, .86f, .04f), Tintable, At(0, .22f, 0))
        .Add(Box(.86f, .08f, .86f, .04f), Tintable, At(0, .52f, 0)));

    public static Mesh PillarCap { get; } = new(() => Box(.9f, .26f, .9f, .07f).Toned(Tintable).Placed(At(0, PillarHeight - .13f, 0)));

    /// <summary>The disc that a group's mark lies on.</summary>
    public static Mesh Badge { get; } = new(() => Puck(.31f, .025f, .012f).Painted(Tintable));

    /// <summary>A scowling block of iron with hazard stripes.</summary>
    public static Mesh Slider { get; } = new(() =>
    {
        var face = new Shape()
            .Add(Ball(.1f, .085f, .03f), Glowing(0xFFFFFF, .8f), At(.19f, .56f, .48f))
            .Add(Ball(.045f, .05f, .02f), Ink, At(.17f, .55f, .505f))
            .Add(Capsule(V(.05f, .62f, .5f), V(.32f, .71f, .49f), .035f), Ink);
        var stripe = Sheet(1, 1, (x, y) => (V(x * .15f + y * .14f - .145f, .08f + y * .16f, .503f), Vector3.UnitZ));
        var stripes = new Shape().Add(stripe, At(-.29f, 0, 0)).Add(stripe).Add(stripe, At(.29f, 0, 0)).Painted(Ink);
        return Box(.96f, SliderHeight, .96f, .09f).Painted(Glazed(0x584C9C), Glazed(0xB4ACEC)).Placed(At(0, SliderHeight / 2, 0))
            .Add(Box(1, .24f, 1, .04f), Soft(0xFFC93C), At(0, .16f, 0))
            .Add(stripes.Around(4))
            .Add(face.Mirrored(), Turn(180))
            .Add(Ball(.05f, .035f, .05f).Placed(At(.34f, SliderHeight, .34f)).Around(4), Gold);
    });

    /// <summary>Its deck is at y = 0.</summary>
    public static Mesh Raft { get; } = new(() =>
    {
        var raft = Box(.98f, .26f, .98f, .07f).Toned(Brass).Placed(At(0, -.19f, 0))
            .Add(Dome(.34f, .24f), Glowing(0x8CE8FF, .8f), Turn(0, 180) * At(0, -.3f, 0))
            .Add(Ball(.045f).Placed(At(.43f, -.05f, .43f)).Around(4), Gold);
        for (int plank = -1; plank <= 1; plank++)
            raft.Add(Box(.84f, .12f, .27f, .035f), Soft(plank == 0 ? 0xF7C58A : 0xEDB273), At(0, -.06f, plank * .285f));
        return raft;
    });

    /// <summary>A thin, pale slab in four pieces, "shard0" to "shard3", anticlockwise from the far right. Its top is at y = 0.</summary>
    public static Model BrokenSlab { get; } = BuildSlab();

    private static IReadOnlyList<Mesh> Marks { get; } = Array.ConvertAll(
        [
            Torus(.15f, .055f).Placed(Turn(0, 90)),
            Slab(.06f, .08f, 0, .22f, .2f, -.13f, -.2f, -.13f),
            Capsule(V(-.17f, 0, 0), V(.17f, 0, 0), .06f).Add(Capsule(V(0, -.17f, 0), V(0, .17f, 0), .06f)),
            Slab(.06f, .08f, -.13f, -.13f, .13f, -.13f, .13f, .13f, -.13f, .13f),
        ],
        mark => new Mesh(() => mark.Painted(Glowing(0xFFFFFF, .7f)).Placed(Turn(0, 90) * Size(1, .4f, 1))));

    /// <summary>A ring, a triangle, a cross and a square tell groups 1 to 4 apart for those who cannot by colour.</summary>
    public static Mesh? MarkOf(int group) => Marks.ElementAtOrDefault(group - 1);

    private static Model BuildSlab()
    {
        const float Edge = .49f;
        const float Thickness = .07f;
        var heart = V(.05f, -.04f, 0);
        Vector3[] corners = [V(Edge, Edge, 0), V(-Edge, Edge, 0), V(-Edge, -Edge, 0), V(Edge, -Edge, 0)];
        Vector3[][] cracks =
        [
            [V(.24f, .1f, 0), V(Edge, -.05f, 0)], [V(-.1f, .22f, 0), V(.08f, Edge, 0)],
            [V(-.22f, -.14f, 0), V(-Edge, .08f, 0)], [V(.14f, -.26f, 0), V(-.06f, -Edge, 0)],
        ];

        var slab = new Model("slab", Box(.84f, .1f, .84f, .03f).Painted(0x4A2848).Placed(At(0, -.12f, 0)));
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3[] outline = [heart, .. cracks[i], corners[i], .. Enumerable.Reverse(cracks[(i + 1) % corners.Length])];

            // Drawn in towards its own middle, which opens the cracks.
            var middle = corners[i] / 2;
            float[] pairs = [.. outline.Select(point => Mix(middle, point, .78f)).SelectMany(point => new[] { point.X, point.Y })];
            var shard = Slab(Thickness, .04f, pairs).Placed(Turn(0, 90) * Size(1, 3, 1) * At(0, -1.5f * Thickness, 0));
            slab.With($"shard{i}", shard.Painted(Soft(0xA8668A), Soft(i % 2 == 0 ? 0xF4D4B8 : 0xE8C0AC)), V(middle.X, 0, middle.Y));
        }

        return slab;
    }
}
