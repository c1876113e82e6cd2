/*
 * Turns game events into mission progress. InitData calls Subscribe last, once the stored progress
 * is loaded, so events add to the restored number. Each handler passes its kind and an amount to
 * Count, which drops other kinds and hands a change to UpdateMisson to be saved, broadcast and
 * perhaps announced.
 */
namespace Hushfoot.Game;

// Every mission hears every counted event and keeps the ones of its own kind. It goes on counting past its goal and
// after its claim, and stays subscribed for the whole launch.
public sealed partial class MissionItemData
{
    public void OnWathchedHandler() => Count(MissionManager.MissionTargetType.WatchVideoCount, 1);

    public void OnLevelFinishHandler() => Count(MissionManager.MissionTargetType.FinishLevelCount, 1);

    /// <summary>
    /// The amount comes with the event, so one event can add several.
    /// </summary>
    public void OnKillGuardHandler(int killNum) => Count(MissionManager.MissionTargetType.KillGuardCount, killNum);

    /// <summary>
    /// Counts the events, not the coins: spending 100 at once adds 1.
    /// </summary>
    public void OnUseCoinHandler() => Count(MissionManager.MissionTargetType.UseCoinCount, 1);

    public void OnSubLevelFinishHandler() => Count(MissionManager.MissionTargetType.FinishLevelMissionCount, 1);

    public void OnAddCoinHandler() => Count(MissionManager.MissionTargetType.AddCoinCount, 1);

    public void OnSurfaceUnlockHandler() => Count(MissionManager.MissionTargetType.UnLockSurface, 1);

    private void Subscribe()
    {
        var events = EventManager.Instance;
        events.AddListener(GameEvent.GAME_EVENT_WATHCHED_VIDEO, OnWathchedHandler);
        events.AddListener(GameEvent.GAME_EVENT_FINISHED_LEVEL, OnLevelFinishHandler);
        events.AddListener<int>(GameEvent.GAME_EVENT_KILL_GUARD, OnKillGuardHandler);
        events.AddListener(GameEvent.GAME_EVENT_USE_COIN, OnUseCoinHandler);
        events.AddListener(GameEvent.GAME_EVENT_FINISHED_LEVEL_MISSION, OnSubLevelFinishHandler);
        events.AddListener(GameEvent.GAME_EVENT_ADD_COIN, OnAddCoinHandler);
        events.AddListener(GameEvent.GAME_EVENT_UNLOCK_SURFACE, OnSurfaceUnlockHandler);
    }

    private void Count(MissionManager.MissionTargetType type, int amount)
    {
        if (_targetType != (int)type)
            return;
        // Added first, because UpdateMisson saves the number and tests it against the goal: at 9
        // of 10, 3 more give 12 and the pop-up shows.
        _curTargetNum += amount;
        UpdateMisson();
    }
}
