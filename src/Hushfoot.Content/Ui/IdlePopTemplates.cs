/*
 * Builds the idle island's four offer cards and its screen of two buttons, and registers each
 * under its template path. Every card starts with Card, which makes the framed window with
 * picture, title and text, then adds its own content and offers through VideoButton, GoldButton
 * and CloseButton, and last puts its pop component on the root. Child names come largely from
 * constants on the pop classes, so one button helper serves several cards. Positions are measured
 * from the window's centre, so a card with its own height must pass the same height to Card and to
 * CloseButton.
 */
namespace Hushfoot.Content;

/// <summary>
/// The idle island's offers, each a card with its picture, what it gives and the ways to take it, and the screen's own
/// buttons: the chest of caught pigs and the way to the wish layer.
/// </summary>
internal static class IdlePopTemplates
{
    public const string ScreenPath = "UI/Prefabs/idle/IdleScreen";

    private const float Width = 440;
    /// <summary>
    /// Card and CloseButton default to Height; TreasureHeight has to be handed to both.
    /// </summary>
    private const float Height = 500, TreasureHeight = 560;

    private static readonly Clip PopIn = PanelClips.PopIn("PopLayer");
    private static readonly Clip PopOut = PanelClips.PopOut("PopLayer");

    /// <summary>
    /// Shakes the icon for 0.4 s, then holds it straight until 1.2 s before the loop begins again.
    /// "Icon" is the child that BuildScreen puts on the chest.
    /// </summary>
    private static readonly Clip Full = new Clip("TreasureBtn@Full", 1.2f)
        .Looping()
        .TurnZ("Icon", (0, 0), (0.1f, -10), (0.2f, 10), (0.3f, -6), (0.4f, 0), (1.2f, 0));

    /// <summary>
    /// TemplateOf may return null, and the ! checks nothing at run time, so each effect type listed
    /// here must have a path.
    /// </summary>
    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(IdlePopUIBase.TemplateOf(IdlePopUIBase.EffectType.IdleRain)!, BuildRain)
        .AddTemplate(IdlePopUIBase.TemplateOf(IdlePopUIBase.EffectType.IdleTreasure)!, BuildTreasure)
        .AddTemplate(IdlePopUIBase.TemplateOf(IdlePopUIBase.EffectType.IdleOffline)!, BuildOffline)
        .AddTemplate(IdlePopUIBase.TemplateOf(IdlePopUIBase.EffectType.IdleConstellations)!, BuildConstellation)
        .AddTemplate(ScreenPath, BuildScreen);

    private static void BuildRain(SceneObject root)
    {
        var window = Card(root, "wish", "@idle:rainTitle", "@idle:rainDes");
        VideoButton(window, "@idle:rainVideo", 0);
        GoldButton(window, "@idle:rainGold", -84);
        CloseButton(window);
        root.Add<IdleRainLayerPop>();
    }

    private static void BuildTreasure(SceneObject root)
    {
        // Taller than the others, so that its three offers and the way out all fit inside.
        var window = Card(root, "gift", "@idle:treasureTitle", "@idle:treasureDes", TreasureHeight);
        // The row centres whatever number of boxes is shown.
        var boxes = UiKit.Node(window, IdlePopUIBase.ContentName, new Vector2(0, 66), new Vector2(380, 70));
        // Four slots of 88 with gaps of 6 take 370 of the row's 380; a fifth would need 464.
        boxes.Add(new ListLayout { Axis = Axis.Horizontal, Spacing = UiKit.Px(6) });
        // Slot names count from 1 up to and including MaxBoxCount. Positions are zero because the
        // list layout places the slots.
        for (int i = 1; i <= IdleManager.MaxBoxCount; i++)
        {
            var slot = UiKit.Node(boxes, IdleTreasurePop.SlotName + i, Vector2.Zero, new Vector2(88, 70));
            UiKit.Image(slot, "Cell", UiPaint.Face(Tone.Paper, ButtonShape.Cell), Vector2.Zero, new Vector2(84, 70));
            UiKit.Icon(slot, "Pig", "gift", new Vector2(0, 10), 38);
            UiKit.Icon(slot, "Chip", "chip", new Vector2(-24, -18), 20);
            // Here GoldNumName labels the amount beside a chip, while in GoldButton the same name
            // stands beside a coin.
            UiKit.Text(slot, IdlePopUIBase.GoldNumName, TextStyle.PanelBody.Sized(17), new Vector2(8, -18), new Vector2(56, 22));
        }

        // The three offers are lower than the usual 66 so that they stack with gaps of 6 and 8:
        // this one covers 11 to -51, the video -57 to -119, the gold -127 to -185.
        var take = UiKit.Button(window, IdlePopUIBase.GetName, Tone.Green, ButtonShape.Large, new Vector2(0, -20), new Vector2(340, 62));
        UiKit.Caption(take, "@idle:treasureGet", TextStyle.On(Tone.Green, 24), new Vector2(-50, 0), 170);
        UiKit.IconOn(take, "Chip", "chip", 30, new Vector2(64, 0));
        UiKit.Caption(take, "coinNum", TextStyle.On(Tone.Green, 24), new Vector2(118, 0), 80);
        // The helper returns its button so that the chip and the doubled amount can be added in
        // the room right of the caption, which ends at -40 + 85 = 45.
        var twice = VideoButton(window, "@idle:treasureVideo", -88, 62);
        UiKit.IconOn(twice, "Chip", "chip", 30, new Vector2(64, 0));
        UiKit.Caption(twice, "coinDoubleNum", TextStyle.On(Tone.Blue, 24), new Vector2(118, 0), 80);
        GoldButton(window, "@idle:treasureGold", -156, 58);
        CloseButton(window, height: TreasureHeight);
        root.Add<IdleTreasurePop>();
    }

