namespace Hushfoot.Engine;

/// <summary>The canvases of a launch: it hands them the finger, lays them out and turns them into quads.</summary>
public sealed partial class UiSystem
{
    /// <summary>How far the finger moves before a press becomes a drag, in screen units.</summary>
    public const float DragThreshold = 8;

    private readonly List<(SceneObject Member, Placement Placement)> flattened = [];
    private readonly PointerDispatcher pointer;
    private QuadWriter? writer;

    internal UiSystem(InputState input, Logger log) => pointer = new PointerDispatcher(this, input, log);

    /// <summary>The object that the keyboard talks to.</summary>
    public SceneObject? Focused
    {
        get => pointer.Focused;
        set => pointer.Focused = value;
    }

    internal List<Canvas> Canvases { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>Appends the quads of every canvas on the screen, back to front.</summary>
    public void Draw(List<ScreenQuad> quads, float pixelsPerUnit) => Write(FlattenScreen(asDrawn: true), quads, pixelsPerUnit);

    /// <summary>Appends the quads of one canvas alone, for a camera's capture.</summary>
    public void Draw(Canvas canvas, List<ScreenQuad> quads, float pixelsPerUnit)
    {
        Arrange();
        flattened.Clear();
        Flatten(canvas.Owner, Placement.Of(canvas.Owner, asDrawn: true), asDrawn: true);
        Write(flattened, quads, pixelsPerUnit);
    }

    internal void DispatchInput() => pointer.Run();

    internal void Arrange()
    {
        for (int i = 0; i < Layouts.Count; i++)
        {
            // A layout arranges those directly inside it first, as it needs their sizes.
            if (Layouts[i].Owner.Parent?.Find<Layout>() is not { IsRunning: true })
                Layouts[i].Arrange();
        }
    }

    private void Write(List<(SceneObject Member, Placement Placement)> members, List<ScreenQuad> quads, float pixelsPerUnit)
    {
        writer ??= new QuadWriter();
        writer.Begin(quads, pixelsPerUnit);
        foreach (var (member, placement) in members)
        {
            for (int i = 0; i < member.Components.Count; i++)
            {
                if (member.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                    writer.Write(graphic, placement);
            }
        }
    }

    /// <summary>Every active object on the screen, back to front. The list is reused by the next call.</summary>
    private List<(SceneObject Member, Placement Placement)> FlattenScreen(bool asDrawn)
    {
        flattened.Clear();
        Canvases.Sort(static (a, b) => (a.SortOrder, a.Owner.Id).CompareTo((b.SortOrder, b.Owner.Id)));
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsForCapture)
                Flatten(canvas.Owner, Placement.Of(canvas.Owner, asDrawn), asDrawn);
        }

        return flattened;
    }

    private void Flatten(SceneObject member, in Placement placement, bool asDrawn)
    {
        if (asDrawn && placement.Alpha <= 0)
            return;
        flattened.Add((member, placement));
        for (int i = 0; i < member.Children.Count; i++)
        {
            var child = member.Children[i];
            if (child.IsActive && child.Find<Canvas>() is null)
                Flatten(child, placement.Enter(child, asDrawn), asDrawn);
        }
    }
}
