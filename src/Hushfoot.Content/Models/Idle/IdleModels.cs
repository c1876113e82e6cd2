using static Hushfoot.Content.Motifs;
using static Hushfoot.Content.Paints;
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The idle scene's own things: its money chip and the pig that carries a box of chips.</summary>
public static class IdleModels
{
    public static Model Chip { get; } = new("chip", ChipShape());

    public static Model Pig { get; } = PigModel();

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

        var chest = Box(.3f, .18f, .22f, .04f).Painted(Soft(0x8A4E2E), Soft(0xC2804A))
            .Add(Box(.32f, .05f, .24f, .02f), Gold, At(0, .07f, 0))
            .Add(Box(.06f, .08f, .03f, .01f), Gold, At(0, 0, .12f));
        body.Add(chest, At(0, .3f, -.05f));
        return new Model("pig", body.Placed(At(0, .33f, 0)), Vector3.Zero, Motion.Rock(6));
    }
}
