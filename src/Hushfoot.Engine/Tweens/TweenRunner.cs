namespace Hushfoot.Engine;

/// <summary>Advances the tweens of a launch, and addresses them by id.</summary>
public sealed class TweenRunner(FrameTime time, Logger log)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Makes room ahead of time, so that a busy frame need not.</summary>
    public void SetCapacity(int tweenCount, int sequenceCount) => tweens.EnsureCapacity(tweenCount + sequenceCount);

    public bool IsActive(object id) => tweens.Exists(tween => Matches(tween, id));

    public void Kill(object id) => ForEach(id, static tween => tween.Kill());

    public void Complete(object id) => ForEach(id, static tween => tween.Complete());

    public void Pause(object id) => ForEach(id, static tween => tween.IsPaused = true);

    public void Resume(object id) => ForEach(id, static tween => tween.IsPaused = false);

    public void Restart(object id) => ForEach(id, static tween => tween.Restart());

    internal void Add(Tween tween)
    {
        tweens.Add(tween);
        tween.IsListed = true;
    }

    internal void Run()
    {
        // Tweens made by these callbacks wait for the next frame, so one that rebuilds itself cannot hang the game.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            float seconds = tween.IsUnscaled ? time.UnscaledDeltaTime : time.DeltaTime;
            if (tween.IsNested || tween.IsPaused || seconds == 0)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                log.Error(exception.ToString());
            }
        }

        tweens.RemoveAll(static tween => Drops(tween));
    }

    private static bool Drops(Tween tween)
    {
        tween.IsListed = tween.IsActive && !tween.IsNested;
        return !tween.IsListed;
    }

    private static bool Matches(Tween tween, object id) => tween.IsActive && !tween.IsNested && id.Equals(tween.Id);

    private void ForEach(object id, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Matches(tweens[i], id))
                action(tweens[i]);
        }
    }
}
