namespace Hushfoot.Content;

/// <summary>
/// The tab bar at the foot of the screen. A selected tab rises into a gold button; the others are an icon and a name on the
/// bar. The daily tab is also the mode button, with its lock, its news and its countdown.
/// </summary>
internal static class DownButtonLayerTemplate
{
    /// <summary>How far above the foot of the screen the bar reaches, with its raised tab and the badges over it.</summary>
    public const float Reach = 100;

    private const float BarHeight = 80;
    private const float TabSpacing = 106;
    private const float IconSize = 44;
    private const float RaisedIcon = 62;
    private const float RaisedLabelSize = 18;

    private static readonly Clip In = new Clip(DownButtonLayer.InState, 0.35f)
        .MoveY("", (0, -UiKit.Px(BarHeight + 50)), (0.35f, 0, Ease.OutBack))
        .Fade("", (0, 1));

    // Parked below the picture, and faded, so that nothing counts it as shown.
    private static readonly Clip Out = new Clip(DownButtonLayer.OutState, 0.3f)
        .MoveY("", (0, 0), (0.3f, -UiKit.Px(BarHeight + 50), Ease.InBack))
        .Fade("", (0.25f, 1), (0.3f, 0));

    private static readonly Clip SelectIdle = Raise(new Clip(DownButtonLayer.SelectIdleState), 0);
    private static readonly Clip Select = Raise(new Clip(DownButtonLayer.SelectState, 0.3f), 0.3f);
    private static readonly Clip Cancel = new Clip(DownButtonLayer.CancelState, 0.2f)
        .Scale("Face", (0, 1), (0.2f, 0.5f, Ease.InQuad))
        .Show("Face", (0, true), (0.2f, false))
        .Show("Raised", (0, false))
        .Show("Name", (0, true))
        .Scale("Icon", (0, RaisedIcon / IconSize), (0.2f, 1))
        .MoveY("Icon", (0, UiKit.Px(16)), (0.2f, 0));

    /// <summary>Today's challenge is done: the calendar shakes its head.</summary>
    private static readonly Clip Hint = new Clip(GameModeBtn.HintState, 0.5f)
        .TurnZ("Icon", (0, 0), (0.08f, 14), (0.2f, -12), (0.32f, 8), (0.42f, -4), (0.5f, 0));

