namespace Hushfoot.Game;

/// <summary>The names that travel on the <see cref="EventManager"/>. They carry no argument unless they say so.</summary>
public static class GameEvent
{
    public const string GAME_EVENT_WATHCHED_VIDEO = "game_event_watched_video";
    public const string GAME_EVENT_SUBLEVEL_FINISH = "game_event_sublevel_finish";
    public const string GAME_EVENT_FINISHED_LEVEL = "game_event_finished_level";
    public const string GAME_EVENT_FINISHED_LEVEL_MISSION = "game_event_finished_level_mission";
    public const string GAME_EVENT_USE_COIN = "game_event_use_coin";
    public const string GAME_EVENT_ADD_COIN = "game_event_add_coin";
    public const string GAME_EVENT_MISSION_UPDATE = "game_event_mission_update";
    public const string GAME_EVENT_UNLOCK_SURFACE = "game_event_unlock_surface";

    /// <summary>Carries the number of guards.</summary>
    public const string GAME_EVENT_KILL_GUARD = "game_event_kill_guard";

    /// <summary>Carries the number of coins.</summary>
    public const string GAME_EVENT_REWARD_COIN = "game_event_reward_coin";
}
