namespace Hushfoot.Content;

/// <summary>The two forms of the fail screen: a card in the middle, and a lighter one that leaves the level in view.</summary>
internal static class FailPanelTemplate
{
    private static readonly Clip CardIdle = new Clip(FailPanel.IdleState, 0.7f)
        .Scale(PanelClips.Window, (0, 0.6f), (0.35f, 1, Ease.OutBack))
        .TurnZ("Window/Eye", (0.2f, -14), (0.4f, 10), (0.55f, -4), (0.7f, 0))
        .Scale("Window/Choices/Reborn", (0, 0), (0.25f, 0), (0.45f, 1.08f), (0.55f, 1))
        .Fade("Window/Choices/Retry", (0, 0), (0.4f, 0), (0.6f, 1))
        .Fade("Window/Choices/Skip", (0, 0), (0.45f, 0), (0.7f, 1));

    /// <summary>The title drops in at the top and the choices rise from the bottom, which leaves the level between them.</summary>
    private static readonly Clip SheetIdle = new Clip(FailPanel.IdleState, 0.55f)
        .Fade("Title", (0, 0), (0.25f, 1))
        .MoveY("Title/Body", (0, UiKit.Px(60)), (0.4f, 0, Ease.OutBack))
        .MoveY("Sheet/Body", (0, UiKit.Px(-320)), (0.45f, 0, Ease.OutCubic));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(FailPanel.TemplatePath, BuildCard)
        .AddTemplate(FailPanel.SecondTemplatePath, BuildSheet);

    /// <summary>The fail camera holds the hero in the middle, so the card sits in the lower half, where it hides nothing.</summary>
    private static void BuildCard(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add(new Animator(null, CardIdle));
        UiKit.Dimmer(root).Color = Tone.Night.WithAlpha(0.4f);
        var window = UiKit.Node(root, PanelClips.Window, new Vector2(0, -196), new Vector2(420, 340));
        UiKit.Panel(window, "Card", Vector2.Zero, new Vector2(420, 340));
        UiKit.Icon(window, "Eye", "eye", new Vector2(-166, 150), 76);
        UiKit.Text(window, "@Fail:Title", TextStyle.PanelTitle.Sized(34), new Vector2(0, 124), new Vector2(260, 46));
        Hints(window, new Vector2(0, 74), TextStyle.PanelBody);

        // The skip lies below the card, so that the card stays compact when there is none.
        Choices(UiKit.Node(window, "Choices", new Vector2(0, -24), new Vector2(420, 260)));
    }

    private static void BuildSheet(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add(new Animator(null, SheetIdle));
        UiKit.Dimmer(root).Color = Tone.Night.WithAlpha(0.3f);
        var title = UiKit.Node(root, "Title", new Vector2(0, -150), new Vector2(440, 180), UiKit.Top);
        title.Add<CanvasGroup>();
        var top = UiKit.Cover(title, "Body");
        UiKit.Icon(top, "Eye", "eye", new Vector2(0, 52), 80);
        UiKit.Text(top, "@Fail:Title", TextStyle.Level, new Vector2(0, -6), new Vector2(420, 54));
        Hints(top, new Vector2(0, -56), TextStyle.Hint.Sized(20));

        var sheet = UiKit.Node(root, "Sheet", new Vector2(0, 250), new Vector2(420, 260), UiKit.Bottom);
        Choices(UiKit.Cover(sheet, "Body"));
    }

    private static void Hints(SceneObject parent, Vector2 at, TextStyle style)
    {
        var box = new Vector2(360, 52);
        UiKit.Text(parent, "@Fail:Hint", style, at, box).Wraps = true;
        var late = UiKit.Text(parent, "@Fail:Hint2", style, at, box);
        late.Wraps = true;
        late.Owner.IsActive = false;
    }

    /// <summary>The free way on first and largest; the ways that cost something below it.</summary>
    private static void Choices(SceneObject choices)
    {
        var reborn = UiKit.Button(choices, FailPanel.RebornButton, Tone.Green, ButtonShape.Large, new Vector2(0, 0), new Vector2(300, 74));
        UiKit.Caption(reborn, "@Fail:Reborn", TextStyle.On(Tone.Green, 27));
        // Solid white, so that the word stands out from the green face that it sits on.
        var free = UiKit.Image(reborn.Owner, "Free", UiPaint.Disc, new Vector2(126, 34), new Vector2(70, 28));
        free.Color = Color.White;
        UiKit.Text(free.Owner, "@ui:Free", TextStyle.Counter.Sized(16), Vector2.Zero, new Vector2(64, 24)).Color = Tone.Green.Bottom;

        var retry = UiKit.Button(choices, "Retry", Tone.Violet, ButtonShape.Large, new Vector2(0, -84), new Vector2(260, 60));
        UiKit.IconOn(retry, "Icon", "retry", 34, new Vector2(-96, 0));
        UiKit.Caption(retry, "@Fail:Retry", TextStyle.On(Tone.Violet, 23), new Vector2(18, 0), 180);

        var skip = UiKit.Button(choices, "Skip", Tone.Blue, ButtonShape.Large, new Vector2(0, -190), new Vector2(260, 60));
        UiKit.IconOn(skip, "Icon", "video", 38, new Vector2(-96, 0));
        UiKit.Caption(skip, "@Fail:Skip", TextStyle.On(Tone.Blue, 23), new Vector2(18, 0), 180);
        skip.Owner.IsActive = false;
    }
}
