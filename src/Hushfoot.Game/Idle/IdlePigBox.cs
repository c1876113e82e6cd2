/*
 * Runs one pig box from its drop to its capture. StartMove, called as the fall ends, sets
 * canCollect, which both OnUpdate and OnOverlapBegin wait for. From then on OnUpdate drives three
 * states: a walk to a random cell, a stop, and a run from the hero that can cut into either of the
 * others. The hero's touch leads to Collect, which also gives IdleScene the wait for the next box.
 */
namespace Hushfoot.Game;

/// <summary>A pig with a box of money that drops onto the ground, wanders, and runs from the hero until it is caught.</summary>
public sealed class IdlePigBox : Component, IOverlapListener
{
    public const string TemplatePath = "Entities/Prefabs/Idle/pig";

    private const float FleeDistance = 3;
    private const float FleeReach = 10;
    private const float FleeDebounce = 0.5f;
    private const float ArriveDistance = 0.5f;
    private const float TurnRate = 10;
    private const float Scatter = 0.4f;
    private const float DropSeconds = 1;

    public enum PigBoxStatus
    {
        IdleMove = 0,
        IdleStop = 1,
        IdleEscape = 2,
    }

    public PigBoxStatus status = PigBoxStatus.IdleMove;
    public float idleMoveSpeed = 7;
    public float idleEscapeSpeed = 7;
    public IdleScene idleScene = null!;
    public Animator? mAnimator;
    public SceneObject? playerGo;
    /// <summary>
    /// False while the box falls and again once it is touched, so that it is not caught in the air
    /// or collected twice.
    /// </summary>
    public bool canCollect;
    public Vector3 tempTargetPos;
    public float randomStopTime;
    public float stopTimePass;
    public Vector3 tempEscapeTargetPos = new(999, 999, 999);

    /// <summary>Drops a box from high above a random cell.</summary>
    public static void CreateNewPigBoxAndFlyIn()
    {
        var cell = PithUtils.RandomList(IdleManager.Instance.allGroundPos);
        // The scatter is drawn once, so the box falls straight down. The -1 here and the 0.5 added
        // at the tween's end leave it half a unit below the cell's height.
        var landing = cell + new Vector3(Dice.Range(-Scatter, Scatter), -1, Dice.Range(-Scatter, Scatter));
        var box = PoolManager.Instance.CreatePool(TemplatePath, Scenes.Get("IdleScene/Game/Rotate/Current/ChipLayer"));
        box.Name = "pig";
        box.Position = landing with { Y = PithUtils.RandomInt(30, 49) };
        var pig = box.Get<IdlePigBox>();
        box.TweenPosition(landing + new Vector3(0, 0.5f, 0), DropSeconds).OwnedBy(box).OnComplete(pig.StartMove);
    }

    /// <summary>Distance from a point to the line through two others.</summary>
    public static float DistancePoint2Line(Vector3 point, Vector3 linePoint1, Vector3 linePoint2)
    {
        var line = Vector3.Normalize(linePoint2 - linePoint1);
        var offset = point - linePoint1;
        // Taking off the part of the offset along the line leaves the perpendicular: for the point
        // (3, 4, 0) and a line from the origin to (10, 0, 0), (0, 4, 0) remains, so 4. The two
        // line points must differ.
        return (offset - Vector3.Dot(offset, line) * line).Length();
    }

    public void StartMove() => canCollect = true;

    public void IdleStop()
    {
        randomStopTime = 0;
        stopTimePass = 0;
        status = PigBoxStatus.IdleStop;
    }

    public void FindATempTarget()
    {
        tempTargetPos = PithUtils.RandomList(IdleManager.Instance.allGroundPos) with { Y = 0 };
        status = PigBoxStatus.IdleMove;
    }

    /// <summary>Straight away from the hero, far enough that the fence or the ground's edge stops it first.</summary>
    public void FindEscapeTarget()
    {
        // This points at the hero, hence the minus below: a pig at the origin with the hero at (2,
        // 0, 0) gets (1, 0, 0) and runs for (-10, 0, 0).
        var away = Vector3.Normalize(playerGo!.Position - Owner.Position);
        tempEscapeTargetPos = (Owner.Position - away * FleeReach) with { Y = 0 };
        status = PigBoxStatus.IdleEscape;
    }

