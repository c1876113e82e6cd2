/*
 * Builds the hero's bodies, one method for each animal or machine, and turns them into models for
 * the list All. Each method fills a Body with skull, eyes, ear, tail, paw and foot, mostly through
 * the small helpers at the end. Skull and eyes are measured from the centre of the ball, the other
 * parts from the floor between the feet. Ear, paw and foot are modelled on the side of positive x
 * alone.
 */
using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The hero's bodies. Faces sit high on the ball so that they read from above, and ears leave the crown free for a hat.</summary>
public static class Bodies
{
    /// <summary>
    /// The surface of the ball. Features are set at Skin plus or minus a little: plus stands them
    /// proud of it, minus sinks them in.
    /// </summary>
    private const float Skin = Body.Radius;

    /// <summary>Body n is at index n - 1.</summary>
    public static IReadOnlyList<Model> All { get; } =
        Array.ConvertAll([Mouse(), Tabby(), Panda(), Lop(), Fox(), Frog(), Axolotl(), Penguin(), Robot()], body => body.ToModel());

    /// <summary>
    /// The plainest of the bodies: the shared face and limbs, with just the round ears and the thin
    /// tail of its own.
    /// </summary>
    private static Body Mouse()
    {
        // The pink lining is a thinner ball pushed .06 forward, so that it shows through the front
        // of the ear and not at the back.
        var ear = new Shape()
            .Add(Ball(.205f, .205f, .085f), Soft(Cream))
            .Add(Ball(.135f, .135f, .04f), Glowing(0xFF8AA0, .4f), Glowing(0xFFB8C0, .4f), At(0, 0, .06f));
        return new Body(
            Skull: Fur(0xFFDCC8, 0xFFFCF4).Add(Cheeks()).Add(Muzzle(0xFF6F8E)),
            Eyes: Eyes(),
            Ear: ear.Placed(Turn(18, -22) * At(.39f, .91f, -.1f)),
            Tail: Tube(.035f, .02f, V(0, .2f, -.3f), V(-.08f, .08f, -.55f), V(-.3f, .16f, -.6f), V(-.38f, .36f, -.5f)).Painted(0xFFB3A8),
            Paw: Paw(Soft(Cream)),
            Foot: Foot(0xFFB3A8));
    }

    private static Body Tabby()
    {
        var stripe = Soft(0xE0702A);
        var skull = Fur(0xFFA850, 0xFFC878).Patterned(Within(V(0, -.1f, .4f), V(.24f, .2f, .3f)), Soft(Cream));
        // Three stripes on the forehead, .105 apart. The middle one reaches .12 up and down, the
        // outer two .10.
        for (int i = -1; i <= 1; i++)
            skull = skull.Patterned(Within(V(i * .105f, .37f, .24f), V(.03f, .12f - Math.Abs(i) * .02f, .3f)), stripe);
        // A pattern covers the points where its function is negative, so the larger of two
        // functions leaves what both cover. Here the bands are kept to z below .05, which spares
        // the face.
        skull = skull.Patterned(point => MathF.Max(Stripes(Vector3.UnitY, .14f, .4f)(point), point.Z - .05f), stripe);
        var whiskers = new Shape()
            .Add(Tube(.01f, .006f, V(.36f, .08f, .28f), V(.55f, .13f, .29f)))
            .Add(Tube(.01f, .006f, V(.37f, .03f, .28f), V(.56f, .02f, .29f)));
        // The second radius is the larger one, so this tail thickens towards its tip.
        var tail = Tube(.06f, .075f, V(0, .2f, -.3f), V(-.1f, .12f, -.6f), V(-.34f, .3f, -.6f), V(-.36f, .62f, -.5f));
        return new Body(
            Skull: new Shape().Add(skull).Add(Muzzle(0xFF6F8E)).Add(whiskers.Mirrored(), Ink),
            Eyes: Eyes(),
            Ear: PointedEar(.17f, .34f, Soft(0xFFB862), Blush).Placed(Turn(12, -6, -33) * At(.29f, .8f, 0)),
            Tail: tail.Painted(Soft(0xFFB862)).Patterned(Stripes(V(-.5f, 1, 0), .15f, .4f), stripe),
            Paw: Paw(Soft(Cream)),
            Foot: Foot(Soft(Cream)));
    }

