namespace Hushfoot.Engine;

public abstract partial class Component
{
    private bool hasRoutines;

    private Scheduler Scheduler => Owner.Runtime.Scheduler;

    /// <summary>Runs the routine at once, up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Scheduler.Start(this, steps);
    }

    public void StopRoutines()
    {
        hasRoutines = false;
        Stop(routine => routine.Call is null);
    }

    /// <summary>Calls a method after some game time, even if the object is inactive by then, but not once it is destroyed.</summary>
    public void CallAfter(float delay, Action call) => Scheduler.Start(this, Calls(call, delay, null), call);

    public void CallRepeating(float delay, float period, Action call) => Scheduler.Start(this, Calls(call, delay, period), call);

    public bool IsCallPending(Action call) => Scheduler.OwnedBy(this).Any(routine => routine.Call == call);

    public void CancelCall(Action call) => Stop(routine => routine.Call == call);

    private static IEnumerable<Wait> Calls(Action call, float delay, float? period)
    {
        yield return Wait.Seconds(delay);
        Log.Guard(call);
        while (period is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(call);
        }
    }

    private void Stop(Func<Routine, bool> which)
    {
        foreach (var routine in Scheduler.OwnedBy(this).Where(which))
            routine.Stop();
    }
}
