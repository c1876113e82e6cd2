/*
 * Builds the numbered pet models, read by index for the preview sheet and for the figures that
 * PetLooks adds to the world. All is filled once by calling the builders in order, so the order
 * fixes which pet a number names. Still pieces go into the shape given to Pet; moving ones are
 * joined by With, or by WithPair when a part modelled on the +x side is needed on both. Several
 * bodies are modelled about the origin and lifted at the end, while their moving parts and joints
 * are already in pet coordinates, so a change of lift must be carried over to them.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The companions, each about two thirds of a unit tall. No two share a silhouette.</summary>
public static class Pets
{
    /// <summary>Pet n is at index n - 1.</summary>
    public static IReadOnlyList<Model> All { get; } =
        [Wisp(), Chick(), Snail(), Bee(), Cactus(), Ghost(), Crab(), Jellyfish(), Bat(), Whale(), Moth(), Dragon()];

    /// <summary>
    /// The root's name matters: the clips in PetLooks move, turn and stretch "pet" by that name.
    /// </summary>
    private static Model Pet(Shape shape) => new("pet", shape);

    private static Model Wisp()
    {
        var pale = Glowing(0xDFFFF0, .65f);
        var body = Lathe(0, 0, .17f, 0, .28f, .16f, .23f, .38f, .08f, .5f, 0, .56f).Painted(Glowing(0x3FD8C8, .65f), pale)
            .Add(Tube(.06f, .018f, V(0, .47f, 0), V(.01f, .6f, 0), V(.1f, .68f, 0), V(.16f, .62f, 0)), pale)
            .Add(Ball(.045f), Glowing(0xFFE566), At(.18f, .57f, 0))
            .Add(Face(.27f), Turn(0, 6) * At(0, .22f, 0));
        var wing = new Shape()
            .Add(Ball(.15f, .07f, .025f), Turn(0, 0, 32) * At(.33f, .36f, -.08f))
            .Add(Ball(.1f, .05f, .02f), Turn(0, 0, -8) * At(.32f, .24f, -.08f));
        return Pet(body).WithPair("wing", wing.Painted(Glowing(0xFFFFFF, .7f)), V(.2f, .28f, -.08f), Motion.Flap(20, 3));
    }

    private static Model Chick()
    {
        var down = Soft(0xFFE45C);
        // Cuts the shell away above a zigzag edge. The absolute remainder is the distance to the
        // nearest whole number, 0 to .5, so eight teeth run between y = -.12, as at the front, and
        // -.03, as at 22.5 degrees. The shell is .025 wider than the body, so what is left shows
        // outside it.
        var shell = Ball(.275f, .27f, .275f).Painted(Snow.Shaded(.4f), Snow).Without(point =>
            -.12f + .18f * MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Z) * 8 / MathF.Tau, 1)) - point.Y);
        var body = Ball(.25f).Painted(Soft(0xFFC030), down)
            .Add(shell)
            .Add(Face(.25f, hasMouth: false), Turn(0, -6))
            .Add(Cone(.05f, .09f), Glazed(0xFF7A26), Turn(0, 90) * On(.24f, 0, 6));
        for (int i = -1; i <= 1; i++)
            body.Add(Leaf(.17f - Math.Abs(i) * .03f, .04f, .03f), down, Turn(0, 0, i * 38) * At(0, .22f, 0));
        body.Add(Capsule(V(.1f, -.22f, 0), V(.11f, -.33f, 0), .018f).Add(Ball(.06f, .022f, .075f), At(.12f, -.335f, .03f)).Mirrored(),
            Soft(Beak));
        var wing = Leaf(.19f, .075f, .035f).Painted(down).Placed(Turn(0, 0, -68) * At(.21f, .37f, 0));
        return Pet(body.Placed(At(0, .35f, 0))).WithPair("wing", wing, V(.21f, .37f, 0), Motion.Flap(18, 2.4f));
    }

    private static Model Snail()
    {
        var skin = Soft(0xFFE4B0);
        // Bends a flat spiral onto the shell, whose half axes are .15, .24 and .24: .0576 is .24
        // squared, so a point .12 from the centre rises by .15 * sqrt(.75) = .13. A vertex more
        // than .24 out would give the root of a negative number, NaN. The coil is turned on its
        // side afterwards to match the shell's short x axis.
        var coil = Tube(.022f, .03f, Spiral(.18f, 2, 15)).Reshaped(vertex => vertex with
        {
            Position = vertex.Position + Vector3.UnitY * .15f * MathF.Sqrt(1 - vertex.Position.LengthSquared() / .0576f),
        });
        var shell = Ball(.15f, .24f, .24f).Toned(Glazed(0xFF6C9C)).Add(coil.Placed(Turn(0, 0, -90)).Mirrored(), Glazed(0xFFE0EC));
        var body = Tube(.035f, .12f, V(0, .04f, -.46f), V(0, .07f, -.1f), V(0, .07f, .22f), V(0, .26f, .22f)).Toned(skin)
            .Add(shell, At(0, .33f, -.12f));
        var stalk = Tube(.022f, .016f, V(.05f, .12f, 0), V(.07f, .2f, 0), V(.12f, .27f, 0)).Add(Ball(.04f), At(.12f, .27f, 0));
        var head = Ball(.16f).Add(stalk.Mirrored()).Painted(skin).Add(Face(.16f));
        // The body turns by -50 and the head by only -10, so the face looks nearer the front. The
        // joint lies on the neck as it stands after the body's turn: the path's end at z = .22
        // goes to x = -.17, z = .14.
        return Pet(body.Placed(Turn(-50))).With("face", head.Placed(Turn(-10) * At(-.18f, .33f, .16f)), V(-.17f, .2f, .14f), Motion.Rock(7));
    }

    private static Model Bee()
    {
        var dark = Soft(0x4A3058);
        var feeler = Tube(.014f, .012f, V(.07f, .2f, .1f), V(.09f, .33f, .13f), V(.16f, .37f, .17f)).Add(Ball(.036f), At(.16f, .37f, .17f));
        // Max keeps only what both functions mark, so the stripes stop at z = .12 and leave the
        // face clear. At z = .2 the second term is .08, above zero whatever the stripes give.
        var body = Ball(.24f, .235f, .29f).Toned(Soft(0xFFD830))
            .Patterned(point => MathF.Max(Stripes(Vector3.UnitZ, .15f, .48f)(point - V(0, 0, .06f)), point.Z - .12f), dark)
            .Add(Face(.235f), At(0, 0, .052f))
            .Add(Cone(.06f, .15f), dark, Turn(0, -90) * At(0, 0, -.27f))
            .Add(feeler.Mirrored(), dark)
            .Add(Ball(.035f, .06f, .035f).Placed(At(.1f, -.23f, .06f)).Mirrored(), dark);
        var wing = Ball(.19f, .11f, .02f).Painted(Glowing(0xA8E0FF, .6f), Glowing(0xFFFFFF, .7f))
            .Placed(Turn(10, 0, 36) * At(.3f, .55f, -.08f));
        return Pet(body.Placed(At(0, .29f, 0))).WithPair("wing", wing, V(.14f, .45f, -.06f), Motion.Flap(16, 7));
    }

    private static Model Cactus()
    {
        var green = Soft(0x6CDC78);
        var body = Tube(.16f, .185f, V(0, .2f, 0), V(0, .45f, 0)).Toned(green)
            .Add(Face(.185f), At(0, .41f, 0))
            .Add(Blossom(.1f, Soft(0xFF6CA8)), Turn(0, -50, -20) * At(.07f, .63f, .03f))
            .Add(Lathe(0, 0, .15f, 0, .16f, .02f, .2f, .17f, 0, .17f).Add(Puck(.225f, .08f, .03f), At(0, .14f, 0)).Toned(Soft(0xF0804C)));
        // Spines stand at 70 to 286 degrees in steps of 27, which leaves the front clear for the
        // face, and their height angle cycles through 12, 34 and 56. Radius .175 is .01 inside the
        // body, so they are rooted in it.
        for (int i = 0; i < 9; i++)
            body.Add(Cone(.014f, .06f), Snow, Turn(0, 90) * On(.175f, 70 + i * 27, 12 + i % 3 * 22) * At(0, .44f, 0));
        // The arms differ in height and length, so they are two parts and not a mirrored pair.
        // Each joint equals the first point of its tube.
        return Pet(body)
            .With("armR", Tube(.055f, .066f, V(.12f, .33f, 0), V(.31f, .32f, 0), V(.31f, .5f, 0)).Toned(green), V(.12f, .33f, 0),
                Motion.Rock(10))
            .With("armL", Tube(.05f, .06f, V(-.12f, .3f, 0), V(-.3f, .28f, 0), V(-.3f, .41f, 0)).Toned(green), V(-.12f, .3f, 0),
                Motion.Rock(10));
    }

    private static Model Ghost()
    {
        var sheet = Lathe(0, .1f, .26f, .08f, .25f, .3f, .25f, .56f, .12f, .68f, 0, .68f)
            .Add(Ball(.08f, .1f, .08f).Placed(At(0, .1f, .185f)).Around(7))
            .Painted(Glowing(0xB8A8FF, .6f), Glowing(0xFFFFFF, .6f))
            .Add(Face(.25f, hasMouth: false), At(0, .41f, 0))
            .Add(Ball(.035f, .045f, .015f), Soft(0x8C3468), At(0, .38f, .246f));
        var arm = Tube(.07f, .04f, V(.2f, .32f, .04f), V(.32f, .34f, .07f), V(.37f, .43f, .08f)).Painted(Glowing(0xE4DCFF, .6f));
        return Pet(sheet).WithPair("arm", arm, V(.2f, .32f, .04f), Motion.Flap(14, .9f));
    }

    private static Model Crab()
    {
        var shell = Glazed(0xFF6448);
        var side = new Shape()
            .Add(Capsule(V(.09f, .3f, .08f), V(.11f, .44f, .09f), .022f), shell)
            .Add(Ball(.07f), Snow, At(.11f, .47f, .09f))
            .Add(Eye(.045f), At(.105f, .475f, .148f))
            .Add(Ball(.045f, .028f, .015f), Glowing(0xFFC0B8, .6f), Turn(28) * At(.14f, .22f, .178f));
        // The legs turn by -28, 0 and 28 degrees, front to back, and their feet reach x = .36, .31
        // and .26. They are added to side in place, so this must come before body mirrors it.
        for (int i = 0; i < 3; i++)
            side.Add(Tube(.03f, .018f, V(.16f, .15f, 0), V(.33f, .17f, 0), V(.36f - i * .05f, .02f, 0)), shell.Shaded(), Turn(i * 28 - 28));
        var claw = Tube(.035f, .035f, V(.22f, .24f, .04f), V(.35f, .27f, .07f), V(.37f, .38f, .08f))
            .Add(Leaf(.24f, .075f, .06f), Turn(0, 0, -24) * At(.38f, .35f, .08f))
            .Add(Leaf(.17f, .05f, .045f), Turn(0, 0, 32) * At(.36f, .37f, .08f));
        var body = Ball(.27f, .165f, .21f).Toned(shell).Placed(At(0, .21f, 0))
            .Add(side.Mirrored())
            .Add(Smile(.05f, .02f), At(0, .235f, .208f));
        return Pet(body).WithPair("claw", claw.Toned(shell), V(.22f, .24f, .04f), Motion.Flap(11, 1.3f));
    }

    private static Model Jellyfish()
    {
        var bell = Dome(.28f, .29f).Painted(Glowing(0xF078E0, .55f), Glowing(0xFFD0F8, .55f))
            .Patterned(Within(V(.12f, .25f, .08f), .05f), Glowing(0xFFFFFF, .7f))
            .Add(Ball(.06f, .045f, .06f).Placed(At(0, 0, .255f)).Around(14), Glowing(0xC868F0, .55f))
            .Add(Face(.24f), At(0, .085f, .031f));
        var jelly = Pet(bell.Placed(At(0, .42f, 0)));
        for (int i = 0; i < 5; i++)
        {
            // The roots stand in two rows, z = -.08 for even i and .12 for odd, with x from -.19
            // to .19. The middle tentacle is the longest at .4; the outer two are .3.
            var root = V((i - 2) * .095f, .42f, i % 2 * .2f - .08f);
            float length = .4f - Math.Abs(i - 2) * .05f;
            // The points zigzag by .035 to either side and drift outward. The last point of
            // tentacle 4 is moved by -.035 + 2 * 4 * .012 = .061 in x and by -.3 in y.
            var path = Enumerable.Range(0, 5)
                .Select(step => root + V((step % 2 - .5f) * .07f + (i - 2) * step * .012f, -length * step / 4, 0));
            // The query reads i when it runs, so it must be spread into an array inside the loop;
            // run later, it would see a changed i.
            var tentacle = Tube(.034f, .018f, [.. path]).Painted(Glowing(0x7CD8FF, .6f), Glowing(0xD88CF8, .6f));
            jelly.With($"tentacle{i}", tentacle, root, Motion.Rock(10, .7f + i * .06f));
        }

        return jelly;
    }

    private static Model Bat()
    {
        var fur = Soft(0x9078E8);
        // The ear is flattened before its lining is added, so the lining keeps its own thickness.
        var ear = Cone(.1f, .25f).Painted(fur)
            .Placed(Size(1, 1, .6f))
            .Add(Leaf(.15f, .045f, .02f), Soft(Blush), Turn(0, -12) * At(0, .03f, .05f));
        var body = Ball(.22f).Toned(fur)
            .Add(Face(.22f))
            .Add(ear.Placed(Turn(0, 0, -20) * At(.1f, .14f, 0)).Mirrored())
            .Add(Cone(.016f, .045f).Placed(Turn(0, 180) * At(.026f, -.008f, .222f)).Mirrored(), Snow)
            .Add(Ball(.035f, .05f, .035f).Placed(At(.07f, -.22f, 0)).Mirrored(), fur.Shaded());
        var wing = Slab(.03f, .1f, 0, .05f, .17f, .2f, .38f, .02f, .39f, -.1f, .28f, -.02f, .23f, -.14f, .14f, -.04f, .07f, -.13f, 0, -.06f)
            .Painted(Soft(0xC85CC0), Soft(0x5C48B8));
        return Pet(body.Placed(At(0, .29f, 0))).WithPair("wing", wing.Placed(At(.17f, .33f, -.04f)), V(.17f, .33f, -.04f),
            Motion.Flap(24, 2.6f));
    }

    private static Model Whale()
    {
        var blue = Glazed(0x4CA8FF);
        // The face turns by 22 within a body turned by -42, so it ends at -20, nearer the front.
        var sideways = Turn(-42);
        var back = Tube(.2f, .045f, V(0, .22f, -.04f), V(0, .16f, -.32f), V(0, .3f, -.46f), V(0, .4f, -.47f));
        // The tail is joined before the paint, so the blue and the white below .16 run over both.
        // The fins come after and keep their plain blue.
        var body = Ball(.27f, .24f, .28f).Placed(At(0, .24f, .03f)).Add(back).Toned(blue)
            .Patterned(Below(.16f), Snow)
            .Add(Leaf(.22f, .085f, .035f).Placed(Turn(0, 0, -55)).Mirrored(), blue, Turn(50) * At(0, .38f, -.47f))
            .Add(Leaf(.18f, .07f, .03f).Placed(Turn(0, 0, -115) * At(.23f, .17f, .03f)).Mirrored(), blue)
            .Add(Face(.262f), Turn(22) * At(0, .23f, .045f));
        var spout = Tube(.02f, .04f, V(0, .46f, 0), V(.01f, .68f, 0), V(.13f, .66f, 0), V(.15f, .6f, 0)).Around(3);
        return Pet(body.Placed(sideways))
            .With("spout", spout.Painted(Glowing(0xB4F4FF, .6f)), default, new Motion(Hertz: 1.4f, Bob: .018f, Spin: V(0, 70, 0)));
    }

    private static Model Moth()
    {
        var fuzz = Soft(0xFFF4DC);
        var body = Ball(.155f).Painted(fuzz).Add(Face(.155f)).Placed(At(0, .42f, .04f))
            .Add(Ball(.09f, .17f, .09f).Toned(fuzz).Patterned(Stripes(Vector3.UnitY, .08f, .35f), Soft(0xFFA86C)), At(0, .17f, 0))
            .Add(Tube(.012f, .022f, V(.04f, .55f, .04f), V(.06f, .68f, .04f), V(.14f, .72f, .04f)).Mirrored(), Soft(0xFF8C5C));
        // The ball is moved by its own length so that the lobe's root is at x = 0 for turning. The
        // spots are set before that: for length .24 they centre on .084, later .324, with radii of
        // about .091 and .05. The smaller must come second to lie on top.
        static Shape Lobe(float length, float width) => Ball(length, width, .022f).Painted(Glowing(0xFF6C5C, .45f), Glowing(0xFFB83C, .45f))
            .Patterned(point => Vector2.Distance(point.XY(), new(length * .35f, 0)) - width * .55f, Glowing(Cream, .6f))
            .Patterned(point => Vector2.Distance(point.XY(), new(length * .35f, 0)) - width * .3f, Glowing(0x7C4CE0, .5f))
            .Placed(At(length, 0, 0));

        var wing = new Shape().Add(Lobe(.24f, .165f), Turn(0, 0, 34)).Add(Lobe(.18f, .115f), Turn(0, 0, -42) * At(0, -.02f, -.01f));
        return Pet(body).WithPair("wing", wing.Placed(At(.03f, .3f, -.08f)), V(.03f, .3f, -.08f), new Motion(V(0, 24, 0), 1.7f, Gust: 1.2f));
    }

    private static Model Dragon()
    {
        var scales = Glazed(0xFF5C6C);
        var horn = Soft(0xFFE08C);
        var head = Ball(.2f).Toned(scales)
            .Add(Face(.2f, hasMouth: false), Turn(0, -6))
            .Add(Ball(.11f, .07f, .09f), Glazed(0xFF9C94), At(0, -.06f, .15f))
            .Add(Ball(.012f).Placed(At(.035f, -.035f, .228f)).Mirrored(), Ink)
            .Add(Sweep(t => new(.05f * (1 - t)), null, V(.09f, .13f, 0), V(.17f, .24f, -.02f), V(.14f, .35f, -.05f)).Mirrored(), horn)
            .Add(Cone(.04f, .1f), horn, At(0, .18f, 0));
        var body = Ball(.155f, .17f, .15f).Toned(scales).Patterned(Within(V(0, -.02f, .14f), .115f), horn).Placed(At(0, .18f, 0))
            .Add(Ball(.06f, .04f, .08f).Placed(At(.1f, .04f, .06f)).Add(Ball(.04f), At(.125f, .23f, .11f)).Mirrored(), scales)
            .Add(head, At(0, .46f, .03f));
        // The tail's first point is its joint and lies inside the body, so no gap opens when it
        // swings.
        var tail = Tube(.07f, .022f, V(0, .12f, -.08f), V(.14f, .02f, -.24f), V(.34f, .04f, -.2f), V(.38f, .13f, -.14f)).Painted(scales)
            .Add(Leaf(.14f, .06f, .03f), horn, Turn(0, 0, -20) * At(.375f, .11f, -.14f));
        // The outline starts at its own origin, so placing it at the joint hinges the wing on that
        // corner.
        var wing = Slab(.025f, .1f, 0, 0, .12f, .24f, .32f, .2f, .22f, .13f, .25f, .03f, .15f, .04f, .12f, -.05f).Toned(Soft(0xFFB048));
        return Pet(body)
            .With("dragonTail", tail, V(0, .12f, -.08f), new Motion(V(0, 14, 0), .8f, Gust: 2))
            .WithPair("wing", wing.Placed(Turn(14) * At(.12f, .29f, -.1f)), V(.12f, .29f, -.1f), Motion.Flap(16, 2));
    }
}
