/*
 * Builds the missions panel, one mission row and the notice of a mission that has reached its
 * goal, and registers a builder for each. The panel is a window with two tabs over a list that is
 * left empty, since rows come from their own template. Rows, tabs and notice are built with the
 * parts for their various states already in place, often on the same spot, and showing a state
 * means switching parts on and off by name. The notice runs on one clip from entry to exit, which
 * ends by raising an event.
 */
namespace Hushfoot.Content;

/// <summary>
/// The missions panel with its two tabs and rows, and the notice that slides down when a mission reaches its goal. Rows
/// are stacked by the list; six fit without scrolling, which is as many as the tables hold.
/// </summary>
internal static class MissionTemplates
{
    private const float WindowWidth = 500;
    private const float WindowHeight = 740;
    private const float RowWidth = 460;
    private const float RowHeight = 88;
    /// <summary>
    /// The length of the notice's clip, from which its exit is counted back: the fade starts at 2.6
    /// - 0.3 = 2.3, so a new length changes the rest in the middle and not the pace of the exit.
    /// </summary>
    private const float NoticeSeconds = 2.6f;
    private const float NoticeWidth = 400;
    private const float NoticeX = -56;

    /// <summary>The words start clear of the round icon on the left and end clear of the kind's icon on the right.</summary>
    private const float NoticeTextWidth = 224;

    /// <summary>
    /// Drops in from 60 above, rests, then rises 30 while it fades. The event comes at the very
    /// end, once the notice can no longer be seen, and needs the AnimationEventCallback that
    /// BuildNotice puts on the root.
    /// </summary>
    private static readonly Clip NoticeIn = new Clip("GetMissionPopup@Show", NoticeSeconds)
        .Fade("", (0, 0), (0.2f, 1), (NoticeSeconds - 0.3f, 1), (NoticeSeconds, 0))
        .MoveY("", (0, UiKit.Px(60)), (0.35f, 0, Ease.OutBack), (NoticeSeconds - 0.3f, 0), (NoticeSeconds, UiKit.Px(30)))
        .Event<AnimationEventCallback>(NoticeSeconds, callback => callback.AminationEventCallback());

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(MissionPanel.TemplatePath, BuildPanel)
        .AddTemplate(MissionPanel.ElementPath, BuildRow)
        .AddTemplate(GetMissionPop.TemplatePath, BuildNotice);

    private static void BuildPanel(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(PanelClips.PopIn("MissonPanel"), PanelClips.PopOut("MissonPanel")));
        UiKit.Dimmer(root);
        UiKit.Plain(root, "Mask", Vector2.Zero, new Vector2(UiKit.PictureWidth, 2000));

        var window = UiKit.Node(root, PanelClips.Window, new Vector2(0, 15), new Vector2(WindowWidth, WindowHeight));
        // The card takes presses itself, so that one on its empty parts does not reach the Mask
        // beneath.
        UiKit.Panel(window, "Card", Vector2.Zero, new Vector2(WindowWidth, WindowHeight)).BlocksPresses = true;
        UiKit.Icon(window, "Badge", "missions", new Vector2(-150, WindowHeight / 2 - 42), 52);
        UiKit.Text(window, "@ui:MissionTitle", TextStyle.PanelTitle, new Vector2(10, WindowHeight / 2 - 42), new Vector2(280, 44));
        // The centre is 34 in from the top and right edges and half the button is 26, so it stands
        // 8 inside the corner.
        var close = UiKit.Button(window, "Close", Tone.Violet, ButtonShape.Small, new Vector2(WindowWidth / 2 - 34, WindowHeight / 2 - 34), new Vector2(52, 52));
        UiKit.IconOn(close, "X", "close", 30);

        var tabs = UiKit.Node(window, "tabLayer", new Vector2(0, WindowHeight / 2 - 108), new Vector2(RowWidth, 60));
        Tab(tabs, "daily", "@ui:dailymisson", -RowWidth / 4);
        Tab(tabs, "achievement", "@ui:achievement", RowWidth / 4);

