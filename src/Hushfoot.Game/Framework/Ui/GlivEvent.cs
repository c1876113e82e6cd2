/*
 * Passes each callback on to the event of the matching name, so that other components can
 * subscribe without implementing the listener interfaces. GlivDrag, for one, builds its dragging
 * on these events. The class keeps no state beyond its subscribers, and a callback without any
 * does nothing.
 */
namespace Hushfoot.Game;

/// <summary>
/// Turns the pointer and focus callbacks of a UI element into events; those of the focus carry the element. A finger has no
/// wheel and no direction keys, so the engine itself never calls <see cref="OnScroll"/> or <see cref="OnMove"/>.
/// </summary>
public sealed class GlivEvent : UiElement, IPressListener, IClickListener, IHoverListener, IDragListener, IDropListener, IFocusListener
{
    public delegate void EventParam<T>(T data);

    public event EventParam<PointerEvent>? onPointerDown;
    /// <summary>
    /// GlivDrag ends its drag on this event and not on onEndDrag, so it also hears of a lift
    /// without a drag.
    /// </summary>
    public event EventParam<PointerEvent>? onPointerUp;
    public event EventParam<PointerEvent>? onPointerClick;
    public event EventParam<PointerEvent>? onPointerEnter;
    public event EventParam<PointerEvent>? onPointerExit;
    public event EventParam<PointerEvent>? onInitializePotentialDrag;
    /// <summary>
    /// GlivDrag stores its starting point here and measures the first onDrag against it, so this
    /// has to be raised before onDrag.
    /// </summary>
    public event EventParam<PointerEvent>? onBeginDrag;
    public event EventParam<PointerEvent>? onDrag;
    public event EventParam<PointerEvent>? onEndDrag;
    public event EventParam<PointerEvent>? onDrop;
    public event EventParam<PointerEvent>? onScroll;
    public event EventParam<Vector2>? onMove;
    /// <summary>
    /// The focus callbacks have no argument, so the handler receives Owner and can serve several
    /// elements.
    /// </summary>
    public event EventParam<SceneObject>? onSelect;
    public event EventParam<SceneObject>? onDeselect;
    public event EventParam<SceneObject>? onUpdateSelected;
    public event EventParam<SceneObject>? onSubmit;
    public event EventParam<SceneObject>? onCancel;

    /// <summary>
    /// Being public, these methods can also be called from code, which raises the event just as a
    /// real touch does.
    /// </summary>
    public void OnPointerDown(PointerEvent data) => onPointerDown?.Invoke(data);

    public void OnPointerUp(PointerEvent data) => onPointerUp?.Invoke(data);

    public void OnPointerClick(PointerEvent data) => onPointerClick?.Invoke(data);

    public void OnPointerEnter(PointerEvent data) => onPointerEnter?.Invoke(data);

    public void OnPointerExit(PointerEvent data) => onPointerExit?.Invoke(data);

    public void OnInitializePotentialDrag(PointerEvent data) => onInitializePotentialDrag?.Invoke(data);

    public void OnBeginDrag(PointerEvent data) => onBeginDrag?.Invoke(data);

    public void OnDrag(PointerEvent data) => onDrag?.Invoke(data);

    public void OnEndDrag(PointerEvent data) => onEndDrag?.Invoke(data);

    public void OnDrop(PointerEvent data) => onDrop?.Invoke(data);

    public void OnScroll(PointerEvent data) => onScroll?.Invoke(data);

    public void OnMove(Vector2 direction) => onMove?.Invoke(direction);

    public void OnSelect() => onSelect?.Invoke(Owner);

    public void OnDeselect() => onDeselect?.Invoke(Owner);

    public void OnUpdateSelected() => onUpdateSelected?.Invoke(Owner);

    public void OnSubmit() => onSubmit?.Invoke(Owner);

    public void OnCancel() => onCancel?.Invoke(Owner);

    /// <summary>
    /// The interface names this callback differently from the public method, so it is implemented
    /// explicitly and forwarded. The three focus callbacks below are bridged in the same way, and
    /// either route raises the same event once.
    /// </summary>
    void IDragListener.OnDragPossible(PointerEvent data) => OnInitializePotentialDrag(data);

    void IFocusListener.OnFocusGained() => OnSelect();

    void IFocusListener.OnFocusLost() => OnDeselect();

    void IFocusListener.OnFocusedUpdate() => OnUpdateSelected();
}
