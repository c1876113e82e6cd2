namespace Hushfoot.Game;

/// <summary>What caught the hero, so that the fail screen can say so.</summary>
public enum FailWay
{
    /// <summary>Bumped into a guard's body.</summary>
    Touched,
    Seen,
    Laser,
    Blast,
    Spikes,

    /// <summary>Pressed hard by a moving wall.</summary>
    Crushed,

    /// <summary>Into water or off an edge.</summary>
    Fell,
}
