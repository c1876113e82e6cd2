/*
 * Scrolls by moving the content itself; Offset is measured from the two rectangles at each read,
 * so no separate scroll value can drift from it. The drag callbacks place the content under the
 * finger, while OnLateUpdate measures the speed during a drag and afterwards springs back or
 * coasts with it. Speed is in units per frame, not per second.
 */
namespace Hushfoot.Engine;

/// <summary>A window on a larger child, which follows the finger, coasts, and springs back from beyond its ends.</summary>
public sealed class ScrollView(UiRect content) : UiElement, IDragListener
{
    private const float SpeedKeptPerFrame = 0.955f;
    private const float SpringPerFrame = 0.2f;
    private const float GiveBeyondEnds = 0.35f;
    private const float SpeedSmoothing = 0.4f;
    private const float Negligible = 0.05f;

    private Vector2 grabbedAt;
    private Vector2 offsetWhenGrabbed;
    private Vector2 lastOffset;
    private Vector2 speed;
    private bool isHeld;

    public UiRect Content { get; } = content;

    /// <summary>It scrolls along one axis only.</summary>
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>0 shows the left or top end and 1 the other; it passes them while the content is pulled beyond.</summary>
    public float NormalizedPosition
    {
        // Content that fits the window has no range to divide by, and counts as being at the
        // start.
        get => Along(Range) > Negligible ? Along(Offset) / Along(Range) : 0;
        set
        {
            // Comes first because Range depends on the content's size, which the layout may
            // change.
            Content.Owner.Find<Layout>()?.Arrange();
            Offset = Range * value;
            speed = Vector2.Zero;
        }
    }

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Rect.Size);

    /// <summary>How much of the content lies left of the window and above it.</summary>
    private Vector2 Offset
    {
        get
        {
            var at = Content.Owner.LocalPosition;
            return new Vector2(Rect.Bounds.X - (at.X + Content.Bounds.X), at.Y + Content.Bounds.Max.Y - Rect.Bounds.Max.Y);
        }

        set
        {
            // Only the scrolling axis moves. More offset shifts the content left, or up, hence the
            // opposite signs.
            var change = value - Offset;
            Content.Owner.LocalPosition += Axis == Axis.Horizontal ? new Vector3(-change.X, 0, 0) : new Vector3(0, change.Y, 0);
        }
    }

    void IDragListener.OnDragPossible(PointerEvent data) => speed = Vector2.Zero;

    void IDragListener.OnBeginDrag(PointerEvent data)
    {
        // Where the pointer was before this movement, so the content does not lose the first
        // stretch of the drag.
        grabbedAt = Rect.ScreenToLocal(data.Position - data.Delta);
        offsetWhenGrabbed = lastOffset = Offset;
        isHeld = true;
    }

    void IDragListener.OnDrag(PointerEvent data)
    {
        // Disabling the view clears the hold, so the rest of that drag does nothing.
        if (!isHeld)
            return;
        var wanted = offsetWhenGrabbed + (Rect.ScreenToLocal(data.Position) - grabbedAt) * new Vector2(-1, 1);
        // Beyond the ends the content follows at 0.35 of the pull: a wanted offset of -100 becomes
        // -35.
        Offset = Vector2.Lerp(Vector2.Clamp(wanted, Vector2.Zero, Range), wanted, GiveBeyondEnds);
    }

    void IDragListener.OnEndDrag(PointerEvent data) => isHeld = false;

    protected internal override void OnAttach()
    {
        base.OnAttach();
        Owner.GetOrAdd<ClipRegion>();
    }

    protected internal override void OnDisable() => (isHeld, speed) = (false, Vector2.Zero);

    protected internal override void OnLateUpdate()
    {
        var offset = Offset;
        var excess = offset - Vector2.Clamp(offset, Vector2.Zero, Range);
        if (isHeld)
        {
            speed = Vector2.Lerp(speed, offset - lastOffset, SpeedSmoothing);
            lastOffset = offset;
        }
        else if (MathF.Abs(Along(excess)) > Negligible)
        {
            // The spring takes back a fifth of the excess each frame, 50 to 40 to 32 when speed is
            // zero, while halving soon uses up any coasting speed.
            speed /= 2;
            Offset = offset + speed - excess * SpringPerFrame;
        }
        else if (MathF.Abs(Along(speed)) > Negligible)
        {
            speed *= SpeedKeptPerFrame;
            Offset = offset + speed;
        }
    }

    /// <summary>
    /// Relies on the axis's number being the vector's index: 0 for X, 1 for Y.
    /// </summary>
    private float Along(Vector2 vector) => vector[(int)Axis];
}
