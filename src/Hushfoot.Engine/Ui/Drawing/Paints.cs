/*
 * Builds antialiased Skia paints for solid, stroked and gradient drawing. Fill and Shaded create
 * the paints, while Stroke and Stroked switch a finished one to line mode, so a gradient can be
 * stroked too.
 */
using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>Skia paints from the engine's colours. The caller disposes of them.</summary>
public static class Paints
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color, float blur = 0)
    {
        // The paint keeps its own reference to the native filter, so disposing of the wrapper on
        // return does not take the blur away.
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = filter };
    }

    public static SKPaint Stroke(Color color, float width) => Fill(color).Stroked(width);

    /// <summary>
    /// The stops are spread evenly: three between 0 and 100 lie at 0, 50 and 100. Beyond the ends
    /// the outer colours go on.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params Color[] stops) =>
        Shaded(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), Array.ConvertAll(stops, ToSkia), SKShaderTileMode.Clamp));

    public static SKPaint Radial(Vector2 center, float radius, params Color[] stops) =>
        Shaded(SKShader.CreateRadialGradient(new(center.X, center.Y), radius, Array.ConvertAll(stops, ToSkia), SKShaderTileMode.Clamp));

    /// <summary>Turns a paint into a line with round ends and joins.</summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (true, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        // This is the instance that came in, so a chain of calls leaves one paint to dispose of.
        return paint;
    }

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }
}
