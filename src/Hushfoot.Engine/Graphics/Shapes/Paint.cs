namespace Hushfoot.Engine;

/// <summary>How a surface answers light.</summary>
/// <param name="Rgb">The colour as seen on screen, each channel from 0 to 1.</param>
/// <param name="Gloss">Strength of the highlight and the rim, up to 1.</param>
/// <param name="Glow">How much of the colour shows whatever the light, from 0 to 1.</param>
public readonly record struct Paint(Vector3 Rgb, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(int hex) => new(Color.Hex(hex).Rgb);

    public static implicit operator Paint(Color color) => new(color.Rgb);

    public static implicit operator Paint(Vector3 rgb) => new(rgb);

    /// <summary>The same paint in shade, which in this world leans towards violet.</summary>
    public Paint Shaded(float amount = 1) => this with { Rgb = Rgb * Vector3.Lerp(Vector3.One, new Vector3(.82f, .72f, .86f), amount) };

    public static Paint Lerp(Paint a, Paint b, float t) =>
        new(Vector3.Lerp(a.Rgb, b.Rgb, t), float.Lerp(a.Gloss, b.Gloss, t), float.Lerp(a.Glow, b.Glow, t));
}
