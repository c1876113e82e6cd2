namespace Hushfoot.Engine;

/// <summary>
/// Lets an object fall, be blocked and be pushed, by the first solid collider on or below it. Physics never turns the object.
/// </summary>
/// <remarks>
/// Game code may place the object at any time. It then does not fall in the next step, so a tween can carry it through the air.
/// </remarks>
public sealed class PhysicsBody : Component
{
    private bool isKinematic;
    private Vector3 pendingMove;
    private Vector3 lastPosition;

    /// <summary>A kinematic body goes only where game code puts it, and pushes and carries the others on its way.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value == isKinematic)
                return;
            isKinematic = value;
            if (value)
                Velocity = Vector3.Zero;
            if (Hull is not null)
                Owner.Runtime.Physics.Watch(Hull);
        }
    }

    public bool HasGravity { get; set; } = true;

    /// <summary>Of a kinematic body, how fast it went in the last step.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The collider that physics moves this body by.</summary>
    internal Collider? Hull { get; set; }

    /// <summary>Moves the object during the next step, so that it and its riders arrive in the same picture.</summary>
    public void MoveBy(Vector3 offset) => pendingMove += offset;

    internal void BeginStep(float duration)
    {
        if (pendingMove != Vector3.Zero)
            Owner.Position += pendingMove;
        pendingMove = Vector3.Zero;
        if (isKinematic)
            Velocity = (Owner.Position - lastPosition) / duration;
    }

    /// <summary>Hands the velocity to the simulation, once the colliders are where their objects are.</summary>
    internal void Launch(float duration)
    {
        if (isKinematic)
            return;
        bool wasPlaced = Owner.Position != lastPosition;
        if (wasPlaced)
            Velocity = Velocity with { Y = 0 };
        bool falls = HasGravity && !wasPlaced;
        if (Hull?.Solid is { } solid)
            solid.Launch(Velocity, falls);
        else if (falls)
            Velocity += PhysicsWorld.Gravity * duration;
    }

    internal void EndStep(float duration)
    {
        if (!isKinematic && Hull?.Solid is { } solid)
        {
            Velocity = solid.Velocity;
            Owner.Position += solid.Position - Hull.Volume.Center;
            Hull.Measure();
        }
        else if (!isKinematic)
        {
            Owner.Position += Velocity * duration;
        }

        lastPosition = Owner.Position;
    }

    protected internal override void OnEnable()
    {
        lastPosition = Owner.Position;
        Owner.Runtime.Physics.Add(this);
    }

    protected internal override void OnDisable() => Owner.Runtime.Physics.Remove(this);
}
