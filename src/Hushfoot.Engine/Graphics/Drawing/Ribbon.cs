namespace Hushfoot.Engine;

/// <summary>Draws a band through points given one by one. Lines, trails and outlines are all ribbons.</summary>
internal struct Ribbon
{
    /// <summary>Keeps a hairpin bend from throwing a spike.</summary>
    private const float LongestMitre = 1.6f;

    private readonly FlatBatch batch;
    private readonly Rect uv;
    private FlatVertex left, right;
    private bool hasBegun;

    public Ribbon(FlatBatch batch, bool isSoft)
    {
        this.batch = batch;
        var glow = SpriteShapes.AreaOf(SpriteShape.Glow);
        uv = glow.Uv;
        batch.Use(isSoft ? glow.Texture : null);
    }

    /// <summary>Half the band's cross-section at a point, for a width of 1; a point may stand in for a missing neighbour.</summary>
    public static Vector3 Across(Vector3 previous, Vector3 point, Vector3 next, Vector3 facing)
    {
        var before = Vector3.Cross(point - previous, facing).Normalized();
        var after = Vector3.Cross(next - point, facing).Normalized();
        var across = (before + after).Normalized();
        float straightness = MathF.Max(Vector3.Dot(across, before), Vector3.Dot(across, after));
        return across * 0.5f / MathF.Max(straightness, 1 / LongestMitre);
    }

    public void Add(Vector3 point, Vector3 across, Pixel color)
    {
        var nextLeft = new FlatVertex(point - across, new Vector2(uv.Min.X, 0.5f), color);
        var nextRight = new FlatVertex(point + across, new Vector2(uv.Max.X, 0.5f), color);
        if (hasBegun)
            batch.Quad(left, right, nextRight, nextLeft);
        (left, right, hasBegun) = (nextLeft, nextRight, true);
    }
}
