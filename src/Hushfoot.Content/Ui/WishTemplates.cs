/*
 * Builds the object trees of two templates and the clips that move them. Register ties each
 * builder to the template path that its script names. BuildLayer puts a dimming cover under a
 * window whose two views lie on the same spot, and ToResult and ToWish swap those views. Clips
 * reach objects by path, so the names given in the builders and the paths in the clips have to
 * change together. Each builder adds its script last, when the children stand.
 */
namespace Hushfoot.Content;

/// <summary>
/// The wish layer, low on the screen so that the hero stays in sight above it, and the little board on which a wish drifts
/// away. The layer turns from its wish view to the blessing drawn and back.
/// </summary>
internal static class WishTemplates
{
    private const string WishView = PanelClips.Window + "/WishView";
    private const string ResultView = PanelClips.Window + "/ResultView";
    private const float Width = 460;
    private const float Height = 560;

    private static readonly Clip In = PanelClips.PopIn("WishLayer");
    private static readonly Clip Out = PanelClips.PopOut("WishLayer");

    /// <summary>
    /// The views swap at 0.15 s, once the first has faded to 0, so the two are not seen through
    /// each other. The result fades in until 0.35 s, while the blessing grows and turns level until
    /// 0.55 s, the clip's full length. OutBack carries both moves a little past their end before
    /// they settle.
    /// </summary>
    private static readonly Clip ToResult = new Clip(IdleWishLayerPop.WishState, 0.55f)
        .Fade(WishView, (0, 1), (0.15f, 0))
        .Show(WishView, (0, true), (0.15f, false))
        .Show(ResultView, (0, false), (0.15f, true))
        .Fade(ResultView, (0.15f, 0), (0.35f, 1))
        .Scale(ResultView + "/BlessingLayer", (0.15f, 0.3f), (0.55f, 1, Ease.OutBack))
        .TurnZ(ResultView + "/BlessingLayer", (0.15f, -25), (0.55f, 0, Ease.OutBack));

    /// <summary>
    /// The same swap the other way; the blessing has no move of its own here, so the clip ends with
    /// the fade at 0.35 s.
    /// </summary>
    private static readonly Clip ToWish = new Clip(IdleWishLayerPop.WishOutState, 0.35f)
        .Fade(ResultView, (0, 1), (0.15f, 0))
        .Show(ResultView, (0, true), (0.15f, false))
        .Show(WishView, (0, false), (0.15f, true))
        .Fade(WishView, (0.15f, 0), (0.35f, 1));

    /// <summary>
    /// Ends at the -3 it starts from, so the loop has no jump.
    /// </summary>
    private static readonly Clip Drift = new Clip("WishTextUI@Bob", 2.4f)
        .Looping()
        .TurnZ("board", (0, -3), (1.2f, 3, Ease.InOutSine), (2.4f, -3, Ease.InOutSine));

    /// <summary>
    /// The event sits at the clip's end, so the callback comes once the board has shrunk to 0.2 and
    /// the fade is done. If the tracks are made longer, the event has to move with them.
    /// </summary>
    private static readonly Clip Tapped = new Clip(IdleWishTextFly.ClickState, 0.45f)
        .Scale("board", (0, 1), (0.12f, 1.2f, Ease.OutQuad), (0.45f, 0.2f, Ease.InBack))
        .Fade("", (0.15f, 1), (0.45f, 0))
        .Event<AnimationEventCallback>(0.45f, callback => callback.AminationEventCallback());

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(IdleWishLayerPop.TemplatePath, BuildLayer)
        .AddTemplate(IdleWishTextFly.TemplatePath, BuildBoard);

    private static void BuildLayer(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(In, ToResult, ToWish, Out));
        // Takes the presses meant for what lies under the layer. It is added before the window so
        // that the window lies above it.
        UiKit.Cover(root, "Dim").Add(new UiImage { Color = Tone.Night.WithAlpha(0.35f), BlocksPresses = true });

