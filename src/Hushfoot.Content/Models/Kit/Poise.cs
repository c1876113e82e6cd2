namespace Hushfoot.Content;

public enum Stance
{
    /// <summary>Looks the way its parent does.</summary>
    Ahead,

    /// <summary>Looks at the player.</summary>
    Audience,

    /// <summary>Starts by looking at the player, then turns as its parent turns.</summary>
    Turntable,
}

/// <summary>
/// Presents a figure to the camera. Seen from above a character is all scalp, so it leans back until its face shows; and where the
/// rules turn it in one step, it swings round smoothly. No clip may turn the same object.
/// </summary>
public sealed class Poise : Component
{
    private const float EyeLevelPitch = 14;
    private const float OverheadPitch = 55;

    private float? yaw;
    private float turntableOffset;

    /// <summary>Degrees of lean under the level's camera; there is none at eye level.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees by which a figure that crosses the picture turns towards the camera, as an actor does on a stage.</summary>
    public float Cheat { get; init; }

    /// <summary>From the parent's forward axis to the way it counts as facing.</summary>
    public float YawOffset { get; init; }

    /// <summary>How quickly it comes round, per second.</summary>
    public float TurnRate { get; init; } = 60;

    public Stance Stance
    {
        get;
        set
        {
            if (value == Stance.Turntable && field != value)
                turntableOffset = AudienceYaw - YawOf(Owner.Parent!.Forward);
            field = value;
        }
    }

    private static Vector3 Gaze => Camera.Main?.Owner.Forward ?? Vector3.UnitZ;

    private static float AudienceYaw => YawOf(-Gaze);

    protected override void OnLateUpdate()
    {
        float heading = YawOf(Owner.Parent!.Forward);
        float goal = Stance switch
        {
            Stance.Audience => AudienceYaw,
            Stance.Turntable => heading + turntableOffset,
            _ => heading + YawOffset + Cheat * ShapeKit.Sine(AudienceYaw - heading - YawOffset),
        };
        float rate = Stance == Stance.Ahead ? TurnRate : TurnRate / 3;
        yaw = yaw is { } last ? Rotations.Wrap(last + Rotations.Delta(last, goal) * MathF.Min(1, rate * Time.DeltaTime)) : goal;

        float pitch = MathF.Asin(Math.Clamp(-Gaze.Y, -1, 1)) * Rotations.ToDegrees;
        float lean = Lean * Math.Clamp((pitch - EyeLevelPitch) / (OverheadPitch - EyeLevelPitch), 0, 1);
        Owner.Rotation = Rotations.Euler(lean, 0, 0) * Rotations.Euler(0, yaw.Value, 0);
    }

    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Rotations.ToDegrees;
}
