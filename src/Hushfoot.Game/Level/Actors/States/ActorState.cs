namespace Hushfoot.Game;

/// <summary>One state of an <see cref="Actor"/>. It knows its actor only from entering to leaving.</summary>
public abstract class ActorState
{
    public abstract ActorStateType StateType { get; }

    protected Actor? _actor { get; private set; }

    /// <param name="param">The first element is the actor.</param>
    public void Enter(object[] param)
    {
        if (param[0] is not Actor { IsDestroyed: false } actor)
            return;
        _actor = actor;
        OnEnter(actor);
    }

    public virtual void Update()
    {
    }

    public void Exit()
    {
        if (_actor.IsAlive())
            OnExit(_actor);
        _actor = null;
    }

    protected abstract void OnEnter(Actor actor);

    protected virtual void OnExit(Actor actor)
    {
    }

    protected void SetFlag(string name, bool value) => _actor?._animator?.SetBool(name, value);
}
