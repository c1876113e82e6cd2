namespace Hushfoot.Engine;

/// <summary>Turns what a graphic draws in its own space into quads on the screen.</summary>
internal sealed class QuadWriter
{
    private const float HalfSizeBelow = 0.55f;
    private const float DoubleSizeAbove = 1.45f;

    private readonly RasterAtlas atlas = new();
    private List<ScreenQuad> quads = [];
    private float pixelsPerUnit;
    private Placement placement;
    private Rect bounds;
    private Color color;
    private CornerTints? tints;
    private bool isAdditive;

    /// <summary>Nothing of the current graphic is drawn right of this.</summary>
    public float RightLimit { get; set; }

    public void Begin(List<ScreenQuad> target, float density)
    {
        (quads, pixelsPerUnit) = (target, density);
        atlas.BeginPicture(density);
    }

    public void Write(Graphic graphic, in Placement where)
    {
        bounds = graphic.Rect.Bounds;
        if (!where.Shows(new Insets(-graphic.Spill, -graphic.Spill).Shrink(bounds)))
            return;
        placement = where;
        RightLimit = float.MaxValue;
        graphic.Draw(this);
    }

    public void SetInk(Color ink, CornerTints? corners = null, bool additive = false) =>
        (color, tints, isAdditive) = (ink.WithAlpha(MathF.Min(ink.A, 1) * placement.Alpha), corners, additive);

    public Raster Rasterize(IPaintable source, Vector2 size)
    {
        // Three steps only, so that a growing pop-up is not painted anew in every frame.
        var m = placement.Matrix;
        float scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        float step = scale < HalfSizeBelow ? 0.5f : scale > DoubleSizeAbove ? 2 : 1;
        return atlas.Get(RasterJob.For(source, size, pixelsPerUnit * step, placement.IsGreyed));
    }

    /// <summary>The area over which a raster shows a rectangle. At rest it lies on whole pixels, which keeps it sharp.</summary>
    public Rect Cover(Rect shown, in Raster raster)
    {
        var m = placement.Matrix;
        var size = Vector2.Max(Vector2.One, Vector2.Round(shown.Size * pixelsPerUnit)) / pixelsPerUnit;
        var corner = shown.Center - size / 2;
        if (MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-3f)
            corner = Vector2.Round((corner + m.Translation) * pixelsPerUnit + new Vector2(0.01f)) / pixelsPerUnit - m.Translation;
        return new Insets(-raster.Margin, -raster.Margin).Shrink(Rect.FromCorners(corner, corner + size));
    }

    public void Add(Texture? texture, Rect area, Rect uv)
    {
        float right = MathF.Min(1, (RightLimit - area.X) / area.Width);
        if (right > 0 && area is { Width: > 0, Height: > 0 })
            AddCorners(texture, area, uv, [Vector2.Zero, new(right, 0), new(right, 1), Vector2.UnitY]);
    }

    /// <summary>Keeps the two halves of the raster at the ends of the area and stretches the line between them.</summary>
    public void AddSliced(in Raster raster, Rect area, bool slicedX, bool slicedY)
    {
        for (int row = 0; row < (slicedY ? 3 : 1); row++)
        {
            var (y, height, v, vHeight) = Slice(slicedY ? row : -1, area.Height, raster.Size.Y);
            for (int column = 0; column < (slicedX ? 3 : 1); column++)
            {
                var (x, width, u, uWidth) = Slice(slicedX ? column : -1, area.Width, raster.Size.X);
                var uv = raster.Uv;
                var piece = new Rect(uv.X + u * uv.Width, uv.Y + v * uv.Height, uWidth * uv.Width, vHeight * uv.Height);
                Add(raster.Texture, new Rect(area.X + x, area.Y + y, width, height), piece);
            }
        }
    }

    /// <summary>A share of a full turn, clockwise from the top, as one triangle for each eighth.</summary>
    public void AddSector(Texture? texture, Rect area, Rect uv, float share)
    {
        var middle = new Vector2(0.5f);
        for (int eighth = 0; eighth < share * 8; eighth++)
            AddCorners(texture, area, uv, [middle, middle, OnRim(MathF.Min(share, (eighth + 1) / 8f)), OnRim(eighth / 8f)]);

        static Vector2 OnRim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    private static (float Start, float Length, float UvStart, float UvLength) Slice(int index, float length, float rasterLength)
    {
        float end = MathF.Min(length, rasterLength) / 2;
        return index switch
        {
            0 => (0, end, 0, 0.5f),
            1 => (end, length - 2 * end, 0.5f, 0),
            2 => (length - end, end, 0.5f, 0.5f),
            _ => (0, length, 0, 1),
        };
    }

    private void AddCorners(Texture? texture, Rect area, Rect uv, ReadOnlySpan<Vector2> fractions)
    {
        Span<ScreenVertex> corners = stackalloc ScreenVertex[4];
        for (int i = 0; i < 4; i++)
        {
            var local = area.Min + area.Size * fractions[i];
            var tint = tints is { } blend ? color * blend.At(Vector2.Clamp((local - bounds.Min) / bounds.Size, default, Vector2.One)) : color;
            corners[i] = new ScreenVertex(Vector2.Transform(local, placement.Matrix), uv.Min + uv.Size * fractions[i], tint);
        }

        // A mirrored object would otherwise wind the wrong way.
        if (placement.Matrix.GetDeterminant() < 0)
            corners.Reverse();
        quads.Add(new ScreenQuad(texture, corners[0], corners[1], corners[2], corners[3], placement.Clip) { IsAdditive = isAdditive });
    }
}
