namespace Hushfoot.Engine;

/// <summary>
/// A shape that follows its object. A solid one blocks bodies and rays; a trigger only reports overlaps.
/// </summary>
/// <remarks>
/// A solid collider without a <see cref="PhysicsBody"/> above it is scenery. Scenery that moves leaves the simulation until it
/// rests again, so a whole level can fly apart at little cost. What must push or carry needs a kinematic body.
/// </remarks>
public abstract class Collider : Component
{
    private FrictionMaterial? material;
    private Vector3 center;

    private protected Collider()
    {
    }

    public bool IsTrigger { get; init; }

    /// <summary>
    /// Overlaps are looked for only around sensors, so make a sensor of whatever walks into things. A solid sensor finds triggers;
    /// a trigger sensor finds solids as well.
    /// </summary>
    public bool IsSensor { get; init; }

    /// <summary>
    /// Seen only by the ray casts that ask for it: bodies pass through it, and sensors and sphere queries do not find it. It lets a
    /// ray feel footing that the shape of a body reaches but its middle does not.
    /// </summary>
    public bool IsRayOnly { get; init; }

    /// <summary>Solid colliders whose object has this tag are neither blocked nor pushed.</summary>
    public string? PassesThrough { get; init; }

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Reshape(ref center, value);
    }

    public FrictionMaterial? Material
    {
        get => material;
        set
        {
            material = value;
            Solid?.ApplyFriction();
        }
    }

    /// <summary>The tag of the collider's object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>Orders the events of a step, the same way in every run.</summary>
    internal int Id { get; private set; }

    /// <summary>The nearest body on this object or above it, as of when the collider was switched on.</summary>
    internal PhysicsBody? Body { get; private set; }

    /// <summary>Null for a trigger, and while the collider is out of the simulation.</summary>
    internal Solid? Solid { get; set; }

    /// <summary>Where the shape was when it was last measured.</summary>
    internal Volume Volume { get; private set; }

    internal Extent Extent { get; private protected set; }

    /// <summary>Where a sensor stood when it last looked around; null after a jump, which passes through nothing.</summary>
    internal Vector3? SensedFrom { get; set; }

    /// <summary>Moved or reshaped since the world last looked.</summary>
    internal bool HasChanged { get; set; }

    /// <summary>On the world's list of colliders to look at before the next step.</summary>
    internal bool IsWatched { get; set; }

    private PhysicsWorld World => Owner.Runtime.Physics;

    internal virtual void Measure()
    {
        Volume = ShapeAt(Owner.ToWorld(center), Vector3.Abs(Owner.WorldScale));
        Extent = Volume.Extent;
    }

    internal virtual bool Overlaps(in Volume sensor) => sensor.Overlaps(Volume);

    protected internal override void OnAttach() => Id = World.NextId();

    protected internal override void OnEnable()
    {
        Body = Owner.FindInParents<PhysicsBody>();
        Owner.Moved += MarkChanged;
        World.Add(this);
    }

    protected internal override void OnDisable()
    {
        Owner.Moved -= MarkChanged;
        World.Remove(this);
    }

    private protected abstract Volume ShapeAt(Vector3 worldCenter, Vector3 scale);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        MarkChanged();
    }

    private protected void MarkChanged()
    {
        if (IsRunning)
            World.Watch(this);
    }
}
