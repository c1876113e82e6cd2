namespace Hushfoot.Engine;

/// <summary>A painted picture's place in the atlas.</summary>
/// <param name="Page">The page that holds it.</param>
/// <param name="Uv">Its part of the page, margin included.</param>
/// <param name="Size">In canvas units, margin included.</param>
/// <param name="Margin">In canvas units.</param>
internal readonly record struct Raster(AtlasPage Page, Rect Uv, Vector2 Size, float Margin)
{
    public Texture Texture => Page.Texture;
}
