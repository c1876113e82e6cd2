namespace Hushfoot.Playtest;

/// <summary>What the hero has done to a level so far. A change makes a new value, so that steps of the search can share one.</summary>
internal sealed record World
{
    /// <summary>One bit for each group whose switch has been pressed an odd number of times.</summary>
    public int Flipped { get; init; }

    /// <summary>For each moving item.</summary>
    public required Mover.Run[] Runs { get; init; }

    /// <summary>When each guard dies, or null while all live.</summary>
    public float[]? Deaths { get; init; }

    /// <summary>The last item that was set off.</summary>
    public Touch? Last { get; init; }

    /// <summary>A hash of what is gone for good: broken ground, bombs and guards.</summary>
    public int Spent { get; init; }

    /// <summary>A hash of how the gates and moving items stand.</summary>
    public int Setting { get; init; }

    /// <summary>While something that the hero set off is running its course, it matters when that was.</summary>
    public (float Since, float Until) Busy { get; init; }

    public float TouchedAt(int cell)
    {
        var touch = Last;
        while (touch is not null && touch.Cell != cell)
            touch = touch.Before;
        return touch?.Time ?? float.NaN;
    }

    /// <summary>Spreads a small number over all bits, so that sums of them tell sets apart.</summary>
    public static int Scatter(int number)
    {
        uint bits = (uint)(number + 1) * 2654435761;
        return (int)((bits ^ bits >> 15) * 2246822519);
    }

    public sealed record Touch(int Cell, float Time, Touch? Before);
}
