using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>Tells the search how far it still is from winning, were there no guards and all gates open.</summary>
internal sealed class Compass
{
    private const float OutOfReach = 500;

    private readonly Board board;

    /// <summary>The cells that one step from each cell enters, under any setting of the switches.</summary>
    private readonly List<int>[] steps;

    /// <summary>From each cell to each goal and, last, to the exit.</summary>
    private readonly float[][] distances;

    /// <summary>By the goals held, then by cell; 0 where it has not been worked out yet.</summary>
    private readonly float[]?[] tours;

    private readonly Dictionary<(int Cell, int Gone), int> reaches = [];

    public Compass(Board board)
    {
        this.board = board;
        tours = new float[]?[board.AllGoals];
        int groups = board.All(ObjectType.Item_Trigger).Select(board.IdOf).DefaultIfEmpty().Max();
        steps = [.. Enumerable.Range(0, board.Count).Select(cell => Enumerable.Range(0, 1 << groups)
            .SelectMany(setting => board.WaysFrom(cell, setting << 1))
            .SelectMany(way => way.Where(entered => entered == way[^1] || IsSought(entered)))
            .Where(entered => entered != Board.Nowhere)
            .Distinct()
            .ToList())];

        // A star that is taken in flight leads on to where the flight ends.
        var flights = board.All(ObjectType.Item_Cannon).Select(cannon => board.Carry(cannon, 0));
        foreach (var flight in flights.Where(flight => flight[^1] != Board.Nowhere))
        {
            foreach (var (number, star) in flight.Index().Where(entry => IsSought(entry.Item)))
                steps[star].AddRange(flight.Skip(number + 1).Where(entered => entered == flight[^1] || IsSought(entered)));
        }

        var sources = Enumerable.Range(0, board.Count).SelectMany(cell => steps[cell].Select(next => (cell, next)))
            .ToLookup(step => step.next, step => step.cell);
        distances = [.. board.Goals.Append(board.Exit).Select(goal => DistancesTo(goal, sources))];
    }

    /// <summary>The cells on the shortest tour through the missing goals to the exit.</summary>
    public float Tour(int cell, int goals)
    {
        if (goals == board.AllGoals)
            return distances[^1][cell];
        ref float shortest = ref (tours[goals] ??= new float[board.Count])[cell];
        if (shortest > 0)
            return shortest;

        shortest = float.MaxValue;
        for (int goal = 0; goal < board.Goals.Count; goal++)
        {
            if ((goals >> goal & 1) == 0)
                shortest = MathF.Min(shortest, distances[goal][cell] + Tour(board.Goals[goal], goals | 1 << goal));
        }

        return shortest;
    }

    /// <summary>The hero has broken the only way to something that it still needs.</summary>
    public bool IsStranded(Move move)
    {
        int gone = 0;
        for (var touch = move.World.Last; touch is not null; touch = touch.Before)
            gone += HasFallen(touch, move) ? World.Scatter(touch.Cell) : 0;
        if (gone == 0)
            return false;
        if (!reaches.TryGetValue((move.Cell, gone), out int reach))
            reaches[(move.Cell, gone)] = reach = Reach(move);
        return (reach | move.Goals) != (board.AllGoals << 1 | 1);
    }

    private bool IsSought(int cell) => cell != Board.Nowhere && (board.GoalBit(cell) != 0 || board[cell] == ObjectType.Exit);

    private bool HasFallen(World.Touch touch, Move move) =>
        board[touch.Cell] == ObjectType.Item_CrashGround && move.Time > touch.Time + Timings.CrumbleFall;

    /// <summary>The goals within reach, with the exit as one bit more.</summary>
    private int Reach(Move move)
    {
        bool[] isClosed = new bool[board.Count];
        for (var touch = move.World.Last; touch is not null; touch = touch.Before)
            isClosed[touch.Cell] |= HasFallen(touch, move);

        int reach = 0;
        var pending = new Stack<int>([move.Cell]);
        while (pending.TryPop(out int cell))
        {
            reach |= board[cell] == ObjectType.Exit ? board.AllGoals + 1 : board.GoalBit(cell);
            foreach (int next in steps[cell])
            {
                if (!isClosed[next])
                    pending.Push(next);
                isClosed[next] = true;
            }
        }

        return reach;
    }

    private float[] DistancesTo(int goal, ILookup<int, int> sources)
    {
        float[] distance = [.. Enumerable.Repeat(OutOfReach, board.Count)];
        distance[goal] = 0;
        var pending = new Queue<int>([goal]);
        while (pending.TryDequeue(out int cell))
        {
            foreach (int source in sources[cell].Where(source => distance[source] == OutOfReach))
            {
                distance[source] = distance[cell] + 1;
                pending.Enqueue(source);
            }
        }

        return distance;
    }
}
