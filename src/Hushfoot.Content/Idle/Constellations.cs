using SkPaints = Hushfoot.Engine.Paints;

namespace Hushfoot.Content;

/// <summary>The twelve companions' constellations, one per pet in the same order, as star points in a unit box.</summary>
internal static class Constellations
{
    /// <summary>Canvas points of a picture's side.</summary>
    private const float PictureSide = 280;

    public static IReadOnlyList<Vector2[]> All { get; } =
    [
        Stars(-.9f, .2f, -.4f, .6f, .1f, .3f, .6f, .7f, 1, .1f),
        Stars(-.7f, -.5f, -.3f, 0, 0, .6f, .4f, .1f, .8f, -.4f),
        Stars(-1, -.2f, -.5f, .2f, 0, 0, .3f, .5f, .7f, .3f, .9f, -.3f),
        Stars(-.6f, .7f, -.2f, .2f, .3f, .4f, .6f, -.1f, .2f, -.6f),
        Stars(0, .9f, 0, .3f, -.5f, .4f, 0, -.2f, .5f, 0, 0, -.8f),
        Stars(-.8f, -.6f, -.6f, .3f, 0, .8f, .6f, .3f, .8f, -.6f),
        Stars(-1, .1f, -.5f, -.3f, 0, .2f, .5f, -.3f, 1, .1f, .4f, .6f),
        Stars(-.4f, .8f, .2f, .6f, .5f, .1f, .1f, -.3f, -.5f, -.5f),
        Stars(-1, .6f, -.5f, 0, 0, .4f, .5f, 0, 1, .6f),
        Stars(-.9f, -.1f, -.4f, -.4f, .2f, -.3f, .7f, .2f, .4f, .7f, -.2f, .5f),
        Stars(-.3f, .9f, .1f, .4f, -.4f, 0, .3f, -.2f, -.1f, -.7f, .5f, -.8f),
        Stars(-1, -.4f, -.6f, 0, -.1f, -.2f, .3f, .3f, .8f, .1f, .9f, .7f, .4f, .8f),
    ];

    /// <summary>Each constellation's picture, for the greeting of its companion, under the path that the game asks for.</summary>
    public static void Register(ContentCatalog catalog)
    {
        for (int number = 1; number <= All.Count; number++)
        {
            var points = All[number - 1];
            catalog.Add(IdleConstellationsLayerPop.PicturePath(number), () => Picture(points));
        }
    }

    /// <summary>A patch of night with the stars joined in order, as the sky over the island draws them.</summary>
    private static Sprite Picture(Vector2[] points) => new(new Vector2(UiKit.Px(PictureSide)), (canvas, size) =>
    {
        var middle = size / 2;
        using var night = SkPaints.Radial(middle, middle.X, Color.Hex(0x1C4590, 0.8f), Color.Hex(0x0A1240, 0.45f), Color.Clear);
        canvas.DrawCircle(middle.X, middle.Y, middle.X, night);

        // The stars keep clear of the rim, where the night fades out.
        var at = points.Select(point => middle + new Vector2(point.X, -point.Y) * middle.X * 0.8f).ToArray();
        using var line = SkPaints.Stroke(Color.Hex(0xCFE8FF, 0.55f), size.X * 0.012f);
        for (int i = 1; i < at.Length; i++)
            canvas.DrawLine(at[i - 1].X, at[i - 1].Y, at[i].X, at[i].Y, line);
        float glow = size.X * 0.05f;
        foreach (var star in at)
        {
            using var halo = SkPaints.Radial(star, glow, Color.Hex(0x9CC8FF, 0.6f), Color.Clear);
            using var core = SkPaints.Fill(Color.Hex(0xFFF4C8, 1));
            canvas.DrawCircle(star.X, star.Y, glow, halo);
            canvas.DrawCircle(star.X, star.Y, glow * 0.32f, core);
        }
    });

    private static Vector2[] Stars(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
