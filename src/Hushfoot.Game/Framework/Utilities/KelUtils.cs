namespace Hushfoot.Game;

/// <summary>Helpers for the framework and the platform side. The game's own are in <see cref="PithUtils"/>.</summary>
public static partial class KelUtils
{
    private const string VibrationKey = "is_vibrate_on";

    private static readonly PerRuntime<ClickDebounce> s_canClickLastTimeMap = new(() => new ClickDebounce());

    /// <summary>True while the music is switched off.</summary>
    public static bool IsOpenMusicEffect
    {
        get => SampleSound2D.IsBackgroundMute;
        set => SampleSound2D.IsBackgroundMute = value;
    }

    /// <summary>True while sound effects are switched off.</summary>
    public static bool IsOpenSoundEffect
    {
        get => SampleSound2D.IsSoundEffectMute;
        set => SampleSound2D.IsSoundEffectMute = value;
    }

    /// <summary>True while vibration is switched off.</summary>
    public static bool IsOpenVibrateEffect
    {
        get => Preferences.GetInt(VibrationKey, 1) == 0;
        set
        {
            Preferences.SetInt(VibrationKey, value ? 0 : 1);
            Preferences.Save();
        }
    }

    public static bool CanClick(string key, float t) => s_canClickLastTimeMap.Value.Accept(key, t);

    public static bool CanClick(float t) => CanClick(ClickDebounce.DefaultKey, t);

    /// <summary>The device's language by its English name in lower case. A developer's run is always "chinese".</summary>
    public static string GetLanguage() =>
        Runtime.Current.Options.IsDev ? LanguageNames.Chinese : LanguageNames.Of(Runtime.Current.Options.Language);

    /// <summary>A text that is packaged with the game; null when it is missing or empty.</summary>
    public static string? ReadStreamingAssets(string path) => Resources.Find<string>(path) is { Length: > 0 } text ? text : null;

    public static Vector2[] V3sToV2s(Vector3[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    public static Vector3[] V2sToV3s(Vector2[] points) => Array.ConvertAll(points, point => new Vector3(point, 0));
}
