/*
 * Ends the run animation and zeroes the body's velocity; its updates do nothing.
 */
namespace Hushfoot.Game;

public sealed class IdleState : ActorState
{
    public override ActorStateType StateType => ActorStateType.Idle;

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Move", false);
        actor.StopMove();
    }
}
