/*
 * Plays each effect from a new object set at the position of the given one, and tracks it by an id
 * of its own series. Stopping the effect, or OnUpdate finding it silent, makes the tracker destroy
 * that object. It also moves the listener from the Sound2D carrier to an object of the caller's
 * choice.
 */
namespace Hushfoot.Game;

/// <summary>Effects placed in the world. Each sounds from an object of its own, which goes when the effect ends.</summary>
public sealed class Sound3D : Component
{
    private const float MinDistance = 5;

    private static readonly PerRuntime<EffectTracker> Effects = new(() => new EffectTracker(source => source.Owner.Destroy()));
    private static readonly PerRuntime<AudioListener?> PlacedListener = new();

    public static int PlayEffect(SceneObject playobj, string clipResName, float delay = 0) =>
        PlayEffect(playobj, clipResName, false, delay, 1);

    public static int PlayEffect(SceneObject playobj, string clipResName, bool isLoop, float delay, float volume)
    {
        var clip = Resources.Load<AudioClip>(clipResName);
        var speaker = SceneObject.Create("");
        // The position is read once, so the sound stays where it began even if playobj moves or is
        // destroyed.
        speaker.Position = playobj.Position;
        var source = speaker.Add(new AudioSource { SpatialBlend = 1, MinDistance = MinDistance, PlaysOnEnable = true });
        return Effects.Value.Start(source, clip, isLoop, delay, volume);
    }

    public static void StopEffect(int id) => Effects.Value.Stop(id);

    public static void StopAllEffect() => Effects.Value.StopAll();

    public static bool IsEffectPlaying(int id) => QueryEffect(id) is { IsPlaying: true };

    public static float GetEffectTime(int id) => QueryEffect(id)?.PlaybackTime ?? 0;

    public static AudioSource? QueryEffect(int id) => Effects.Value.Find(id);

    /// <summary>From now on the world is heard from this object.</summary>
    public static void SetAudioListener(SceneObject obj)
    {
        // Earlier listeners are removed before the new one is added: the carrier's own, then the
        // one placed by the previous call.
        Sound2D.Carrier?.Find<AudioListener>()?.Remove();
        // Nothing has been placed before the first call, and a placed listener may since have gone
        // with its object.
        if (PlacedListener.Value.IsAlive())
            PlacedListener.Value.Remove();
        PlacedListener.Value = obj.Add<AudioListener>();
    }

    protected override void OnUpdate() => Effects.Value.Prune();
}
