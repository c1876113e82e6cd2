namespace Hushfoot.Engine;

/// <summary>How a surface grips. Two colliders in contact use the larger of their values; without a material it is 0.</summary>
public sealed record FrictionMaterial(float Friction);
