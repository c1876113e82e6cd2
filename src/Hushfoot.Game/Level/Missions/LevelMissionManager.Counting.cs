/*
 * Turns what happens in the level into the running count of the current mission. Handlers attached
 * at creation either add one or note that the hero is near a guard or on a moving ground, and
 * OnUpdate adds up time and distance with the help of those notes. The sum goes into
 * CurrentFinishNum, and OnLevelMissionValueChange tells listeners to read it again. Nothing is
 * counted before StartMission, which also clears both notes.
 */
namespace Hushfoot.Game;

// The level's objects raise these events whether or not a mission cares.
public sealed partial class LevelMissionManager
{
    private const float SecondsPerNotice = 1;
    private const float DistancePerNotice = 0.5f;

    public ED_Void? OnLevelMissionKillGuard;
    public ED_Void? OnLevelMissionGroundBreak;
    public ED_Void? OnLevelMissionStayWithGuardEnter;
    public ED_Void? OnLevelMissionStayWithGuardExit;
    public ED_Void? OnLevelMissionUseCannon;
    public ED_Void? OnLevelMissionTriggerSwitch;
    public ED_Void? OnLevelMissionTrans;
    public ED_Void? OnLevelMissionSpikeTrigger;
    public ED_Void? OnLevelMissionMoveGroundEnter;
    public ED_Void? OnLevelMissionMoveGroundExit;

    private bool isStayWithGuard;
    private bool isStayInMoveGround;
    private SceneObject? playerGo;
    private Vector3 prevPlayerPos;
    private float updateTempTime;
    private float updateTempDistance;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnLevelMissionKillGuard += During(MissionType.KillGuardCount, CountOne);
        OnLevelMissionGroundBreak += During(MissionType.GroundBreakCount, CountOne);
        OnLevelMissionUseCannon += During(MissionType.UseCannonCount, CountOne);
        OnLevelMissionTriggerSwitch += During(MissionType.TriggerSwitchCount, CountOne);
        OnLevelMissionTrans += During(MissionType.TransCount, CountOne);
        OnLevelMissionSpikeTrigger += During(MissionType.SpikeTriggerCount, CountOne);
        OnLevelMissionStayWithGuardEnter += During(MissionType.StayWithGuardTime, () => SetNearGuard(true));
        OnLevelMissionStayWithGuardExit += During(MissionType.StayWithGuardTime, () => SetNearGuard(false));
        OnLevelMissionMoveGroundEnter += During(MissionType.InMoveGroundMoveDistance, BeginRide);
        OnLevelMissionMoveGroundExit += During(MissionType.InMoveGroundMoveDistance, () => isStayInMoveGround = false);
    }

    protected override void OnUpdate()
    {
        if (!IsMissionGoing())
            return;
        switch (CurrentMissionType)
        {
            case MissionType.FinishTime or MissionType.StayWithGuardTime:
                if (CurrentMissionType == MissionType.FinishTime || isStayWithGuard)
                    CurrentFinishNum += Time.DeltaTime;
                // The notice clock also runs while the hero is away from the guard; listeners then
                // read an unchanged number.
                NoticeEvery(SecondsPerNotice, ref updateTempTime, Time.DeltaTime);
                break;
            case MissionType.InMoveGroundMoveDistance when isStayInMoveGround && playerGo.IsAlive():
                float distance = Vector3.Distance(prevPlayerPos, playerGo.Position);
                prevPlayerPos = playerGo.Position;
                CurrentFinishNum += distance;
                NoticeEvery(DistancePerNotice, ref updateTempDistance, distance);
                break;
        }
    }

    /// <summary>
    /// The test runs when the event is raised, not when the handler is attached, so one
    /// subscription serves whatever mission comes later. Events before the start or for another
    /// type are dropped.
    /// </summary>
    private ED_Void During(MissionType type, Action count) => () =>
    {
        if (IsMissionGoing() && CurrentMissionType == type)
            count();
    };

    private void CountOne()
    {
        CurrentFinishNum++;
        OnLevelMissionValueChange?.Invoke();
    }

    /// <summary>
    /// Spares listeners a call in each frame. With a period of 1, 0.98 plus 0.04 gives a notice and
    /// the surplus 0.02 is dropped, while CurrentFinishNum keeps the full sum.
    /// </summary>
    private void NoticeEvery(float period, ref float sinceNotice, float amount)
    {
        sinceNotice += amount;
        if (sinceNotice < period)
            return;
        OnLevelMissionValueChange?.Invoke();
        sinceNotice = 0;
    }

    private void SetNearGuard(bool isNear)
    {
        isStayWithGuard = isNear;
        Log.Info(isNear ? "Stay With Guard" : "Leave Guard");
    }

    private void BeginRide()
    {
        // Taking the start point here keeps the walk between two rides out of the distance. Zero
        // is not measured from, as OnUpdate needs a living hero.
        prevPlayerPos = playerGo?.Position ?? Vector3.Zero;
        isStayInMoveGround = true;
    }
}
