/*
 * Builds the scarves that need no knotted tails. Each method draws a shape around the origin and
 * passes it to Scarf, which makes it the root part; pieces that move on their own are then hung on
 * it through With or WithPair with a pivot and a Motion. Transforms multiply from left to right,
 * so the leftmost acts on the shape first. A pattern is a function of a point that is negative
 * inside the painted region, and a later pattern paints over an earlier one.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

// Scarves without a knot.
public static partial class Scarves
{
    private static Model BowTie() => Scarf(new Shape()
        .Add(Collar(.055f).Toned(Soft(0x6A3CC8)))
        .Add(Bow(.27f).Toned(Glazed(0x8C4CF0)).Patterned(Stripes(V(1, 1, 0), .09f, .3f), Glazed(0xFFB4F0)), At(0, -.06f, Front + .03f)));

    private static Model Bell()
    {
        // The first pattern is the bell's slot: the larger of the two terms is negative only where
        // X is within .012 of the middle and Y is below -.04. The second is the round hole at the
        // slot's upper end.
        var bell = Ball(.125f).Painted(Brass, Gold)
            .Patterned(point => MathF.Max(MathF.Abs(point.X) - .012f, point.Y + .04f), Ink)
            .Patterned(Within(V(0, -.04f, .118f), .028f), Ink)
            .Add(Torus(.122f, .016f), Gold, At(0, .02f, 0));
        // Twelve studs stand 30 degrees apart, and the start at 15 leaves a gap at the very front,
        // where the bell hangs.
        var collar = Collar(.065f).Toned(Glazed(0xE8385C)).Add(Ball(.026f).Placed(Pinned(15, Front - .01f)).Around(12), Gold);
        return Scarf(collar).With("bell", bell.Placed(At(0, -.14f, Front + .04f)), V(0, 0, Front), Motion.Rock(14));
    }

    private static Model Lei()
    {
        int[] petals = [0xFF6CA8, 0xFFF4E0, 0xFF9A3C];
        var lei = Collar(.05f).Painted(Soft(0x3CB868));
        // Twelve steps of 30 degrees close the circle, and 12 divides by both 3 and 2, so the
        // colours and the two heights (-.03 for even i, 0 for odd) also meet without a break. Add
        // changes lei itself, which is why its result can be dropped.
        for (int i = 0; i < 12; i++)
            lei.Add(Blossom(.135f, Soft(petals[i % 3])), Turn(0, -28, i * 40) * At(0, i % 2 * .03f - .03f, 0) * Pinned(i * 30, Front - .01f));
        return Scarf(lei);
    }

    /// <summary>
    /// The tube's outer edge is at Girth + .14, so the cord at Girth + .145 just rests on it. The
    /// four loops have a radius of .122 to clear the tube's .12, and they share its centre line.
    /// </summary>
    private static Model SwimRing() => Scarf(new Shape()
        .Add(Torus(Girth + .02f, .12f).Toned(Glazed(0xFFFFFF)).Patterned(Wedges(4, .45f), Glazed(0xFF6A3C)), At(0, -.04f, 0))
        .Add(Torus(Girth + .145f, .014f), Soft(0xF2D3A0), At(0, -.04f, 0))
        .Add(Torus(.122f, .014f).Placed(Turn(0, 0, 90) * At(0, -.04f, Girth + .02f) * Turn(45)).Around(4), Soft(0xF2D3A0)));

    private static Model Ivy()
    {
        var leaf = Leaf(.24f, .095f, .03f).Painted(Glazed(0x2CA058), Glazed(0x9CE85C));
        // The second ring of leaves is smaller and starts at 20 degrees, half of the 40 between
        // neighbours, so it fills the gaps of the first.
        var wreath = Collar(.045f).Painted(Soft(0x8C5A3C))
            .Add(leaf.Placed(Turn(0, -20, -125) * Pinned(0, Front - .02f)).Around(9))
            .Add(leaf.Placed(Size(.8f) * Turn(0, 25, -70) * Pinned(20, Front - .03f)).Around(9))
            .Add(Ball(.04f).Placed(Pinned(-4, Front + .01f)).Around(9), Glazed(0xFF3C5C));
        var shoot = Tube(.022f, .014f, UpperTail).Painted(Soft(0x4CA850));
        // Starts at 1 because UpperTail[0] is the origin, where the shoot leaves the knot. The
        // leaves alternate between two angles to grow on both sides.
        for (int i = 1; i < UpperTail.Length; i++)
            shoot.Add(leaf, Size(.8f) * Turn(30, 0, i % 2 == 0 ? -110 : 10) * At(UpperTail[i]));
        return Scarf(wreath).With("shoot", shoot.Placed(At(Knot)), Knot, Motion.Flutter());
    }

    private static Model Bumblebee()
    {
        var wing = new Shape()
            .Add(Ball(.26f, .13f, .022f), At(.24f, 0, 0) * Turn(0, 0, 34))
            .Add(Ball(.18f, .09f, .022f), At(.18f, 0, 0) * Turn(0, 0, -6))
            .Painted(Glowing(0x9CDCFF, .6f), Glowing(0xFFFFFF, .7f));
        // The wing's pivot repeats the position it is placed at, so it beats about its root.
        // Change both together.
        return Scarf(Collar(.1f).Toned(Soft(0xFFD028)).Patterned(Wedges(9, .42f), Soft(0x3A2C58)))
            .WithPair("wing", wing.Placed(Turn(18) * At(.22f, .06f, -.44f)), V(.22f, .06f, -.44f), Motion.Flap(10, 3));
    }

    private static Model Pearls()
    {
        var shell = new Shape();
        // Each rib is moved down before it is turned, so the five fan out from a common top, from
        // -44 to 44 degrees.
        for (int i = -2; i <= 2; i++)
            shell.Add(Ball(.04f, .11f, .035f), At(0, -.09f, 0) * Turn(0, 0, i * 22));
        // Twenty pearls of radius .066 on a circle of radius .455 have centres about .142 apart,
        // just over their width of .132. A larger pearl or a higher count makes them overlap.
        return Scarf(Ball(.066f).Placed(Pinned(9, Girth + .04f)).Around(20).Painted(Glazed(0xE890C8), Glazed(0xFFF0F8)))
            .With("shell", shell.Toned(Glazed(0x4CE0D0)).Placed(At(0, -.03f, Front + .02f)), V(0, 0, Front), Motion.Rock(8));
    }

    private static Model Doughnut()
    {
        const float Radius = Girth + .02f;
        int[] sugars = [0xFFFFFF, 0x5CDCFF, 0xFFE84C];
        // The icing covers what lies above a wavy edge that runs between -.037 and .007. The
        // factor 11 must stay whole, or the wave would not meet itself where Atan2 jumps.
        var doughnut = Torus(Radius, .125f).Toned(Soft(0xF0B068))
            .Patterned(point => .022f * MathF.Cos(MathF.Atan2(point.X, point.Z) * 11) - .015f - point.Y, Glazed(0xFF78B8));
        for (int i = 0; i < 26; i++)
        {
            // Rolls the sprinkle, lifts it onto the tube's surface, then carries it round the
            // ring. The lift is 18 + (i * 23 % 45) degrees: 18, 41, 19, 42 and so on, never above
            // 62, so it looks scattered yet is the same on each run.
            var place = Turn(0, 0, i * 67) * On(.125f, 0, 18 + i * 23 % 45) * Pinned(i * 360f / 26, Radius);
            doughnut.Add(Capsule(V(-.022f, 0, 0), V(.022f, 0, 0), .012f), Soft(sugars[i % 3]), place);
        }

        return Scarf(doughnut.Placed(At(0, -.045f, 0)));
    }

    private static Model Ruff()
    {
        // Two rings of six, the second turned by half a step, make twelve points 30 degrees apart,
        // and the twelve gold balls fall on the same angles.
        var point = Leaf(.27f, .11f, .03f).Placed(Turn(0, 122) * At(0, .04f, Girth - .02f));
        return Scarf(Collar(.055f).Painted(Snow)
            .Add(point.Around(6).Toned(Soft(0xFF4D7E)))
            .Add(point.Around(6).Toned(Soft(0x3CD0A0)), Turn(30))
            .Add(Ball(.04f).Placed(At(0, -.125f, Girth + .22f)).Around(12), Gold));
    }

    private static Model Medal()
    {
        var medal = new Shape()
            .Add(Puck(.135f, .04f, .018f), Brass, Turn(0, 90))
            .Add(Torus(.122f, .018f), Gold, Turn(0, 90) * At(0, 0, .04f))
            .Add(PuffyStar(.085f, .03f), Glowing(0xFFF090, .5f), At(0, 0, .04f));
        // White goes on first and the narrower red over it, which leaves a red stripe with white
        // edges. In the other order the white would hide the red.
        var ribbon = Collar(.065f).Toned(Soft(0x3C6CF0))
            .Patterned(point => MathF.Abs(point.Y) - .035f, Snow)
            .Patterned(point => MathF.Abs(point.Y) - .014f, Soft(Scarlet));
        return Scarf(ribbon).With("medal", medal.Placed(Turn(0, -8) * At(0, -.14f, Front + .01f)), V(0, 0, Front), Motion.Rock(9));
    }

    private static Model RainCloud()
    {
        var cloud = new Shape();
        for (int i = 0; i < 14; i++)
            cloud.Add(Ball(i % 2 == 0 ? .125f : .1f), At(0, i % 3 * .015f - .04f, 0) * Pinned(i * 360f / 14, Girth + .02f));
        var bolt = Slab(.04f, .04f, .05f, .1f, -.07f, -.03f, -.005f, -.03f, -.04f, -.15f, .08f, .01f, .015f, .01f);
        var drop = Lathe(0, 0, .055f, .01f, .04f, .07f, 0, .14f).Painted(Glazed(0x3CB4FF));
        // The turn of 36 degrees is half the step between five drops, so none falls right below
        // the bolt. The ring surrounds the axis, hence the default pivot.
        return Scarf(cloud.Painted(Soft(0x9CACEC), Soft(0xE8F4FF)).Add(bolt, Glowing(0xFFDC3C, .7f), At(0, -.11f, Front + .07f)))
            .With("rain", drop.Placed(At(0, -.28f, Front) * Turn(36)).Around(5), default, new Motion(Bob: .02f, Hertz: 1.2f));
    }

    private static Model Serpent()
    {
        var scales = Glazed(0x5CD85C);
        var bands = Glazed(0xFFE84C);
        // Both the first point of the head's tube and its pivot. It lies about .444 from the axis,
        // inside the collar's tube, so the joint stays hidden as the head rocks.
        var neck = V(-.36f, 0, .26f);
        var head = Tube(.08f, .065f, neck, V(-.54f, .04f, .26f), V(-.52f, .22f, .24f)).Painted(scales)
            .Add(new Shape()
                .Add(Ball(.115f, .09f, .135f), scales)
                .Add(Eye(.036f).Placed(On(.108f, 36, 24)).Mirrored())
                .Add(Tube(.012f, .008f, V(0, -.02f, .12f), V(0, -.04f, .19f), V(.03f, -.04f, .23f)).Mirrored(), Scarlet),
                    At(-.52f, .28f, .28f));
        // Rings measures from the origin, so the bands must be painted before the tail is placed
        // at Knot.
        var tail = Tube(.075f, .02f, LowerTail).Painted(scales).Patterned(Rings(.16f, .3f), bands);
        return Scarf(Collar(.085f).Toned(scales).Patterned(Wedges(14, .3f), bands))
            .With("serpentHead", head, neck, Motion.Rock(7, .5f))
            .With("serpentTail", tail.Placed(At(Knot)), Knot, Motion.Flutter());
    }
}
