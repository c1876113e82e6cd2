namespace Hushfoot.Game;

/// <summary>The effects that have been started and not yet seen silent, by id. Ids start at 1 and only grow.</summary>
/// <param name="release">Is handed each source whose effect is over.</param>
internal sealed class EffectTracker(Action<AudioSource>? release = null)
{
    private readonly Dictionary<int, AudioSource> sources = [];
    private int lastId;

    public int Start(AudioSource source, AudioClip clip, bool isLoop, float delay, float volume)
    {
        // A pooled source can be taken again before its last effect is pruned; the old id must not reach the new effect.
        foreach (var (id, tracked) in sources)
        {
            if (tracked == source)
                sources.Remove(id);
        }

        sources.Add(++lastId, source);
        source.Clip = clip;
        source.IsLooping = isLoop;
        source.IsMuted = Sound2D.IsSoundEffectMute;
        source.Volume = volume;
        source.Play(delay);
        return lastId;
    }

    public AudioSource? Find(int id) => sources.GetValueOrDefault(id);

    public void Stop(int id)
    {
        if (!sources.Remove(id, out var source))
            return;
        source.Stop();
        release?.Invoke(source);
    }

    public void StopAll()
    {
        foreach (int id in sources.Keys)
            Stop(id);
    }

    public void Prune()
    {
        foreach (var (id, source) in sources)
        {
            if (source.IsPlaying)
                continue;
            sources.Remove(id);
            release?.Invoke(source);
        }
    }
}
