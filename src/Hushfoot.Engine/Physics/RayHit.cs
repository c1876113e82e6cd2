/*
 * Result of a ray cast; Point lies Distance along the normalized direction.
 */
namespace Hushfoot.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
