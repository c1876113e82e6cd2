namespace Hushfoot.Content;

/// <summary>
/// The big level's title over a row of dots, one per sub level: gold for those finished, a ring for the current one. Its
/// <see cref="LevelLayer"/> chooses the row of the mode and the marks.
/// </summary>
internal static class LevelStrip
{
    private const float DotSpacing = 36;

    /// <summary>A longer title shrinks, and keeps clear of the island's button at the top right.</summary>
    private const float TitleWidth = 290;
    private static readonly Color Gold = 0xFFC93C;
    private static readonly Color Amber = 0xFF9A1E;
    private static readonly Color Halo = Color.Hex(0xFFE9A0, 0.3f);

    /// <summary>The title lands with a little bounce, and the dots follow.</summary>
    private static readonly Clip In = new Clip("LevelLayer@In", 0.5f)
        .Fade("", (0, 0), (0.2f, 1))
        .Scale("", (0, 0.7f), (0.4f, 1, Ease.OutBack));

    /// <param name="at">Where the title goes; the dots lie below it.</param>
    public static SceneObject Add(SceneObject parent, string name, Vector2 at, TextStyle title)
    {
        var strip = UiKit.Node(parent, name, at, new Vector2(400, 100), UiKit.Top);
        strip.Add<LevelLayer>();
        strip.Add<CanvasGroup>().BlocksPresses = false;
        strip.Add(new Animator(In));
        float dotsY = -(title.Size / UiKit.Px(1) / 2 + 27);

        var normal = UiKit.Cover(strip, "normalLevel");
        UiKit.Text(normal, "ui:LevelText", title, Vector2.Zero, new Vector2(TitleWidth, title.Size / UiKit.Px(1) * 1.3f));
        AddDots(normal, dotsY, LevelManager.SubLevelCount);

        var challenge = UiKit.Cover(strip, "ChallengeLevel");
        UiKit.Text(challenge, "@ui:DailyChallenge", title, Vector2.Zero, new Vector2(TitleWidth, title.Size / UiKit.Px(1) * 1.3f));
        AddDots(challenge, dotsY, LevelManager.ChallengeSubLevelCount);
        return strip;
    }

    private static void AddDots(SceneObject group, float y, int count)
    {
        float width = (count - 1) * DotSpacing;
        UiKit.Node(group, "Track", new Vector2(0, y), new Vector2(width + 76, 26)).Add(new UiImage { Sprite = UiPaint.Glass });
        for (int i = 1; i <= count; i++)
        {
            var at = new Vector2(-width / 2 + (i - 1) * DotSpacing, y);
            Dot(group, $"todo{i}", at, 7, Color.White.WithAlpha(0.3f));
            // A finished room lights the way on to the next.
            var finish = UiKit.Node(group, $"finish{i}", at, new Vector2(16));
            UiKit.Image(finish, "Way", UiPaint.Disc, new Vector2(DotSpacing / 2, 0), new Vector2(DotSpacing, 6)).Color = Gold;
            Dot(finish, "Dot", Vector2.Zero, 8, Gold);
            var current = UiKit.Node(group, $"current{i}", at, new Vector2(30));
            Dot(current, "Halo", Vector2.Zero, 15, Halo);
            Dot(current, "Ring", Vector2.Zero, 11, Color.White);
            Dot(current, "Core", Vector2.Zero, 7, Amber);
        }
    }

    private static void Dot(SceneObject parent, string name, Vector2 at, float radius, Color color) =>
        UiKit.Image(parent, name, UiPaint.Disc, at, new Vector2(2 * radius)).Color = color;
}