    private static void BuildOffline(SceneObject root)
    {
        var window = Card(root, "idle", "@idle:offlineTitle", "@idle:offlineDes");
        var amount = UiKit.Node(window, IdlePopUIBase.ContentName, new Vector2(0, 30), new Vector2(240, 56));
        UiKit.Icon(amount, "Chip", "chip", new Vector2(-50, 0), 46);
        var num = UiKit.Text(amount, IdleOfflinePop.NumName, TextStyle.PanelTitle.Sized(38), new Vector2(50, 0), new Vector2(130, 52));
        // Aligned to its start, the number begins at 50 - 65 = -15, just right of the chip,
        // however many digits it has.
        num.Align = TextAlign.Start;
        VideoButton(window, "@idle:offlineVideo", -50);
        GoldButton(window, "@idle:offlineGold", -132);
        // Closing is worded as taking here, with the same caption that the companion card puts on
        // its take button.
        CloseButton(window, "@idle:offlineTake");
        root.Add<IdleOfflinePop>();
    }

    /// <summary>A new companion's name under its stars, and the gift that comes with it.</summary>
    private static void BuildConstellation(SceneObject root)
    {
        var window = Card(root, "star", "@idle:newCollectorTitle", "@idle:newCollectorDes");

        // The companion itself takes the star's place, in front of its constellation.
        window.GetChild("Picture").IsActive = false;
        // Stands where the hidden picture was and rises past the card's upper edge at 250. Neither
        // image is given a sprite here.
        UiKit.Node(window, "Gift1Pic", new Vector2(0, 250), new Vector2(280)).Add(new UiImage());
        UiKit.Node(window, "Gift2Pic", new Vector2(0, 230), new Vector2(170)).Add(new UiImage { Color = Color.White });
        UiKit.Text(window, IdleConstellationsLayerPop.NameText, TextStyle.PanelTitle.Sized(34), new Vector2(0, 48), new Vector2(380, 44)).Color = Tone.Violet.Bottom;
        var gifts = UiKit.Node(window, IdlePopUIBase.ContentName, new Vector2(0, -6), new Vector2(360, 50));
        // The names cross over: CoinNum is the amount beside the chip, GoldNum the one beside the
        // coin.
        UiKit.Icon(gifts, "Chip", "chip", new Vector2(-130, 0), 40);
        UiKit.Text(gifts, "CoinNum", TextStyle.PanelTitle.Sized(28), new Vector2(-62, 0), new Vector2(110, 44));
        UiKit.Icon(gifts, "Coin", "coin", new Vector2(40, 0), 40);
        UiKit.Text(gifts, "GoldNum", TextStyle.PanelTitle.Sized(28), new Vector2(100, 0), new Vector2(100, 44));
        var take = UiKit.Button(window, IdlePopUIBase.GetName, Tone.Green, ButtonShape.Large, new Vector2(0, -72), new Vector2(340, 66));
        UiKit.Caption(take, "@idle:offlineTake", TextStyle.On(Tone.Green, 24));
        // The fullest of the cards of normal height: this button ends at -183 and the close button
        // starts at -189, so another row would need a taller card.
        VideoButton(window, "@idle:newCollectorVideo", -150);
        CloseButton(window);
        root.Add<IdleConstellationsLayerPop>();
    }

