namespace Hushfoot.Engine;

/// <summary>A picture that can be drawn. Texture coordinate (0, 0) is its lower left corner, whatever its kind.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
