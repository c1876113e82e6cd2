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

    private static string TodayChallengeKey => "challenge" + DateUtils.GetDateToday();

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public int GetTodayChallengeBigLevel() => Clock.Now.DayOfWeek is var day and not DayOfWeek.Sunday ? (int)day : 7;

    public int GetChallengeRealLevel(int bigLevel, int subLevel)
    {
        var row = ChallengeLevelTemplate.Tem(bigLevel, subLevel)
            ?? throw new KeyNotFoundException($"The challenge order has no row {bigLevel}:{subLevel}.");
        return InChosenOrder(row.LevelTypeA, row.LevelTypeB);
    }

    public void SetCurrentChallengeLevelToNext() => subChallengeLevel++;

    public bool CheckTodayChallengeFinish()
    {
        var today = Clock.Now.Date;
        if (isTodayChallengeFinish == -1 || isTodayChallengeFinishDay != today)
        {
            isTodayChallengeFinish = Preferences.GetInt(TodayChallengeKey) == 1 ? 1 : 0;
            isTodayChallengeFinishDay = today;
        }

        return isTodayChallengeFinish == 1;
    }

    public void SetTodayChallengeFinish()
    {
        Preferences.SetInt(TodayChallengeKey, 1);
        isTodayChallengeFinish = 1;
        isTodayChallengeFinishDay = Clock.Now.Date;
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
        temp_challengeLevel = GetTodayChallengeBigLevel();
        temp_challengeDay = Clock.Now.Date;
        temp_subChallengeLevel = subChallengeLevel;
    }

    /// <summary>Another day's challenge begins at its first sub level.</summary>
    public void LoadChallengeModeStatus() =>
        subChallengeLevel = temp_challengeLevel == GetTodayChallengeBigLevel() && temp_challengeDay == Clock.Now.Date ? temp_subChallengeLevel : 1;
}
