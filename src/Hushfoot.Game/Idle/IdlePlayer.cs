namespace Hushfoot.Game;

/// <summary>The hero of the idle scene: the joystick steers it through the level's own actor states, and no touch costs a life.</summary>
public sealed class IdlePlayer : Component
{
    public SceneObject navGo = null!;
    public SceneObject navCircle = null!;
    public PhysicsBody rb = null!;
    public PlayerActor playerActor = null!;

    /// <summary>The worn body's animator, which the dressing hands over whenever it swaps the body.</summary>
    public Animator? mAnimator;

    protected override void OnCreate()
    {
        rb = Owner.Get<PhysicsBody>();
        Owner.Euler = new Vector3(0, -90, 0);
        navGo = Owner.GetDescendant("nav");
        navCircle = Owner.GetDescendant("navCircle");
        navGo.IsActive = false;
        playerActor = Owner.Get<PlayerActor>();
        playerActor._uid = Owner.Id;
    }

    protected override void OnStart()
    {
        ActorManager.Instance._actorDic[playerActor._uid] = playerActor;
        playerActor.Enabled = true;
        playerActor.sHandlePanel.Enabled = true;
        GameManager.Instance.SetCurrentPlayerToClothCamera(Owner);
    }

    protected override void OnDestroy() => ActorManager.Instance?._actorDic.Remove(playerActor._uid);
}
