using static Hushfoot.Game.LevelScriptObject;

namespace Hushfoot.Playtest;

/// <summary>A moving wall or platform, and how it was seen to move in the real game once it had been set off.</summary>
internal sealed class Mover(Board board, int home, MoveBase item)
{
    /// <summary>The way out, and for an item that then stops, the way back.</summary>
    private readonly List<Track> runs = [];

    public int Group { get; } = item.id;

    public bool IsPlatform { get; } = item.objectType == ObjectBase.ObjectType.MoveGround;

    public bool IsAutomatic { get; } = item.blockProperty.isAutoMove;

    public bool IsEndless { get; } = item.blockProperty.loopType != LoopType.None;

    public HashSet<int> Cells { get; } = [.. board.TrackOf(home)];

    /// <summary>Films every moving item of a level, with nobody else on it.</summary>
    public static List<Mover> Survey(Board board, DriverOptions options)
    {
        if (!board.All(ObjectBase.ObjectType.MoveGround).Concat(board.All(ObjectBase.ObjectType.MoveWall)).Any())
            return [];

        using var game = LevelLab.Open(board.File, options);
        var follower = new RouteFollower(game, board, Manner.Exact);
        var hub = LevelManager.Instance;
        List<Mover> movers = [.. hub.allTrigger.OfType<MoveBase>()
            .Select(item => new Mover(board, board.CellAt(board.PlaceOf(item.Owner.Position)), item))];
        foreach (var body in hub.allGuardList.Concat<ObjectBase>(hub.allLaserGuardList))
            body.Owner.IsActive = false;
        follower.Follow([]);
        hub.player!.Owner.IsActive = false;
        for (var filming = movers.ToList(); filming.Count > 0 && follower.Seconds < Search.Horizon + 2; game.Step())
            filming.RemoveAll(mover => !mover.Film());
        return movers;
    }

    public Vector2 PlaceAt(Run run, float seconds) => run.Count == 0 ? board.PlaceOf(home) : TrackOf(run).At(seconds - run.Start);

    public bool IsMoving(Run run, float seconds) => run.Count > 0 && (IsEndless || seconds < run.Start + SecondsOf(run));

    public float SecondsOf(Run run) => TrackOf(run).Seconds;

    private Track TrackOf(Run run) => runs[(run.Count - 1) % runs.Count];

    /// <returns>False once all has been seen.</returns>
    private bool Film()
    {
        var place = board.PlaceOf(item.Owner.Position);
        if (runs.Count > 0 && (item.isMoving || runs.Count < 2))
            runs[^1].Record(place, runs[^1].Seconds + FrameTime.FrameDuration);
        if (runs.Count == 0 || (!item.isMoving && runs.Count < 2))
        {
            item.TriggerSwitch();
            runs.Add(new Track(place));
        }

        return item.isMoving;
    }

    /// <summary>How often the item has been set off, and when last; a slower hero may have done so up to <paramref name="Lag"/> later.</summary>
    public readonly record struct Run(int Count, float Start, float Lag);
}