    private static Body Panda()
    {
        var black = Soft(0x3A3260);
        // The patch lies on the fur and would bury eyes at their usual depth. The layers therefore
        // step outwards from Skin: the patch at -.028, the white at +.004 and the eye at +.016.
        var patch = Ball(.1f, .135f, .04f).Placed(Turn(0, 0, 28) * On(Skin - .028f, 25, 17)).Mirrored();
        return new Body(
            Skull: Fur(0xE4DCF4, 0xFFFFFF).Add(patch, black).Add(Cheeks(47)).Add(Muzzle(Ink, 1.35f)),
            Eyes: new Shape()
                .Add(Ball(.056f, .066f, .02f).Placed(On(Skin + .004f, 23, 19)).Mirrored(), Glowing(0xFFFFFF, .7f))
                .Add(Eyes(.054f, Skin + .016f, 22.5f)),
            Ear: Ball(.15f, .15f, .1f).Toned(black).Placed(Turn(10, -10) * At(.37f, .9f, -.04f)),
            Tail: Ball(.11f).Painted(black).Placed(At(0, .2f, -.4f)),
            Paw: Paw(black),
            Foot: Foot(black));
    }

    private static Body Lop()
    {
        // Rises from the crown to 1.04, bends outwards and hangs down to .46 beside the face.
        var path = new[] { V(.22f, .86f, 0), V(.42f, 1.04f, 0), V(.6f, .88f, .02f), V(.6f, .46f, .06f) };
        // The ear widens along its length, and the root closes it in a round tip. It hardly acts
        // before the end: the factor is .998 halfway, .75 at t = .9 and 0 at t = 1.
        var ear = Sweep(t => new Vector2(.075f + .12f * t, .07f) * MathF.Sqrt(1 - MathF.Pow(t, 8)), V(-1, 0, 1), path);
        return new Body(
            Skull: Fur(0xC8B0F4, 0xEADCFF)
                .Patterned(Within(V(0, -.02f, .42f), V(.17f, .15f, .3f)), Snow)
                .Add(Cheeks())
                .Add(Muzzle(0xFF6F8E))
                .Add(Box(.036f, .066f, .02f, .009f).Placed(At(.019f, 0, 0)).Mirrored(), Glowing(0xFFFFFF), On(Skin + .004f, 0, .5f)),
            Eyes: Eyes(),
            Ear: ear.Painted(Soft(0x9A78E0), Soft(0xD4BCFF)),
            Tail: Ball(.085f).Placed(At(0, 0, .07f)).Around(5).Add(Ball(.12f)).Painted(Snow).Placed(Turn(0, 90) * At(0, .2f, -.44f)),
            Paw: Paw(Snow),
            Foot: Foot(Snow, 1.3f));
    }

