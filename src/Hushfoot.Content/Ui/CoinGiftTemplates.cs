/*
 * Builds two separate things: a small widget that AddWidget puts straight into a caller's tree,
 * and a pop-up that Register offers as a template. In the widget, CoinGiftUI sits on the outer
 * node, while the layer inside it fades away and the effect node further in bounces and shakes.
 * Each of those two has its own animator, so leaving does not disturb the box's own motion. Node
 * and state names mostly come from constants on the classes that drive them.
 */
namespace Hushfoot.Content;

/// <summary>The coin gift: a box under the counters that fills as the game runs, and the pop-up that pays a full one.</summary>
internal static class CoinGiftTemplates
{
    /// <summary>At the right edge under the idle button, clear of the counters and of the level.</summary>
    public static readonly Vector2 HomeAt = new(-64, -238);

    /// <summary>Under the keys and the skip button while a level runs, above the level's far edge.</summary>
    public static readonly Vector2 InLevelAt = new(-64, -238);

    private const float BoxSize = 78;

    /// <summary>
    /// The event falls at the very end, when the layer is clear, and is received by the
    /// AnimationEventCallback on the same node.
    /// </summary>
    private static readonly Clip Out = new Clip(CoinGiftUI.OutState, 0.25f)
        .Fade("", (0, 1), (0.25f, 0))
        .Scale("", (0, 1), (0.25f, 0.6f, Ease.InBack))
        .Event<AnimationEventCallback>(0.25f, callback => callback.AminationEventCallback());

    private static readonly Clip Add = new Clip(CoinGiftUI.AddState, 0.35f)
        .Scale("", (0, 1), (0.1f, 1.18f, Ease.OutQuad), (0.35f, 1, Ease.OutBack));

    /// <summary>
    /// The box shakes for the first 0.4 s and then rests until 1.6 s, while the shine swells and
    /// sinks over the whole loop. Both end where they began, so the loop has no seam.
    /// </summary>
    private static readonly Clip Full = new Clip(CoinGiftUI.FullState, 1.6f)
        .Looping()
        .TurnZ("", (0, 0), (0.1f, -9), (0.2f, 9), (0.3f, -6), (0.4f, 0), (1.6f, 0))
        .Scale("Shine", (0, 0.9f), (0.8f, 1.15f, Ease.InOutSine), (1.6f, 0.9f, Ease.InOutSine));

    private static readonly Clip PopIn = PanelClips.PopIn("PopLayer");
    private static readonly Clip PopOut = PanelClips.PopOut("PopLayer");

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(GetCoinPopLayer.TemplatePath, BuildPopup);

