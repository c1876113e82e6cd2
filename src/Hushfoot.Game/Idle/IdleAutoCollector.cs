/*
 * Runs a companion as a state machine that OnUpdate steps every frame. It alternates between
 * walking to random ground positions and short stops while timePassed grows; when the interval is
 * reached and some cell is in use, FindAChip may send it to a chip. On arrival Collect takes the
 * chip and holds the companion still until CollectFinish sets it wandering again.
 * SetAutoCollectorId gives it its number, model and interval, and IdleManager supplies positions,
 * levels and upgrade events.
 */
namespace Hushfoot.Game;

/// <summary>A companion that wanders the idle ground and, once its interval has passed, walks to a chip and takes it.</summary>
public sealed class IdleAutoCollector : Component
{
    public const string RunState = "spirit@Run";
    public const string IdleState = "spirit@Idle";
    public const string GetState = "spirit@Get";

    private const float ArriveDistance = 0.1f;
    private const float TurnRate = 20;
    private const float GetSeconds = 0.66f;

    /// <summary>
    /// Only IdleMove and IdleStop let the interval run; during GotoChip and CollectChip timePassed
    /// stands still.
    /// </summary>
    public enum CollectorStatus
    {
        IdleMove = 0,
        IdleStop = 1,
        GotoChip = 2,
        CollectChip = 3,
    }

    public int collectorId;
    public float collectorIntervalTime;
    public float timePassed;
    public float idleMoveSpeed = 2;
    public float collectMoveSpeed = 5;
    public SceneObject chipParentGo = null!;
    public Animator? mAnimator;
    public CollectorStatus status = CollectorStatus.IdleStop;
    public Vector3 tempTargetPos;
    /// <summary>
    /// Taken once when the chip is chosen; the walk heads for this point and does not follow the
    /// chip.
    /// </summary>
    public Vector3 chipPos;
    public IdleChip? targetChip;
    public float randomStopTime;
    public float stopTimePass;

    public static string ObjectName(int id) => "IdleAutoCollector_" + id.ToString(CultureInfo.InvariantCulture);

    public void SetAutoCollectorId(int id)
    {
        collectorId = id;
        Owner.Name = ObjectName(id);
        // The model is the descendant named after the id, "spirit3" for 3. If there is none,
        // mAnimator keeps its value and the interval is still refreshed.
        if (Owner.FindDescendant("spirit" + id.ToString(CultureInfo.InvariantCulture)) is { } look)
        {
            look.IsActive = true;
            mAnimator = look.FindInChildren<Animator>() ?? look.Find<Animator>();
        }

        RefreshProperty();
    }

    /// <summary>
    /// The upgrade event reaches every subscribed collector, so each one ignores ids that are not
    /// its own.
    /// </summary>
    public void RefreshPropertyById(int id)
    {
        if (id == collectorId)
            RefreshProperty();
    }

    public void RefreshProperty()
    {
        int level = IdleManager.Instance.GetAutoCollectorLevel(collectorId);
        // A level without a row in the table keeps the interval it had.
        collectorIntervalTime = IdleAutoCollectTimeTemplate.Tem(level.ToString(CultureInfo.InvariantCulture))?.time ?? collectorIntervalTime;
    }

    public void FindATempTarget()
    {
        // Height is flattened to 0 so that the walk stays level. An empty list yields the origin.
        tempTargetPos = PithUtils.RandomList(IdleManager.Instance.allGroundPos) with { Y = 0 };
        status = CollectorStatus.IdleMove;
        mAnimator?.Play(RunState);
    }

    public void IdleStop()
    {
        randomStopTime = Dice.Range(0.5f, 1.5f);
        stopTimePass = 0;
        status = CollectorStatus.IdleStop;
        mAnimator?.Play(IdleState);
    }

    /// <summary>Goes for a random chip; one that is still flying in, or gone, sends it wandering for another interval.</summary>
    public void FindAChip()
    {
        timePassed = 0;
        int cell = PithUtils.RandomList(IdleManager.Instance.useGroundList);
        // Chips are found by the name of their cell. IdleChip.Collect renames its object to the
        // pool's name, so a chip already taken no longer turns up here.
        if (PithUtils.FindComponent<IdleChip>(chipParentGo, IdleScene.ChipName(cell)) is { } chip && chip.CanCollect())
        {
            targetChip = chip;
            chipPos = chip.Owner.Position with { Y = 0 };
            status = CollectorStatus.GotoChip;
            mAnimator?.Play(RunState);
        }
        else
        {
            FindATempTarget();
        }
    }

    public void Collect()
    {
        status = CollectorStatus.CollectChip;
        // Checked again on arrival, because the hero or another collector may have taken the chip
        // during the walk.
        if (targetChip is null || !targetChip.CanCollect())
        {
            FindATempTarget();
            return;
        }

        targetChip.Collect();
        mAnimator?.Play(GetState);
        // OnUpdate does nothing in the CollectChip state, so this delayed call is what gets the
        // companion moving again after 0.66 seconds.
        CallAfter(GetSeconds, CollectFinish);
    }

    public void CollectFinish() => FindATempTarget();

    protected override void OnCreate()
    {
        chipParentGo = Scenes.Get("IdleScene/Game/Rotate/Current/ChipLayer");
        IdleManager.Instance.IdleCollectUpgradeEvent += RefreshPropertyById;
    }

    protected override void OnStart() => FindATempTarget();

    protected override void OnUpdate()
    {
        // Unscaled time keeps the interval and the stops running at real speed when the game's
        // time scale changes.
        float dt = Time.UnscaledDeltaTime;
        switch (status)
        {
            case CollectorStatus.CollectChip:
                return;
            case CollectorStatus.GotoChip:
                Walk(chipPos, collectMoveSpeed, Time.DeltaTime);
                if (Vector3.Distance(Owner.Position, chipPos) < ArriveDistance)
                    Collect();
                return;
        }

        timePassed += dt;
        // While no cell is in use timePassed goes on growing, so an overdue companion sets out in
        // the first frame in which one is.
        if (timePassed >= collectorIntervalTime && IdleManager.Instance.useGroundList.Count > 0)
        {
            FindAChip();
        }
        else if (status == CollectorStatus.IdleStop)
        {
            stopTimePass += dt;
            if (stopTimePass >= randomStopTime)
                FindATempTarget();
        }
        else
        {
            Walk(tempTargetPos, idleMoveSpeed, dt);
            if (Vector3.Distance(Owner.Position, tempTargetPos) < ArriveDistance)
                IdleStop();
        }
    }

    /// <summary>
    /// Undoes the subscription from OnCreate; otherwise the manager's event would go on calling a
    /// destroyed collector. The manager itself may already be gone.
    /// </summary>
    protected override void OnDestroy() => IdleManager.Instance?.IdleCollectUpgradeEvent -= RefreshPropertyById;

    /// <summary>Turns towards the target, quicker the longer the frame, then steps forward.</summary>
    private void Walk(Vector3 target, float speed, float turnTime)
    {
        var toward = target - Owner.Position;
        // On the exact target there is no direction to look in, so the rotation is left alone. A
        // frame of 0.02 seconds turns 0.4 of the way; from 0.05 seconds the factor is capped at 1
        // and it faces the target at once.
        if (toward.LengthSquared() > 0)
            Owner.Rotation = Quaternion.Normalize(Quaternion.Lerp(Owner.Rotation, Rotations.Look(toward), Math.Min(1, turnTime * TurnRate)));
        // Steps along the way it faces, not straight at the target, so it walks a curve until the
        // turn is done.
        Owner.Position += Owner.Forward * speed * Time.UnscaledDeltaTime;
    }
}
