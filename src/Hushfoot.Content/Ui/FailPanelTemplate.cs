using static Hushfoot.Content.ScreenParts;

namespace Hushfoot.Content;

/// <summary>The two forms of the fail screen: a card in the middle, and a lighter one that leaves the level in view.</summary>
internal static class FailPanelTemplate
{
    private static readonly Vector2 ButtonSize = new(420, 104);
    private static readonly Vector2 SmallSize = new(340, 84);

    private static readonly Clip CardIdle = new Clip(FailPanel.IdleState, 0.7f)
        .Scale("Card", (0, 0.7f), (0.3f, 1.04f, Ease.OutCubic), (0.42f, 1))
        .TurnZ("Card/Eye", (0.2f, -14), (0.4f, 10), (0.55f, -4), (0.7f, 0))
        .Scale("Card/Reborn", (0, 0), (0.3f, 0), (0.5f, 1.08f), (0.6f, 1))
        .Fade("Card/Retry", (0, 0), (0.45f, 0), (0.65f, 1))
        .Fade("Card/Skip", (0, 0), (0.5f, 0), (0.7f, 1));

    private static readonly Clip SheetIdle = new Clip(FailPanel.IdleState, 0.6f)
        .MoveY("Title", (0, 460), (0.35f, 380, Ease.OutBack))
        .MoveY("Sheet", (0, -900), (0.4f, -420, Ease.OutCubic));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(FailPanel.TemplatePath, BuildCard)
        .AddTemplate(FailPanel.SecondTemplatePath, BuildSheet);

    private static void BuildCard(SceneObject root)
    {
        Frame(root, CardIdle);
        var card = Card(root, "Card", new Vector2(0, 40), new Vector2(600, 700)).Owner;
        Icon(card, "Eye", "eye", new Vector2(0, 262), 130);
        CardText(card, "@Fail:Title", new Vector2(0, 168), new Vector2(520, 64), 52);
        Hints(card, new Vector2(0, 100), overScene: false);
        Choices(card, new Vector2(0, -20));
    }

    private static void BuildSheet(SceneObject root)
    {
        Frame(root, SheetIdle);
        root.GetChild("Shade").Get<UiImage>().Color = Color.Hex(0x140E3C, 0.35f);
        var title = Node(root, "Title", new Vector2(0, 380), new Vector2(600, 200)).Owner;
        Icon(title, "Eye", "eye", new Vector2(0, 50), 110);
        Text(title, "@Fail:Title", new Vector2(0, -36), new Vector2(560, 70), 56);
        Hints(title, new Vector2(0, -96), overScene: true);

        var sheet = Node(root, "Sheet", new Vector2(0, -420), new Vector2(600, 420)).Owner;
        Choices(sheet, new Vector2(0, 130));
    }

    private static void Frame(SceneObject root, Clip idle)
    {
        root.Add<UiRect>().Stretch();
        Shade(root);
        root.Add(new Animator(null, idle));
    }

    private static void Hints(SceneObject parent, Vector2 position, bool overScene)
    {
        var size = new Vector2(540, 80);
        var hint = Text(parent, "@Fail:Hint", position, size, 28, overScene ? Color.White : Color.Hex(Ink), overScene);
        hint.Wraps = true;
        var late = Text(parent, "@Fail:Hint2", position, size, 28, overScene ? Color.White : Color.Hex(Ink), overScene);
        late.Wraps = true;
        late.Owner.IsActive = false;
    }

    /// <summary>The free way on first and largest; the ways that cost something below it.</summary>
    private static void Choices(SceneObject parent, Vector2 top)
    {
        var reborn = Button(parent, FailPanel.RebornButton, top, ButtonSize, Green, "@Fail:Reborn");
        var free = Capsule(reborn, "Free", new Vector2(ButtonSize.X / 2 - 20, ButtonSize.Y / 2 - 4), new Vector2(96, 40), 0.85f).Owner;
        Text(free, "@ui:Free", Vector2.Zero, new Vector2(88, 34), 24, Color.Hex(0x7CE86A), overScene: false);
        Button(parent, "Retry", top + new Vector2(0, -124), SmallSize, Violet, "@Fail:Retry", "retry");
        Button(parent, "Skip", top + new Vector2(0, -226), SmallSize, Blue, "@Fail:Skip", "video").IsActive = false;
    }
}
