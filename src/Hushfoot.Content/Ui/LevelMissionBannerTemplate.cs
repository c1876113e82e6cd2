namespace Hushfoot.Content;

/// <summary>
/// The banner of a level mission, under the level's title and progress: the heart that the mission is worth, the task and
/// the count so far. Places and sizes are in points of the pictures.
/// </summary>
internal static class LevelMissionBannerTemplate
{
    private const string Banner = "Banner";
    private const float Width = 372;
    private const float Height = 54;

    /// <summary>Clear of the start screens' title and of the running level's track and keys, above most levels' back row.</summary>
    private const float Below = 208;

    /// <summary>Off the middle, to keep clear of the coin gift that hangs at the right at the same height.</summary>
    private const float Left = 24;

    private const float HeartSize = 52;
    private const float CountWidth = 74;
    private const float CountHeight = 36;
    private const float DropIn = 40;
    private const float LiftOff = 0.45f;

    private static readonly Clip In = new Clip("LevelMission@In", 0.5f)
        .Fade(Banner, (0, 0), (0.3f, 1))
        .MoveY(Banner, (0, UiKit.Px(DropIn)), (0.5f, 0, Ease.OutBack));

    /// <summary>
    /// The heart swells and hands over to the badge of the life won, which rises from it; the count becomes a tick; the
    /// banner, its work done, rises away.
    /// </summary>
    private static readonly Clip Get = new Clip("LevelMission@Get", 1.9f)
        .Scale(Banner, (0, 1), (0.15f, 1.08f, Ease.OutSine), (0.35f, 1))
        .Scale($"{Banner}/Image", (0, 1), (0.3f, 1.5f, Ease.OutBack), (LiftOff, 1.4f), (0.6f, 0.7f, Ease.InSine))
        .Fade($"{Banner}/Image", (LiftOff, 1), (0.6f, 0))
        .Fade($"{Banner}/Image/Reward", (LiftOff, 1), (0.6f, 0))
        .Fade($"{Banner}/Count/CurrentNum", (0, 1), (0.2f, 0))
        .Show($"{Banner}/Count/Tick", (0, false), (0.2f, true))
        .Scale($"{Banner}/Count/Tick", (0.2f, 0), (0.45f, 1, Ease.OutBack))
        .Event<LevelMissionUI>(LiftOff, banner => banner.AddEnergyAni())
        .Fade(Banner, (1.4f, 1), (1.9f, 0))
        .MoveY(Banner, (1.4f, 0), (1.9f, UiKit.Px(DropIn), Ease.InSine))

        // Gone for good, so that it takes no presses either.
        .Show(Banner, (0, true), (1.9f, false));

    private static readonly AnimatorGraph Graph = new AnimatorGraph(In).Link(null, Get, 0, When.Is(LevelMissionUI.GetParameter));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(LevelMissionUI.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        var frame = root.Add<UiRect>();
        frame.AnchorMin = frame.AnchorMax = UiKit.Top;
        (frame.Size, frame.AnchoredPosition) = (UiKit.Px(new Vector2(Width, Height)), UiKit.Px(new Vector2(-Left, -Below)));

        // The store fades the whole and the clips fade the banner, so that neither undoes the other.
        root.Add<CanvasGroup>();
        var banner = UiKit.Cover(root, Banner);
        banner.Add<CanvasGroup>();

        // It takes the presses that land on it, so that they do not start the joystick, but has nothing to answer them with.
        var bg = UiKit.Panel(banner, "Bg", Vector2.Zero, new Vector2(Width, Height));
        bg.BlocksPresses = true;
        bg.Owner.Add(new Button { Interactable = false });

        var heart = UiKit.Icon(banner, "Image", "heart", new Vector2(-Width / 2 + 14, 2), HeartSize).Owner;
        UiKit.Text(heart, "Reward", TextStyle.Name, new Vector2(0, 1), new Vector2(HeartSize, 24)).Text = "+1";

        // Between the heart and the count.
        const float TextLeft = -Width / 2 + HeartSize - 6;
        const float TextRight = Width / 2 - CountWidth - 20;
        var text = UiKit.Text(banner, "MissionText", TextStyle.PanelBody, new Vector2((TextLeft + TextRight) / 2, 0), new Vector2(TextRight - TextLeft, Height - 10));
        text.Align = TextAlign.Start;

        var count = UiKit.Image(banner, "Count", UiPaint.Glass, new Vector2(Width / 2 - CountWidth / 2 - 10, 0), new Vector2(CountWidth, CountHeight)).Owner;
        UiKit.Text(count, "CurrentNum", TextStyle.Counter.Sized(22), Vector2.Zero, new Vector2(CountWidth - 12, CountHeight));
        UiKit.Icon(count, "Tick", "check", Vector2.Zero, CountHeight - 4).Owner.IsActive = false;

        root.Add(new Animator(Graph));
        root.Add<LevelMissionUI>();
    }
}
