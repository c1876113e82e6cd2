namespace Hushfoot.Content;

/// <summary>Makes the hero's shield flicker as it runs out, and puts it away in the very frame in which it stops protecting.</summary>
internal sealed class InvincibilityShell : Component
{
    private const float GrowSeconds = 0.25f;
    private const float WarningSeconds = 1.25f;
    private const float FlickersPerSecond = 4;

    private Player hero = null!;
    private MeshRenderer bubble = null!;
    private float age;

    protected override void OnCreate() => (hero, bubble) = (Owner.FindInParents<Player>()!, Owner.Get<MeshRenderer>());

    protected override void OnEnable() => age = 0;

    protected override void OnLateUpdate()
    {
        age += Time.DeltaTime;
        float warned = MathF.Max(0, age - (hero.invincibleTime - WarningSeconds));
        bubble.Alpha = 0.65f + 0.35f * MathF.Cos(warned * FlickersPerSecond * MathF.Tau);
        Owner.LocalScale = new Vector3(Ease.OutBack.Apply(age / GrowSeconds));
        if (!hero.isInvincible)
            Owner.IsActive = false;
    }
}
