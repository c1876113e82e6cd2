namespace Hushfoot.Game;

/// <summary>The notice that a mission has reached its goal. A tap on it opens the missions; its own clip removes it.</summary>
public sealed class GetMissionPop : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/GetMissionPopup";

    private const string ClickKey = "mission";
    private const float Debounce = 0.5f;
    private const string AchievementLabel = "@ui:achievement";
    private const string DailyLabel = "@ui:dailymisson";
    private const string NoticeKey = "ui:MissionNotice";

    private static readonly Vector2 Place = new(0, 100);

    public UiImage m_MissionImage = null!;
    public Label m_MissionText = null!;
    public string name = "";

    /// <summary>Nothing without the second canvas, which only the level scene has.</summary>
    public static GetMissionPop? ShowGetMissionPopup(string itemKey) => Scenes.Find("Canvas2") is { } canvas
        ? PanelManager.Create<GetMissionPop>(
            TemplatePath,
            canvas,
            popup =>
            {
                popup.Owner.Get<UiRect>().AnchoredPosition = Place;
                popup.Init(itemKey);
            })
        : null;

    public void Init(string itemKey)
    {
        PithUtils.AutoSetLabel(Owner);
        m_MissionImage = Owner.Get<UiImage>("MissionImage");
        m_MissionText = Owner.Get<Label>("MissionText");

        // The model asks only for keys that it holds; a stray one leaves the notice blank rather than wrong.
        if (MissionManager.Instance.Find(itemKey) is not { } mission)
            return;
        m_MissionImage.Sprite = Resources.Find<Sprite>(MissionElement.IconFolder + mission.icon);
        m_MissionText.Text = mission.missionDesc;
        string kind = mission.isAchievement ? AchievementLabel : DailyLabel;
        ScreenButtons.SetShown(Owner, "achievement", mission.isAchievement);
        ScreenButtons.SetShown(Owner, "dailymisson", !mission.isAchievement);
        name = string.Format(CultureInfo.InvariantCulture, mission.missionName, mission.maxTargetNum);
        ScreenButtons.SetText(Owner, kind, StringTemplate.Format(NoticeKey, StringTemplate.TextOf(kind), name));
    }

    public void OnMissionClick()
    {
        if (!PithUtils.CanClick(ClickKey, Debounce))
            return;
        GameApplication.Instance.AnalyticsCustom("missionPopClick", "key", name);
        MissionPanel.Show();
    }

    protected override void SuperOnAwake()
    {
        ScreenButtons.Bind(Owner, "Open", OnMissionClick);
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
    }
}
