namespace Hushfoot.Engine;

/// <summary>Something to press. It sinks a little under the finger.</summary>
public abstract class Control : UiElement, IPressListener, IClickListener
{
    private const float SinkPerFrame = 0.025f;

    /// <summary>While false, it still stops presses but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether everything from this object down is drawn grey while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>The size at which it is drawn while held; its transform stays free for tweens and clips.</summary>
    public float PressedScale { get; set; } = 1;

    public bool IsPressed { get; private set; }

    internal float DrawnScale { get; private set; } = 1;

    void IPressListener.OnPointerDown(PointerEvent data)
    {
        IsPressed = Interactable;
        OnPress();
    }

    void IPressListener.OnPointerUp(PointerEvent data) => IsPressed = false;

    void IClickListener.OnPointerClick(PointerEvent data)
    {
        if (Interactable)
            OnClick();
    }

    protected internal override void OnUpdate() =>
        DrawnScale = Math.Clamp(IsPressed ? PressedScale : 1, DrawnScale - SinkPerFrame, DrawnScale + SinkPerFrame);

    protected internal override void OnDisable() => (IsPressed, DrawnScale) = (false, 1);

    protected abstract void OnClick();

    protected virtual void OnPress()
    {
    }
}
