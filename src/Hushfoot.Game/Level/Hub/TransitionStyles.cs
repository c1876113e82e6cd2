namespace Hushfoot.Game;

/// <summary>The seven ways in which the pieces of a level leave and arrive.</summary>
internal static class TransitionStyles
{
    public const int Count = 7;
    public const float LeaveSeconds = 0.75f;

    private const float ArriveSeconds = 1;

    /// <summary>Both the length of a shrink and the longest wait before it.</summary>
    private const float ShrinkSeconds = 0.5f;

    /// <summary>
    /// How long the cascade takes to cross the level from front to back. Without it a cascade is a plain sink whose pieces
    /// merely fall at different speeds.
    /// </summary>
    private const float CascadeSweep = 0.35f;

    /// <summary>How much further each row of the cascade falls than the row in front of it.</summary>
    private const int CascadeStep = 2;

    private enum Style
    {
        Sink = 1,
        Scatter,
        Shrink,
        Cascade,
        Spread,
        Columns,
        Rows,
    }

    public static bool Exists(int no) => Enum.IsDefined((Style)no);

    public static float LongestLeave(int no) => (Style)no == Style.Shrink ? 2 * ShrinkSeconds : LeaveSeconds;

    /// <returns>The tween at whose end the piece is gone.</returns>
    public static Tween Leave(int no, SceneObject piece, Row row)
    {
        var style = (Style)no;
        if (style == Style.Shrink)
            return ScaleSoon(piece, 0);

        var place = piece.LocalPosition;
        var offset = Displacement(style, place, row) + style switch
        {
            Style.Spread => new Vector3(0, place.Y, 0),
            Style.Columns or Style.Rows => place with { Y = 0 },
            _ => Vector3.Zero,
        };
        // A scattered piece is small while it tumbles, or its long stone skirt sweeps across the whole picture.
        if (style == Style.Scatter)
        {
            piece.TweenLocalRotateBy(AnyAngles(), LeaveSeconds);
            piece.TweenScale(Vector3.Zero, LeaveSeconds).WithEase(Ease.OutCubic);
        }

        if (style == Style.Cascade)
            return piece.TweenLocalMoveBy(offset, LeaveSeconds - CascadeSweep).WithEase(Ease.InCirc).WithDelay(CascadeSweep * row.Share);
        return piece.TweenLocalMoveBy(offset, LeaveSeconds).WithEase(Ease.InCirc);
    }

    public static void Arrive(int no, SceneObject piece, Row row)
    {
        var style = (Style)no;
        if (style == Style.Shrink)
        {
            piece.LocalScale = Vector3.Zero;
            ScaleSoon(piece, 1);
            return;
        }

        var place = piece.LocalPosition;
        piece.LocalPosition += Displacement(style, place, row);
        var move = style == Style.Cascade
            ? piece.TweenLocalPosition(place, ArriveSeconds - CascadeSweep).WithDelay(CascadeSweep * row.Share)
            : piece.TweenLocalPosition(place, ArriveSeconds);
        move.WithEase(Ease.OutCirc);
        if (style == Style.Scatter)
        {
            var angles = piece.Euler;
            piece.Euler = AnyAngles();
            piece.TweenLocalRotation(angles, ArriveSeconds);
            var size = piece.LocalScale;
            piece.LocalScale = Vector3.Zero;
            piece.TweenScale(size, ArriveSeconds).WithEase(Ease.InCubic);
        }
    }

    /// <summary>The row of each piece, counted from the front edge of the level, where the cascade begins.</summary>
    public static Row[] Rows(List<SceneObject> pieces)
    {
        if (pieces is [])
            return [];
        float front = pieces.Min(piece => piece.LocalPosition.Z);
        int last = (int)MathF.Round(pieces.Max(piece => piece.LocalPosition.Z) - front);
        return [.. pieces.Select(piece => (int)MathF.Round(piece.LocalPosition.Z - front)).Select(number => new Row(number, last > 0 ? (float)number / last : 0))];
    }

    /// <summary>Where a piece goes to, or comes from, as seen from its place.</summary>
    private static Vector3 Displacement(Style style, Vector3 place, Row row) => style switch
    {
        Style.Sink => new(0, -Dice.Range(20, 40), 0),
        Style.Scatter => new(AnySign() * Dice.Range(15, 25), AnySign() * Dice.Range(20, 40), AnySign() * Dice.Range(15, 25)),
        Style.Cascade => new(0, -(20 + CascadeStep * row.Number), 0),
        Style.Spread => new(Sign(place.X) * Dice.Range(20, 40), 0, Sign(place.Z) * Dice.Range(20, 40)),
        Style.Columns => new(0, Alternate(place.X) * Dice.Range(100, 80), 0),
        _ => new(0, Alternate(place.Z) * Dice.Range(80, 100), 0),
    };

    private static Tween ScaleSoon(SceneObject piece, float scale) =>
        piece.TweenScale(scale, ShrinkSeconds).WithDelay(Dice.Range(0, ShrinkSeconds));

    private static Vector3 AnyAngles() => new(Dice.Range(-360, 360), Dice.Range(-360, 360), Dice.Range(-360, 360));

    private static int AnySign() => Sign(Dice.Range(-1f, 1f));

    private static int Sign(float value) => value >= 0 ? 1 : -1;

    private static int Alternate(float coordinate) => (int)MathF.Ceiling(coordinate) % 2 == 0 ? -1 : 1;
}

/// <param name="Number">0 for the front row of the level.</param>
/// <param name="Share">How far back the row lies: 0 at the front, 1 at the back.</param>
internal readonly record struct Row(int Number, float Share);
