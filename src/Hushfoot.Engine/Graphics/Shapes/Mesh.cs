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

    public MeshGeometry GetGeometry(MeshDetail detail) => levels[(int)detail].Value;
}
