using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>
/// Looks for a way to break the ground that leaves the hero alive but cut off from the exit. A player who goes back and forth
/// on purpose may cross a crack again while it shakes, so the search follows the hero step by step, with the cracks that are
/// still shaking, and not only the order in which they were first crossed.
/// </summary>
internal sealed class Strandings
{
    /// <summary>Beyond this the level has too many ways to break its ground to go through them all.</summary>
    private const int MostStates = 2_000_000;

    private const int BitsPerCrack = 8;

    private readonly Board board;
    private readonly Dictionary<int, int> cracks;
    private readonly ILookup<int, int> driven;

    /// <summary>Steps across a cell within which a crack that was crossed can be crossed again; one short of its fall, to be sure.</summary>
    private readonly int shakingSteps;

    /// <param name="wing">The cracks that may break; the others hold.</param>
    private Strandings(Board board, IEnumerable<int> wing)
    {
        this.board = board;
        cracks = wing.Index().ToDictionary(crack => crack.Item, crack => crack.Index);
        driven = cracks.Keys.ToLookup(board.IdOf);
        shakingSteps = Math.Clamp((int)(Timings.CrumbleFall * Timings.WalkSpeed(board)) - 2, 1, sizeof(ulong) * 8 / BitsPerCrack);
    }

    public static IEnumerable<string> FaultsOf(Board board)
    {
        foreach (var wing in Wings(board))
        {
            if (wing.Count > sizeof(ulong) * 8)
                return [$"it has more than {sizeof(ulong) * 8} cracks in one place, too many to look for strandings"];
            if (new Strandings(board, wing).Find().ToList() is [_, ..] faults)
                return faults;
        }

        return [];
    }

    /// <summary>
    /// The cracks in groups that can be looked at one by one. The firm ground round the exit parts them: breaking the cracks
    /// of one wing can leave the hero nowhere in another.
    /// </summary>
    private static IEnumerable<List<int>> Wings(Board board)
    {
        bool IsFirm(int cell) => cell != Board.Nowhere && board.CanStandOn(cell) && board[cell] is not (ObjectType.Wall or ObjectType.Item_CrashGround);
        var home = new HashSet<int> { board.Exit };
        var pending = new Queue<int>(home);
        while (pending.TryDequeue(out int cell))
        {
            foreach (int next in Board.Sides.Select(side => board.Beside(cell, side.Columns, side.Rows)).Where(IsFirm))
            {
                if (home.Add(next))
                    pending.Enqueue(next);
            }
        }

        var seen = new HashSet<int>(home);
        foreach (int crack in board.All(ObjectType.Item_CrashGround).Where(seen.Add))
        {
            List<int> wing = [crack];
            var cells = new Queue<int>(wing);
            while (cells.TryDequeue(out int cell))
            {
                var beside = Board.Sides.Select(side => board.Beside(cell, side.Columns, side.Rows))
                    .Where(next => next != Board.Nowhere && board.CanStandOn(next) && board[next] != ObjectType.Wall);
                var carried = board.Carry(cell, 0).Skip(1).Where(next => next != Board.Nowhere);
                foreach (int next in beside.Concat(carried).Where(seen.Add))
                {
                    cells.Enqueue(next);
                    if (board[next] == ObjectType.Item_CrashGround)
                        wing.Add(next);
                }
            }

            yield return wing;
        }
    }

    private IEnumerable<string> Find()
    {
        List<State> states = [new(board.Start, 0, 0, 0)];
        List<int> parents = [-1];
        var numbers = new Dictionary<State, int> { [states[0]] = 0 };
        var sources = new List<List<int>> { new() };
        var escapes = new HashSet<int>();
        for (int i = 0; i < states.Count; i++)
        {
            if (states.Count > MostStates)
                return [$"it has too many ways to break its ground to look for strandings ({MostStates} situations)"];
            if (states[i].Cell == board.Exit)
            {
                escapes.Add(i);
                continue;
            }

            foreach (var next in Successors(states[i]))
            {
                if (!numbers.TryGetValue(next, out int number))
                {
                    numbers[next] = number = states.Count;
                    states.Add(next);
                    parents.Add(i);
                    sources.Add([]);
                }

                sources[number].Add(i);
            }
        }

        var pending = new Queue<int>(escapes);
        while (pending.TryDequeue(out int escape))
        {
            foreach (int source in sources[escape].Where(escapes.Add))
                pending.Enqueue(source);
        }

        // On a crack the hero cannot stay: with no way on it falls, which is a death like any other. Ground beyond a single
        // crack is a dead end or a bridge that falls behind the hero, and he is meant to see that; ground between two or more
        // is a ring, out by one and back by another, and a hero who goes back and forth must not be able to close it behind him.
        int trap = states.FindIndex(state => !cracks.ContainsKey(state.Cell) && !escapes.Contains(numbers[state]) && CracksBeside(state) > 1);
        if (trap < 0)
            return [];
        var walk = new List<int>();
        for (int at = trap; at >= 0; at = parents[at])
            walk.Add(states[at].Cell);
        walk.Reverse();
        return [$"a hero who walks {string.Join(' ', walk.Select(cell => new RouteStep(board.PlaceOf(cell))))} is stranded there, "
            + "cut off from the exit by the ground that has broken"];
    }

    /// <summary>The cracks that border the patch of firm ground on which the hero stands.</summary>
    private int CracksBeside(State state)
    {
        var patch = new HashSet<int> { state.Cell };
        var border = new HashSet<int>();
        var pending = new Queue<int>(patch);
        while (pending.TryDequeue(out int cell))
        {
            foreach (var (columns, rows) in Board.Sides)
            {
                int next = board.Beside(cell, columns, rows);
                if (next == Board.Nowhere || !board.CanStandOn(next) || board.IsWall(next, state.Flipped))
                    continue;
                if (cracks.ContainsKey(next))
                    border.Add(next);
                else if (patch.Add(next))
                    pending.Enqueue(next);
            }
        }

        return border.Count;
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
            foreach (int cell in way.Where(cell => cell != Board.Nowhere))
            {
                flipped = board.Flip(flipped, cell);
                if (board[cell] == ObjectType.Item_Trigger)
                    broken |= driven[board.IdOf(cell)].Aggregate(0UL, (mask, crack) => mask | 1UL << cracks[crack]);
            }

            int landing = way[^1];
            if (landing == Board.Nowhere || !board.CanStandOn(landing) || IsBroken(broken, landing))
                continue;
            if (cracks.TryGetValue(landing, out int number) && !IsShaking(shaking, number))
                shaking |= (uint)(number + 1);
            yield return new State(landing, flipped, broken, shaking);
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
    /// <param name="Broken">The cracks that have fallen, one bit for each.</param>
    /// <param name="Shaking">The cracks crossed in the last few steps, the latest in the lowest byte, each as its number plus one.</param>
    private readonly record struct State(int Cell, int Flipped, ulong Broken, ulong Shaking);
}
