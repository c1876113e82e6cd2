using SkiaSharp;
using Svg.Skia;

namespace Hushfoot.Engine;

/// <summary>A vector picture. It is painted at the size and pixel density at which it is shown, and never in a headless run.</summary>
/// <param name="size">Its natural size in canvas units.</param>
/// <param name="paint">Paints it at a given size, from the top left corner with y pointing down.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas, Vector2> paint) : IPaintable
{
    private const float OutlineBase = 1.4f;
    private const float OutlinePerUnit = 0.02f;
    private const float OutlineDrop = 2.1f;
    private const int OutlineStamps = 16;

    public Vector2 Size { get; } = size;

    /// <summary>What it was loaded as, if anything.</summary>
    public string Name { get; init; } = "";

    /// <summary>Room around the rectangle for shadows and outlines.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// The width and height of the ends that keep their shape while the middle stretches. Along an axis with zero the
    /// sprite is painted at full length, which a gradient needs.
    /// </summary>
    public Vector2 Slice { get; init; }

    /// <summary>Below 1 for soft pictures, which need fewer pixels.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>An SVG picture that keeps its proportions in any rectangle. Its text is read when it is first drawn.</summary>
    /// <param name="name">What it is loaded as.</param>
    /// <param name="read">Answers the SVG text.</param>
    /// <param name="size">Its natural size.</param>
    /// <param name="outline">The colour of a rim and drop around the whole shape, so that a set drawn bare matches.</param>
    public static Sprite FromSvg(string name, Func<string> read, Vector2 size, Color? outline = null)
    {
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(read()));
        return new Sprite(size, (canvas, box) => PaintSvg(canvas, box, svg.Value.Picture!, outline))
        {
            Name = name,
            Margin = outline is null ? 0 : 8,
        };
    }

    /// <summary>A whole picture, at one canvas unit to the pixel.</summary>
    public static Sprite FromTexture(PixelTexture texture) => new(new Vector2(texture.Width, texture.Height), (canvas, box) =>
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        canvas.DrawImage(image, SKRect.Create(box.X, box.Y), new SKSamplingOptions(SKFilterMode.Linear));
    });

    public void Paint(SKCanvas canvas, Vector2 size) => paint(canvas, size);

    private static void PaintSvg(SKCanvas canvas, Vector2 box, SKPicture picture, Color? outline)
    {
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        float scale = MathF.Min(box.X / natural.X, box.Y / natural.Y);
        var corner = (box - natural * scale) / 2;

        // Rastered once in device pixels and then stamped, which is far cheaper than drawing the paths again.
        var toPixels = canvas.TotalMatrix;
        using var surface = SKSurface.Create(new SKImageInfo(canvas.DeviceClipBounds.Right, canvas.DeviceClipBounds.Bottom));
        surface.Canvas.SetMatrix(toPixels);
        surface.Canvas.Translate(corner.X, corner.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.Save();
        canvas.ResetMatrix();
        if (outline is { } color)
        {
            using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
            using var ink = new SKPaint { ColorFilter = filter };
            float rim = OutlineBase + OutlinePerUnit * MathF.Min(box.X, box.Y);
            for (int i = 0; i < OutlineStamps; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineStamps);
                float down = cos * rim + (cos > 0.01f ? OutlineDrop : 0);
                canvas.DrawImage(image, sin * rim * toPixels.ScaleX, down * toPixels.ScaleY, smooth, ink);
            }
        }

        canvas.DrawImage(image, 0, 0, smooth);
        canvas.Restore();
    }
}