    /// <summary>The chest of pigs at the right, the wish star below it; both fade while the wardrobe or the wish layer is up.</summary>
    private static void BuildScreen(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        // Placed from the top right corner. The wish button lies 112 lower, which leaves 24
        // between the two; the chest's number hangs 19 into that gap.
        var chest = UiKit.Button(root, "TreasureBtn", Tone.Gold, ButtonShape.Cell, new Vector2(-64, -238), new Vector2(88, 88), UiKit.TopRight);
        UiKit.IconOn(chest, "Icon", "gift", 58);
        UiKit.Text(chest.Owner, IdleTreasureBtn.NumName, TextStyle.Name.Sized(18), new Vector2(0, -50), new Vector2(70, 26));
        // It is the parent of the returned object that is switched off, not the object itself. The
        // wish button's badge below is left as built.
        UiKit.Badge(chest.Owner, "new", new Vector2(34, 34), "!").Owner.Parent!.IsActive = false;
        chest.Owner.Add(new Animator(null, Full));
        chest.Owner.Add<IdleTreasureBtn>();

        var wish = UiKit.Button(root, "WishBtn", Tone.Violet, ButtonShape.Cell, new Vector2(-64, -350), new Vector2(88, 88), UiKit.TopRight);
        UiKit.IconOn(wish, "Icon", "wish", 58);
        UiKit.Badge(wish.Owner, "new", new Vector2(34, 34), "!");
        wish.Owner.Add<IdleWishBtn>();
    }

    /// <summary>The top of the card is laid out from its upper edge, so that a taller card only gains room below.</summary>
    private static SceneObject Card(SceneObject root, string icon, string title, string body, float height = Height)
    {
        // The root gets the frame and its clips, while callers receive the inner window to fill.
        var window = PopupFrame.Build(root, PopIn, PopOut, new Vector2(Width, height));
        // With a height of 500 the title sits at 150 and the text at 100; with 560 they move up to
        // 180 and 130.
        float top = height / 2;
        UiKit.Image(window, "Shine", UiPaint.Glow, new Vector2(0, top - 24), new Vector2(180)).Color = Tone.Blue.Top;
        UiKit.Icon(window, "Picture", icon, new Vector2(0, top - 20), 104);
        UiKit.Text(window, title, TextStyle.PanelTitle, new Vector2(0, top - 100), new Vector2(380, 44));
        var text = UiKit.Text(window, body, TextStyle.PanelBody.Sized(19), new Vector2(0, top - 150), new Vector2(380, 52));
        text.Wraps = true;
        return window;
    }

    private static Button VideoButton(SceneObject window, string caption, float y, float height = 66)
    {
        // The name is fixed, so a card should hold one video button at most for a lookup by name
        // to be clear. The same goes for the gold button.
        var video = UiKit.Button(window, IdlePopUIBase.VideoGetName, Tone.Blue, ButtonShape.Large, new Vector2(0, y), new Vector2(340, height));
        UiKit.IconOn(video, "Video", "video", 40, new Vector2(-134, 0));
        UiKit.Caption(video, caption, TextStyle.On(Tone.Blue, 24), new Vector2(-40, 0), 170);
        return video;
    }

    private static void GoldButton(SceneObject window, string caption, float y, float height = 66)
    {
        var gold = UiKit.Button(window, IdlePopUIBase.GoldGetName, Tone.Green, ButtonShape.Large, new Vector2(0, y), new Vector2(340, height));
        UiKit.Caption(gold, caption, TextStyle.On(Tone.Green, 24), new Vector2(-50, 0), 170);
        UiKit.IconOn(gold, "Coin", "coin", 30, new Vector2(64, 0));
        // The price has its own label right of the coin, apart from the caption, so the number can
        // change without touching the wording.
        UiKit.Caption(gold, IdlePopUIBase.GoldNumName, TextStyle.On(Tone.Green, 24), new Vector2(112, 0), 70);
    }

    /// <summary>Inside the card's lower edge, as on every other panel.</summary>
    private static void CloseButton(SceneObject window, string caption = "@ui:NoThanks", float height = Height)
    {
        // For a height of 500 the centre is at -212 and the lower edge at -235, 15 above the
        // card's edge; for 560 the centre is at -242.
        var close = UiKit.Button(window, IdlePopUIBase.CloseName, Tone.Paper, ButtonShape.Small, new Vector2(0, -height / 2 + 38), new Vector2(200, 46));
        UiKit.Caption(close, caption, TextStyle.PanelBody.Sized(20));
    }
}
