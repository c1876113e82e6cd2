namespace Hushfoot.Game;

/// <summary>Keeps local instants in the preferences as tick counts. A text that is no tick count reads as absent.</summary>
public static class TimeUtil
{
    public const string doubleProduceEffectTimeKey = "DPETimeKey";
    public const string doubleProduceEffectRetainKey = "DPERetainKey";
    public const string refreshTimeKey = "RTimeKey";

    /// <summary>Makes an effect end this many seconds from now. A running one is replaced, not extended.</summary>
    public static TimeSpan addToOneTime(int second, string key)
    {
        var duration = TimeSpan.FromSeconds(second);
        SaveDateTime(key, Clock.Now + duration);
        Preferences.Save();
        return duration;
    }

    /// <summary>What is left of an effect, never negative.</summary>
    public static TimeSpan getEffectTime(string key) => TimeSpan.FromTicks(Math.Max(0, (GetEffectEndTime(key) - Clock.Now).Ticks));

    public static DateTime GetEffectEndTime(string key) => GetDateTime(key, "0");

    /// <summary>How much of an interval an effect covered.</summary>
    public static TimeSpan GetEffectTime(DateTime startTime, DateTime endTime, DateTime effectEndTime) =>
        startTime >= effectEndTime ? TimeSpan.Zero : (endTime < effectEndTime ? endTime : effectEndTime) - startTime;

    /// <summary>The time until the next daily refresh.</summary>
    public static TimeSpan getRefreshTime()
    {
        var (now, refresh) = (Clock.Now, GetEffectEndTime(refreshTimeKey));
        return (refresh > now ? refresh : getNewNextDay(now)) - now;
    }

    /// <summary>Stores and answers the next midnight.</summary>
    public static DateTime getNewNextDay(DateTime nowTime)
    {
        var midnight = nowTime.Date.AddDays(1);
        SaveDateTime(refreshTimeKey, midnight);
        Preferences.Save();
        return midnight;
    }

    public static DateTime GetDateTime(string key, string defaultTicks) =>
        FromTicks(Preferences.GetString(key))
        ?? FromTicks(defaultTicks)
        ?? throw new FormatException($"\"{defaultTicks}\" is no tick count.");

    public static void SaveDateTime(string key, DateTime dateTime) =>
        Preferences.SetString(key, dateTime.Ticks.ToString(CultureInfo.InvariantCulture));

    public static int getRetainCount(string key, int defaultCount) => Preferences.GetInt(key, defaultCount);

    public static void setRetainCount(string key, int count)
    {
        Preferences.SetInt(key, count);
        Preferences.Save();
    }

    public static void subRetainCount(string key) => setRetainCount(key, getRetainCount(key, 0) - 1);

    private static DateTime? FromTicks(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;
}
