namespace Hushfoot.Content;

/// <summary>White noise from a seed, so that every build of a sound is the same.</summary>
public struct Noise(uint seed)
{
    private uint state = seed | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }
}
