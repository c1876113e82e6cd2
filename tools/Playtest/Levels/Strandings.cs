using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>
/// Looks for a way to break the ground that leaves the hero alive but unable to win: wherever the hero can get to, with
/// whatever has broken, whichever switches are pressed and whichever stars are taken, the stars still missing and then the
/// exit must be in reach. A player who goes back and forth may cross a crack again while it shakes, so the search follows the
/// hero step by step, with the cracks that are still shaking, and not only the order in which they were first crossed.
/// </summary>
internal sealed class Strandings
{
    /// <summary>Beyond this the level has too many ways to break its ground to go through them all.</summary>
    private const int MostStates = 3_000_000;

    private const int BitsPerCrack = 8;

    private readonly Board board;
    private readonly Dictionary<int, int> cracks;
    private readonly ILookup<int, int> driven;
    private readonly Dictionary<int, int> starBits;
    private readonly int allStars;
    private readonly HashSet<int> home;

    /// <summary>Steps across a cell within which a crack that was crossed can be crossed again.</summary>
    private readonly int shakingSteps;

    private readonly List<State> states = [];
    private readonly Dictionary<State, int> numbers = [];
    private readonly List<int> parents = [];

    /// <summary>The successors of each situation, as a run of <see cref="edges"/> that begins at its entry here.</summary>
    private readonly List<int> firstEdges = [];
    private readonly List<int> edges = [];

    /// <param name="board">The level.</param>
    /// <param name="wing">The cracks that may break; the others hold.</param>
    /// <param name="stars">The stars to be taken before the hero is back home.</param>
    /// <param name="home">Where the hero is safe once the stars are taken.</param>
    /// <param name="shakingSteps">Steps within which a crack that was crossed can be crossed again.</param>
    private Strandings(Board board, List<int> wing, List<int> stars, HashSet<int> home, int shakingSteps)
    {
        this.board = board;
        this.home = home;
        cracks = wing.Index().ToDictionary(crack => crack.Item, crack => crack.Index);
        driven = wing.ToLookup(board.IdOf);
        starBits = stars.Index().ToDictionary(star => star.Item, star => 1 << star.Index);
        allStars = (1 << stars.Count) - 1;
        this.shakingSteps = shakingSteps;
    }

    /// <summary>
    /// A hero at full speed crosses a crack again for as long as it shakes, which opens ways into traps as well as out of them;
    /// two steps fewer leaves fewer ways out. A level must hold either way.
    /// </summary>
    private static int[] ShakingStepsOf(Board board)
    {
        int full = Math.Clamp((int)(Timings.CrumbleFall * Timings.WalkSpeed(board)), 1, sizeof(ulong) * 8 / BitsPerCrack);
        return full > 3 ? [full, full - 2] : [full];
    }

    /// <summary>
    /// Each region is searched with its own cracks and stars, the others holding: a winning plan can finish one region and come
    /// home before it starts the next, so the level holds when every region does, and far fewer situations need looking at.
    /// </summary>
    public static IEnumerable<string> FaultsOf(Board board)
    {
        var home = Home(board);
        foreach (var region in Regions(board, home))
        {
            var wing = region.Where(cell => board[cell] == ObjectType.Item_CrashGround).ToList();
            if (wing.Count == 0)
                continue;
            if (wing.Count > sizeof(ulong) * 8)
                return [$"it has more than {sizeof(ulong) * 8} cracks in one place, too many to look for strandings"];
            var stars = region.Where(cell => board[cell] == ObjectType.Target).ToList();
            foreach (int shakingSteps in ShakingStepsOf(board))
            {
                if (new Strandings(board, wing, stars, home, shakingSteps).Find().ToList() is [_, ..] faults)
                    return faults;
            }
        }

        return [];
    }

    /// <summary>
    /// The ground round the exit that nothing can take away or change: no crack, gate, switch, cannon, pad or platform. The hero
    /// can always cross it, and so a winning plan can deal with each region beyond it in turn.
    /// </summary>
    private static HashSet<int> Home(Board board)
    {
        bool IsPlain(int cell) => cell != Board.Nowhere && board.CanStandOn(cell) && !board.IsGap(cell) && board[cell] is not (ObjectType.Wall
            or ObjectType.Item_Trigger_Wall or ObjectType.Item_Trigger or ObjectType.Item_CrashGround or ObjectType.Item_Cannon or ObjectType.Item_Trans);
        var home = new HashSet<int> { board.Exit };
        var pending = new Queue<int>(home);
        while (pending.TryDequeue(out int cell))
        {
            foreach (int next in Board.Sides.Select(side => board.Beside(cell, side.Columns, side.Rows)).Where(IsPlain))
            {
                if (home.Add(next))
                    pending.Enqueue(next);
            }
        }

        return home;
    }

