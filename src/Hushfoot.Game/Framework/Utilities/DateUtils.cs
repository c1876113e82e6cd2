namespace Hushfoot.Game;

/// <summary>Names local days, which end every per-day preference key, and measures between days and instants.</summary>
public static class DateUtils
{
    public static string GetDateToday() => GetDateTodayBeforeOrAfter(0);

    public static string GetDateTodayBeforeOrAfter(int day) => Clock.Now.AddDays(day).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Whole days between two dates. A text that is no date reads as absent, which means today.</summary>
    public static int DiffDay(string dateBefore, string dateAfter) =>
        ((Parse(dateAfter) ?? Clock.Now.Date) - (Parse(dateBefore) ?? Clock.Now.Date)).Days;

    public static DateTime GetCurrentTime() => Clock.Now;

    public static double DiffTimeSecond(DateTime before, DateTime after) => (after - before).TotalSeconds;

    public static double TimePassed(DateTime startTime) => DiffTimeSecond(startTime, Clock.Now);

    /// <summary>Null when the text is no date.</summary>
    public static DateTime? Parse(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
}
