using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>
/// The shapes that a level is built of, in each theme's colours. Heights are from the top of the floor. Every cell of a kind
/// shares one of a few variants, so that a whole level draws in a handful of instanced calls.
/// </summary>
internal static class Blocks
{
    public const float WallHeight = .9f;

    /// <summary>The top of the floor above the middle of a ground cell, and below the middle of a wall.</summary>
    public const float GroundTop = .5f, WallFoot = -.5f;
    public const float WaterDepth = .26f;
    public const int SkirtVariants = 4;
    public const int FoliageVariants = 3;

    /// <summary>Where the skirt meets the underside of the tile.</summary>
    public const float SkirtTop = GroundTop - .32f;

    private const float ShortSkirtDepth = -2;

    private const float TileWidth = 1.012f, TileThickness = .34f, TileBevel = .045f;

    /// <summary>How far down the skirt reaches: far enough to haze into the clouds below the level.</summary>
    private static readonly float[] Courses = [.55f, .9f, 1.5f, 11];

    private static readonly Mesh[][] Tiles = ForEachTheme(theme => [Tile(theme.FloorA), Tile(theme.FloorB), Inlay(theme.FloorA), Inlay(theme.FloorB)]);
    private static readonly Mesh[] Walls = [.. LevelTheme.All.Select(theme => new Mesh(() => Wall(theme).Placed(At(0, WallFoot, 0))))];
    private static readonly Mesh[][] Skirts = ForEachTheme(theme => Variants(SkirtVariants, seed => Skirt(theme, seed, isDeep: true)));
    private static readonly Mesh[][] ShortSkirts = ForEachTheme(theme => Variants(SkirtVariants, seed => Skirt(theme, seed, isDeep: false)));
    private static readonly Mesh[][] Trees = ForEachTheme(theme => Variants(FoliageVariants, seed => Props.Tree(theme, seed)));
    private static readonly Mesh[][] Bushes = ForEachTheme(theme => Variants(FoliageVariants, seed => Props.Bush(theme, seed)));

    private static readonly Mesh[][] Posies = ForEachTheme(theme => Variants(FoliageVariants, seed => Props.Posy(theme, seed).Placed(At(0, GroundTop, 0))));

    public static Mesh Lantern { get; } = new(Props.Lantern);

    /// <param name="isEnclosed">Ground or walls on all four sides hide the tile's own sides, which are then left out.</param>
    public static Mesh TileOf(LevelTheme theme, bool isFirstTone, bool isEnclosed) => Tiles[Number(theme)][(isFirstTone ? 0 : 1) + (isEnclosed ? 2 : 0)];

    public static Mesh WallOf(LevelTheme theme) => Walls[Number(theme)];

    /// <param name="isDeep">Down into the clouds, for ground that the camera sees from the front; short for the sides.</param>
    public static Mesh SkirtOf(LevelTheme theme, int variant, bool isDeep) => (isDeep ? Skirts : ShortSkirts)[Number(theme)][variant % SkirtVariants];

    public static Mesh PosyOf(LevelTheme theme, int variant) => Posies[Number(theme)][variant % FoliageVariants];

    public static Mesh TreeOf(LevelTheme theme, int variant) => Trees[Number(theme)][variant % FoliageVariants];

    public static Mesh BushOf(LevelTheme theme, int variant) => Bushes[Number(theme)][variant % FoliageVariants];

    private static int Number(LevelTheme theme) => Math.Max(0, theme.Number - 1);

    private static Mesh[][] ForEachTheme(Func<LevelTheme, Mesh[]> make) => [.. LevelTheme.All.Select(make)];

    private static Mesh[] Variants(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(seed => new Mesh(() => make(seed)))];

