namespace Hushfoot.Playtest;

/// <summary>A pop-up dims all that lies under it alike: a part left bright reads as still in reach.</summary>
internal static class Shading
{
    private const float Tolerance = 0.05f;

    /// <summary>The texts of <paramref name="part"/> that are shaded less than <paramref name="reference"/>.</summary>
    public static IEnumerable<string> Uneven(Driver game, SceneObject part, SceneObject reference)
    {
        float expected = game.ShadeOver(reference);
        foreach (var label in part.FindAllInChildren<Label>().Where(label => label.IsRunning && label.Text.Length > 0))
        {
            float shade = game.ShadeOver(label.Owner);
            if (shade < expected - Tolerance)
                yield return $"\"{label.Text}\" of {label.Owner.Path} is shaded {shade:0.00}, against {expected:0.00} for {reference.Path}";
        }
    }
}
