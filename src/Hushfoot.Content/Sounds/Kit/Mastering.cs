namespace Hushfoot.Content;

/// <summary>Brings every clip to its loudness, so that effects match each other and the music sits beneath them.</summary>
public static class Mastering
{
    /// <summary>Every effect is this loud, whatever it is.</summary>
    public const float EffectDb = -14;

    /// <summary>Far enough below the effects that they always come through.</summary>
    public const float MusicDb = -23;

    /// <summary>Headroom for the mixer and for the rounding to whole samples.</summary>
    public const float CeilingDb = -1.5f;

    private const float EdgeSeconds = .004f;

    /// <summary>Sets the tape's loudness, eases the edges of a one-shot, and copies it into a clip's buffer.</summary>
    public static void Finish(Tape tape, float loudnessDb, float[] clip)
    {
        if (!tape.Loops)
        {
            int edge = Tape.Frames(EdgeSeconds);
            for (int i = 0; i < edge; i++)
            {
                float ease = Envelope.Rise(i, edge);
                tape.Left[i] *= ease;
                tape.Right[i] *= ease;
                tape.Left[^(i + 1)] *= ease;
                tape.Right[^(i + 1)] *= ease;
            }
        }

        tape.CopyTo(clip);
        float gainDb = loudnessDb - Loudness.ShortTermDb(clip);
        gainDb = MathF.Min(gainDb, CeilingDb - Loudness.PeakDb(clip));
        float gain = MathF.Pow(10, gainDb / 20);
        for (int i = 0; i < clip.Length; i++)
            clip[i] *= gain;
    }
}
