namespace Hushfoot.Game;

/// <summary>Fills the "@" labels of its object when it is created.</summary>
public sealed class AutoLanguage : Component
{
    protected override void OnCreate() => PithUtils.AutoSetLabel(Owner);
}
