/*
 * Turns trigger and contact callbacks into what befalls the hero: a win, a teleport, a loaded
 * cannon, a death or a guard knocked out. A trigger that begins goes to the in-flight or the
 * on-foot handler, then through a tag switch that serves both. Light is tested again while the
 * hero stays in it. Deaths go through Die, which has refusals of its own, so the tests here only
 * narrow down when it is asked.
 */
namespace Hushfoot.Game;

// What happens to the hero when it touches something.
public sealed partial class Player : IOverlapListener, IContactListener
{
    private const float CrushingImpulse = 50;
    private const float SightLength = 30;

    /// <summary>This close to an eye or a blast, no wall is cover.</summary>
    private const float NoCoverRadius = 1;

    private const float KillTimeScale = 0.5f;
    private const float KillSlowSeconds = 0.3f;

    /// <summary>
    /// Result buffer for the sphere query in IsExposedTo, kept between calls to spare an
    /// allocation.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private int touchedPlatforms;

    private bool CanBeCaught => !isInvincible && !isTrans;

    public void OnOverlapBegin(Collider other)
    {
        // A hero who has been caught must not go on to win, teleport or be fired while the fail screen is on its way.
        if (!IsRealStart || Hub.isPause || Hub.isDie || isStartShooting)
            return;
        // The handlers deal with other tags than the switch below, so one collider never triggers
        // both. Ending a flight here clears isShotting before that switch runs.
        if (isShotting)
            MeetInFlight(other);
        else
            MeetOnFoot(other);

        switch (other.Tag)
        {
            case Tags.Exit:
                EndAnyFlight();
                // Stored before the win is reported, because Success falls back on the hub's exit
                // only while this is null.
                mExitGo = other.Owner;
                Hub.Success();
                break;
            // An armed hero is disarmed only if the hub accepts the teleport; a refusal leaves
            // canTrans true. For a disarmed hero the short circuit skips the hub call.
            case Tags.Trans:
                EndAnyFlight();

                // Landing on the partner pad only arms the hero again.
                canTrans = !canTrans || !Hub.Trans(other.Owner.Get<ItemTrans>(), Owner);
                break;
            case Tags.Cannon:
                PrepareShot(other.Owner.Get<ItemCannon>());
                break;
        }
    }

    public void OnOverlapStay(Collider other)
    {
        // Asked again on each stay, since a hero already inside the cone can leave cover or lose
        // its invincibility without a new begin callback.
        if (other.Tag == Tags.EnemyLight && Hub is { isDie: false, isSuccess: false, isPause: false } && CanBeCaught && !IsInCannonShot)
            StandInLight(other);
    }

    /// <summary>Guards are met only through their bodies' triggers: their solid part lets the hero through.</summary>
    public void OnContactBegin(Collider other)
    {
        switch (other.Tag)
        {
            // The condition covers both tags. A hero merely loaded in the cannon also passes it,
            // but ShotEnd returns at once for that case.
            case Tags.Wall or Tags.MoveWall when IsInCannonShot:
                Log.Info("player hit wall  collider");
                ShotEnd();
                break;
            case Tags.MoveGround:
                touchedPlatforms++;
                Mission.OnLevelMissionMoveGroundEnter?.Invoke();
                break;
        }
    }

    public void OnContactStay(Collider other, float impulse)
    {
        if (impulse > CrushingImpulse && other.Tag == Tags.MoveWall && !Hub.isDie)
            Die(FailWay.Crushed);
    }

    public void OnContactEnd(Collider other)
    {
        // A raft is several platforms, and stepping from one to the next is not leaving it.
        if (other.Tag == Tags.MoveGround && --touchedPlatforms == 0)
            Mission.OnLevelMissionMoveGroundExit?.Invoke();
    }

    private static void KnockOut(SceneObject guard, Vector3 place)
    {
        // Find allows for a parent without a Patroller; the effects below play all the same.
        guard.Find<Patroller>()?.Die();
        PithUtils.InstantiatePrefab("Effect/PlayKillGuardParticle", guard).Position = place;
        SampleSound2D.PlayEffect("hit");
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
        Time.Scale = KillTimeScale;
        // Counted in unscaled time, the slow motion lasts 0.3 real seconds; in scaled time, half
        // speed would stretch it to 0.6.
        Tween.After(KillSlowSeconds, static () => Time.Scale = 1).Unscaled();
    }

    private void MeetInFlight(Collider other)
    {
        // Knocking out a guard does not stop the flight; only a wall ends it here.
        if (other.Tag == Tags.Enemy)
            KnockOut(other.Owner.Parent!, other.Owner.Position);
        else if (other.Tag == Tags.Wall)
            ShotEnd();
    }

    private void MeetOnFoot(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy when CanBeCaught:
                Log.Info("touch enemy die");
                Die(FailWay.Touched);
                break;
            case Tags.EnemyLight when CanBeCaught:
                StandInLight(other);
                break;
            case Tags.Boom when IsExposedTo(other):
                Die(FailWay.Blast);
                break;
            case Tags.Spike:
                Log.Info("hitInfo " + Tags.Spike);
                Die(FailWay.Spikes);
                break;
        }
    }

    private void StandInLight(Collider cone)
    {
        if (!IsExposedTo(cone))
            return;
        // Remembered so that Reborn can set this guard's light back to normal. The cone must be a
        // child of the object that holds the Guard.
        tempGuard = cone.Owner.Parent!.Get<Guard>();
        tempGuard.StartRoutine(tempGuard.LightRed());
        Die(FailWay.Seen);
    }

    private bool IsExposedTo(Collider source)
    {
        var origin = source.Owner.Position;
        // The hero is exposed if the ray towards it meets it first. With a wall between, the ray
        // yields the wall, and only the sphere below can still expose the hero: at 0.5 from the
        // source it does, at 5 it does not.
        var first = Physics.CastRay(origin, Owner.Position - origin, SightLength)?.Collider.Owner;
        if (first is not null && source.Tag == Tags.Boom)
            Log.Info("hitInfo " + first.Name);
        if (first == Owner)
            return true;

        Physics.FindInSphere(origin, NoCoverRadius, nearby);
        foreach (var collider in nearby)
        {
            if (collider.Owner == Owner)
                return true;
        }

        return false;
    }
}
