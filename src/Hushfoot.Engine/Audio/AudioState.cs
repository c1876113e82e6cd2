namespace Hushfoot.Engine;

/// <summary>What there is to hear in a launch. It makes no sound itself: speakers follow it.</summary>
public sealed class AudioState
{
    public float MasterVolume { get; set; } = 1;

    /// <summary>The listener that was switched on last.</summary>
    public AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    /// <summary>Every source that is switched on, whether or not it plays.</summary>
    public IReadOnlyList<AudioSource> Sources => SourceList;

    internal List<AudioSource> SourceList { get; } = [];

    internal List<AudioListener> Listeners { get; } = [];
}
