/*
 * Holds the list of scarves, the measurements and helpers they share, and the scarves with flowing
 * cloth. All calls the builders once, when the class is initialised, and keeps the finished
 * models. Most of the builders here go through Knotted, which calls the given tail function twice,
 * with UpperTail and with LowerTail, and then moves each result to Knot. A tail function therefore
 * works with the knot at the origin and must suit either path; Cape instead hangs its own moving
 * part on a plain collar.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>
/// The scarves, each drawn around the origin. They are wider than the body and many have long tails: from the game's camera that is
/// the hero's silhouette.
/// </summary>
public static partial class Scarves
{
    /// <summary>
    /// Radius of the centre line of a collar of the default thickness.
    /// </summary>
    private const float Girth = .415f;
    /// <summary>
    /// Distance from the axis to about the front surface of a collar, where ornaments are set.
    /// </summary>
    private const float Front = .5f;

    /// <summary>
    /// Static fields are initialised in the order they are written, and building All reads this and
    /// the fields below. They must stay above All, or the builders would find null paths and zero
    /// vectors.
    /// </summary>
    private static readonly Vector3 Knot = V(.4f, .04f, -.24f);
    private static readonly Vector3[] UpperTail =
        [default, V(.12f, .02f, -.12f), V(.18f, .22f, -.26f), V(.32f, .24f, -.4f), V(.44f, .22f, -.54f)];
    private static readonly Vector3[] LowerTail =
        [default, V(.09f, -.07f, -.04f), V(.17f, -.15f, -.1f), V(.27f, -.16f, -.17f), V(.38f, -.1f, -.26f)];
    /// <summary>
    /// The direction in which the flat tails are wide. It must not run parallel to a tail's path,
    /// or the cloth would have no side to spread to.
    /// </summary>
    private static readonly Vector3 TailWidth = V(-.45f, .78f, -.45f);

    /// <summary>Scarf n is at index n - 1.</summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Classic(), Bandana(), CandyCane(), BowTie(), Bell(), Lei(), Tartan(), SwimRing(), Ivy(), Bumblebee(), Pearls(),
        Ninja(), Doughnut(), Ruff(), Rainbow(), Medal(), RainCloud(), Serpent(), Starlight(), Cape(), Phoenix(),
    ];

    /// <summary>
    /// Names the root part "scarf", like the empty part that Body keeps for it.
    /// </summary>
    private static Model Scarf(Shape shape) => new("scarf", shape);

    /// <summary>
    /// A thinner collar gets a wider ring, so its outer edge hardly moves: .415 + .09 = .505 at the
    /// default, and .439 + .05 = .489 for a thickness of .05. That is why Front fits them all.
    /// </summary>
    private static Shape Collar(float thickness = .09f) => Torus(Girth + (.09f - thickness) * .6f, thickness);

    /// <summary>Places a flat thing on the outside of the collar.</summary>
    private static Matrix4x4 Pinned(float around, float radius = Front) => On(radius, around, 0);

    /// <summary>A collar, a knot and two tails that flutter. A tail is drawn from the origin along the path it is given.</summary>
    private static Model Knotted(Shape collar, Paint knot, Func<Vector3[], Shape> tail) =>
        Scarf(new Shape().Add(collar).Add(Ball(.115f).Toned(knot), At(Knot)))
            .With("upperTail", tail(UpperTail).Placed(At(Knot)), Knot, Motion.Flutter())
            .With("lowerTail", tail(LowerTail).Placed(At(Knot)), Knot, Motion.Flutter(1.05f));

    /// <summary>
    /// The half-width grows from .055 towards .14. The root stays near 1 for almost the whole
    /// length (.977 at t = .95) and drops to 0 at t = 1, which closes the end with a short
    /// rounding.
    /// </summary>
    private static Shape Band(Vector3[] path) =>
        Sweep(t => new Vector2(.055f + .085f * t, .036f) * MathF.Sqrt(1 - MathF.Pow(t, 60)), TailWidth, path);

    /// <summary>
    /// The sine runs from 25 to 180 degrees: about .42 of the width at the knot, the full width
    /// near t = .42, and a point at the end, where the thickness also reaches 0.
    /// </summary>
    private static Shape Streamer(Vector3[] path, float width) =>
        Sweep(t => new Vector2(width * Sine(25 + 155 * t), .034f * (1 - t * t)), TailWidth, path);

    /// <summary>Rings across a tail, by the distance from its knot.</summary>
    private static Region Rings(float period, float share) => point => Stripes(Vector3.UnitX, period, share)(V(point.Length(), 0, 0));

    private static Model Classic()
    {
        var wool = Soft(Scarlet);
        // The cream band sits at 74% of the distance to the tip, so it suits both paths: at about
        // .54 on the upper tail and .35 on the lower.
        return Knotted(Collar().Toned(wool), wool, path =>
            Band(path).Toned(wool).Patterned(point => MathF.Abs(point.Length() - path[^1].Length() * .74f) - .03f, Soft(Cream)));
    }

    private static Model CandyCane()
    {
        var red = Glazed(0xF0284C);
        // Turning each point by its own height before asking Wedges makes the stripes slant, by
        // about 15 degrees at a height of .09.
        var collar = Collar().Toned(Glazed(0xFFFFFF)).Patterned(point => Wedges(10)(Vector3.Transform(point, Turn(point.Y * 170))), red);
        // Two more points, given relative to the path's end, bend the tip into a hook.
        return Knotted(collar, red, path => Tube(.05f, .055f, [.. path, path[^1] + V(.08f, .14f, -.06f), path[^1] + V(-.06f, .2f, .06f)])
            .Painted(Glazed(0xFFFFFF))
            .Patterned(Stripes(V(1, .5f, -.6f), .13f), red));
    }

    private static Model Tartan()
    {
        var green = Soft(0x2CBC84);
        // The stripes along the cloth are painted last, so yellow wins where they cross the blue.
        Shape Check(Shape cloth, Region across, Region along) => cloth.Toned(green)
            .Patterned(across, Soft(0x2C6CC0))
            .Patterned(along, Soft(0xFFD23C));

        return Knotted(Check(Collar(.1f), Wedges(12, .45f), Stripes(Vector3.UnitY, .3f, .08f)), green, path =>
        {
            var tail = Check(Band(path), Rings(.17f, .45f), Stripes(TailWidth, .1f, .2f));
            // The direction of the last stretch, which needs a path of at least two different
            // points. The fringe continues it.
            var onward = Vector3.Normalize(path[^1] - path[^2]);
            // Only the part of TailWidth at right angles to the tail, so the threads start along
            // the hem. They begin .05 apart and end .06 apart, so they splay a little.
            var side = Vector3.Normalize(TailWidth.ProjectOnPlane(onward));
            for (int i = -2; i <= 2; i++)
                tail.Add(Capsule(side * i * .05f, side * i * .06f + onward * .09f, .018f), Soft(0xFFD23C), At(path[^1]));
            return tail;
        });
    }

    private static Model Ninja()
    {
        var cloth = Soft(0x4C4494);
        var star = new Shape().Add(PuffyStar(.16f, .035f, 4, .3f), Steel).Add(Ball(.035f, .035f, .045f), Glazed(Scarlet));
        var collar = Collar(.08f).Toned(cloth)
            .Patterned(point => MathF.Abs(point.Y) - .014f, Soft(Scarlet))
            .Add(star, Turn(0, 0, 20) * At(0, -.03f, Front + .02f));
        // The red tip is painted before the scaling, while the end is still at path[^1]. Scaling
        // about the origin keeps the tail on its knot.
        return Knotted(collar, cloth, path => Streamer(path, .07f).Toned(cloth)
            .Patterned(Within(path[^1], .17f), Soft(Scarlet))
            .Placed(Size(1.2f)));
    }

    private static Model Rainbow()
    {
        int[] colours = [0xFF4D5E, 0xFFA028, 0xFFE84C, 0x4CD87C, 0x4CA8FF];
        var collar = new Shape();
        // The rings are .04 apart in height but .06 thick, so they overlap and leave no gaps. The
        // term with 1.5 makes the second and third widest, which rounds the stack: .447, .459,
        // .459, .447, .435.
        for (int i = 0; i < colours.Length; i++)
            collar.Add(Torus(Girth + .05f - MathF.Abs(i - 1.5f) * .012f, .03f), Soft(colours[i]), At(0, .07f - i * .04f, 0));
        return Knotted(collar, Snow, path =>
        {
            var tail = new Shape();
            // Strand 2 follows the path itself and the others lie beside it. Their spacing grows
            // with each point, from .02 at the knot to .052 at the fifth, and the two white balls
            // cover the open ends.
            for (int i = 0; i < colours.Length; i++)
                tail.Add(Tube(.02f, .03f, [.. path.Select((point, step) => point + TailWidth * (2 - i) * (.02f + step * .008f))]),
                    Soft(colours[i]));
            return tail.Add(Ball(.085f), Snow, At(path[^1] + TailWidth * .07f)).Add(Ball(.095f), Snow, At(path[^1] - TailWidth * .05f));
        });
    }

    private static Model Starlight()
    {
        var night = Soft(0x4040C8);
        var starlight = Glowing(0xFFE878);
        // The stars stand 36 degrees apart and are turned by half of that, so none is at the very
        // front.
        var collar = Collar().Toned(night)
            .Add(PuffyStar(.055f, .018f).Placed(Turn(0, 0, 15) * On(Front, 0, 2) * Turn(18)).Around(10), starlight);
        return Knotted(collar, night, path => Streamer(path, .11f).Painted(night, Soft(0x9C6CFF))
            .Add(PuffyStar(.12f, .05f), starlight, Turn(25, 0, 12) * At(path[^1])));
    }

    private static Model Phoenix()
    {
        var ember = Glowing(0xF03C3C, .6f);
        var flare = Glowing(0xFFE04C, .9f);
        var lick = Leaf(.24f, .085f, .04f).Painted(ember, flare);
        var collar = Collar(.06f).Painted(ember)
            .Add(lick.Placed(Turn(0, 118) * At(0, .05f, Girth - .02f)).Around(14))
            .Add(Ball(.06f, .075f, .04f), Glazed(0x35E0FF), At(0, .03f, Front + .02f));
        // The inner streamer is added before the painting, so both fade from ember at the knot to
        // flare with distance. The final scaling comes after and leaves that blend alone.
        return Knotted(collar, ember, path => Streamer(path, .12f)
            .Add(Streamer(path, .08f), Size(.75f) * Turn(-8, 24, 16))
            .Painted(vertex => Paint.Lerp(ember, flare, vertex.Position.Length() / path[^1].Length()))
            .Placed(Size(1.1f)));
    }

    private static Model Bandana()
    {
        var blue = Soft(0x3C8CF5);
        var flap = Puff(.04f, -.4f, .11f, 0, .13f, .4f, .11f, 0, -.3f).Toned(blue);
        // The absolute X mirrors each dot, so four entries give six dots: the two with x = 0 fall
        // on their own mirror image.
        foreach (var (x, y) in new[] { (0, -.11f), (.09f, -.02f), (.19f, .06f), (0, .06f) })
            flap = flap.Patterned(point => Vector2.Distance(new(MathF.Abs(point.X), point.Y), new(x, y)) - .028f, Snow);
        // Bends the flat flap round the neck by moving it back by X squared, close to a circle of
        // radius .5: at X = .2 it moves .04, where the circle would give .042.
        var wrapped =
            flap.Reshaped(vertex => vertex with { Position = vertex.Position - Vector3.UnitZ * vertex.Position.X * vertex.Position.X });
        var collar = Collar(.06f).Toned(blue).Add(wrapped, Turn(0, -6) * At(0, -.08f, Front));
        return Knotted(collar, blue, path => Streamer(path, .15f).Toned(blue).Placed(Size(.55f)));
    }

    private static Model Cape()
    {
        // Gores that fan out from the nape give it folds and a scalloped hem.
        var cape = new Shape().Add(PuffyStar(.11f, .025f), Gold, Turn(0, -72) * At(0, .1f, -.76f));
        for (int i = -2; i <= 2; i++)
        {
            // The last point drops with i squared, to heights of .2, .155 and .02 from the middle
            // outwards, so the hem is arched.
            var gore = Sweep(t => new Vector2(.1f + .08f * t, .04f) * MathF.Sqrt(1 - MathF.Pow(t, 14)), Vector3.UnitX,
                V(0, .06f, -.42f), V(0, 0, -.58f), V(0, .04f, -.8f), V(0, .2f - i * i * .045f, -1.02f));
            // Math.Abs is needed because -1 % 2 is -1 in C#. Every second gore is shaded to show
            // the folds. The gold hem is painted before the gore is turned, so it follows each
            // gore's own end.
            cape.Add(gore.Painted(Soft(0xE82C50).Shaded(Math.Abs(i) % 2 * .6f)).Patterned(point => point.Z + .94f, Gold), Turn(i * 15));
        }

        var collar = Collar(.065f).Toned(Soft(0xE82C50))
            .Add(Ball(.11f, .11f, .04f), Gold, At(0, -.03f, Front))
            .Add(Slab(.02f, .05f, .025f, .07f, -.04f, -.01f, 0, -.01f, -.025f, -.07f, .04f, .01f, 0, .01f), Soft(0xE82C50),
                At(0, -.03f, Front + .04f));
        return Scarf(collar).With("cape", cape, V(0, .06f, -.38f), new Motion(V(8, 4, 4), .8f, Gust: 4));
    }
}
