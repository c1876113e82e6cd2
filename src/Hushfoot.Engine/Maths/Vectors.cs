namespace Hushfoot.Engine;

/// <summary>What <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero where <see cref="Vector3.Normalize"/> would give NaN.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;
}
