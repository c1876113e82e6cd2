using System.Diagnostics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hushfoot.Engine;

// Queries see solid colliders where the last step left them. Triggers are invisible to them, and so are ray-only colliders to all
// but the rays that ask for them.
public sealed partial class PhysicsWorld
{
    private static readonly DynamicTree.RayCastFilterPost StartsOutside = result => result.Lambda > 0;

    private readonly DynamicTree.RayCastFilterPre blocksRay;
    private readonly List<IDynamicTreeProxy> nearby = [];
    private int rayMask;
    private SceneObject? rayIgnores;
    private bool rayMeetsRayOnly;

    /// <summary>The first solid along a ray, other than one that the ray starts in or that sits on the ignored object.</summary>
    public RayHit? CastRay(
        Vector3 origin, Vector3 direction, float length, int mask = Layers.QueryMask, SceneObject? ignore = null, bool meetsRayOnly = false)
    {
        AdmitArrivals();
        direction = direction.Normalized();
        if (simulation is null || direction == Vector3.Zero)
            return null;
        long started = Stopwatch.GetTimestamp();
        (rayMask, rayIgnores, rayMeetsRayOnly) = (mask, ignore, meetsRayOnly);
        var tree = simulation.DynamicTree;
        bool isHit = tree.RayCast(origin, direction, length, blocksRay, StartsOutside, out var proxy, out var normal, out float distance);
        ticksSpent += Stopwatch.GetTimestamp() - started;
        return isHit ? new RayHit(Solid.ColliderOf(proxy!), origin + direction * distance, normal, distance) : null;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the solids that reach into a sphere.</summary>
    public void FindInSphere(Vector3 center, float radius, List<Collider> found, int mask = Layers.QueryMask)
    {
        AdmitArrivals();
        found.Clear();
        var sphere = Volume.Sphere(center, radius);
        foreach (var proxy in SolidsNear(sphere.Extent))
        {
            var collider = Solid.ColliderOf(proxy);
            if (!collider.IsRayOnly && Layers.Contains(mask, collider.Owner.Layer) && collider.Overlaps(sphere))
                found.Add(collider);
        }
    }

    private bool BlocksRay(IDynamicTreeProxy proxy) =>
        Solid.ColliderOf(proxy) is var collider && (rayMeetsRayOnly || !collider.IsRayOnly)
        && collider.Owner is var owner && owner != rayIgnores && Layers.Contains(rayMask, owner.Layer);

    private List<IDynamicTreeProxy> SolidsNear(in Extent extent)
    {
        nearby.Clear();
        simulation?.DynamicTree.Query(nearby, new JBoundingBox(extent.Min, extent.Max));
        return nearby;
    }
}