    /// <summary>Stores the box, flies a pig to the treasure button and schedules the next one.</summary>
    public void Collect()
    {
        var canvas = Scenes.Get("Canvas");
        var start = PithUtils.WorldToUIPoint(canvas.Get<Canvas>(), Owner);
        var idle = IdleManager.Instance;
        idle.CollectOneBox();
        if (PithUtils.FindGameObject(canvas, "TreasureBtn") is { } treasure)
            CoinUI.ShowCoinUI().PigBoxFly(start, treasure);
        else
            idle.ON_PIGBOX_STATE_CHANGE_EVENT?.Invoke();
        Owner.Destroy();
        idleScene.isPigBoxShow = false;
        idleScene.NextPigBoxTime = IdleScene.PigBoxWait(idle.GetBoxCount());
    }

    public void OnOverlapBegin(Collider other)
    {
        if (other.Tag == Tags.Player && canCollect)
        {
            canCollect = false;
            GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
            Collect();
        }
        else if (other.Tag == Tags.Wall && status == PigBoxStatus.IdleEscape)
        {
            // A wall ends the run with a new random cell instead of a stop; a wandering pig does
            // not react to walls here.
            FindATempTarget();
        }
    }

    protected override void OnCreate()
    {
        idleScene = Scenes.Get("IdleScene").Get<IdleScene>();
        mAnimator = Owner.Find<Animator>();
        playerGo = PithUtils.FindGameObject(Scenes.Find("IdleScene"), "Player");
    }

    protected override void OnUpdate()
    {
        if (!canCollect || playerGo is null)
            return;
        // CanClick comes last, so that only a pig near the hero and not yet fleeing asks for it.
        // The owner's id in the key gives each pig its own debounce.
        if (status != PigBoxStatus.IdleEscape && Vector3.Distance(Owner.Position, playerGo.Position) < FleeDistance
            && PithUtils.CanClick("CanEscape" + Owner.Id.ToString(CultureInfo.InvariantCulture), FleeDebounce))
        {
            FindEscapeTarget();
            return;
        }

        switch (status)
        {
            case PigBoxStatus.IdleEscape:
                Walk(tempEscapeTargetPos, idleEscapeSpeed);
                if (Vector3.Distance(Owner.Position, tempEscapeTargetPos) < ArriveDistance || !IsOverGround())
                    IdleStop();
                break;
            case PigBoxStatus.IdleStop:
                stopTimePass += Time.UnscaledDeltaTime;
                if (stopTimePass >= randomStopTime)
                    FindATempTarget();
                break;
            default:
                Walk(tempTargetPos, idleMoveSpeed);
                if (Vector3.Distance(Owner.Position, tempTargetPos) < ArriveDistance)
                    IdleStop();
                break;
        }
    }

    /// <summary>
    /// The rectangle lies flat on the ground, so its Y and Height are compared with the world's Z.
    /// Its edges count as ground.
    /// </summary>
    private bool IsOverGround()
    {
        var rect = idleScene.mGroundRect;
        var at = Owner.Position;
        return at.X >= rect.X && at.X <= rect.X + rect.Width && at.Z >= rect.Y && at.Z <= rect.Y + rect.Height;
    }

    private void Walk(Vector3 target, float speed)
    {
        float dt = Time.UnscaledDeltaTime;
        var toward = target - Owner.Position;
        // At the target itself there is no direction to look in. The turn factor reaches its cap
        // of 1 at a frame of 0.1 seconds; beyond 1 the Lerp would overshoot.
        if (toward.LengthSquared() > 0)
            Owner.Rotation = Quaternion.Normalize(Quaternion.Lerp(Owner.Rotation, Rotations.Look(toward), Math.Min(1, dt * TurnRate)));
        // The step goes where the pig faces, not straight at the target, so it curves while
        // turning. At speed 7 and 60 frames a second it is about 0.12, well inside ArriveDistance.
        Owner.Position += Owner.Forward * speed * dt;
    }
}
