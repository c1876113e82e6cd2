namespace Hushfoot.Engine;

/// <summary>The finger, in screen units. One instance serves every call, so copy what you want to keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? PressedObject { get; internal set; }

    /// <summary>The topmost object under the finger now.</summary>
    public SceneObject? HoveredObject { get; internal set; }

    public bool IsDragging { get; internal set; }
}
