namespace Hushfoot.Game;

/// <summary>A character's state machine. The <see cref="ActorManager"/> ticks its current state.</summary>
public abstract class Actor : Component
{
    public readonly Dictionary<ActorStateType, ActorState> _actorStateDic = [];

    public int _uid;
    public string? _name;

    /// <summary>The facing that the next physics step applies.</summary>
    public Quaternion PlayerAnger = Quaternion.Identity;

    public float Speed = 0.3f;
    public float decel = 100;

    /// <summary>The offset of <see cref="moveDirection"/>, the point ahead that the actor steers towards.</summary>
    public Vector3 direction;

    public Vector3 moveDirection;

    /// <summary>Extra speed that the brake allows.</summary>
    public Vector3 movingObjSpeed;

    public Vector3 currentSpeed;

    /// <summary>Handed over whenever the body is built.</summary>
    public Animator? _animator;

    public ActorState? _curState { get; set; }

    public ActorStateType _stateType { get; private set; }

    /// <summary>Null until the first frame.</summary>
    public PhysicsBody? sRigidbody { get; private set; }

    public SceneObject _transform => Owner;

    public abstract void InitState();

    public abstract void InitCurState();

    public abstract void SupperStart();

    public virtual void Move()
    {
    }

    public void TransState(ActorStateType stateType)
    {
        if (_curState is null || _curState.StateType == stateType || !_actorStateDic.TryGetValue(stateType, out var next))
            return;
        _curState.Exit();
        _curState = next;
        _stateType = next.StateType;
        next.Enter([this]);
    }

    public void UpdateState() => _curState?.Update();

    /// <summary>Starts the run, whatever the name.</summary>
    public void PlayAnim(string name) => _animator?.SetBool("Move", true);

    public void StopMove() => sRigidbody?.Velocity = Vector3.Zero;

    protected override void OnCreate()
    {
        InitState();
        InitCurState();
    }

    protected override void OnStart()
    {
        sRigidbody = Owner.Get<PhysicsBody>();
        SupperStart();
    }
}
