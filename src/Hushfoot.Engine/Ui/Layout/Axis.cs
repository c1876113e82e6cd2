namespace Hushfoot.Engine;

/// <summary>Each value is also the index of its component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