    /// <summary>
    /// The rest of the ground, in parts that meet only across home: neither a step, a flight nor a switch leads from one to
    /// another. What happens in one region then changes nothing in the others.
    /// </summary>
    private static IEnumerable<List<int>> Regions(Board board, HashSet<int> home)
    {
        bool IsAway(int cell) => cell != Board.Nowhere && !home.Contains(cell) && board.CanStandOn(cell) && board[cell] != ObjectType.Wall;
        var roots = Enumerable.Range(0, board.Count).ToArray();
        int Root(int cell) => roots[cell] == cell ? cell : roots[cell] = Root(roots[cell]);
        void Join(int one, int other) => roots[Root(one)] = Root(other);

        var groups = board.All(ObjectType.Item_Trigger).Select(board.IdOf).Distinct().ToList();
        var settings = Enumerable.Range(0, 1 << groups.Count)
            .Select(subset => groups.Index().Where(group => (subset >> group.Index & 1) != 0).Sum(group => 1 << group.Item)).ToList();
        var away = Enumerable.Range(0, board.Count).Where(IsAway).ToList();
        foreach (int cell in away)
        {
            foreach (int next in Board.Sides.Select(side => board.Beside(cell, side.Columns, side.Rows)).Where(IsAway))
                Join(cell, next);
            foreach (int carried in settings.SelectMany(flipped => board.Carry(cell, flipped)).Where(IsAway))
                Join(cell, carried);
        }

        ObjectType[] switched = [ObjectType.Item_Trigger, ObjectType.Item_Trigger_Wall, ObjectType.Item_CrashGround];
        foreach (var group in away.Where(cell => switched.Contains(board[cell]) && board.IdOf(cell) != 0).GroupBy(board.IdOf))
        {
            foreach (int cell in group)
                Join(cell, group.First());
        }

        return away.GroupBy(Root).Select(region => region.ToList());
    }

    private IEnumerable<string> Find()
    {
        var wins = new List<int>();
        Add(new State(board.Start, 0, 0, 0, 0), -1);
        for (int i = 0; i < states.Count; i++)
        {
            if (states.Count > MostStates)
                return [$"it has too many ways to break its ground to look for strandings ({MostStates} situations)"];
            firstEdges.Add(edges.Count);
            if (states[i].Stars == allStars && home.Contains(states[i].Cell))
                wins.Add(i);

            foreach (var next in Successors(states[i]))
                edges.Add(Add(next, i));
        }

        firstEdges.Add(edges.Count);
        var winners = WinnersFrom(wins);

        // On a crack the hero cannot stay: with no way on it falls, which is a death like any other.
        int trap = Enumerable.Range(0, states.Count).FirstOrDefault(i => !winners[i] && !cracks.ContainsKey(states[i].Cell), -1);
        if (trap < 0)
            return [];
        var walk = new List<string>();
        for (int at = trap; at >= 0; at = parents[at])
            walk.Add(at > 0 && states[parents[at]].Cell == states[at].Cell ? "waits" : new RouteStep(board.PlaceOf(states[at].Cell)).ToString());
        walk.Reverse();
        return [$"a hero who walks {string.Join(' ', walk)} is stranded there: {LostFrom(trap)}, by the ground that has broken"];
    }

    private int Add(State state, int parent)
    {
        if (numbers.TryGetValue(state, out int number))
            return number;
        numbers[state] = states.Count;
        states.Add(state);
        parents.Add(parent);
        return states.Count - 1;
    }

    /// <summary>The situations from which the hero can still win, found by going back from the wins.</summary>
    private bool[] WinnersFrom(List<int> wins)
    {
        var firstSources = new int[states.Count + 1];
        foreach (int target in edges)
            firstSources[target + 1]++;
        for (int i = 0; i < states.Count; i++)
            firstSources[i + 1] += firstSources[i];
        var sources = new int[edges.Count];
        var filled = firstSources[..^1];
        for (int source = 0; source < states.Count; source++)
        {
            for (int edge = firstEdges[source]; edge < firstEdges[source + 1]; edge++)
                sources[filled[edges[edge]]++] = source;
        }

        var winners = new bool[states.Count];
        var pending = new Queue<int>();
        foreach (int win in wins)
        {
            winners[win] = true;
            pending.Enqueue(win);
        }

        while (pending.TryDequeue(out int state))
        {
            for (int edge = firstSources[state]; edge < firstSources[state + 1]; edge++)
            {
                if (!winners[sources[edge]])
                {
                    winners[sources[edge]] = true;
                    pending.Enqueue(sources[edge]);
                }
            }
        }

        return winners;
    }

