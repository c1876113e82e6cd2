/*
 * Passes a click, which Control reports only while interactable, to the event's subscribers.
 */
namespace Hushfoot.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
