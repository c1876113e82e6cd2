namespace Hushfoot.Engine;

/// <summary>
/// A component that makes its object's rectangle stop presses. An event goes to the object under the finger or, failing
/// that, to its nearest ancestor with a running listener of the right kind.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent data);

    /// <summary>The finger has lifted, anywhere, or another object has taken the press over as a drag.</summary>
    void OnPointerUp(PointerEvent data);
}

public interface IClickListener : IPointerListener
{
    /// <summary>The finger has lifted over the object on which it came down.</summary>
    void OnPointerClick(PointerEvent data);
}

public interface IDragListener : IPointerListener
{
    /// <summary>The finger is down and may start a drag.</summary>
    void OnDragPossible(PointerEvent data)
    {
    }

    void OnBeginDrag(PointerEvent data)
    {
    }

    /// <summary>Runs in each frame in which the finger has moved, starting with that of <see cref="OnBeginDrag"/>.</summary>
    void OnDrag(PointerEvent data)
    {
    }

    void OnEndDrag(PointerEvent data)
    {
    }
}

/// <summary>As on a touch screen, only a finger that is down is over anything.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent data);

    void OnPointerExit(PointerEvent data);
}

public interface IDropListener : IPointerListener
{
    /// <summary>A drag has ended over this object.</summary>
    void OnDrop(PointerEvent data);
}

/// <summary>An object with such a listener takes the keyboard when it is pressed, until a press lands elsewhere.</summary>
public interface IFocusListener : IPointerListener
{
    void OnFocusGained()
    {
    }

    void OnFocusLost()
    {
    }

    /// <summary>Runs once a frame while the object has the keyboard.</summary>
    void OnFocusedUpdate()
    {
    }

    /// <summary>Enter was pressed.</summary>
    void OnSubmit()
    {
    }

    /// <summary>Escape was pressed.</summary>
    void OnCancel()
    {
    }
}
