using SkiaSharp;

namespace Hushfoot.Content;

/// <summary>The two shapes that the level's screens add to the kit: the heading ribbon of a card and a speech bubble.</summary>
internal static class ScreenSprites
{
    /// <summary>A gold banner with folded ends. It is a heading, so it has no lip and must not look pressable.</summary>
    public static Sprite Ribbon { get; } = new(UiKit.Px(new Vector2(300, 60)), (canvas, box) =>
    {
        float fold = box.Y * 0.3f, radius = box.Y * 0.24f, face = box.Y - fold;
        using (var back = Fill(Tone.Gold.Lip))
            canvas.DrawRoundRect(0, fold, box.X, face, radius, radius, back);
        using (var shadow = Fill(Tone.Ink, 0.25f, 4))
            canvas.DrawRoundRect(fold, 4, box.X - 2 * fold, face, radius, radius, shadow);
        using (var paint = Vertical(face, Tone.Gold.Top, Tone.Gold.Bottom))
            canvas.DrawRoundRect(fold * 0.6f, 0, box.X - 1.2f * fold, face, radius, radius, paint);
        using var sheen = Vertical(face * 0.5f, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.05f));
        canvas.DrawRoundRect(fold * 0.6f + 6, 4, box.X - 1.2f * fold - 12, face * 0.42f, radius - 4, radius - 4, sheen);
    })
    { Margin = 8 };

    /// <summary>A white bubble whose tail points down at the button it speaks for.</summary>
    public static Sprite Bubble { get; } = new(UiKit.Px(new Vector2(200, 66)), (canvas, box) =>
    {
        const float Tail = 14;
        float body = box.Y - Tail;
        using (var shadow = Fill(Tone.Ink, 0.28f, 4))
            canvas.DrawRoundRect(2, 6, box.X - 4, body, 26, 26, shadow);
        using var paint = Fill(Color.White);
        canvas.DrawRoundRect(0, 0, box.X, body, 26, 26, paint);
        canvas.Save();
        canvas.Translate(box.X / 2, body - Tail / 2);
        canvas.RotateDegrees(45);
        canvas.DrawRect(-Tail, -Tail, 2 * Tail, 2 * Tail, paint);
        canvas.Restore();
    })
    { Margin = 8 };

    private static SKPaint Fill(Color color, float alpha = 1, float blur = 0) => new()
    {
        Color = color.WithAlpha(color.A * alpha).ToSkia(),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private static SKPaint Vertical(float bottom, Color top, Color low) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, bottom), [top.ToSkia(), low.ToSkia()], SKShaderTileMode.Clamp),
    };
}
