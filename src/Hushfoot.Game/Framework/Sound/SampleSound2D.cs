/*
 * Plays sounds by key. A play call looks the key up in SoundTemplate, lets an installed delegate
 * turn it into a clip path and settings, and passes these to Sound2D or Sound3D. The id that comes
 * back is stored under the key, and stops and queries go through that stored id. A delegate has to
 * be installed before the first play; without one an error is logged and nothing sounds.
 */
namespace Hushfoot.Game;

public delegate void EventKey2AudioInfo(string key, out string clipResName, out bool isLoop, out float delay, out float volume);

public delegate void EventKey2AudioInfoNoParam(string key, out string clipResName);

/// <summary>Plays, stops and queries sounds by their keys in the sound table.</summary>
public static class SampleSound2D
{
    private const string UnknownKey = "确认音效配置表！key不存在";
    private const string Unknown3DKey = "确实音效配置表！";
    private const string NoProxy = "必须做一个Key转audio信息的代理！";

    private static readonly PerRuntime<EventKey2AudioInfo?> Proxy = new();
    private static readonly PerRuntime<EventKey2AudioInfoNoParam?> PathProxy = new();
    private static readonly PerRuntime<Dictionary<string, int>> SoundKeys = new(() => []);
    private static readonly PerRuntime<Dictionary<string, int>> PositionedSoundKeys = new(() => []);

    public static EventKey2AudioInfo? OnKey2Audio
    {
        get => Proxy.Value;
        set => Proxy.Value = value;
    }

    public static EventKey2AudioInfoNoParam? OnKey2AudioNoParam
    {
        get => PathProxy.Value;
        set => PathProxy.Value = value;
    }

    /// <summary>The id of the effect last started for each key; 0 when it was asked for but none started.</summary>
    public static Dictionary<string, int> sSoundKeys => SoundKeys.Value;

    /// <summary>
    /// Kept apart from sSoundKeys because Sound3D counts its ids separately: id 3 here and id 3
    /// there are different effects.
    /// </summary>
    public static Dictionary<string, int> s3DSoundKeys => PositionedSoundKeys.Value;

    public static bool IsSoundEffectMute
    {
        get => Sound2D.IsSoundEffectMute;
        set => Sound2D.IsSoundEffectMute = value;
    }

    public static bool IsBackgroundMute
    {
        get => Sound2D.IsBackgroundMute;
        set => Sound2D.IsBackgroundMute = value;
    }

    /// <summary>
    /// Only the latest effect of a key can be reached by it. If two plays return 7 and then 8, the
    /// key holds 8, and effect 7 can still be reached through Sound2D by its id.
    /// </summary>
    public static void PlayEffect(string key)
    {
        // Ids start at 1, so 0 matches no effect. TryAdd leaves an earlier id in place when this
        // play fails.
        sSoundKeys.TryAdd(key, 0);
        if (IsInTable(key) && Resolve(key) is { } sound)
            sSoundKeys[key] = Sound2D.PlayEffect(sound.Clip, sound.IsLoop, sound.Delay, sound.Volume);
    }

    /// <summary>Plays the key's clip with these settings in place of its row's.</summary>
    public static void PlayEffect(string key, bool isLoop, float delay, float volume)
    {
        sSoundKeys.TryAdd(key, 0);
        // Needs only the path delegate, so it works while OnKey2Audio is null.
        if (OnKey2AudioNoParam is not { } proxy)
        {
            Log.Error(NoProxy);
        }
        else if (IsInTable(key))
        {
            proxy(key, out string clip);
            sSoundKeys[key] = Sound2D.PlayEffect(clip, isLoop, delay, volume);
        }
    }

    public static void Play3DEffect(SceneObject obj, string key)
    {
        s3DSoundKeys.TryAdd(key, 0);
        // The row is checked before the delegate runs, since a delegate such as
        // Sound2DKey2AudioProxy.OnKey2Audio throws for a key without one.
        if (SoundTemplate.Tem(key) is null)
            Log.Error(Unknown3DKey + key);
        else if (Resolve(key) is { } sound)
            s3DSoundKeys[key] = Sound3D.PlayEffect(obj, sound.Clip, sound.IsLoop, sound.Delay, sound.Volume);
    }

    /// <summary>
    /// Forgets the key as well, so a second call does nothing. Positioned effects are not touched.
    /// </summary>
    public static void StopEffect(string key)
    {
        if (sSoundKeys.Remove(key, out int id))
            Sound2D.StopEffect(id);
    }

    /// <summary>
    /// Also stops effects started directly through Sound2D, but neither the background track nor
    /// positioned effects.
    /// </summary>
    public static void StopAllEffect()
    {
        Sound2D.StopAllEffect();
        sSoundKeys.Clear();
    }

    /// <summary>
    /// An unknown key yields id 0, which finds no effect, so the answer is false.
    /// </summary>
    public static bool IsEffectPlaying(string key) => Sound2D.IsEffectPlaying(sSoundKeys.GetValueOrDefault(key));

    public static float GetEffectTime(string key) => Sound2D.GetEffectTime(sSoundKeys.GetValueOrDefault(key));

    public static AudioSource? QueryEffect(string key) => Sound2D.QueryEffect(sSoundKeys.GetValueOrDefault(key));

    /// <summary>
    /// Uses only the clip and volume of the row: Sound2D loops every background track and starts it
    /// without a delay.
    /// </summary>
    public static void PlayBackground(string key, float fadeInDuration)
    {
        if (OnKey2Audio is null)
            Log.Error(NoProxy);
        else if (IsInTable(key) && Resolve(key) is { } sound)
            Sound2D.PlayBackground(sound.Clip, sound.Volume, fadeInDuration);
    }

    public static void StopBackground() => Sound2D.StopBackground();

    private static bool IsInTable(string key)
    {
        if (SoundTemplate.Tem(key) is not null)
            return true;
        Log.Warning(UnknownKey + key);
        return false;
    }

    /// <summary>
    /// Null means that no delegate is installed, which is logged here; callers then simply skip the
    /// play.
    /// </summary>
    private static (string Clip, bool IsLoop, float Delay, float Volume)? Resolve(string key)
    {
        if (OnKey2Audio is not { } proxy)
        {
            Log.Error(NoProxy);
            return null;
        }

        proxy(key, out string clip, out bool isLoop, out float delay, out float volume);
        return (clip, isLoop, delay, volume);
    }
}
