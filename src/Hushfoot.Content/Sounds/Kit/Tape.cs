namespace Hushfoot.Content;

/// <summary>
/// Two channels on which sounds are laid down. On a looping tape whatever runs past the end continues from the start, so the
/// seam sounds like any other moment.
/// </summary>
public sealed class Tape
{
    public Tape(float seconds, bool loops = false)
    {
        Length = (int)Math.Round((double)seconds * AudioClip.SampleRate);
        Left = new float[Length];
        Right = new float[Length];
        Loops = loops;
    }

    public int Length { get; }

    public bool Loops { get; }

    public float[] Left { get; }

    public float[] Right { get; }

    public static int Frames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <param name="pan">-1 is all left, 1 all right; the power stays the same across.</param>
    public void Lay(ReadOnlySpan<float> sound, float at, float gain = 1, float pan = 0)
    {
        float angle = (pan + 1) * MathF.PI / 4;
        float left = gain * MathF.Cos(angle) * MathF.Sqrt(2);
        float right = gain * MathF.Sin(angle) * MathF.Sqrt(2);
        int start = Frames(at);
        int from = Loops ? 0 : Math.Max(0, -start);
        int to = Loops ? sound.Length : Math.Min(sound.Length, Length - start);
        int frame = Loops ? ((start + from) % Length + Length) % Length : start + from;
        for (int i = from; i < to; i++)
        {
            Left[frame] += sound[i] * left;
            Right[frame] += sound[i] * right;
            if (++frame == Length)
                frame = 0;
        }
    }

    /// <summary>Left and right in turn, as a clip holds them.</summary>
    public void CopyTo(float[] interleaved)
    {
        for (int i = 0; i < Length; i++)
        {
            interleaved[2 * i] = Left[i];
            interleaved[2 * i + 1] = Right[i];
        }
    }
}
