namespace Hushfoot.Game;

/// <summary>
/// A sheet of masses and springs in its object's x-y plane, drawn as one mesh, that warps where it is pushed and springs back.
/// Edge points are tied to their rest places, or fixed there; every few interior points are loosely tied too, so that the
/// sheet keeps its shape.
/// </summary>
public sealed partial class SpringGrid : Component
{
    private const float StruckDamping = 0.6f;

    private readonly List<SpringGridPoint> points = [];
    private readonly List<SpringGridSpring> springs = [];
    private DynamicMesh mesh = null!;
    /// <summary>The width and height settings that the grid was last built from.</summary>
    private (int Width, int Height) built;

    public int m_GridWidth { get; set; } = 16;

    public int m_GridHeight { get; set; } = 16;

    /// <summary>The distance between neighbours at rest.</summary>
    public float m_GridScale { get; set; } = 0.1f;

    public float m_SpringGridPointMass { get; set; } = 1;

    /// <summary>The share of its velocity that a point keeps from one frame to the next.</summary>
    public float m_VelocityDamping { get; set; } = 0.98f;

    public float m_SpringStiffness { get; set; } = 0.28f;

    public float m_SpringDamping { get; set; } = 0.06f;

    public float m_EdgeSpringStiffness { get; set; } = 1;

    public float m_EdgeSpringDamping { get; set; } = 0.1f;

    /// <summary>Fixes the edge points in place instead of tying them with springs.</summary>
    public bool m_ClampEdges { get; set; }

    public float m_LooseSpringStiffness { get; set; } = 0.002f;

    public float m_LooseSpringDamping { get; set; } = 0.002f;

    /// <summary>Every this many points along each axis, an interior point is loosely tied to its rest place.</summary>
    public int m_LooseSpringInterval { get; set; } = 3;

    /// <summary>Below 1 the springs start stretched, and the sheet is taut.</summary>
    public float m_RestDistanceScalar { get; set; } = 1;

    /// <summary>Point (i, j) is number i + j × width.</summary>
    public IReadOnlyList<SpringGridPoint> Points => points;

    /// <summary>Pushes every point closer than the radius, less the further it is, and tints it towards the colour if asked.</summary>
    public void AddGridForce(Vector3 position, Vector3 force, float radius, Color color, bool hasColor) =>
        Push(position, radius, color, hasColor, (_, share) => LocalDirection(force) * share);

    /// <summary>Pushes straight out from the position, or pulls in towards it with a negative force.</summary>
    public void AddGridForce(Vector3 position, float force, float radius, Color color, bool hasColor) =>
        Push(position, radius, color, hasColor, (away, share) => away.Normalized() * force * share);

    protected override void OnStart()
    {
        mesh = new DynamicMesh { Name = Owner.Name + "Mesh" };
        Owner.GetOrAdd<DynamicMeshRenderer>().Mesh = mesh;
        Build();
    }

    // After the updates, so that the forces of this frame move the grid in this frame.
    protected override void OnLateUpdate()
    {
        if (Time.DeltaTime == 0)
            return;
        if (built != (m_GridWidth, m_GridHeight))
            Build();
        foreach (var spring in springs)
            spring.Update();
        foreach (var point in points)
            point.Update();
        WriteMesh();
    }

    private void Push(Vector3 position, float radius, Color color, bool hasColor, Func<Vector3, float, Vector3> forceAt)
    {
        var center = Owner.ToLocal(position);
        foreach (var point in points)
        {
            var away = point.Position - center;
            float distance = away.Length();
            if (distance >= radius)
                continue;
            float share = 1 - distance / radius;
            point.ApplyForce(forceAt(away, share));
            point.IncreaseDamping(StruckDamping);
            if (hasColor)
                point.TargetColor = Color.Lerp(point.TargetColor, color, share);
        }
    }

    /// <summary>A force given in the world, in the grid's own units.</summary>
    private Vector3 LocalDirection(Vector3 force) =>
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal) ? Vector3.TransformNormal(force, toLocal) : force;
}