        // Six rows need 6 * 88 + 5 * 8 = 568 of the 580. A seventh would need 664 and, with no
        // scroll view here, run out past the window's lower edge.
        var list = UiKit.Node(window, "Content2", new Vector2(0, -50), new Vector2(RowWidth, 580));
        list.Add(new ListLayout { Spacing = UiKit.Px(8), Alignment = new Vector2(0.5f, 1) });
    }

    /// <summary>A tab is violet until chosen, when its gold face shows; a red dot says that it holds a reward.</summary>
    private static void Tab(SceneObject tabs, string name, string label, float x)
    {
        // Each tab is 460 / 2 - 8 = 222 wide, centred on -115 or 115, which leaves 8 between the
        // two.
        var tab = UiKit.Button(tabs, name, Tone.Violet, ButtonShape.Small, new Vector2(x, 0), new Vector2(RowWidth / 2 - 8, 56));
        // The gold face is added before the caption, so that the words stay on top when it is
        // shown.
        var selected = UiKit.Image(tab.Owner, "Selected", UiPaint.Face(Tone.Gold, ButtonShape.Small), Vector2.Zero, new Vector2(RowWidth / 2 - 8, 56));
        selected.Owner.IsActive = false;
        UiKit.Caption(tab, label, TextStyle.On(Tone.Violet, 21));
        UiKit.Badge(tab.Owner, "CanGet", new Vector2(RowWidth / 4 - 14, 20), "!").Owner.Parent!.IsActive = false;
    }

    private static void BuildRow(SceneObject root)
    {
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(RowWidth, RowHeight));
        UiKit.Image(root, "Bg", UiPaint.Face(Tone.Paper, ButtonShape.Cell), Vector2.Zero, new Vector2(RowWidth, RowHeight));
        UiKit.Image(root, "IconBack", UiPaint.Disc, new Vector2(-184, 3), new Vector2(64)).Color = Tone.Lavender;
        UiKit.Image(root, "Image", UiIcons.Get("star"), new Vector2(-184, 3), new Vector2(46));

        var name = UiKit.Text(root, "MissonName", TextStyle.PanelBody.Sized(19), new Vector2(-36, 24), new Vector2(230, 28));
        name.Align = TextAlign.Start;
        var desc = UiKit.Text(root, "MissonDes", TextStyle.PanelBody.Sized(14), new Vector2(-36, 1), new Vector2(230, 22));
        (desc.Align, desc.Color) = (TextAlign.Start, Tone.PanelText.WithAlpha(0.7f));

        var progress = UiKit.Node(root, "progressLayer", new Vector2(-36, -25), new Vector2(230, 22));
        var bar = UiKit.Node(progress, "progress1", Vector2.Zero, new Vector2(230, 22));
        UiKit.Image(bar, "Track", UiPaint.Glass, Vector2.Zero, new Vector2(230, 22)).Color = Tone.PanelText.WithAlpha(0.45f);
        var fill = UiKit.Image(bar, "progress2", UiPaint.Face(Tone.Gold, ButtonShape.Small), Vector2.Zero, new Vector2(226, 18));
        fill.Fill = ImageFill.Bar;
        // Three labels in a row are called num, in the bar, in Get and in ToFinish, so each has to
        // be sought from its own parent.
        UiKit.Text(bar, "num", TextStyle.Counter.Sized(14), Vector2.Zero, new Vector2(200, 20));

        // Get, ToFinish and Geted are the three states of a row. They lie on the same spot and are
        // all on as built, so whatever fills the row has to leave just one showing. Their left
        // edge is at 165 - 55 = 110, clear of the texts, whose boxes end at 79.
        var get = UiKit.Button(root, "Get", Tone.Green, ButtonShape.Small, new Vector2(165, 0), new Vector2(110, 62));
        UiKit.Image(get.Owner, "CanGetEffect", UiPaint.Disc, new Vector2(0, 4), new Vector2(140, 90)).Color = Tone.Gold.Top.WithAlpha(0.3f);
        // Moved to the first place among the button's children, so that the glow lies under the
        // caption, the coin and the amount.
        get.Owner.GetDescendant("CanGetEffect").SiblingIndex = 0;
        UiKit.Caption(get, "@ui:MissonGet", TextStyle.On(Tone.Green, 19), new Vector2(0, 12), 96);
        UiKit.IconOn(get, "Coin", "coin", 22, new Vector2(-20, -11));
        UiKit.Caption(get, "num", TextStyle.On(Tone.Green, 18), new Vector2(14, -11), 54);

        var toFinish = UiKit.Button(root, "ToFinish", Tone.Violet, ButtonShape.Small, new Vector2(165, 0), new Vector2(110, 62));
        UiKit.Caption(toFinish, "@ui:MissonGo", TextStyle.On(Tone.Violet, 19), new Vector2(0, 12), 96);
        UiKit.IconOn(toFinish, "Coin", "coin", 22, new Vector2(-20, -11));
        UiKit.Caption(toFinish, "num", TextStyle.On(Tone.Violet, 18), new Vector2(14, -11), 54);

        // A plain node and not a button, since a reward already taken leaves nothing to press.
        var got = UiKit.Node(root, "Geted", new Vector2(165, 0), new Vector2(110, 62));
        UiKit.Icon(got, "Check", "check", new Vector2(0, 8), 40);
        UiKit.Text(got, "@ui:MissonGot", TextStyle.PanelBody.Sized(16), new Vector2(0, -22), new Vector2(110, 22));
    }

    private static void BuildNotice(SceneObject root)
    {
        var rect = root.Add<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (UiKit.Top, UiKit.Top, UiKit.Top);
        rect.Size = UiKit.Px(new Vector2(NoticeWidth, 96));
        root.Add<CanvasGroup>();
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(NoticeIn));

        // Left of the screen's right-hand column, where the island's button and the panels' close buttons stand.
        var open = UiKit.Button(root, "Open", Tone.Paper, ButtonShape.Cell, new Vector2(NoticeX, -190), new Vector2(NoticeWidth, 96), UiKit.Top);
        var face = open.Owner;
        UiKit.Image(face, "IconBack", UiPaint.Disc, new Vector2(-NoticeWidth / 2 + 48, 3), new Vector2(66)).Color = Tone.Gold.Top;
        UiKit.Image(face, "MissionImage", UiIcons.Get("star"), new Vector2(-NoticeWidth / 2 + 48, 3), new Vector2(46));
        // Both kinds are on as built and lie on the same spot, so one has to be switched off. The
        // second is named dailymisson here, whereas the panel's tab is named daily.
        Kind(face, "achievement", "trophy", "@ui:achievement");
        Kind(face, "dailymisson", "missions", "@ui:dailymisson");
        // 224 wide around 2, the text runs from -110 to 114. The round icon ends at -152 + 33 =
        // -119 and the kind's icon begins at 160 - 20 = 140, so it touches neither.
        var text = UiKit.Text(face, "MissionText", TextStyle.PanelBody.Sized(15), new Vector2(2, -14), new Vector2(NoticeTextWidth, 24));
        (text.Align, text.Color) = (TextAlign.Start, Tone.PanelText.WithAlpha(0.7f));
    }

    /// <summary>The icon and heading of one kind of mission; the notice shows the one that fits.</summary>
    private static void Kind(SceneObject face, string name, string icon, string label)
    {
        var kind = UiKit.Node(face, name, Vector2.Zero, new Vector2(NoticeWidth, 96));
        UiKit.Icon(kind, "Kind", icon, new Vector2(NoticeWidth / 2 - 40, 3), 40);
        var title = UiKit.Text(kind, label, TextStyle.PanelBody.Sized(19), new Vector2(2, 18), new Vector2(NoticeTextWidth, 28));
        title.Align = TextAlign.Start;
    }
}
