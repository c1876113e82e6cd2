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
        float em = Block.FontSize;
        if (Outline.A > 0)
        {
            Pass(canvas, size, Paints.Stroke(Outline, em * OutlineWidth), em * OutlineDrop);
            Pass(canvas, size, Paints.Stroke(Outline, em * OutlineWidth), 0);
        }

        Pass(canvas, size, Paints.Stroke(Fill, em * Softening), 0);
        Pass(canvas, size, Paints.Fill(Fill), 0);
    }

    private void Pass(SKCanvas canvas, Vector2 size, SKPaint paint, float drop)
    {
        using var used = paint;
        float em = Block.FontSize, y = em * Baseline + drop;
        foreach (var line in Block.Lines)
        {
            float x = (size.X - line.Width) * (int)Align / 2;
            foreach (var glyph in Block.Glyphs.AsSpan(line.Start..line.End))
            {
                using var font = Fonts.Sized(glyph.Face, em);
                canvas.DrawText(glyph.Text, x, y, SKTextAlign.Left, font, paint);
                x += glyph.Advance * em;
            }

            y += em * TextBlock.LineHeight;
        }
    }
}
