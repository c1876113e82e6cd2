namespace Hushfoot.Game;

// From a built sub level to the next one.
public sealed partial class LevelManager
{
    private const int PassSounds = 7;
    private const float FinishStopDelay = 0.5f;
    private const float BigLevelFinishDelay = 1.5f;
    private const float SubLevelFinishDelay = 0.1f;

    public void LevelPause()
    {
        isPause = true;
        ForEachObject(member => member.SetPause());
    }

    public void LevelResume()
    {
        isPause = false;
        ForEachObject(member => member.SetResume());
        ShowNormalPanel();
        OnLevelResumeEvent?.Invoke();
        BuffEffectLayer.RefreshScene();
    }

    /// <summary>The player has reached the exit.</summary>
    public void Success()
    {
        if (isSuccess)
            return;
        isSuccess = true;
        mLevelState = LevelState.Success;
        player!.Success();

        // The mission is judged first, so that the guards who fall with the level do not count for it. They do count for the
        // day's missions and the achievements, so the player sees each one knocked out.
        LevelMissionManager.Instance.EndMission();
        foreach (var guard in allGuardList.Where(guard => guard.IsAlive()))
            guard.KnockOut();
        foreach (var laser in allLaserGuardList.Where(laser => laser.IsAlive()))
            laser.KnockOut();
        exit!.Finish();
        SampleSound2D.PlayEffect($"Pass{PithUtils.RandomInt(1, PassSounds)}");
        ReportSuccess();
        if (!IsChallenge && IsEndlessMode() && IsLastSubLevel())
            AddEndlessScore();
    }

    /// <summary>The player's success move has ended.</summary>
    public void LevelFinish()
    {
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_SUBLEVEL_FINISH);
        GameAchievement.Instance.CheckAchievement();
        Time.Scale = 1;
        m_isRestart = false;
        bool waitsForTap = GameManager.Instance.isFinishStop;
        if (waitsForTap)
            SceneRotateAni();
        NormalCamera().Get<CameraFOV>().FovScale();

        if (IsLastSubLevel())
            After(waitsForTap ? FinishStopDelay : BigLevelFinishDelay, FinishBigLevel);
        else if (waitsForTap)
            After(FinishStopDelay, ShowFinishContinue);
        else
            After(SubLevelFinishDelay, LevelFinishOut);
    }

    /// <summary>Leaves the finished sub level: for the next one in place, or through a scene change after the last.</summary>
    public void LevelFinishOut()
    {
        isSuccessOut = true;
        player!.SuccessLeave();
        if (IsLastSubLevel())
        {
            LeaveBigLevel();
            return;
        }

        SceneRotateStop();
        AniLevelOut(currentAniNo);
        if (!m_isRestart)
            SetCurrentSubLevelToNext();
        LoadLevel(GetCurrentRealLevel());
        if (m_isRestart)
            ShowNormalPanel();
        else
            LevelPause();
    }

    /// <summary>One step on in the current mode.</summary>
    public void SetCurrentSubLevelToNext()
    {
        if (IsChallenge)
            SetCurrentChallengeLevelToNext();
        else
            SetCurrentLevelToNext();
    }

    private static void CountBigLevel()
    {
        var game = GameManager.Instance;
        game.playcountBeforeEnterbackground++;
        game.levelFinishCount++;
        game.mTryFinishLevel++;
    }

    private void FinishBigLevel()
    {
        CountBigLevel();
        ShowBigLevelFinish();
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_FINISHED_LEVEL);
    }

    private void LeaveBigLevel()
    {
        if (IsChallenge)
        {
            SetGameMode(GameMode.NormalMode);
        }
        else
        {
            GameManager.NeedShowVideoAd = true;
            GameAchievement.Instance.SubmitTopScore();
            SetCurrentLevelToNext();
        }

        ReloadScene();
    }

    private void ReportSuccess()
    {
        var application = GameApplication.Instance;
        application.UmengLevelFinish(GetCurrentShowLevel());
        if (!IsChallenge)
            application.UmengSetUserLevel(GetCurrentShowBigLevel());
        if (!IsChallenge && IsEndlessMode())
            return;

        totalUseTime = SecondsSince(totalUseTime);
        var parameters = LevelParameters();
        parameters["time"] = totalUseTime;
        parameters["retry"] = retryCount;
        parameters["reborn"] = rebornCount;
        application.OrvexAnalyticsCustom(IsChallenge ? "challengefinish" : "levelfinish", parameters);
    }
}
