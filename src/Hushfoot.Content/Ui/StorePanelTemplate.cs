/*
 * Registers three templates: the wardrobe screen, a page and a cell. Build lays the screen out
 * from back to front, since later siblings are drawn over earlier ones, and the Add methods hang
 * their parts on the sheet or on its content. Pages and cells have templates of their own, so the
 * grid in AddPages starts empty. The root's animator brings the screen in and out, while those on
 * Content, ClothMask and Rolling move their own parts. Clips find their targets by object name, so
 * "Sheet" and "Glow" must be spelt alike in clip and builder.
 */
namespace Hushfoot.Content;

/// <summary>
/// The wardrobe: the spinning hero above, and below it a card of four tabs and pages of six cells, which ends above the
/// tab bar so that the bar stays in reach.
/// </summary>
internal static class StorePanelTemplate
{
    private const float BarClearance = 92;
    private const float SheetWidth = 540;
    private const float SheetHeight = 470;
    private const float PageWidth = 470;
    private const float PageHeight = 300;
    /// <summary>
    /// Cells, gap and page fit exactly: three columns take 3 × 148 + 2 × 13 = 470, the page's
    /// width, and two rows take 2 × 142 + 16 = 300, its height. Change one of these numbers and the
    /// others must follow, or cells are cut off by the window.
    /// </summary>
    private const float CellWidth = 148;
    private const float CellHeight = 142;
    private const float CellGap = 13;
    private const float PageGap = 60;
    private const float PagesY = 16;
    /// <summary>
    /// The number of dots built in advance; a page beyond the seventh would have no dot of its own.
    /// </summary>
    private const int MostPages = 7;

    private static readonly Clip In = new Clip(StorePanel.InState, 0.45f)
        .Fade("", (0, 0), (0.2f, 1))
        .MoveY("Sheet", (0, -UiKit.Px(SheetHeight)), (0.45f, 0, Ease.OutBack));

    /// <summary>
    /// The sheet sinks by its full height, and the event waits for the last frame, so whoever
    /// listens acts once the screen has faded out.
    /// </summary>
    private static readonly Clip Out = new Clip(StorePanel.OutState, 0.3f)
        .Fade("", (0.1f, 1), (0.3f, 0))
        .MoveY("Sheet", (0, 0), (0.3f, -UiKit.Px(SheetHeight), Ease.InBack))
        .Event<AnimationEventCallback>(0.3f, callback => callback.AminationEventCallback());

    /// <summary>The content fades out, is rebuilt by the event while unseen, and fades back in.</summary>
    private static readonly Clip Change = new Clip(StorePanel.ChangeState, 0.3f)
        .Fade("", (0, 1), (0.14f, 0), (0.3f, 1))
        .MoveX("", (0, 0), (0.14f, -UiKit.Px(24)), (0.15f, UiKit.Px(24)), (0.3f, 0, Ease.OutQuad))
        .Event<AnimationEventCallback>(0.15f, callback => callback.AminationEventCallback());

    /// <summary>A new kind of page settles in.</summary>
    private static readonly Clip ChangePage = new Clip(StorePanel.ChangePageState, 0.25f)
        .Scale("", (0, 0.95f), (0.25f, 1, Ease.OutBack))
        .Fade("", (0, 0.4f), (0.2f, 1));

    // Pulses inwards: the pages' window clips whatever passes the outer cells.
    private static readonly Clip Spin = new Clip("Rolling@Pulse", 0.3f).Looping()
        .Scale("Glow", (0, 1), (0.15f, 0.95f), (0.3f, 1));

    /// <summary>
    /// Name is the object that the title is found by, and Key is its entry in the string table. The
    /// titles share one place, so two that are active together would overprint each other.
    /// </summary>
    private static readonly (string Name, string Key)[] PageTitles =
    [
        ("NormalTitle", "@store:normal"), ("FreeTitle", "@store:free"), ("ChestTitle", "@store:chest"),
        ("LegendTitle", "@store:legend"), ("CollectTitle", "@store:collect"),
    ];

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(StorePanel.TemplatePath, Build)
        .AddTemplate(StorePanel.PagePath, BuildPage)
        .AddTemplate(StorePanel.CellPath, BuildCell);

