/*
 * Holds the UI's sprites as callbacks that draw with Skia. Each callback gets a canvas and the
 * size to fill, and works out its shapes from that size and from UiKit.Px. Sliced makes the
 * sprites that stretch sideways; the others are built directly. The static initializers make one
 * button face for every pairing of a tone in Tones with a ButtonShape, and Face looks them up.
 */
using System.Collections.Frozen;
using SkiaSharp;
using SkPaints = Hushfoot.Engine.Paints;

namespace Hushfoot.Content;

/// <summary>
/// The painted parts of the kit. Each is one sprite, so the atlas keeps one raster per size, and most stretch sideways from
/// slices, so one raster serves every width.
/// </summary>
internal static class UiPaint
{
    private const float ShadowAlpha = 0.3f;

    /// <summary>
    /// Has to stay above Faces: static initializers run in textual order, and Faces reads this
    /// array. Face throws for a tone that is not listed here.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Green, Tone.Blue, Tone.Gold, Tone.Violet, Tone.Paper];

    private static readonly FrozenDictionary<(Tone, ButtonShape), Sprite> Faces = Tones
        .SelectMany(tone => Enum.GetValues<ButtonShape>().Select(shape => (tone, shape)))
        .ToFrozenDictionary(key => key, key => FaceOf(key.tone, key.shape));

    public static Sprite Glass { get; } = Sliced(0, 1, (canvas, size) =>
    {
        // Half the height as radius makes the ends half circles. They fit the slice while the
        // radius is at most Px(18) + 2; a taller glass would curve into the middle that stretches.
        float r = size.Y / 2;
        using var glass = SkPaints.Fill(Tone.Night.WithAlpha(0.55f));
        using var rim = SkPaints.Stroke(Color.White.WithAlpha(0.22f), UiKit.Px(1.5f));
        canvas.DrawRoundRect(0, 0, size.X, size.Y, r, r, glass);
        // A stroke straddles its path, so the path lies half the stroke's width inside the edge:
        // 0.75 for a width of 1.5. The whole rim then stays on the glass.
        canvas.DrawRoundRect(UiKit.Px(0.75f), UiKit.Px(0.75f), size.X - UiKit.Px(1.5f), size.Y - UiKit.Px(1.5f), r, r, rim);
    }, sliceX: UiKit.Px(18) + 2);

