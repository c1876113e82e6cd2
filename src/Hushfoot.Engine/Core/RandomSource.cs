namespace Hushfoot.Engine;

/// <summary>A seeded stream of random numbers. Decoration keeps a stream of its own, so that it never changes a run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number in [0, 1).</summary>
    public float Value() => random.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> towards, but never, <paramref name="to"/>; the bounds may descend.</summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : from - random.Next(from - to);

    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>Entropy for another generator.</summary>
    public int NextSeed() => random.Next(int.MinValue, int.MaxValue);
}
