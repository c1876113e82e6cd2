/*
 * Computes the easing curves. Apply pins the ends, then works out the In curves by formula; the
 * quadratic, cubic, circular and back Out curves come from Reversed, which calls Apply again.
 */
namespace Hushfoot.Engine;

public static class Easing
{
    /// <summary>
    /// Pulls InBack below 0 before it rises: at t = 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Reversed(Ease.InCirc, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    /// <summary>One fall and three ever lower hops, all the same parabola.</summary>
    private static float Bounce(float x)
    {
        // Each height is the square of half the hop's width, so hops meet at 1: at x = 1, 1 - 0.25
        // + 0.25.
        var (top, height) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 1 / 4f) : x < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return 1 - height + (x - top) * (x - top);
    }
}
