namespace Hushfoot.Game;

// The record of calendar days and play time, and the reports on them.
public sealed partial class GameManager
{
    private const string InstallDateKey = "installDate";
    private const string PlayedDayKey = "PlayedDay";
    private const string TotalPlayDayKey = "TotalPlayDay";
    private const string DayPlayTimeKey = "DayPlayTime";
    private const string DayPlayCountKey = "DayPlayCount";

    // Big levels finished or skipped: since the game last came to the foreground, and twice over for the whole launch.
    public int playcountBeforeEnterbackground;
    public int levelFinishCount;
    public int mTryFinishLevel;

    /// <summary>The real time at which the game last came to the foreground.</summary>
    public float playtimeBeforeEnterbackground { get; private set; }

    private string LevelOrderName => isLevelTypeA ? "A" : "B";

    /// <summary>The calendar day that this launch counted as a play day; a midnight passed since does not change it.</summary>
    public string? CountedDay { get; private set; }

    /// <summary>Records a launch. The first of a calendar day closes the books on the last day played.</summary>
    public void SetDay()
    {
        string today = DateUtils.GetDateToday();
        CountedDay = today;
        if (Preferences.GetInt(today) == 0)
        {
            if (DateUtils.Parse(Preferences.GetString(InstallDateKey)) is null)
            {
                Preferences.SetString(InstallDateKey, today);
                Report("firstStartGame");
            }

            SendLastDayInfo();
            ResetGameDataByStrideDay();
            Preferences.SetInt(PlayedDayKey, DateUtils.DiffDay(Preferences.GetString(InstallDateKey), today) + 1);
            AddToCounter(TotalPlayDayKey, 1);
        }

        AddToCounter(today, 1);
    }

    public void SendLastDayInfo()
    {
        if (Preferences.GetInt(TotalPlayDayKey) == 0)
            return;
        var levels = LevelManager.Instance;
        Report(
            "lastPlay",
            ("DayCount", Preferences.GetInt(TotalPlayDayKey)),
            ("Day", Preferences.GetInt(PlayedDayKey)),
            ("DayPlayTime", Preferences.GetInt(DayPlayTimeKey)),
            ("FinishLevelCount", Preferences.GetInt(DayPlayCountKey)),
            ("showLevel", levels.GetCurrentShowLevel()),
            ("level", levels.GetCurrentBigLevel()),
            ("realLevel", levels.GetCurrentRealLevel()),
            ("bestScore", levels.GetBestEndlessScore()),
            ("DayUseEnergy", Preferences.GetInt(EnergyMangager.SpentTodayKey)),
            ("levelType", LevelOrderName));
        Preferences.SetInt(DayPlayTimeKey, 0);
        Preferences.SetInt(DayPlayCountKey, 0);
        Preferences.SetInt(EnergyMangager.SpentTodayKey, 0);
    }

    /// <summary>Renews what starts afresh with each calendar day.</summary>
    public void ResetGameDataByStrideDay() => MissionManager.Instance.ResetGameDataByStrideDay();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            RecordPlay(isQuit: false);
            return;
        }

        playcountBeforeEnterbackground = 0;
        playtimeBeforeEnterbackground = (float)Time.RealNow;
    }

    protected override void OnApplicationQuit() => RecordPlay(isQuit: true);

    private void RecordPlay(bool isQuit)
    {
        int seconds = (int)Math.Round(Time.RealNow - playtimeBeforeEnterbackground);
        AddToCounter(DayPlayTimeKey, seconds);
        AddToCounter(DayPlayCountKey, playcountBeforeEnterbackground);

        (string, object?)[] play =
        [
            ("time", seconds),
            ("playcount", playcountBeforeEnterbackground),
            ("day", Preferences.GetInt(TotalPlayDayKey)),
            ("levelType", LevelOrderName),
        ];
        (string, object?)[] lives =
        [
            ("leftEnergy", EnergyMangager.Instance.GetEnergyCount()),
            ("leftBuyTime", EnergyMangager.Instance.LeftBuyEnergyTime()),
        ];
        var levels = LevelManager.Instance;
        if (levels.IsEndlessMode())
        {
            Report(isQuit ? "endlessQuit" : "endlessBackground", [.. play, ("bestScore", levels.GetBestEndlessScore()), .. lives]);
            return;
        }

        (string, object?)[] place = isQuit
            ? [("level", levels.GetCurrentShowLevel())]
            : [("showLevel", levels.GetCurrentShowLevel()), ("level", levels.GetCurrentShowBigLevel())];
        Report(isQuit ? "quit" : "background", [.. place, ("realLevel", levels.GetCurrentRealLevel()), .. play, .. lives]);
    }
}
