/*
 * Holds the Shot flag up from entry to exit, clearing Success and Move first, while updates go on
 * calling the actor's Move.
 */
namespace Hushfoot.Game;

public sealed class CannonState : ActorState
{
    public override ActorStateType StateType => ActorStateType.Cannon;

    public override void Update() => _actor?.Move();

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Success", false);
        SetFlag("Move", false);
        SetFlag("Shot", true);
    }

    protected override void OnExit(Actor actor) => SetFlag("Shot", false);
}
