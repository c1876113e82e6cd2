namespace Hushfoot.Engine;

/// <summary>Where text gathers along an axis: left or top, the middle, right or bottom.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}
