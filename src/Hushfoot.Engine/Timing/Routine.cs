namespace Hushfoot.Engine;

/// <summary>Work that waits across frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueAt;
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps, Action? call)
    {
        Owner = owner;
        Call = call;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>The method that a delayed or repeating call runs; null for a plain routine.</summary>
    internal Action? Call { get; }

    public void Stop() => IsDone = true;

    internal bool IsDue(FrameTime time) =>
        time.FrameCount > waitingSince
        && (wait.IsRealTime ? time.RealNow : time.Now) + FrameTime.Tolerance >= dueAt
        && (wait.Condition?.Invoke() ?? true);

    internal void Advance(FrameTime time)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitingSince = time.FrameCount;
        dueAt = (wait.IsRealTime ? time.RealNow : time.Now) + wait.Duration;
    }
}
