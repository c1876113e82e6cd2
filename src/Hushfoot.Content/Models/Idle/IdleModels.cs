using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>
/// The idle scene's own things: its money chip and the pig that carries a box of chips, and the pictures of the three
/// island skills.
/// </summary>
public static class IdleModels
{
    public static Model Chip { get; } = new("chip", ChipShape());

    public static Model Pig { get; } = PigModel();

    /// <summary>A tile of the island with a chip on it: more ground.</summary>
    public static Model Tile { get; } = new("tile", Box(.9f, .3f, .9f, .06f).Painted(Soft(0x5248A6), Soft(0x8C8CEC))
        .Add(Box(.92f, .12f, .92f, .05f), Soft(0xF2E8FF), At(0, -.2f, 0))
        .Add(ChipShape(), At(0, .15f, 0)));

    /// <summary>A little chest of chips that fills while the player is away.</summary>
    public static Model Chest { get; } = new("chest", ChestShape(.62f)
        .Add(ChipShape(), Turn(0, 20) * At(-.12f, .2f, 0))
        .Add(ChipShape(), Turn(0, -30) * At(.14f, .22f, -.04f)));

    /// <summary>A falling star with its tail, which brings the chips sooner.</summary>
    public static Model FallingStar { get; } = new("fallingStar", PuffyStar(.3f, .1f).Painted(Brass, Gold)
        .Add(PuffyStar(.18f, .11f), Glowing(0xFFF4C0, .6f), At(0, 0, -.02f))
        .Add(Capsule(V(.22f, .22f, .06f), V(.62f, .62f, .06f), .07f), Glowing(0xFFE08A, .8f))
        .Add(Capsule(V(.28f, .08f, .06f), V(.58f, .3f, .06f), .045f), Glowing(0xBFE4FF, .8f)));

    /// <summary>A thick gold token with a violet inlay, standing on its rim so that the camera sees its face.</summary>
    private static Shape ChipShape()
    {
        var inlay = Glowing(0xB48CFF, .35f);
        return Puck(.19f, .07f, .025f).Painted(Brass, Gold)
            .Add(Puck(.12f, .075f, .01f), inlay)
            .Add(PuffyStar(.07f, .02f), Glowing(0xFFF4C0, .7f), At(0, .04f, 0))
            .Placed(Turn(0, -60) * At(0, .21f, 0));
    }

    /// <summary>A round pink pig with a little chest strapped on its back.</summary>
    private static Model PigModel()
    {
        var skin = Soft(0xFFA6C4);
        var deep = Soft(0xF27AA4);
        var body = Ball(.34f, .28f, .36f).Painted(deep, skin)
            .Add(Puck(.09f, .08f, .03f), Soft(0xFF8FB4), Turn(0, 90) * At(0, .02f, .35f))
            .Add(Ball(.02f).Mirrored(), Soft(0x6A2A4A), At(.035f, .03f, .43f))
            .Add(Cone(.08f, .12f).Mirrored(), skin, Turn(-20, 0, 25) * At(.16f, .25f, .14f))
            .Add(Face(.3f, hasMouth: false), At(0, .05f, .04f));
        for (int side = -1; side <= 1; side += 2)
        {
            for (int end = -1; end <= 1; end += 2)
                body.Add(Capsule(V(0, 0, 0), V(0, -.14f, 0), .06f), deep, At(side * .17f, -.2f, end * .18f));
        }

        body.Add(ChestShape(.3f), At(0, .3f, -.05f));
        return new Model("pig", body.Placed(At(0, .33f, 0)), Vector3.Zero, Motion.Rock(6));
    }

    /// <summary>A wooden chest with a gold band and lock, this wide.</summary>
    private static Shape ChestShape(float width)
    {
        float k = width / .3f;
        return Box(.3f * k, .18f * k, .22f * k, .04f * k).Painted(Soft(0x8A4E2E), Soft(0xC2804A))
            .Add(Box(.32f * k, .05f * k, .24f * k, .02f * k), Gold, At(0, .07f * k, 0))
            .Add(Box(.06f * k, .08f * k, .03f * k, .01f * k), Gold, At(0, 0, .12f * k));
    }
}
