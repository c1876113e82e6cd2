using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>
/// What the hero can safely do next. Guards, beams and moving items come from recordings of the real game; only what the
/// hero itself sets off is reckoned here, and whatever is found is proved by a replay.
/// </summary>
/// <param name="forecast">Null for a careless hero, who sees no danger and never waits.</param>
/// <param name="slack">Seconds that are kept between the hero and any danger, beyond what being late or slow uses up.</param>
internal sealed partial class Moves(Board board, IReadOnlyList<Mover> movers, Forecast? forecast, float slack)
{
    private const float TurnFuss = 0.6f;
    private const float StopFuss = 1;
    private const float TouchFuss = 0.3f;
    private const float StartSeconds = Joystick.FramesToStart * FrameTime.FrameDuration;
    private static readonly (int Columns, int Rows)[] Headings = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    private readonly float cellSeconds = 1 / Timings.WalkSpeed(board);
    private readonly int[] hints = [.. board.File.Via.Select(hint => hint.Until is null ? board.CellAt(hint.To) : Board.Nowhere)];

    /// <summary>A careless hero does not bother with the key.</summary>
    private readonly int stars = (1 << board.All(ObjectType.Target).Count) - 1;

    /// <summary>The length of one wait, and the grain of the search: half the walk across a cell.</summary>
    public float Tick => cellSeconds / 2;

    public Move Start() => new(new World { Runs = [.. movers.Select(mover => new Mover.Run(mover.IsAutomatic ? 1 : 0, 0, 0))] })
    {
        Cell = board.Start,
        Time = StartSeconds,
        Goals = forecast is null ? board.AllGoals & ~stars : 0,
        Hints = forecast is null ? hints.Length : 0,
    };

    public void From(Move move, List<Move> next)
    {
        next.Clear();
        forecast?.RecordUntil(move.Time + 2);
        if (forecast is not null && Wait(move) is { } wait)
            next.Add(wait);
        for (int heading = 0; heading < Headings.Length; heading++)
        {
            if (Walk(move, heading) is { } walk)
                next.Add(walk);
        }
    }

    private Move? Wait(Move from)
    {
        if (board[from.Cell] is ObjectType.Item_CrashGround or ObjectType.Item_Spike)
            return null;

        // The stick takes a few frames to lift and put down again.
        var move = from.Then(Board.Nowhere);
        move.Time += from.Heading >= 0 ? MathF.Max(Tick, 2 * StartSeconds) : Tick;
        move.Lag = MathF.Max(0, from.Lag - Tick);
        move.Fuss += from.Aim == Board.Nowhere ? 0 : StopFuss;
        FollowHints(move);
        if (from.Platform < 0)
            return IsClear(move, board.PlaceOf(move.Cell), from.Time, move.Time) ? move : null;

        // A rider is wherever its platform is, however late it would otherwise be.
        var place = movers[move.Platform].PlaceAt(move.World.Runs[move.Platform], move.Time);
        move.Cell = board.CellAt(place);
        float lag = move.World.Runs[move.Platform].Lag;
        bool isSafe = move.Cell != Board.Nowhere && !board.IsWall(move.Cell, move.World.Flipped)
            && !IsDeadly(move.World, place, from.Time - slack, move.Time + slack + lag);
        return isSafe ? move : null;
    }

    private Move? Walk(Move from, int heading)
    {
        var (columns, rows) = Headings[heading];
        int cell = board.Beside(from.Cell, columns, rows);
        if (!board.CanStandOn(cell) || board.IsWall(cell, from.World.Flipped))
            return null;
        bool isDiagonal = columns != 0 && rows != 0;
        if (isDiagonal && !IsOpenSquare(from.Cell, columns, rows))
            return null;

        float length = isDiagonal ? MathF.Sqrt(2) : 1;
        float seconds = length * cellSeconds;
        var move = from.Then(cell);
        move.Heading = heading;
        move.Lag += seconds * (1 / Manner.Slow.Stick - 1);
        move.Fuss += length + (heading == from.Heading ? 0 : TurnFuss);
        var (here, there, start) = (board.PlaceOf(from.Cell), board.PlaceOf(cell), from.Time);
        bool isSafe = IsClear(move, here, start, start + seconds * 0.25f)
            && IsClear(move, (here + there) / 2, start + seconds * 0.25f, start + seconds * 0.75f)
            && HasFooting(move, from.Cell, start, start + seconds * 0.75f)
            && HasFooting(move, cell, start + seconds * 0.25f, start + seconds);
        if (!isSafe)
            return null;

        move.Cell = cell;
        move.Time += seconds;
        bool arrives = board[cell] is ObjectType.Item_Cannon or ObjectType.Item_Trans
            ? Travel(move)
            : IsClear(move, there, start + seconds * 0.75f, move.Time) && Enter(move, cell, start + seconds * 0.25f);
        FollowHints(move);
        return arrives ? move : null;
    }

    private bool IsOpenSquare(int corner, int columns, int rows) =>
        IsPlain(corner) && IsPlain(board.Beside(corner, columns, rows))
        && IsPlain(board.Beside(corner, columns, 0)) && IsPlain(board.Beside(corner, 0, rows));

    /// <summary>Ground on which brushing past sets nothing off.</summary>
    private bool IsPlain(int cell) =>
        board[cell] is ObjectType.Empty or ObjectType.Player or ObjectType.Target or ObjectType.Key or ObjectType.Guard or ObjectType.LaserGuard;

    private void FollowHints(Move move)
    {
        while (move.Hints < hints.Length
            && (board.File.Via[move.Hints].Until is { } until ? move.Time >= until : hints[move.Hints] == move.Aim || hints[move.Hints] == move.Cell))
        {
            move.Hints++;
        }
    }
}
