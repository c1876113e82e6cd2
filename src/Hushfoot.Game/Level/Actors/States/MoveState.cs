/*
 * Calls the actor's Move on every update, and switches the run flag, dust and ring on at entry;
 * exit stops the dust and ring but leaves the actor's own Move flag to the next state.
 */
namespace Hushfoot.Game;

public sealed class MoveState : ActorState
{
    public override ActorStateType StateType => ActorStateType.Move;

    public override void Update() => _actor?.Move();

    protected override void OnEnter(Actor actor)
    {
        SetFlag("Move", true);
        Dust(actor)?.Play();
        Ring(actor)?.SetBool("Move", true);
    }

    protected override void OnExit(Actor actor)
    {
        Dust(actor)?.Stop();
        Ring(actor)?.SetBool("Move", false);
    }

    private static ParticleSystem? Dust(Actor actor) => actor.Owner.FindDescendant("PlayerTail")?.Find<ParticleSystem>();

    private static Animator? Ring(Actor actor) => actor.Owner.FindDescendant("circleLayer")?.Find<Animator>();
}
