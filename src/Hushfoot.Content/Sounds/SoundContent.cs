namespace Hushfoot.Content;

/// <summary>The clips that the sound table names, every one synthesised here, and each to the same loudness.</summary>
internal static class SoundContent
{
    public const string Folder = "Sounds/";

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(Folder + "BGM1", Lullaby.Clip);
        foreach (var (key, seconds, write) in Chimes.All.Concat(InterfaceSounds.All).Concat(LevelSounds.All))
            catalog.Add(Folder + key, () => Effect(seconds, write));
    }

    /// <summary>A one-shot in a little room, brought to the effects' loudness.</summary>
    private static AudioClip Effect(float seconds, Action<Tape> write) => new(seconds, buffer =>
    {
        var tape = new Tape(seconds);
        write(tape);
        Room.Apply(tape, wet: .12f, size: .45f, damping: .6f);
        Mastering.Finish(tape, Mastering.EffectDb, buffer);
    });
}
