/*
 * Holds the numbered list of hat models and builds many of them. All is filled once by calling the
 * builders in order, so its readers share the same models, and a change of order gives a number
 * another hat: CosmeticPreviews names its templates by position. A builder puts the still pieces
 * in the shape passed to Hat and joins moving ones with With. A function given to Patterned marks
 * the painted area by a negative value; one given to Sweep turns t, the way along the path from 0
 * to 1, into a size.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The hats. At y = 0 the head is .25 in radius, and its crown is at y = .07. No two share a silhouette.</summary>
public static partial class Hats
{
    /// <summary>Hat n is at index n - 1.</summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Sprout(), Beanie(), Toadstool(), PartyCone(), Topper(), Ribbon(), Chef(), Propeller(), Cowboy(), Duckling(), Wizard(),
        Teacup(), Pirate(), Antlers(), Brolly(), Viking(), Cake(), Jester(), Saucer(), Halo(), Crown(),
    ];

    /// <summary>
    /// Makes the root, which is given no motion of its own. Builders whose pieces all move skip
    /// this and give the root a null shape.
    /// </summary>
    private static Model Hat(Shape shape) => new("hat", shape);

    /// <summary>
    /// The brim is 22 balls of width .1 on a circle of radius .29, about .083 apart, so they
    /// overlap into a closed band. Fewer than 19 would leave gaps.
    /// </summary>
    private static Model Beanie() => Hat(new Shape()
            .Add(Dome(.3f, .35f).Painted(Soft(0x2EC4B6)).Patterned(Stripes(Vector3.UnitY, .15f, .4f), Soft(0xD8FFF4)))
            .Add(Ball(.05f, .075f, .05f).Placed(At(0, 0, .29f)).Around(22).Toned(Soft(0x22B0A8)), At(0, .01f, 0)))
        .With("bobble", Ball(.115f).Toned(Soft(Cream)).Placed(At(0, .43f, 0)), V(0, .3f, 0), Motion.Rock(9));

    private static Model PartyCone()
    {
        var cone = Cone(.23f, .6f).Toned(Glazed(0xFF5CA8)).Patterned(Stripes(V(.55f, 1, 0), .17f, .42f), Glazed(0xFFE266));
        var tassel = Tube(.022f, .03f, V(0, 0, 0), V(.05f, .13f, 0), V(.14f, .08f, 0)).Around(5).Add(Ball(.05f));
        return Hat(cone.Add(Ball(.055f).Placed(At(0, .02f, .225f)).Around(14), Soft(0x62DCFF)))
            .With("tassel", tassel.Painted(Soft(0x62DCFF)).Placed(At(0, .57f, 0)), V(0, .55f, 0), Motion.Rock(12));
    }

    private static Model Topper() => Hat(new Shape()
        .Add(Puck(.36f, .05f, .022f), Shiny(0x3A3270, .5f))
        .Add(Lathe(0, 0, .21f, 0, .21f, .1f, .25f, .42f, .26f, .48f, .2f, .48f, 0, .48f), Shiny(0x2E2860, .5f), Shiny(0x6254B4, .5f))
        .Add(Puck(.228f, .11f, .02f), Soft(0xFF5C8A), At(0, .05f, 0))
        .Add(PuffyStar(.085f, .03f), Gold, At(0, .12f, .235f)));

    private static Model Ribbon()
    {
        var bow = Bow(.36f).Toned(Glazed(0xFF5C94));
        // Taking the absolute x puts each spot on both loops, so four entries give eight spots:
        // (-.2, .06) is measured as (.2, .06). Depth is left out, so a spot shows on front and
        // back alike. Each pass has its own x and y for its function to keep.
        foreach (var (x, y) in new[] { (.2f, .06f), (.3f, -.08f), (.32f, .13f), (.17f, -.07f) })
            bow = bow.Patterned(point => Vector2.Distance(new(MathF.Abs(point.X), point.Y), new(x, y)) - .032f, Snow);
        return Hat(bow.Placed(Turn(0, -16) * At(0, .15f, .13f)));
    }

    private static Model Chef() => Hat(new Shape()
        .Add(Puck(.235f, .3f).Toned(Snow).Patterned(Wedges(12, .16f), Snow.Shaded()))
        .Add(Torus(.235f, .03f), Soft(0x4C8CF5), At(0, .035f, 0))
        .Add(Ball(.165f).Placed(At(0, .38f, .2f)).Around(6).Add(Ball(.22f, .18f, .22f), At(0, .47f, 0)), Snow.Shaded(.5f), Snow));

    private static Model Propeller()
    {
        var cap = Dome(.3f, .25f).Painted(Glazed(0xFFD23C)).Patterned(Wedges(3), Glazed(Scarlet))
            .Add(Ball(.23f, .028f, .2f), Glazed(0x3C8CFF), Turn(0, 6) * At(0, .02f, .29f))
            .Add(Torus(.292f, .025f), Glazed(0x3C8CFF))
            .Add(Capsule(V(0, .2f, 0), V(0, .42f, 0), .02f), Steel);
        // Around turns the blade half a circle about y and does not mirror it, so the two slant
        // opposite ways, as a propeller's do.
        var blades = Ball(.17f, .022f, .075f).Placed(Turn(0, 28) * At(.18f, 0, 0)).Around(2).Painted(Glazed(0x3CD88C)).Add(Ball(.048f), Gold);
        return Hat(cap).With("blades", blades.Placed(At(0, .42f, 0)), V(0, .42f, 0), new Motion(Spin: V(0, 260, 0), Gust: 3));
    }

    private static Model Cowboy()
    {
        // The brim's width follows the square root of a sine: 0 at both ends, .36 in the middle
        // and still .30 a quarter of the way along, which rounds the outline.
        var curl = Sweep(t => new Vector2(.36f * MathF.Sqrt(Sine(180 * t)), .03f), Vector3.UnitZ,
            V(-.5f, .24f, 0), V(-.44f, .02f, 0), V(0, .01f, 0), V(.44f, .02f, 0), V(.5f, .24f, 0));
        var crown = Dome(.24f, .3f).Add(Ball(.13f, .17f, .18f).Placed(At(.07f, .2f, 0)).Mirrored()).Painted(Soft(0xC87838), Soft(0xF0B068));
        return Hat(new Shape()
            .Add(curl, Soft(0xB8682E), Soft(0xE09A54))
            .Add(crown.Patterned(Below(.11f), Soft(0x6A3448)))
            .Add(PuffyStar(.085f, .03f, 6, .6f), Gold, At(0, .13f, .225f)));
    }

    private static Model Wizard()
    {
        // The radius runs from .27 down to .02 and never reaches 0. The path's last point is also
        // the charm's joint below, so move both together.
        var peak =
            Sweep(t => new(.25f * (1 - t) + .02f), null, V(0, .02f, 0), V(0, .28f, 0), V(.02f, .5f, 0), V(.2f, .66f, 0), V(.33f, .54f, 0));
        var hat = new Shape()
            .Add(Lathe(0, 0, .3f, 0, .44f, -.03f, .44f, .04f, .25f, .06f, 0, .06f), Soft(0x5B4BDB))
            .Add(peak, Soft(0x5B4BDB), Soft(0x9A80FF))
            .Add(Torus(.245f, .04f), Gold, At(0, .09f, 0))
            .Add(PuffyStar(.05f, .015f, 4), Glowing(0xFFF0A0), Turn(20, -16) * At(.06f, .24f, .188f))
            .Add(PuffyStar(.036f, .015f, 4), Glowing(0xFFF0A0), Turn(-22, -16) * At(-.045f, .36f, .152f));
        return Hat(hat).With("charm", PuffyStar(.11f, .05f).Painted(Gold).Placed(At(.35f, .44f, 0)), V(.33f, .54f, 0), Motion.Rock(16));
    }

    private static Model Pirate()
    {
        var wing = Slab(.09f, .2f, -.52f, .02f, -.3f, 0, .3f, 0, .52f, .02f, .5f, .17f, .28f, .17f, .17f, .42f, -.17f, .42f, -.28f, .17f,
            -.5f, .17f);
        var trim = Tube(.024f, .024f, V(0, .45f, 0), V(.2f, .44f, 0), V(.31f, .21f, 0), V(.54f, .2f, 0), V(.55f, .05f, 0)).Mirrored();
        var skull = new Shape()
            .Add(Capsule(V(-.12f, -.12f, 0), V(.12f, -.02f, 0), .02f).Mirrored(), Snow)
            .Add(Ball(.085f, .075f, .035f).Add(Box(.09f, .06f, .05f, .02f), At(0, -.065f, 0)), Snow)
            .Add(Ball(.022f, .025f, .012f).Placed(At(.035f, -.005f, .03f)).Mirrored(), Ink);
        // Serves as both the plume's place and its joint, so the plume swings from its base.
        var quill = V(.2f, .2f, .06f);
        var plume = new Shape()
            .Add(Leaf(.5f, .085f, .03f), Soft(0xE0335A), Soft(0xFF8C8C), Turn(0, 0, -22))
            .Add(Leaf(.38f, .07f, .03f), Snow, Turn(0, 0, -48));
        var front = wing.Painted(Soft(0x2E2860), Soft(0x4C4294)).Add(trim, Gold, At(0, -.015f, .025f)).Add(skull, At(0, .25f, .05f));
        return Hat(new Shape().Add(Dome(.27f, .27f), Soft(0xE0335A), At(0, 0, -.06f)).Add(front, Turn(0, -10) * At(0, .02f, .2f)))
            .With("plume", plume.Placed(At(quill)), quill, Motion.Rock(6));
    }

    private static Model Viking()
    {
        // With 1 - t * t the horn stays thick before it closes to a point: halfway it is .071,
        // where a straight taper would give .048.
        var horn = Sweep(t => new(.095f * (1 - t * t)), null, V(.2f, .12f, .04f), V(.46f, .16f, .08f), V(.5f, .4f, .08f), V(.4f, .56f, .08f));
        return Hat(new Shape()
            .Add(Dome(.3f, .3f).Painted(Steel.Shaded(), Steel).Patterned(point => MathF.Abs(point.X) - .04f, Brass))
            .Add(Puck(.315f, .085f, .025f), Brass, At(0, -.03f, 0))
            .Add(Ball(.022f).Placed(At(0, .013f, .312f)).Around(12), Gold)
            .Add(Cone(.05f, .12f), Gold, At(0, .28f, 0))
            .Add(horn.Mirrored(), Soft(0xF4D4A4), Snow)
            .Add(Torus(.09f, .025f).Placed(Turn(0, 0, -78) * At(.275f, .135f, .052f)).Mirrored(), Brass));
    }

    private static Model Jester()
    {
        // The path must hold at least one point, as the bell is hung .03 below its last.
        static Shape Horn(int hex, params Vector3[] path) =>
            Sweep(t => new(.17f * (1 - t) + .015f), null, path).Toned(Soft(hex)).Add(Ball(.06f), Gold, At(path[^1] - V(0, .03f, 0)));

        var cap = new Shape()
            .Add(Horn(0x3CD0A0, V(0, .04f, 0), V(0, .34f, -.02f), V(0, .6f, .04f), V(0, .56f, .22f)))
            .Add(Torus(.255f, .06f).Painted(Gold).Patterned(Wedges(8), Snow), At(0, .02f, 0));
        // The side horns differ in colour, so they are two separate parts, with x negated by hand
        // and opposite Rock values.
        return Hat(cap)
            .With("hornR", Horn(0xFF4D7E, V(.08f, 0, 0), V(.2f, .36f, 0), V(.46f, .48f, .04f), V(.54f, .28f, .08f)), default, Motion.Rock(4))
            .With("hornL", Horn(0x7C5CF0, V(-.08f, 0, 0), V(-.2f, .36f, 0), V(-.46f, .48f, .04f), V(-.54f, .28f, .08f)), default,
                Motion.Rock(-4));
    }

    private static Model Crown()
    {
        // A spike .26 high that leans 14 degrees outward ends near y = .1 + .252 and z = .235 +
        // .063, which is where the ball sits. Change the lean or the height and the ball must
        // follow.
        var point = new Shape()
            .Add(Lathe(0, 0, .13f, 0, .1f, .08f, 0, .26f), Gold, Size(1, 1, .45f) * Turn(0, 14) * At(0, .1f, .235f))
            .Add(Ball(.042f), Gold, At(0, .36f, .3f));
        // The two sets of three jewels start on opposite sides, so together they alternate every
        // 60 degrees, one under each of the six points.
        return Hat(new Shape()
            .Add(Lathe(0, 0, .2f, 0, .24f, 0, .27f, .17f, .24f, .18f, .2f, .08f, 0, .08f), Brass, Gold)
            .Add(Torus(.245f, .045f), Snow, At(0, .02f, 0))
            .Add(Ball(.21f, .16f, .21f), Soft(0xE0335A), At(0, .15f, 0))
            .Add(point.Around(6))
            .Add(Ball(.04f).Placed(At(0, .13f, .27f)).Around(3), Glazed(0x35D0FF))
            .Add(Ball(.04f).Placed(At(0, .13f, -.27f)).Around(3), Glazed(0xFF4D7E)));
    }
}
