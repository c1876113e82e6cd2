namespace Hushfoot.Game;

/// <summary>The seven ways in which the pieces of a level leave and arrive.</summary>
internal static class TransitionStyles
{
    public const int Count = 7;
    public const float LeaveSeconds = 0.75f;

    private const float ArriveSeconds = 1;

    /// <summary>Both the length of a shrink and the longest wait before it.</summary>
    private const float ShrinkSeconds = 0.5f;

    /// <summary>How much further each piece of the cascade falls than the piece before it in the level's list.</summary>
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
    /// <param name="rank">The piece's place among the animated pieces of the level's list, from 0.</param>
    public static Tween Leave(int no, SceneObject piece, int rank)
    {
        var style = (Style)no;
        if (style == Style.Shrink)
            return ScaleSoon(piece, 0);

        var place = piece.LocalPosition;
        var offset = Displacement(style, place, rank) + style switch
        {
            Style.Spread => new Vector3(0, place.Y, 0),
            Style.Columns or Style.Rows => place with { Y = 0 },
            _ => Vector3.Zero,
        };
        if (style == Style.Scatter)
            piece.TweenLocalRotateBy(AnyAngles(), LeaveSeconds);
        return piece.TweenLocalMoveBy(offset, LeaveSeconds).WithEase(Ease.InCirc);
    }

    public static void Arrive(int no, SceneObject piece, int rank)
    {
        var style = (Style)no;
        if (style == Style.Shrink)
        {
            piece.LocalScale = Vector3.Zero;
            ScaleSoon(piece, 1);
            return;
        }

        var place = piece.LocalPosition;
        piece.LocalPosition += Displacement(style, place, rank);
        piece.TweenLocalPosition(place, ArriveSeconds).WithEase(Ease.OutCirc);
        if (style == Style.Scatter)
        {
            var angles = piece.Euler;
            piece.Euler = AnyAngles();
            piece.TweenLocalRotation(angles, ArriveSeconds);
        }
    }

    /// <summary>Where a piece goes to, or comes from, as seen from its place.</summary>
    private static Vector3 Displacement(Style style, Vector3 place, int rank) => style switch
    {
        Style.Sink => new(0, -Dice.Range(20, 40), 0),
        Style.Scatter => new(AnySign() * Dice.Range(15, 25), AnySign() * Dice.Range(20, 40), AnySign() * Dice.Range(15, 25)),
        Style.Cascade => new(0, -(20 + CascadeStep * rank), 0),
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

