namespace Hushfoot.Engine;

/// <summary>
/// A stereo sound. Its length is known at once, but its samples are synthesised only when speakers first ask for them, so a
/// headless run never pays for them.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples;

    /// <param name="length">In seconds.</param>
    /// <param name="synthesise">Fills a silent buffer of that length with left and right samples in turn, from -1 to 1.</param>
    public AudioClip(float length, Action<float[]> synthesise)
    {
        FrameCount = (int)Math.Round((double)length * SampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(FrameCount, nameof(length));
        samples = new Lazy<short[]>(() =>
        {
            var buffer = new float[FrameCount * Channels];
            synthesise(buffer);
            return Array.ConvertAll(buffer, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        });
    }

    public int FrameCount { get; }

    public float Length => (float)FrameCount / SampleRate;

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>Left and right in turn. The first read synthesises them, which takes too long for the game's thread.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;
}
