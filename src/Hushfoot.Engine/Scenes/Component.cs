namespace Hushfoot.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. The runtime calls its hooks.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    /// <summary>The object that this component sits on.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, update or physics hooks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Enabled on an active object: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The queues of the <see cref="ComponentLoop"/> that hold this component now.</summary>
    internal Hooks QueuedFor { get; set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => Owner.Runtime.Scenes.RemoveLater(this);

    /// <summary>Brings the hooks in line with the state of the component and its object.</summary>
    internal void Refresh()
    {
        var runtime = Owner.Runtime;
        if (IsDestroyed || (!IsCreated && (!Owner.IsActiveInHierarchy || runtime.Scenes.DeferCreation(this))))
            return;
        if (!IsCreated)
        {
            IsCreated = true;
            runtime.Log.Guard(static component => component.OnCreate(), this);
        }

        if (hasRoutines && !Owner.IsActiveInHierarchy)
            StopRoutines();
        SetRunning(enabled && Owner.IsActiveInHierarchy && !IsDestroyed);
    }

    internal void Shut()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        if (IsCreated)
            Owner.Runtime.Log.Guard(static component => component.OnDestroy(), this);
    }

    /// <summary>The animators' turn, between the tweens and the late updates.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>Runs as the component is added, even on an inactive object or in a template that is still being built.</summary>
    protected internal virtual void OnAttach()
    {
    }

    /// <summary>Runs once the whole template exists under its parent; on an inactive object, when it first becomes active.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update; parents start before their children.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs before each physics step, whose length is <see cref="FrameTime.DeltaTime"/>.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs after the object has moved to another parent, whether or not it is active.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
            return;
        IsRunning = isRunning;
        if (isRunning)
            Owner.Runtime.Loop.Add(this);
        Owner.Runtime.Log.Guard(isRunning ? static component => component.OnEnable() : static component => component.OnDisable(), this);
    }
}
