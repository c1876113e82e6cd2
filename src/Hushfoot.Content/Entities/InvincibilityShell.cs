namespace Hushfoot.Content;

/// <summary>Puts the hero's shield away in the very frame in which it stops protecting.</summary>
internal sealed class InvincibilityShell : Component
{
    private Player hero = null!;

    protected override void OnCreate() => hero = Owner.FindInParents<Player>()!;

    protected override void OnLateUpdate()
    {
        if (!hero.isInvincible)
            Owner.IsActive = false;
    }
}
