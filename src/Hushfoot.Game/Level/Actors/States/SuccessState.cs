/*
 * Raises Success and clears Move and Shot, while updates still call the actor's Move.
 */
namespace Hushfoot.Game;

public sealed class SuccessState : ActorState
{
    public override ActorStateType StateType => ActorStateType.Success;

    public override void Update() => _actor?.Move();

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Success", true);
        SetFlag("Move", false);
        SetFlag("Shot", false);
    }
}
