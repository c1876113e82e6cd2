namespace Hushfoot.Engine;

/// <summary>
/// The picture in screen units, from its lower left corner. They never depend on the window's pixels, so a run is the
/// same at every size; one screen unit is one canvas unit.
/// </summary>
public static class Screen
{
    public const float Width = 768;
    public const float Height = Width * 16 / 9;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no cut-out or status bar hides.</summary>
    public static Rect SafeArea => Runtime.Current.Options.SafeArea;
}
