using System.Runtime.InteropServices;

namespace Hushfoot.Engine;

public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Pixel Color);

/// <summary>A stretch of vertices that share a texture; none means plain colour.</summary>
public readonly record struct FlatRun(Texture? Texture, int Start);

/// <summary>Unlit triangles, three vertices each, in the order in which they are painted.</summary>
public sealed class FlatBatch
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<FlatRun> runs = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Each run ends where the next one starts.</summary>
    public ReadOnlySpan<FlatRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Chooses the texture of the triangles that follow.</summary>
    public void Use(Texture? texture)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add(new FlatRun(texture, vertices.Count));
    }

    public void Add(in FlatVertex vertex) => vertices.Add(vertex);

    public void Triangle(in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    public void Quad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>The whole of a texture, spanned by two half axes.</summary>
    public void Sprite(Texture? texture, Vector3 center, Vector3 right, Vector3 up, Pixel color)
    {
        Use(texture);
        Quad(
            new(center - right - up, Vector2.Zero, color),
            new(center + right - up, Vector2.UnitX, color),
            new(center + right + up, Vector2.One, color),
            new(center - right + up, Vector2.UnitY, color));
    }
}
