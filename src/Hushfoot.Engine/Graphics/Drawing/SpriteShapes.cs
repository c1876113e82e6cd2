namespace Hushfoot.Engine;

/// <summary>Paints each <see cref="SpriteShape"/> when it is first drawn.</summary>
internal static class SpriteShapes
{
    private const int Size = 96;

    /// <summary>Edges blur over this much of the radius, because a shape is often drawn much smaller than it is painted.</summary>
    private const float Feather = 0.07f;

    private static readonly Lazy<PixelTexture>[] Textures =
        [.. Enum.GetValues<SpriteShape>().Select(shape => new Lazy<PixelTexture>(() => Paint(shape)))];

    public static PixelTexture TextureOf(SpriteShape shape) => Textures[(int)shape].Value;

    private static PixelTexture Paint(SpriteShape shape)
    {
        var texture = new PixelTexture(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            var point = new Vector2(i % Size + 0.5f, Size - i / Size - 0.5f) / Size * 2 - Vector2.One;
            texture.Pixels.AsSpan(i * 4, 4).Fill((byte)(Math.Clamp(Coverage(shape, point), 0, 1) * 255 + 0.5f));
        }

        return texture;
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
