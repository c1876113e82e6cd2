/*
 * Lets a piece of ground collapse once and puts it back on request. OnCreate collects the parts
 * and RealStart records the position, so both must run before Reset. TriggerSwitch starts the
 * shake and the timed collapse, which Reset cancels and undoes.
 */
namespace Hushfoot.Game;

/// <summary>Ground that shakes when the hero steps on it and then falls away, until the hero is reborn.</summary>
public sealed class CrashGround : ItemTriggerBase
{
    public const float ShakeSeconds = 1;

    private const float FallSeconds = 1;

    /// <summary>Small enough to slip free of its neighbours.</summary>
    private const float FallingSize = 0.9f;

    private Animator animator = null!;
    private List<BoxCollider> mGroundColliders = [];
    private PhysicsBody rigidbody = null!;
    private Vector3 savePos;
    private int triggerCount;
    private Tween? collapse;

    public override void RealStart()
    {
        base.RealStart();
        savePos = Owner.Position;
    }

    public override void TriggerSwitch()
    {
        // Further triggers would start a second collapse; only Reset arms the ground again.
        if (++triggerCount > 1)
            return;
        Mission.OnLevelMissionGroundBreak?.Invoke();
        animator.Replay("CrashGround@Shake");
        // The ground comes loose at 1 s and is hidden at 2 s, not destroyed, so that Reset can
        // bring it back.
        collapse = Tween.After(ShakeSeconds, () => SetLoose(true))
            .AppendInterval(FallSeconds)
            .AppendCallback(() => Owner.IsActive = false)
            .OwnedBy(Owner);
    }

    public void Reset()
    {
        // Stopped first, or a pending step could loosen or hide the restored ground.
        collapse?.Kill();
        triggerCount = 0;
        SetLoose(false);
        Owner.Position = savePos;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.IsActive = true;
        animator.Play("CrashGround@Idle");
    }

    protected override void OnCreate()
    {
        animator = Owner.Get<Animator>();
        mGroundColliders = [.. Owner.Components.OfType<BoxCollider>().Where(box => !box.IsRayOnly)];
        rigidbody = Owner.Get<PhysicsBody>();
    }

    private void SetLoose(bool isLoose)
    {
        // A kinematic body ignores gravity, so clearing the flag starts the fall.
        rigidbody.IsKinematic = !isLoose;
        foreach (var box in mGroundColliders)
            box.Size = new Vector3(isLoose ? FallingSize : 1);
    }
}