    /// <summary>What can no longer be done from a situation.</summary>
    private string LostFrom(int trap)
    {
        int taken = 0;
        var seen = new HashSet<int> { trap };
        var pending = new Queue<int>(seen);
        while (pending.TryDequeue(out int state))
        {
            taken |= states[state].Stars;
            for (int edge = firstEdges[state]; edge < firstEdges[state + 1]; edge++)
            {
                if (seen.Add(edges[edge]))
                    pending.Enqueue(edges[edge]);
            }
        }

        string Stars(int mask) => string.Join(" and ", starBits.Where(star => (star.Value & mask) != 0).Select(star => board.Describe(star.Key)));
        if ((allStars & ~taken) is not 0 and var lost)
            return $"cut off from {Stars(lost)}";
        return states[trap].Stars == allStars ? "cut off from the exit" : $"unable to take {Stars(allStars & ~states[trap].Stars)} and get back to the exit";
    }

    private IEnumerable<State> Successors(State state)
    {
        // Waiting lets every shaking crack fall.
        if (state.Shaking != 0 && !cracks.ContainsKey(state.Cell))
            yield return state with { Broken = state.Broken | Cracks(state.Shaking), Shaking = 0 };

        foreach (var way in board.WaysFrom(state.Cell, state.Flipped))
        {
            var broken = state.Broken;
            var shaking = state.Shaking;
            if (way.Count > 1)
            {
                // Cannons and pads take longer than any crack shakes; a flight passes over the cracks.
                (broken, shaking) = (broken | Cracks(shaking), 0);
            }
            else
            {
                broken |= Cracks(shaking >> (BitsPerCrack * (shakingSteps - 1)));
                shaking = shaking << BitsPerCrack & Mask(shakingSteps);
            }

            int flipped = state.Flipped;
            int stars = state.Stars;
            foreach (int cell in way.Where(cell => cell != Board.Nowhere))
            {
                flipped = board.Flip(flipped, cell);
                stars |= starBits.GetValueOrDefault(cell);
                if (board[cell] == ObjectType.Item_Trigger)
                    broken |= driven[board.IdOf(cell)].Aggregate(0UL, (mask, crack) => mask | 1UL << cracks[crack]);
            }

            int landing = way[^1];
            if (landing == Board.Nowhere || !board.CanStandOn(landing) || IsBroken(broken, landing))
                continue;
            if (cracks.TryGetValue(landing, out int number) && !IsShaking(shaking, number))
                shaking |= (uint)(number + 1);
            yield return new State(landing, flipped, stars, broken, shaking);
        }
    }

    private bool IsBroken(ulong broken, int cell) => cracks.TryGetValue(cell, out int number) && (broken >> number & 1) != 0;

    private bool IsShaking(ulong shaking, int number)
    {
        for (int step = 0; step < shakingSteps; step++)
        {
            if ((int)(shaking >> (BitsPerCrack * step) & 0xFF) == number + 1)
                return true;
        }

        return false;
    }

    private static ulong Mask(int steps) => steps * BitsPerCrack >= 64 ? ulong.MaxValue : (1UL << (steps * BitsPerCrack)) - 1;

    /// <summary>The cracks named in the packed list of shaking ones, as a set.</summary>
    private static ulong Cracks(ulong shaking)
    {
        ulong set = 0;
        for (; shaking != 0; shaking >>= BitsPerCrack)
        {
            if ((shaking & 0xFF) is var number and not 0)
                set |= 1UL << (int)(number - 1);
        }

        return set;
    }

    /// <param name="Cell">Where the hero stands.</param>
    /// <param name="Flipped">The switches, as <see cref="Board.Flip"/> keeps them.</param>
    /// <param name="Stars">The stars of the region taken, one bit for each.</param>
    /// <param name="Broken">The cracks that have fallen, one bit for each.</param>
    /// <param name="Shaking">The cracks crossed in the last few steps, the latest in the lowest byte, each as its number plus one.</param>
    private readonly record struct State(int Cell, int Flipped, int Stars, ulong Broken, ulong Shaking);
}
