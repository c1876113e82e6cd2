/*
 * Raises LevelOut along with Success; unlike SuccessState, it does not call Move on updates.
 */
namespace Hushfoot.Game;

public sealed class SuccessLeaveState : ActorState
{
    public override ActorStateType StateType => ActorStateType.SuccessLeave;

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Success", true);
        SetFlag("Move", false);
        SetFlag("Shot", false);
        SetFlag("LevelOut", true);
    }
}
