using static Hushfoot.Content.ScreenParts;

namespace Hushfoot.Content;

/// <summary>The screen over a running level: its number and progress, the keys, the buffs, the skip and the finish.</summary>
internal static class InLevelPanelTemplate
{
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    private static readonly Clip In = new Clip("InLevelPanel@In", 0.35f)
        .Fade("Hud", (0, 0), (0.3f, 1))
        .MoveY("Hud/Body", (0, 30), (0.35f, 0, Ease.OutCubic));

    private static readonly Clip SuccessIn = new Clip(InLevelPanel.SuccessIn, 0.5f)
        .Fade("SuccessLayer", (0, 0), (0.25f, 1))
        .Scale("SuccessLayer/Card", (0, 0.6f), (0.3f, 1.05f, Ease.OutCubic), (0.45f, 1))
        .Fade("Tap", (0.1f, 0), (0.4f, 1));

    private static readonly Clip SuccessOut = new Clip(InLevelPanel.SuccessOut, 0.35f)
        .Fade("SuccessLayer", (0, 1), (0.3f, 0))
        .Scale("SuccessLayer/Card", (0, 1), (0.3f, 0.85f, Ease.InBack))
        .Fade("Tap", (0, 1), (0.2f, 0))
        .Fade("Hud", (0, 1), (0.3f, 0))
        .Show("SuccessLayer", (0, true), (0.35f, false));

    private static readonly Clip CoinIn = new Clip(InLevelPanel.CoinIn, 0.8f)
        .Fade("SuccessLayer", (0, 0), (0.25f, 1))
        .Scale("SuccessLayer/Card", (0, 0.6f), (0.3f, 1.05f, Ease.OutCubic), (0.45f, 1))
        .Scale("SuccessLayer/Card/CoinLayer/Coin", (0.2f, 0), (0.45f, 1.25f), (0.6f, 1))
        .Scale("SuccessLayer/Card/CoinLayer/GetCoin/GetBonus", (0, 0), (0.35f, 0), (0.6f, 1.08f), (0.7f, 1))
        .Fade("SuccessLayer/Card/CoinLayer/GetCoin/No", (0, 0), (0.55f, 0), (0.8f, 1));

    private static readonly Clip TapPulse = new Clip("InLevelPanel@TapPulse", 1.2f)
        .Looping()
        .Scale("", (0, 1), (0.6f, 1.06f), (1.2f, 1))
        .MoveY("Hand", (0, -52), (0.6f, -40), (1.2f, -52));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(InLevelPanel.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        root.Add(new Animator(In, SuccessIn, SuccessOut, CoinIn));

        var hud = root.AddChild("Hud");
        hud.Add<UiRect>().Stretch();
        hud.Add<CanvasGroup>();
        var body = hud.AddChild("Body");
        body.Add<UiRect>().Stretch();
        AddLevelLayer(body);
        AddKeyLayer(body);
        AddBuffLayer(body);
        CoinGiftTemplates.AddWidget(body, CoinGiftTemplates.InLevelAt);
        Button(body, "Skip", new Vector2(278, -228), new Vector2(176, 76), Blue, "@ui:Skip", "video", Top);

        AddTapHint(root);
        AddSuccessLayer(root);
    }

    private static void AddLevelLayer(SceneObject body)
    {
        // Where the pictures put it: the title 36 and the track 76 below the top of a 540 wide screen.
        var layer = Node(body, "LevelLayer", new Vector2(0, -80), new Vector2(360, 130), Top).Owner;
        var normal = Node(layer, "normalLevel", Vector2.Zero, new Vector2(360, 130)).Owner;
        Text(normal, "ui:LevelText", new Vector2(0, 29), new Vector2(340, 56), 40);
        AddTrack(normal, LevelManager.SubLevelCount);

        var challenge = Node(layer, "ChallengeLevel", Vector2.Zero, new Vector2(360, 130)).Owner;
        Text(challenge, "@ui:DailyChallenge", new Vector2(0, 29), new Vector2(340, 56), 40);
        AddTrack(challenge, LevelManager.ChallengeSubLevelCount);
        layer.Add<LevelLayer>();
    }

