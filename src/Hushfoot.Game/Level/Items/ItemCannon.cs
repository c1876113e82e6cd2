namespace Hushfoot.Game;

/// <summary>Takes the hero in and fires it along its right axis. Its clip sets the timing.</summary>
public sealed class ItemCannon : ItemBase
{
    private Player? mPlayer;
    private Animator animator = null!;
    private Collider cannonCollider = null!;
    private SceneObject shootparticleGo = null!;

    public void SetDirection(float rotationY) => Owner.Euler = new Vector3(0, rotationY, 0);

    public void TriggerCannon(Player player)
    {
        cannonCollider.Enabled = false;
        mPlayer = player;
        animator.SetTrigger("Shot");
    }

    public void Shot()
    {
        mPlayer!.Shot();

        // Off and on again, so that every shot has its puff.
        shootparticleGo.IsActive = false;
        shootparticleGo.IsActive = true;
        SampleSound2D.PlayEffect("Cannon");
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Light);
        Mission.OnLevelMissionUseCannon?.Invoke();
    }

    public void ShotEnd() => cannonCollider.Enabled = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Owner.Get<Animator>();
        cannonCollider = Owner.Get<CapsuleCollider>();
        shootparticleGo = Owner.GetDescendant("shootparticle");
    }
}
