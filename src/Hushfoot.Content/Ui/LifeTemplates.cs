/*
 * Builds three pieces around lives: a widget that a screen places through AddWidget, and a pop-up
 * and a badge that Register puts in the catalog. The widget's heart and its Up and Down clips
 * share the Heart constant, which is both object name and clip path. The badge times itself: its
 * clip fades it out and at the end raises an event on a component of the same object.
 */
namespace Hushfoot.Content;

/// <summary>The life widget that the start screens carry, the buy-life pop-up and the badge of lives won.</summary>
internal static class LifeTemplates
{
    public const float WidgetWidth = 134;

    private const string Heart = "Heart";

    /// <summary>
    /// The heart swells to 1.45 in 0.12 seconds while it rocks from -12 to 8. Both tracks end where
    /// they began, at scale 1 and no turn, so the clip leaves nothing to reset.
    /// </summary>
    private static readonly Clip Up = new Clip(EnergyUI.UpState, 0.5f)
        .Scale(Heart, (0, 1), (0.12f, 1.45f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
        .TurnZ(Heart, (0, 0), (0.12f, -12), (0.3f, 8), (0.5f, 0));

    private static readonly Clip Down = new Clip(EnergyUI.DownState, 0.45f)
        .Scale(Heart, (0, 1), (0.15f, 0.7f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
        .MoveY(Heart, (0, 0), (0.15f, -UiKit.Px(4)), (0.45f, 0));

    private static readonly Clip PopIn = PanelClips.PopIn("BuyLifeLayer");
    private static readonly Clip PopOut = PanelClips.PopOut("BuyLifeLayer");

    /// <summary>
    /// An empty path means the object that holds the Animator. The badge climbs 70, its own height,
    /// and the event falls on the last moment, 1.4, when the alpha has reached 0, so what it sets
    /// off is not seen as a sudden cut.
    /// </summary>
    private static readonly Clip Gain = new Clip("EnergyAddPop@Show", 1.4f)
        .Fade("", (0, 0), (0.15f, 1), (1.1f, 1), (1.4f, 0))
        .Scale("", (0, 0.4f), (0.3f, 1, Ease.OutBack))
        .MoveY("", (0, 0), (1.4f, UiKit.Px(70), Ease.OutQuad))
        .Event<AnimationEventCallback>(1.4f, callback => callback.AminationEventCallback());

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(BuyLifeLayer.TemplatePath, BuildPopup)
        .AddTemplate(EnergyAddPop.TemplatePath, BuildGainBadge);

    /// <summary>The lives against the cap, and the time to the next life below while they refill.</summary>
    public static SceneObject AddWidget(SceneObject parent, Vector2 at, Vector2 anchor)
    {
        var widget = UiKit.Readout(parent, "LifeLayer", at, WidgetWidth, "heart", Heart, "num", anchor);
        widget.Add<CanvasGroup>();
        widget.Add(new Animator(null, Up, Down));
        var time = UiKit.Text(widget, "time", TextStyle.Name, new Vector2(13, -30), new Vector2(100, 26));
        time.Text = "05:00";
        UiKit.Plain(widget, "Bg", Vector2.Zero, new Vector2(WidgetWidth + 20, 44));
        widget.Add<EnergyUI>();
        return widget;
    }

    private static void BuildPopup(SceneObject root)
    {
        var window = PopupFrame.Build(root, PopIn, PopOut, PopupFrame.CardSize);
        UiKit.Icon(window, "Heart", "heart", new Vector2(0, 205), 110);
        UiKit.Text(window, "@ui:LifeTitle", TextStyle.PanelTitle, new Vector2(0, 120), new Vector2(380, 44));
        UiKit.Text(window, "ui:LifeLeftBuyTime", TextStyle.PanelBody, new Vector2(0, 78), new Vector2(380, 30));

        PopupFrame.VideoButton(window, "GetBonus", "@ui:LifeVideo", 10);

        var gold = UiKit.Button(window, "GoldGet", Tone.Green, ButtonShape.Large, new Vector2(0, -82), new Vector2(340, 72));
        UiKit.Caption(gold, "@ui:LifeOne", TextStyle.On(Tone.Green, 26), new Vector2(-62, 0), 180);
        UiKit.IconOn(gold, "Coin", "coin", 36, new Vector2(52, 0));
        // The price is written from BuyLifeLayer's own constant, so a new price shows here by
        // itself; the invariant culture keeps the device's language out of it.
        UiKit.Caption(gold, "Price", TextStyle.On(Tone.Green, 26), new Vector2(104, 0), 80).Text = BuyLifeLayer.GoldPrice.ToString(CultureInfo.InvariantCulture);

        var no = UiKit.Button(window, "No", Tone.Paper, ButtonShape.Small, new Vector2(0, -178), new Vector2(200, 54));
        UiKit.Caption(no, "@ui:NoThanks", TextStyle.PanelBody.Sized(21));
    }

    private static void BuildGainBadge(SceneObject root)
    {
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(70, 70));
        // The Gain clip fades through this group and calls the component added next, so the badge
        // needs both.
        root.Add<CanvasGroup>();
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(Gain));
        // No number: the same badge serves a reward of one life or of three.
        UiKit.Icon(root, "Heart", "heart", Vector2.Zero, 56);
        UiKit.Icon(root, "Plus", "plus", new Vector2(24, 18), 28);
    }
}
