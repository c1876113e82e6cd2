/*
 * Blends four corner colours, first along the lower and upper edges and then between them; (0, 0)
 * is the lower left.
 */
namespace Hushfoot.Engine;

/// <summary>Four colours that blend across an image.</summary>
public readonly record struct CornerTints(Color LowerLeft, Color LowerRight, Color UpperRight, Color UpperLeft)
{
    public static CornerTints Vertical(Color top, Color bottom) => new(bottom, bottom, top, top);

    internal Color At(Vector2 fraction) =>
        Color.Lerp(Color.Lerp(LowerLeft, LowerRight, fraction.X), Color.Lerp(UpperLeft, UpperRight, fraction.X), fraction.Y);
}
