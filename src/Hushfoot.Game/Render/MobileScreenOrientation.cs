namespace Hushfoot.Game;

/// <summary>
/// Turns and shifts an object a little as the phone tilts, for a parallax of scenery or a camera. The picture is always
/// portrait, so unlike on a phone there is no orientation to force.
/// </summary>
public sealed class MobileScreenOrientation : Component
{
    // Each frame the angles go this share of the way to what the tilt asks for, which smooths the sensor's jitter.
    private const float AngleFollow = 0.2f;

    public enum MotionAxial
    {
        All = 1,
        None = 2,
        x = 3,
        y = 4,
        z = 5,
    }

    public enum MotionMode
    {
        /// <summary>Shifts only.</summary>
        Postion = 1,

        /// <summary>Turns only.</summary>
        Rotation = 2,

        All = 3,
    }

    public MotionAxial motionAxial1 { get; set; } = MotionAxial.y;

    public MotionAxial motionAxial2 { get; set; } = MotionAxial.None;

    public MotionMode motionMode { get; set; } = MotionMode.Rotation;

    public SetUp setUp { get; set; } = new();

    /// <summary>The object that follows the tilt; nothing happens while there is none.</summary>
    public SceneObject? tager { get; set; }

    /// <summary>Per axis, −1 inverts it.</summary>
    public Vector3 ReversePosition { get; set; } = Vector3.One;

    /// <summary>The last accelerometer reading, in g.</summary>
    public Vector3 m_MobileOrientation { get; private set; }

    /// <summary>The smoothed angles that the object turns to, in degrees.</summary>
    public Vector3 m_tagerTransform { get; private set; }

    public Vector3 m_tagerPos { get; private set; }

    protected override void OnLateUpdate()
    {
        if (tager is null)
            return;
        var a = m_MobileOrientation = Input.Acceleration;
        var (followX, followY, followZ) = Followed(motionAxial1, motionAxial2);
        // Following all three, the roll goes with the phone's flat axis instead of against it.
        bool followsAll = motionAxial1 == MotionAxial.All && motionAxial2 == MotionAxial.All;
        var angles = m_tagerTransform;
        if (followX)
            angles.X = Ease(angles.X, a.Y * setUp.maxTilt * ReversePosition.X);
        if (followY)
            angles.Y = Ease(angles.Y, -(setUp.maxturnSpeed * a.X * ReversePosition.Y));
        if (followZ)
            angles.Z = Ease(angles.Z, (followsAll ? 1 : -1) * a.Z * setUp.maxTilt * ReversePosition.Z);
        m_tagerTransform = angles;

        if (motionAxial1 == MotionAxial.None && motionAxial2 == MotionAxial.None)
            return;
        m_tagerPos = new Vector3(angles.Y, -angles.X, angles.Z);
        float f = Math.Clamp(Time.DeltaTime * setUp.sensitivity, 0, 1);
        if (motionMode != MotionMode.Rotation)
            tager.LocalPosition = Vector3.Lerp(tager.LocalPosition, m_tagerPos * setUp.posRate, f);
        if (motionMode != MotionMode.Postion)
            tager.LocalRotation = Quaternion.Lerp(tager.LocalRotation, Rotations.Euler(m_tagerTransform), f);
    }

    private static float Ease(float angle, float goal) => angle + AngleFollow * (goal - angle);

    /// <summary>Which angles a pair of axis choices moves. A pair that names one axis twice, or only one with All, moves none.</summary>
    private static (bool X, bool Y, bool Z) Followed(MotionAxial first, MotionAxial second) => (first, second) switch
    {
        (MotionAxial.All, MotionAxial.All) => (true, true, true),
        (MotionAxial.x, MotionAxial.None) => (true, false, false),
        (MotionAxial.y, MotionAxial.None) => (false, true, false),
        (MotionAxial.z, MotionAxial.None) => (false, false, true),
        (MotionAxial.x, MotionAxial.y) or (MotionAxial.y, MotionAxial.x) => (true, true, false),
        (MotionAxial.x, MotionAxial.z) or (MotionAxial.z, MotionAxial.x) => (true, false, true),
        (MotionAxial.y, MotionAxial.z) or (MotionAxial.z, MotionAxial.y) => (false, true, true),
        _ => (false, false, false),
    };

    /// <summary>The strengths of the motion.</summary>
    public sealed record SetUp
    {
        /// <summary>How fast the object eases towards its target, per second.</summary>
        public float sensitivity { get; init; } = 15;

        /// <summary>Degrees of turn about the vertical axis per g of sideways tilt.</summary>
        public float maxturnSpeed { get; init; } = 35;

        /// <summary>Degrees of tilt per g on the other axes.</summary>
        public float maxTilt { get; init; } = 35;

        /// <summary>Local units of shift per degree.</summary>
        public float posRate { get; init; } = 1.5f;
    }
}
