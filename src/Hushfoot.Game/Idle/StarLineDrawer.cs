namespace Hushfoot.Game;

/// <summary>Joins the stars of a constellation, once: each star to the next one by number, in the order of the tree.</summary>
public sealed class StarLineDrawer : Component
{
    /// <summary>Stars are named by a four-letter prefix and their number ("star3").</summary>
    private const int PrefixLength = 4;

    /// <summary>A line whose renderer is stretched from one star to the next.</summary>
    public Template? lineSprite;

    protected override void OnStart()
    {
        if (lineSprite is null)
            return;
        var stars = Owner.SelfAndDescendants().Skip(1).ToList();
        for (int i = 1; i < stars.Count; i++)
        {
            var (from, to) = (stars[i - 1], stars[i]);
            if (NumberOf(from) is not { } a || NumberOf(to) is not { } b || b - a != 1)
                continue;
            var line = lineSprite.Instantiate(Owner);
            line.Get<LineRenderer>().SetPoints(line.ToLocal(from.Position), line.ToLocal(to.Position));
        }
    }

    /// <summary>Objects that are not numbered stars are passed over.</summary>
    private static int? NumberOf(SceneObject star) =>
        star.Name.Length > PrefixLength && int.TryParse(star.Name.AsSpan(PrefixLength), CultureInfo.InvariantCulture, out int number) ? number : null;
}
