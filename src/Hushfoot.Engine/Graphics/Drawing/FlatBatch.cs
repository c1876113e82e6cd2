using System.Runtime.InteropServices;

namespace Hushfoot.Engine;

public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Pixel Color);

/// <summary>A stretch of vertices that share a texture; it has none only if all are plain.</summary>
public readonly record struct FlatRun(Texture? Texture, int Start);

public readonly record struct TextureArea(Texture? Texture, Rect Uv);

/// <summary>Unlit triangles, three vertices each, in the order in which they are painted.</summary>
public sealed class FlatBatch
{
    /// <summary>Marks a vertex as plain colour, so that it can stay in the run of any texture.</summary>
    private static readonly Vector2 NoUv = new(-1000);

    private readonly List<FlatVertex> vertices = [];
    private readonly List<FlatRun> runs = [];
    private bool isPlain;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Each run ends where the next one starts.</summary>
    public ReadOnlySpan<FlatRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Chooses the texture of the triangles that follow; null is plain colour.</summary>
    public void Use(Texture? texture)
    {
        isPlain = texture is null;
        if (runs.Count == 0 || (!isPlain && runs[^1].Texture is { } last && last != texture))
            runs.Add(new FlatRun(texture, vertices.Count));
        else if (!isPlain)
            runs[^1] = runs[^1] with { Texture = texture };
    }

    public void Add(in FlatVertex vertex) => vertices.Add(isPlain ? vertex with { Uv = NoUv } : vertex);

    public void Triangle(in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        Add(a);
        Add(b);
        Add(c);
    }

    public void Quad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A rectangle spanned by two half axes.</summary>
    public void Sprite(in TextureArea picture, Vector3 center, Vector3 right, Vector3 up, Pixel color)
    {
        var (min, max) = (picture.Uv.Min, picture.Uv.Max);
        Use(picture.Texture);
        Quad(
            new(center - right - up, min, color),
            new(center + right - up, new Vector2(max.X, min.Y), color),
            new(center + right + up, max, color),
            new(center - right + up, new Vector2(min.X, max.Y), color));
    }
}
