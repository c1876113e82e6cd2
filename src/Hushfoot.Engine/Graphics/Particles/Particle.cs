namespace Hushfoot.Engine;

/// <summary>One live particle, in the world or in its system's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Angle;

    /// <summary>In degrees a second.</summary>
    public float Spin;
}
