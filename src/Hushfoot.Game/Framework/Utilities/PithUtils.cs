namespace Hushfoot.Game;

/// <summary>The game's general helpers: click debounce, random draws, object search and labels.</summary>
public static partial class PithUtils
{
    private static readonly PerRuntime<ClickDebounce> s_canClickLastTimeMap = new(() => new ClickDebounce());

    /// <summary>True at most once in <paramref name="t"/> seconds of real time. Callers that share a key block one another.</summary>
    public static bool CanClick(string key, float t) => s_canClickLastTimeMap.Value.Accept(key, t);

    public static bool CanClick(float t) => CanClick(ClickDebounce.DefaultKey, t);

    public static string GetLanguage() => KelUtils.GetLanguage();

    public static bool IsDebugAds() => RemoteSettings.GetBool("isDebugAds", true);

    // Hooks for a profiler and for platform features. They have no effect in this build.
    public static void BeginProfile(string funcname)
    {
    }

    public static void EndProfile()
    {
    }

    public static void SetLocalizSprite(SpriteRenderer sp)
    {
    }

    public static void ShareMore(string text, string url, string imagePath)
    {
    }
}