    /// <summary>A dot for each sub level: gold once won, ringed while played, faint until then.</summary>
    private static void AddTrack(SceneObject parent, int count)
    {
        const float Pitch = 51;
        var track = Capsule(parent, "Track", new Vector2(0, -28), new Vector2(Pitch * count + 6, 37)).Owner;
        for (int subLevel = 1; subLevel <= count; subLevel++)
        {
            var place = new Vector2(Pitch * (subLevel - (count + 1) / 2f), 0);
            Dot(track, $"todo{subLevel}", place, 20, 0xFFFFFF, 0.3f);
            var finish = Node(track, $"finish{subLevel}", place, new Vector2(Pitch, 24)).Owner;
            if (subLevel < count)
                Node(finish, "Line", new Vector2(Pitch / 2, 0), new Vector2(Pitch, 8.5f)).Owner.Add(new UiImage { Color = Color.Hex(0xFFC93C) });
            Dot(finish, "Dot", Vector2.Zero, 23, 0xFFC93C);
            var current = Node(track, $"current{subLevel}", place, new Vector2(44)).Owner;
            Dot(current, "Ring", Vector2.Zero, 43, 0xFFE9A0, 0.3f);
            Dot(current, "White", Vector2.Zero, 31, 0xFFFFFF);
            Dot(current, "Core", Vector2.Zero, 20, 0xFF9A1E);
            finish.IsActive = current.IsActive = false;
        }
    }

    private static void AddKeyLayer(SceneObject body)
    {
        var keys = Node(body, "KeyLayer", new Vector2(287, -128), new Vector2(150, 48), Top).Owner;
        for (int number = 1; number <= GameManager.MaxChestKeys; number++)
        {
            var slot = Icon(keys, $"Slot{number}", "key", new Vector2(-46 + 46 * (number - 1), 0), 42);
            slot.Color = Color.White.WithAlpha(0.3f);
            Icon(slot.Owner, $"FullKey{number}", "key", Vector2.Zero, 42).Owner.IsActive = false;
        }

        keys.Add<KeyLayer>();
    }

    private static void AddBuffLayer(SceneObject body)
    {
        var buffs = Node(body, "BuffLayer", new Vector2(-300, -120), new Vector2(110, 220), Top).Owner;
        AddBuff(buffs, "DoubleBuff", "DoubleTime", "coin", "x2", new Vector2(0, 52));
        AddBuff(buffs, "SpeedBuff", "SpeedTime", "bolt", "x2", new Vector2(0, -62));
        buffs.Add<BuffLayer>();
    }

    private static void AddBuff(SceneObject buffs, string name, string timeName, string icon, string badge, Vector2 position)
    {
        var buff = Node(buffs, name, position, new Vector2(100, 104)).Owner;
        buff.LocalScale = Vector3.Zero;
        buff.Add(new CanvasGroup { Alpha = 0 });
        Capsule(buff, "Back", new Vector2(0, 6), new Vector2(88, 88), 0.45f);
        Icon(buff, "Icon", icon, new Vector2(0, 10), 62);
        Text(buff, "Badge", new Vector2(30, 36), new Vector2(60, 34), 26, Color.Hex(0xFFE266));
        buff.GetChild("Badge").Get<Label>().Text = badge;
        Capsule(buff, "TimeBack", new Vector2(0, -40), new Vector2(96, 34), 0.7f);
        Text(buff, timeName, new Vector2(0, -40), new Vector2(90, 30), 24, overScene: false);
        buff.Add(new Animator(null, BuffButtonClips.Show, BuffButtonClips.Idle, BuffButtonClips.Hide));
    }

