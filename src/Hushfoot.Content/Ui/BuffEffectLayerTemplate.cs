/*
 * Registers a prefab-like template under Path and builds it on demand. Build makes one canvas with
 * two groups below it, GoldDouble and SpeedDouble, and leaves both switched off, so nothing shows
 * until a group is activated. The motion comes from three looping clips held in static fields;
 * stars and streaks share their clip and differ in the Speed of their own animators.
 */
namespace Hushfoot.Content;

/// <summary>What a running buff adds to the level: a golden glow and stars at the edges for double coins, wind streaks for speed.</summary>
internal static class BuffEffectLayerTemplate
{
    public const string Path = "UI/Prefabs/BuffEffectLayer";

    private const float ShimmerSeconds = 2.4f;
    private const float StreakSeconds = 0.9f;
    /// <summary>
    /// Build's pace formula, i * 5 % 7, has only seven different results, so with four a side the
    /// eighth streak would repeat the pace of the first.
    /// </summary>
    private const int StreaksPerSide = 3;

    /// <summary>Below the screens, which must stay readable over it.</summary>
    private const int SortOrder = -1;

    private const float TwinkleSeconds = 1.6f;

    /// <summary>
    /// Must stay above NoGold, as Wind must above NoWind: static fields are set in the order they
    /// are written, and the clear colour is derived from this one.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFD24A, 0.5f);

    // Fading to the same colour, not to clear black, which would darken the edge on its way.
    private static readonly Color NoGold = Gold.WithAlpha(0);
    private static readonly Color Wind = Color.Hex(0xFFFFFF, 0.5f);

    /// <summary>Where the stars twinkle along the edges, in points from the middle.</summary>
    private static readonly Vector2[] Twinkles = [new(-238, 300), new(236, 180), new(-244, -60), new(240, -250), new(-200, -420), new(190, -440)];

    /// <summary>
    /// Alpha is 0 at both ends of the loop, which hides the jump of the turn from 25 back to -20.
    /// </summary>
    private static readonly Clip Twinkle = new Clip("BuffEffect@Twinkle", TwinkleSeconds)
        .Looping()
        .Scale("", (0, 0.2f), (TwinkleSeconds / 2, 1), (TwinkleSeconds, 0.2f))
        .Fade("", (0, 0), (TwinkleSeconds / 2, 0.9f), (TwinkleSeconds, 0))
        .TurnZ("", (0, -20), (TwinkleSeconds, 25));

    private static readonly Color NoWind = Wind.WithAlpha(0);

    private static readonly Clip Shimmer = new Clip("BuffEffect@Shimmer", ShimmerSeconds)
        .Looping()
        .Fade("", (0, 0.55f), (ShimmerSeconds / 2, 1), (ShimmerSeconds, 0.55f));

    /// <summary>
    /// Runs from 80 above the top edge to 80 below the bottom one. It is brightest at 0.27 s and
    /// clear again at 0.9 s, so the jump back to the top is not seen.
    /// </summary>
    private static readonly Clip Streak = new Clip("BuffEffect@Streak", StreakSeconds)
        .Looping()
        .MoveY("", (0, Screen.Height / 2 + 80), (StreakSeconds, -Screen.Height / 2 - 80))
        .Fade("", (0, 0), (StreakSeconds * 0.3f, 1), (StreakSeconds, 0));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(Path, Build);

    private static void Build(SceneObject root)
    {
        root.Name = BuffEffectLayer.ObjectName;
        root.Layer = Layers.Ui;
        root.Add(new Canvas { SortOrder = SortOrder });

        var gold = root.AddChild("GoldDouble");
        gold.Add<UiRect>().Stretch();
        gold.Add<CanvasGroup>();
        // The first and fourth tints colour the left corners, the second and third the right ones.
        // Gold belongs on the outer side, so Left and Right mirror each other.
        Edge(gold, "Left", new Vector2(0, 0), new Vector2(0, 1), new CornerTints(Gold, NoGold, NoGold, Gold));
        Edge(gold, "Right", new Vector2(1, 0), new Vector2(1, 1), new CornerTints(NoGold, Gold, Gold, NoGold));
        Edge(gold, "Bottom", new Vector2(0, 0), new Vector2(1, 0), CornerTints.Vertical(NoGold, Gold));
        for (int i = 0; i < Twinkles.Length; i++)
        {
            var star = UiKit.Icon(gold, $"Twinkle{i}", "star", Twinkles[i], 26 + 6 * (i % 3));
            star.Owner.Add(new CanvasGroup { Alpha = 0 });
            // The six speeds come to 0.7, 1.15, 0.85, 1.3, 1 and 0.7, so stars next to each other
            // in the list drift apart.
            star.Owner.Add(new Animator(Twinkle) { Speed = 0.7f + 0.15f * (i * 3 % 5) });
        }

        gold.Add(new Animator(Shimmer));
        gold.IsActive = false;

        var speed = root.AddChild("SpeedDouble");
        speed.Add<UiRect>().Stretch();
        for (int i = 0; i < 2 * StreaksPerSide; i++)
        {
            int side = i < StreaksPerSide ? -1 : 1;
            // The streaks of a side stand 22, 52 and 82 in from its edge. This is in screen units,
            // while Node takes points, hence the division by Px(1) below.
            float x = side * (Screen.Width / 2 - 22 - 30 * (i % StreaksPerSide));
            var streak = UiKit.Node(speed, $"Streak{i}", new Vector2(x, 0) / UiKit.Px(1), new Vector2(4, 105));
            streak.Add(new UiImage { Tints = CornerTints.Vertical(Wind, NoWind) });

            // Each at its own pace, so that they never fall in step.
            streak.Add(new Animator(Streak) { Speed = 0.75f + 0.19f * (i * 5 % 7) / 2 });
        }

        speed.IsActive = false;
        root.Add<BuffEffectLayer>();
    }

    private static void Edge(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, CornerTints tints)
    {
        const float Depth = 110;
        var rect = parent.AddChild(name).Add<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        // With the pivot on the anchored edge the strip grows inwards: Right has its pivot at x =
        // 1 and reaches 110 to the left.
        rect.Pivot = anchorMin;
        // Equal X anchors mean an upright strip, which takes its height from the parent and needs
        // only a width; otherwise it is the other way round.
        rect.ExtraSize = anchorMin.X == anchorMax.X ? new Vector2(Depth, 0) : new Vector2(0, Depth);
        rect.AnchoredPosition = Vector2.Zero;
        rect.Owner.Add(new UiImage { Tints = tints, IsAdditive = true });
    }
}
