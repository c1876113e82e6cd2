namespace Hushfoot.Engine;

/// <summary>One pass along a line. A soft one fades towards both edges; <paramref name="Cover"/> 0 only adds light.</summary>
public readonly record struct Stroke(float Width, Color Color, bool IsSoft = false, float Cover = 1);

/// <summary>Draws a band through its points, once for each of its strokes.</summary>
public sealed class LineRenderer : Drawable
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool IsInWorldSpace { get; set; }

    /// <summary>Painted in order: a beam is a wide soft halo under a thin bright core.</summary>
    public IReadOnlyList<Stroke> Strokes { get; set; } = [new Stroke(0.05f, Color.White)];

    /// <summary>Lies level like a floor marking instead of turning to face the camera.</summary>
    public bool IsFlat { get; set; }

    public bool IsLoop { get; set; }

    /// <summary>Moves the drawn line away from its points, in world space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The radius of a dot on each end of a flat line.</summary>
    public float EndRadius { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Draw(DrawList list)
    {
        if (Points.Count < 2)
            return;
        var batch = list.Effects(IsFlat ? EffectOrder.Floor : EffectOrder.Air);
        for (int s = 0; s < Strokes.Count; s++)
        {
            var stroke = Strokes[s];
            var color = Pixel.Of(stroke.Color * Tint, stroke.Cover);
            var ribbon = new Ribbon(batch, stroke.IsSoft);
            for (int i = 0; i < Points.Count + (IsLoop ? 1 : 0); i++)
            {
                var point = PointAt(i);
                var facing = IsFlat ? Vector3.UnitY : list.View.TowardsEye(point);
                ribbon.Add(point, Ribbon.Across(PointAt(i - 1), point, PointAt(i + 1), facing) * stroke.Width, color);
            }

            if (EndRadius > 0 && !IsLoop)
            {
                Dot(batch, PointAt(0), color);
                Dot(batch, PointAt(Points.Count - 1), color);
            }
        }
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[IsLoop ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
        return (IsInWorldSpace ? point : Owner.ToWorld(point)) + Offset;
    }

    private void Dot(FlatBatch batch, Vector3 center, Pixel color) =>
        batch.Sprite(SpriteShapes.AreaOf(SpriteShape.Disc), center, Vector3.UnitX * EndRadius, Vector3.UnitZ * EndRadius, color);
}
