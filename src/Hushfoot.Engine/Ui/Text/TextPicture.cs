using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>A block of text in its colours. Labels that look alike have equal pictures, and so share a raster.</summary>
internal sealed record TextPicture(TextBlock Block, TextAlign Align, Color Fill, Color Outline) : IPaintable
{
    // All as shares of the font size. The round stroke in the fill's colour is what makes Inter look soft.
    private const float Baseline = 0.86f;
    private const float Softening = 0.035f;
    private const float OutlineWidth = 0.22f;
    private const float OutlineDrop = 0.08f;
    private const float Reach = 0.34f;

    public float Margin => Block.FontSize * Reach;

    public float Detail => 1;

    public bool Equals(TextPicture? other) =>
        other is not null && (Block.Request, Align, Fill, Outline) == (other.Block.Request, other.Align, other.Fill, other.Outline);

    public override int GetHashCode() => HashCode.Combine(Block.Request, Align, Fill, Outline);

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // Shaped once for all passes, and with a font for each run of one face: a changing text, such as a countdown,
        // otherwise allocated kilobytes every time that it changed.
        var shapes = new SKTextBlob?[Block.Glyphs.Length];
        try
        {
            Shape(shapes);
            float em = Block.FontSize;
            if (Outline.A > 0)
            {
                Pass(canvas, size, shapes, Paints.Stroke(Outline, em * OutlineWidth), em * OutlineDrop);
                Pass(canvas, size, shapes, Paints.Stroke(Outline, em * OutlineWidth), 0);
            }

            Pass(canvas, size, shapes, Paints.Stroke(Fill, em * Softening), 0);
            Pass(canvas, size, shapes, Paints.Fill(Fill), 0);
        }
        finally
        {
            foreach (var shape in shapes)
                shape?.Dispose();
        }
    }

    private void Shape(SKTextBlob?[] shapes)
    {
        SKFont? font = null;
        SKTypeface? face = null;
        try
        {
            for (int i = 0; i < shapes.Length; i++)
            {
                var glyph = Block.Glyphs[i];
                if (glyph.Face != face)
                {
                    font?.Dispose();
                    (font, face) = (Fonts.Sized(glyph.Face, Block.FontSize), glyph.Face);
                }

                shapes[i] = SKTextBlob.Create(glyph.Text, font!);
            }
        }
        finally
        {
            font?.Dispose();
        }
    }

    private void Pass(SKCanvas canvas, Vector2 size, SKTextBlob?[] shapes, SKPaint paint, float drop)
    {
        using var used = paint;
        float em = Block.FontSize, y = em * Baseline + drop;
        foreach (var line in Block.Lines)
        {
            float x = (size.X - line.Width) * (int)Align / 2;
            for (int i = line.Start; i < line.End; i++)
            {
                if (shapes[i] is { } shape)
                    canvas.DrawText(shape, x, y, paint);
                x += Block.Glyphs[i].Advance * em;
            }

            y += em * TextBlock.LineHeight;
        }
    }
}
