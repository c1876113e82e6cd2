/*
 * Builds the object trees of the idle island's upgrade strip, of one row in its list and of the
 * two x2 pop-ups. Register ties each path to a builder, which receives a root object and fills it
 * with named children, a start state and the component that drives it. The strip's list is left
 * empty, since the row is a template of its own. The Down and Up clips find their targets by path
 * from the strip's root, so a child renamed in BuildStrip has to be renamed in the clips too.
 */
namespace Hushfoot.Content;

/// <summary>
/// The idle island's upgrade strip along the bottom, its rows, and the two x2 pop-ups that its buttons open. The strip's
/// handle stays in view when it slides down, so it can be brought back.
/// </summary>
internal static class IdleUpgradeTemplates
{
    private const float SheetWidth = 540;
    private const float SheetHeight = 280;
    /// <summary>
    /// Three rows take 3 * 64 + 2 * 6 = 204 before padding and fit; a fourth brings the list to 274
    /// and has to be scrolled to.
    /// </summary>
    private const float ListHeight = 220;

    /// <summary>The way back to the levels keeps the bottom of the screen.</summary>
    private const float Above = 96;
    private const float RowWidth = 500;
    private const float RowHeight = 64;

    /// <summary>A row is a wide button: the kit's dip would shrink it past its neighbours.</summary>
    private const float RowPressedScale = 0.97f;
    private const float SlideSeconds = 0.3f;

    /// <summary>How far the strip goes down: out of the picture, all but the top of its handle.</summary>
    private const float Drop = Above + SheetHeight - 24;

    private const float PopWidth = 440;
    private const float PopHeight = 380;

    /// <summary>Down at the bottom, the handle steps right of the way back to the levels, short of the x2 cells' boards.</summary>
    private const float HandleAside = 16;

    /// <summary>
    /// The strip rests with its lower edge 96 above the screen's bottom and its top edge at 96 +
    /// 280 = 376. A drop of 352 leaves that top edge at 24, and the handle, centred 4 higher, at
    /// 28. The handle is 150 wide, so the step of 16 brings its right edge to 91, just short of the
    /// first time board, which starts at 134 - 40 = 94.
    /// </summary>
    private static readonly Clip Down = new Clip(IdleUpgradeLayer.DownState, SlideSeconds)
        .MoveY("Sheet", (0, 0), (SlideSeconds, -UiKit.Px(Drop), Ease.InOutSine))
        .MoveX("Sheet/Change", (0, 0), (SlideSeconds, UiKit.Px(HandleAside), Ease.InOutSine));

    /// <summary>
    /// Starts from the offsets at which Down ends, -352 and 16 points, so that nothing jumps when
    /// one follows the other. OutBack carries the sheet a little past its place before it settles.
    /// </summary>
    private static readonly Clip Up = new Clip(IdleUpgradeLayer.UpState, SlideSeconds)
        .MoveY("Sheet", (0, -UiKit.Px(Drop)), (SlideSeconds, 0, Ease.OutBack))
        .MoveX("Sheet/Change", (0, UiKit.Px(HandleAside)), (SlideSeconds, 0, Ease.InOutSine));

    /// <summary>
    /// The icon name given to BuildDouble also decides which pop-up component it adds, so the coin
    /// effect must keep the coin icon.
    /// </summary>
    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(IdleUpgradeLayer.TemplatePath, BuildStrip)
        .AddTemplate(IdleUpgradeLayer.ElementPath, BuildRow)
        .AddTemplate(IdlePopUIBase.TemplateOf(IdlePopUIBase.EffectType.IdleDoubleCoin)!, root => BuildDouble(root, "coin", "@idle:coinX2Title", "@idle:coinX2Des2"))
        .AddTemplate(IdlePopUIBase.TemplateOf(IdlePopUIBase.EffectType.IdleDoubleSpeed)!, root => BuildDouble(root, "bolt", "@idle:speedX2Title", "@idle:speedX2Des2"));

