namespace Hushfoot.Engine;

/// <summary>Every <see cref="SpriteShape"/> on one sheet, painted when it is first drawn.</summary>
internal static class SpriteShapes
{
    private const int Size = 96;

    /// <summary>Edges blur over this much of the radius, because a shape is often drawn much smaller than it is painted.</summary>
    private const float Feather = 0.07f;

    private static readonly int Count = Enum.GetValues<SpriteShape>().Length;
    private static readonly Lazy<PixelTexture> Sheet = new(Paint);

    /// <summary>The shape's place on the sheet, unless there is a texture to show instead.</summary>
    public static TextureArea AreaOf(SpriteShape shape, Texture? instead = null) =>
        instead is null ? new(Sheet.Value, new Rect((float)shape / Count, 0, 1f / Count, 1)) : new(instead, Rect.Unit);

    private static PixelTexture Paint()
    {
        var sheet = new PixelTexture(Size * Count, Size);
        for (int i = 0; i < sheet.Width * Size; i++)
        {
            var (row, column) = Math.DivRem(i, sheet.Width);
            var point = new Vector2(column % Size + 0.5f, Size - row - 0.5f) / Size * 2 - Vector2.One;
            float coverage = Coverage((SpriteShape)(column / Size), point);
            sheet.Pixels.AsSpan(i * 4, 4).Fill((byte)(Math.Clamp(coverage, 0, 1) * 255 + 0.5f));
        }

        return sheet;
    }

    private static float Coverage(SpriteShape shape, Vector2 point)
    {
        float radius = point.Length();
        var folded = Vector2.Abs(point);
        return shape switch
        {
            SpriteShape.Glow => MathF.Pow(MathF.Max(0, 1 - radius * radius), 3),
            SpriteShape.Disc => (0.98f - radius) / Feather,
            SpriteShape.Puff => (0.98f - radius) / 0.4f,
            SpriteShape.Ring => (0.08f - MathF.Abs(radius - 0.9f)) / (Feather / 2),
            SpriteShape.Spark => (1 - MathF.Pow(folded.X, 0.55f) - MathF.Pow(folded.Y, 0.55f)) / (2 * Feather),
            SpriteShape.Star => InsideStar(point) / Feather,
            SpriteShape.Square => (0.28f - Vector2.Max(folded - new Vector2(0.7f), Vector2.Zero).Length()) / Feather,
            _ => (0.52f * (0.96f - point.Y * point.Y) - folded.X) / Feather,
        };
    }

    /// <summary>The distance from the nearest edge of a plump five-pointed star, negative outside.</summary>
    private static float InsideStar(Vector2 point)
    {
        const float sector = MathF.Tau / 5;
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), sector));
        var (sin, cos) = MathF.SinCos(angle);
        return MathF.Min(0.58f - point.Length() * (0.85f * sin + 0.53f * cos), 0.98f - point.Length());
    }
}
