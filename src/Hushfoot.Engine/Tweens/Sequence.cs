/*
 * Plays tweens and callbacks from a list of steps kept in order of start time. The building
 * methods add steps and stretch the length, which the base class uses as the duration of one loop.
 * Apply turns progress back into seconds, seeks the tweens that are due and makes each callback
 * once per pass; Reset readies the steps for the next.
 */
namespace Hushfoot.Engine;

/// <summary>
/// Tweens, intervals and callbacks on one timeline. It belongs to the object of its first tween unless it is given an owner;
/// with neither, it outlives scenes.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private double length;
    /// <summary>
    /// The start of the tween appended last, not its end, so Join lines up with it even after an
    /// interval.
    /// </summary>
    private double lastAppendedAt;

    /// <summary>
    /// Linear easing keeps progress times length equal to the seconds played in the loop.
    /// </summary>
    internal Sequence()
        : base(null, Ease.Linear)
    {
    }

    private protected override double Duration => length;

    public Sequence Append(Tween tween) => Place(lastAppendedAt = length, tween);

    /// <summary>Plays alongside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Place(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween) => Place(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        length += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => Add(new Step(length, null, call));

    public Sequence InsertCallback(float time, Action call) => Add(new Step(time, null, call));

    private protected override void Apply(float progress)
    {
        double time = progress * length;
        for (int i = 0; i < steps.Count && IsActive && steps[i].Time <= time + FrameTime.Tolerance; i++)
        {
            var step = steps[i];
            step.Tween?.Seek(time - step.Time);
            if (step.WasReached)
                continue;
            step.WasReached = true;
            Log.Guard(step.Call);
        }
    }

    private protected override void Reset(bool undo)
    {
        // Backwards, so that of two tweens on one property the earlier restores its start last:
        // after 0 to 5 and 5 to 9, undoing writes 5, then 0.
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].WasReached = false;
            steps[i].Tween?.Rewind(undo);
        }
    }

    private Sequence Place(double time, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        // The tween joined the runner when it was made; this makes the runner skip and drop it.
        tween.IsNested = true;
        Owner ??= tween.Owner;
        return Add(new Step(time, tween, null));
    }

    private Sequence Add(Step step)
    {
        // Goes after steps of equal time, so these run in the order they were added; with none
        // earlier, -1 + 1 puts it first.
        steps.Insert(steps.FindLastIndex(other => other.Time <= step.Time) + 1, step);
        length = Math.Max(length, step.Time + (step.Tween?.TotalDuration ?? 0));
        return this;
    }

    private sealed record Step(double Time, Tween? Tween, Action? Call)
    {
        public bool WasReached { get; set; }
    }
}