    private static void Build(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add<AnimationEventCallback>();
        // Neither clip is the animator's first argument, so both wait to be played by state name.
        // Out's event needs the relay added just above.
        root.Add(new Animator(null, In, Out));

        // Unseen, over all but the tab bar: the home screen's buttons behind the sky must not answer while the wardrobe is up.
        var mask = UiKit.Cover(root, "Mask");
        // The bottom inset of 92 points leaves the tab bar free to take presses. The mask comes
        // before the title and the buttons, so that these lie over it and can still be pressed.
        mask.Get<UiRect>().Stretch(new Insets(0, 0, 0, UiKit.Px(BarClearance)));
        mask.Add(new UiImage { Color = Color.Clear, BlocksPresses = true });
        UiKit.Text(root, "@ui:TabWardrobe", TextStyle.Title, new Vector2(0, -46), new Vector2(300, 50), UiKit.Top);
        // Top right: the coin counter keeps the top left.
        var close = UiKit.Button(root, "Close", Tone.Violet, ButtonShape.Small, new Vector2(-48, -46), new Vector2(56, 56), UiKit.TopRight);
        UiKit.IconOn(close, "Icon", "close", 30);
        AddCamera(root);

        // With its centre at 92 + 470 / 2 = 327 above the bottom edge, the sheet reaches from 92
        // to 562 points and so rests on the tab bar's clearance.
        var sheet = UiKit.Node(root, "Sheet", new Vector2(0, BarClearance + SheetHeight / 2), new Vector2(SheetWidth, SheetHeight), UiKit.Bottom);
        // The tabs go in before the card, which then hides their lower ends: the card's top is at
        // 223, a tab's face reaches down to 219 and its selected face to 203.
        AddTabs(sheet);
        UiKit.Panel(sheet, "Card", new Vector2(0, -6), new Vector2(SheetWidth - 8, SheetHeight - 12)).BlocksPresses = true;

        // Content holds just what a change of tab replaces. The card and the buttons hang on the
        // sheet instead, so they stay still while Change fades and shifts this node.
        var content = UiKit.Node(sheet, "Content", Vector2.Zero, new Vector2(SheetWidth, SheetHeight));
        content.Add<CanvasGroup>();
        // A second relay beside the second animator keeps the rebuilding event of Change apart
        // from the closing event of Out on the root. The canvas group above is what the clip
        // fades.
        content.Add<AnimationEventCallback>();
        content.Add(new Animator(null, Change));
        AddHeader(content);
        AddPages(content);
        AddButtons(sheet);

        // Last, so that the preview of a photo lies over everything else.
        PithUtils.InstantiatePrefab(PhotoLayerTemplate.TemplatePath, root).IsActive = false;
    }

    /// <summary>Under the way out, with the promise of a life for the day's first shared photo.</summary>
    private static void AddCamera(SceneObject root)
    {
        // Hung from the same corner as the close button, whose lower edge is at -74; this one
        // starts at -92, which leaves 18 points between them.
        var camera = UiKit.Button(root, "camera", Tone.Blue, ButtonShape.Small, new Vector2(-48, -124), new Vector2(64, 64), UiKit.TopRight);
        UiKit.IconOn(camera, "Icon", "camera", 36);
        var hint = UiKit.Node(camera.Owner, "hint", new Vector2(-30, -26), new Vector2(60, 30));
        hint.Add(new UiImage { Sprite = UiPaint.Face(Tone.Gold, ButtonShape.Small) });
        UiKit.Icon(hint, "Heart", "heart", new Vector2(-12, 0), 22);
        UiKit.Text(hint, "Gain", TextStyle.Counter.Sized(14), new Vector2(12, 0), new Vector2(30, 20)).Text = "+1";
    }