    private static void AddTapHint(SceneObject root)
    {
        var tap = Node(root, "Tap", new Vector2(0, 250), new Vector2(520, 150), Bottom).Owner;
        tap.Add(new CanvasGroup { Alpha = 0 });
        var hint = Text(tap, "@ui:TapToFinish", new Vector2(0, 24), new Vector2(500, 56), 38);
        hint.Owner.IsActive = false;
        Icon(tap, "Hand", "hand", new Vector2(46, -52), 60);
        tap.Add(new Animator(TapPulse));
    }

    private static void AddSuccessLayer(SceneObject root)
    {
        var layer = root.AddChild("SuccessLayer");
        layer.Add<UiRect>().Stretch();
        layer.Add(new CanvasGroup { Alpha = 0 });
        layer.IsActive = false;
        Shade(layer);
        var card = Card(layer, "Card", new Vector2(0, 40), new Vector2(600, 560)).Owner;
        AddCoinLayer(card);
        AddChallengeLayer(card);
    }

    private static void AddCoinLayer(SceneObject card)
    {
        var coins = Node(card, "CoinLayer", Vector2.Zero, new Vector2(600, 560)).Owner;
        coins.IsActive = false;
        Ribbon(coins, "@ui:LevelComplete");
        AddReward(coins, "Num");
        var doubled = Capsule(coins, "Double", new Vector2(170, 70), new Vector2(86, 48), 0.85f).Owner;
        Text(doubled, "Times", Vector2.Zero, new Vector2(80, 44), 30, Color.Hex(0xFFE266), overScene: false).Text = "x2";
        doubled.IsActive = false;

        var choice = Node(coins, "GetCoin", new Vector2(0, -150), new Vector2(600, 240)).Owner;
        choice.IsActive = false;
        Button(choice, "GetBonus", new Vector2(0, 42), new Vector2(420, 108), Blue, "@ui:GetBonus", "video");
        Button(choice, "No", new Vector2(0, -78), new Vector2(300, 80), Violet, "@ui:Collect");
    }

    private static void AddChallengeLayer(SceneObject card)
    {
        var challenge = Node(card, "ChallengeLayer", Vector2.Zero, new Vector2(600, 560)).Owner;
        challenge.IsActive = false;
        Ribbon(challenge, "@ui:ChallengeComplete");
        foreach (string name in new[] { "GetLayer", "GetLayer2" })
        {
            var layer = Node(challenge, name, Vector2.Zero, new Vector2(600, 560)).Owner;
            layer.IsActive = false;
            AddReward(layer, "CoinNum");
            CardText(layer, "@ui:challengeHint", new Vector2(0, -64), new Vector2(520, 44), 28).Owner.IsActive = false;
        }

        var lives = Node(challenge.GetChild("GetLayer"), "Lives", new Vector2(0, 30), new Vector2(120, 60)).Owner;
        Icon(lives, "Heart", "heart", new Vector2(-26, 0), 54);
        CardText(lives, "Count", new Vector2(28, 0), new Vector2(60, 50), 36).Text = "+3";
        CardText(challenge.GetChild("GetLayer2"), "@ui:challengeDone", new Vector2(0, 30), new Vector2(520, 40), 26);

        Button(challenge, "Get", new Vector2(0, -180), new Vector2(360, 100), Green, "@ui:Collect").IsActive = false;
        Button(challenge, "Get2", new Vector2(0, -180), new Vector2(360, 100), Violet, "@ui:Continue").IsActive = false;
    }

    private static void Ribbon(SceneObject layer, string key)
    {
        var ribbon = Node(layer, "Ribbon", new Vector2(0, 258), new Vector2(460, 92)).Owner;
        ribbon.Add(new UiImage { Sprite = RibbonSprite(new Vector2(460, 92)) });
        Text(ribbon, key, new Vector2(0, 6), new Vector2(420, 60), 40);
    }

    private static void AddReward(SceneObject layer, string amountName)
    {
        Icon(layer, "Coin", "coin", new Vector2(-90, 110), 120);
        CardText(layer, amountName, new Vector2(60, 110), new Vector2(200, 84), 64).Align = TextAlign.Start;
    }
}