    public static Sprite Panel { get; } = Sliced(UiKit.Px(8), 1, (canvas, size) =>
    {
        float r = UiKit.Px(UiKit.PanelRadius);
        using var shadow = SkPaints.Fill(Tone.Ink.WithAlpha(ShadowAlpha), UiKit.Px(5));
        using var face = SkPaints.Vertical(0, size.Y, Tone.PanelTop, Tone.PanelBottom);
        using var rim = SkPaints.Stroke(Color.White.WithAlpha(0.8f), UiKit.Px(2));
        canvas.DrawRoundRect(0, UiKit.Px(4), size.X, size.Y, r, r, shadow);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, r, r, face);
        canvas.DrawRoundRect(UiKit.Px(1), UiKit.Px(1), size.X - UiKit.Px(2), size.Y - UiKit.Px(2), r, r, rim);
    }, sliceX: UiKit.Px(UiKit.PanelRadius) + 2);

    /// <summary>The tab bar: round at the top, running off the bottom of the screen.</summary>
    public static Sprite Bar { get; } = Sliced(UiKit.Px(8), 1, (canvas, size) =>
    {
        float r = UiKit.Px(26);
        using var shadow = SkPaints.Fill(Tone.Ink.WithAlpha(0.35f), UiKit.Px(5));
        using var face = SkPaints.Vertical(0, size.Y, Tone.BarTop, Tone.BarBottom);
        using var rim = SkPaints.Stroke(Color.White.WithAlpha(0.16f), UiKit.Px(2));
        // The shapes are 2 * r taller than the bar, so the face's lower corners start only at
        // size.Y + r, well past the margin of Px(8), and the sides run straight down. The shadow
        // is raised by Px(2) so that it shows above the top edge.
        canvas.DrawRoundRect(0, -UiKit.Px(2), size.X, size.Y + 2 * r, r, r, shadow);
        canvas.DrawRoundRect(0, 0, size.X, size.Y + 2 * r, r, r, face);
        canvas.DrawRoundRect(UiKit.Px(1), UiKit.Px(1), size.X - UiKit.Px(2), size.Y + 2 * r, r, r, rim);
    }, sliceX: UiKit.Px(26) + 2);

    /// <summary>A white block with round corners, tinted by its image: the highlight of selected text.</summary>
    public static Sprite Highlight { get; } = Sliced(0, 1, (canvas, size) =>
    {
        float r = UiKit.Px(6);
        using var fill = SkPaints.Fill(Color.White);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, r, r, fill);
    }, sliceX: UiKit.Px(6) + 2);

    /// <summary>A white disc, tinted by its image for the dots of progress strips.</summary>
    public static Sprite Disc { get; } = new(new Vector2(32), (canvas, size) =>
    {
        using var disc = SkPaints.Fill(Color.White);
        canvas.DrawCircle(size.X / 2, size.Y / 2, size.X / 2, disc);
    });

    /// <summary>A soft white glow, tinted by its image.</summary>
    public static Sprite Glow { get; } = new(new Vector2(64), (canvas, size) =>
    {
        var middle = size / 2;
        using var glow = SkPaints.Radial(middle, middle.X, Color.White, Color.White.WithAlpha(0.5f), Color.Clear);
        canvas.DrawCircle(middle.X, middle.Y, middle.X, glow);
    })
    {
        Detail = 0.5f,
    };

    /// <summary>A red dot in a white ring, for news.</summary>
    public static Sprite Badge { get; } = new(new Vector2(UiKit.Px(26)), (canvas, size) =>
    {
        float r = size.X / 2;
        using var ring = SkPaints.Fill(Color.White);
        using var dot = SkPaints.Fill(Tone.Badge);
        canvas.DrawCircle(r, r, r, ring);
        // At the declared size of 26 the radius is 13 and the dot's is 11, which leaves a white
        // ring 2 wide.
        canvas.DrawCircle(r, r, r * 11 / 13, dot);
    });

    /// <summary>A soft dark pool that lifts text off a busy scene.</summary>
    public static Sprite Pool { get; } = new(new Vector2(100), (canvas, size) =>
    {
        float blur = size.Y * 0.25f;
        using var pool = SkPaints.Fill(Tone.Ink.WithAlpha(0.3f), blur);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, size.Y / 2, size.Y / 2, pool);
    })
    {
        Margin = UiKit.Px(30),
        Detail = 0.5f,
    };

    /// <summary>The groove along which the hand hint slides, with its knob at the right end.</summary>
    public static Sprite Groove { get; } = new(new Vector2(UiKit.Px(170), UiKit.Px(20)), (canvas, size) =>
    {
        float r = size.Y / 2;
        using var groove = SkPaints.Fill(Tone.Night.WithAlpha(0.45f));
        using var line = SkPaints.Stroke(Color.White.WithAlpha(0.55f), r * 0.6f);
        using var halo = SkPaints.Fill(Color.White.WithAlpha(0.3f));
        using var knob = SkPaints.Fill(Color.White);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, r, r, groove);
        canvas.DrawLine(r * 1.2f, r, size.X - r * 2.5f, r, line);
        // With a height of 20, r is 10 and the halo's radius 17, so it reaches 7 above and below
        // the groove, within the margin of 8.
        canvas.DrawCircle(size.X - r * 2.5f, r, r * 1.7f, halo);
        canvas.DrawCircle(size.X - r * 2.5f, r, r * 1.1f, knob);
    })
    {
        Margin = UiKit.Px(8),
    };

    /// <summary>
    /// The message names only the tone because Faces covers each defined shape.
    /// </summary>
    public static Sprite Face(Tone tone, ButtonShape shape) =>
        Faces.TryGetValue((tone, shape), out var face) ? face : throw new ArgumentException($"No button is painted in {tone}.");

    /// <summary>Soft shadow, dark lip, gradient face, bright inner edge and a sheen over the top.</summary>
    private static Sprite FaceOf(Tone tone, ButtonShape shape)
    {
        float r = UiKit.Px(UiKit.RadiusOf(shape));
        return Sliced(UiKit.Px(8), 1, (canvas, size) =>
        {
            // The face is shorter than the button by the lip. The same shape in the lip's colour
            // is drawn lower by that much, so its bottom meets size.Y and only a strip shows under
            // the face.
            float face = size.Y - UiKit.LipFor(size.Y);
            using var shadow = SkPaints.Fill(Tone.Ink.WithAlpha(ShadowAlpha), UiKit.Px(4));
            using var under = SkPaints.Fill(tone.Lip);
            using var top = SkPaints.Vertical(0, face, tone.Top, tone.Bottom);
            using var edge = SkPaints.Vertical(0, face, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.14f))
                .Stroked(UiKit.Px(2));
            using var sheen = SkPaints.Vertical(UiKit.Px(4), face * 0.5f, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.06f));
            float inset = UiKit.Px(1), sheenInset = UiKit.Px(5);
            canvas.DrawRoundRect(inset, UiKit.Px(5), size.X - 2 * inset, size.Y - inset, r, r, shadow);
            canvas.DrawRoundRect(0, size.Y - face, size.X, face, r, r, under);
            canvas.DrawRoundRect(0, 0, size.X, face, r, r, top);
            canvas.DrawRoundRect(inset, inset, size.X - 2 * inset, face - 2 * inset, r - inset, r - inset, edge);
            // An inset of Px(5) plus a radius of r - Px(5) is r, so the sheen's corners end inside
            // the slice of r + Px(6).
            canvas.DrawRoundRect(sheenInset, UiKit.Px(4), size.X - 2 * sheenInset, face * 0.44f, r - sheenInset, r - sheenInset, sheen);
        }, sliceX: r + UiKit.Px(6));
    }

    /// <summary>
    /// The declared width is two ends of sliceX and 8 between them. The ends keep their shape, so
    /// sliceX has to cover the corner radius. The slice is 0 in height, so the callbacks fit their
    /// drawing to size.Y themselves.
    /// </summary>
    private static Sprite Sliced(float margin, float detail, Action<SKCanvas, Vector2> paint, float sliceX) =>
        new(new Vector2(2 * sliceX + 8, 100), paint) { Margin = margin, Detail = detail, Slice = new Vector2(sliceX, 0) };
}
