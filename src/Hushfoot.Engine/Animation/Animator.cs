namespace Hushfoot.Engine;

/// <summary>Plays clips on its object's descendants. A clip that has ended holds its pose and writes no more.</summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    private readonly HashSet<string> raised = [];
    private Pose? pose;
    private Clip? state;
    private double time;
    private float blend;
    private int loop;
    private int nextEvent;
    private int entries;
    private bool isSettled;

    /// <inheritdoc cref="AnimatorGraph(Clip, ReadOnlySpan{Clip})"/>
    public Animator(Clip? entry, params ReadOnlySpan<Clip> others)
        : this(new AnimatorGraph(entry, others))
    {
    }

    public AnimatorGraph Graph { get; } = graph;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The name of the current state; null before the first.</summary>
    public string? State => state?.Name;

    /// <summary>Whether the current clip has played through at least once.</summary>
    public bool HasEnded => state is null || time + FrameTime.Tolerance >= state.Duration;

    /// <summary>Goes to a state, unless it is already there.</summary>
    public void Play(string name)
    {
        if (State != name)
            Replay(name);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Replay(string name)
    {
        if (Graph.FindState(name) is { } clip)
            Enter(clip, 0);
        else
            Log.Error($"The animator of \"{Owner.Path}\" has no state \"{name}\".");
    }

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (!Graph.HasParameter(name))
            Log.Error($"The animator of \"{Owner.Path}\" has no parameter \"{name}\".");
        else if (value)
            raised.Add(name);
        else
            raised.Remove(name);
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    internal override void OnAnimate()
    {
        TakeTransition();
        if (state is not { } clip || isSettled)
            return;
        time += Speed * (IsUnscaled ? Owner.Runtime.Time.UnscaledDeltaTime : Owner.Runtime.Time.DeltaTime);

        // Set first, so that a clip naming a missing part fails once and not in every frame.
        isSettled = true;
        int entry = entries;
        float moment = (float)(clip.IsLooping ? time % clip.Duration : HasEnded ? clip.Duration : time);
        (pose ??= new Pose(Owner)).Show(clip, moment, time >= blend ? 1 : (float)time / blend);
        if (entry != entries)
            return;
        isSettled = !clip.IsLooping && HasEnded && time >= blend;
        RaiseEvents(clip, entry);
    }

    protected internal override void OnEnable()
    {
        if (state is null)
            Enter(Graph.Entry, 0);
    }

    protected internal override void OnDisable() => Enter(null, 0);

    private void Enter(Clip? clip, float blendSeconds)
    {
        pose?.Freeze();
        (state, blend, time, loop, nextEvent, isSettled) = (clip, blendSeconds, 0, 0, 0, false);
        entries++;
    }

    private void TakeTransition()
    {
        foreach (var transition in Graph.Transitions)
        {
            bool leavesFromHere = transition.From is null ? transition.To != state : transition.From == state;
            if (!leavesFromHere || !AllHold(transition.Conditions))
                continue;
            foreach (var condition in transition.Conditions)
            {
                if (condition.IsTrigger)
                    raised.Remove(condition.Parameter!);
            }

            Enter(transition.To, transition.Blend);
            return;
        }
    }

    private bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            // A clip of no length has ended only once it has been shown.
            bool holds = condition.Parameter is { } name ? raised.Contains(name) == condition.Value : HasEnded && time > 0;
            if (!holds)
                return false;
        }

        return true;
    }

    private void RaiseEvents(Clip clip, int entry)
    {
        // An event may change the state or disable the animator, which ends this clip's events.
        while (entry == entries && nextEvent < clip.Events.Count)
        {
            var (at, call) = clip.Events[nextEvent];
            if (loop * (double)clip.Duration + at > time + FrameTime.Tolerance)
                return;
            if (++nextEvent == clip.Events.Count && clip.IsLooping)
                (nextEvent, loop) = (0, loop + 1);
            Log.Guard(call, Owner);
        }
    }
}