    private static void AddTabs(SceneObject sheet)
    {
        (string Name, string Icon)[] tabs = [("HatTab", "hat"), ("BodyTab", "body"), ("ScarfTab", "scarf"), ("PetTab", "pet")];
        const float Width = 124, Step = 130;
        for (int i = 0; i < tabs.Length; i++)
        {
            // The 1.5 is the middle of the indices 0 to 3, which puts the tabs at -195, -65, 65
            // and 195. A fifth tab needs a new middle and a smaller step, as five steps of 130
            // exceed the sheet's 540.
            var at = new Vector2((i - 1.5f) * Step, SheetHeight / 2 + 18);
            var tab = UiKit.Plain(sheet, tabs[i].Name, at, new Vector2(Width, 68));
            UiKit.Image(tab.Owner, "Face", UiPaint.Face(Tone.Violet, ButtonShape.Cell), new Vector2(0, -2), new Vector2(Width, 64));
            var selected = UiKit.Image(tab.Owner, "Selected", UiPaint.Face(Tone.Paper, ButtonShape.Cell), new Vector2(0, -8), new Vector2(Width + 4, 84));
            selected.Owner.IsActive = false;
            UiKit.Icon(tab.Owner, "Icon", tabs[i].Icon, new Vector2(0, 4), 46);
        }
    }

    private static void AddHeader(SceneObject content)
    {
        var titles = UiKit.Node(content, "Titles", new Vector2(-128, SheetHeight / 2 - 40), new Vector2(240, 40));
        foreach (var (name, key) in PageTitles)
        {
            // The wrapper gives each title a fixed object name, because the label inside is named
            // after its string key.
            var title = UiKit.Node(titles, name, Vector2.Zero, new Vector2(240, 40));
            UiKit.Text(title, key, TextStyle.PanelTitle.Sized(24), Vector2.Zero, new Vector2(240, 36));
            title.IsActive = false;
        }

        UiKit.Text(content, "CollectLabel", TextStyle.PanelBody.Sized(17), new Vector2(96, SheetHeight / 2 - 32), new Vector2(110, 24));
        UiKit.Text(content, "CollectCount", TextStyle.PanelBody.Sized(17), new Vector2(194, SheetHeight / 2 - 32), new Vector2(70, 24));
        var groove = UiKit.Node(content, "CollectGroove", new Vector2(144, SheetHeight / 2 - 54), new Vector2(180, 10));
        groove.Add(new UiImage { Sprite = UiPaint.Disc, Color = Tone.PanelText.WithAlpha(0.15f) });
        // The bar covers the whole groove, and its progress is shown through the bar fill and not
        // by resizing the rectangle.
        UiKit.Cover(groove, "CollectBar").Add(new UiImage { Sprite = UiPaint.Disc, Color = Tone.Gold.Bottom, Fill = ImageFill.Bar });
    }

