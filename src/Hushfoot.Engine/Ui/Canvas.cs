namespace Hushfoot.Engine;

/// <summary>
/// The root of a tree of UI. It covers the screen and lies in the world's x-y plane, centred on the origin. A canvas inside
/// another keeps its place there and only lifts its part of the tree to its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    public const float WorldHeight = 10;
    public const float WorldUnitsPerUnit = WorldHeight / Screen.Height;

    /// <summary>Higher canvases are drawn later and pressed first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Kept off the screen: it shows only in the captures that draw it by name.</summary>
    public bool IsForCapture { get; set; }

    public UiRect Rect { get; private set; } = null!;

    /// <summary>The camera that a canvas placed in the world is laid out for; null for one that covers the screen.</summary>
    public Camera? WorldCamera { get; set; }

    internal bool IsRoot { get; private set; }

    public static Vector3 ScreenToWorld(Vector2 point) => new((point - Screen.Size / 2) * WorldUnitsPerUnit, 0);

    public static Vector2 WorldToScreen(Vector3 point) => point.XY() / WorldUnitsPerUnit + Screen.Size / 2;

    protected internal override void OnAttach()
    {
        Rect = Owner.GetOrAdd<UiRect>();
        IsRoot = Owner.Parent?.FindInParents<Canvas>() is null;
        if (!IsRoot)
            return;
        Rect.Size = Screen.Size;
        Owner.LocalScale = new Vector3(WorldUnitsPerUnit);
    }

    protected internal override void OnEnable() => Owner.Runtime.Ui.Canvases.Add(this);

    protected internal override void OnDisable() => Owner.Runtime.Ui.Canvases.Remove(this);
}
