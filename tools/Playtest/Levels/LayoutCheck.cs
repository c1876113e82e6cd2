/*
 * Lists the faults that show in a level's layout alone. FaultsOf runs six plain checks and gathers
 * what they all yield; only when they find nothing does DeadEnds search the hero's moves, and only
 * when that finds nothing either are the strandings looked for. The order matters, because the
 * searches set out from the one start and look for the one exit that Ends has made sure of.
 * DeadEnds asks Explore about each star and the exit in turn.
 */
using static Hushfoot.Game.LevelScriptObject;
using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>What makes a level unplayable and can be seen without playing it.</summary>
internal static class LayoutCheck
{
    private const int MostGoals = 12;

    public static List<string> FaultsOf(Board board)
    {
        List<string> faults = [.. Ends(board), .. Pads(board), .. Patrols(board), .. Switches(board), .. Paths(board), .. Cannons(board)];
        if (faults.Count == 0)
            faults.AddRange(DeadEnds(board));
        return faults.Count > 0 ? faults : [.. Strandings.FaultsOf(board)];
    }

    private static IEnumerable<string> Ends(Board board)
    {
        foreach (var (type, name) in new[] { (ObjectType.Player, "start '@'"), (ObjectType.Exit, "exit '!'") })
        {
            if (board.All(type).Count is var count and not 1)
                yield return $"it needs exactly one {name}, not {count}";
        }

        if (board.Goals.Count > MostGoals)
            yield return $"it has more than {MostGoals} stars and keys";
    }

    private static IEnumerable<string> Pads(Board board) =>
        from pads in board.All(ObjectType.Item_Trans).GroupBy(board.IdOf)
        where pads.Count() != 2
        select $"the pad {board.Describe(pads.First())} is one of {pads.Count()}, not of a pair";

    private static IEnumerable<string> Patrols(Board board)
    {
        foreach (var patrol in board.Patrols())
        {
            string guard = board.Describe(patrol[0]);
            // The orders must run 0, 1, 2 and so on: 0, 1, 3 fails, and so does 0, 1, 1. The beat
            // is looked at only once the numbering is whole.
            if (!patrol.Select(board.OrderOf).SequenceEqual(Enumerable.Range(0, patrol.Count)))
                yield return $"the patrol of {guard} has a gap in its numbering";
            else if (board.BeatOf(patrol).FirstOrDefault(IsObstacle, Board.Nowhere) is var cell and not Board.Nowhere)
                yield return $"the patrol of {guard} has a gap: it runs into {board.Describe(cell)} (is it a loop that should be pingpong?)";
        }

        bool IsObstacle(int cell) => board[cell] is ObjectType.Wall or ObjectType.EmptyGround;
    }

    private static IEnumerable<string> Switches(Board board)
    {
        ObjectType[] driven = [ObjectType.Item_Trigger_Wall, ObjectType.Item_CrashGround, ObjectType.MoveWall, ObjectType.MoveGround];
        var groups = driven.SelectMany(board.All).Select(board.IdOf).ToHashSet();
        return
            from cell in board.All(ObjectType.Item_Trigger)
            where !groups.Contains(board.IdOf(cell))
            select $"the switch {board.Describe(cell)} drives nothing";
    }

    /// <summary>
    /// Adds up the legs of each loop: (2, 0), (0, 3) and (-2, -3) come to zero and pass. The small
    /// tolerance takes up rounding.
    /// </summary>
    private static IEnumerable<string> Paths(Board board) =>
        from cell in board.All(ObjectType.MoveWall).Concat(board.All(ObjectType.MoveGround))
        let path = board.Asset.GetProperty(cell)
        let drift = path.movePropertyList.Aggregate(Vector2.Zero, (sum, leg) => sum + leg.offset)
        where path.loopType == LoopType.Loop && drift.Length() > 0.001f
        select $"the looping path of {board.Describe(cell)} drifts: its legs do not lead back to its start";

    /// <summary>
    /// First throws when nothing matches, so the line of fire has to hold Nowhere or a cell that
    /// stops the flight. A wall is refused only as the first cell of the line; a gate there passes.
    /// </summary>
    private static IEnumerable<string> Cannons(Board board) =>
        from cannon in board.All(ObjectType.Item_Cannon)
        let stop = board.LineOfFire(cannon).First(cell => cell == Board.Nowhere || StopsFlight(board[cell]))
        where stop == Board.Nowhere || (board[stop] == ObjectType.Wall && stop == board.LineOfFire(cannon).First())
        select $"the cannon {board.Describe(cannon)} fires at nothing: a flight needs room, and a wall, gate, cannon, pad or exit to end at";

    private static bool StopsFlight(ObjectType type) =>
        type is ObjectType.Wall or ObjectType.Item_Trigger_Wall or ObjectType.MoveWall or ObjectType.Item_Cannon or ObjectType.Item_Trans
            or ObjectType.Exit;

    /// <summary>From wherever gates, cannons and pads can leave the hero, every star still missing and the exit must be in reach.</summary>
    private static IEnumerable<string> DeadEnds(Board board)
    {
        foreach (int goal in board.All(ObjectType.Target).Append(board.Exit))
        {
            var (states, winners) = Explore(board, goal);
            // The first state is the start. If even that cannot win, the goal is out of reach;
            // otherwise the first losing state found is named as the trap.
            if (!winners.Contains(states[0]))
                yield return $"there is no way to {board.Describe(goal)}";
            else if (states.FindIndex(state => !winners.Contains(state)) is >= 0 and var trap)
                yield return $"a hero who gets to {board.Describe(states[trap].Cell)} can be cut off from {board.Describe(goal)} for good";
        }
    }

    /// <returns>The states that the hero can reach without the goal, and those of them from which it can still get there.</returns>
    private static (List<State> States, HashSet<State> Winners) Explore(Board board, int goal)
    {
        List<State> states = [new(board.Start, 0)];
        var sources = new Dictionary<State, List<State>> { [states[0]] = [] };
        var winners = new HashSet<State>();
        // The list is also the queue: it grows while the loop runs, and Count is read anew each
        // time.
        for (int i = 0; i < states.Count; i++)
        {
            foreach (var way in board.WaysFrom(states[i].Cell, states[i].Flipped))
            {
                var next = new State(way[^1], way.Aggregate(states[i].Flipped, board.Flip));
                // Passing the goal on the way is enough, but a star counts only if the hero can
                // stand where the way ends.
                bool arrives = way.Contains(goal) && (goal == board.Exit || board.CanStandOn(next.Cell));
                if (arrives)
                    winners.Add(states[i]);

                // The exit stays shut, and can be walked over, until the last star is taken.
                if (!board.CanStandOn(next.Cell) || (arrives && goal != board.Exit))
                    continue;
                if (sources.TryAdd(next, []))
                    states.Add(next);
                // Noted for a known state too, as the search backwards needs each way in.
                sources[next].Add(states[i]);
            }
        }

        var pending = new Queue<State>(winners);
        while (pending.TryDequeue(out var winner))
        {
            // Add is false for a state already among the winners, so circles come to an end. If A
            // leads to B and to C, and only B reaches the goal, going back from B adds A and
            // leaves C as a trap.
            foreach (var source in sources[winner].Where(winners.Add))
                pending.Enqueue(source);
        }

        return (states, winners);
    }

    private readonly record struct State(int Cell, int Flipped);
}
