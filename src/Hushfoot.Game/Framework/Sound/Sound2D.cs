/*
 * Plays effects and one background track from sources that all sit on a single carrier object.
 * OnCreate records that object, so it must run before the first sound is asked for. An effect
 * takes an idle source from the pool, or a new one, and EffectTracker gives it the id by which it
 * is stopped and queried; OnUpdate drops the ids of effects that have ended. The state is static,
 * held per runtime, and shared by all callers.
 */
namespace Hushfoot.Game;

/// <summary>Owns the audio sources: one for the background track, and a pool for effects that grows as needed.</summary>
public sealed class Sound2D : Component
{
    private const string EffectMuteKey = "IsSoundEffectMute";
    private const string BackgroundMuteKey = "IsBackgroundMute";

    private static readonly PerRuntime<State> Shared = new(() => new State());

    public static bool IsSoundEffectMute
    {
        // The preference is read on first use and then cached; the setter updates both.
        get => Shared.Value.IsEffectMuted ??= Preferences.GetInt(EffectMuteKey) == 1;
        set
        {
            Preferences.SetInt(EffectMuteKey, value ? 1 : 0);
            Shared.Value.IsEffectMuted = value;
            // Reaches the pooled sources, playing or idle. Effects that start later, positioned
            // ones included, take the flag in EffectTracker.Start.
            foreach (var source in Shared.Value.Pool)
                source.IsMuted = value;
        }
    }

    public static bool IsBackgroundMute
    {
        get => Shared.Value.IsBackgroundMuted ??= Preferences.GetInt(BackgroundMuteKey) == 1;
        set
        {
            Preferences.SetInt(BackgroundMuteKey, value ? 1 : 0);
            Shared.Value.IsBackgroundMuted = value;
            // There is no background source before the first PlayBackground, which reads the flag
            // itself.
            Shared.Value.Background?.IsMuted = value;
        }
    }

    /// <summary>The object that carries the sources and, until it is moved, the listener.</summary>
    internal static SceneObject? Carrier => Shared.Value.Carrier;

    private static EffectTracker Effects => Shared.Value.Effects;

    public static int PlayEffect(string clipResName, float delay = 0) => PlayEffect(clipResName, false, delay, 1);

    public static int PlayEffect(string clipResName, bool isLoop, float delay, float volume)
    {
        var clip = Resources.Load<AudioClip>(clipResName);
        var pool = Shared.Value.Pool;
        // The pool grows only when every source is busy: with three playing, a fourth effect adds
        // a fourth source.
        var source = pool.Find(static candidate => !candidate.IsPlaying);
        if (source is null)
            pool.Add(source = AddSource());
        return Effects.Start(source, clip, isLoop, delay, volume);
    }

    public static void StopEffect(int id) => Effects.Stop(id);

    public static void StopAllEffect() => Effects.StopAll();

    public static bool IsEffectPlaying(int id) => QueryEffect(id) is { IsPlaying: true };

    public static float GetEffectTime(int id) => QueryEffect(id)?.PlaybackTime ?? 0;

    /// <summary>
    /// Null once the effect has been stopped or pruned, or its source has been taken for a newer
    /// effect.
    /// </summary>
    public static AudioSource? QueryEffect(int id) => Effects.Find(id);

    public static void PlayBackground(string clipResName, float volume, float fadeInDuration)
    {
        var state = Shared.Value;
        var source = state.Background ??= AddSource();
        // Asking for the track that is already playing lets it run on, with its volume and any
        // fade unchanged.
        if (source.IsPlaying && state.BackgroundClipPath == clipResName)
            return;

        state.BackgroundClipPath = clipResName;
        source.Clip = Resources.Load<AudioClip>(clipResName);
        source.IsLooping = true;
        source.IsMuted = IsBackgroundMute;
        source.Volume = 0;
        // The source serves as the tween's id, so a fade still running from the previous track is
        // ended here. Otherwise two tweens would write the same volume. With a volume of 0.8 the
        // new fade runs from 0 to 0.8.
        Tweens.Kill(source);
        Tween.Value(0, volume, fadeInDuration, value => source.Volume = value).WithId(source).OwnedBy(source.Owner);
        source.Play();
    }

    public static void StopBackground()
    {
        // Does nothing when no track has been started or the track is already silent.
        if (Shared.Value.Background is not { IsPlaying: true } source)
            return;
        source.Stop();
        Shared.Value.BackgroundClipPath = "";
    }

    protected override void OnCreate()
    {
        Shared.Value.Carrier = Owner;
        Owner.Add<AudioListener>();
    }

    /// <summary>
    /// A finished effect keeps its id until this runs, so queries by id can still return its silent
    /// source for a moment.
    /// </summary>
    protected override void OnUpdate() => Effects.Prune();

    private static AudioSource AddSource() =>
        (Carrier ?? throw new InvalidOperationException("A sound was asked for before the application object exists.")).Add<AudioSource>();

    private sealed class State
    {
        public SceneObject? Carrier { get; set; }

        /// <summary>Null until the preference has been read.</summary>
        public bool? IsEffectMuted { get; set; }

        public bool? IsBackgroundMuted { get; set; }

        public AudioSource? Background { get; set; }

        public string BackgroundClipPath { get; set; } = "";

        public List<AudioSource> Pool { get; } = [];

        /// <summary>
        /// Has no release action, because a finished source stays in Pool for reuse.
        /// </summary>
        public EffectTracker Effects { get; } = new();
    }
}