    private static Body Fox()
    {
        var dark = Soft(0x5A2E48);
        // Taking the absolute value of x lets one ellipsoid on the right paint both cheeks.
        var skull = Fur(0xF0602A, 0xFF8C3C)
            .Patterned(point => Within(V(.24f, -.09f, .36f), V(.29f, .25f, .4f))(point with { X = MathF.Abs(point.X) }), Soft(Cream))
            .Add(Cone(.13f, .2f).Placed(Size(1, 1, .6f) * Turn(-20, 0, -92) * At(.35f, 0, .16f)).Mirrored(), Soft(Cream))
            .Add(Ball(.085f, .06f, .09f), Soft(Cream), On(Skin - .015f, 0, 6))
            .Add(Ball(.04f, .03f, .03f), Shiny(Ink), On(Skin + .07f, 0, 8))
            .Add(Ball(.036f, .022f, .012f).Placed(On(Skin, 21, 35)).Mirrored(), Soft(Cream));
        // Starts .04 thick, swells to about .21 near the middle and closes to 0 at the tip. The
        // power of 1.15 moves the thickest place a little towards the tip.
        var brush = Sweep(t => new(.19f * Sine(180 * MathF.Pow(t, 1.15f)) + .04f * (1 - t)), null,
            V(0, .2f, -.3f), V(-.12f, .14f, -.6f), V(-.4f, .36f, -.62f), V(-.46f, .8f, -.5f));
        // The dark tip of the ear is painted before the ear is placed, so .29 is measured along
        // the ear itself, which is .46 tall. The pale end of the tail is centred on the last point
        // of the brush's path; move the two together.
        return new Body(
            Skull: skull,
            Eyes: Eyes(),
            Ear: PointedEar(.18f, .46f, Soft(0xFF8C3C), Cream).Patterned(Above(.29f), dark).Placed(Turn(12, -6, -34) * At(.28f, .78f, -.02f)),
            Tail: brush.Toned(Soft(0xFF8C3C)).Patterned(Within(V(-.46f, .8f, -.5f), .3f), Soft(Cream)),
            Paw: Paw(dark),
            Foot: Foot(dark));
    }

    private static Body Frog()
    {
        var green = Soft(0xA8EC5C);
        // The eyes bulge out of the top of the head, so this place serves the green bump, the
        // white and the eye.
        var socket = On(.43f, 36, 27);
        var skull = Fur(0x6CCC50, 0xB4F068).Patterned(Within(V(0, -.2f, .36f), V(.42f, .22f, .4f)), Soft(0xFFF8C8));
        // Pairs of degrees around and up. They all lie 80 degrees or more from the front, which
        // keeps the spots off the face.
        foreach (var (around, up) in new[] { (100, 30), (-110, 22), (160, 40), (-150, 15), (135, 10), (-80, 50) })
            skull = skull.Patterned(Within(On(Skin, around, up).Translation, .075f), Soft(0x48B060));
        // Turns the white and the eye within the bump, so that the look can be changed without
        // moving the bump.
        var gaze = Turn(-22, 16) * socket;
        // The mouth runs through seven points from -21 to 21 degrees. Their height grows with the
        // square of i, from 5 in the middle to 13.1 at the corners, which bends it into a smile.
        // Ear and tail are empty shapes, since the bumps take the place of ears.
        return new Body(
            Skull: skull
                .Add(Ball(.155f).Placed(socket).Mirrored(), green)
                .Add(Ball(.115f, .115f, .06f).Placed(At(0, 0, .105f) * gaze).Mirrored(), Glowing(0xFFFFFF, .6f))
                .Add(Tube(.012f, .012f, [.. Enumerable.Range(-3, 7).Select(i => On(Skin + .004f, i * 7, 5 + i * i * .9f).Translation)]), Ink)
                .Add(Cheeks(45)),
            Eyes: Eye(.078f).Placed(At(0, 0, .15f) * gaze).Mirrored(),
            Ear: new Shape(),
            Tail: new Shape(),
            Paw: Paw(green),
            Foot: Toes(green));
    }

    private static Body Axolotl()
    {
        // Three feathery gills stand in for the ear, at -46, -69 and -92 degrees. Each is moved
        // out by .39 before it is turned, so they spread like a fan around a point at height .56.
        var frills = new Shape();
        for (int i = 0; i < 3; i++)
        {
            var frill = Tube(.04f, .03f, V(0, 0, 0), V(0, .26f, 0));
            // The tufts shrink towards the tip, with radii of .075, .063 and .051.
            for (int tuft = 0; tuft < 3; tuft++)
                frill.Add(Ball(.075f - tuft * .012f, .04f, .03f), At(0, .13f + tuft * .06f, 0));
            frills.Add(frill, Soft(0xFF7CA8), Glowing(0xF03C8C, .4f), At(0, .39f, 0) * Turn(0, 0, -46 - i * 23) * At(0, .56f, 0));
        }

        // A flat tail: .085 wide at the root, .17 at t = .4 and 0 at the end, while it thins out
        // evenly.
        var fin = Sweep(t => new Vector2(.17f * Sine(30 + 150 * t), .06f * (1 - t)), Vector3.UnitY,
            V(0, .2f, -.3f), V(-.05f, .2f, -.6f), V(-.4f, .3f, -.75f));
        return new Body(
            Skull: Fur(0xFFA8C4, 0xFFDCE8)
                .Add(Smile(.1f, .03f), On(Skin + .002f, 0, 8))
                .Add(Ball(.075f, .048f, .02f).Placed(On(Skin - .012f, 45, 5)).Mirrored(), Glowing(0xFF78A4, .5f)),
            Eyes: Eyes(.072f, around: 29),
            Ear: frills,
            Tail: fin.Toned(Soft(0xFF9CC0)),
            Paw: Paw(Soft(0xFFC4D8)),
            Foot: Toes(Soft(0xFF9CC0)));
    }

