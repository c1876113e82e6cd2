/*
 * Names the curves that Easing.Apply computes; Linear, the zero value, returns progress unchanged.
 */
namespace Hushfoot.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
