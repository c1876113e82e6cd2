namespace Hushfoot.Playtest;

/// <summary>
/// What the guards will do after the start of a route, filmed in the real game with the hero taken out. The game is only run
/// as far as the search has looked.
/// </summary>
internal sealed class Forecast : IDisposable
{
    private const float BodyRadius = 0.4f;

    /// <summary>How near to a guard's middle a flight or a trap is sure to get it.</summary>
    private const float HitRadius = 0.5f;

    /// <summary>Neighbouring rays lie so close that the hero cannot stand between every fourth one.</summary>
    private const int RayStride = 4;

    private const float AvoidedSeconds = 0.3f;
    private const float AvoidedRadius = 0.6f;

    private readonly Board board;
    private readonly Driver game;
    private readonly RouteFollower follower;
    private readonly List<Watch> watches;
    private readonly DangerMap avoided;
    private int frames;

    public Forecast(Board board, IReadOnlyList<RouteStep> routeSoFar, DriverOptions options)
    {
        this.board = board;
        avoided = new DangerMap(board);
        game = LevelLab.Open(board.File, options);
        follower = new RouteFollower(game, board, Manner.Exact);
        var hub = LevelManager.Instance;
        watches = [.. hub.allGuardList.Concat<Patroller>(hub.allLaserGuardList).Select(guard =>
            new Watch(guard, guard.Owner.FindInChildren<FOVMesh>(), new Track(PlaceOf(guard)), new DangerMap(board)))];
        follower.Stepped += Film;
        IsHeroAlive = follower.Follow(routeSoFar) is null;
        hub.player!.Owner.IsActive = false;
    }

    public bool IsHeroAlive { get; }

    public int GuardCount => watches.Count;

    public void RecordUntil(float seconds)
    {
        while (watches.Count > 0 && follower.Seconds < MathF.Min(seconds, Search.Horizon + 2))
        {
            game.Step();
            Film();
        }
    }

    /// <param name="place">Where the hero would be.</param>
    /// <param name="from">From when.</param>
    /// <param name="to">Until when.</param>
    /// <param name="deaths">When each guard is expected to die, if any is.</param>
    public bool IsDeadly(Vector2 place, float from, float to, float[]? deaths)
    {
        if (avoided.IsDeadly(place, from, to))
            return true;
        for (int guard = 0; guard < watches.Count; guard++)
        {
            if (watches[guard].Danger.IsDeadly(place, from, MathF.Min(to, deaths?[guard] ?? to)))
                return true;
        }

        return false;
    }

    /// <summary>A bit for each guard that is at a place at both of two times.</summary>
    public int GuardsHit(Vector2 place, float time, float otherTime)
    {
        int hit = 0;
        for (int guard = 0; guard < watches.Count; guard++)
        {
            var track = watches[guard].Track;
            if (Vector2.Distance(track.At(time), place) < HitRadius && Vector2.Distance(track.At(otherTime), place) < HitRadius)
                hit |= 1 << guard;
        }

        return hit;
    }

    /// <summary>Keeps later searches away from where a replay went wrong.</summary>
    public void Avoid(Vector2 place, float seconds)
    {
        for (float time = seconds - AvoidedSeconds; time < seconds + AvoidedSeconds; time += FrameTime.FrameDuration)
            avoided.Mark(place, place, AvoidedRadius, time);
    }

    public void Dispose() => game.Dispose();

    private Vector2 PlaceOf(Patroller guard) => board.PlaceOf(guard.Owner.Position);

    private void Film()
    {
        bool filmsCones = frames++ % 2 == 0;
        foreach (var (guard, cone, track, danger) in watches)
        {
            if (guard.isGuardDie)
            {
                track.Record(new Vector2(float.MinValue), follower.Seconds);
                continue;
            }

            var place = PlaceOf(guard);
            track.Record(place, follower.Seconds);
            Mark(danger, place, place, BodyRadius);

            // The beam of a waiting guard is harmless but still drawn, and no player would walk through it.
            if (guard is LaserGuard laser && (laser.IsLethal || (laser.isLaserOn && laser.stopTime > 0 && laser.BeamEnd != default)))
                Mark(danger, board.PlaceOf(laser.laserPosition), board.PlaceOf(laser.BeamEnd), 0);

            var rays = filmsCones && cone is not null ? cone.RayEnds : [];
            for (int ray = 0; ray < rays.Length; ray += RayStride)
                Mark(danger, place, board.PlaceOf(guard.Owner.Position + rays[ray]), 0);
        }
    }

    private void Mark(DangerMap danger, Vector2 from, Vector2 to, float radius) =>
        danger.Mark(from, to, radius + DangerMap.Clearance, follower.Seconds);

    private sealed record Watch(Patroller Guard, FOVMesh? Cone, Track Track, DangerMap Danger);
}
