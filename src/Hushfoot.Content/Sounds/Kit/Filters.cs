/*
 * Filters a signal one sample at a time. The factories work out coefficients for a pitch and scale
 * them through Normalised; Next then needs the samples in order, since each result depends on the
 * two before it. The struct changes as it runs and a copy has its own memory, so each channel
 * needs its own filter.
 */
namespace Hushfoot.Content;

/// <summary>A second-order filter. The coefficients follow the usual cookbook forms.</summary>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    /// <summary>
    /// The last two inputs and outputs, newest first. They start at zero, as if silence came
    /// before.
    /// </summary>
    private float x1, x2, y1, y2;

    /// <summary>
    /// At 0 Hz both numerator and denominator sum to 2 - 2cos, a gain of one.
    /// </summary>
    public static Biquad LowPass(float hz, float q = .707f) => Make(hz, q, (cos, alpha) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public static Biquad HighPass(float hz, float q = .707f) => Make(hz, q, (cos, alpha) => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2));

    /// <summary>A gain of one at the centre.</summary>
    public static Biquad BandPass(float hz, float q) => Make(hz, q, (cos, alpha) => (alpha, 0, -alpha));

    public static Biquad HighShelf(float hz, float gainDb)
    {
        // The square root of the shelf's gain, which ends up as a * a: 4 dB gives 1.259, and 1.585
        // at the top.
        float a = MathF.Pow(10, gainDb / 40);
        float w = MathF.Tau * hz / AudioClip.SampleRate;
        float cos = MathF.Cos(w);
        float alpha = MathF.Sin(w) / 2 * MathF.Sqrt(2);
        float root = 2 * MathF.Sqrt(a) * alpha;
        return Normalised(
            a * ((a + 1) + (a - 1) * cos + root), -2 * a * ((a - 1) + (a + 1) * cos), a * ((a + 1) + (a - 1) * cos - root),
            (a + 1) - (a - 1) * cos + root, 2 * ((a - 1) - (a + 1) * cos), (a + 1) - (a - 1) * cos - root);
    }

    /// <summary>These coefficients with the other filter's memory, so that a sweep runs on without a jump.</summary>
    public readonly Biquad Keeping(Biquad previous) =>
        this with { x1 = previous.x1, x2 = previous.x2, y1 = previous.y1, y2 = previous.y2 };

    public float Next(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    private static Biquad Make(float hz, float q, Func<float, float, (float B0, float B1, float B2)> numerator)
    {
        // The cap holds w at or below 0.9 pi, where the sine, and with it alpha, is still above
        // zero.
        float w = MathF.Tau * MathF.Min(hz, AudioClip.SampleRate * .45f) / AudioClip.SampleRate;
        float cos = MathF.Cos(w);
        float alpha = MathF.Sin(w) / (2 * q);
        var (n0, n1, n2) = numerator(cos, alpha);
        return Normalised(n0, n1, n2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// Dividing by d0 makes the weight of the current output one, so Next needs no division.
    /// </summary>
    private static Biquad Normalised(float n0, float n1, float n2, float d0, float d1, float d2) =>
        new() { b0 = n0 / d0, b1 = n1 / d0, b2 = n2 / d0, a1 = d1 / d0, a2 = d2 / d0 };
}
