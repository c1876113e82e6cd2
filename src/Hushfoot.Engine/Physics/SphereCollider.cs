/*
 * Stays round under uneven scale by taking the largest axis: 0.5 at (1, 3, 2) gives 1.5.
 */
namespace Hushfoot.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Volume ShapeAt(Vector3 worldCenter, Vector3 scale) =>
        Volume.Sphere(worldCenter, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
