namespace Hushfoot.Engine;

/// <summary>Effects hide behind solids but not behind each other, so they are painted in this order.</summary>
public enum EffectOrder
{
    /// <summary>Contact shadows and pools of light.</summary>
    Ground,

    /// <summary>Markings on the floor: cones, paths, rings.</summary>
    Floor,

    Air,
}
