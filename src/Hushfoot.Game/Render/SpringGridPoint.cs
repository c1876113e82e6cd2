namespace Hushfoot.Game;

/// <summary>A mass of the spring grid. Velocities are per frame, as the grid steps once a frame.</summary>
public sealed class SpringGridPoint(Vector3 position, float mass, float damping)
{
    private const float ColorFollow = 0.1f;
    private const float RestingSpeedSquared = 0.000001f;

    /// <summary>Zero for a point that nothing moves.</summary>
    public float InverseMass { get; } = mass > 0 ? 1 / mass : 0;

    public Vector3 Position { get; private set; } = position;

    public Vector3 Velocity { get; private set; }

    public Vector3 Acceleration { get; private set; }

    public float Damping { get; private set; } = damping;

    public float DefaultDamping { get; } = damping;

    public Color Color { get; private set; } = Color.White;

    /// <summary>What <see cref="Color"/> moves towards, a tenth of the way each frame.</summary>
    public Color TargetColor { get; set; } = Color.White;

    public bool IsFixed => InverseMass == 0;

    public void ApplyForce(Vector3 force) => Acceleration += force * InverseMass;

    /// <summary>Holds the point back more in the next step only, as a struck grid does not ring.</summary>
    public void IncreaseDamping(float factor) => Damping *= factor;

    public void Update()
    {
        if (IsFixed)
            return;
        Velocity += Acceleration;
        Position += Velocity;
        Acceleration = Vector3.Zero;
        if (Velocity.LengthSquared() < RestingSpeedSquared)
            Velocity = Vector3.Zero;
        Velocity *= Damping;
        Damping = DefaultDamping;
        Color = Color.Lerp(Color, TargetColor, ColorFollow);
    }
}
