namespace Hushfoot.Engine;

/// <summary>A change over time. It plays from the moment it is made, and ends with the object that owns it.</summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private Action? onUpdate;
    private Action? onComplete;
    private double elapsed;
    private int loopsDone;

    private protected Tween(SceneObject? owner, Ease ease)
    {
        Owner = owner;
        this.ease = ease;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed, has been killed or has lost its owner.</summary>
    public bool IsActive => !IsFinished && !IsKilled && Owner is not { IsDestroyed: true };

    public bool IsPaused { get; set; }

    internal SceneObject? Owner { get; set; }

    internal object? Id { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>The runner holds it, and will drop it once it is no longer active.</summary>
    internal bool IsListed { get; set; }

    /// <summary>A sequence drives this tween, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal double TotalDuration => loops == Forever ? double.PositiveInfinity : delay + Duration * loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract double Duration { get; }

    private bool IsFinished { get; set; }

    private bool IsKilled { get; set; }

    /// <summary>Eases a plain number.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new PropertyTween<float>(null, duration, () => from, (start, t) => set(t == 1 ? to : float.Lerp(start, to, t)));

    public static Sequence Sequence() => new();

    /// <summary>A sequence that waits and then calls. It outlives scenes unless it is given an owner.</summary>
    public static Sequence After(float seconds, Action call) => Sequence().AppendInterval(seconds).AppendCallback(call);

    public Tween WithEase(Ease value) => With(ref ease, value);

    public Tween WithDelay(float seconds) => With(ref delay, seconds);

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Every other loop runs backwards. Not for sequences.</param>
    public Tween WithLoops(int count, bool yoyo = false)
    {
        isYoyo = yoyo && this is Sequence ? throw new NotSupportedException("A sequence cannot run backwards.") : yoyo;
        return With(ref loops, count);
    }

    /// <summary>Names the tween for <see cref="TweenRunner"/>. Many may share an id.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OwnedBy(SceneObject owner)
    {
        Owner = owner;
        return this;
    }

    public Tween OnUpdate(Action? call) => With(ref onUpdate, onUpdate + call);

    public Tween OnComplete(Action? call) => With(ref onComplete, onComplete + call);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalDuration);
    }

    /// <summary>Puts back what the tween has changed and plays it from the beginning.</summary>
    public void Restart()
    {
        if (!IsActive)
            return;
        Rewind(undo: true);
        IsPaused = false;
    }

    /// <summary>
    /// Plays the tween again from the beginning, whether it is playing, finished or killed, starting from wherever its
    /// property stands now: for something that eases often, so that it keeps one tween instead of making one each time. A
    /// tween whose owner is gone stays over.
    /// </summary>
    public Tween Replay()
    {
        if (Owner is { IsDestroyed: true } || IsNested)
            return this;
        (IsKilled, IsPaused) = (false, false);
        Rewind(undo: false);
        Forget();
        if (!IsListed)
            Runtime.Current.Tweens.Add(this);
        return this;
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        double played = time - delay;
        if (!IsActive || played < -FrameTime.Tolerance)
            return;

        // An endless tween of no length still makes only one loop a frame.
        int due = Duration > 0 ? (int)((played + FrameTime.Tolerance) / Duration) : loops == Forever ? loopsDone + 1 : loops;
        while (loopsDone < due && IsActive)
        {
            Show(1);
            if (++loopsDone == loops)
                IsFinished = true;
            else if (!isYoyo)
                Reset(undo: false);
        }

        if (IsActive && Duration > 0)
            Show((float)(played / Duration - loopsDone));
        if (IsKilled)
            return;
        Log.Guard(onUpdate);
        if (IsFinished)
            Log.Guard(onComplete);
    }

    internal void Rewind(bool undo)
    {
        (elapsed, loopsDone, IsFinished) = (0, 0, false);
        Reset(undo);
    }

    /// <summary>Lets go of what the tween read when it first played, so that a replay reads it afresh.</summary>
    private protected virtual void Forget()
    {
    }

    /// <summary>Shows an eased progress of the current loop.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Gets ready for another pass; with <paramref name="undo"/>, also takes back the last one.</summary>
    private protected abstract void Reset(bool undo);

    private void Show(float progress) => Apply(ease.Apply(isYoyo && loopsDone % 2 == 1 ? 1 - progress : progress));

    private Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
