using System.Buffers;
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
        // Shaped once for all passes, a run of one face in one line at a time: a changing text, such as a countdown,
        // otherwise allocated kilobytes every time that it changed.
        var runs = new List<(SKTextBlob Shape, float Y)>(Block.Lines.Count);
        try
        {
            Shape(runs, size);
            float em = Block.FontSize;
            if (Outline.A > 0)
            {
                Pass(canvas, runs, Paints.Stroke(Outline, em * OutlineWidth), em * OutlineDrop);
                Pass(canvas, runs, Paints.Stroke(Outline, em * OutlineWidth), 0);
            }

            Pass(canvas, runs, Paints.Stroke(Fill, em * Softening), 0);
            Pass(canvas, runs, Paints.Fill(Fill), 0);
        }
        finally
        {
            foreach (var run in runs)
                run.Shape.Dispose();
        }
    }

    private static void Pass(SKCanvas canvas, List<(SKTextBlob Shape, float Y)> runs, SKPaint paint, float drop)
    {
        using var used = paint;
        foreach (var (shape, y) in runs)
            canvas.DrawText(shape, 0, y + drop, paint);
    }

    /// <summary>Each glyph goes where its advances put it, as far across as the line's alignment says.</summary>
    private void Shape(List<(SKTextBlob Shape, float Y)> runs, Vector2 size)
    {
        var glyphs = Block.Glyphs;
        var text = ArrayPool<char>.Shared.Rent(Block.Request.Text.Length + 1);
        var places = ArrayPool<SKPoint>.Shared.Rent(glyphs.Length + 1);
        try
        {
            float em = Block.FontSize, y = em * Baseline;
            foreach (var line in Block.Lines)
            {
                float x = (size.X - line.Width) * (int)Align / 2;
                for (int start = line.Start, end; start < line.End; start = end)
                {
                    var face = glyphs[start].Face;
                    int length = 0;
                    for (end = start; end < line.End && glyphs[end].Face == face; end++)
                    {
                        glyphs[end].Text.CopyTo(text.AsSpan(length));
                        length += glyphs[end].Text.Length;
                        places[end - start] = new SKPoint(x, 0);
                        x += glyphs[end].Advance * em;
                    }

                    using var font = Fonts.Sized(face, em);
                    if (SKTextBlob.CreatePositioned(text.AsSpan(0, length), font, places.AsSpan(0, end - start)) is { } shape)
                        runs.Add((shape, y));
                }

                y += em * TextBlock.LineHeight;
            }
        }
        finally
        {
            ArrayPool<char>.Shared.Return(text);
            ArrayPool<SKPoint>.Shared.Return(places);
        }
    }
}
