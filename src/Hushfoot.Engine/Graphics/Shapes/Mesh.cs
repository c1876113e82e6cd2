namespace Hushfoot.Engine;

/// <summary>
/// A finished shape. It never changes, so runtimes and threads share it, and nothing is built until somebody asks for
/// triangles: a run without a window never does.
/// </summary>
public sealed class Mesh
{
    // How far, in the mesh's own units, triangles may stray from the true surface.
    private const float CoarseTolerance = .022f;
    private const float MediumTolerance = .007f;
    private const float FineTolerance = .0011f;

    private readonly Lazy<MeshGeometry>[] levels;
    private Mesh? refined;

    /// <param name="build">Runs at most once, on whichever thread first needs the shape.</param>
    public Mesh(Func<Shape> build)
    {
        var shape = new Lazy<Shape>(build);
        levels = [Level(CoarseTolerance), Level(MediumTolerance), Level(FineTolerance)];

        Lazy<MeshGeometry> Level(float tolerance) => new(() => new MeshGeometry(shape.Value.Tessellate(tolerance)));
    }

    private Mesh(Lazy<MeshGeometry>[] levels) => this.levels = levels;

    /// <summary>The same mesh, never drawn coarsely: for the one thing that the player's eyes are on.</summary>
    public Mesh Refined => LazyInitializer.EnsureInitialized(ref refined, () => new Mesh([levels[1], levels[1], levels[2]]));

    /// <summary>The parts of a combined mesh, in order, each in the combined mesh's own space; otherwise empty.</summary>
    public IReadOnlyList<Mesh> SubMeshes { get; private init; } = [];

    /// <summary>
    /// One mesh of many, each placed by its matrix and kept as a sub-mesh of its own, so that each can have its own material.
    /// </summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        Mesh[] subMeshes = [.. parts.Select(part => new Mesh(Levels(detail => Placed(part.Mesh.GetGeometry(detail), part.Place))))];
        return new Mesh(Levels(detail =>
        {
            var whole = new Surface();
            foreach (var subMesh in subMeshes)
                whole.Append(Placed(subMesh.GetGeometry(detail), Matrix4x4.Identity), Matrix4x4.Identity);
            return whole;
        }))
        { SubMeshes = subMeshes };
    }

    public MeshGeometry GetGeometry(MeshDetail detail) => levels[(int)detail].Value;

    private static Lazy<MeshGeometry>[] Levels(Func<MeshDetail, Surface> make) =>
        [.. Enum.GetValues<MeshDetail>().Select(detail => new Lazy<MeshGeometry>(() => new MeshGeometry(make(detail))))];

    private static Surface Placed(MeshGeometry geometry, Matrix4x4 place)
    {
        var part = new Surface();
        part.Vertices.AddRange(geometry.Vertices);
        part.Indices.AddRange(geometry.Indices);
        var placed = new Surface();
        placed.Append(part, place);
        return placed;
    }
}
