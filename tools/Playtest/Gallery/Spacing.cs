namespace Hushfoot.Playtest;

/// <summary>
/// Keeps the pieces of a screen apart: its buttons, counters and titles, each taken as the buttons, letters and solid
/// pictures that it shows. A soft glow, a pool or a halo may spill over; what a finger or an eye must tell apart may not.
/// </summary>
internal static class Spacing
{
    /// <summary>In the points of the pictures that set the look: less than this, and two pieces read as one.</summary>
    public const float LeastGap = 8;

    private const float Solid = 0.9f;

    /// <summary>A rimmed text's stroke reaches this share of its size past the letters, and its drop as much again below.</summary>
    private const float Rim = 0.11f;
    private const float Drop = 0.08f;

    /// <summary>The pairs of pieces that come closer than <see cref="LeastGap"/>, with the gap between them.</summary>
    public static IEnumerable<string> Faults(params SceneObject?[] pieces)
    {
        float unitsPerPoint = Screen.Width / 540f;
        var shown = pieces.OfType<SceneObject>().Where(piece => piece.IsActiveInHierarchy)
            .Select(piece => (Piece: piece, Parts: PartsOf(piece).ToList())).Where(entry => entry.Parts.Count > 0).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                float gap = shown[i].Parts.SelectMany(a => shown[j].Parts.Select(b => Gap(a, b))).Min() / unitsPerPoint;
                if (gap < LeastGap)
                    yield return $"{shown[i].Piece.Path} and {shown[j].Piece.Path} lie {gap:0} points apart";
            }
        }
    }

    /// <summary>The shown children of a screen, each a piece of its own.</summary>
    public static SceneObject[] Children(SceneObject screen) => [.. screen.Children.Where(child => child.IsActive)];

    private static IEnumerable<Rect> PartsOf(SceneObject piece)
    {
        foreach (var member in piece.SelfAndDescendants().Where(member => member.IsActiveInHierarchy))
        {
            // A bubble that comes and goes speaks for its button; it is not one of the screen's pieces.
            if (member.FindInParents<PopTipPanel>() is not null)
                continue;
            if (member.Find<Label>() is { IsRunning: true, Text.Length: > 0 } label)
                yield return WithRim(label);
            else if (member.Find<Control>() is { IsRunning: true } control)
                yield return control.Rect.ScreenRect;
            else if (member.Find<UiImage>() is { IsRunning: true, Sprite.Detail: >= 1, Color.A: >= Solid } image)
                yield return image.Rect.ScreenRect;
        }
    }

    private static Rect WithRim(Label label)
    {
        var letters = label.TextScreenRect;
        if (label.Outline.A <= 0 || label.Rect.Bounds.Width <= 0)
            return letters;
        float size = label.FontSize * label.Rect.ScreenRect.Width / label.Rect.Bounds.Width;
        return Rect.FromCorners(letters.Min - new Vector2(Rim * size, (Rim + Drop) * size), letters.Max + new Vector2(Rim * size));
    }

    /// <summary>Negative where the two overlap.</summary>
    private static float Gap(Rect a, Rect b)
    {
        float across = MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X);
        float up = MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y);
        return across > 0 && up > 0 ? MathF.Sqrt(across * across + up * up) : MathF.Max(across, up);
    }
}
