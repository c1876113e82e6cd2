using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>What grows and shines on the walls. Nothing stands on the floor, where it could be taken for something to use.</summary>
internal static class Props
{
    private const int TreeLumps = 13, BushLumps = 7;

    public static Shape Tree(LevelTheme theme, int seed) => Foliage(theme.Leaf.Rgb, theme.Wall.Rgb, new RandomSource(seed * 31 + 1), isTree: true);

    public static Shape Bush(LevelTheme theme, int seed) =>
        Foliage(theme.Shrub.Rgb, Mix(theme.Leaf.Rgb, theme.Wall.Rgb, .3f), new RandomSource(seed * 57 + 2), isTree: false);

    /// <summary>A paper lantern, brightest on the side that faces the camera.</summary>
    public static Shape Lantern()
    {
        const int Wood = 0x6A3858;
        static Paint Paper(MeshVertex vertex) =>
            new(Mix(Rgb(0xF0562E), Rgb(0xFFF2A0), MathF.Pow(MathF.Max(0, Vector3.Dot(vertex.Normal, V(0, .6f, -.8f))), 2.5f)), 0, 1);
        var lantern = new Shape()
            .Add(Puck(.17f, .07f, .025f), Wood)
            .Add(Puck(.1f, .06f, .02f), Wood, At(0, .6f, .03f))
            .Add(Ball(.31f, .28f, .31f), Paper, At(0, .33f, 0));
        for (int yaw = 22; yaw < 180; yaw += 45)
            lantern.Add(Torus(.303f, .014f), Glowing(0xF07A34), Turn(yaw, 90) * Size(1, .9f, 1) * At(0, .33f, 0));
        return lantern;
    }

    /// <summary>Leaves that hang down the front of the skirt from its top.</summary>
    public static Shape Vine(LevelTheme theme, int leaves)
    {
        var vine = new Shape();
        for (int i = 0; i < leaves; i++)
        {
            var green = i % 4 == 3 ? theme.Leaf.Rgb : theme.Shrub.Rgb * (1.08f - i % 2 * .14f);
            vine.Add(Ball(.12f, .15f, .06f), green, Size(1.15f - i * .06f) * Turn(0, 25, i % 2 * 80 - 40) * At(i % 2 * .16f - .08f, -i * .19f, 0));
        }

        return vine;
    }

    /// <summary>Balls spiralled over a dome and shaded as one mass: a bush on its own, a tree on a trunk.</summary>
    private static Shape Foliage(Vector3 leaf, Vector3 blossom, RandomSource dice, bool isTree)
    {
        float radius = isTree ? .56f : .27f, spin = dice.Range(0, 360);
        int lumps = isTree ? TreeLumps : BushLumps;
        var place = isTree ? Size(1, .86f, 1) * At(0, 1.1f, 0) : Size(1.1f, .9f, 1.1f) * At(0, .04f, 0);
        var mass = new Shape().Add(Ball(radius * 1.1f));
        var foliage = new Shape();
        for (int i = 0; i < lumps; i++)
        {
            float size = radius * ((isTree ? .46f : .62f) + dice.Value() * .16f);
            float up = MathF.Asin(1 - (i + .5f) / lumps * (isTree ? 1.35f : 1)) * 180 / MathF.PI;
            mass.Add(Ball(size), On(radius * .9f, spin + i * 137.5f, up));
            if (i % (isTree ? 4 : 3) == 0)
                foliage.Add(Flower(blossom), Size(.95f) * Turn(0, 90) * On(radius * .9f + size - .04f, spin + i * 137.5f, up) * place);
        }

        if (isTree)
            foliage.Add(Tube(.15f, .08f, V(0, 0, 0), V(.08f, .4f, 0), V(0, 1, 0)), 0x7A4A5E);

        // Bending the normals toward the dome's makes the lumps share one light side and one dark side.
        var shaded = mass.Reshaped(vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal + Vector3.Normalize(vertex.Position) * .9f) });
        return foliage.Add(shaded, new Paint(leaf * V(.72f, .62f, .86f), 0, .25f), new Paint(Mix(leaf, V(1, 1, .9f), .25f), 0, .25f), place);
    }

    /// <summary>Two flowers at the foot of a wall or by the edge, small enough never to be taken for something to pick up.</summary>
    public static Shape Posy(LevelTheme theme, int seed)
    {
        var dice = new RandomSource(seed * 13 + 5);
        var posy = new Shape();
        for (int i = 0; i < 2; i++)
            posy.Add(Flower(i == 0 ? theme.Wall.Rgb : theme.Leaf.Rgb), Size(1.4f - i * .3f) * At(dice.Value() * .7f - .35f, 0, .3f - i * .22f));
        return posy;
    }

    /// <summary>A ring of petals round a golden heart. There are hundreds in a level, so each is only two shapes.</summary>
    private static Shape Flower(Vector3 petal) => new Shape()
        .Add(Ball(.035f), Glowing(0xFFD23C, .5f), At(0, .06f, 0))
        .Add(Ball(.1f, .02f, .1f).Painted(vertex => new Paint(Mix(petal * .92f, petal, vertex.Position.Length() / .1f), 0, .4f)), At(0, .045f, 0));
}
