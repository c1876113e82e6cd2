namespace Hushfoot.Engine;

/// <summary>
/// A mesh's triangles at one level of detail. The world being left-handed, cross(b - a, c - a) of a front face points inward.
/// </summary>
public sealed class MeshGeometry
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    internal MeshGeometry(Surface surface)
    {
        vertices = [.. surface.Vertices];
        indices = [.. surface.Indices];
        (Min, Max) = surface.Extent();
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Of a sphere around <see cref="Center"/> that holds every vertex.</summary>
    public float Radius => Vector3.Distance(Min, Max) / 2;
}