    /// <summary>The lock springs open and is gone: on the daily tab and on the idle island's button.</summary>
    public static readonly Clip Unlock = new Clip(GameModeBtn.UnlockState, 0.9f)
        .TurnZ("Lock", (0, 0), (0.1f, -16), (0.2f, 16), (0.3f, -12), (0.4f, 10), (0.5f, 0))
        .Scale("Lock", (0, 1), (0.5f, 1.1f), (0.9f, 1.8f, Ease.OutQuad))
        .Fade("", (0.5f, 1), (0.9f, 0))
        .Show("", (0, true), (0.9f, false));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(DownButtonLayer.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        var rect = root.Add<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 0), new Vector2(1, 0));
        rect.Pivot = UiKit.Bottom;
        rect.SetOffsets(Vector2.Zero, new Vector2(0, UiKit.Px(BarHeight)));
        root.Add<CanvasGroup>();
        root.Add(new Animator(null, In, Out));
        UiKit.Cover(root, "Bar").Add(new UiImage { Sprite = UiPaint.Bar, BlocksPresses = true });

        AddModeTab(Tab(root, "Daily", -2, "daily", "@ui:TabDaily"));
        AddWishTab(Tab(root, "Wish", -1, "wish", "@ui:TabWish"));
        Tab(root, "Play", 0, "play", "@ui:TabPlay");
        Tab(root, "Wardrobe", 1, "hat", "@ui:TabWardrobe").Owner.Add<ClothBtn>();
        AddMissionTab(Tab(root, "Missions", 2, "missions", "@ui:TabMissions"));
        root.Add<DownButtonLayer>();
    }

    private static Button Tab(SceneObject bar, string name, int slot, string icon, string label)
    {
        var tab = UiKit.Plain(bar, name, new Vector2(slot * TabSpacing, 0), new Vector2(TabSpacing - 4, BarHeight));
        var face = UiKit.Image(tab.Owner, "Face", UiPaint.Face(Tone.Gold, ButtonShape.Large), new Vector2(0, 8), new Vector2(104, 88));
        face.Owner.IsActive = false;
        UiKit.Icon(tab.Owner, "Icon", icon, new Vector2(0, 10), IconSize);
        var plain = UiKit.Node(tab.Owner, "Name", new Vector2(0, -25), new Vector2(TabSpacing - 8, 22));
        UiKit.Text(plain, label, TextStyle.Tab, Vector2.Zero, new Vector2(TabSpacing - 8, 22));

        // On the gold face the name needs a rim, which a tint cannot give.
        var raised = UiKit.Node(tab.Owner, "Raised", new Vector2(0, -16), new Vector2(TabSpacing - 8, 26));
        UiKit.Text(raised, label, TextStyle.On(Tone.Gold, RaisedLabelSize), Vector2.Zero, new Vector2(TabSpacing - 8, 26));
        raised.IsActive = false;
        tab.Owner.Add(new Animator(null, SelectIdle, Select, Cancel, Hint));
        return tab;
    }

    /// <summary>The wish tab's news while a free wish is ready, and the time to the next one while it is not.</summary>
    private static void AddWishTab(Button tab)
    {
        UiKit.Badge(tab.Owner, WishBtn.NewName, new Vector2(26, 30), "!");

        // Where the news shows when a wish is ready: the time is the tab's own tag, never both at once.
        var tag = UiKit.Node(tab.Owner, WishBtn.TimeName, new Vector2(22, 32), new Vector2(60, 22));
        tag.Add(new UiImage { Sprite = UiPaint.Glass });
        var time = TextStyle.Counter.Sized(14);
        tag.Add(new Label { FontSize = time.Size, MinFontSize = time.Size * 0.7f, Color = time.Fill, Outline = time.Rim });
        tab.Owner.Add<WishBtn>();
    }

    private static void AddModeTab(Button tab)
    {
        var owner = tab.Owner;
        var glow = UiKit.Image(owner, "hint", UiPaint.Glow, new Vector2(0, 10), new Vector2(76));
        glow.Color = Color.Hex(0xFFD84A, 0.55f);
        glow.Owner.SiblingIndex = 1;
        UiKit.Icon(owner, "CanIn", "star", new Vector2(26, 28), 22);
        UiKit.Icon(owner, "NoIn", "check", new Vector2(26, 28), 24);
        UiKit.Text(owner, "time", TextStyle.Name.Sized(13), new Vector2(0, -6), new Vector2(TabSpacing - 8, 20));
        UiKit.Badge(owner, "new", new Vector2(32, 30), "!");
        owner.Add<GameModeBtn>();

        var lockButton = UiKit.Plain(owner, "unlock", Vector2.Zero, new Vector2(TabSpacing - 4, BarHeight));
        // Opaque, so that the tab's own name does not show through.
        UiKit.Image(lockButton.Owner, "Shade", UiPaint.Face(Tone.Violet, ButtonShape.Cell), new Vector2(0, 2), new Vector2(TabSpacing - 16, BarHeight - 10));
        UiKit.Icon(lockButton.Owner, "Lock", "lock", new Vector2(0, 10), 38);
        UiKit.Text(lockButton.Owner, "@ui:lock", TextStyle.Tab.Sized(13), new Vector2(0, -24), new Vector2(TabSpacing - 12, 20));
        lockButton.Owner.Add<CanvasGroup>();
        lockButton.Owner.Add(new Animator(null, Unlock));
    }

    /// <summary>Its red dot says that a mission waits to be claimed.</summary>
    private static void AddMissionTab(Button tab)
    {
        UiKit.Badge(tab.Owner, "new", new Vector2(32, 30), "!").Owner.Parent!.IsActive = false;
        tab.Owner.Add<MissionBtn>();
    }

    /// <summary>Raises a tab into its gold button; with no time, it is raised at once.</summary>
    private static Clip Raise(Clip clip, float seconds) => clip
        .Show("Face", (0, true))
        .Show("Raised", (0, true))
        .Show("Name", (0, false))
        .Scale("Face", (0, seconds > 0 ? 0.5f : 1), (seconds, 1, Ease.OutBack))
        .Scale("Raised", (0, seconds > 0 ? 0.6f : 1), (seconds, 1, Ease.OutBack))
        .Scale("Icon", (0, seconds > 0 ? 1 : RaisedIcon / IconSize), (seconds, RaisedIcon / IconSize, Ease.OutBack))
        .MoveY("Icon", (0, seconds > 0 ? 0 : UiKit.Px(16)), (seconds, UiKit.Px(16), Ease.OutBack));
}
