namespace Hushfoot.Playtest;

internal enum Ending
{
    Won,
    Caught,
    Stuck,
}

/// <summary>How a route ended: when, counted from the first touch, at what place, and why.</summary>
internal sealed record Outcome(Ending Ending, float Seconds, Vector2 Place, string Reason)
{
    public bool IsWon => Ending == Ending.Won;

    public override string ToString() => $"{Reason} at {Place.X:0.0},{Place.Y:0.0} after {Seconds:0.00} s";
}
