namespace Hushfoot.Game;

// The challenge of the day: one big level for each weekday. Either mode's position is put aside while the other is played.
public sealed partial class LevelManager
{
    public const int ChallengeSubLevelCount = 3;

    public int subChallengeLevel = 1;

    private bool temp_IsUseEnergyThisBigLevel;
    private int temp_bigLevelCoinGet;
    private int temp_bigLevelGuardKill;
    private int temp_challengeLevel = 1;
    private int temp_subChallengeLevel = 1;

    /// <summary>-1 until the preference has been read.</summary>
    private int isTodayChallengeFinish = -1;

    // The answer holds for one calendar day: a game left open overnight offers the new day's challenge.
    private DateTime isTodayChallengeFinishDay;

    // The day of the saved position, so that the same weekday a week later starts over too.
    private DateTime temp_challengeDay;

    // The day whose challenge is played: a run that passes midnight plays out and pays the day on which it began.
    private DateTime challengeDay;

    private DateTime ChallengeDay => IsChallenge ? challengeDay : Clock.Now.Date;

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public int GetTodayChallengeBigLevel() => WeekdayOf(Clock.Now);

    /// <summary>The weekday of the challenge in play, or of today's outside one.</summary>
    private int GetChallengeBigLevel() => WeekdayOf(ChallengeDay);

    public int GetChallengeRealLevel(int bigLevel, int subLevel)
    {
        var row = ChallengeLevelTemplate.Tem(bigLevel, subLevel)
            ?? throw new KeyNotFoundException($"The challenge order has no row {bigLevel}:{subLevel}.");
        return InChosenOrder(row.LevelTypeA, row.LevelTypeB);
    }

    public void SetCurrentChallengeLevelToNext() => subChallengeLevel++;

    /// <summary>Of the challenge in play, or of today's outside one.</summary>
    public bool CheckTodayChallengeFinish()
    {
        var day = ChallengeDay;
        if (isTodayChallengeFinish == -1 || isTodayChallengeFinishDay != day)
        {
            isTodayChallengeFinish = Preferences.GetInt(ChallengeKey(day)) == 1 ? 1 : 0;
            isTodayChallengeFinishDay = day;
        }

        return isTodayChallengeFinish == 1;
    }

    public void SetTodayChallengeFinish()
    {
        var day = ChallengeDay;
        Preferences.SetInt(ChallengeKey(day), 1);
        isTodayChallengeFinish = 1;
        isTodayChallengeFinishDay = day;
    }

    /// <summary>The caller then reloads the level scene.</summary>
    public void SetGameMode(GameMode gameMode)
    {
        mLevelState = LevelState.Restart;
        currentGameMode = gameMode;
        if (IsChallenge)
        {
            SaveNormalModeStatus();
            ResetBigLevelStatus();
            LoadChallengeModeStatus();
        }
        else
        {
            SaveChallengeModeStatus();
            LoadNormalModeStatus();
        }
    }

    public void SaveNormalModeStatus()
    {
        temp_IsUseEnergyThisBigLevel = IsUseEnergyThisBigLevel;
        temp_bigLevelCoinGet = bigLevelCoinGet;
        temp_bigLevelGuardKill = bigLevelGuardKill;
    }

    public void LoadNormalModeStatus()
    {
        IsUseEnergyThisBigLevel = temp_IsUseEnergyThisBigLevel;
        bigLevelCoinGet = temp_bigLevelCoinGet;
        bigLevelGuardKill = temp_bigLevelGuardKill;
    }

    public void SaveChallengeModeStatus()
    {
        temp_challengeLevel = WeekdayOf(challengeDay);
        temp_challengeDay = challengeDay;
        temp_subChallengeLevel = subChallengeLevel;
    }

    /// <summary>Another day's challenge begins at its first sub level.</summary>
    public void LoadChallengeModeStatus()
    {
        challengeDay = Clock.Now.Date;
        subChallengeLevel = temp_challengeLevel == WeekdayOf(challengeDay) && temp_challengeDay == challengeDay ? temp_subChallengeLevel : 1;
    }

    private static int WeekdayOf(DateTime day) => day.DayOfWeek is var weekday and not DayOfWeek.Sunday ? (int)weekday : 7;

    private static string ChallengeKey(DateTime day) => "challenge" + day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
