/*
 * Lowers Die on entry, then polls the animator and passes to Idle once "player@Reborn" is no
 * longer playing.
 */
namespace Hushfoot.Game;

public sealed class RebornState : ActorState
{
    public override ActorStateType StateType => ActorStateType.Reborn;

    public override void Update()
    {
        // A missing animator gives null, which also counts as finished.
        if (_actor is { } actor && actor._animator?.State != "player@Reborn")
            actor.TransState(ActorStateType.Idle);
    }

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Die", false);
        SetFlag("Move", false);
    }
}
