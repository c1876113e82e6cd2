namespace Hushfoot.Game;

public sealed partial class LevelManager
{
    public const int ChallengeTheme = 7;

    private const int CurrentTheme = -1;
    private const string LevelBackground = "GameScene/Camera/BG";
    private const string IdleBackground = "IdleScene/Camera/BG";
    private const int WidthAtNormalSpeed = 13;
    private const float SpeedPerExtraColumn = 0.05f;
    private static readonly int[] NormalThemes = [1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13];
    private static readonly Vector3 WaterPosition = new(-0.5f, -2.25f, 1);

    /// <summary>The theme of normal mode; 0 before the first is drawn.</summary>
    public int currentColorIndex;

    /// <summary>The real number of the level that was built last.</summary>
    public int LoadedLevel { get; private set; }

    public static float SpeedScaleOf(int width) => 1 + Math.Max(width - WidthAtNormalSpeed, 0) * SpeedPerExtraColumn;

    /// <summary>Builds a sub level and brings it in. The caller then pauses it.</summary>
    public void LoadLevel(int levelNo)
    {
        Log.Info($"LoadLevel{levelNo}");
        Reset();
        isLevelLoading = true;
        ShowTheme();

        var level = Resources.Load<LevelScriptObject>(LevelScriptObject.PathOf(levelNo));
        (LoadedLevel, width, height) = (levelNo, level.width, level.height);
        for (int index = 0; index < level.map.Count; index++)
        {
            ObjectBase.CreateObjectBase(level, index, isGround: false);
            ObjectBase.CreateObjectBase(level, index, isGround: true);
        }

        AddWater();
        SpeedScale = SpeedScaleOf(width);
        isShowExit = allTargetList.Count == 0;
        exit!.Owner.IsActive = isShowExit;

        Log.Info($"mLevelState:{mLevelState}");
        if (mLevelState == LevelState.Success && GetCurrentSubLevel() > 1)
            LevelOutAndIn(true, LevelRealStart);
        else if (mLevelState is LevelState.Startup or LevelState.Restart or LevelState.Success)
            LevelInOnly(false, LevelRealStart);
    }

    public void Reset()
    {
        ClearRegisters();
        currentStartTime = 0;
        isSuccess = isSuccessOut = isLevelLoading = isPause = isDie = isShowExit = false;

        // The scene may have been left in the middle of a teleport or a death.
        isTrans = false;
        Time.Scale = 1;
        CancelCall(ShowFail1Panel);

        if (!m_isRestart)
        {
            totalUseTime = Now;
            retryCount = 0;
            rebornCount = 0;
        }

        IsCurrentBigLevelDoubleCoin = GameManager.Instance.IsDoubleCoinEffect();
    }

    public void SetNewColorIndex()
    {
        if (!IsChallenge && subLevel == 1)
            currentColorIndex = PithUtils.RandomList(NormalThemes.Where(theme => theme != currentColorIndex).ToList());
    }

    public int GetCurrentColorIndex() => IsChallenge ? ChallengeTheme : currentColorIndex;

    /// <summary>Runs when the level has come in.</summary>
    public void LevelRealStart()
    {
        if (mLevelState is LevelState.Restart or LevelState.Success)
        {
            ShowSuccessPanel();
            LevelMissionManager.Instance.CheckLoadMission();
        }

        // Keys left from a visit that the game was closed during.
        if (!IsChallenge && subLevel == 1 && GameManager.Instance.GetLeftChestKeyNum() > GameManager.MaxChestKeys - 1)
            ChestRoomPanel.Open();

        ForEachObject(member => member.RealStart());
        SwapContainers();
        FitCamera();
        currentStartTime = Now;
        if (currentWaterGo.IsAlive())
            currentWaterGo.IsActive = true;
        isLevelLoading = false;
        BuffEffectLayer.RefreshScene();
        Scenes.Find("Canvas2/DownButtonLayer")?.Find<DownButtonLayer>()?.Show();
    }

    public void FitCamera() => NormalCamera().Get<CameraFOV>().SetFovWithLevelWidth(width, height);

    /// <summary>Shows a sky: <paramref name="colorNo"/> −1 is that of the current theme.</summary>
    public void FadeBg(int colorNo)
    {
        if ((Scenes.Find(LevelBackground) ?? Scenes.Find(IdleBackground))?.Find<GradientImage>() is not { } background)
            return;
        // Before the first draw the current theme is 0, which has no gradient: the first one stands in, as for the cells.
        if (colorNo == CurrentTheme)
            colorNo = Math.Max(0, (IsChallenge ? ChallengeTheme : currentColorIndex) - 1);
        background.SetColor(colorNo);
    }

    /// <summary>A retry keeps the theme; a new big level or challenge draws or shows its own; later sub levels keep theirs.</summary>
    private void ShowTheme()
    {
        if (m_isRestart)
        {
            FadeBg(CurrentTheme);
        }
        else if (IsChallenge ? subChallengeLevel == 1 : subLevel == 1)
        {
            SetNewColorIndex();
            FadeBg(CurrentTheme);
        }
    }

    private void AddWater()
    {
        PithUtils.Reshuffle(allDuckweed);
        foreach (var weed in allDuckweed.Take(Dice.Range(1, 3)))
            weed.IsActive = true;
        if (!needWater)
            return;

        currentWaterGo = Resources.Instantiate("Entities/Prefabs/waterbox", Scenes.Get(ObjectBase.GroundContainer));
        currentWaterGo.LocalScale = new Vector3(width, 2, height) / 2;
        currentWaterGo.LocalPosition = WaterPosition;

        // The water has no way of flying in, so it appears once the rest has.
        currentWaterGo.IsActive = mLevelState != LevelState.Success;
    }
}
