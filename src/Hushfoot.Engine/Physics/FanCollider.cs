using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hushfoot.Engine;

/// <summary>A flat trigger made of the triangles between its apex and each two neighbours on its rim. It need not be convex.</summary>
public sealed class FanCollider : Collider
{
    private Vector3[] rim = [];
    private Vector3[] worldRim = [];

    public FanCollider() => IsTrigger = true;

    /// <summary>The points are copied, and lie in the object's space like the apex, which is <see cref="Collider.Center"/>.</summary>
    public void SetRim(ReadOnlySpan<Vector3> points)
    {
        if (points.SequenceEqual(rim))
            return;
        if (points.Length != rim.Length)
            (rim, worldRim) = (new Vector3[points.Length], new Vector3[points.Length]);
        points.CopyTo(rim);
        MarkChanged();
    }

    internal override void Measure()
    {
        base.Measure();
        for (int i = 0; i < rim.Length; i++)
        {
            worldRim[i] = Owner.ToWorld(rim[i]);
            Extent = Extent.Including(worldRim[i]);
        }
    }

    internal override bool Overlaps(in Volume sensor)
    {
        // A fan sweeps too, so where the sensor was a moment ago says nothing about it.
        var standing = sensor with { Trail = Vector3.Zero };
        var extent = standing.Extent;
        var apex = new Extent(Volume.Center, Volume.Center);
        for (int i = 1; i < worldRim.Length; i++)
        {
            var (left, right) = (worldRim[i - 1], worldRim[i]);
            if (apex.Including(left).Including(right).Meets(extent) && standing.Overlaps(new Triangle(Volume.Center, left, right)))
                return true;
        }

        return false;
    }

    private protected override Volume ShapeAt(Vector3 worldCenter, Vector3 scale) => Volume.Sphere(worldCenter, 0);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var best = Vector3.Dot(direction, B - A) > 0 ? B : A;
            result = Vector3.Dot(direction, C - best) > 0 ? C : best;
        }

        public void GetCenter(out JVector point) => point = (A + B + C) / 3;
    }
}
