namespace Hushfoot.Engine;

/// <summary>A number drawn anew for each particle. Write it as <c>2f</c> or <c>(1.5f, 3f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
