namespace Hushfoot.Content;

/// <summary>
/// How loud a clip sounds: the loudest fifth of a second, weighted as ears weigh (highs count more, deep lows less). A blip
/// shorter than the window is measured with silence around it, as it is heard.
/// </summary>
public static class Loudness
{
    public const float WindowSeconds = .2f;
    private const float HopSeconds = .01f;

    /// <summary>In dB below a full-scale sine's power, for left and right in turn.</summary>
    public static float ShortTermDb(ReadOnlySpan<float> interleaved)
    {
        int frames = interleaved.Length / 2;
        var (shelfL, shelfR) = (Biquad.HighShelf(1680, 4), Biquad.HighShelf(1680, 4));
        var (lowL, lowR) = (Biquad.HighPass(60, .5f), Biquad.HighPass(60, .5f));
        int window = Tape.Frames(WindowSeconds);
        int hop = Tape.Frames(HopSeconds);

        // The window's powers only, round and round: a clip of the music would need a buffer as long as itself.
        var inWindow = new double[window];
        double running = 0, loudest = 0;
        for (int end = 0; end < frames + window; end++)
        {
            double power = 0;
            if (end < frames)
            {
                float left = lowL.Next(shelfL.Next(interleaved[2 * end]));
                float right = lowR.Next(shelfR.Next(interleaved[2 * end + 1]));
                power = (left * left + right * right) / 2;
            }

            running += power - inWindow[end % window];
            inWindow[end % window] = power;
            if (end % hop == 0)
                loudest = Math.Max(loudest, running / window);
        }

        // A full-scale sine has a mean power of a half.
        return (float)(10 * Math.Log10(Math.Max(loudest * 2, 1e-12)));
    }

    public static float PeakDb(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return 20 * MathF.Log10(MathF.Max(peak, 1e-9f));
    }
}
