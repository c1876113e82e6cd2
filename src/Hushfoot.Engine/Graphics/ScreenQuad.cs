namespace Hushfoot.Engine;

/// <summary>A corner in screen units, with its texture coordinate and tint.</summary>
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, Color Tint);

/// <summary>
/// All that a renderer knows of the UI: a textured quad, corners anticlockwise from the lower left, cut to a rectangle of
/// the screen. Without a texture it is plain tint.
/// </summary>
public readonly record struct ScreenQuad(Texture? Texture, ScreenVertex A, ScreenVertex B, ScreenVertex C, ScreenVertex D, Rect Clip)
{
    /// <summary>Adds light instead of covering what lies below.</summary>
    public bool IsAdditive { get; init; }
}
