namespace Hushfoot.Desktop;

/// <summary>What the game wants of one playing source at this moment, taken on the game's thread for the mixer's.</summary>
/// <param name="Source">Only compared, never touched: the mixer's thread must not read the scene.</param>
/// <param name="Take">Tells a restart of the same source from its last playing.</param>
/// <param name="StartFrame">Where in the clip the source is now, in frames; negative while a delayed start is awaited.</param>
internal readonly record struct VoiceOrder(object Source, int Take, AudioClip Clip, bool IsLooping, float Gain, long StartFrame)
{
    public static VoiceOrder Of(AudioSource source) => new(
        source, source.Take, source.Clip!, source.IsLooping, source.Gain, (long)Math.Round(source.Elapsed * AudioClip.SampleRate));

    public bool IsSameVoice(in VoiceOrder other) => ReferenceEquals(Source, other.Source) && Take == other.Take;
}
