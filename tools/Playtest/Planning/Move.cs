namespace Hushfoot.Playtest;

/// <summary>One step of the search: a short walk or wait, and how things stand after it.</summary>
internal sealed class Move(World world)
{
    public Move? Before { get; private init; }

    /// <summary>The cell that was walked to, or <see cref="Board.Nowhere"/> for a wait.</summary>
    public int Aim { get; private init; } = Board.Nowhere;

    /// <summary>Which of the eight ways was taken; -1 when the hero stands after this move.</summary>
    public int Heading { get; set; } = -1;

    public int Cell { get; set; }

    public float Time { get; set; }

    /// <summary>How far a hero at 95% stick has fallen behind. Waits make it up.</summary>
    public float Lag { get; set; }

    /// <summary>The platform that the hero stands on, or -1.</summary>
    public int Platform { get; set; } = -1;

    public int Goals { get; set; }

    /// <summary>How many of the designer's hints have been followed.</summary>
    public int Hints { get; set; }

    public World World { get; set; } = world;

    /// <summary>Of two ways to the same state the plainer is kept: less walking, turning and stopping.</summary>
    public float Fuss { get; set; }

    /// <summary>A guess at the seconds still needed.</summary>
    public float ToGo { get; set; }

    /// <summary>This move did something after which the guards may no longer behave as they were recorded.</summary>
    public bool UpsetsGuards { get; set; }

    public bool HasWon { get; set; }

    public Move Then(int aim) => new(World)
    {
        Before = this,
        Aim = aim,
        Cell = Cell,
        Time = Time,
        Lag = Lag,
        Platform = Platform,
        Goals = Goals,
        Hints = Hints,
        Fuss = Fuss,
    };

    /// <summary>All moves from the start up to this one.</summary>
    public List<Move> Path()
    {
        var path = new List<Move>();
        for (var move = this; move.Before is not null; move = move.Before)
            path.Add(move);
        path.Reverse();
        return path;
    }

    /// <summary>The path as it is written down: one step for each straight walk and each wait.</summary>
    public List<RouteStep> ToRoute(Board board)
    {
        var route = new List<RouteStep>();
        foreach (var move in Path())
        {
            bool isWait = move.Aim == Board.Nowhere;
            if (route.Count > 0 && (isWait ? move.Before!.Aim == Board.Nowhere : move.Heading >= 0 && move.Heading == move.Before!.Heading))
                route.RemoveAt(route.Count - 1);
            route.Add(isWait ? RouteStep.WaitUntil(MathF.Round(move.Time, 2)) : new RouteStep(board.PlaceOf(move.Aim)));
        }

        return route;
    }
}
