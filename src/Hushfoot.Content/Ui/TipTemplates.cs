/*
 * Registers three small overlays that share the kit but end in different ways. The flying tip and
 * the bubble each carry an animator and a relay on their root, and the clip's closing event
 * reaches the panel's code through that relay. The gift card is built on the common pop-up frame
 * and has a close button instead.
 */
namespace Hushfoot.Content;

/// <summary>The flying tip, the speech bubble and the gift card. The tips end themselves through their clip's last event.</summary>
internal static class TipTemplates
{
    private const float FlySeconds = 1.8f;
    private const float BubbleSeconds = 2.6f;

    /// <summary>
    /// Rises into place within 0.3 s, then drifts up 60 points. It is fully opaque from 0.2 to 1.4
    /// s and fades over the last 0.4 s, so the event at 1.8 s comes when nothing is left to see.
    /// </summary>
    private static readonly Clip Fly = new Clip("FlyTextUI@Fly", FlySeconds)
        .MoveY("Body", (0, UiKit.Px(-20)), (0.3f, 0, Ease.OutCubic), (FlySeconds, UiKit.Px(60)))
        .Fade("Body", (0, 0), (0.2f, 1), (1.4f, 1), (FlySeconds, 0))
        .Scale("Body", (0, 0.8f), (0.3f, 1, Ease.OutBack))
        .Event<AnimationEventCallback>(FlySeconds, relay => relay.AminationEventCallback());

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(FlyTipPanel.TemplatePath, BuildFlyTip)
        .AddTemplate(PopTipPanel.TemplatePath, BuildBubble)
        .AddTemplate(GetItemPopup.TemplatePath, BuildGiftCard);

    private static void BuildFlyTip(SceneObject root)
    {
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(440, 60));
        root.Add<AnimationEventCallback>();
        var body = UiKit.Node(root, "Body", Vector2.Zero, new Vector2(440, 60));
        // The clip fades "Body", so the canvas group has to sit here and not on the root.
        body.Add<CanvasGroup>();
        // Two layers of the read-outs' glass: over the middle of a level one is too faint to read through.
        UiKit.Image(body, "Glass", UiPaint.Glass, Vector2.Zero, new Vector2(420, 52));
        UiKit.Image(body, "Deeper", UiPaint.Glass, Vector2.Zero, new Vector2(420, 52));
        UiKit.Text(body, "FlyTextUI:flyText", TextStyle.Counter.Sized(22), Vector2.Zero, new Vector2(396, 44));
        root.Add(new Animator(Fly));
    }

    private static void BuildBubble(SceneObject root)
    {
        root.Add<UiRect>().Size = UiKit.Px(new Vector2(200, 66));
        root.Add<AnimationEventCallback>();
        var body = UiKit.Image(root, "Body", ScreenSprites.Bubble, Vector2.Zero, new Vector2(200, 66)).Owner;
        // No clip runs until a side is chosen, so the bubble must start transparent or it would
        // show at its resting place first.
        body.Add(new CanvasGroup { Alpha = 0 });
        UiKit.Text(body, "PopTextUI:popText", TextStyle.PanelBody.Sized(17), new Vector2(0, 6), new Vector2(184, 46)).Wraps = true;
        // The two states differ in the sign of the 60-point shift. Each holds from 0.3 to 2.3 s
        // and fades until 2.6 s, when the event fires.
        root.Add(new Animator(null, Bubble(PopTipPanel.ShowLeft, -1), Bubble(PopTipPanel.ShowRight, 1)));
    }

    /// <summary>The bubble pops out to one side of its button, holds, and fades.</summary>
    private static Clip Bubble(string name, int side) => new Clip(name, BubbleSeconds)
        .MoveX("Body", (0, 0), (0.3f, side * UiKit.Px(60), Ease.OutBack))
        .Scale("Body", (0, 0.2f), (0.3f, 1, Ease.OutBack))
        .Fade("Body", (0, 0), (0.15f, 1), (BubbleSeconds - 0.3f, 1), (BubbleSeconds, 0))
        .Event<AnimationEventCallback>(BubbleSeconds, relay => relay.AminationEventCallback());

    private static void BuildGiftCard(SceneObject root)
    {
        var window = PopupFrame.Build(root, PanelClips.PopIn("GetItemPopup"), PanelClips.PopOut("GetItemPopup"), new Vector2(420, 460), 0);
        // Centred at 238 on a card whose upper edge is at 460 / 2 = 230, so the ribbon straddles
        // that edge.
        var ribbon = UiKit.Image(window, "Ribbon", ScreenSprites.Ribbon, new Vector2(0, 238), new Vector2(300, 60));
        UiKit.Text(ribbon.Owner, "@ui:NewItem", TextStyle.On(Tone.Gold, 28), new Vector2(0, 5), new Vector2(250, 40));

        // Halo, gift and picture share the centre (0, 80) and are added from back to front.
        var halo = UiKit.Image(window, "Halo", UiPaint.Disc, new Vector2(0, 80), new Vector2(190));
        halo.Color = Tone.Gold.Top.WithAlpha(0.35f);
        UiKit.Icon(window, "Gift", "gift", new Vector2(0, 80), 110);

        // The cosmetic's own picture, from the preview sheet, takes the gift's place.
        UiKit.Node(window, "ModelPic", new Vector2(0, 80), new Vector2(180)).Add(new UiImage());
        UiKit.Text(window, "ModelName", TextStyle.PanelTitle, new Vector2(0, -40), new Vector2(340, 40));
        // Name and text stay empty here; this one may wrap, as it has room for a sentence.
        UiKit.Text(window, "Content", TextStyle.PanelBody, new Vector2(0, -90), new Vector2(340, 50)).Wraps = true;
        var close = UiKit.Button(window, "Close", Tone.Gold, ButtonShape.Large, new Vector2(0, -170), new Vector2(220, 64));
        UiKit.Caption(close, "@ui:Great", TextStyle.On(Tone.Gold, 26));
    }
}
