/*
 * Keeps the marker on the missions' tab in step with MissionManager and opens the mission panel on
 * a click. OnCreate finds the parts and sets the marker once, then listens for
 * GAME_EVENT_MISSION_UPDATE, which a MissionElement broadcasts on a claim, so the marker goes out
 * when nothing is left to collect. OnDestroy removes that listener.
 */
namespace Hushfoot.Game;

/// <summary>The missions' tab: its marker lights while any mission can be claimed.</summary>
public sealed class MissionBtn : Component
{
    public const string NewParameter = "New";

    private const string ClickKey = "mission";
    private const float Debounce = 0.5f;

    public SceneObject newGo = null!;
    public Animator? animator;

    private static MissionManager Missions => MissionManager.Instance;

    public void CheckShowNew()
    {
        bool canGet = Missions.CanGetRewardByMissionType(MissionManager.MissionType.Achievement)
            || Missions.CanGetRewardByMissionType(MissionManager.MissionType.Daily);
        // A tab whose animator has no such parameter shows its marker alone.
        if (animator?.Graph.HasParameter(NewParameter) == true)
            animator.SetBool(NewParameter, canGet);
        newGo.IsActive = canGet;
    }

    public void OnClothClick()
    {
        if (!PithUtils.CanClick(ClickKey, Debounce))
            return;
        // Mission is the one status a MissionPanel does not close on, so the panel just shown
        // stays open through the status change below.
        MissionPanel.Show();
        DownButtonLayer.ChangeButtonStatus(DownButtonLayer.ButtonStatus.Mission);
    }

    protected override void OnCreate()
    {
        newGo = Owner.GetDescendant("new");
        animator = Owner.Find<Animator>();
        CheckShowNew();
        EventManager.Instance.AddListener(GameEvent.GAME_EVENT_MISSION_UPDATE, CheckShowNew);
    }

    protected override void OnStart() => Owner.Get<Button>().Clicked += OnClothClick;

    protected override void OnDestroy() => EventManager.Instance?.RemoveListener(GameEvent.GAME_EVENT_MISSION_UPDATE, CheckShowNew);
}