    private static Body Penguin()
    {
        var navy = Soft(0x3C6CD0);
        // The white face is one ellipsoid mirrored through the absolute value of x, and a second
        // patch below joins it to the belly.
        var skull = Fur(0x3458B8, 0x5C98F0)
            .Patterned(point => Within(V(.15f, .06f, .38f), V(.21f, .25f, .3f))(point with { X = MathF.Abs(point.X) }), Snow)
            .Patterned(Within(V(0, -.3f, .3f), .3f), Snow)
            .Add(Cheeks(36))
            .Add(Cone(.075f, .15f), Glazed(Beak), Turn(0, 90) * Size(1.2f, .75f, 1) * On(Skin - .02f, 0, 9));
        // The crest takes the place of the ear: three leaves, each .03 shorter than the last and
        // 24 degrees further over.
        var crest = new Shape();
        for (int i = 0; i < 3; i++)
            crest.Add(Leaf(.26f - i * .03f, .045f, .025f), Glowing(0xFFD23C, .4f), Turn(0, 0, -52 - i * 24) * At(.33f, .8f, .12f));
        // The flippers are leaves in place of the usual paw, and the eyes stand closer together,
        // at 20 degrees, to fit the white of the face.
        return new Body(
            Skull: skull,
            Eyes: Eyes(around: 20),
            Ear: crest,
            Tail: Leaf(.3f, .13f, .05f).Painted(navy).Placed(Turn(0, -80) * At(0, .16f, -.28f)),
            Paw: Leaf(.3f, .09f, .045f).Painted(navy).Placed(Turn(-35, 0, -128) * At(.3f, .32f, .18f)),
            Foot: Toes(Soft(0xFFA52E)));
    }

    private static Body Robot()
    {
        var light = Glowing(0x6CFFE4);
        // The dark screen is painted after the gold and is .03 smaller each way, which leaves a
        // gold rim. The other way round, the gold would cover it.
        var skull = Ball(Skin).Painted(Glazed(0x9CA4D8), Glazed(0xE8F0FF))
            .Patterned(Within(V(0, .12f, .4f), V(.345f, .2f, .36f)), Gold)
            .Patterned(Within(V(0, .12f, .4f), V(.315f, .17f, .33f)), Shiny(0x241C54, .5f))
            .Add(Smile(.05f, .018f, .012f), light, On(Skin + .002f, 0, 7))
            .Add(Ball(.022f).Placed(On(Skin, 0, 48)).Around(8), Brass);
        // Placed moves just what has been added before it, the puck and its dome. The aerial and
        // its lamp come after and are given in body coordinates.
        var ear = new Shape()
            .Add(Puck(.14f, .09f, .03f), Glazed(0xFF7A5C))
            .Add(Dome(.08f, .05f), Steel, At(0, .085f, 0))
            .Placed(Turn(0, 0, -68) * At(.41f, .71f, 0))
            .Add(Capsule(V(.49f, .76f, 0), V(.55f, 1.06f, 0), .016f), Steel)
            .Add(Ball(.052f), light, At(.555f, 1.08f, 0));
        // A wind-up key: a shaft pointing backwards, with two rings side by side at its end for
        // the grip.
        var key = new Shape()
            .Add(Capsule(V(0, 0, 0), V(0, 0, -.26f), .035f))
            .Add(Torus(.075f, .032f).Placed(At(.1f, 0, 0)).Mirrored(), Turn(0, 0, 50) * At(0, 0, -.3f));
        return new Body(
            Skull: skull,
            Eyes: Ball(.05f, .075f, .02f).Placed(On(Skin - .006f, 20, 19)).Mirrored().Painted(light),
            Ear: ear,
            Tail: key.Painted(Gold).Placed(Turn(0, 18) * At(0, .6f, -.4f)),
            Paw: Paw(Steel),
            Foot: Box(.2f, .13f, .29f, .055f).Painted(Glazed(0xFF7A5C)).Placed(Turn(10) * At(.18f, .065f, .11f)));
    }

