/*
 * Deals the endless run and keeps its score. ResetEndlessLevel fills one flat list with a cycle of
 * 33 big levels, and GetEndlessRealLevel reads it by endlessBigLevel and subLevel. The list starts
 * empty and lives in memory, so a deal must come before the first read.
 * SetCurrentLevelToNextBigLevel moves the position on and deals again once the cycle is used up.
 */
namespace Hushfoot.Game;

// After the last big level, new ones are dealt from the same levels, sorted into pools by difficulty.
public sealed partial class LevelManager
{
    private const int EndlessCycleLength = 33;
    private const string EndlessScoreKey = "EndlessCurrentScore";
    private const string EndlessBestKey = "EndlessBestScore";

    /// <summary>The real levels of the whole cycle, four to a big level.</summary>
    public readonly List<int> mEndlessLevelList = [];

    public int endlessBigLevel = 1;

    public bool IsEndlessMode() => GetCurrentBigLevel() > MAX_LEVEL;

    /// <summary>
    /// Both numbers count from 1: big level 2, sub level 3 gives (2 - 1) * 4 + 3 - 1 = 6, the
    /// seventh entry.
    /// </summary>
    public int GetEndlessRealLevel() => mEndlessLevelList[(endlessBigLevel - 1) * SubLevelCount + subLevel - 1];

    public void ResetEndlessLevel()
    {
        var easy = Pool(row => !row.isBossLevel && row.difficulty == 1);
        var medium = Pool(row => !row.isBossLevel && row.difficulty == 2);
        var hard = Pool(row => !row.isBossLevel && row.difficulty == 3);
        var boss = Pool(row => row.isBossLevel);
        mEndlessLevelList.Clear();
        subLevel = 1;
        endlessBigLevel = 1;
        for (int i = 0; i < EndlessCycleLength; i++)
        {
            // The pools outlive the loop, so a level drawn for one big level is gone for the later
            // ones. The medium pool is drawn from twice when i is even: 17 + 33 = 50 times a
            // cycle.
            foreach (var (shuffled, all) in new[] { i % 2 == 0 ? medium : hard, easy, medium, boss })
                AddEndLessLevel(shuffled, all);
        }
    }

    public int GetEndlessScore() => Preferences.GetInt(EndlessScoreKey);

    public int GetBestEndlessScore() => Preferences.GetInt(EndlessBestKey);

    public void AddEndlessScore()
    {
        int score = GetEndlessScore() + 1;
        Preferences.SetInt(EndlessScoreKey, score);
        if (score > GetBestEndlessScore())
            Preferences.SetInt(EndlessBestKey, score);
    }

    public void ResetEndlessScore()
    {
        Preferences.SetInt(EndlessScoreKey, 0);
        totalUseTime = Now;
    }

    private static (List<int> Shuffled, List<int> All) Pool(Func<RealLevelTemplate, bool> belongs)
    {
        List<int> all = [.. RealLevelTemplate.Dic().Values.Where(belongs).Select(row => int.Parse(row.key, CultureInfo.InvariantCulture))];
        // A separate copy, because dealing empties the shuffled list while the full one must
        // remain for the random draws after that.
        List<int> shuffled = [.. all];
        PithUtils.Reshuffle(shuffled);
        return (shuffled, all);
    }

    /// <summary>No level comes twice until its pool has run out.</summary>
    private void AddEndLessLevel(List<int> randomLevelList, List<int> alllevelList)
    {
        if (randomLevelList.Count == 0)
        {
            mEndlessLevelList.Add(PithUtils.RandomList(alllevelList));
            return;
        }

        mEndlessLevelList.Add(randomLevelList[0]);
        randomLevelList.RemoveAt(0);
    }
}
