/*
 * Raises Die and keeps calling Move; leaving does not lower Die, which RebornState does on entry.
 */
namespace Hushfoot.Game;

public sealed class DieState : ActorState
{
    public override ActorStateType StateType => ActorStateType.Die;

    public override void Update() => _actor?.Move();

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Die", true);
        SetFlag("Move", false);
    }
}
