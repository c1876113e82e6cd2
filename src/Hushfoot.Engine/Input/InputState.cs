namespace Hushfoot.Engine;

/// <summary>
/// The finger and the keys. The window or a test pushes events at any time; the game reads a state that is steady for a frame.
/// </summary>
public sealed class InputState(bool hasDebugKeys)
{
    private readonly Queue<(Vector2 Position, bool IsDown)> pointerEvents = [];
    private readonly List<InputKey> pendingKeys = [];
    private readonly List<InputKey> pressedKeys = [];
    private readonly List<InputKey> releasedKeys = [];
    private string pendingText = "";

    /// <summary>In <see cref="Screen"/> units.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The accelerometer in g. A desktop reads as a phone at rest on a table.</summary>
    public Vector3 Acceleration { get; set; } = -Vector3.UnitZ;

    public bool WasPressed(InputKey key) => pressedKeys.Contains(key);

    /// <summary>A key stroke is pressed in one frame and released in the next.</summary>
    public bool WasReleased(InputKey key) => releasedKeys.Contains(key);

    public void PushPointer(Vector2 position, bool isDown) => pointerEvents.Enqueue((position, isDown));

    public void PushKey(InputKey key)
    {
        if (hasDebugKeys || key is InputKey.Escape or InputKey.Backspace or InputKey.Enter)
            pendingKeys.Add(key);
    }

    public void PushText(string text) => pendingText += text;

    internal void BeginFrame()
    {
        // At most one press or release a frame, so that even the quickest click is seen as both.
        bool wasDown = IsPointerDown;
        while (IsPointerDown == wasDown && pointerEvents.TryDequeue(out var pointer))
            (PointerPosition, IsPointerDown) = pointer;
        WasPointerPressed = IsPointerDown && !wasDown;
        WasPointerReleased = wasDown && !IsPointerDown;

        releasedKeys.Clear();
        releasedKeys.AddRange(pressedKeys);
        pressedKeys.Clear();
        pressedKeys.AddRange(pendingKeys);
        pendingKeys.Clear();
        (TypedText, pendingText) = (pendingText, "");
    }
}
