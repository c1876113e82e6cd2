/*
 * Models the two guards out of simple shapes: the watcher on its feet, and the laser guard with a
 * pedestal of its own. BuildWatcher and BuildGunner each make a face and an eye and hand the face
 * to Torso, which adds the body, back and wings they share. Both hang the result under an empty
 * root called "hop", and the part names are the ones that the clips in OwlClips move.
 */
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The guards: dark and pointed against the pale, round hero.</summary>
internal static class Owls
{
    /// <summary>How far above the floor the laser guard's lens looks out.</summary>
    public const float LensHeight = .66f;

    private const int Talon = 0xFFA52E;

    /// <summary>
    /// The point the wings turn about. It must stay above Watcher and Gunner: static initialisers
    /// run in the order of the text, and both models read it through Torso while they are built.
    /// </summary>
    private static readonly Vector3 Shoulder = V(.4f, .62f, -.03f);

    /// <summary>The night watch. Its eyes glow in the colour of its view cone.</summary>
    public static Model Watcher { get; } = BuildWatcher();

    /// <summary>All of the laser guard that turns with its beam.</summary>
    public static Model Gunner { get; } = BuildGunner();

    /// <summary>What the laser guard rides on.</summary>
    public static Model Pedestal { get; } = new Model("pedestal", new Shape()
            .Add(Puck(.44f, .12f), Shiny(0x3A3270, .5f), At(0, .02f, 0))
            .Add(Torus(.43f, .028f), Gold, At(0, .115f, 0)))
        .With("cog", Box(.11f, .07f, .1f, .02f).Placed(At(0, .05f, .45f)).Around(10).Painted(Brass));

    private static Model BuildWatcher()
    {
        // Shared by the pale disc and the eye, so that they stay together. Transforms apply from
        // left to right: out on a ball of .385, then up by .66.
        var socket = On(.385f, 26, 17) * At(0, .66f, 0);
        var face = new Shape()
            .Add(Ball(.205f, .205f, .085f), Soft(0xF1E9FF), socket)
            .Add(Tube(.042f, .028f, V(.02f, .85f, .45f), V(.18f, .96f, .41f), V(.42f, 1.03f, .25f)), Soft(0xFFB03A))
            .Mirrored()
            .Add(Lathe(0, 0, .09f, 0, .07f, .08f, 0, .22f), Glazed(Beak), Turn(0, 118) * At(0, .71f, .42f));
        // Built around its own origin and layered forwards, glow, pupil and glint at .05, .098 and
        // .115, so that none hides the next.
        var eye = new Shape()
            .Add(Ball(.15f, .15f, .06f), Glowing(0x4FD8FF), Glowing(0xAAFAFF), At(0, 0, .05f))
            .Add(Ball(.062f, .085f, .025f), Ink, At(-.02f, 0, .098f))
            .Add(Ball(.02f), Glowing(0xFFFFFF), At(0, .025f, .115f));
        var foot = new Shape();
        // The toes spread at -30, 0 and 30 degrees. Each is pushed forward before it is turned,
        // which makes them fan out from one heel.
        for (int toe = -1; toe <= 1; toe++)
            foot.Add(Ball(.05f, .05f, .12f), Soft(Talon), At(0, 0, .07f) * Turn(toe * 30) * At(.18f, .05f, .2f));
        // The root has no shape; moving it carries feet and torso along. The eyes are a part of
        // their own so that clips can squash them, about a height of .77, which is that of the
        // sockets: .66 + .385 * sin 17.
        return new Model("hop", null)
            .WithPair("foot", foot, V(.18f, .08f, .1f))
            .With(Torso(0x2B2263, 0x5C46C4, 0xC9BCFF, face).With("eyes", eye.Placed(socket).Mirrored(), V(0, .77f, 0)));
    }

    private static Model BuildGunner()
    {
        // Tips what is built upright so that it faces forward. For the parts placed by it, height
        // therefore means distance out from the face: the gold ring at .24 sits on the front rim
        // of the tube, which is .24 long.
        var lens = Turn(0, 88) * At(0, LensHeight, .26f);
        var face = new Shape()
            .Add(Puck(.26f, .24f), Shiny(Ink, .5f), lens)
            .Add(Torus(.235f, .05f), Gold, At(0, .24f, 0) * lens)
            .Add(Lathe(0, 0, .075f, 0, .06f, .06f, 0, .17f), Glazed(Beak), Turn(0, 128) * At(0, .41f, .47f))
            .Add(Tube(.055f, .03f, V(0, .86f, .55f), V(.17f, .96f, .5f), V(.42f, 1.07f, .28f)).Mirrored(), Ink)
            .Add(Capsule(V(0, 1.05f, 0), V(0, 1.27f, 0), .018f), Gold)
            .Add(Ball(.07f), Glowing(0xFF8AA0), At(0, 1.31f, 0));
        var eye = new Shape()
            .Add(Ball(.2f, .09f, .2f), Glowing(0xFF3D6E), At(0, .24f, 0))
            .Add(Ball(.09f, .04f, .09f), Glowing(0xFFF0F0), At(0, .305f, 0));
        // The glowing eye turns and squashes about the lens height, and there are no feet, since
        // this guard rides on its pedestal.
        return new Model("hop", null).With(Torso(0x7A1445, 0xD83460, 0xFFC4B8, face).With("eyes", eye.Placed(lens), V(0, LensHeight, 0)));
    }

    /// <summary>
    /// The face is merged into the torso and moves with it, while eyes and wings stay separate
    /// parts.
    /// </summary>
    private static Model Torso(int dark, int light, int belly, Shape face)
    {
        var chevron = Tube(.014f, .014f, V(-.05f, .02f, 0), V(0, -.04f, .008f), V(.05f, .02f, 0));
        // The numbers are pairs of radius and height, from the bottom at .06 to the crown at 1.1,
        // with the widest ring, .48, at .3.
        var torso = Lathe(0, .06f, .3f, .06f, .48f, .3f, .46f, .72f, .36f, 1.04f, 0, 1.1f).Painted(Shiny(dark, .35f), Shiny(light, .35f))
            .Add(Ball(.3f, .25f, .14f), Soft(belly), At(0, .34f, .335f))
            .Add(chevron.Placed(At(.11f, .39f, .459f)).Mirrored().Add(chevron, At(0, .28f, .468f)), light)
            .Add(Lathe(0, 0, .15f, 0, .13f, .14f, 0, .42f).Painted(light, belly).Placed(Turn(0, -8, -34) * At(.24f, .88f, .02f)).Mirrored())
            .Add(face);

        // Its back is what a careful player sees most of.
        for (int feather = -1; feather <= 1; feather++)
        {
            // One pass adds a tail feather and a mark on the back. The marks stand at 150, 180 and
            // 210 degrees, the middle one lower, 8 against 22, so that together they repeat the
            // shape of the chevron.
            torso.Add(Ball(.085f, .04f, .19f), Soft(belly), At(0, 0, -.14f) * Turn(feather * 24, 25) * At(0, .2f, -.36f))
                .Add(chevron, Soft(belly), Size(1.5f) * On(.445f, 180 + feather * 30, feather == 0 ? 8 : 22) * At(0, .6f, 0));
        }

        // The wing is placed in the body's own coordinates already; Shoulder only says where it
        // turns.
        var wing = Ball(.1f, .3f, .22f).Painted(dark, light).Placed(Turn(0, 14, 10) * At(.45f, .42f, -.03f));
        return new Model("torso", torso, V(0, .1f, 0)).WithPair("wing", wing, Shoulder);
    }
}
