namespace Hushfoot.Game;

/// <summary>The ray with which the hero and the guards feel for the ground.</summary>
internal static class GroundProbe
{
    private const float StartHeight = 0.2f;

    /// <param name="feelsRims">Whether the ground's rims count, which reach as far as the hero's foot.</param>
    public static RayHit? Below(SceneObject walker, float length, int mask, bool feelsRims = false) =>
        Physics.CastRay(walker.Position + Vector3.UnitY * StartHeight, -Vector3.UnitY, length, mask, meetsRayOnly: feelsRims);
}
