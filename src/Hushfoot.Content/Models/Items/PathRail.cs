namespace Hushfoot.Content;

/// <summary>Draws the way that a moving wall or ground will go, and leaves the drawing behind when it sets off.</summary>
internal sealed class PathRail(MoveBase mover) : Component
{
    private static readonly IReadOnlyList<Stroke> Strokes = [new(.17f, Color.Hex(Paints.Ink, .3f)), new(.07f, Color.White.WithAlpha(.75f))];

    private LineRenderer line = null!;
    private Vector3 start;

    protected override void OnStart()
    {
        var steps = mover.blockProperty.movePropertyList;
        line = Owner.Add(new LineRenderer { Strokes = Strokes, IsFlat = true, EndRadius = .11f });
        line.Color = mover.blockProperty.isAutoMove ? Color.White : GroupColors.Of(mover.id).Light;
        line.Points.Add(Vector3.Zero);
        foreach (var step in steps.Where(step => step.offset != Vector2.Zero))
            line.Points.Add(line.Points[^1] + new Vector3(step.offset.X, 0, step.offset.Y));
        start = mover.Owner.LocalPosition;
    }

    protected override void OnLateUpdate() => line.Offset = (start - mover.Owner.LocalPosition) with { Y = 0 };
}
