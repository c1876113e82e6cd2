/*
 * Builds hats out of plants, food, animals and other odd objects, in private builders that fill
 * the Hats.All list. A builder models its pieces, paints and patterns them, moves them into place
 * with matrices and returns a Model. What stays still goes into the shape passed to Hat; what
 * moves is joined with With or WithPair, which take a name, a shape, a joint and a motion. Shape
 * and joint are both in hat coordinates, so shifting one means shifting the other. In a product
 * such as Turn(...) * At(...) the left matrix acts first.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

// Things that were never meant to be hats.
public static partial class Hats
{
    private static Model Sprout()
    {
        var plant = Tube(.035f, .026f, V(0, .02f, 0), V(-.03f, .18f, 0), V(.01f, .32f, 0)).Painted(Soft(0x4CB85A))
            .Add(Leaf(.4f, .14f, .04f), Glazed(0x45C060), Glazed(0xA8F060), Turn(0, -30, -62) * At(0, .3f, 0))
            .Add(Leaf(.32f, .12f, .04f), Glazed(0x45C060), Glazed(0xA8F060), Turn(0, -30, 58) * At(0, .3f, 0));
        return new Model("hat", null).With("plant", plant, V(0, .04f, 0), Motion.Rock(8));
    }

    private static Model Toadstool()
    {
        var cap = Ball(.43f).Without(Below(.02f)).Painted(Glazed(0xE8304E), Glazed(0xFF6A5C));
        // Six spots ring the cap at 20, 80 and so on to 320 degrees; then i = 6, 7 and 8 give 710,
        // 830 and 950, which are 350, 110 and 230, higher up. Each upper spot falls midway between
        // two lower ones. Patterned hands back its result, so the loop must assign it.
        for (int i = 0; i < 9; i++)
            cap = cap.Patterned(Within(On(.43f, i < 6 ? i * 60 + 20 : i * 120 - 10, i < 6 ? 22 : 58).Translation, .085f), Soft(Cream));
        var button = Capsule(V(0, 0, 0), V(0, .14f, 0), .04f).Painted(Soft(Cream)).Add(Dome(.115f, .1f), Glazed(0xFF9A3C), At(0, .12f, 0));
        // The cap is squashed to .74 of its height and then raised by .06, so its cut edge at .02
        // ends at about .075. The pale underside reaches radius .4 at .07 to meet it there.
        return Hat(new Shape()
            .Add(button, Turn(0, 0, -24) * At(.2f, .32f, 0))
            .Add(cap.Add(Torus(.395f, .036f), Glazed(0xE8304E), At(0, .02f, 0)), Size(1, .74f, 1) * At(0, .06f, 0))
            .Add(Lathe(0, -.02f, .24f, -.02f, .27f, .03f, .4f, .07f, 0, .09f), Soft(Cream)));
    }

    private static Model Duckling()
    {
        var yellow = Glazed(0xFFDC3C);
        var head = new Shape()
            .Add(Ball(.15f), yellow)
            .Add(Ball(.085f, .032f, .09f), Glazed(0xFF7A26), At(0, -.025f, .15f))
            .Add(Eye(.032f).Placed(On(.146f, 38, 18)).Mirrored());
        var duck = new Shape()
            .Add(Ball(.21f, .16f, .27f), Glazed(0xFFB028), yellow, At(0, .17f, -.02f))
            .Add(Cone(.11f, .22f), yellow, Turn(0, -48) * At(0, .2f, -.2f))
            .Add(Ball(.05f, .085f, .15f).Placed(Turn(0, 18) * At(.19f, .19f, -.03f)).Mirrored(), Glazed(0xFFC028))
            .Add(head, At(0, .4f, .11f))
            .Add(Ball(.07f, .05f, .07f).Placed(At(0, .04f, .21f)).Around(10), Glazed(0xA8ECFF));
        return new Model("hat", null).With("duck", duck.Placed(Turn(-38)), V(0, .04f, 0), Motion.Rock(5));
    }

    private static Model Teacup()
    {
        var china = Glazed(0xFFFFFF);
        // The band lies where the function is negative, y from .205 to .295. The profile closes at
        // y = .3, a floor for the tea to cover.
        var bowl = Lathe(0, .05f, .12f, .05f, .13f, .09f, .24f, .16f, .27f, .38f, .24f, .39f, .22f, .3f, 0, .3f).Toned(china)
            .Patterned(point => MathF.Abs(point.Y - .25f) - .045f, Glazed(0x58B4FF));
        var cup = new Shape()
            .Add(Lathe(0, 0, .2f, 0, .37f, .07f, .36f, .1f, .2f, .06f, 0, .06f), china)
            .Add(Torus(.355f, .016f), Gold, At(0, .085f, 0))
            .Add(bowl)
            .Add(Torus(.252f, .018f), Gold, At(0, .378f, 0))
            .Add(Puck(.235f, .03f, .01f), Glazed(0xC8743C), At(0, .32f, 0))
            .Add(Torus(.085f, .028f), Gold, Turn(0, 90) * At(.32f, .27f, 0))
            .Add(Heart(.06f, .02f), Glazed(0xFF5C8A), Turn(0, 12) * At(0, .25f, .255f));
        var steam = Tube(.034f, .014f, V(0, .4f, 0), V(.08f, .48f, 0), V(-.07f, .57f, 0), V(.02f, .67f, 0));
        return Hat(cup).With("steam", steam.Painted(Glowing(0xFFFFFF, .7f)), default, new Motion(Bob: .015f, Hertz: .6f, Spin: V(0, 90, 0)));
    }

    private static Model Antlers()
    {
        var antler = Tube(.045f, .03f, V(.11f, .02f, .08f), V(.15f, .24f, .08f), V(.34f, .38f, .08f), V(.36f, .6f, .08f))
            .Add(Tube(.034f, .026f, V(.17f, .22f, .08f), V(.12f, .34f, .1f), V(.13f, .45f, .1f)))
            .Add(Tube(.034f, .026f, V(.3f, .36f, .08f), V(.45f, .37f, .08f), V(.52f, .46f, .08f)))
            .Painted(Soft(0xA8603C), Soft(0xF0C48C))
            .Add(Blossom(.095f, Soft(0xFF9CC0)), Turn(15, -25) * At(.15f, .1f, .15f))
            .Add(Leaf(.15f, .05f, .02f), Soft(0x5CD070), Turn(0, 0, -75) * At(.18f, .08f, .13f));
        return Hat(antler.Mirrored().Add(Blossom(.075f, Snow), Turn(0, -35) * At(0, .08f, .17f)));
    }

    private static Model Brolly()
    {
        var canopy = Lathe(0, .1f, .4f, -.02f, .46f, -.02f, .36f, .16f, .14f, .24f, 0, .25f).Toned(Glazed(0x3CC0FF))
            .Patterned(Wedges(4), Snow)
            .Add(Ball(.03f).Placed(At(0, -.02f, .44f) * Turn(22.5f)).Around(8), Gold)
            .Add(Cone(.03f, .13f), Gold, At(0, .23f, 0));
        var stick = new Shape().Add(Dome(.15f, .1f), Glazed(0xFFD23C), At(0, .02f, 0)).Add(Capsule(V(0, 0, 0), V(0, .48f, 0), .022f), Gold);
        // Raised by .36, the canopy spans y = .46 to .61 on the axis, so the stick's end at .48
        // stays hidden inside it. The joint can be the origin because the spin is about the y
        // axis.
        return Hat(stick).With("canopy", canopy.Placed(At(0, .36f, 0)), default, new Motion(Spin: V(0, 40, 0), Gust: 4));
    }

    private static Model Cake()
    {
        // The icing lies where the function is negative, above an edge that waves between y = .1
        // and .15 with nine drips. The factor 9 must stay whole, or the edge would jump at the
        // back, where Atan2 goes from pi to -pi.
        static Shape Tier(float radius, int sponge) => Puck(radius, .19f, .04f).Toned(Soft(sponge)).Patterned(
            point => .125f + .025f * MathF.Cos(MathF.Atan2(point.X, point.Z) * 9) - point.Y,
            Glazed(Cream));

        var cake = new Shape()
            .Add(Tier(.31f, 0xFF8CB4))
            .Add(Tier(.19f, 0xA8603C), At(0, .18f, 0))
            .Add(Ball(.042f).Placed(At(0, .215f, .25f)).Around(7), Glazed(0xF0284C))
            .Add(Puck(.032f, .17f, .012f).Painted(Snow).Patterned(Stripes(V(.8f, 1, 0), .06f), Soft(0x3CB4FF)), At(0, .36f, 0));
        var flame = Lathe(0, 0, .06f, .02f, .045f, .08f, 0, .17f).Painted(Glowing(0xFF9A2E), Glowing(0xFFF4A0));
        return Hat(cake).With("flame", flame.Placed(At(0, .535f, 0)), V(0, .535f, 0), Motion.Rock(12, 1.7f));
    }

    private static Model Saucer()
    {
        var ship = new Shape()
            .Add(Lathe(0, -.07f, .2f, -.07f, .46f, 0, .2f, .09f, 0, .09f), Glazed(0x8C84D8), Steel)
            .Add(Ball(.035f).Placed(At(0, .035f, .31f)).Around(8), Glowing(0xFFE266))
            .Add(Torus(.19f, .025f), Glazed(0xFF5CA8), At(0, .08f, 0))
            .Add(Dome(.175f, .19f), Glazed(0x5CE07C), Glazed(0xB4FF8C), At(0, .07f, 0))
            .Add(Face(.17f), At(0, .12f, 0))
            .Add(Capsule(V(.06f, .22f, 0), V(.12f, .35f, 0), .012f).Add(Ball(.032f), At(.12f, .35f, 0)).Mirrored(), Glazed(0xB4FF8C));
        var beam = Lathe(.17f, .02f, .06f, .26f).Painted(Glowing(0xFFF8C0), Glowing(0x8CFFD8));
        // The beam stays on the head while the ship moves. The ship's belly hangs to .3 - .07 =
        // .23 and the beam ends at .26, so an overlap of .03 covers the join.
        return Hat(beam).With("ship", ship.Placed(At(0, .3f, 0)), V(0, .3f, 0), new Motion(V(5, 14, 6), .6f, .02f));
    }

    private static Model Halo()
    {
        var wing = new Shape();
        // Feathers of length .32, .26 and .2 fan out at -42, -69 and -96 degrees from one root.
        // Add grows wing in place, so its result can be dropped.
        for (int i = 0; i < 3; i++)
            wing.Add(Leaf(.32f - i * .06f, .07f, .03f), Glowing(0xFFFFFF, .6f), Turn(0, 0, -42 - i * 27) * At(.25f, .32f, .02f));
        var ring = Torus(.22f, .045f).Painted(Glowing(0xFFB828, .7f), Glowing(0xFFF090, .8f)).Placed(Turn(0, 20) * At(0, .32f, 0));
        // The wings are joined to the ring and not to the root, so they follow it as it bobs.
        return new Model("hat", null).With(new Model("ring", ring, V(0, .32f, 0), new Motion(Hertz: .6f, Bob: .025f))
            .WithPair("wing", wing, V(.24f, .32f, 0), Motion.Flap(12, 1.2f)));
    }
}
