/*
 * Turns a rectangle into quads that show a texture, a sprite's raster or plain colour, reduced by
 * a fill amount. Draw sets the ink, applies the fill by limiting the writer or narrowing the
 * bounds, and then calls DrawWhole, by way of DrawSprite if a raster is needed. A texture wins
 * when a sprite is set as well.
 */
namespace Hushfoot.Engine;

/// <summary>Shows a sprite or a texture; with neither, a plain rectangle of its colour.</summary>
public sealed class UiImage : Graphic
{
    private const float SliceMiddle = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the rectangle in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the <see cref="Texture"/> that is shown.</summary>
    public Rect UvRect { get; set; } = Engine.Rect.Unit;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        // NaN fails the comparison and so becomes 0, which draws nothing.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public bool IsAdditive { get; set; }

    public CornerTints? Tints { get; set; }

    internal override float Spill => Sprite?.Margin ?? 0;

    internal override void Draw(QuadWriter writer)
    {
        var bounds = Rect.Bounds;
        if (FillAmount == 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;
        writer.SetInk(Color, Tints, IsAdditive);
        if (FillAmount < 1 && Fill == ImageFill.Horizontal)
            writer.RightLimit = bounds.X + bounds.Width * FillAmount;
        // The width never falls below the shorter side, which leaves room for the round ends: a
        // bar of 200 by 20 at 0.5 is 110 wide.
        if (Fill == ImageFill.Bar)
            bounds = bounds with { Width = float.Lerp(MathF.Min(bounds.Width, bounds.Height), bounds.Width, FillAmount) };

        if (Texture is not null || Sprite is null)
            DrawWhole(writer, Texture, bounds, UvRect);
        else
            DrawSprite(writer, Sprite, bounds);
    }

    private void DrawSprite(QuadWriter writer, Sprite sprite, Rect bounds)
    {
        var size = bounds.Size;
        for (int axis = 0; axis < 2; axis++)
        {
            // A slice of 12 caps the raster at 32 units, so a bar of 300 and one of 400 share it.
            // A radial fill needs the full picture, since its sector is cut from one unsliced
            // area.
            if (sprite.Slice[axis] > 0 && Fill != ImageFill.Radial)
                size[axis] = MathF.Min(size[axis], 2 * sprite.Slice[axis] + SliceMiddle);
        }

        var raster = writer.Rasterize(sprite, size);
        var area = writer.Cover(bounds, raster);
        // Exact comparison works here, because an axis differs only if the cap above replaced its
        // length.
        if (size == bounds.Size)
            DrawWhole(writer, raster.Texture, area, raster.Uv);
        else
            writer.AddSliced(raster, area, slicedX: size.X < bounds.Width, slicedY: size.Y < bounds.Height);
    }

    private void DrawWhole(QuadWriter writer, Texture? texture, Rect area, Rect uv)
    {
        if (Fill == ImageFill.Radial && FillAmount < 1)
            writer.AddSector(texture, area, uv, FillAmount);
        else
            writer.Add(texture, area, uv);
    }
}
