/*
 * Handles a death and what the player chooses next. Die shows the fail camera and, through
 * CheckFailType, the fail panel one second later. Reborn goes on in the same built level, while
 * LevelRestart and Skip change the position and reload the scene. Those two set mLevelState and
 * m_isRestart before the reload, since LoadLevel and Reset act on them. The reborn and retry
 * counts decide when a skip is offered.
 */
namespace Hushfoot.Game;

// Being caught, and the three ways on from there: reborn, retry and skip.
public sealed partial class LevelManager
{
    private const float FailPanelDelay = 1;
    private const int FailuresForSkip = 2;
    private const int FailuresForSkipInLevel = 3;
    private const float SecondsForSkip = 25;

    public void Die()
    {
        // A second hit, or one after the exit was reached, must not bring up a fail panel.
        if (isDie || isSuccess)
            return;
        isDie = true;
        GameManager.Instance.ShowFailCamera();
        CheckFailType();
    }

    public void CheckFailType()
    {
        SampleSound2D.PlayEffect("Fail");
        CallAfter(FailPanelDelay, ShowFail1Panel);
    }

    /// <summary>Revives the player on the spot. The fail screen then resumes the level.</summary>
    public void Reborn()
    {
        isDie = false;
        foreach (var ground in allTrigger.OfType<CrashGround>())
            ground.Reset();
        GameManager.Instance.ShowNormalCamera();
        player!.Reborn();
        rebornCount++;

        var parameters = LevelParameters();
        parameters["type"] = "reborn";
        GameApplication.Instance.OrvexAnalyticsCustom("reborn", parameters);
    }

    /// <summary>Retries the big level from its first sub level, which in normal mode costs a life again.</summary>
    public void LevelRestart()
    {
        // Reported before ResetCurrentLevel, which sets the sub level back to 1 and would make the
        // report name the wrong one.
        GameApplication.Instance.UmengLevelFail(GetCurrentShowLevel());
        mLevelState = LevelState.Restart;
        if (!IsChallenge)
        {
            // The run ends but endlessBigLevel stays, so the retry plays the same dealt big level
            // with the score back at 0.
            if (IsEndlessMode())
                EndEndlessRun();
            retryCount++;
        }

        // With this set, Reset keeps the retry and reborn counts and the start time, and the theme
        // stays.
        m_isRestart = true;
        ResetCurrentLevel();
        ReloadScene();
    }

    /// <summary>Moves on to the next big level, which counts as paid.</summary>
    public void Skip(bool isInLevel)
    {
        CountBigLevel();
        if (IsEndlessMode())
            AddEndlessScore();
        // The reports come before the position moves, so they name the level that is skipped.
        GameApplication.Instance.UmengLevelFail(GetCurrentShowLevel());
        var parameters = LevelParameters();
        parameters["reborn"] = rebornCount;
        parameters["retry"] = retryCount;
        parameters["isInLevel"] = isInLevel;
        GameApplication.Instance.OrvexAnalyticsCustom("levelSkip", parameters);

        mLevelState = LevelState.Success;
        SetCurrentLevelToNextBigLevel();
        m_isRestart = false;
        // Must follow SetCurrentLevelToNextBigLevel, which clears the flag through
        // ResetBigLevelStatus.
        IsUseEnergyThisBigLevel = true;
        ReloadScene();
    }

    /// <summary>
    /// The two counts are added: one rebirth and one retry are enough.
    /// </summary>
    public bool CheckShowSkip() => rebornCount + retryCount >= FailuresForSkip;

    public bool CheckShowSkipInLevel() => !IsChallenge && rebornCount + retryCount >= FailuresForSkipInLevel;

    public bool CheckShowSkipByTime() => Now - currentStartTime > SecondsForSkip;

    private void EndEndlessRun()
    {
        // The values are read before the lines below set the score to 0 and start the clock of the
        // next run.
        GameApplication.Instance.OrvexAnalyticsCustom("endlessfinish", new Dictionary<string, object?>
        {
            ["time"] = SecondsSince(totalEndlessTime),
            ["score"] = GetEndlessScore(),
            ["realFailLevel"] = GetCurrentRealLevel(),
            ["showbiglevel"] = GetCurrentShowBigLevel(),
        });
        ResetEndlessScore();
        totalEndlessTime = Now;
    }
}
