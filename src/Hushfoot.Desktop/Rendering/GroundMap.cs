using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>
/// The level from above, blurred: walls in red, land in green, the walls' shadows in blue. It is stamped from the blocks'
/// <see cref="Footprint"/>s, so it follows them when they move.
/// </summary>
internal sealed class GroundMap : IDisposable
{
    /// <summary>The map's width in the world, around the origin. Lit.glsl knows it too.</summary>
    private const int Span = 40;

    private const int TexelsPerUnit = 8;
    private const int Size = Span * TexelsPerUnit;
    private const int WallChannel = 0, LandChannel = 1, ShadowChannel = 2;
    private const float Blur = 0.72f, ShadowBlur = 0.16f;
    private const float FloorHeight = -0.5f;

    /// <summary>Where the top of a wall throws its shadow.</summary>
    private static readonly Vector2 ShadowReach = new Vector2(ShadowMap.ToSun.X, ShadowMap.ToSun.Z) / -ShadowMap.ToSun.Y * 0.85f;

    private readonly PixelTexture pixels = new(Size, Size);
    private readonly GpuTexture texture;
    private int content;

    public GroundMap() => texture = new GpuTexture(pixels);

    public uint TextureId => texture.Refreshed();

    /// <summary>A digest of what the map shows.</summary>
    public int Content => content;

    public void Update(List<MeshInstance> meshes)
    {
        var digest = default(HashCode);
        foreach (ref readonly var block in CollectionsMarshal.AsSpan(meshes))
        {
            if (block.Footprint != Footprint.None)
                digest.Add((block.Place.Translation, block.Place.M11));
        }

        if (content == digest.ToHashCode())
            return;
        content = digest.ToHashCode();
        pixels.Pixels.AsSpan().Clear();
        foreach (ref readonly var block in CollectionsMarshal.AsSpan(meshes))
        {
            if (block.Footprint != Footprint.None)
                Stamp(block.Place, block.Footprint);
        }

        pixels.MarkChanged();
    }

    public void Dispose() => texture.Dispose();

    /// <summary>How much of a blurred unit square lies at an offset from its centre. Neighbours add up to exactly 1.</summary>
    private static float Profile(float offset, float blur)
    {
        return Edge(offset + 0.5f) - Edge(offset - 0.5f);

        float Edge(float distance)
        {
            float t = Math.Clamp(distance / blur / 2 + 0.5f, 0, 1);
            return t * t * (3 - 2 * t);
        }
    }

    private void Stamp(in Matrix4x4 place, Footprint footprint)
    {
        float presence = Math.Clamp(1.6f - MathF.Abs(place.M42 - FloorHeight), 0, 1) * MathF.Min(1, place.X.Length());
        var center = new Vector2(place.M41, place.M43);
        if (presence <= 0)
            return;
        StampSquare(footprint == Footprint.Wall ? WallChannel : LandChannel, center, Blur, presence);
        if (footprint != Footprint.Wall)
            return;
        StampSquare(ShadowChannel, center + ShadowReach * 0.4f, ShadowBlur, presence);
        StampSquare(ShadowChannel, center + ShadowReach, ShadowBlur, presence);
    }

    private void StampSquare(int channel, Vector2 center, float blur, float strength)
    {
        var corner = (center + new Vector2(Span / 2f - 0.5f - blur)) * TexelsPerUnit;
        int width = (int)((1 + 2 * blur) * TexelsPerUnit) + 2;
        int left = Math.Max(1, (int)corner.X), right = Math.Min(Size - 1, (int)corner.X + width);
        Span<float> across = stackalloc float[width];
        for (int x = left; x < right; x++)
            across[x - left] = Profile(WorldOf(x) - center.X, blur) * strength * 255;

        // The outermost texels stay empty, as everything beyond the map reads them.
        for (int y = Math.Max(1, (int)corner.Y); y < Math.Min(Size - 1, (int)corner.Y + width); y++)
        {
            float along = Profile(WorldOf(y) - center.Y, blur);
            for (int x = left; x < right; x++)
            {
                ref byte texel = ref pixels.Pixels[(y * Size + x) * 4 + channel];
                texel = (byte)Math.Min(255, texel + (int)(across[x - left] * along + 0.5f));
            }
        }

        static float WorldOf(int texel) => (texel + 0.5f) / TexelsPerUnit - Span / 2f;
    }
}
