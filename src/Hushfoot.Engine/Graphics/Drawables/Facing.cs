namespace Hushfoot.Engine;

/// <summary>Which way a sprite or particle lies.</summary>
public enum Facing
{
    Camera,

    /// <summary>Level, whatever the object's tilt.</summary>
    Floor,

    /// <summary>In the object's own xy plane.</summary>
    Object,
}
