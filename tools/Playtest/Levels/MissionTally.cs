/*
 * Keeps running totals while a RouteFollower plays a route. The constructor subscribes to the
 * mission events for what is counted and to Stepped for times and distances, so the tally must be
 * made in a running game and before the route is played.
 */
using static Hushfoot.Game.LevelMissionManager;

namespace Hushfoot.Playtest;

/// <summary>Counts what each kind of mission would, so that a designer can set targets that can be met.</summary>
internal sealed class MissionTally
{
    private const float NearGuard = 3;

    private readonly SortedDictionary<MissionType, float> counts = [];
    private readonly LevelManager hub = LevelManager.Instance;
    private Vector3 lastPosition;
    private bool isRiding;

    public MissionTally(RouteFollower follower)
    {
        var missions = LevelMissionManager.Instance;
        missions.OnLevelMissionKillGuard += () => Add(MissionType.KillGuardCount, 1);
        missions.OnLevelMissionGroundBreak += () => Add(MissionType.GroundBreakCount, 1);
        missions.OnLevelMissionUseCannon += () => Add(MissionType.UseCannonCount, 1);
        missions.OnLevelMissionTriggerSwitch += () => Add(MissionType.TriggerSwitchCount, 1);
        missions.OnLevelMissionTrans += () => Add(MissionType.TransCount, 1);
        missions.OnLevelMissionSpikeTrigger += () => Add(MissionType.SpikeTriggerCount, 1);
        missions.OnLevelMissionMoveGroundEnter += () => isRiding = true;
        missions.OnLevelMissionMoveGroundExit += () => isRiding = false;
        follower.Stepped += Measure;
    }

    /// <summary>
    /// Kinds that never came up are left out, and 12.34 is shown as 12.3.
    /// </summary>
    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Key} {count.Value:0.#}"));

    private void Measure()
    {
        var position = hub.player!.Owner.Position;
        var guards = hub.allGuardList.Concat<Patroller>(hub.allLaserGuardList).Where(guard => !guard.isGuardDie);
        Add(MissionType.FinishTime, Time.DeltaTime);
        // A step counts once here, however many guards are near.
        if (guards.Any(guard => Vector3.Distance(guard.Owner.Position, position) <= NearGuard))
            Add(MissionType.StayWithGuardTime, Time.DeltaTime);
        if (isRiding)
            Add(MissionType.InMoveGroundMoveDistance, Vector3.Distance(position, lastPosition));
        // Kept on each step, riding or not, so that a ride's first step is measured from the step
        // before it.
        lastPosition = position;
    }

    private void Add(MissionType type, float amount)
    {
        // Nothing more is added once the level is won.
        if (!hub.isSuccess)
            counts[type] = counts.GetValueOrDefault(type) + amount;
    }
}
