namespace Hushfoot.Game;

/// <summary>Moves the hero as the joystick says, in a level and in the idle scene. The hero walks along its right axis.</summary>
public sealed partial class PlayerActor : Actor
{
    private const float StopDistance = 0.1f;
    private const float AirControl = 0.2f;
    private const float BuffedSpeedRatio = 2;

    /// <summary>The hub is carrying the hero between two teleport pads.</summary>
    public bool isJump;

    /// <summary>The hero is flying from a cannon.</summary>
    public bool isShotting;

    public float cannonSpeedScale = 2.5f;

    /// <summary>The stick's last strength, from 0 to 1.</summary>
    public float touchSpeedScale = 1;

    public float SpeedRatio = 1;
    public float m_GroundCheckDistance = 1;
    public Vector3 m_GroundNormal;
    public bool m_IsGrounded = true;

    private Player? player;
    private PhysicsBody body = null!;

    public override void InitState()
    {
        player = Owner.Find<Player>();
        body = Owner.Get<PhysicsBody>();
        SpeedRatio = GameManager.Instance.IsDoubleSpeedEffect() ? BuffedSpeedRatio : 1;
        TakeJoystick();
        ActorState[] states =
        [
            new IdleState(), new MoveState(), new DieState(), new RebornState(),
            new SuccessState(), new SuccessLeaveState(), new CannonState(),
        ];
        foreach (var state in states)
            _actorStateDic.Add(state.StateType, state);
    }

    public override void InitCurState()
    {
        _curState = _actorStateDic[ActorStateType.Idle];
        _curState.Enter([this]);
    }

    public override void SupperStart()
    {
    }

    public override void Move()
    {
        direction = Owner.Right * Speed * SpeedRatio;
        moveDirection = Owner.Position + direction;
    }

    /// <returns>True when the hero is already within <paramref name="stopDistance"/>; its velocity is then left alone.</returns>
    public bool MoveTo(Vector3 destination, float acceleration, float stopDistance, bool ignoreY)
    {
        CheckGroundStatus();
        var delta = (destination - Owner.Position).ProjectOnPlane(m_GroundNormal);
        if (ignoreY)
            delta.Y = 0;
        if (delta.Length() <= stopDistance)
            return true;

        bool isFlying = _stateType == ActorStateType.Cannon;
        float strength = isFlying ? cannonSpeedScale : touchSpeedScale;
        var velocity = delta.Normalized() * Speed * SpeedRatio * strength * LevelManager.Instance.SpeedScale;
        body.Velocity = isFlying || m_IsGrounded ? velocity : (velocity * AirControl) with { Y = body.Velocity.Y };
        return false;
    }

    /// <summary>Brakes once, and a second time if the hero is still faster than <paramref name="maxSpeed"/>.</summary>
    public void ManageSpeed(float deceleration, float maxSpeed, bool ignoreY)
    {
        currentSpeed = body.Velocity;
        if (ignoreY)
            currentSpeed.Y = 0;
        var brake = -currentSpeed * deceleration * Time.DeltaTime;
        body.Velocity += brake;
        if (body.Velocity.Length() > maxSpeed)
            body.Velocity += brake;
    }

    public void CheckGroundStatus()
    {
        var ground = GroundProbe.Below(Owner, m_GroundCheckDistance, Layers.QueryMask, feelsRims: true);
        m_IsGrounded = ground is not null;
        m_GroundNormal = ground?.Normal ?? Vector3.UnitY;
        if (ground is { } hit)
            player?.lastStandGround = hit.Collider.Owner;
    }

    /// <summary>There is nothing to check: friction carries the hero on a moving ground.</summary>
    public void CheckInMoveGround()
    {
    }

    public void Die()
    {
        if (_stateType is ActorStateType.Die or ActorStateType.Reborn)
            return;
        TransState(ActorStateType.Die);
        sHandlePanel.CancelTouch(false);
        sHandlePanel.Hide();
    }

    public void Reborn()
    {
        if (_stateType == ActorStateType.Die)
            TransState(ActorStateType.Reborn);
    }

    protected override void OnPhysicsStep()
    {
        switch (_stateType)
        {
            case ActorStateType.Move when !isJump:
                Drive(Speed);
                break;
            case ActorStateType.Cannon when isShotting:
                Drive(Speed * cannonSpeedScale);
                break;
            case ActorStateType.Cannon:
                Owner.Rotation = PlayerAnger;
                break;
            case ActorStateType.Die or ActorStateType.Success:
                body.Velocity = Vector3.Zero;
                break;
        }
    }

    protected override void OnDestroy() => ReleaseJoystick();

    private void Drive(float maxSpeed)
    {
        Owner.Rotation = PlayerAnger;

        // The point ahead is taken afresh, or each turn of the stick would begin with a step the old way.
        Move();
        MoveTo(moveDirection, 0, StopDistance, ignoreY: false);
        ManageSpeed(decel, maxSpeed + movingObjSpeed.Length(), ignoreY: true);
    }
}
