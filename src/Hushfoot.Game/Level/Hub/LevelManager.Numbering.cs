/*
 * Keeps the position in normal mode and turns the position of either mode into the number of a
 * level asset. The big level and the number shown for it are stored in Preferences, while subLevel
 * is held in memory. GetCurrentRealLevel chooses between the challenge table, the endless list and
 * the normal table. The coin, kill and paid-life fields serve both modes, which is why SetGameMode
 * puts the normal values aside.
 */
namespace Hushfoot.Game;

// Which level is played: big levels of four sub levels, and the tables that map them to level assets.
public sealed partial class LevelManager
{
    /// <summary>The last big level before the endless run.</summary>
    public const int MAX_LEVEL = 35;

    public const int SubLevelCount = 4;

    private const string BigLevelKey = "CurrentBigLevel";
    private const string ShowBigLevelKey = "CurrentShowBigLevel";
    private const string TotalKillKey = "TotalKillNum";

    public int subLevel = 1;
    public int bigLevelCoinGet;
    public int bigLevelGuardKill;

    /// <summary>A life has been paid for this big level.</summary>
    public bool IsUseEnergyThisBigLevel;

    public bool IsCurrentBigLevelDoubleCoin;

    public GameMode GetGameMode() => currentGameMode;

    /// <summary>Stays at one past <see cref="MAX_LEVEL"/> throughout the endless run. A stored number below the first reads as the first.</summary>
    public int GetCurrentBigLevel() => Math.Max(1, Preferences.GetInt(BigLevelKey, 1));

    /// <summary>The number that the player sees, which goes on counting in the endless run.</summary>
    public int GetCurrentShowBigLevel() => IsChallenge ? GetChallengeBigLevel() : Preferences.GetInt(ShowBigLevelKey, 1);

    public int GetCurrentSubLevel() => IsChallenge ? subChallengeLevel : subLevel;

    public bool IsLastSubLevel() => GetCurrentSubLevel() == (IsChallenge ? ChallengeSubLevelCount : SubLevelCount);

    /// <summary>
    /// Sub level 2 of shown big level 12 gives "12_2"; the first sub level of a Wednesday challenge
    /// gives "day3_1".
    /// </summary>
    public string GetCurrentShowLevel() => $"{(IsChallenge ? "day" : "")}{GetCurrentShowBigLevel()}_{GetCurrentSubLevel()}";

    public int GetRealLevel(int bigLevel, int subLevel) => RealLevelOf($"{bigLevel}:{subLevel}");

    /// <summary>
    /// The challenge is tested first because IsEndlessMode looks only at the stored normal position
    /// and can be true during a challenge too.
    /// </summary>
    public int GetCurrentRealLevel() =>
        IsChallenge ? GetChallengeRealLevel(GetChallengeBigLevel(), subChallengeLevel)
        : IsEndlessMode() ? GetEndlessRealLevel()
        : GetRealLevel(GetCurrentBigLevel(), subLevel);

    public void SetCurrentLevelToNext()
    {
        if (subLevel == SubLevelCount)
            SetCurrentLevelToNextBigLevel();
        else
            subLevel++;
    }

    public void SetCurrentLevelToNextBigLevel()
    {
        // From 35 this stores 36, which switches IsEndlessMode on. After that the stored number
        // rests and endlessBigLevel moves instead: past 33 a new cycle is dealt, starting at 1
        // again.
        if (!IsEndlessMode())
            Preferences.SetInt(BigLevelKey, GetCurrentBigLevel() + 1);
        else if (++endlessBigLevel > EndlessCycleLength)
            ResetEndlessLevel();
        // The shown number rises in both cases, so it does not stop at 36 as the stored one does.
        Preferences.SetInt(ShowBigLevelKey, Preferences.GetInt(ShowBigLevelKey, 1) + 1);
        subLevel = 1;
        ResetBigLevelStatus();
    }

    public void SetCurrentLevelToPrev()
    {
        // In the normal levels, sub level 1 of big level 5 steps back to sub level 4 of big level
        // 4. At the very first sub level nothing changes.
        if (subLevel > 1)
        {
            subLevel--;
        }
        else if (GetCurrentBigLevel() > 1)
        {
            if (!IsEndlessMode())
                Preferences.SetInt(BigLevelKey, GetCurrentBigLevel() - 1);
            Preferences.SetInt(ShowBigLevelKey, Preferences.GetInt(ShowBigLevelKey, 1) - 1);
            subLevel = SubLevelCount;
        }
    }

    public void ResetBigLevelStatus()
    {
        bigLevelCoinGet = 0;
        bigLevelGuardKill = 0;
        // The next big level costs a life unless the caller sets this again afterwards, as Skip
        // does.
        IsUseEnergyThisBigLevel = false;
        IsCurrentBigLevelDoubleCoin = GameManager.Instance.IsDoubleCoinEffect();
    }

    /// <summary>Back to the first sub level, with nothing collected.</summary>
    public void ResetCurrentLevel()
    {
        if (IsChallenge)
        {
            // The paid-life flag is left alone here, so only a restart in normal mode asks for a
            // life again.
            bigLevelCoinGet = 0;
            bigLevelGuardKill = 0;
            subChallengeLevel = 1;
        }
        else
        {
            subLevel = 1;
            ResetBigLevelStatus();
        }
    }

    public void AddBigLevelCoin(int coin) => bigLevelCoinGet += coin;

    public int GetBigLevelGetCoin() => bigLevelCoinGet;

    public void KillAGuard() => bigLevelGuardKill++;

    public int GetBigLevelKillNum() => bigLevelGuardKill;

    public void AddTotalKillNum(int killNum)
    {
        // The event goes out before the stored total is raised, so a listener that runs at once
        // still reads the old total. The count of this step is passed along with it.
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_KILL_GUARD, killNum);
        Preferences.SetInt(TotalKillKey, GetTotalKillNum() + killNum);
    }

    public int GetTotalKillNum() => Preferences.GetInt(TotalKillKey);

    /// <summary>
    /// Rows of the normal and the challenge table both carry two level numbers, and this one flag
    /// picks the column for both.
    /// </summary>
    private static int InChosenOrder(int levelA, int levelB) => GameManager.Instance.isLevelTypeA ? levelA : levelB;

    private static int RealLevelOf(string key)
    {
        // A position without a row stops here with its key named, instead of loading some other
        // level.
        var row = LevelTemplate.Tem(key) ?? throw new KeyNotFoundException($"The level order has no row {key}.");
        return InChosenOrder(row.LevelTypeA, row.LevelTypeB);
    }
}
