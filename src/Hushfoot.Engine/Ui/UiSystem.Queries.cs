namespace Hushfoot.Engine;

// What a finger or an eye would find on the screen.
public sealed partial class UiSystem
{
    private const float FaintestVisible = 0.02f;

    /// <summary>Where in a rectangle a press is tried, as fractions of it: the middle first.</summary>
    private static ReadOnlySpan<float> Probes => [0.5f, 0.2f, 0.8f, 0.04f, 0.96f];

    /// <summary>The topmost object at a screen point that listens to the pointer or has a graphic that blocks presses.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var members = FlattenScreen(asDrawn: false);
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var (member, placement) = members[i];
            if (placement.TakesPresses && placement.Clip.Contains(point) && StopsPresses(member) && Covers(member, placement, point))
                return member;
        }

        return null;
    }

    /// <summary>The object whose listeners would get a press at a screen point; null where it would be lost.</summary>
    public SceneObject? PressTargetAt(Vector2 point) => PointerDispatcher.PressTargetOf(HitTest(point));

    /// <summary>A screen point at which a press lands on the object or inside it; null when it is covered or out of sight.</summary>
    public Vector2? FindPressPoint(SceneObject target)
    {
        if (!target.IsActiveInHierarchy || target.Find<UiRect>() is not { } rect)
            return null;
        var area = rect.ScreenRect.Intersect(Placement.Of(target).Clip);
        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (area.Contains(point) && Reaches(point, target))
                    return point;
            }
        }

        return null;
    }

    /// <summary>The buttons, toggles and fields that would answer a press now, back to front.</summary>
    public List<Control> ReachableButtons()
    {
        var controls = FlattenScreen(asDrawn: false).Select(entry => entry.Member.Find<Control>()).OfType<Control>().ToList();
        return controls.FindAll(control => control is { IsRunning: true, Interactable: true } && FindPressPoint(control.Owner) is not null);
    }

    /// <summary>Every active object of the screen's canvases, back to front.</summary>
    public List<SceneObject> Members() => FlattenScreen(asDrawn: false).ConvertAll(entry => entry.Member);

    /// <summary>The buttons, toggles and fields that are not faded out, wherever they lie.</summary>
    public List<Control> ShownButtons() =>
    [
        .. FlattenScreen(asDrawn: true)
            .Where(entry => entry.Placement.Alpha > FaintestVisible)
            .Select(entry => entry.Member.Find<Control>())
            .OfType<Control>(),
    ];

    /// <summary>The shown buttons, toggles and fields that are drawn grey because they would not answer.</summary>
    public List<Control> GreyedButtons() =>
    [
        .. FlattenScreen(asDrawn: true)
            .Where(entry => entry.Placement is { IsGreyed: true, Alpha: > FaintestVisible })
            .Select(entry => entry.Member.Find<Control>())
            .OfType<Control>(),
    ];

    /// <summary>The labels with some text that are on the screen and not faded out, back to front.</summary>
    public List<Label> VisibleLabels()
    {
        var labels = new List<Label>();
        foreach (var (member, placement) in FlattenScreen(asDrawn: true))
        {
            if (member.Find<Label>() is not { IsRunning: true, Text.Length: > 0 } label)
                continue;
            if (placement.Alpha * label.Color.A > FaintestVisible && placement.Shows(label.Rect.Bounds))
                labels.Add(label);
        }

        return labels;
    }

    /// <summary>
    /// How much of an object the plain shades drawn over the whole of it take away, from 0 (in full view) to 1 (hidden);
    /// 1 also for an object that is not drawn.
    /// </summary>
    public float ShadeOver(SceneObject target)
    {
        var members = FlattenScreen(asDrawn: true);
        int index = members.FindIndex(entry => entry.Member == target);
        if (index < 0 || target.Find<UiRect>() is not { } rect)
            return 1;
        var area = members[index].Placement.ToScreen(rect.Bounds).Intersect(members[index].Placement.Clip);
        float seen = 1;
        for (int i = index + 1; i < members.Count; i++)
        {
            var (member, placement) = members[i];
            if (member.Find<UiImage>() is { IsRunning: true, Sprite: null, Texture: null, FillAmount: >= 1 } shade
                && shade.Rect is { } shadeRect
                && Contains(placement.ToScreen(shadeRect.Bounds).Intersect(placement.Clip), area))
                seen *= 1 - Math.Clamp(placement.Alpha * shade.Color.A, 0, 1);
        }

        return 1 - seen;

        static bool Contains(Rect outer, Rect inner) =>
            Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);
    }

    private static bool StopsPresses(SceneObject member)
    {
        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is IPointerListener or Graphic { Enabled: true, BlocksPresses: true })
                return true;
        }

        return false;
    }

    private static bool Covers(SceneObject member, in Placement placement, Vector2 point) =>
        member.Find<UiRect>() is { } rect && placement.ToLocal(point) is { } local && rect.Bounds.Contains(local);

    private bool Reaches(Vector2 point, SceneObject target)
    {
        var taker = PressTargetAt(point);
        if (PointerDispatcher.PressTargetOf(target) is { } own)
            return taker == own;
        while (taker is not null && taker != target)
            taker = taker.Parent;
        return taker is not null;
    }
}
