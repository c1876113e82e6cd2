using SkiaSharp;

namespace Hushfoot.Engine;

/// <summary>A vector picture that can be rastered. Equal ones share their rasters.</summary>
internal interface IPaintable
{
    /// <summary>How far the paint may reach beyond the size on each side.</summary>
    float Margin { get; }

    /// <summary>The share of the screen's pixel density that it needs.</summary>
    float Detail { get; }

    /// <summary>The origin is the top left corner, and y points down.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
