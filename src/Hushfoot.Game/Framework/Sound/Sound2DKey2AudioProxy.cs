namespace Hushfoot.Game;

/// <summary>Turns a sound key into the values of its row in the sound table.</summary>
public static class Sound2DKey2AudioProxy
{
    public static void OnKey2Audio(string key, out string clipResName, out bool isLoop, out float delay, out float volume)
    {
        var row = RowOf(key);
        (clipResName, isLoop, delay, volume) = (row.ClipPath, row.IsLoop, row.Delay, row.volume);
    }

    public static void OnKey2AudioNoParam(string key, out string clipResName) => clipResName = RowOf(key).ClipPath;

    private static SoundTemplate RowOf(string key) =>
        SoundTemplate.Tem(key) ?? throw new KeyNotFoundException($"The sound table has no key \"{key}\".");
}
