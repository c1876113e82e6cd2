namespace Hushfoot.Game;

/// <summary>One mode of a <see cref="SceneBase"/>; override the hooks to build it.</summary>
public abstract class SceneModeProxy<T> : Component
    where T : SceneBase
{
    /// <summary>The scene that owns the mode.</summary>
    public T Main { get; internal set; } = null!;

    /// <summary>
    /// True from the machine's entering this mode to its leaving it. The component's own flag of the same name, whether
    /// it gets hooks, stays readable as <c>base.IsRunning</c>.
    /// </summary>
    public new bool IsRunning { get; private set; }

    public virtual void Initialize() => IsRunning = false;

    public virtual void OnModeEnter(LiteFSMState fsm) => IsRunning = true;

    public virtual void OnModeUpdate(LiteFSMState fsm)
    {
    }

    public virtual void OnModeExit(LiteFSMState fsm) => IsRunning = false;
}
