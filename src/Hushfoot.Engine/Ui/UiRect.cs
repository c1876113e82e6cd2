namespace Hushfoot.Engine;

/// <summary>
/// A rectangle tied to its parent's by anchors, given as fractions of the parent from its lower left corner. The object's
/// local position is where the pivot is, so whatever moves objects moves rectangles too.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 extraSize = new(100);
    private Vector2 anchorPoint;
    private bool hasParentRect;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>The point that the rectangle is placed by and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The size beyond the span of the anchors; the whole size when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Set(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => ExtraSize = value - ParentBounds.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Bounds.Width;
        set => Size = new Vector2(value, Height);
    }

    public float Height
    {
        get => Bounds.Height;
        set => Size = new Vector2(Width, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - anchorPoint;
        set => Owner.LocalPosition = new Vector3(anchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + extraSize * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright box around the rectangle, in screen units.</summary>
    public Rect ScreenRect => Placement.Of(Owner).ToScreen(Bounds);

    private Rect ParentBounds => Owner.Parent?.Find<UiRect>()?.Bounds ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    /// <summary>Covers the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
    }

    /// <summary>A screen point in this object's space; zero while the object is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Placement.Of(Owner).ToLocal(point) ?? Vector2.Zero;

    protected internal override void OnAttach() => Refresh(followAnchors: true);

    // What was built outside any canvas has no place yet worth keeping, only its offset from the anchors.
    protected internal override void OnParentChanged() => Refresh(followAnchors: !hasParentRect);

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        if (Owner is not null)
            Refresh(followAnchors: true);
    }

    private void Refresh(bool followAnchors)
    {
        var parentRect = Owner.Parent?.Find<UiRect>();
        var parent = parentRect?.Bounds ?? default;
        hasParentRect = parentRect is not null;

        var offset = AnchoredPosition;
        var point = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (point != anchorPoint)
        {
            anchorPoint = point;
            if (followAnchors)
                AnchoredPosition = offset;
        }

        var size = parent.Size * (anchorMax - anchorMin) + extraSize;
        Bounds = Rect.FromCorners(-size * pivot, size * (Vector2.One - pivot));
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Find<UiRect>()?.Refresh(followAnchors: true);
    }
}
