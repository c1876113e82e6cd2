/*
 * Runs once a frame to handle a press or a move, then a release, then the keyboard. For each kind
 * of event Nearest climbs from the object that was hit to one with a running listener, and Send
 * calls that object's listeners through the logger's guard. Press fills the state that Move and
 * Release rely on, and Release clears it, while focus lasts beyond the press. Listeners receive
 * the same PointerEvent instance each time, so its values change under one that keeps it.
 */
namespace Hushfoot.Engine;

/// <summary>Turns the finger's state in each frame into calls on listeners.</summary>
internal sealed class PointerDispatcher(UiSystem ui, InputState input, Logger log)
{
    private readonly PointerEvent data = new();
    private SceneObject? dragged;
    private SceneObject? entered;
    private SceneObject? focused;

    public SceneObject? Focused
    {
        get => focused;
        set
        {
            if (value == focused)
                return;
            var previous = focused;
            // Set before the calls, so a listener that reads the focus sees the new object, and
            // setting it to that object again does nothing.
            focused = value;
            Send<IFocusListener>(previous, static (listener, _) => listener.OnFocusLost());
            Send<IFocusListener>(value, static (listener, _) => listener.OnFocusGained());
        }
    }

    /// <summary>
    /// A press listener on a distant ancestor wins over a click listener nearer to the hit.
    /// </summary>
    public static SceneObject? PressTargetOf(SceneObject? hit) => Nearest<IPressListener>(hit) ?? Nearest<IClickListener>(hit);

    public void Run()
    {
        // A new press may land far from the last position, and that jump is no movement.
        data.Delta = input.WasPointerPressed ? Vector2.Zero : input.PointerPosition - data.Position;
        data.Position = input.PointerPosition;
        if (input.WasPointerPressed)
            Press();
        else if ((input.IsPointerDown || input.WasPointerReleased) && data.Delta != Vector2.Zero)
            Move();
        // Not an alternative to the branches above: a quick tap can press and release in one
        // frame, and then both run.
        if (input.WasPointerReleased)
            Release();
        // Comes last, so keys go to the object that a press in this frame has focused.
        PassKeys();
    }

    private static SceneObject? Nearest<T>(SceneObject? member)
    {
        for (; member is not null; member = member.Parent)
        {
            for (int i = 0; i < member.Components.Count; i++)
            {
                if (member.Components[i] is { IsRunning: true } and T)
                    return member;
            }
        }

        return null;
    }

    private void Press()
    {
        var hit = ui.HitTest(data.Position);
        data.PressPosition = data.Position;
        data.PressedObject = PressTargetOf(hit);

        // A list scrolls wherever it is grabbed, even by a button that follows drags itself.
        dragged = Nearest<ScrollView>(hit) ?? Nearest<IDragListener>(hit);
        Hover(hit);
        Focused = Nearest<IFocusListener>(hit);
        Send<IPressListener>(data.PressedObject, static (listener, data) => listener.OnPointerDown(data));
        Send<IDragListener>(dragged, static (listener, data) => listener.OnDragPossible(data));
    }

    private void Move()
    {
        Hover(ui.HitTest(data.Position));
        // The distance is taken from where the finger came down, not from the last frame, so slow
        // movement adds up to a drag.
        if (!data.IsDragging && dragged is not null && Vector2.Distance(data.Position, data.PressPosition) >= UiSystem.DragThreshold)
        {
            data.IsDragging = true;
            Send<IDragListener>(dragged, static (listener, data) => listener.OnBeginDrag(data));
            // A drag by another object ends the press early. With PressedObject null, Release
            // sends neither a second pointer up nor a click. An object that drags itself stays
            // pressed and can still be clicked.
            if (data.PressedObject != dragged)
            {
                Send<IPressListener>(data.PressedObject, static (listener, data) => listener.OnPointerUp(data));
                data.PressedObject = null;
            }
        }

        if (data.IsDragging)
            Send<IDragListener>(dragged, static (listener, data) => listener.OnDrag(data));
    }

    private void Release()
    {
        var hit = ui.HitTest(data.Position);
        Hover(hit);
        Send<IPressListener>(data.PressedObject, static (listener, data) => listener.OnPointerUp(data));
        // Targets are compared, not hits, so the finger may slide from a button's label to its
        // icon and still click. If both are null, Send does nothing.
        if (PressTargetOf(hit) == data.PressedObject)
            Send<IClickListener>(data.PressedObject, static (listener, data) => listener.OnPointerClick(data));
        if (data.IsDragging)
        {
            // The drop comes before the end of the drag, and both before the reset below, so their
            // listeners can still read the drag's state.
            Send<IDropListener>(Nearest<IDropListener>(hit), static (listener, data) => listener.OnDrop(data));
            Send<IDragListener>(dragged, static (listener, data) => listener.OnEndDrag(data));
        }

        Hover(null);
        (data.PressedObject, data.IsDragging, dragged) = (null, false, null);
    }

    private void Hover(SceneObject? hit)
    {
        // Updated even if the hover target stays the same, as when the finger moves between
        // children of one listener.
        data.HoveredObject = hit;
        var target = Nearest<IHoverListener>(hit);
        if (target == entered)
            return;
        Send<IHoverListener>(entered, static (listener, data) => listener.OnPointerExit(data));
        entered = target;
        Send<IHoverListener>(entered, static (listener, data) => listener.OnPointerEnter(data));
    }

    private void PassKeys()
    {
        // Focus is dropped here when its object has become inactive, since nothing else in this
        // class watches for that.
        if (focused is not { IsActiveInHierarchy: true })
        {
            Focused = null;
            return;
        }

        Send<IFocusListener>(focused, static (listener, _) => listener.OnFocusedUpdate());
        // The field is read again for each key, so if the update above moves the focus, Enter goes
        // to the new object.
        if (input.WasPressed(InputKey.Enter))
            Send<IFocusListener>(focused, static (listener, _) => listener.OnSubmit());
        if (input.WasPressed(InputKey.Escape))
            Send<IFocusListener>(focused, static (listener, _) => listener.OnCancel());
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // The count is read anew at each step, because a listener may add or remove components
        // while the loop runs.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            // Checked just before each call, so a listener stopped by an earlier one is passed
            // over.
            if (target.Components[i] is { IsRunning: true } and T listener)
                log.Guard(static message => message.call(message.listener, message.data), (call, listener, data));
        }
    }
}
