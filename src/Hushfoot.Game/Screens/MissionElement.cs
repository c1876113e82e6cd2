/*
 * Draws one mission and handles its two buttons. MissionPanel makes the row, sets missionPanel and
 * _mMData, and calls UpdateSelf; from then on the row also redraws itself on
 * GAME_EVENT_MISSION_UPDATE. A claim marks the mission data, lets the panel fly the coins and
 * broadcasts that event, so the other rows, the panel's tags and the tab's marker follow. All
 * state lives in the shared MissionItemData, and the row only mirrors it.
 */
namespace Hushfoot.Game;

/// <summary>One mission's row: name, goal, progress and the reward, which it pays on "Get" or points the way on "ToFinish".</summary>
public sealed class MissionElement : Component
{
    public const string IconFolder = "UI/Textures/";

    public MissionItemData _mMData = null!;
    public Label _mTextName = null!;
    public Label _mTextDesc = null!;
    public UiImage _mImgIcon = null!;
    public Label _mTextPro = null!;
    public UiImage _mImgPro = null!;
    public Button _mBtnGet = null!;
    public Label _mTextRewar = null!;
    public Label _mTextGet = null!;
    public SceneObject _mGoGetEff = null!;
    public SceneObject _mGoGot = null!;
    public Button _mBtnToFinish = null!;
    public Label mToFinishGoldNum = null!;
    public MissionPanel missionPanel = null!;

    public void SetData(MissionItemData data)
    {
        _mMData = data;
        UpdateSelf();
    }

    public void UpdateSelf()
    {
        // The row listens for mission updates from OnCreate on, so this can run before the panel
        // has given it a mission.
        if (_mMData is not { } mission)
            return;
        _mImgIcon.Sprite = Resources.Find<Sprite>(IconFolder + mission.icon);
        // missionName is a format string: {0} in it, if present, becomes the target count.
        _mTextName.Text = string.Format(CultureInfo.InvariantCulture, mission.missionName, mission.maxTargetNum);
        _mTextDesc.Text = mission.missionDesc;
        _mTextPro.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", mission.curTargetNum, mission.maxTargetNum);
        // The cast keeps this from being integer division: 3 of 4 gives 0.75, not 0. A target of
        // zero shows a full bar instead of dividing by zero.
        _mImgPro.FillAmount = mission.maxTargetNum > 0 ? (float)mission.curTargetNum / mission.maxTargetNum : 1;
        string reward = mission.reward.ToString(CultureInfo.InvariantCulture);
        _mTextRewar.Text = reward;
        mToFinishGoldNum.Text = reward;

        bool isGot = mission.isGot == 1;
        // Just one of the three states is shown. At 2 of 5 it is ToFinish, at 5 of 5 it is Get
        // with its effect, and once isGot is 1 it is the Geted mark, whatever the count.
        bool isBelow = !isGot && mission.curTargetNum < mission.maxTargetNum;
        _mGoGot.IsActive = isGot;
        _mBtnToFinish.Owner.IsActive = isBelow;
        _mBtnGet.Owner.IsActive = !isGot && !isBelow;
        _mBtnGet.Interactable = true;
        _mGoGetEff.IsActive = !isGot && !isBelow;
        _mTextGet.Color = Color.White;
    }

    /// <summary>
    /// The claim. It pays only a mission that can still be claimed, and only through this row's own panel: with two panels
    /// open, or two quick taps, the coins still come once.
    /// </summary>
    public void OnGetHander()
    {
        if (_mMData is not { isCanGet: true } mission)
            return;
        int reward = mission.reward;
        string name = mission.missionName;
        // Marked before the broadcast below, because the listeners redraw from this data and must
        // find the mission already claimed.
        mission.isGot = 1;
        missionPanel.OnRewardHandler(reward);
        GameApplication.Instance.OrvexAnalyticsCustom("mission", new Dictionary<string, object?> { ["name"] = name, ["gold"] = reward });
        EventManager.Instance.Brocast(GameEvent.GAME_EVENT_MISSION_UPDATE);
    }

    /// <summary>Sends the player where the mission is done: the store for spending and videos, the level for the rest.</summary>
    public void OnToFinishClick()
    {
        // The status change at the end of this method also asks the panel to close; the panel
        // ignores that second request because it is already closing.
        missionPanel.OnCloseClick();
        if (_mMData.GetMissionTargetType() is MissionManager.MissionTargetType.WatchVideoCount
            or MissionManager.MissionTargetType.UseCoinCount or MissionManager.MissionTargetType.UnLockSurface)
        {
            StorePanel.Open();
            return;
        }

        bool isChallenge = LevelManager.Instance.GetGameMode() == LevelManager.GameMode.ChallengeMode;
        DownButtonLayer.ChangeButtonStatus(isChallenge ? DownButtonLayer.ButtonStatus.ChallengeGame : DownButtonLayer.ButtonStatus.NormalGame);
    }

    protected override void OnCreate()
    {
        _mTextName = Owner.Get<Label>("MissonName");
        _mTextDesc = Owner.Get<Label>("MissonDes");
        _mImgIcon = Owner.Get<UiImage>("Image");
        var progress = Owner.GetDescendant("progressLayer").GetDescendant("progress1");
        _mTextPro = progress.Get<Label>("num");
        _mImgPro = progress.Get<UiImage>("progress2");
        _mBtnGet = Owner.Get<Button>("Get");
        _mTextRewar = _mBtnGet.Owner.Get<Label>("num");
        _mTextGet = _mBtnGet.Owner.Get<Label>("@ui:MissonGet");
        _mGoGetEff = _mBtnGet.Owner.GetDescendant("CanGetEffect");
        _mGoGot = Owner.GetDescendant("Geted");
        _mBtnToFinish = Owner.Get<Button>("ToFinish");
        mToFinishGoldNum = _mBtnToFinish.Owner.Get<Label>("num");
        ScreenButtons.Bind(_mBtnGet.Owner, OnGetHander);
        ScreenButtons.Bind(_mBtnToFinish.Owner, OnToFinishClick);
        EventManager.Instance.AddListener(GameEvent.GAME_EVENT_MISSION_UPDATE, UpdateSelf);
        PithUtils.AutoSetLabel(Owner);
    }

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(GameEvent.GAME_EVENT_MISSION_UPDATE, UpdateSelf);
}
