/*
 * Holds the colours and pictures of the host's own screens as shared static sprites, each a size
 * paired with the method that paints it. A painter gets a Skia canvas and that size, and draws
 * from the top left corner with y growing downwards, back layers first, so that later shapes cover
 * earlier ones. Some shadows and glows run past the size, and the sprites' margins leave room for
 * them. VideoBreak and HostNote take both the sprites and their sizes from here to lay out their
 * images.
 */
using SkiaSharp;

namespace Hushfoot.Host;

/// <summary>The host's pictures, painted in the game's own style: ink, a pale panel and a button with a lip.</summary>
internal static class HostLook
{
    /// <summary>
    /// Static fields are set in the order they are written, so Ink has its value before any sprite
    /// below is made, whenever a sprite calls its painter.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2A1F5C);
    public static readonly Color Shade = Color.Hex(0x140E3C, 0.7f);

    private const float PanelRadius = 28;
    private const float ButtonRadius = 24;
    /// <summary>
    /// How much of the dark lip shows under the face. On the 96 high button the face is 90 high,
    /// and the lip is the same shape painted 6 lower.
    /// </summary>
    private const float ButtonLip = 6;

    public static readonly Sprite Panel = new(new Vector2(620, 760), PaintPanel) { Margin = 16 };

    public static readonly Sprite Button = new(new Vector2(300, 96), PaintButton) { Margin = 10 };

    public static readonly Sprite Sky = new(new Vector2(540, 400), PaintSky) { Margin = 4 };

    /// <summary>
    /// The glow's radius is 0.75 × 90 = 67.5 around a middle at 45, so it reaches 22.5 past the
    /// size, just within the margin of 24. A wider glow needs a wider margin.
    /// </summary>
    public static readonly Sprite Moon = new(new Vector2(90), PaintMoon) { Margin = 24, Detail = 0.5f };

    public static readonly Sprite Star = new(new Vector2(48), PaintStar) { Margin = 4 };

    public static readonly Sprite Hero = new(new Vector2(96), PaintHero) { Margin = 6 };

    public static readonly Sprite Disc = new(new Vector2(120), PaintDisc) { Margin = 10 };

    /// <summary>
    /// Needs no margin: the radius 0.43 × 120 = 51.6 plus half the stroke, 6.6, makes 58.2 of the
    /// 60 there are.
    /// </summary>
    public static readonly Sprite Ring = new(new Vector2(120), PaintRing);

    public static readonly Sprite Capsule = new(new Vector2(680, 96), PaintCapsule) { Margin = 8 };

    private static void PaintPanel(SKCanvas canvas, Vector2 size)
    {
        // Starting 8 down and 4 shorter than the panel, the shadow ends 4 below it even before the
        // blur, which the margin has to hold.
        using var shadow = Paints.Fill(Ink.WithAlpha(0.3f), blur: 6);
        canvas.DrawRoundRect(2, 8, size.X - 4, size.Y - 4, PanelRadius, PanelRadius, shadow);
        using var face = Paints.Vertical(0, size.Y, Color.Hex(0xFFF6EC), Color.Hex(0xF0E2F4));
        canvas.DrawRoundRect(0, 0, size.X, size.Y, PanelRadius, PanelRadius, face);
        // A stroke straddles its path, so an edge 2 wide is inset by 1 to lie wholly on the panel,
        // and its radius is 1 less to keep the corners parallel.
        using var edge = Paints.Stroke(Color.White.WithAlpha(0.8f), 2);
        canvas.DrawRoundRect(1, 1, size.X - 2, size.Y - 2, PanelRadius - 1, PanelRadius - 1, edge);
    }

