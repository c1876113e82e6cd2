namespace Hushfoot.Playtest;

/// <summary>
/// Looks for the quickest safe route by sweeping through time. At each tick it keeps, for every cell and setting of the gates,
/// only the few moves that are nearest to winning: so the cost is bounded, and every hiding place stays in the running.
/// </summary>
/// <param name="breadth">How many moves are kept for each cell.</param>
internal sealed class Search(Moves moves, Compass compass, int breadth)
{
    public const float Horizon = 54;

    private const float HintWeight = 1000;

    /// <summary>What was set off longer ago than this no longer tells two moves apart.</summary>
    private const float Memory = 2.5f;

    /// <summary>A search that has got no nearer to winning for this long will not.</summary>
    private const float Patience = 22;

    private readonly Dictionary<int, Dictionary<(int Cell, int Platform, int Setting, int Hints), List<Move>>> ticks = [];
    private readonly Dictionary<(int Cell, int Setting, int Goals), Move> upsets = [];

    /// <summary>The first move of each kind after which the guards may behave differently.</summary>
    public IEnumerable<Move> Upsets => upsets.Values;

    public HashSet<int> Visited { get; } = [];

    /// <summary>The move that came nearest to winning.</summary>
    public Move? Furthest { get; private set; }

    public Move? Run(Move start)
    {
        Keep(start);
        var next = new List<Move>();
        for (int tick = TickOf(start); ticks.Count > 0 && tick * moves.Tick < MathF.Min(Horizon, Furthest!.Time + Patience); tick++)
        {
            if (!ticks.Remove(tick, out var cells))
                continue;
            var batch = cells.Values.SelectMany(kept => kept).ToList();
            if (batch.Where(move => move.HasWon).MinBy(move => move.Fuss) is { } winner)
                return winner;
            foreach (var move in batch)
            {
                Visited.Add(move.Cell);
                if (move.UpsetsGuards && move != start)
                    upsets.TryAdd((move.Cell, move.World.Setting, move.Goals), move);
                moves.From(move, next);
                foreach (var following in next)
                    Keep(following);
            }
        }

        return null;
    }

    private static bool AreAlike(Move one, Move other) =>
        one.Goals == other.Goals && one.World.Spent == other.World.Spent && Freshness(one) == Freshness(other);

    private static int Freshness(Move move) => move.World.Last is { } touch && move.Time - touch.Time < Memory ? (int)(touch.Time * 3) : -1;

    private static bool IsBetter(Move one, Move other) => one.ToGo != other.ToGo ? one.ToGo < other.ToGo : one.Fuss < other.Fuss;

    private int TickOf(Move move) => (int)(move.Time / moves.Tick + 0.01f);

    private void Keep(Move move)
    {
        if (!move.HasWon && compass.IsStranded(move))
            return;
        move.ToGo = move.HasWon ? float.MinValue : compass.Tour(move.Cell, move.Goals) - move.Hints * HintWeight;
        if (Furthest is null || move.ToGo < Furthest.ToGo)
            Furthest = move;

        if (!ticks.TryGetValue(TickOf(move), out var cells))
            ticks[TickOf(move)] = cells = [];
        var key = (move.Cell, move.Platform, move.World.Setting, move.Hints);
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
}