    private static void BuildStrip(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        root.Add<CanvasGroup>();
        // The null stands where other templates pass the clip they open with, so the strip plays
        // nothing by itself until Down or Up is asked for.
        root.Add(new Animator(null, Down, Up));

        var sheet = UiKit.Node(root, "Sheet", new Vector2(0, Above + SheetHeight / 2), new Vector2(SheetWidth, SheetHeight), UiKit.Bottom);
        // The card takes the presses that land between the rows, which would otherwise go on to
        // what lies behind the strip.
        UiKit.Panel(sheet, "Card", Vector2.Zero, new Vector2(SheetWidth - 16, SheetHeight)).BlocksPresses = true;

        var change = UiKit.Button(sheet, "Change", Tone.Violet, ButtonShape.Small, new Vector2(0, SheetHeight / 2 + 4), new Vector2(150, 44));
        UiKit.IconOn(change, "Icon", "chip", 26, new Vector2(-44, 0));
        UiKit.Caption(change, "@idle:upgradeTitle", TextStyle.On(Tone.Violet, 19), new Vector2(14, 0), 92);
        // Badge returns a component on an inner object, so it is the parent that is switched off
        // to hide the badge as a whole.
        UiKit.Badge(change.Owner, "new", new Vector2(70, 18), "!").Owner.Parent!.IsActive = false;

        Effect(sheet, "CoinX2", Tone.Gold, "coin", 134);
        Effect(sheet, "SpeedX2", Tone.Blue, "bolt", 220);

        // List is the fixed window and Content the part that moves in it. Content grows with its
        // rows and is aligned to the top, so a short list hangs from the upper edge instead of
        // floating in the middle.
        var window = UiKit.Node(sheet, "List", new Vector2(0, -14), new Vector2(RowWidth + 16, ListHeight));
        var list = UiKit.Node(window, "Content", Vector2.Zero, new Vector2(RowWidth + 16, ListHeight))
            .Add(new ListLayout { Spacing = UiKit.Px(6), Alignment = new Vector2(0.5f, 1), FitsContent = true, Padding = new Insets(UiKit.Px(4), UiKit.Px(4)) });
        window.Add(new ScrollView(list.Rect));
        root.Add<IdleUpgradeLayer>();
    }

    /// <summary>An x2 button over the strip's top right, with the time it has left on a board below.</summary>
    private static void Effect(SceneObject sheet, string name, Tone tone, string icon, float x)
    {
        // Centred 46 above the sheet's top edge and 72 high, the cell floats 10 clear of the card.
        // Being a child of the sheet, it slides with the strip.
        var button = UiKit.Button(sheet, name, tone, ButtonShape.Cell, new Vector2(x, SheetHeight / 2 + 46), new Vector2(72, 72));
        UiKit.IconOn(button, "Icon", icon, 40, new Vector2(-6, 4));
        UiKit.Caption(button, "x2", TextStyle.On(tone, 18), new Vector2(18, -20), 40).Text = "x2";
        var board = UiKit.Node(button.Owner, "timeboard", new Vector2(0, -44), new Vector2(80, 20));
        board.Add(new UiImage { Sprite = UiPaint.Glass });
        UiKit.Cover(board, "fill").Add(new UiImage { Sprite = UiPaint.Disc, Color = tone.Top.WithAlpha(0.5f), Fill = ImageFill.Bar, FillAmount = 0 });
        UiKit.Text(board, "Time", TextStyle.Counter.Sized(12), Vector2.Zero, new Vector2(76, 18));
    }

    /// <summary>Picture, name, level and what it does; at the right, its price, the video offer or the mark of its last level.</summary>
    private static void BuildRow(SceneObject root)
    {
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(RowWidth, RowHeight));
        root.Add(new UiImage { Sprite = UiPaint.Face(Tone.Paper, ButtonShape.Cell), BlocksPresses = true });
        root.Add<CustomButton>();
        root.Add(new Button { PressedScale = RowPressedScale });

        var picture = UiKit.Node(root, "Picture", new Vector2(-RowWidth / 2 + 36, 0), new Vector2(52, 52));
        picture.Add(new UiImage { Sprite = UiPaint.Disc, Color = Tone.Lavender });
        UiKit.Node(picture, "model", Vector2.Zero, new Vector2(58)).Add(new UiImage { Color = Color.White });

        // Name and description have boxes of different widths but one left edge: -60 - 200 / 2 and
        // -42 - 236 / 2 both give -160. To widen one box to the right, move its centre by half as
        // much.
        var name = UiKit.Text(root, "itemName", TextStyle.PanelBody.Sized(18), new Vector2(-60, 13), new Vector2(200, 24));
        name.Align = TextAlign.Start;
        var level = UiKit.Text(root, "level", TextStyle.PanelBody.Sized(14), new Vector2(68, 13), new Vector2(70, 20));
        level.Color = Tone.Violet.Top;
        level.Align = TextAlign.Start;
        var description = UiKit.Text(root, "DesName", TextStyle.PanelBody.Sized(14), new Vector2(-42, -13), new Vector2(236, 20));
        description.Color = Tone.PanelText.WithAlpha(0.75f);
        description.Align = TextAlign.Start;
        UiKit.Badge(root, "New", new Vector2(-RowWidth / 2 + 58, 22), "!").Owner.Parent!.IsActive = false;

        // Upgrade, GetFree, Max and UnlockContent compete for the right end of the row. The first
        // three share one centre, 250 - 66 = 184, and a width of 118; UnlockContent is wider, from
        // 75 to 245. The row is built with Upgrade showing and the other three off, so a change of
        // state has to switch one off as it switches another on.
        var upgrade = UiKit.Button(root, "Upgrade", Tone.Green, ButtonShape.Small, new Vector2(RowWidth / 2 - 66, 0), new Vector2(118, 52));
        UiKit.IconOn(upgrade, "chipIcon", "chip", 26, new Vector2(-34, 0));
        UiKit.Caption(upgrade, "chipNum", TextStyle.On(Tone.Green, 20), new Vector2(14, 0), 70);
        UiKit.Badge(upgrade.Owner, "CanUpgrade", new Vector2(54, 20), "!").Owner.Parent!.IsActive = false;

