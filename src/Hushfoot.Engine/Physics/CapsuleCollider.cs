namespace Hushfoot.Engine;

/// <summary>A capsule that stays upright however its object turns.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1;

    private protected override Volume ShapeAt(Vector3 worldCenter, Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new Volume(worldCenter, Quaternion.Identity, new Vector3(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
