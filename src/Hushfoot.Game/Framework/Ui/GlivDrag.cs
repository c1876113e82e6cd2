namespace Hushfoot.Game;

/// <summary>
/// Makes a UI element follow the finger, and reports the finger's place in the space of the element's parent. It needs a
/// <see cref="GlivEvent"/> beside it.
/// </summary>
public sealed class GlivDrag : Component
{
    private const float ClickTolerance = 1e-5f;

    public ED_2Param<UiRect, Vector2>? Event_PointerDown;
    public ED_2Param<UiRect, Vector2>? Event_BeginDraging;
    public ED_2Param<UiRect, Vector2>? Event_Draging;

    /// <summary>Raised when the finger lifts, whether or not it has dragged.</summary>
    public ED_2Param<UiRect, Vector2>? Event_DragEnd;

    /// <summary>Raised only when the finger lifts exactly where it came down.</summary>
    public ED_1Param<UiRect>? Event_Click;

    private Vector2 DownPos;
    private Vector2 StartPos;

    public Canvas TheCanvas { get; private set; } = null!;

    public UiRect RectSelf { get; private set; } = null!;

    public GlivEvent UIDrag { get; private set; } = null!;

    protected override void OnStart()
    {
        TheCanvas = Scenes.Get("Canvas").Get<Canvas>();
        RectSelf = Owner.Get<UiRect>();
        UIDrag = Owner.Get<GlivEvent>();
        UIDrag.onBeginDrag += BeginDragUI;
        UIDrag.onDrag += DragUI;
        UIDrag.onPointerUp += EndDragUI;
        UIDrag.onPointerDown += PointerDown;
        UIDrag.onPointerClick += PointerClick;
    }

    private Vector2 PositionConvert(PointerEvent data) => GlivTools.PositionConvert(Owner, data.Position, TheCanvas);

    private void PointerDown(PointerEvent data)
    {
        DownPos = data.Position;
        Event_PointerDown?.Invoke(RectSelf, PositionConvert(data));
    }

    private void PointerClick(PointerEvent data)
    {
        if (Vector2.Distance(data.Position, DownPos) < ClickTolerance)
            Event_Click?.Invoke(RectSelf);
    }

    private void BeginDragUI(PointerEvent data)
    {
        StartPos = PositionConvert(data);
        Event_BeginDraging?.Invoke(RectSelf, StartPos);
    }

    private void DragUI(PointerEvent data)
    {
        var point = PositionConvert(data);
        RectSelf.AnchoredPosition += point - StartPos;
        StartPos = point;
        Event_Draging?.Invoke(RectSelf, point);
    }

    private void EndDragUI(PointerEvent data) => Event_DragEnd?.Invoke(RectSelf, PositionConvert(data));
}
