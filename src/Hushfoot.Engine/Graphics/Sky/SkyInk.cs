namespace Hushfoot.Engine;

/// <summary>Stand-ins for the sky's colours, to be blended like any other and settled by <see cref="SkyColors.Resolve"/>.</summary>
public static class SkyInk
{
    public static Color Top => new(0, 0, 0);

    public static Color Middle => new(1, 0, 0);

    public static Color Bottom => new(0, 1, 0);

    public static Color White => new(0, 0, 1);
}
