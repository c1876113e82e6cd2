using static Hushfoot.Content.ScreenParts;

namespace Hushfoot.Content;

/// <summary>The flying tip, the speech bubble and the gift card. Each ends itself through its last clip's event.</summary>
internal static class TipTemplates
{
    private const float FlySeconds = 1.6f;
    private const float BubbleSeconds = 2.6f;

    private static readonly Clip Fly = new Clip("FlyTextUI@Fly", FlySeconds)
        .MoveY("Body", (0, -30), (0.3f, 0, Ease.OutCubic), (FlySeconds, 90))
        .Fade("Body", (0, 0), (0.2f, 1), (1.2f, 1), (FlySeconds, 0))
        .Scale("Body", (0, 0.8f), (0.25f, 1, Ease.OutBack))
        .Event<AnimationEventCallback>(FlySeconds, relay => relay.AminationEventCallback());

    private static readonly Clip GiftIn = new Clip("GetItemPopup@In", 0.6f)
        .Fade("Shade", (0, 0), (0.3f, 1))
        .Scale("Card", (0, 0.5f), (0.35f, 1.06f, Ease.OutCubic), (0.5f, 1))
        .TurnZ("Card/Halo", (0, 0), (0.6f, 40))
        .Scale("Card/Close", (0, 0), (0.4f, 0), (0.55f, 1.1f), (0.6f, 1));

    private static readonly Clip GiftOut = new Clip(GetItemPopup.OutState, 0.3f)
        .Fade("", (0, 1), (0.3f, 0))
        .Scale("Card", (0, 1), (0.3f, 0.8f, Ease.InBack))
        .Event<AnimationEventCallback>(0.3f, relay => relay.AminationEventCallback());

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(FlyTipPanel.TemplatePath, BuildFlyTip)
        .AddTemplate(PopTipPanel.TemplatePath, BuildBubble)
        .AddTemplate(GetItemPopup.TemplatePath, BuildGiftCard);

    private static void BuildFlyTip(SceneObject root)
    {
        root.Add<UiRect>().Size = new Vector2(640, 100);
        root.Add<AnimationEventCallback>();
        var body = Node(root, "Body", Vector2.Zero, new Vector2(640, 100)).Owner;
        body.Add<CanvasGroup>();
        Capsule(body, "Capsule", Vector2.Zero, new Vector2(600, 84), 0.8f);
        Text(body, "FlyTextUI:flyText", Vector2.Zero, new Vector2(560, 70), 32, overScene: false);
        root.Add(new Animator(Fly));
    }

    private static void BuildBubble(SceneObject root)
    {
        root.Add<UiRect>().Size = new Vector2(300, 100);
        root.Add<AnimationEventCallback>();
        var body = Node(root, "Body", Vector2.Zero, new Vector2(300, 100)).Owner;
        body.Add(new CanvasGroup { Alpha = 0 });
        body.Add(new UiImage { Sprite = BubbleSprite(new Vector2(300, 100)) });
        var text = CardText(body, "PopTextUI:popText", new Vector2(0, 8), new Vector2(270, 70), 26);
        text.Wraps = true;
        root.Add(new Animator(null, Bubble(PopTipPanel.ShowLeft, -1), Bubble(PopTipPanel.ShowRight, 1)));
    }

    /// <summary>The bubble pops out to one side of its button, holds, and fades.</summary>
    private static Clip Bubble(string name, int side) => new Clip(name, BubbleSeconds)
        .MoveX("Body", (0, 0), (0.3f, side * 90, Ease.OutBack))
        .Scale("Body", (0, 0.2f), (0.3f, 1, Ease.OutBack))
        .Fade("Body", (0, 0), (0.15f, 1), (BubbleSeconds - 0.3f, 1), (BubbleSeconds, 0))
        .Event<AnimationEventCallback>(BubbleSeconds, relay => relay.AminationEventCallback());

    private static void BuildGiftCard(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        root.Add<AnimationEventCallback>();
        Shade(root);
        var card = Card(root, "Card", Vector2.Zero, new Vector2(560, 660)).Owner;
        var ribbon = Node(card, "Ribbon", new Vector2(0, 300), new Vector2(440, 92)).Owner;
        ribbon.Add(new UiImage { Sprite = RibbonSprite(new Vector2(440, 92)) });
        Text(ribbon, "@ui:NewItem", new Vector2(0, 6), new Vector2(400, 60), 40);

        var halo = Dot(card, "Halo", new Vector2(0, 110), 300, 0xFFE266, 0.35f);
        Icon(halo.Owner, "Gift", "gift", Vector2.Zero, 150);

        // The cosmetic's own picture goes over the gift once the preview sheet can draw one.
        Node(card, "ModelPic", new Vector2(0, 110), new Vector2(260)).Owner.Add(new UiImage { Color = Color.Clear });
        CardText(card, "ModelName", new Vector2(0, -80), new Vector2(480, 60), 44);
        var content = CardText(card, "Content", new Vector2(0, -150), new Vector2(480, 70), 26);
        content.Wraps = true;
        Button(card, "Close", new Vector2(0, -250), new Vector2(320, 96), Gold, "@ui:Great");
        root.Add(new Animator(GiftIn, GiftOut));
    }
}
