/*
 * Keys an actor's states in _actorStateDic, where TransState looks them up.
 */
namespace Hushfoot.Game;

public enum ActorStateType
{
    Idle,
    Move,
    Die,
    Reborn,
    Success,
    SuccessLeave,
    Cannon,
}
