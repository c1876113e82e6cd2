/*
 * Moves a rectangle's edges inwards by four distances; negative ones enlarge it, which is how
 * drawing adds margins.
 */
namespace Hushfoot.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Because y points up, Bottom moves Min and Top moves Max.
    /// </summary>
    public Rect Shrink(Rect rect) => Rect.FromCorners(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
