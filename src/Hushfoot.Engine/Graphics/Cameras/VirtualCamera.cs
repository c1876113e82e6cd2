namespace Hushfoot.Engine;

/// <summary>A point of view that the <see cref="CameraDirector"/> can take. Of those running, the last one switched on is live.</summary>
public sealed class VirtualCamera : Component
{
    private const float DefaultFocusDistance = 10;

    private Vector3? aim;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <inheritdoc cref="Camera.Lift"/>
    public float Lift { get; set; }

    /// <summary>What to aim at. Without it the camera keeps its object's pose.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>Aims this far from the subject's origin.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>When set, the camera travels with its subject, standing this far from the point that it aims at.</summary>
    public Vector3? FollowOffset { get; set; }

    /// <summary>The aim follows the subject's height no lower than this, so that a fall leaves the picture.</summary>
    public float LowestAim { get; set; } = float.NegativeInfinity;

    /// <summary>When set, this is a close-up of <see cref="LookAt"/>: what stands before this box round it is drawn see-through.</summary>
    public SightBox? SightBox { get; set; }

    /// <summary>Roughly the seconds by which the aim trails the subject.</summary>
    public float Damping { get; set; }

    public CameraNoise Noise { get; } = new();

    internal Shot NextShot(float deltaTime)
    {
        if (LookAt.IsAlive())
        {
            var goal = LookAt.Position + LookOffset;
            goal.Y = MathF.Max(goal.Y, LowestAim);
            aim = aim is { } last && Damping > 0 ? Vector3.Lerp(goal, last, MathF.Exp(-deltaTime / Damping)) : goal;
        }

        var sway = Noise.Advance(deltaTime);
        if (aim is not { } point)
            return new Shot(Owner.Position, Owner.Rotation * sway, FieldOfView, Lift, DistanceToGround());
        var eye = point + FollowOffset ?? Owner.Position;
        return new Shot(eye, Rotations.Look(point - eye) * sway, FieldOfView, Lift, Vector3.Distance(eye, point));
    }

    protected internal override void OnEnable()
    {
        aim = null;
        Owner.Runtime.Stage.VirtualCameras.Add(this);
    }

    protected internal override void OnDisable() => Owner.Runtime.Stage.VirtualCameras.Remove(this);

    private float DistanceToGround() => Owner.Forward.Y < -0.1f ? MathF.Abs(Owner.Position.Y / Owner.Forward.Y) : DefaultFocusDistance;
}