    private static void AddPages(SceneObject content)
    {
        // The settling clip plays on this outer node, so it scales the clipping window together
        // with the pages. The dots and arrows are its siblings and keep their size.
        var mask = UiKit.Node(content, "ClothMask", new Vector2(0, PagesY), new Vector2(PageWidth, PageHeight));
        mask.Add<CanvasGroup>();
        mask.Add(new Animator(null, ChangePage));
        var window = UiKit.Node(mask, "Pages", Vector2.Zero, new Vector2(PageWidth, PageHeight));
        window.Add<ClipRegion>();
        // Each grid cell is a whole page, so neighbouring pages start 470 + 60 = 530 points apart.
        // The grid grows with the pages put into it, which gives the scroll view its length.
        var grid = UiKit.Node(window, "PagesContent", Vector2.Zero, new Vector2(PageWidth, PageHeight))
            .Add(new GridLayout { CellSize = UiKit.Px(new Vector2(PageWidth, PageHeight)), Spacing = UiKit.Px(new Vector2(PageGap, 0)), FitsContent = true });
        var dots = UiKit.Node(content, "Dots", new Vector2(0, PagesY - PageHeight / 2 - 16), new Vector2(200, 14));
        dots.Add(new ListLayout { Axis = Axis.Horizontal, Spacing = UiKit.Px(10) });
        var group = dots.Add<ToggleGroup>();
        // The list layout places the dots, so their own position of zero does not matter. All
        // seven take 7 × 10 + 6 × 10 = 130 of the row's 200 points.
        for (int i = 0; i < MostPages; i++)
        {
            var dot = UiKit.Image(dots, "Dot" + i, UiPaint.Disc, Vector2.Zero, new Vector2(10));
            dot.Color = Tone.PanelText.WithAlpha(0.25f);
            var mark = UiKit.Image(dot.Owner, "On", UiPaint.Disc, Vector2.Zero, new Vector2(14));
            mark.Color = Tone.Violet.Bottom;
            // The larger violet disc lies over the faint one and serves as the toggle's mark, so
            // the faint dot remains when the toggle is off.
            dot.Owner.Add(new Toggle { Mark = mark.Owner });
        }

        // Grid and toggle group must exist by now, since the scroll view and the page view are
        // handed them here.
        var scroll = window.Add(new ScrollView(grid.Rect) { Axis = Axis.Horizontal });
        window.Add(new PageView { scrollRect = scroll, itemConnect = grid, toggleGroup = group });

        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            // Centred at 235 + 13 = 248, an arrow 26 wide begins right at the page's edge and ends
            // at 261, within the card's 266. Inside the window it would be clipped.
            var arrow = UiKit.Button(content, name, Tone.Paper, ButtonShape.Small, new Vector2(side * (PageWidth / 2 + 13), PagesY), new Vector2(26, 56));
            var icon = UiKit.IconOn(arrow, "Icon", "back", 22);
            icon.Color = Tone.PanelText;
            // One icon serves both ways: the left arrow has scale 1, and the right one has -1,
            // which mirrors it.
            icon.Owner.LocalScale = new Vector3(-side, 1, 1);
        }
    }

    private static void AddButtons(SceneObject sheet)
    {
        var row = UiKit.Node(sheet, "Buttons", new Vector2(0, -SheetHeight / 2 + 43), new Vector2(SheetWidth, 80));
        row.Add<CanvasGroup>();

        // The buttons that buy grey out while there is nothing to buy or not enough to pay.
        var price = UiKit.Button(row, "DiamondGet", Tone.Green, ButtonShape.Large, new Vector2(-124, 0), new Vector2(236, 70));
        price.GreysOut = true;
        UiKit.Caption(price, "@store:unlock", TextStyle.On(Tone.Green, 25), new Vector2(-52, 0), 100);
        UiKit.IconOn(price, "Coin", "coin", 34, new Vector2(22, 0));
        UiKit.Caption(price, "Price", TextStyle.On(Tone.Green, 27), new Vector2(76, 0), 72);

        var coins = UiKit.Button(row, "WatchAddCoin", Tone.Blue, ButtonShape.Large, new Vector2(124, 0), new Vector2(236, 70));
        UiKit.IconOn(coins, "Video", "video", 40, new Vector2(-66, 0));
        // Taken from the panel's own constant, so that the caption keeps in step with it; the
        // invariant culture keeps the digits the same in every locale.
        UiKit.Caption(coins, "Amount", TextStyle.On(Tone.Blue, 27), new Vector2(10, 0), 84).Text = "+" + StorePanel.ONE_VIDEO_PRICE.ToString(CultureInfo.InvariantCulture);
        UiKit.IconOn(coins, "Coin", "coin", 34, new Vector2(72, 0));

        // Centred and 320 wide, this spans -160 to 160 and overlaps both buttons above, so it can
        // stand only in their place. The template leaves all three active.
        var free = UiKit.Button(row, "WatchGet", Tone.Blue, ButtonShape.Large, Vector2.Zero, new Vector2(320, 70));
        free.GreysOut = true;
        UiKit.IconOn(free, "Video", "video", 40, new Vector2(-96, 0));
        UiKit.Caption(free, "@store:free:video", TextStyle.On(Tone.Blue, 26), new Vector2(24, 0), 200);

        AddHint(row, "ChestHint", "key", "@store:chestHint");
        AddHint(row, "CollectHint", "gift", "@store:collectHint");
    }

    private static void AddHint(SceneObject row, string name, string icon, string key)
    {
        var hint = UiKit.Node(row, name, Vector2.Zero, new Vector2(480, 64));
        UiKit.Icon(hint, "Icon", icon, new Vector2(-212, 0), 44);
        UiKit.Text(hint, key, TextStyle.PanelBody.Sized(18), new Vector2(26, 0), new Vector2(410, 56));
        // Hints start hidden because they lie across the same row as the buttons.
        hint.IsActive = false;
    }

    private static void BuildPage(SceneObject root)
    {
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(PageWidth, PageHeight));
        // Aligned to the top centre, so a page with fewer than six cells fills from its upper row.
        root.Add(new GridLayout
        {
            CellSize = UiKit.Px(new Vector2(CellWidth, CellHeight)),
            Spacing = UiKit.Px(new Vector2(CellGap, 16)),
            Columns = 3,
            Alignment = new Vector2(0.5f, 1),
        });
    }

    private static void BuildCell(SceneObject root)
    {
        // The cell is itself the button, so the parts that UiKit.Button would put on a child are
        // added to the root by hand, with a gentler dip than the kit's 0.92.
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(CellWidth, CellHeight));
        root.Add(new UiImage { Sprite = UiPaint.Face(Tone.Paper, ButtonShape.Cell), BlocksPresses = true });
        root.Add<CustomButton>();
        root.Add(new Button { PressedScale = 0.94f });

        var glow = UiKit.Node(root, "Rolling", Vector2.Zero, new Vector2(CellWidth, CellHeight));
        glow.Add(new Animator(Spin));
        UiKit.Image(glow, "Glow", UiPaint.Face(Tone.Gold, ButtonShape.Cell), Vector2.Zero, new Vector2(CellWidth, CellHeight));
        glow.IsActive = false;
        var selected = UiKit.Image(root, "Selected", UiPaint.Face(Tone.Gold, ButtonShape.Cell), Vector2.Zero, new Vector2(CellWidth, CellHeight));
        // Smaller than the gold face and raised by 3, the inner face leaves a gold edge of 5
        // points at the sides, 4 at the top and 10 at the bottom.
        UiKit.Image(selected.Owner, "Inner", UiPaint.Face(Tone.Paper, ButtonShape.Cell), new Vector2(0, 3), new Vector2(CellWidth - 10, CellHeight - 14));
        // Same size as Rolling and Selected but added later, so while active it covers both. The
        // picture and the texts follow and stay readable on it.
        var locked = UiKit.Image(root, "LockedFace", UiPaint.Face(Tone.Paper, ButtonShape.Cell), Vector2.Zero, new Vector2(CellWidth, CellHeight));
        locked.Color = Color.Hex(0xE6DEFA);

        var picture = UiKit.Node(root, "Model", new Vector2(0, 20), new Vector2(96, 96)).Add<UiImage>();
        picture.Color = Color.White;
        UiKit.Text(root, "Name", TextStyle.PanelBody.Sized(17), new Vector2(0, -CellHeight / 2 + 22), new Vector2(CellWidth - 14, 24));
        var condition = UiKit.Text(root, "Condition", TextStyle.PanelBody.Sized(14), new Vector2(0, -CellHeight / 2 + 42), new Vector2(CellWidth - 10, 20));
        condition.Color = Tone.Violet.Bottom;
        // A child of the selected face, so the tick comes and goes with it.
        UiKit.Icon(selected.Owner, "Check", "check", new Vector2(CellWidth / 2 - 10, CellHeight / 2 - 10), 34);
        UiKit.Badge(root, "new", new Vector2(-CellWidth / 2 + 14, CellHeight / 2 - 12), "!");
        root.Add<ItemElement>();
    }
}