    private static Shape Fur(int low, int high) => Ball(Skin).Painted(Soft(low), Soft(high));

    /// <summary>
    /// The eye is placed twice instead of mirrored, so that anything off centre in it falls on the
    /// same side in both.
    /// </summary>
    private static Shape Eyes(float size = .08f, float radius = Skin - .012f, float around = 23) =>
        new Shape().Add(Eye(size), On(radius, -around, 19)).Add(Eye(size), On(radius, around, 19));

    private static Shape Cheeks(float around = 41) =>
        Ball(.078f, .048f, .02f).Placed(On(Skin - .012f, around, 6)).Mirrored().Painted(Glowing(Blush, .5f));

    /// <summary>
    /// The size scales the nose across and up, but neither its depth nor the lip.
    /// </summary>
    private static Shape Muzzle(int nose, float size = 1)
    {
        // Half of the mouth, starting at x = 0 so that the mirrored half joins it without a gap.
        var lip = Tube(.009f, .009f, V(0, .02f, 0), V(.012f, -.022f, 0), V(.05f, -.022f, -.002f), V(.062f, .004f, -.002f));
        return new Shape()
            .Add(lip.Mirrored(), Ink, On(Skin + .001f, 0, 7))
            .Add(Ball(.036f * size, .026f * size, .026f), Shiny(nose), On(Skin + .002f, 0, 12));
    }

    /// <summary>
    /// Width and height shape a turned cone that is then flattened to .55 of its depth. The lining
    /// sits at .52 of the width, just inside the front surface, so its own thickness makes it show.
    /// </summary>
    private static Shape PointedEar(float width, float height, Paint fur, int lining) => new Shape()
        .Add(Lathe(0, 0, width, 0, width, height * .35f, width * .2f, height * .97f, 0, height), fur, Size(1, 1, .55f))
        .Add(Leaf(height * .66f, width * .55f, .035f), Glowing(lining, .4f), Turn(0, -11) * At(0, height * .12f, width * .52f));

    private static Shape Paw(Paint paint) => Ball(.075f, .105f, .075f).Painted(paint).Placed(Turn(0, -30, -35) * At(.26f, .24f, .3f));

    /// <summary>
    /// The length stretches the foot and its forward shift alike, so it grows at the toes: at 1.3
    /// the front goes from about .28 to .36, while the heel moves back by little more than .01.
    /// </summary>
    private static Shape Foot(Paint paint, float length = 1) =>
        Ball(.115f, .08f, .16f * length).Painted(paint).Placed(Turn(14) * At(.18f, .075f, .12f * length));

    /// <summary>
    /// A short leg with three toes at -13, 14 and 41 degrees, fanned about the 14 degrees by which
    /// the plain foot turns out too.
    /// </summary>
    private static Shape Toes(Paint paint)
    {
        var toes = Capsule(V(.18f, .06f, .08f), V(.17f, .2f, .06f), .06f).Painted(paint);
        for (int toe = -1; toe <= 1; toe++)
            toes.Add(Ball(.06f, .055f, .15f), paint, At(0, 0, .09f) * Turn(14 + toe * 27) * At(.18f, .055f, .08f));
        return toes;
    }
}
