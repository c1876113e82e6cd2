namespace Hushfoot.Desktop;

/// <summary>Turns the UI's quads into triangles. They are clipped here, not by a scissor, so that a scroll view costs no draw call.</summary>
public static class ScreenQuads
{
    /// <summary>Each of a rectangle's sides can add one corner to a quad.</summary>
    private const int MostCorners = 8;

    public static Matrix4x4 ToClip { get; } =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    public static void Write(List<ScreenQuad> quads, FlatBatch batch)
    {
        Span<ScreenVertex> corners = stackalloc ScreenVertex[MostCorners];
        Span<ScreenVertex> spare = stackalloc ScreenVertex[MostCorners];
        batch.Clear();
        foreach (var quad in quads)
        {
            (corners[0], corners[1], corners[2], corners[3]) = (quad.A, quad.B, quad.C, quad.D);
            int count = Cut(corners[..4], spare, Vector2.UnitX, quad.Clip.X);
            count = Cut(spare[..count], corners, -Vector2.UnitX, -quad.Clip.Max.X);
            count = Cut(corners[..count], spare, Vector2.UnitY, quad.Clip.Y);
            count = Cut(spare[..count], corners, -Vector2.UnitY, -quad.Clip.Max.Y);
            batch.Use(quad.Texture);
            float cover = quad.IsAdditive ? 0 : 1;
            for (int i = 2; i < count; i++)
                batch.Triangle(Flatten(corners[0], cover), Flatten(corners[i - 1], cover), Flatten(corners[i], cover));
        }
    }

    private static FlatVertex Flatten(in ScreenVertex corner, float cover) =>
        new(new Vector3(corner.Position, 0), corner.Uv, Pixel.Of(corner.Tint, cover));

    /// <summary>Keeps the part of a convex outline that lies at least so far along a direction.</summary>
    private static int Cut(ReadOnlySpan<ScreenVertex> outline, Span<ScreenVertex> kept, Vector2 direction, float limit)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            float fromInside = Vector2.Dot(from.Position, direction) - limit;
            float toInside = Vector2.Dot(to.Position, direction) - limit;
            if (fromInside >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromInside >= 0 == toInside >= 0 || count == kept.Length)
                continue;
            float t = fromInside / (fromInside - toInside);
            kept[count++] = new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Tint, to.Tint, t));
        }

        return count;
    }
}
