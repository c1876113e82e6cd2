namespace Hushfoot.Game;

/// <summary>One named state of a <see cref="LiteFSM"/>, with the time and updates it has had since it was entered.</summary>
public class LiteFSMState
{
    public string Name { get; set; } = "";

    /// <summary>The state that was current when this one was entered, or "" when none was.</summary>
    public string LastState { get; set; } = "";

    /// <summary>Seconds since it was entered.</summary>
    public float TickTime { get; set; }

    /// <summary>Updates since it was entered.</summary>
    public int LoopTimes { get; set; }

    public LiteFSM? Performer { get; set; }

    public event Action<LiteFSMState>? OnUpdate;

    public event Action<LiteFSMState>? OnEnter;

    public event Action<LiteFSMState>? OnExit;

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}
