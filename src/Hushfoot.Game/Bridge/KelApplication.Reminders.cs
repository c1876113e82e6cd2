namespace Hushfoot.Game;

public abstract partial class KelApplication
{
    /// <summary>Earlier hours still belong to the player's previous day.</summary>
    private const int FirstHourOfDay = 6;

    /// <summary>No reminder rings after this hour.</summary>
    private const int LastReminderHour = 22;

    private static readonly TimeSpan LunchReminder = new(12, 15, 0);
    private static readonly TimeSpan EveningReminder = new(18, 15, 0);

    public abstract void RegisterLocalNotification();

    public abstract void AddLocalNotification(string notifiText, float waitSecond);

    public abstract void ClearAllLocalNotifications();

    /// <summary>Schedules a reminder for each of the player's next seven days, today being day 1.</summary>
    public void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        var now = Clock.Now;
        var today = now.AddHours(-FirstHourOfDay).Date;
        bool isCivilHour = now.Hour is >= FirstHourOfDay and <= LastReminderHour;

        Remind(morrowMsg, isCivilHour ? now.AddDays(1) : today.AddDays(1).AddHours(LastReminderHour));
        foreach (int day in (int[])[3, 5, 7])
            Remind(day357Msg, today.AddDays(day - 1) + LunchReminder);
        foreach (int day in (int[])[4, 6, 8])
            Remind(day468Msg, today.AddDays(day - 1) + EveningReminder);

        void Remind(string texts, DateTime when) => AddLocalNotification(getRandomString(texts), (long)(when - now).TotalSeconds);
    }

    /// <summary>One of the alternatives that "|||" separates.</summary>
    public string getRandomString(string str) => PithUtils.GetRandomString(str);
}
