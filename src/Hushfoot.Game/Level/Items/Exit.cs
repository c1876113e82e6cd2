namespace Hushfoot.Game;

/// <summary>The way out. The hero notices it by its tag, and the hub hides it while stars remain.</summary>
public sealed class Exit : ObjectBase
{
    private Animator animator = null!;

    public void Finish()
    {
        animator.SetBool("Finish", true);
        GameApplication.Instance.TapticImpact(KelApplication.TapticImpactType.Heavy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Owner.Get<Animator>();
    }
}
