/*
 * Collects vertices and triangle indices for a mesh, with every three indices forming one
 * triangle. Generators add vertices first, singly or as a sheet, then triangles that refer to them
 * by index. Append copies a finished part in under a transform, shifting its indices past the
 * vertices already here. Sheets and Map return the same surface, so calls chain.
 */
namespace Hushfoot.Engine;

/// <summary>Triangles while they are being made.</summary>
internal sealed class Surface
{
    /// <summary>
    /// Compared with the squared length of a cross product, so it drops triangles of area below
    /// about 5e-9.
    /// </summary>
    private const float NoArea = 1e-16f;

    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int AddVertex(Vector3 position, Vector3 normal)
    {
        // Normalizing a zero normal would give NaN, so it becomes straight up.
        Vertices.Add(new MeshVertex(position, normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal), Vector3.One));
        return Vertices.Count - 1;
    }

    /// <summary>Winds the triangle from its normals, so that no generator has to think about handedness.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (Vertices[a], Vertices[b], Vertices[c]);
        var cross = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (cross.LengthSquared() < NoArea)
            return;
        // The kept order has its cross product against the normals: corners (0,0,0), (1,0,0),
        // (0,1,0) with +z normals give a positive dot, so b and c swap.
        bool isFront = Vector3.Dot(cross, p.Normal + q.Normal + r.Normal) < 0;
        Indices.AddRange(a, isFront ? b : c, isFront ? c : b);
    }

    /// <summary>Adds a grid of quads, whose corners run from (0, 0) to (columns, rows).</summary>
    public Surface AddSheet(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        int first = Vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (position, normal) = corner(column, row);
                AddVertex(position, normal);
            }
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int near = first + row * (columns + 1) + column;
                // Each row holds columns + 1 corners; with 2 columns, far is near + 3.
                int far = near + columns + 1;
                AddTriangle(near, near + 1, far + 1);
                AddTriangle(near, far + 1, far);
            }
        }

        return this;
    }

    public void Append(Surface part, Matrix4x4 place)
    {
        // A placement that flattens space has no inverse to carry normals, so the part is left
        // out.
        if (!Matrix4x4.Invert(place, out var inverse))
            return;
        // The inverse transpose keeps normals perpendicular to their surface under uneven scaling.
        var normals = Matrix4x4.Transpose(inverse);
        int first = Vertices.Count;
        foreach (var (position, normal, paint) in part.Vertices)
            Vertices.Add(new MeshVertex(Vector3.Transform(position, place), Vector3.TransformNormal(normal, normals).Normalized(), paint));

        // A reflection turns triangles inside out.
        int flip = place.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < part.Indices.Count; i += 3)
            Indices.AddRange(first + part.Indices[i], first + part.Indices[i + 1 + flip], first + part.Indices[i + 2 - flip]);
    }

    /// <summary>
    /// Indices stay as they are, so a change that mirrors positions leaves the winding reversed.
    /// </summary>
    public Surface Map(Func<MeshVertex, MeshVertex> change)
    {
        for (int i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    public (Vector3 Min, Vector3 Max) Extent()
    {
        // Starting from a real vertex keeps the origin out of the bounds; an empty surface gives
        // zero for both.
        var min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }
}
