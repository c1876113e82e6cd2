using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>A picture at one size in pixels: the key of a cached raster, and the means to paint it.</summary>
internal readonly record struct RasterJob(IPaintable Source, int InnerWidth, int InnerHeight, float Density, bool IsGreyed)
{
    private const int LargestSide = 4000;

    /// <summary>In pixels. One more than the paint needs keeps smoothing from reading a neighbour in the atlas.</summary>
    public int Margin => (int)MathF.Ceiling(Source.Margin * Density) + 1;

    public int Width => InnerWidth + 2 * Margin;

    public int Height => InnerHeight + 2 * Margin;

    /// <summary>Drains the colour towards a pale lavender.</summary>
    private static float[] Grey =>
    [
        0.22f, 0.42f, 0.08f, 0, 0.22f,
        0.21f, 0.42f, 0.08f, 0, 0.20f,
        0.19f, 0.38f, 0.09f, 0, 0.33f,
        0, 0, 0, 1, 0,
    ];

    public static RasterJob For(IPaintable source, Vector2 size, float density, bool isGreyed)
    {
        density = MathF.Min(density * source.Detail, LargestSide / MathF.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        return new RasterJob(source, (int)pixels.X, (int)pixels.Y, density, isGreyed);
    }

    public void PaintInto(PixelTexture target, int left, int top)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (IsGreyed)
        {
            using var filter = SKColorFilter.CreateColorMatrix(Grey);
            using var layer = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(layer);
        }

        canvas.Translate(Margin, Margin);
        canvas.Scale(Density);
        Source.Paint(canvas, new Vector2(InnerWidth, InnerHeight) / Density);
        canvas.RestoreToCount(1);

        var pixels = bitmap.GetPixelSpan();
        for (int row = 0; row < Height; row++)
            pixels.Slice(row * bitmap.RowBytes, Width * 4).CopyTo(target.Pixels.AsSpan(((top + row) * target.Width + left) * 4));
        target.MarkChanged(top, Height);
    }
}