    /// <summary>
    /// A box around the origin with a chamfered top and upright edges, and no underside: nothing in a level is ever seen from
    /// below, and a level has thousands of these.
    /// </summary>
    /// <param name="hasTop">Leave the flat top out where something wider covers it.</param>
    private static Shape Block(float x, float y, float z, float bevel, bool hasTop = true)
    {
        var sides = Sheet(8, 2, (i, j) =>
        {
            int corner = i / 2 % 4;
            float around = (corner + i % 2) * 90;
            var core = V(x / 2 - bevel, y / 2 - bevel, z / 2 - bevel) * V(corner < 2 ? 1 : -1, 1, corner is 0 or 3 ? 1 : -1);
            var side = Heading(around);
            return j switch
            {
                0 => (core with { Y = -y / 2 } + side * bevel, side),
                1 => (core + side * bevel, side),
                _ => (core + V(0, bevel, 0), Vector3.UnitY),
            };
        });
        var top = Sheet(1, 1, (i, j) => (V((x / 2 - bevel) * (i * 2 - 1), y / 2, (z / 2 - bevel) * (j * 2 - 1)), Vector3.UnitY));
        return hasTop ? sides.Add(top) : sides;
    }

    /// <summary>A slab with a softened edge, a little darker and cooler at its foot.</summary>
    private static Mesh Tile(Color tone) => new(() => new Shape()
        .Add(Block(TileWidth, TileThickness, TileWidth, TileBevel), tone.Rgb * V(.86f, .86f, .92f), tone.Rgb, At(0, GroundTop - TileThickness / 2, 0)));

    /// <summary>The top of a <see cref="Tile"/> and its bevel, in a third of the triangles.</summary>
    private static Mesh Inlay(Color tone) => new(() =>
    {
        const float Half = TileWidth / 2;
        float[] steps = [-Half, TileBevel - Half, Half - TileBevel, Half];
        var shade = tone.Rgb * Vector3.Lerp(V(.86f, .86f, .92f), Vector3.One, 1 - TileBevel / TileThickness);
        return Sheet(3, 3, (i, j) =>
        {
            var outward = V(i == 0 ? -1 : i == 3 ? 1 : 0, 0, j == 0 ? -1 : j == 3 ? 1 : 0);
            float drop = outward == Vector3.Zero ? 0 : TileBevel;
            return (V(steps[i], GroundTop - drop, steps[j]), Vector3.Normalize(outward + Vector3.UnitY));
        }).Painted(shade, tone.Rgb);
    });

    /// <summary>Two courses of brick under a pale cap, which catches the light and marks the wall from above.</summary>
    private static Shape Wall(LevelTheme theme)
    {
        Vector3 wall = theme.Wall.Rgb, skirt = theme.Skirt.Rgb, side = Mix(wall, skirt, .58f);
        var shape = new Shape().Add(Block(.99f, .42f, .96f, .06f), skirt * .92f, Mix(wall, skirt, .76f), At(0, .13f, 0));
        // The bricks' tops lie inside the cap, which has no underside: no eye or light from above reaches them.
        foreach (float x in (float[])[-.245f, .245f])
            shape.Add(Block(.5f, .36f, .96f, .06f, hasTop: false), Mix(wall, skirt, .72f), side, At(x, .5f, 0));
        return shape.Add(Block(1.02f, .26f, 1.02f, .11f), Mix(wall, skirt, .1f), wall, At(0, WallHeight - .13f, 0));
    }

    /// <summary>Uneven courses of stone that grow taller as they go down. The first is a level, paler band under the tile.</summary>
    private static Shape Skirt(LevelTheme theme, int seed, bool isDeep)
    {
        var dice = new RandomSource(seed * 7919 + 3);
        Vector3 wall = theme.Wall.Rgb, skirt = theme.Skirt.Rgb;
        var shape = new Shape();
        const float Band = SkirtTop - GroundTop;
        float top = Band;
        foreach (float course in Courses)
        {
            bool isBand = top == Band;
            float height = course * (isBand ? 1 : .8f + dice.Value() * .4f), inset = dice.Value() * .1f;
            var stone = Mix(skirt, wall, isBand ? .55f : dice.Value() * .26f);
            shape.Add(Block(1.01f, height + .02f, 1.04f - inset * 2, .1f), stone * .86f, stone, At(0, GroundTop + top - height / 2, 0));
            top -= height;

            // Seen from the side, the skirt fades into the sky long before its foot.
            if (!isDeep && top < ShortSkirtDepth)
                break;
        }

        // Half the deep variants carry a vine down the front.
        if (isDeep && seed % 2 == 1)
            shape.Add(Props.Vine(theme, dice.Range(4, 10)), At(dice.Value() * .5f - .25f, GroundTop - .3f, -.52f));
        return shape;
    }
}
