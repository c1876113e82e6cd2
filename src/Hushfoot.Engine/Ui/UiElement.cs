namespace Hushfoot.Engine;

/// <summary>A component that needs a rectangle. It gives its object one if there is none.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect { get; private set; } = null!;

    protected internal override void OnAttach() => Rect = Owner.GetOrAdd<UiRect>();
}