    /// <summary>The box, its coins, the ring that fills towards the next one and the time gathered.</summary>
    public static SceneObject AddWidget(SceneObject parent, Vector2 at)
    {
        // Out plays on the layer below, so this node keeps its place and size while the contents
        // shrink.
        var widget = UiKit.Node(parent, "CoinGift", at, new Vector2(BoxSize + 20, BoxSize + 40), UiKit.TopRight);
        var layer = UiKit.Cover(widget, CoinGiftUI.LayerName);
        layer.Add<CanvasGroup>();
        layer.Add<AnimationEventCallback>();
        layer.Add(new Animator(null, Out));

        var board = UiKit.Plain(layer, CoinGiftUI.BoardName, new Vector2(0, 12), new Vector2(BoxSize + 16));
        var effect = UiKit.Node(board.Owner, CoinGiftUI.EffectName, Vector2.Zero, new Vector2(BoxSize));
        effect.Add(new Animator(null, Add, Full));
        var shine = UiKit.Image(effect, "Shine", UiPaint.Glow, Vector2.Zero, new Vector2(BoxSize + 30));
        shine.Color = Tone.Gold.Top.WithAlpha(0.8f);
        // The discs are laid from back to front, 78, 72 and 60 across. What shows of the light is
        // a ring 6 wide, with a rim of 3 of the dark track outside it.
        UiKit.Image(effect, "Track", UiPaint.Disc, Vector2.Zero, new Vector2(BoxSize)).Color = Tone.Night.WithAlpha(0.55f);
        // A radial fill alone would look like a slice of pie; Inner covers its middle and leaves
        // an arc.
        var light = UiKit.Image(effect, "light", UiPaint.Disc, Vector2.Zero, new Vector2(BoxSize - 6));
        (light.Color, light.Fill) = (Tone.Gold.Bottom, ImageFill.Radial);
        UiKit.Image(effect, "Inner", UiPaint.Disc, Vector2.Zero, new Vector2(BoxSize - 18)).Color = Tone.BarTop;
        UiKit.Icon(effect, "Box", "gift", new Vector2(0, 2), 52);

        var count = UiKit.Node(effect, "Count", new Vector2(26, 28), new Vector2(48, 28));
        UiKit.Cover(count, "Glass").Add(new UiImage { Sprite = UiPaint.Glass });
        UiKit.Text(count, "totalCoinNum", TextStyle.Counter.Sized(17), Vector2.Zero, new Vector2(44, 26)).Text = "0";

        UiKit.Text(layer, "time", TextStyle.Name.Sized(16), new Vector2(0, -40), new Vector2(BoxSize + 20, 24)).Text = "0:00:00";
        // Takes the same place as the time, so only one of the two should be active. The wrapping
        // node lets the text be switched by a plain name.
        var full = UiKit.Node(layer, "full", new Vector2(0, -40), new Vector2(BoxSize + 20, 24));
        UiKit.Text(full, "@ui:giftFull", TextStyle.Name.Sized(18), Vector2.Zero, new Vector2(BoxSize + 20, 24));
        full.IsActive = false;
        widget.Add<CoinGiftUI>();
        return widget;
    }

    private static void BuildPopup(SceneObject root)
    {
        // The contents go into the window that PopupFrame returns, not into the root, so they move
        // with the card.
        var window = PopupFrame.Build(root, PopIn, PopOut, PopupFrame.CardSize);
        UiKit.Image(window, "Shine", UiPaint.Glow, new Vector2(0, 200), new Vector2(190)).Color = Tone.Gold.Top;
        UiKit.Icon(window, "Gift", "gift", new Vector2(0, 205), 110);
        UiKit.Text(window, "@ui:giftTitle", TextStyle.PanelTitle, new Vector2(0, 120), new Vector2(380, 44));

        var amount = UiKit.Node(window, IdlePopUIBase.ContentName, new Vector2(0, 66), new Vector2(220, 56));
        UiKit.Icon(amount, "Coin", "coin", new Vector2(-40, 0), 50);
        // The box runs from -8 to 112 and the coin ends at -15. Starting the text at the near side
        // keeps the gap to the coin at 7, however many digits the amount has.
        var num = UiKit.Text(amount, GetCoinPopLayer.NumName, TextStyle.PanelTitle.Sized(40), new Vector2(52, 0), new Vector2(120, 56));
        num.Align = TextAlign.Start;

        PopupFrame.VideoButton(window, IdlePopUIBase.VideoGetName, "@ui:giftDouble", -18);

        // The three choices stand at -18, -106 and -190. This one reaches down to -142 and the
        // next begins at -163, which leaves 21 between them.
        var get = UiKit.Button(window, IdlePopUIBase.GetName, Tone.Green, ButtonShape.Large, new Vector2(0, -106), new Vector2(340, 72));
        UiKit.Caption(get, "@ui:giftTake", TextStyle.On(Tone.Green, 26));

        var close = UiKit.Button(window, IdlePopUIBase.CloseName, Tone.Paper, ButtonShape.Small, new Vector2(0, -190), new Vector2(200, 54));
        UiKit.Caption(close, "@ui:NoThanks", TextStyle.PanelBody.Sized(21));
        root.Add<GetCoinPopLayer>();
    }
}
