using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hushfoot.Engine;

/// <summary>
/// A box with rounded edges, in world space. It is a plain box without a radius, a sphere without a core, and a capsule when
/// the core is a line.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    /// <summary>Stretches the volume back along the way it came, so that a fast mover skips nothing.</summary>
    public Vector3 Trail { get; init; }

    public Extent Extent
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var half = Vector3.Abs(turn.X.AsVector3()) * HalfCore.X + Vector3.Abs(turn.Y.AsVector3()) * HalfCore.Y
                + Vector3.Abs(turn.Z.AsVector3()) * HalfCore.Z + new Vector3(Radius);
            return new Extent(Center - half + Vector3.Min(Trail, Vector3.Zero), Center + half + Vector3.Max(Trail, Vector3.Zero));
        }
    }

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public bool Overlaps<T>(in T other)
        where T : ISupportMappable => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 outwards = direction;
        var corner = Vector3.CopySign(HalfCore, Vector3.Transform(outwards, Quaternion.Conjugate(Rotation)));
        var point = Center + Vector3.Transform(corner, Rotation);
        if (Radius > 0 && outwards.Length() is > 0 and var length)
            point += outwards * (Radius / length);
        result = Vector3.Dot(outwards, Trail) > 0 ? point + Trail : point;
    }

    public void GetCenter(out JVector point) => point = Center;
}
