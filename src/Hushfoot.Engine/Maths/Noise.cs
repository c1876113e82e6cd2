namespace Hushfoot.Engine;

/// <summary>Smooth pseudo-random fields, the same on every run.</summary>
public static class Noise
{
    private const int Period = 256;

    // Twice over, so that a lattice corner's hash never needs a wrap.
    private static readonly int[] Lattice = Shuffled();

    /// <summary>
    /// Gradient noise in the plane: about 0 to 1, exactly 0.5 at whole-number points, smooth between them, and
    /// repeating every 256 units along each axis.
    /// </summary>
    public static float Perlin(float x, float y)
    {
        var (floorX, floorY) = (MathF.Floor(x), MathF.Floor(y));
        int cellX = (int)floorX & (Period - 1), cellY = (int)floorY & (Period - 1);
        var (fx, fy) = (x - floorX, y - floorY);
        var (u, v) = (Fade(fx), Fade(fy));

        int left = Lattice[cellX], right = Lattice[cellX + 1];
        float bottom = float.Lerp(Slope(Lattice[left + cellY], fx, fy), Slope(Lattice[right + cellY], fx - 1, fy), u);
        float top = float.Lerp(Slope(Lattice[left + cellY + 1], fx, fy - 1), Slope(Lattice[right + cellY + 1], fx - 1, fy - 1), u);

        // With these slopes the raw field lies within ±1, reached only at a cell's centre.
        return Math.Clamp(0.5f + float.Lerp(bottom, top, v) * 0.5f, 0, 1);
    }

    // Eases with zero slope and curvature at the corners, so that no grid shows through.
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>The corner's slope, one of eight directions, dotted with the offset from that corner.</summary>
    private static float Slope(int hash, float dx, float dy) => (hash & 7) switch
    {
        0 => dx + dy,
        1 => -dx + dy,
        2 => dx - dy,
        3 => -dx - dy,
        4 => dx,
        5 => -dx,
        6 => dy,
        _ => -dy,
    };

    private static int[] Shuffled()
    {
        int[] order = [.. Enumerable.Range(0, Period)];
        uint state = 0x9E3779B9;
        for (int i = Period - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            int j = (int)(state % (uint)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }

        return [.. order, .. order];
    }
}
