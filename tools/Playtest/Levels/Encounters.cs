using static Hushfoot.Game.ObjectBase;

namespace Hushfoot.Playtest;

/// <summary>
/// The kinds of danger and item that a route really needs or faces, measured as it is played: an item that is only in the
/// picture, or a guard far off behind the walls, teaches nothing.
/// </summary>
internal sealed class Encounters
{
    /// <summary>Each of these must be met on the routes of enough levels, and taught before it is relied on.</summary>
    public static readonly IReadOnlyList<ObjectType> Kinds =
    [
        ObjectType.Guard, ObjectType.Item_Trigger, ObjectType.Item_Cannon, ObjectType.Item_Spike, ObjectType.Item_Trans,
        ObjectType.Item_CrashGround, ObjectType.MoveGround, ObjectType.Item_Boom, ObjectType.LaserGuard, ObjectType.MoveWall,
    ];

    /// <summary>How far a guard sees.</summary>
    private const float SightCells = 4;

    /// <summary>A beam this close has to be timed or dodged.</summary>
    private const float BeamCells = 1;

    /// <summary>A wall this close pushes, crushes or gives cover.</summary>
    private const float SliderCells = 2;

    private const float LineStep = 0.25f;

    private readonly HashSet<ObjectType> met = [];
    private readonly LevelManager hub = LevelManager.Instance;
    private readonly Board board;

    public Encounters(RouteFollower follower, Board board)
    {
        this.board = board;
        var missions = LevelMissionManager.Instance;
        missions.OnLevelMissionTriggerSwitch += () => Meet(ObjectType.Item_Trigger);
        missions.OnLevelMissionUseCannon += () => Meet(ObjectType.Item_Cannon);
        missions.OnLevelMissionSpikeTrigger += () => Meet(ObjectType.Item_Spike);
        missions.OnLevelMissionTrans += () => Meet(ObjectType.Item_Trans);
        missions.OnLevelMissionGroundBreak += () => Meet(ObjectType.Item_CrashGround);
        missions.OnLevelMissionMoveGroundEnter += () => Meet(ObjectType.MoveGround);
        follower.Stepped += Look;
    }

    /// <summary>In the order of <see cref="Kinds"/>.</summary>
    public IReadOnlyList<ObjectType> Met => [.. Kinds.Where(met.Contains)];

    private void Look()
    {
        if (hub.isSuccess)
            return;
        var hero = Flat(hub.player!.Owner.Position);
        if (hub.allGuardList.Exists(guard => !guard.isGuardDie && IsInSight(Flat(guard.Owner.Position), hero)))
            Meet(ObjectType.Guard);
        foreach (var laser in hub.allLaserGuardList.Where(laser => !laser.isGuardDie))
            LookAtBeam(laser, hero);
        if (Sliders().Any(slider => Vector2.Distance(slider, hero) <= SliderCells))
            Meet(ObjectType.MoveWall);
        if (hub.allTransList.Exists(piece => piece.IsAlive() && piece.Get<ObjectBase>() is ItemBoom { isTrigger: true }))
            Meet(ObjectType.Item_Boom);
    }

    /// <summary>A hero in the shade of a gate or a slider has to reckon with the beam as much as one who dodges it.</summary>
    private void LookAtBeam(LaserGuard laser, Vector2 hero)
    {
        var nozzle = laser.Owner.GetDescendant("Laser");
        var from = Flat(nozzle.Position);
        var heading = Flat(nozzle.Right);
        if (heading.Length() < 0.5f)
            return;
        heading = Vector2.Normalize(heading);
        float length = 0;
        while (board.CellAt(board.PlaceOf(Unflat(from + heading * length))) is var cell and not Board.Nowhere && board[cell] != ObjectType.Wall)
            length += LineStep;
        if (DistanceToLine(hero, from, from + heading * length) > BeamCells)
            return;
        Meet(ObjectType.LaserGuard);
        var end = Flat(laser.BeamEnd);
        bool isInShade = laser.IsLethal && Vector2.Dot(hero - from, heading) > Vector2.Distance(from, end);
        if (isInShade && Sliders().Any(slider => Vector2.Distance(slider, end) <= BeamCells))
            Meet(ObjectType.MoveWall);
    }

    /// <summary>Near enough to be seen, were the guard to turn, with no wall between.</summary>
    private bool IsInSight(Vector2 guard, Vector2 hero) =>
        Vector2.Distance(guard, hero) <= SightCells
        && board.Line(board.PlaceOf(Unflat(guard)), board.PlaceOf(Unflat(hero))).All(cell => cell == Board.Nowhere || board[cell] != ObjectType.Wall);

    private IEnumerable<Vector2> Sliders() => hub.allTrigger.Where(item => item is MoveWall).Select(item => Flat(item.Owner.Position));

    private void Meet(ObjectType kind)
    {
        if (!hub.isSuccess)
            met.Add(kind);
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Z);

    private static Vector3 Unflat(Vector2 place) => new(place.X, 0, place.Y);

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, from + along * share);
    }
}
