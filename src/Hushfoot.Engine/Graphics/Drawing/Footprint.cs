namespace Hushfoot.Engine;

/// <summary>What a one-cell block does to its surroundings while it rests at floor level.</summary>
public enum Footprint
{
    None,

    /// <summary>Darkens the floor around its foot.</summary>
    Wall,

    /// <summary>Makes water beside it shallow and foamy.</summary>
    Land,
}
