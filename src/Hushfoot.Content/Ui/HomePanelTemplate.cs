namespace Hushfoot.Content;

/// <summary>
/// The screen over the first level after the game starts: the lives beside the coins, the level's title, and a hand that
/// shows how to start. Nothing on it but the lives and the idle button takes a press, so the first touch reaches the joystick below.
/// </summary>
internal static class HomePanelTemplate
{
    public static readonly Vector2 LivesAt = new(CoinTemplates.CounterAt.X + CoinTemplates.CounterWidth / 2 + 20 + LifeTemplates.WidgetWidth / 2, -40);

    /// <summary>The big level's title, under the counters and clear of the lives' countdown.</summary>
    public static readonly Vector2 TitleAt = new(0, -116);

    /// <summary>Just above the tab bar, where the joystick rests: the stick stays hidden until the first touch.</summary>
    public const float HintY = 150;

    private const float HandTravel = 66;

    public static readonly Clip Stroke = new Clip("StartOverlay@Hint", 1.8f)
        .Looping()
        .MoveX("DragHint/Hand", (0, -UiKit.Px(HandTravel)), (0.3f, -UiKit.Px(HandTravel)), (1.2f, 0), (1.8f, 0))
        .Fade("DragHint/Hand", (0, 0), (0.3f, 1), (1.4f, 1), (1.8f, 0))
        .Scale("DragHint/Hand", (0, 1.1f), (0.3f, 1), (1.4f, 1), (1.8f, 1.1f));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(HomePanel.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add(new Animator(Stroke));
        LifeTemplates.AddWidget(root, LivesAt, UiKit.TopLeft);
        LevelStrip.Add(root, "LevelLayer", TitleAt, TextStyle.Level);
        AddDragHint(root);
        SettingTemplates.AddButton(root);
        AddIdleButton(root);
        CoinGiftTemplates.AddWidget(root, CoinGiftTemplates.HomeAt);
    }

    /// <summary>
    /// The way to the idle island, under a lock until it opens. Every start screen has it, so that the island is in reach
    /// after a visit and the lock springs open on the screen right after the level that opens it.
    /// </summary>
    public static void AddIdleButton(SceneObject root)
    {
        var button = UiKit.Button(root, "IdleBtn", Tone.Blue, ButtonShape.Small, new Vector2(-64, -124), new Vector2(88, 88), UiKit.TopRight);
        UiKit.IconOn(button, "Icon", "idle", 56);
        UiKit.Badge(button.Owner, "new", new Vector2(34, 34), "!");

        // Over the whole button, as on the daily tab, so that a tap on the locked island answers with the level to pass.
        var lockButton = UiKit.Plain(button.Owner, "unlock", Vector2.Zero, new Vector2(88, 88));
        UiKit.Image(lockButton.Owner, "Shade", UiPaint.Face(Tone.Violet, ButtonShape.Small), Vector2.Zero, new Vector2(88, 88));
        UiKit.IconOn(lockButton, "Lock", "lock", 38, new Vector2(0, 10));
        UiKit.Text(lockButton.Owner, "@ui:lock", TextStyle.Tab.Sized(13), new Vector2(0, -22), new Vector2(80, 20));
        lockButton.Owner.Add<CanvasGroup>();
        lockButton.Owner.Add(new Animator(null, DownButtonLayerTemplate.Unlock));
        button.Owner.Add<IdleSceneBtn>();
    }

    /// <summary>"Drag to start" over a groove, along which a hand slides to the knob at its end, clear of the raised tab below.</summary>
    public static void AddDragHint(SceneObject root)
    {
        var hint = UiKit.Node(root, "DragHint", new Vector2(0, HintY), new Vector2(320, 110), UiKit.Bottom);
        UiKit.Image(hint, "Pool", UiPaint.Pool, new Vector2(0, 8), new Vector2(240, 56));
        UiKit.Text(hint, "@ui:DragToStart", TextStyle.Hint, new Vector2(0, 12), new Vector2(320, 40));
        UiKit.Image(hint, "Groove", UiPaint.Groove, new Vector2(0, -20), new Vector2(170, 20));
        UiKit.Icon(hint, "Hand", "hand", new Vector2(HandTravel, -27), 42).Owner.Add<CanvasGroup>();
    }
}