        var window = UiKit.Node(root, PanelClips.Window, new Vector2(0, -104), new Vector2(Width, Height));
        UiKit.Panel(window, "Card", Vector2.Zero, new Vector2(Width, Height));
        // Centred 6 above the card's top edge, which is at 280, so a little over half of the 96
        // high star stands out over the card.
        UiKit.Icon(window, "Star", "wish", new Vector2(0, Height / 2 + 6), 96);
        AddWishView(window);
        AddResultView(window);
        root.Add<IdleWishLayerPop>();
    }

    /// <summary>
    /// Places are measured from the centre with y pointing up, so the view runs from 280 to -280.
    /// The rows are packed by their heights: the free button covers 34 to -42, the wishes left -50
    /// to -78, and the video button -90 to -166. A change to one height means moving its
    /// neighbours.
    /// </summary>
    private static void AddWishView(SceneObject window)
    {
        var view = UiKit.Cover(window, "WishView");
        view.Add<CanvasGroup>();
        UiKit.Text(view, "@idle:wishTitle", TextStyle.PanelTitle, new Vector2(0, 200), new Vector2(360, 44));
        UiKit.Text(view, "@idle:wishDes1", TextStyle.PanelBody.Sized(18), new Vector2(0, 160), new Vector2(390, 28));
        AddField(view);

        // Grey while it cools down or today's are spent, so that it does not promise a wish that it cannot make.
        var free = UiKit.Button(view, IdlePopUIBase.GetName, Tone.Green, ButtonShape.Large, new Vector2(0, -4), new Vector2(360, 76));
        free.GreysOut = true;
        UiKit.IconOn(free, "Icon", "wish", 48, new Vector2(-128, 0));
        UiKit.Caption(free, "@idle:wishFree", TextStyle.On(Tone.Green, 26), new Vector2(-6, 0), 190);
        UiKit.Caption(free, IdleWishLayerPop.CountdownName, TextStyle.On(Tone.Green, 22), new Vector2(126, 0), 84).Text = "05:00";
        UiKit.Badge(free.Owner, IdleWishLayerPop.NewName, new Vector2(172, 30), "!");
        UiKit.Text(view, IdleWishLayerPop.WishesLeftName, TextStyle.PanelBody.Sized(18), new Vector2(0, -64), new Vector2(360, 28));

        var video = UiKit.Button(view, IdlePopUIBase.VideoGetName, Tone.Blue, ButtonShape.Large, new Vector2(0, -128), new Vector2(360, 76));
        UiKit.IconOn(video, "Video", "video", 44, new Vector2(-128, 0));
        UiKit.Caption(video, "@idle:wishVideo", TextStyle.On(Tone.Blue, 26), new Vector2(24, 0), 260);

        var close = UiKit.Button(view, IdlePopUIBase.CloseName, Tone.Paper, ButtonShape.Small, new Vector2(0, -222), new Vector2(200, 54));
        UiKit.Caption(close, "@idle:wishClose", TextStyle.PanelBody.Sized(21));
    }

    /// <summary>The wish itself: a field to type in, and a die that suggests one.</summary>
    private static void AddField(SceneObject view)
    {
        // Shares its row with the die: the field spans -199 to 131, and the die, 70 wide at 184,
        // begins at 149.
        var field = UiKit.Image(view, IdleWishLayerPop.InputName, UiPaint.Face(Tone.Paper, ButtonShape.Small), new Vector2(-34, 90), new Vector2(330, 70));
        field.BlocksPresses = true;
        var text = UiKit.Text(field.Owner, IdleWishLayerPop.TextName, TextStyle.PanelBody.Sized(21), new Vector2(0, 2), new Vector2(296, 56));
        text.Wraps = true;
        text.MinFontSize = UiKit.Px(15);
        var placeholder = UiKit.Text(field.Owner, "@idle:wishHint", TextStyle.PanelBody.Sized(20), new Vector2(0, 2), new Vector2(296, 56));
        placeholder.Color = Tone.PanelText.WithAlpha(0.4f);
        // A child of the text, as the selection is, so both are placed relative to the text's own
        // rectangle.
        var caret = UiKit.Image(text.Owner, "Caret", UiPaint.Disc, Vector2.Zero, new Vector2(3, 26));
        caret.Color = Tone.PanelText;

        // A rolled wish shows as selected, so that typing is seen to replace it; the count says why a full field takes no more.
        var selection = UiKit.Image(text.Owner, "Selection", UiPaint.Highlight, Vector2.Zero, new Vector2(100, 30));
        selection.Color = Tone.Violet.Top.WithAlpha(0.28f);
        selection.Owner.IsActive = false;
        // Fills the gap under the field: in the view it covers 54 to 34, between the field's
        // bottom at 55 and the free button's top at 34.
        var count = UiKit.Text(field.Owner, "Count", TextStyle.PanelBody.Sized(14), new Vector2(132, -46), new Vector2(70, 20));
        count.Color = Tone.PanelText.WithAlpha(0.6f);
        count.Owner.IsActive = false;
        field.Owner.Add(new TextField(text)
        {
            MaxLength = 40,
            Placeholder = placeholder.Owner,
            Caret = caret.Owner,
            Selection = selection.Owner,
            Counter = count,
        });

        var dice = UiKit.Button(view, IdleWishLayerPop.DiceName, Tone.Violet, ButtonShape.Cell, new Vector2(184, 92), new Vector2(70, 70));
        UiKit.IconOn(dice, "Icon", "dice", 46);
    }

    private static void AddResultView(SceneObject window)
    {
        var view = UiKit.Cover(window, "ResultView");
        view.Add<CanvasGroup>();
        // Starts hidden, as the layer opens on the wish view; ToResult shows it at 0.15 s.
        view.IsActive = false;
        UiKit.Text(view, "Result1", TextStyle.PanelTitle, new Vector2(0, 206), new Vector2(390, 44));
        // Looks count from 1 up to and including SpecialLooks. Their titles share the rectangle of
        // Result1, so only one of all these may be active at a time, or the words would print over
        // each other.
        for (int look = 1; look <= IdleWishLayerPop.SpecialLooks; look++)
        {
            var special = UiKit.Text(view, IdleWishLayerPop.SpecialLookName(look), TextStyle.PanelTitle, new Vector2(0, 206), new Vector2(390, 44));
            special.Color = Tone.Violet.Bottom;
            special.Owner.IsActive = false;
        }

        // The longest texts take three lines; they keep clear of the blessing's name and of the buttons.
        AddBlessings(UiKit.Node(view, "BlessingLayer", new Vector2(0, 122), new Vector2(400, 120)));
        // Covers 38 to -34, below the blessing layer's end at 62 and above the first button's top
        // at -60.
        var body = UiKit.Text(view, "Result2", TextStyle.PanelBody.Sized(19), new Vector2(0, 2), new Vector2(390, 72));
        body.Wraps = true;
        body.MinFontSize = UiKit.Px(15);

        // Each button names what it pays; the layer writes it once the blessing is drawn.
        var take = UiKit.Button(view, "ResultGet", Tone.Green, ButtonShape.Large, new Vector2(0, -94), new Vector2(340, 68));
        UiKit.Caption(take, IdleWishLayerPop.RewardName, TextStyle.On(Tone.Green, 24), default, 300);
        var twice = UiKit.Button(view, "ResultGetX2", Tone.Blue, ButtonShape.Large, new Vector2(0, -170), new Vector2(340, 68));
        UiKit.IconOn(twice, "Video", "video", 44, new Vector2(-128, 0));
        UiKit.Caption(twice, IdleWishLayerPop.RewardName, TextStyle.On(Tone.Blue, 24), new Vector2(28, 0), 258);
        var later = UiKit.Button(view, "ResultClose", Tone.Paper, ButtonShape.Small, new Vector2(0, -238), new Vector2(300, 46));
        UiKit.Caption(later, IdleWishLayerPop.RewardName, TextStyle.PanelBody.Sized(19), default, 270);
    }

    /// <summary>One picture per blessing, named after it; the layer shows the one drawn.</summary>
    private static void AddBlessings(SceneObject layer)
    {
        // The name comes from the enum member, so a blessing's value leads to its picture. Icons
        // are 72 wide and placed by their centres: the three coins at -40, 0 and 40 overlap by 32
        // and span -76 to 76.
        Blessing(layer, nameof(IdleWishLayerPop.BlessingType.CoinX2), "@idle:blessingcoinX2", ("coin", -18), ("x2", 0));
        Blessing(layer, nameof(IdleWishLayerPop.BlessingType.SpeedX2), "@idle:blessingspeedX2", ("bolt", -18), ("x2", 0));
        Blessing(layer, nameof(IdleWishLayerPop.BlessingType.Gold), "@idle:blessingGold", ("coin", -40), ("coin", 0), ("coin", 40));
        Blessing(layer, nameof(IdleWishLayerPop.BlessingType.Energy), "@idle:blessingEnergy", ("heart", 0));
        Blessing(layer, nameof(IdleWishLayerPop.BlessingType.Special), "@idle:blessingSpecial", ("heart", -30), ("coin", 30));
    }

    private static void Blessing(SceneObject layer, string name, string key, params (string Icon, float X)[] icons)
    {
        var blessing = UiKit.Cover(layer, name);
        UiKit.Image(blessing, "Glow", UiPaint.Glow, new Vector2(0, 22), new Vector2(170)).Color = Tone.Gold.Top.WithAlpha(0.7f);
        foreach (var (icon, x) in icons)
        {
            // The text has a fixed place, and the X given with "x2" is not read. For CoinX2 the
            // coin at -18 spans -54 to 18 and the text 3 to 73.
            if (icon == "x2")
                UiKit.Text(blessing, "Times", TextStyle.Title, new Vector2(38, 8), new Vector2(70, 40)).Text = "x2";
            else
                UiKit.Icon(blessing, "Icon", icon, new Vector2(x, 22), 72);
        }

        UiKit.Text(blessing, key, TextStyle.PanelBody.Sized(21), new Vector2(0, -42), new Vector2(390, 30));
        blessing.IsActive = false;
    }

    private static void BuildBoard(SceneObject root)
    {
        // Px is applied by hand because this sets the rectangle directly, while the UiKit helpers
        // get plain numbers, such as the same 280 by 76 for the board below. Both anchors are one
        // point, so the size does not stretch with the parent.
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(280, 76));
        (root.Get<UiRect>().AnchorMin, root.Get<UiRect>().AnchorMax) = (UiKit.Bottom, UiKit.Bottom);
        root.Add<CanvasGroup>();
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(Drift, Tapped));
        var board = UiKit.Button(root, IdleWishTextFly.BoardName, Tone.Gold, ButtonShape.Cell, Vector2.Zero, new Vector2(280, 76));
        UiKit.IconOn(board, "Star", "wish", 40, new Vector2(-112, 0));
        var text = UiKit.Caption(board, IdleWishTextFly.TextName, TextStyle.On(Tone.Gold, 20), new Vector2(22, 0), 220);
        text.Wraps = true;
        text.MinFontSize = UiKit.Px(14);

        // Room for a second line: a longer wish wraps rather than shrinking out of sight.
        text.Rect.Size = UiKit.Px(new Vector2(220, 56));
        root.Add<IdleWishTextFly>();
    }
}
