/*
 * Connects the on-screen stick to the hero's mover. TakeJoystick finds the panel and subscribes
 * the handlers, which store facing and strength for the physics step and switch between Idle and
 * Move. They also swap friction, so that the hero slides while steered and grips when let go.
 * ReleaseJoystick undoes the subscriptions when the actor is destroyed.
 */
namespace Hushfoot.Game;

public sealed partial class PlayerActor
{
    public const string SlidingMaterial = "Physic Material/PlayerNoFrictionPhysicMaterial";
    public const string StandingMaterial = "Physic Material/PlayerPhysicMaterial";

    private CapsuleCollider playerCollider = null!;
    private SceneObject navGo = null!;
    private SceneObject navCircle = null!;

    public HandlePanel sHandlePanel { get; private set; } = null!;

    public void HandleMoveStart()
    {
        navGo.IsActive = true;
        navCircle.LocalPosition = Vector3.Zero;
        SetGrip(false);
    }

    public void HandleMoveAngle(Quaternion facing)
    {
        // Without a Player the pattern fails, so in the idle scene the scene's name alone permits
        // walking. The facing below is stored in either case.
        bool canWalk = player is { IsRealStart: true }
            && _stateType is not (ActorStateType.Die or ActorStateType.Reborn or ActorStateType.Success);
        if (canWalk || Scenes.ActiveName == HandlePanel.IdleSceneName)
            TransState(ActorStateType.Move);
        PlayerAnger = facing;
    }

    public void HandleMoveInfo(Quaternion facing, float ratio)
    {
        navCircle.LocalPosition = new Vector3(ratio, 0, 0);
        // MoveTo multiplies the walking speed by this, so 0.5 asks for half of it.
        touchSpeedScale = ratio;
    }

    public void HandleMoveEnd()
    {
        // Only Move gives way to Idle. Player also calls this after entering Die or Cannon, and
        // those states must survive.
        if (_stateType == ActorStateType.Move)
            TransState(ActorStateType.Idle);
        navCircle.LocalPosition = Vector3.Zero;
        navGo.IsActive = false;
        SetGrip(true);
    }

    /// <summary>With grip the hero stands still and platforms carry it; without, it slides along walls.</summary>
    public void SetGrip(bool hasGrip) =>
        playerCollider.Material = Resources.Load<FrictionMaterial>(hasGrip ? StandingMaterial : SlidingMaterial);

    private void TakeJoystick()
    {
        playerCollider = Owner.Get<CapsuleCollider>();
        navGo = Owner.GetDescendant("nav");
        navCircle = Owner.GetDescendant("navCircle");
        // Needs playerCollider, so it follows the lookup.
        SetGrip(true);

        sHandlePanel = Scenes.Get("Canvas").Get<HandlePanel>("HandlePanel");
        sHandlePanel.OnMoveStart += HandleMoveStart;
        sHandlePanel.OnMoveAngle += HandleMoveAngle;
        sHandlePanel.OnMoveEnd += HandleMoveEnd;
        sHandlePanel.OnMoveInfo += HandleMoveInfo;
        sHandlePanel.Owner.IsActive = true;
    }

    private void ReleaseJoystick()
    {
        if (!sHandlePanel.IsAlive())
            return;
        sHandlePanel.OnMoveStart -= HandleMoveStart;
        sHandlePanel.OnMoveAngle -= HandleMoveAngle;
        sHandlePanel.OnMoveEnd -= HandleMoveEnd;
        sHandlePanel.OnMoveInfo -= HandleMoveInfo;
        // Comes after the handlers are removed, so that nothing the cancelling raises reaches an
        // actor being destroyed.
        sHandlePanel.CancelTouch(true);
    }
}
