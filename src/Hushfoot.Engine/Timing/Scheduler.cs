/*
 * Holds the unfinished routines and steps them through their waits. Start takes the first step at
 * once, within the caller's own call; Run then resumes those that are due and drops the finished
 * ones.
 */
namespace Hushfoot.Engine;

/// <summary>Runs routines and delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler(FrameTime time, Logger log)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, Action? call = null)
    {
        var routine = new Routine(owner, steps, call);
        if (owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        // Added before its first step, so that a routine started by that step comes later in the
        // list.
        routines.Add(routine);
        Resume(routine, isFirstStep: true);
        return routine;
    }

    public IEnumerable<Routine> OwnedBy(Component owner) => routines.Where(routine => routine.Owner == owner && !routine.IsDone);

    public void Run()
    {
        // The count is taken beforehand, so a routine started during the pass waits for the next
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner.IsDestroyed)
                routines[i].Stop();
            if (!routines[i].IsDone)
                Resume(routines[i], isFirstStep: false);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(Routine routine, bool isFirstStep)
    {
        try
        {
            if (isFirstStep || routine.IsDue(time))
                routine.Advance(time);
        }
        catch (Exception exception)
        {
            // A routine that throws ends here, and the others carry on.
            routine.Stop();
            log.Error(exception.ToString());
        }
    }
}
