/*
 * Lists the missions of the chosen tab and handles opening, switching and closing. SuperOnAwake
 * wires the parts and selects the daily tab; TabSelect sets mTabType and calls UpdateSelf, which
 * fills rows from the matching MissionManager list. Both tabs share the rows in _mItemList, so a
 * row belongs to a position and not to a mission. Rows call back into the panel to fly coins or to
 * close it. Closing plays the out clip, and the panel is destroyed through the animation event
 * callback.
 */
namespace Hushfoot.Game;

/// <summary>
/// The missions, on a daily tab and an achievement tab, one row each. Rows are made as needed and kept between the tabs.
/// It closes when any tab of the bar but its own is chosen.
/// </summary>
public sealed class MissionPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/MissonPanel";
    public const string ElementPath = "UI/Prefabs/MissonElement";
    public const string InState = "MissonPanel@In";
    public const string OutState = "MissonPanel@Out";

    private const string CanGetName = "CanGet";
    private const string SelectedName = "Selected";

    public Animator mAnimator = null!;
    public SceneObject mTabLayer = null!;
    public Button mBtnMission = null!;
    public Button mBtnAchievement = null!;
    public SceneObject mDailyCanGet = null!;
    public SceneObject mAchieveCanGet = null!;
    public SceneObject mMissionSelectGo = null!;
    public SceneObject mAchievementSelectGo = null!;
    public CoinUI coinUI = null!;
    public MissionManager.MissionType mTabType = MissionManager.MissionType.Daily;

    private readonly List<MissionElement> _mItemList = [];
    private SceneObject content = null!;
    private bool isClosing;

    private static MissionManager Missions => MissionManager.Instance;

    public IReadOnlyList<MissionElement> Rows => _mItemList;

    public static MissionPanel Show() => PanelManager.Create<MissionPanel>(TemplatePath, Scenes.Find("Canvas"));

    public void OnCloseClick()
    {
        // The mask, the close button, a row's ToFinish and a status change of the bar can all
        // arrive here. The first one wins; a later one must not start the out clip again.
        if (isClosing)
            return;
        isClosing = true;
        SetBlocksRaycasts(false);
        mAnimator.Play(OutState);
    }

    public void OnMissionTabClick()
    {
        TabReset();
        TabSelect(mBtnMission, true);
    }

    public void OnAchievementClick()
    {
        TabReset();
        TabSelect(mBtnAchievement, true);
    }

    /// <param name="withAni">Kept for the tab clicks; the switch has no animation.</param>
    public void TabSelect(Button clickTab, bool withAni)
    {
        TabReset();
        // The chosen tab cannot be pressed again until TabReset, on the next switch, makes both
        // buttons interactable.
        clickTab.Interactable = false;
        bool isDaily = clickTab == mBtnMission;
        // Must be set before UpdateSelf, which picks the list to show by it.
        mTabType = isDaily ? MissionManager.MissionType.Daily : MissionManager.MissionType.Achievement;
        (isDaily ? mMissionSelectGo : mAchievementSelectGo).IsActive = true;
        UpdateSelf();
    }

    public void TabReset()
    {
        mMissionSelectGo.IsActive = false;
        mAchievementSelectGo.IsActive = false;
        foreach (var row in _mItemList)
            row.Owner.IsActive = false;
        mBtnMission.Interactable = true;
        mBtnAchievement.Interactable = true;
    }

    public void UpdateSelf()
    {
        UpdateCanGetTag();
        var missions = mTabType == MissionManager.MissionType.Daily ? Missions.DailyMissions : Missions.Achievements;
        for (int i = 0; i < missions.Count; i++)
        {
            // As i rises by one, the list is at most one row short here. With 3 rows and 5
            // missions, rows are added at i = 3 and i = 4.
            if (i == _mItemList.Count)
                _mItemList.Add(MakeRow());
            var row = _mItemList[i];
            row.Owner.IsActive = true;
            // A reused row may still hold a mission of the other tab, so its data is replaced
            // before it redraws.
            row._mMData = missions[i];
            row.UpdateSelf();
        }

        // Rows past the end are hidden, not destroyed: with 5 rows and 3 missions, rows 3 and 4
        // wait for a longer list.
        for (int i = missions.Count; i < _mItemList.Count; i++)
            _mItemList[i].Owner.IsActive = false;
    }

    public void UpdateCanGetTag()
    {
        mAchieveCanGet.IsActive = Missions.CanGetRewardByMissionType(MissionManager.MissionType.Achievement);
        mDailyCanGet.IsActive = Missions.CanGetRewardByMissionType(MissionManager.MissionType.Daily);
    }

    /// <summary>Flies the coins of a claim made on this panel's own row.</summary>
    public void OnRewardHandler(int num) => coinUI.CoinFly(Owner, num, false);

    public void OnMissUpdateHandler()
    {
        UpdateCanGetTag();
        // Each row hears the same event and redraws its own mission. On the achievement tab the
        // rows are also matched to the list again, so a row takes a new mission if the list has
        // changed.
        if (mTabType == MissionManager.MissionType.Achievement)
            UpdateSelf();
    }

    public void OnButtonStatusChange(DownButtonLayer.ButtonStatus status)
    {
        if (status != DownButtonLayer.ButtonStatus.Mission)
            OnCloseClick();
    }

    protected override void SuperOnAwake()
    {
        coinUI = CoinUI.ShowCoinUI();
        coinUI.Show();
        ScreenButtons.Bind(Owner, "Mask", OnCloseClick);
        ScreenButtons.Bind(Owner, "Close", OnCloseClick);
        mAnimator = Owner.Get<Animator>();
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += DirectDestroy;
        SampleSound2D.PlayEffect("UIIn");
        // Rows are parented to content, and TabSelect compares against the buttons that InitTab
        // finds, so both must be ready before TabSelect below.
        content = Owner.GetDescendant("Content2");
        InitTab();
        PithUtils.AutoSetLabel(Owner);
        TabSelect(mBtnMission, false);
        EventManager.Instance.AddListener(GameEvent.GAME_EVENT_MISSION_UPDATE, OnMissUpdateHandler);
        DownButtonLayer.OnButtonChangeEvent += OnButtonStatusChange;
    }

    protected override void SuperOnStart()
    {
    }

    protected override void OnDestroy()
    {
        EventManager.Instance?.RemoveListener(GameEvent.GAME_EVENT_MISSION_UPDATE, OnMissUpdateHandler);
        // The event belongs to the type and outlives the panel; left subscribed, a destroyed panel
        // would still be called on the next status change.
        DownButtonLayer.OnButtonChangeEvent -= OnButtonStatusChange;
        DownButtonLayer.PanelClosed(DownButtonLayer.ButtonStatus.Mission);
    }

    private void InitTab()
    {
        mTabLayer = Owner.GetDescendant("tabLayer");
        (mBtnMission, mDailyCanGet, mMissionSelectGo) = Tab("daily", OnMissionTabClick);
        (mBtnAchievement, mAchieveCanGet, mAchievementSelectGo) = Tab("achievement", OnAchievementClick);
        mBtnAchievement.Owner.IsActive = Missions.HasAchievements();
    }

    private (Button, SceneObject, SceneObject) Tab(string name, ED_Void onClick)
    {
        var tab = mTabLayer.GetDescendant(name);
        ScreenButtons.Bind(tab, onClick);
        // The order matches the button, tag and selection fields that InitTab assigns from this.
        return (tab.Get<Button>(), tab.GetDescendant(CanGetName), tab.GetDescendant(SelectedName));
    }

    private MissionElement MakeRow()
    {
        var row = PithUtils.InstantiatePrefab(ElementPath, content).Add<MissionElement>();
        // Needed before a click, since both of the row's handlers call the panel; the row's own
        // OnCreate does not use it.
        row.missionPanel = this;
        return row;
    }
}
