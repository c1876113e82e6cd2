using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hushfoot.Engine;

/// <summary>A solid collider's stand-in inside the simulation: one rigid body with one shape.</summary>
internal sealed class Solid
{
    /// <summary>Sizes that differ by less come from rounding in a product of scales.</summary>
    private const float SizeTolerance = 1e-4f;

    private readonly RigidBody body;
    private readonly Volume built;

    public Solid(World world, Collider collider)
    {
        Collider = collider;
        built = collider.Volume;
        body = world.CreateRigidBody();
        body.Tag = collider;
        body.Position = built.Center;
        body.Orientation = built.Rotation;
        body.Damping = (0, 0);
        body.Friction = collider.Material?.Friction ?? 0;
        body.MotionType = WantedMotion;
        body.AddShape(ShapeOf(built), MassInertiaUpdateMode.Preserve);
        if (collider.Body is null)
            return;
        body.SetMassInertia(1);
        body.AllowedMotion = MotionAxes.Linear;
    }

    public Collider Collider { get; }

    public Vector3 Position => body.Position;

    public Vector3 Velocity => body.Velocity;

    public bool IsDynamic => body.MotionType == MotionType.Dynamic;

    /// <summary>False once the collider has been resized or turned.</summary>
    public bool HasShapeOfCollider =>
        Collider.Volume is var now && now.Rotation == built.Rotation
        && Vector3.Distance(now.HalfCore, built.HalfCore) + Math.Abs(now.Radius - built.Radius) < SizeTolerance;

    private MotionType WantedMotion => Collider.Body switch
    {
        null => MotionType.Static,
        { IsKinematic: false } owner when owner.Hull == Collider => MotionType.Dynamic,
        _ => MotionType.Kinematic,
    };

    public static Collider ColliderOf(IDynamicTreeProxy proxy) => ColliderOf(((RigidBodyShape)proxy).RigidBody!);

    public void Remove() => body.World.Remove(body);

    public void RefreshMotion()
    {
        if (body.MotionType != WantedMotion)
            body.MotionType = WantedMotion;
    }

    /// <summary>Jumps there, carrying and pushing nobody.</summary>
    public void Place(Vector3 position)
    {
        body.Position = position;
        body.Velocity = JVector.Zero;
    }

    public void Launch(Vector3 velocity, bool falls)
    {
        body.Velocity = velocity;
        body.AffectedByGravity = falls;

        // A body left asleep would hang over a floor that has gone.
        body.SetActivationState(true);
    }

    public void ApplyFriction()
    {
        body.Friction = Collider.Material?.Friction ?? 0;

        // A contact keeps the friction that it began with.
        foreach (var contact in body.Contacts)
            contact.Handle.Data.Friction = Math.Max(contact.Body1.Friction, contact.Body2.Friction);
    }

    public void ReportContacts(TouchTracker touches)
    {
        foreach (var contact in body.Contacts)
        {
            ref var data = ref contact.Handle.Data;

            // The upper four bits name the points that the solver has just used.
            uint solved = data.UsageMask >> 4;
            float impulse = ((solved & 1) != 0 ? data.Contact0.Impulse : 0) + ((solved & 2) != 0 ? data.Contact1.Impulse : 0)
                + ((solved & 4) != 0 ? data.Contact2.Impulse : 0) + ((solved & 8) != 0 ? data.Contact3.Impulse : 0);
            touches.Report(ColliderOf(contact.Body1), ColliderOf(contact.Body2), impulse);
        }
    }

    private static Collider ColliderOf(RigidBody body) => (Collider)body.Tag!;

    private static RigidBodyShape ShapeOf(in Volume volume) =>
        volume.Radius > 0 ? new CapsuleShape(volume.Radius, volume.HalfCore.Y * 2) : new BoxShape(volume.HalfCore * 2);
}
