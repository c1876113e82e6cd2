namespace Hushfoot.Playtest;

/// <summary>
/// Looks for the quickest safe route by sweeping through time. At each tick it keeps, for every cell and setting of the gates,
/// only the few moves that are nearest to winning: so the cost is bounded, and every hiding place stays in the running.
/// </summary>
/// <param name="isThorough">Keeps many more moves, at many times the cost.</param>
internal sealed class Search(Moves moves, Compass compass, bool isThorough)
{
    public const float Horizon = 54;

    private const float HintWeight = 1000;
    private const int FrontRunnersPerBreadth = 120;

    /// <summary>Moves that set something off within the same half second compete with each other.</summary>
    private const float PhasesPerSecond = 2;

    /// <summary>A search that has got no nearer to winning for this long will not.</summary>
    private const float Patience = 22;

    /// <summary>A plainer route is preferred even if it takes this much longer than the quickest.</summary>
    private const float SecondThoughts = 0.6f;

    /// <summary>How many moves are kept for each situation.</summary>
    private readonly int breadth = isThorough ? 12 : 4;

    private readonly Dictionary<int, Dictionary<Situation, List<Move>>> ticks = [];
    private readonly Dictionary<(int Cell, int Setting, int Goals), Move> upsets = [];
    private readonly List<Move> winners = [];

    /// <summary>The first move of each kind after which the guards may behave differently.</summary>
    public IEnumerable<Move> Upsets => upsets.Values;

    public HashSet<int> Visited { get; } = [];

    /// <summary>The move that came nearest to winning.</summary>
    public Move? Furthest { get; private set; }

    private float Deadline => winners.Count > 0 ? winners[0].Time + SecondThoughts : MathF.Min(Horizon, Furthest!.Time + Patience);

    public Move? Run(Move start)
    {
        Keep(start);
        var next = new List<Move>();
        for (int tick = TickOf(start); ticks.Count > 0 && tick * moves.Tick < Deadline; tick++)
        {
            if (!ticks.Remove(tick, out var cells))
                continue;
            foreach (var move in Cull(cells.Values.SelectMany(kept => kept)))
            {
                Visited.Add(move.Cell);
                if (move.UpsetsGuards && move != start)
                    upsets.TryAdd((move.Cell, move.World.Setting, move.Goals), move);
                moves.From(move, next);
                foreach (var following in next)
                    Keep(following);
            }
        }

        return winners.MinBy(winner => winner.Fuss + winner.Time);
    }

    private static bool AreAlike(Move one, Move other) => one.Goals == other.Goals && one.World.Spent == other.World.Spent;

    private static int PhaseOf(Move move) => move.Time < move.World.Busy.Until ? (int)(move.World.Busy.Since * PhasesPerSecond) : -1;

    private static bool IsBetter(Move one, Move other) => one.ToGo != other.ToGo ? one.ToGo < other.ToGo : one.Fuss < other.Fuss;

    /// <summary>The front runners, and behind them just the best move in each place.</summary>
    private IEnumerable<Move> Cull(IEnumerable<Move> batch)
    {
        var places = new HashSet<(int Cell, int Setting, int Phase)>();
        return batch.OrderBy(move => move.ToGo)
            .Where((move, rank) => places.Add((move.Cell, move.World.Setting, isThorough ? PhaseOf(move) : 0))
                || rank < breadth * FrontRunnersPerBreadth);
    }

    private int TickOf(Move move) => (int)(move.Time / moves.Tick + 0.01f);

    private void Keep(Move move)
    {
        if (move.HasWon)
            winners.Add(move);
        if (move.HasWon || compass.IsStranded(move))
            return;
        move.ToGo = compass.Tour(move.Cell, move.Goals) - move.Hints * HintWeight;
        if (Furthest is null || move.ToGo < Furthest.ToGo)
            Furthest = move;

        if (!ticks.TryGetValue(TickOf(move), out var cells))
            ticks[TickOf(move)] = cells = [];
        var key = new Situation(move.Cell, move.Platform, move.World.Setting, PhaseOf(move), move.Hints);
        if (!cells.TryGetValue(key, out var kept))
            cells[key] = kept = [];

        int rival = RivalOf(move, kept);
        if (rival < 0)
            kept.Add(move);
        else if (IsBetter(move, kept[rival]))
            kept[rival] = move;
    }

    /// <summary>The kept move whose place a new one has to win, or -1 while there is room.</summary>
    private int RivalOf(Move move, List<Move> kept)
    {
        int worst = -1;
        int worstSibling = -1;
        int siblings = 0;
        for (int i = 0; i < kept.Count; i++)
        {
            if (AreAlike(move, kept[i]))
                return i;
            if (worst < 0 || IsBetter(kept[worst], kept[i]))
                worst = i;
            if (kept[i].Goals == move.Goals && (siblings++ == 0 || IsBetter(kept[worstSibling], kept[i])))
                worstSibling = i;
        }

        // Variants that hold the same stars must not crowd out all other orders of collecting them.
        return siblings >= breadth / 2 ? worstSibling : kept.Count >= breadth ? worst : -1;
    }

    private readonly record struct Situation(int Cell, int Platform, int Setting, int Phase, int Hints);
}
