namespace Hushfoot.Game;

/// <summary>
/// A guard's view cone: a fan of rays, each cut short by the first wall. The same points are drawn and are the trigger that
/// catches the hero.
/// </summary>
/// <param name="origin">The guard, of which the cone is a direct child.</param>
public sealed class FOVMesh(SceneObject origin) : Component
{
    public const int angle = 90;

    public float range = 4;

    /// <summary>Degrees between neighbouring rays.</summary>
    public int levelOfDetails = 2;

    /// <summary>The layers that block sight.</summary>
    public IReadOnlyList<int> layerMask = [];

    private FanCollider fan = null!;
    private Vector3[] verts = [];
    private Vector2[] uvs = [];
    private int lod = 1;
    private int segment;
    private int mask;

    /// <summary>Where the rays ended at the last rebuild, from left to right, as offsets in the world from the guard.</summary>
    public ReadOnlySpan<Vector3> RayEnds => segment == 0 ? [] : verts.AsSpan(1, segment);

    public void Refresh()
    {
        var worldPos = origin.Position;
        var euler = origin.LocalEuler;

        // The hero shares the walls' layer, but throws no shadow of its own to hide in.
        var hero = LevelManager.Instance.player?.Owner;
        for (int i = 0; i < segment; i++)
        {
            var (sin, cos) = MathF.SinCos((euler.Y + i * lod - angle / 2) * Rotations.ToRadians);
            var direction = new Vector3(sin, 0, cos);
            verts[i + 1] = direction * (Physics.CastRay(worldPos, direction, range, mask, hero)?.Distance ?? range);
        }

        var turn = Matrix3x2.CreateRotation((euler.Y - 90) * Rotations.ToRadians, new Vector2(0.5f));
        for (int i = 0; i < verts.Length; i++)
            uvs[i] = Vector2.Transform(new Vector2(verts[i].X, verts[i].Z), turn);

        // The points are offsets in the world, so the cone must not turn with the guard.
        Owner.LocalEuler = -euler;
        fan.SetRim(RayEnds);
    }

    protected override void OnStart()
    {
        lod = levelOfDetails;
        segment = angle / lod;
        mask = layerMask.Aggregate(0, (all, layers) => all | layers);
        verts = new Vector3[segment + 2];
        uvs = new Vector2[verts.Length];
        int[] tris = new int[segment * 3];
        for (int i = 1; i < segment; i++)
            (tris[i * 3 - 2], tris[i * 3 - 1]) = (i, i + 1);

        Owner.Get<DynamicMeshRenderer>().Mesh = new DynamicMesh { Vertices = verts, Triangles = tris, Uvs = uvs };
        fan = Owner.Get<FanCollider>();
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (!LevelManager.Instance.isPause)
            Refresh();
    }
}
