namespace Hushfoot.Playtest;

/// <summary>The screen as a player finds it: what can be pressed, where, and what can be read.</summary>
internal sealed class ScreenView
{
    private const float FreePointSpacing = 64;
    private const int FreePointRings = 5;
    private const float EdgeTolerance = 1;

    /// <summary>Under this much shade a text on the dark night can no longer be made out.</summary>
    private const float HiddenShade = 0.97f;

    private readonly UiSystem ui;

    public ScreenView(Runtime runtime)
    {
        runtime.MakeCurrent();
        ui = runtime.Ui;
    }

    public static bool PathEndsIn(string path, string ending) => path == ending || path.EndsWith("/" + ending, StringComparison.Ordinal);

    /// <summary>Where to press for the topmost active object of this name; null, with the reason, when that would not reach it.</summary>
    public Vector2? Aim(string name, out string fault)
    {
        fault = "";
        var target = ui.Members().FindLast(member => name.EndsWith(member.Name, StringComparison.Ordinal) && PathEndsIn(member.Path, name));
        if (target?.Find<UiRect>() is not { } rect)
        {
            fault = $"there is no active \"{name}\" on the screen.";
            return null;
        }

        var point = ui.FindPressPoint(target);
        if (point is null)
            fault = $"a press on \"{target.Path}\" would go to {ui.HitTest(rect.ScreenRect.Center)?.Path ?? "nothing"}.";
        return point;
    }

    public Vector2 FreePoint()
    {
        var steps = Enumerable.Range(-FreePointRings, 2 * FreePointRings + 1);
        var points = steps.SelectMany(x => steps.Select(y => new Vector2(x, y))).OrderBy(offset => offset.LengthSquared());
        foreach (var point in points.Select(offset => Screen.Size / 2 + offset * FreePointSpacing))
        {
            if (ui.PressTargetAt(point)?.Find<Control>() is null)
                return point;
        }

        throw new PlaytestException($"no part of the screen is free: a press would go to {ui.PressTargetAt(Screen.Size / 2)}.");
    }

    public bool LooksGreyed(string name) => ui.GreyedButtons().Exists(button => PathEndsIn(button.Owner.Path, name));

    /// <summary>How much the plain shades over it hide of an object: 0 in full view, 1 hidden or not drawn.</summary>
    public float ShadeOver(SceneObject target) => ui.ShadeOver(target);

    /// <summary>The texts under a screen that can still be made out through it.</summary>
    public IEnumerable<Label> SeenThrough(SceneObject screen)
    {
        var members = ui.Members();
        int index = members.IndexOf(screen);
        var under = members.Take(Math.Max(index, 0)).ToHashSet();
        return ui.VisibleLabels().Where(label => under.Contains(label.Owner) && ui.ShadeOver(label.Owner) < HiddenShade);
    }

    public List<string> ReachableButtons() => ui.ReachableButtons().ConvertAll(button => button.Owner.Path);

    /// <summary>The rows of a list often share a path; the second is then "path[2]".</summary>
    public Dictionary<string, string> VisibleTexts() => ui.VisibleLabels()
        .GroupBy(label => label.Owner.Path)
        .SelectMany(twins => twins.Select((label, i) => KeyValuePair.Create(i == 0 ? twins.Key : $"{twins.Key}[{i + 1}]", label.Text)))
        .ToDictionary();

    public IEnumerable<string> LayoutFaults(string[] parked)
    {
        foreach (var label in ui.VisibleLabels())
        {
            if (label.MissingGlyphs is [_, ..] missing)
                yield return $"no font has \"{missing}\" for {label.Owner.Path}";
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {label.Owner.Path}";
        }

        // A toggle or a field answers with its own change; a button has only its dip to show that it felt the finger.
        foreach (var button in ui.ReachableButtons().Where(control => control is Button { PressedScale: >= 1 }))
            yield return $"{button.Owner.Path} does not dip under the finger";

        foreach (var button in ui.ShownButtons())
        {
            // What scrolls is meant to run on past the edge.
            bool isExcused = button.Owner.FindInParents<ClipRegion>() is not null
                || parked.Any(name => $"/{button.Owner.Path}/".Contains($"/{name}/", StringComparison.Ordinal));
            if (!isExcused && SticksOut(button.Rect.ScreenRect))
                yield return $"{button.Owner.Path} lies outside the picture";
        }
    }

    private static bool SticksOut(Rect button)
    {
        // A backdrop that closes its pop-up may well be larger than the picture.
        var picture = Rect.FromCorners(Vector2.Zero, Screen.Size);
        return !Holds(picture, button) && !Holds(button, picture);

        static bool Holds(Rect outer, Rect inner) => Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min - new Vector2(EdgeTolerance))
            && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + new Vector2(EdgeTolerance));
    }
}