        var free = UiKit.Button(root, "GetFree", Tone.Blue, ButtonShape.Small, new Vector2(RowWidth / 2 - 66, 0), new Vector2(118, 52));
        UiKit.IconOn(free, "Video", "video", 28, new Vector2(-32, 0));
        UiKit.Caption(free, "@idle:upgradeFree", TextStyle.On(Tone.Blue, 18), new Vector2(16, 0), 66);
        free.Owner.IsActive = false;

        var max = UiKit.Node(root, "Max", new Vector2(RowWidth / 2 - 66, 0), new Vector2(118, 52));
        max.Add(new UiImage { Sprite = UiPaint.Face(Tone.Gold, ButtonShape.Small) });
        UiKit.Text(max, "@idle:maxMark", TextStyle.On(Tone.Gold, 20), Vector2.Zero, new Vector2(100, 30));
        max.IsActive = false;

        var locked = UiKit.Node(root, "UnlockContent", new Vector2(RowWidth / 2 - 90, 0), new Vector2(170, 52));
        UiKit.Icon(locked, "Lock", "lock", new Vector2(-70, 0), 28);
        var unlock = UiKit.Text(locked, "unlockText", TextStyle.PanelBody.Sized(14), new Vector2(14, 0), new Vector2(140, 44));
        unlock.Wraps = true;
        locked.IsActive = false;
        root.Add<IdleItemElement>();
    }

    /// <summary>The x2 effects stay on, so their cards say so over a full bar and offer only to close.</summary>
    private static void BuildDouble(SceneObject root, string icon, string title, string description)
    {
        var window = PopupFrame.Build(root, PanelClips.PopIn("PopLayer"), PanelClips.PopOut("PopLayer"), new Vector2(PopWidth, PopHeight));
        UiKit.Image(window, "Shine", UiPaint.Glow, new Vector2(0, 166), new Vector2(180)).Color = Tone.Gold.Top;
        UiKit.Icon(window, "Picture", icon, new Vector2(0, 170), 104);
        UiKit.Text(window, title, TextStyle.PanelTitle, new Vector2(0, 90), new Vector2(380, 44));

        var content = UiKit.Node(window, IdlePopUIBase.ContentName, new Vector2(0, 14), new Vector2(380, 80));
        UiKit.Text(content, description, TextStyle.PanelBody.Sized(19), new Vector2(0, 22), new Vector2(360, 30));
        var groove = UiKit.Node(content, "Groove", new Vector2(0, -6), new Vector2(320, 30));
        groove.Add(new UiImage { Sprite = UiPaint.Glass });
        // The bar is 8 smaller than its groove both ways, which leaves a rim of 4 all round.
        UiKit.Node(groove, "bar", Vector2.Zero, new Vector2(312, 22))
            .Add(new UiImage { Sprite = UiPaint.Disc, Color = Tone.Gold.Bottom, Fill = ImageFill.Bar });
        UiKit.Text(groove, "Time", TextStyle.Counter.Sized(17), Vector2.Zero, new Vector2(300, 26));

        var forever = UiKit.Text(window, IdleDoubleEffectPop.MaxDesName, TextStyle.PanelBody.Sized(18), new Vector2(0, -54), new Vector2(370, 52));
        forever.Wraps = true;
        forever.Owner.IsActive = false;

        // The gold and video buttons share one place and size, and neither is switched off here,
        // so the pop-up has to hide at least one of them or the two overlap.
        var gold = UiKit.Button(window, IdlePopUIBase.GoldGetName, Tone.Green, ButtonShape.Large, new Vector2(0, -100), new Vector2(300, 60));
        UiKit.IconOn(gold, "Coin", "coin", 30, new Vector2(-30, 0));
        UiKit.Caption(gold, IdlePopUIBase.GoldNumName, TextStyle.On(Tone.Green, 24), new Vector2(30, 0), 70);
        var video = UiKit.Button(window, IdlePopUIBase.VideoGetName, Tone.Blue, ButtonShape.Large, new Vector2(0, -100), new Vector2(300, 60));
        UiKit.IconOn(video, "Video", "video", 36);

        var close = UiKit.Button(window, IdlePopUIBase.CloseName, Tone.Paper, ButtonShape.Small, new Vector2(0, -PopHeight / 2 + 40), new Vector2(200, 50));
        UiKit.Caption(close, "@idle:x2Close", TextStyle.PanelBody.Sized(20));
        // Any icon but the coin ends up with the speed pop-up, so a third effect would need a
        // branch of its own here.
        if (icon == "coin")
            root.Add<IdleDoubleCoinPop>();
        else
            root.Add<IdleDoubleSpeedPop>();
    }
}
