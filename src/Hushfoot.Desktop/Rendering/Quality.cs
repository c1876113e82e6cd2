namespace Hushfoot.Desktop;

public enum Quality
{
    /// <summary>Smoothed edges, a shadow map, light worked out for every pixel.</summary>
    Full,

    /// <summary>For a slow renderer: no smoothing, coarser shapes lit at their corners, and painted shadows for walls only.</summary>
    Reduced,
}
