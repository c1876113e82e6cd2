namespace Hushfoot.Content;

/// <summary>
/// The preview of a photo: the picture in a frame, a share button with the promise of a life, and a way out. The store
/// keeps it as a hidden child and shows it after each photo, so its way out only hides it.
/// </summary>
internal static class PhotoLayerTemplate
{
    public const string TemplatePath = "UI/Prefabs/PhotoLayer";

    private static readonly Vector2 FrameSize = new(270, 480);

    private static readonly Clip In = new Clip("PhotoLayer@In", 0.4f)
        .Fade("", (0, 0), (0.15f, 1))
        .Scale(PanelClips.Window, (0, 0.6f), (0.4f, 1, Ease.OutBack))
        .TurnZ("Window/board_2", (0, -8), (0.4f, -3, Ease.OutBack));

    private static readonly Clip Out = new Clip(PhotoLayer.OutState, 0.25f)
        .Fade("", (0.05f, 1), (0.25f, 0))
        .Scale(PanelClips.Window, (0, 1), (0.25f, 0.8f, Ease.InBack))
        .Event<AnimationEventCallback>(0.25f, callback => callback.DisableSelf());

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(In, Out));
        UiKit.Dimmer(root);

        var window = UiKit.Node(root, PanelClips.Window, new Vector2(0, -10), new Vector2(460, 700));
        var board = UiKit.Panel(window, "board_2", new Vector2(0, 40), FrameSize + new Vector2(24));
        UiKit.Image(board.Owner, "photo", UiPaint.Glass, Vector2.Zero, FrameSize).Color = Color.White;
        UiKit.Text(window, "@share:title", TextStyle.Title, new Vector2(0, 318), new Vector2(300, 44));

        var share = UiKit.Button(window, "Share", Tone.Green, ButtonShape.Large, new Vector2(0, -262), new Vector2(300, 72));
        UiKit.Caption(share, "@share:share", TextStyle.On(Tone.Green, 26));
        var hint = UiKit.Node(share.Owner, "hint", new Vector2(132, 30), new Vector2(84, 40));
        hint.Add(new UiImage { Sprite = UiPaint.Face(Tone.Gold, ButtonShape.Small) });
        UiKit.Icon(hint, "Heart", "heart", new Vector2(-16, 0), 28);
        UiKit.Text(hint, "Gain", TextStyle.Counter.Sized(16), new Vector2(16, 0), new Vector2(40, 24)).Text = "+1";

        var close = UiKit.Button(window, "Close", Tone.Violet, ButtonShape.Small, new Vector2(170, 318), new Vector2(52, 52));
        UiKit.IconOn(close, "X", "close", 30);

        // It has nothing to do, so it is never shown.
        var save = UiKit.Button(window, "Save", Tone.Paper, ButtonShape.Small, new Vector2(0, -350), new Vector2(200, 50));
        save.Owner.IsActive = false;
        root.Add<PhotoLayer>();
    }
}
