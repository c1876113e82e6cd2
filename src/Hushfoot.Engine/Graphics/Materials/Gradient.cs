namespace Hushfoot.Engine;

public readonly record struct GradientKey(Color Color, float Position);

/// <summary>Colours, with their alpha, along the range from 0 to 1.</summary>
public sealed class Gradient
{
    private readonly GradientKey[] keys;

    /// <param name="keys">At least one, in rising order of position.</param>
    public Gradient(params GradientKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public static Gradient White { get; } = Of(Color.White);

    public static Gradient FadeOut { get; } = Of(Color.White, Color.White.WithAlpha(0));

    /// <summary>Holds for the first half, then fades.</summary>
    public static Gradient FadeLate { get; } = Of(Color.White, Color.White, Color.White.WithAlpha(0));

    public static Gradient FadeInAndOut { get; } = Of(Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0));

    public IReadOnlyList<GradientKey> Keys => keys;

    /// <summary>Spaces the colours evenly.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => new GradientKey(color, i / MathF.Max(1, colors.Length - 1)))]);

    public Color Evaluate(float position)
    {
        if (position <= keys[0].Position)
            return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (position <= to.Position)
                return Color.Lerp(from.Color, to.Color, (position - from.Position) / (to.Position - from.Position));
        }

        return keys[^1].Color;
    }
}
