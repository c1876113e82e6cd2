using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hushfoot.Engine;

/// <summary>Decides which solids meet, and lets an upright capsule glide over a grid of boxes as if they were one surface.</summary>
internal sealed class ContactFilter(DynamicTree tree) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>How far beyond a box's face a neighbour is looked for.</summary>
    private const float Skin = 0.02f;

    /// <summary>The depth reported for a capsule inside a box. The true one would shoot it out.</summary>
    private const float EscapeDepth = 0.1f;

    private const float Tiny = 1e-5f;

    private static readonly Vector3[] Sides = [-Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX];

    private readonly List<IDynamicTreeProxy> neighbours = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Solid.ColliderOf(proxyA), Solid.ColliderOf(proxyB));
        return !a.IsRayOnly && !b.IsRayOnly && a.Body != b.Body && a.PassesThrough != b.Tag && b.PassesThrough != a.Tag;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        switch (shapeA, shapeB)
        {
            case (CapsuleShape a, CapsuleShape b):
                PartSideways(a, b, ref pointA, ref pointB, ref normal, ref penetration);
                return true;
            case (BoxShape box, CapsuleShape capsule):
                return MeetBox(box, capsule, ref pointA, ref pointB, ref normal, ref penetration);
            case (CapsuleShape capsule, BoxShape box):
                normal = -normal;
                bool meets = MeetBox(box, capsule, ref pointB, ref pointA, ref normal, ref penetration);
                normal = -normal;
                return meets;
            default:
                return true;
        }
    }

    /// <summary>Left alone, two capsules on one axis would throw each other upwards.</summary>
    private static void PartSideways(
        CapsuleShape a, CapsuleShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var onAxis = a.RigidBody!.Position;
        var apart = b.RigidBody!.Position - onAxis;
        if (Math.Abs(apart.Y) > (a.Length + b.Length) / 2)
            return;
        onAxis.Y += Math.Clamp(apart.Y, -a.Length / 2, a.Length / 2);
        apart.Y = 0;
        float distance = apart.Length();
        normal = distance > Tiny ? apart * (1 / distance) : JVector.UnitX;
        pointA = onAxis + normal * a.Radius;
        pointB = onAxis + apart - normal * b.Radius;
        penetration = a.Radius + b.Radius - distance;
    }

    private static bool IsSquare(BoxShape box) => Solid.ColliderOf(box).Volume.Rotation.IsIdentity;

    /// <summary>Works out the exact contact, and drops it when it is with an edge that a neighbouring box covers.</summary>
    private bool MeetBox(
        BoxShape box, CapsuleShape capsule, ref JVector onBox, ref JVector onCapsule, ref JVector normal, ref float penetration)
    {
        if (!IsSquare(box))
            return true;
        Vector3 middle = box.RigidBody!.Position, half = box.Size * 0.5f, onAxis = capsule.RigidBody!.Position;
        onAxis.Y = Math.Clamp(middle.Y, onAxis.Y - capsule.Length / 2, onAxis.Y + capsule.Length / 2);
        var nearest = Vector3.Clamp(onAxis, middle - half, middle + half);
        var gap = onAxis - nearest;
        float distance = gap.Length();
        if (distance < Tiny)
        {
            if (WayOut(box, onAxis) is { } side)
                (onBox, onCapsule, normal, penetration) = (onAxis + side * EscapeDepth, onAxis, side, EscapeDepth);
            return true;
        }

        // A capsule on its way out of one box would only be wedged by the next.
        if (gap.Y == 0 && distance < capsule.Radius - Skin && IsCovered(onAxis, box))
            return false;

        var outwards = gap / distance;
        var inner = Vector3.Max(Vector3.Zero, half - new Vector3(Skin));
        for (int axis = 0; axis < 3; axis++)
        {
            bool isFaceOn = outwards[axis] * outwards[axis] > 0.999999f;
            if (isFaceOn || Math.Abs(gap[axis]) < 1e-4f)
                continue;
            var beyond = Vector3.Clamp(onAxis, middle - inner, middle + inner);
            beyond[axis] += MathF.CopySign(2 * Skin, gap[axis]);
            if (IsCovered(beyond, box))
                return false;
        }

        onBox = nearest;
        onCapsule = onAxis - outwards * capsule.Radius;
        normal = outwards;
        penetration = capsule.Radius - distance;
        return true;
    }

    /// <summary>For a point inside a box, as when a wall has risen around it: the nearest side with no box beyond.</summary>
    private Vector3? WayOut(BoxShape box, Vector3 point)
    {
        Vector3 middle = box.RigidBody!.Position, half = box.Size * 0.5f;
        Vector3? best = null;
        float shortest = float.MaxValue;
        foreach (var side in Sides)
        {
            float way = Vector3.Dot(half, Vector3.Abs(side)) - Vector3.Dot(point - middle, side);
            if (way < shortest && !IsCovered(point + side * (way + Skin), box))
                (best, shortest) = (side, way);
        }

        return best;
    }

    private bool IsCovered(Vector3 point, BoxShape self)
    {
        neighbours.Clear();
        tree.Query(neighbours, new JBoundingBox(point, point));
        foreach (var neighbour in neighbours)
        {
            if (neighbour != self && neighbour is BoxShape box && IsSquare(box) && !Solid.ColliderOf(box).IsRayOnly
                && Vector3.LessThanOrEqualAll(Vector3.Abs(point - (Vector3)box.RigidBody!.Position), box.Size * 0.5f))
            {
                return true;
            }
        }

        return false;
    }
}
