namespace Hushfoot.Content;

/// <summary>Loudness over a note's life, from 0 to 1. Every onset is eased in, so that nothing clicks.</summary>
public static class Envelope
{
    /// <summary>Falls by 60 dB over <paramref name="decay"/> seconds, after a rise of <paramref name="attack"/>.</summary>
    public static float Strike(float t, float attack, float decay) =>
        t < 0 ? 0 : Rise(t, attack) * MathF.Exp(-6.9f * t / decay);

    /// <summary>Rises, holds, and sinks away: pads and held tones.</summary>
    public static float Swell(float t, float attack, float hold, float release)
    {
        if (t < 0 || t > attack + hold + release)
            return 0;
        if (t < attack)
            return Rise(t, attack);
        return t < attack + hold ? 1 : Fall(t - attack - hold, release);
    }

    /// <summary>A raised-cosine rise: smooth at both ends.</summary>
    public static float Rise(float t, float seconds) =>
        t >= seconds ? 1 : t <= 0 ? 0 : .5f - .5f * MathF.Cos(MathF.PI * t / seconds);

    public static float Fall(float t, float seconds) => 1 - Rise(t, seconds);
}