    /// <summary>The violet of navigation: soft shadow, dark lip, gradient face, bright inner edge and sheen.</summary>
    private static void PaintButton(SKCanvas canvas, Vector2 size)
    {
        float face = size.Y - ButtonLip;
        using var shadow = Paints.Fill(Ink.WithAlpha(0.3f), blur: 4);
        canvas.DrawRoundRect(1, 5, size.X - 2, size.Y - 1, ButtonRadius, ButtonRadius, shadow);
        using var lip = Paints.Fill(Color.Hex(0x43309E));
        canvas.DrawRoundRect(0, ButtonLip, size.X, face, ButtonRadius, ButtonRadius, lip);
        using var fill = Paints.Vertical(0, face, Color.Hex(0x957CFA), Color.Hex(0x6A50DC));
        canvas.DrawRoundRect(0, 0, size.X, face, ButtonRadius, ButtonRadius, fill);
        using var edge = Paints.Vertical(0, face, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.14f))
            .Stroked(2);
        canvas.DrawRoundRect(1, 1, size.X - 2, face - 2, ButtonRadius - 1, ButtonRadius - 1, edge);
        // The shape ends at 4 + 0.44 × 90 = 43.6, just short of the gradient's end at 45, so its
        // lower edge is already faint.
        using var sheen = Paints.Vertical(4, face * 0.5f, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.06f));
        canvas.DrawRoundRect(5, 4, size.X - 10, face * 0.44f, ButtonRadius - 5, ButtonRadius - 5, sheen);
    }

    /// <summary>A dusk sky over a strip of the garden's lawn, for the little show.</summary>
    private static void PaintSky(SKCanvas canvas, Vector2 size)
    {
        const float Radius = 22;
        // The clip rounds the corners of sky, clouds and lawn alike. It stays on the canvas until
        // Restore, so whatever is painted in between is cut to it.
        canvas.Save();
        using var clip = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius, Radius);
        canvas.ClipRoundRect(clip, antialias: true);
        using var sky = Paints.Vertical(0, size.Y, Color.Hex(0x1D1856), Color.Hex(0x6B44A8), Color.Hex(0xFFAA9C));
        canvas.DrawRect(SKRect.Create(size.X, size.Y), sky);
        using var cloud = Paints.Fill(Color.Hex(0xFFD8D0, 0.55f), blur: 3);
        // These places are fixed for a picture of 540 by 400, while the rest follows size, so a
        // new sprite size means moving the clouds by hand. The last one reaches x = 552 and is cut
        // by the clip; the lawn then covers them all below y = 316.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(60, 300, 56), (150, 316, 64), (410, 296, 70), (500, 318, 52)])
            canvas.DrawCircle(x, y, r, cloud);
        using var lawn = Paints.Vertical(size.Y - 84, size.Y, Color.Hex(0x4AB28A), Color.Hex(0x399A7E));
        canvas.DrawRect(0, size.Y - 84, size.X, 84, lawn);
        // At this height the rim runs from 310 to 318 and overlaps the lawn's top at 316, so no
        // sky shows between them.
        using var rim = Paints.Fill(Color.Hex(0xFFE2C0));
        canvas.DrawRect(0, size.Y - 90, size.X, 8, rim);
        canvas.Restore();
        using var frame = Paints.Stroke(Ink.WithAlpha(0.35f), 3);
        canvas.DrawRoundRect(1.5f, 1.5f, size.X - 3, size.Y - 3, Radius, Radius, frame);
    }

    private static void PaintMoon(SKCanvas canvas, Vector2 size)
    {
        var middle = size / 2;
        using var glow = Paints.Radial(middle, size.X * 0.75f, Color.Hex(0xFFF4DE, 0.5f), Color.Hex(0xFFF4DE, 0));
        canvas.DrawCircle(middle.X, middle.Y, size.X * 0.75f, glow);
        using var face = Paints.Fill(Color.Hex(0xFFF4DE));
        canvas.DrawCircle(middle.X, middle.Y, size.X / 2, face);
        using var crater = Paints.Fill(Color.Hex(0xEADBC4));
        canvas.DrawCircle(middle.X - size.X * 0.14f, middle.Y - size.Y * 0.1f, size.X * 0.1f, crater);
        canvas.DrawCircle(middle.X + size.X * 0.16f, middle.Y + size.Y * 0.14f, size.X * 0.07f, crater);
    }

    private static void PaintStar(SKCanvas canvas, Vector2 size)
    {
        using var builder = new SKPathBuilder();
        var middle = size / 2;
        // Ten corners, 36 degrees apart, alternate between the outer and the inner radius. Sine
        // for x and minus cosine for y start the star at its top: at size 48, corner 0 is at (24,
        // 0.96).
        for (int i = 0; i < 10; i++)
        {
            float radius = (i % 2 == 0 ? 0.48f : 0.22f) * size.X;
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 5);
            var point = new SKPoint(middle.X + sin * radius, middle.Y - cos * radius);
            if (i == 0)
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }

        builder.Close();
        using var star = builder.Detach();
        // Painted before the fill, which hides the inner half of the stroke: about 1.9 of its 3.8
        // stays in sight at size 48.
        using var outline = Paints.Stroke(Ink, size.X * 0.08f);
        canvas.DrawPath(star, outline);
        using var fill = Paints.Vertical(0, size.Y, Color.Hex(0xFFE266), Color.Hex(0xFFAA26));
        canvas.DrawPath(star, fill);
    }

    /// <summary>The hero as a pale ball with round ears and a red scarf.</summary>
    private static void PaintHero(SKCanvas canvas, Vector2 size)
    {
        // The numbers below are on a grid of 96, which this one scale fits to the width. The
        // height is not looked at, so the sprite has to be square.
        float unit = size.X / 96;
        canvas.Scale(unit);
        using var outline = Paints.Stroke(Ink, 5);
        using var ear = Paints.Fill(Color.Hex(0xF6F0FF));
        using var inner = Paints.Fill(Color.Hex(0xFF9FB4));
        // The ears come before the body, whose circle covers their lower inner parts. Each outline
        // lies under its own fill, so 2.5 of its 5 shows.
        foreach (float x in (ReadOnlySpan<float>)[24, 72])
        {
            canvas.DrawCircle(x, 24, 16, outline);
            canvas.DrawCircle(x, 24, 16, ear);
            canvas.DrawCircle(x, 25, 9, inner);
        }

        using var body = Paints.Vertical(20, 90, Color.Hex(0xFFFFFF), Color.Hex(0xE4DAF2));
        canvas.DrawCircle(48, 56, 34, outline);
        canvas.DrawCircle(48, 56, 34, body);
        using var scarf = Paints.Fill(Color.Hex(0xF0385E));
        canvas.DrawRoundRect(20, 76, 56, 11, 5.5f, 5.5f, scarf);
        using var eye = Paints.Fill(Ink);
        canvas.DrawOval(37, 52, 4, 5.5f, eye);
        canvas.DrawOval(59, 52, 4, 5.5f, eye);
        using var cheek = Paints.Fill(Color.Hex(0xFF9FB4, 0.7f));
        canvas.DrawOval(30, 62, 5, 3, cheek);
        canvas.DrawOval(66, 62, 5, 3, cheek);
    }

    private static void PaintDisc(SKCanvas canvas, Vector2 size)
    {
        var middle = size / 2;
        using var shadow = Paints.Fill(Ink.WithAlpha(0.25f), blur: 4);
        canvas.DrawCircle(middle.X, middle.Y + 4, size.X / 2, shadow);
        using var face = Paints.Fill(Color.Hex(0xE4DAF2));
        canvas.DrawCircle(middle.X, middle.Y, size.X / 2, face);
    }

    /// <summary>A gold band that the countdown drains clockwise.</summary>
    private static void PaintRing(SKCanvas canvas, Vector2 size)
    {
        // The full band is painted here; VideoBreak drains it by lowering the image's FillAmount.
        var middle = size / 2;
        using var band = Paints.Vertical(0, size.Y, Color.Hex(0xFFE266), Color.Hex(0xFFAA26)).Stroked(size.X * 0.11f);
        canvas.DrawCircle(middle.X, middle.Y, size.X * 0.43f, band);
    }

    private static void PaintCapsule(SKCanvas canvas, Vector2 size)
    {
        // Half the height would make fully round ends, but 36 is the limit: at 96 high the sides
        // keep a straight stretch of 24.
        float radius = MathF.Min(size.Y / 2, 36);
        using var glass = Paints.Fill(Color.Hex(0x140E3C, 0.85f));
        canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, glass);
        using var edge = Paints.Stroke(Color.White.WithAlpha(0.22f), 1.5f);
        canvas.DrawRoundRect(0.75f, 0.75f, size.X - 1.5f, size.Y - 1.5f, radius, radius, edge);
    }
}
