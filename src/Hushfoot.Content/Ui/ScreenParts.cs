/*
 * Builds the widgets of the level's screens in code: a helper adds a named child to a parent,
 * places it, hangs a label, image or button on it and returns the part for the caller to adjust.
 * Node does the placing for all but Shade, which stretches over its parent instead. Cards,
 * capsules, buttons, dots, ribbons and bubbles are painted with Skia at run time, while the icons
 * come from embedded SVG files. The painters work from back to front with y growing downwards,
 * whereas layout positions grow upwards.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Hushfoot.Content;

/// <summary>The pieces from which the level's screens are put together: type, icons, cards, capsules and buttons.</summary>
internal static class ScreenParts
{
    /// <summary>
    /// Colours are 0xRRGGBB with no alpha byte; Color.Hex and Sk take the opacity as a separate
    /// number.
    /// </summary>
    public const int Ink = 0x2A1F5C;
    public const int Paper = 0xFFF6EC;

    /// <summary>The pictures that set the look are 540 wide; the canvas is 768.</summary>
    public const float Scale = Screen.Width / 540;

    /// <summary>
    /// These use the Tone nested in this class, which holds three plain RGB numbers, not the Tone
    /// that UiKit's buttons take. Each runs from light at the top to dark at the lip, which gives
    /// the button its depth.
    /// </summary>
    public static readonly Tone Green = new(0x7CE86A, 0x2DBE62, 0x178550);
    public static readonly Tone Blue = new(0x62CCFF, 0x2F84F0, 0x2456B8);
    public static readonly Tone Gold = new(0xFFE266, 0xFFAA26, 0xC86E14);
    public static readonly Tone Violet = new(0x957CFA, 0x6A50DC, 0x43309E);

    /// <summary>
    /// Read once, when the class is initialised, and shared afterwards. The key is the embedded
    /// file's name, and each picture is 64 × 64 in ink.
    /// </summary>
    private static readonly FrozenDictionary<string, Sprite> Icons = EmbeddedFiles.In("Sprites/Screens")
        .ToFrozenDictionary(file => file.Name, file => Sprite.FromSvg(file.Name, file.Read, new Vector2(64), Color.Hex(Ink)));

    /// <summary>
    /// A Vector2 cannot be a constant default for a parameter, so Node takes null and falls back to
    /// this.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>A rectangle placed by its centre, relative to a point of its parent (the middle by default).</summary>
    public static UiRect Node(SceneObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var rect = parent.AddChild(name).Add<UiRect>();
        // With both anchors on one point the rectangle keeps its own size and does not follow the
        // parent's.
        rect.AnchorMin = rect.AnchorMax = anchor ?? Middle;
        rect.Size = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>White text; over the scene it gets an ink outline so that it reads on any floor.</summary>
    public static Label Text(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, Color? color = null, bool overScene = true)
    {
        // The label may shrink to 60% of its size to fit a longer translation: 30 goes down to 18
        // at the least.
        var label = Node(parent, name, position, size).Owner.Add(new Label
        {
            FontSize = fontSize,
            MinFontSize = fontSize * 0.6f,
            Color = color ?? Color.White,
            Outline = overScene ? Color.Hex(Ink) : Color.Clear,
        });
        return label;
    }

    /// <summary>Ink text on a pale card.</summary>
    public static Label CardText(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize) =>
        Text(parent, name, position, size, fontSize, Color.Hex(Ink), overScene: false);

    /// <summary>
    /// The icon must name a loaded file; any other name throws KeyNotFoundException here.
    /// </summary>
    public static UiImage Icon(SceneObject parent, string name, string icon, Vector2 position, float size) =>
        Node(parent, name, position, new Vector2(size)).Owner.Add(new UiImage { Sprite = Icons[icon] });

    /// <summary>Darkens the level behind a screen and takes the presses that would reach it.</summary>
    public static UiImage Shade(SceneObject parent, float alpha = 0.55f)
    {
        var shade = parent.AddChild("Shade").Add(new UiImage { Color = Color.Hex(0x140E3C, alpha), BlocksPresses = true });
        shade.Rect.Stretch();
        return shade;
    }

    /// <summary>
    /// The sprite is painted for this very size, so the corners and the lip keep their thickness on
    /// a card of any shape.
    /// </summary>
    public static UiImage Card(SceneObject parent, string name, Vector2 position, Vector2 size) =>
        Node(parent, name, position, size).Owner.Add(new UiImage { Sprite = CardSprite(size), BlocksPresses = true });

    /// <summary>A dark translucent capsule for read-outs: things to look at, not to press.</summary>
    public static UiImage Capsule(SceneObject parent, string name, Vector2 position, Vector2 size, float alpha = 0.55f) =>
        Node(parent, name, position, size).Owner.Add(new UiImage { Sprite = CapsuleSprite(size, alpha) });

    /// <summary>A button with a label and perhaps an icon before it; the label's key is its object's name.</summary>
    public static SceneObject Button(
        SceneObject parent, string name, Vector2 position, Vector2 size, Tone tone, string labelKey, string? icon = null, Vector2? anchor = null)
    {
        var button = Node(parent, name, position, size, anchor).Owner;
        button.Add(new UiImage { Sprite = ButtonSprite(size, tone), BlocksPresses = true });
        button.Add(new Engine.Button { PressedScale = 0.94f });

        // The lip takes up the bottom of the button, so the centre of the visible face lies half a
        // lip above the middle. A height of 100 has a lip of 8, and its label moves up by 4.
        float lip = LipOf(size.Y);
        // The type grows with the button until a height of 100, where it stops at 36.
        float fontSize = Math.Min(size.Y * 0.36f, 36);
        var face = new Vector2(0, lip / 2);
        if (icon is null)
        {
            Text(button, labelKey, face, new Vector2(size.X - 24, size.Y - lip), fontSize);
            return button;
        }

        // Icon and label share the face without touching. At 300 × 100 the icon is 62 wide and
        // spans -134 to -72, while the label spans -68 to 130, which leaves 20 free at the right.
        // The width must exceed the icon's by more than 40, or nothing is left for the label.
        float iconSize = size.Y * 0.62f;
        var text = Text(button, labelKey, face + new Vector2(iconSize / 2, 0), new Vector2(size.X - iconSize - 40, size.Y - lip), fontSize);
        Icon(button, "Icon", icon, face + new Vector2(-size.X / 2 + 16 + iconSize / 2, 0), iconSize);
        text.Align = TextAlign.Center;
        return button;
    }

    public static UiImage Dot(SceneObject parent, string name, Vector2 position, float size, int colour, float alpha = 1) =>
        Node(parent, name, position, new Vector2(size)).Owner.Add(new UiImage { Sprite = DotSprite(colour, alpha) });

    /// <summary>A gold banner with folded ends: a heading, so it has no lip and does not look pressable.</summary>
    public static Sprite RibbonSprite(Vector2 size) => new(size, (canvas, box) =>
    {
        // At a height of 60 the fold is 18: the back strip runs from 18 to 60 over the full width,
        // and the face from 0 to 42, starting 10.8 in from each side. What shows of the strip
        // reads as the folded ends.
        float fold = box.Y * 0.3f, radius = box.Y * 0.22f;
        using (var back = Fill(Gold.Lip))
        {
            canvas.DrawRoundRect(0, fold, box.X, box.Y - fold, radius, radius, back);
        }

        // Drawn between strip and face, so that its lower edge darkens only the strip.
        using (var shadow = Fill(Ink, 0.25f, 4))
            canvas.DrawRoundRect(fold, 4, box.X - 2 * fold, box.Y - fold, radius, radius, shadow);
        using var face = Vertical(0, box.Y - fold, Sk(Gold.Top), Sk(Gold.Bottom));
        canvas.DrawRoundRect(fold * 0.6f, 0, box.X - 1.2f * fold, box.Y - fold, radius, radius, face);
        using var sheen = Vertical(0, box.Y * 0.4f, Sk(0xFFFFFF, 0.35f), Sk(0xFFFFFF, 0.05f));
        canvas.DrawRoundRect(fold * 0.6f + 6, 4, box.X - 1.2f * fold - 12, (box.Y - fold) * 0.42f, radius - 4, radius - 4, sheen);
    })
    { Margin = 8 };

    /// <summary>A white speech bubble whose tail points down at the button it belongs to.</summary>
    public static Sprite BubbleSprite(Vector2 size) => new(size, (canvas, box) =>
    {
        const float Tail = 14;
        // The tail needs the lowest 14, so the bubble's body ends above them.
        float body = box.Y - Tail;
        using (var shadow = Fill(Ink, 0.28f, 4))
            canvas.DrawRoundRect(2, 6, box.X - 4, body, 26, 26, shadow);
        using var paint = Fill(0xFFFFFF);
        canvas.DrawRoundRect(0, 0, box.X, body, 26, 26, paint);
        canvas.Save();
        // A square of side 28 turned by 45° reaches 19.8 from its centre. Centred 7 above the
        // body's edge, its tip comes 12.8 below that edge, inside the 14 kept for it; the rest
        // merges with the white body.
        canvas.Translate(box.X / 2, body - Tail / 2);
        canvas.RotateDegrees(45);
        canvas.DrawRect(-Tail, -Tail, 2 * Tail, 2 * Tail, paint);
        canvas.Restore();
    })
    { Margin = 8 };

    /// <summary>
    /// Painted at 32 × 32 whatever the dot's size, and scaled by the image that shows it.
    /// </summary>
    private static Sprite DotSprite(int colour, float alpha) => new(new Vector2(32), (canvas, box) =>
    {
        using var fill = Fill(colour, alpha);
        canvas.DrawOval(box.X / 2, box.Y / 2, box.X / 2, box.Y / 2, fill);
    });

    /// <summary>
    /// Button's layout and ButtonSprite both ask here, so the label stays centred on the painted
    /// face. A height of exactly 80 still gets 6.
    /// </summary>
    private static float LipOf(float height) => height > 80 ? 8 : 6;

    private static Sprite ButtonSprite(Vector2 size, Tone tone) => new(size, (canvas, box) =>
    {
        // Lip and face are the same shape, the lip moved down by its own height. At 100 the face
        // covers 0 to 92 and the lip 8 to 100, so 8 of it shows below.
        float radius = Math.Min(box.Y * 0.3f, 34), lip = LipOf(box.Y), face = box.Y - lip;
        using (var shadow = Fill(Ink, 0.3f, 5))
            canvas.DrawRoundRect(1, 6, box.X - 2, box.Y - 2, radius, radius, shadow);
        using (var lipPaint = Fill(tone.Lip))
            canvas.DrawRoundRect(0, lip, box.X, face, radius, radius, lipPaint);
        using (var facePaint = Vertical(0, face, Sk(tone.Top), Sk(tone.Bottom)))
            canvas.DrawRoundRect(0, 0, box.X, face, radius, radius, facePaint);
        // Three evenly spaced stops: a bright upper rim, almost nothing half-way and a faint glint
        // at the bottom. The stroke is centred 1.5 inside the face, so its 2.5 width stays within
        // it.
        using (var edge = Vertical(0, face, Sk(0xFFFFFF, 0.7f), Sk(0xFFFFFF, 0.08f), Sk(0xFFFFFF, 0.14f)))
        {
            (edge.IsStroke, edge.StrokeWidth) = (true, 2.5f);
            canvas.DrawRoundRect(1.5f, 1.5f, box.X - 3, face - 3, radius - 1, radius - 1, edge);
        }

        // The gloss covers the upper part of the face only, with a smaller radius to follow the
        // corners from inside.
        using var sheen = Vertical(5, face * 0.5f, Sk(0xFFFFFF, 0.3f), Sk(0xFFFFFF, 0.06f));
        canvas.DrawRoundRect(7, 5, box.X - 14, face * 0.44f, radius - 6, radius - 6, sheen);
    })
    { Margin = 8 };

    private static Sprite CardSprite(Vector2 size) => new(size, (canvas, box) =>
    {
        const float Radius = 40;
        // The shadow ends 6 below the box even before its blur, so it shows under the lip.
        using (var shadow = Fill(Ink, 0.35f, 10))
            canvas.DrawRoundRect(2, 10, box.X - 4, box.Y - 4, Radius, Radius, shadow);
        using (var lip = Fill(0xD9C6E6))
            canvas.DrawRoundRect(0, 8, box.X, box.Y - 8, Radius, Radius, lip);
        using (var face = Vertical(0, box.Y, Sk(Paper), Sk(0xF0E2F4)))
            canvas.DrawRoundRect(0, 0, box.X, box.Y - 8, Radius, Radius, face);
        // Inset by 2 with a stroke of 3, the line stays half a unit inside the face.
        using var edge = Fill(0xFFFFFF, 0.8f);
        (edge.IsStroke, edge.StrokeWidth) = (true, 3);
        canvas.DrawRoundRect(2, 2, box.X - 4, box.Y - 12, Radius - 2, Radius - 2, edge);
    })
    { Margin = 14 };

    private static Sprite CapsuleSprite(Vector2 size, float alpha) => new(size, (canvas, box) =>
    {
        // Half the height as radius makes the ends full semicircles.
        float radius = box.Y / 2;
        using (var fill = Fill(0x140E3C, alpha))
            canvas.DrawRoundRect(0, 0, box.X, box.Y, radius, radius, fill);
        // The rim's inset of 1 is half its stroke, so its outer edge falls exactly on the
        // capsule's.
        using var rim = Fill(0xFFFFFF, 0.22f);
        (rim.IsStroke, rim.StrokeWidth) = (true, 2);
        canvas.DrawRoundRect(1, 1, box.X - 2, box.Y - 2, radius - 1, radius - 1, rim);
    });

    /// <summary>
    /// The alpha must lie between 0 and 1 and is cut, not rounded: 0.25 gives 63.
    /// </summary>
    private static SKColor Sk(int rgb, float alpha = 1) => new SKColor((uint)rgb).WithAlpha((byte)(alpha * 255));

    /// <summary>
    /// The caller owns the paint and disposes of it, and may turn it into a stroke first. Without
    /// blur there is no mask filter.
    /// </summary>
    private static SKPaint Fill(int rgb, float alpha = 1, float blur = 0) => new()
    {
        Color = Sk(rgb, alpha),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>
    /// The gradient is tied to canvas heights, not to the shape drawn, so top and bottom must match
    /// where that shape lies. Beyond them the end colours continue.
    /// </summary>
    private static SKPaint Vertical(float top, float bottom, params SKColor[] stops) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A button's face from top to bottom, and the lip beneath it.</summary>
    internal readonly record struct Tone(int Top, int Bottom, int Lip);
}
