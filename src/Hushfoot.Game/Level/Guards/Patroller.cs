namespace Hushfoot.Game;

/// <summary>What the guard and the laser guard have in common: walking a path, falling and dying.</summary>
public abstract partial class Patroller : ObjectBase
{
    private const float ArrivalDistance = 0.08f;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    private const float TurnRate = 10;

    /// <summary>From this many degrees on, a turn counts as a half turn, whose side the level chooses.</summary>
    private const float HalfTurn = 175;

    /// <summary>A flash, a gold ring and stars over a guard who is knocked out.</summary>
    public const string KnockOutEffect = "Effect/PlayKillGuardParticle";

    private const float LieSeconds = 1;
    private const float ShrinkSeconds = 0.5f;

    public float speed = 3.5f;
    public float m_GroundCheckDistance = 1;

    private Animator animator = null!;

    /// <summary>The heading that the guard turns towards.</summary>
    public Quaternion PlayerAnger { get; private set; } = Quaternion.Identity;

    public PhysicsBody sRigidbody { get; private set; } = null!;

    public float DistanceToTarget { get; private set; }

    /// <summary>Seconds left to wait before walking on.</summary>
    public float stopTime { get; private set; }

    public bool isGuardDie { get; private set; }

    public Vector3 m_GroundNormal { get; private set; }

    public bool m_IsGrounded { get; private set; } = true;

    private protected static LevelManager Hub => LevelManager.Instance;

    public override void RealStart()
    {
        base.RealStart();
        guardianline?.IsActive = true;
    }

    /// <summary>Takes one step towards a point in the world.</summary>
    /// <returns>True when the guard is already within <paramref name="stopDistance"/>.</returns>
    public bool MoveTo(Vector3 destination, float acceleration, float stopDistance, bool ignoreY)
    {
        var way = destination - Owner.Position;
        DistanceToTarget = (ignoreY ? way with { Y = 0 } : way).Length();
        if (DistanceToTarget <= stopDistance)
            return true;
        if (m_IsGrounded)
            Owner.Position = Owner.Position.MoveTowards(destination, speed * Hub.SpeedScale * Time.DeltaTime);
        return false;
    }

    /// <summary>Turns towards Euler angles by at most <paramref name="speed"/> degrees a second.</summary>
    public void RotateTo(Vector3 toAngle, float speed, float stopAngle)
    {
        DistanceToTarget = toAngle.Y - Owner.Euler.Y;
        if (Math.Abs(DistanceToTarget) > stopAngle)
            Owner.Euler = Owner.Euler.MoveTowards(toAngle, speed * Time.DeltaTime);
    }

    /// <summary>Without ground below, gravity takes the guard.</summary>
    public void CheckGroundStatus()
    {
        var ground = GroundProbe.Below(Owner, m_GroundCheckDistance, Layers.AllMask);
        if (ground is null && m_IsGrounded)
            sRigidbody.Velocity *= 0.5f;
        sRigidbody.IsKinematic = m_IsGrounded = ground is not null;
        m_GroundNormal = ground?.Normal ?? Vector3.UnitY;
    }

    public void Die()
    {
        if (isGuardDie)
            return;
        isGuardDie = true;
        Hub.KillAGuard();
        LevelMissionManager.Instance.OnLevelMissionKillGuard?.Invoke();
        foreach (var collider in Owner.FindAllInChildren<Collider>())
            collider.Enabled = false;
        animator.SetBool("Move", false);
        animator.SetBool("Die", true);
        DestroyLine();
        Tween.Sequence()
            .AppendInterval(LieSeconds)
            .Append(Owner.TweenScale(0, ShrinkSeconds))
            .AppendInterval(ShrinkSeconds)
            .AppendCallback(Owner.Destroy);
        OnDie();
    }

    /// <summary>Dies with the burst of a knock-out, so that the player sees it happen.</summary>
    public void KnockOut()
    {
        if (isGuardDie)
            return;
        PithUtils.InstantiatePrefab(KnockOutEffect, Owner).Position = Owner.Position;
        Die();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sRigidbody = Owner.Get<PhysicsBody>();
        animator = Owner.Get<Animator>("Guardian");
    }

    protected override void OnStart()
    {
        GatherPath();
        GetNextWayPoint();
        Owner.Rotation = PlayerAnger;
        SetWayLine();
    }

    protected override void OnUpdate()
    {
        bool isHalted = !IsRealStart || IsPause || isGuardDie || Hub.isDie || Hub.isSuccess || Hub.isPause;
        animator.SetBool("Move", !isHalted && stopTime <= 0);
        if (isHalted)
            OnHalted();
        else if (stopTime > 0)
            stopTime -= Time.DeltaTime;
        else
            Walk();
    }

    protected override void OnDestroy() => DestroyLine();

    private protected abstract void OnDie();

    /// <summary>Runs in every frame in which the level holds the guard still.</summary>
    private protected virtual void OnHalted()
    {
    }

    private protected virtual void Walk()
    {
        Turn();
        if (MoveTo(toPos, 0, ArrivalDistance, ignoreY: true))
            GetNextWayPoint();
        CheckGroundStatus();
        if (Owner.Position.Y < Player.FallenHeight)
            Die();
    }

    private void Turn()
    {
        float yaw = Owner.Euler.Y;
        float turn = Rotations.Delta(yaw, Rotations.ToEuler(PlayerAnger).Y);
        if (Math.Abs(turn) < 0.01f)
            return;
        if (Math.Abs(turn) > HalfTurn)
            turn = blockProperty.rotationType == LevelScriptObject.RotationType.ClockWise ? Rotations.Wrap(turn) : -Rotations.Wrap(-turn);
        Owner.Euler = new Vector3(0, yaw + turn * Time.DeltaTime * TurnRate, 0);
    }
}
