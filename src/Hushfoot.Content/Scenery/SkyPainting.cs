namespace Hushfoot.Content;

/// <summary>
/// Draws flat pictures for the sky in <see cref="SkyInk"/>, so that they take the colours of whichever theme is shown. Places
/// and sizes are those of a 540 × 960 picture with y down, which is how the backdrops were laid out.
/// </summary>
internal sealed class SkyPainting
{
    public const float Width = 540, Height = 960;

    private const float Scale = Screen.Width / Width;
    private const int Facets = 32;

    private readonly List<SkyVertex> vertices = [];

    public Lazy<SkyVertex[]> Picture => new(() => [.. vertices]);

    /// <summary>A blend of the sky's colours: the rest of the weight goes to the top colour.</summary>
    public static Color Ink(float middle, float bottom, float white = 0, float alpha = 1) => new(middle, bottom, white, alpha);

    /// <summary>The middle and bottom colours mixed, then lightened towards white.</summary>
    public static Color Blend(float towardsBottom, float white = 0, float alpha = 1) =>
        Ink((1 - towardsBottom) * (1 - white), towardsBottom * (1 - white), white, alpha);

    public SkyPainting Triangle(Vector2 a, Color inkA, Vector2 b, Color inkB, Vector2 c, Color inkC)
    {
        vertices.Add(new SkyVertex(ToScreen(a), inkA));
        vertices.Add(new SkyVertex(ToScreen(b), inkB));
        vertices.Add(new SkyVertex(ToScreen(c), inkC));
        return this;
    }

    /// <summary>A rectangle that blends from its top edge to its bottom edge.</summary>
    public SkyPainting Box(float left, float top, float width, float height, Color upper, Color lower)
    {
        Vector2 a = new(left, top), b = new(left + width, top), c = new(left + width, top + height), d = new(left, top + height);
        return Triangle(a, upper, b, upper, c, lower).Triangle(a, upper, c, lower, d, lower);
    }

    /// <summary>A disc whose colour runs from one height to another: a sphere lit from above.</summary>
    public SkyPainting Disc(Vector2 center, float radius, Color upper, Color lower)
    {
        Color At(Vector2 point) => Color.Lerp(upper, lower, (point.Y - center.Y + radius) / (2 * radius));
        for (int i = 0; i < Facets; i++)
        {
            var (a, b) = (Rim(center, radius, i), Rim(center, radius, i + 1));
            Triangle(center, At(center), a, At(a), b, At(b));
        }

        return this;
    }

    /// <summary>A disc that fades outward through rings of colour, as a glow does.</summary>
    public SkyPainting Glow(Vector2 center, float radius, params Color[] rings)
    {
        for (int ring = 0; ring < rings.Length - 1; ring++)
        {
            var (inner, outer) = (radius * ring / (rings.Length - 1), radius * (ring + 1) / (rings.Length - 1));
            for (int i = 0; i < Facets; i++)
            {
                Vector2 a = Rim(center, inner, i), b = Rim(center, inner, i + 1), c = Rim(center, outer, i + 1), d = Rim(center, outer, i);
                Triangle(a, rings[ring], b, rings[ring], c, rings[ring + 1]).Triangle(a, rings[ring], c, rings[ring + 1], d, rings[ring + 1]);
            }
        }

        return this;
    }

    /// <summary>A glint: a dot, or a four-pointed star where <paramref name="arms"/> exceeds the size of the dot.</summary>
    public SkyPainting Spark(Vector2 at, float size, float arms, Color ink)
    {
        var clear = ink.WithAlpha(0);
        foreach (var (along, across) in new (Vector2, Vector2)[] { (new(arms, 0), new(0, size)), (new(0, arms), new(size, 0)) })
            Triangle(at - along, clear, at + across, ink, at + along, clear).Triangle(at - along, clear, at - across, ink, at + along, clear);
        return this;
    }

    /// <summary>
    /// A row of merged clouds that rises toward both edges of the picture and so frames what lies between. It is one layer
    /// of paint, so that a see-through foot does not darken where two clouds overlap.
    /// </summary>
    public SkyPainting Bank(int seed, float y, float rise, float size, float fade, Color crest, Color foot)
    {
        var dice = new RandomSource(seed);
        List<(float X, float Y, float Radius)> puffs = [];
        for (float x = -20; x < Width + 40;)
        {
            float radius = size * (.55f + dice.Value() * .65f);
            float middle = (x - Width / 2) / (Width / 2);
            puffs.Add((x, y - rise * middle * middle + radius * .5f, radius));
            x += radius * 1.15f;
        }

        var (crestY, footY, bottom) = (y - rise - size * .5f, y + fade * .6f, MathF.Max(Height, y + 400));
        Color Tint(float height) => Color.Lerp(crest, foot, Math.Clamp((height - crestY) / (footY - crestY), 0, 1));
        float Top(float x) => puffs.Min(puff => MathF.Abs(x - puff.X) < puff.Radius
            ? puff.Y - MathF.Sqrt(puff.Radius * puff.Radius - (x - puff.X) * (x - puff.X))
            : float.MaxValue);

        // A foot that fades out entirely is not painted below where it has faded: that would cost pixels for nothing.
        const float Step = 6;
        for (float x = -20; x < Width + 20; x += Step)
        {
            var (left, right) = (Top(x), Top(x + Step));
            Column(x, left, x + Step, right, MathF.Max(footY, MathF.Max(left, right)), Tint);
            if (foot.A > 0)
                Column(x, MathF.Max(footY, left), x + Step, MathF.Max(footY, right), bottom, Tint);
        }

        return this;
    }

    private static Vector2 ToScreen(Vector2 point) => new(point.X * Scale, (Height - point.Y) * Scale);

    private static Vector2 Rim(Vector2 center, float radius, int facet) =>
        center + new Vector2(MathF.Cos(MathF.Tau * facet / Facets), MathF.Sin(MathF.Tau * facet / Facets)) * radius;

    private void Column(float left, float leftTop, float right, float rightTop, float bottom, Func<float, Color> tint)
    {
        if (leftTop >= bottom && rightTop >= bottom)
            return;
        Vector2 a = new(left, leftTop), b = new(right, rightTop), c = new(right, bottom), d = new(left, bottom);
        Triangle(a, tint(a.Y), b, tint(b.Y), c, tint(c.Y)).Triangle(a, tint(a.Y), c, tint(c.Y), d, tint(d.Y));
    }
}
