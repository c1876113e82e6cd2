/*
 * Builds the tree that lies over a running level and the clips that move it. Build lays a Hud that
 * is on from the start, a tap hint at zero alpha and a success layer that is switched off, and
 * puts the main clips in an Animator on the root. Two kinds of result share the success card, the
 * coin layer and the challenge layer, both off as built. The clips reach their targets by path, so
 * the names given in the Add methods have to match those in the clips.
 */
namespace Hushfoot.Content;

/// <summary>The screen over a running level: its number and progress, the keys, the buffs, the skip and the finish.</summary>
internal static class InLevelPanelTemplate
{
    /// <summary>
    /// The step from one key slot to the next. Times (number - 2) it gives -32, 0 and 32 for slots
    /// 1 to 3, so the row is centred for three keys; another MaxChestKeys would need another
    /// offset.
    /// </summary>
    private static readonly Vector2 KeySlot = new(32, 0);

    private static readonly Clip In = new Clip("InLevelPanel@In", 0.35f)
        .Fade("Hud", (0, 0), (0.3f, 1))
        .MoveY("Hud/Body", (0, UiKit.Px(20)), (0.35f, 0, Ease.OutCubic));

    /// <summary>
    /// Dims the Hud to 0.4 while the card springs up. It does not switch on the SuccessLayer, which
    /// is built inactive, so the layer has to be made active before the clip can be seen.
    /// </summary>
    private static readonly Clip SuccessIn = new Clip(InLevelPanel.SuccessIn, 0.45f)
        .Fade("SuccessLayer", (0, 0), (0.2f, 1))
        .Scale("SuccessLayer/Window", (0, 0.6f), (0.35f, 1, Ease.OutBack))
        .Fade("Tap", (0.1f, 0), (0.4f, 1))
        .Fade("Hud", (0, 1), (0.3f, 0.4f));

    /// <summary>
    /// Takes the Hud on from 0.4, where both SuccessIn and CoinIn leave it; change that figure in
    /// all three clips together, or the Hud jumps. At the last moment the layer is switched off
    /// again, as it was built.
    /// </summary>
    private static readonly Clip SuccessOut = new Clip(InLevelPanel.SuccessOut, 0.3f)
        .Fade("SuccessLayer", (0.05f, 1), (0.3f, 0))
        .Scale("SuccessLayer/Window", (0, 1), (0.3f, 0.8f, Ease.InBack))
        .Fade("Tap", (0, 1), (0.2f, 0))
        .Fade("Hud", (0, 0.4f), (0.3f, 0))
        .Show("SuccessLayer", (0, true), (0.3f, false));

    /// <summary>The reward comes in with the coin first, then the choice, the larger reward before the plain one.</summary>
    private static readonly Clip CoinIn = new Clip(InLevelPanel.CoinIn, 0.8f)
        .Fade("SuccessLayer", (0, 0), (0.2f, 1))
        .Scale("SuccessLayer/Window", (0, 0.6f), (0.35f, 1, Ease.OutBack))
        .Scale("SuccessLayer/Window/CoinLayer/Coin", (0.15f, 0), (0.4f, 1.25f), (0.55f, 1))
        .Scale("SuccessLayer/Window/CoinLayer/GetCoin/GetBonus", (0, 0), (0.3f, 0), (0.55f, 1.08f), (0.65f, 1))
        .Fade("SuccessLayer/Window/CoinLayer/GetCoin/No", (0, 0), (0.5f, 0), (0.8f, 1))
        .Fade("Hud", (0, 1), (0.3f, 0.4f));

    /// <summary>
    /// Runs in an Animator on Tap, so its paths start there and not at the root. The text's object
    /// bears its key as its name, which is why a key stands in a path. Both tracks end on the
    /// values they begin with, 1 and -52, so the loop shows no seam.
    /// </summary>
    private static readonly Clip TapPulse = new Clip("InLevelPanel@TapPulse", 1.2f)
        .Looping()
        .Scale("@ui:TapToFinish", (0, 1), (0.6f, 1.06f), (1.2f, 1))
        .MoveY("@ui:TapToFinish/Hand", (0, UiKit.Px(-52)), (0.6f, UiKit.Px(-42)), (1.2f, UiKit.Px(-52)));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(InLevelPanel.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        root.Add(new Animator(In, SuccessIn, SuccessOut, CoinIn));

        var hud = UiKit.Cover(root, "Hud");
        hud.Add<CanvasGroup>();
        var body = UiKit.Cover(hud, "Body");
        LevelStrip.Add(body, "LevelLayer", new Vector2(0, -36), TextStyle.Title.Sized(26));
        AddKeyLayer(body);
        AddBuffLayer(body);
        // Measured from the top right corner, the button is centred 146 down and 50 high, so it
        // begins at 121, which is 18 below the key row's lower edge at 103.
        var skip = UiKit.Button(body, "Skip", Tone.Blue, ButtonShape.Small, new Vector2(-70, -146), new Vector2(116, 50), UiKit.TopRight);
        UiKit.IconOn(skip, "Video", "video", 34, new Vector2(-32, 0));
        UiKit.Caption(skip, "@ui:Skip", TextStyle.On(Tone.Blue, 20), new Vector2(16, 0), 66);
        CoinGiftTemplates.AddWidget(body, CoinGiftTemplates.InLevelAt);

        AddTapHint(root);
        AddSuccessLayer(root);
    }

    /// <summary>Three slots under the coin counter, each holding a key once one is won.</summary>
    private static void AddKeyLayer(SceneObject body)
    {
        var keys = UiKit.Node(body, "KeyLayer", new Vector2(-68, -88), new Vector2(100, 30), UiKit.TopRight);
        for (int number = 1; number <= GameManager.MaxChestKeys; number++)
        {
            var slot = UiKit.Icon(keys, $"Slot{number}", "key", KeySlot * (number - 2), 28);
            // The empty slot is faded through its own image's colour. A CanvasGroup would fade the
            // full key under it as well.
            slot.Color = Color.White.WithAlpha(0.3f);
            UiKit.Icon(slot.Owner, $"FullKey{number}", "key", Vector2.Zero, 28).Owner.IsActive = false;
        }

        keys.Add<KeyLayer>();
    }

    private static void AddBuffLayer(SceneObject body)
    {
        // Under the coin counter, and well above the level.
        var buffs = UiKit.Node(body, "BuffLayer", new Vector2(40, -150), new Vector2(70, 150), UiKit.TopLeft);
        // Each read-out is 74 high, so centres at 40 and -40 leave 6 between the two.
        AddBuff(buffs, "DoubleBuff", "DoubleTime", "coin", new Vector2(0, 40));
        AddBuff(buffs, "SpeedBuff", "SpeedTime", "bolt", new Vector2(0, -40));
        buffs.Add<BuffLayer>();
    }

    /// <summary>A read-out rather than a button: it shows how long the buff has left and is not pressed.</summary>
    private static void AddBuff(SceneObject buffs, string name, string timeName, string icon, Vector2 at)
    {
        var buff = UiKit.Node(buffs, name, at, new Vector2(66, 74));
        // Hidden by alpha and not by switching the object off, so that its Animator stays active
        // and can play Show.
        buff.Add(new CanvasGroup { Alpha = 0 });
        UiKit.Image(buff, "Back", UiPaint.Disc, new Vector2(0, 8), new Vector2(58)).Color = Tone.Night.WithAlpha(0.45f);
        UiKit.Icon(buff, "Icon", icon, new Vector2(0, 10), 44);
        UiKit.Text(buff, "Times", TextStyle.Name.Sized(16), new Vector2(20, 30), new Vector2(34, 22)).Text = "x2";
        UiKit.Image(buff, "TimeBack", UiPaint.Glass, new Vector2(0, -26), new Vector2(64, 24));
        UiKit.Text(buff, timeName, TextStyle.Counter.Sized(16), new Vector2(0, -26), new Vector2(60, 22));
        buff.Add(new Animator(null, BuffButtonClips.Show, BuffButtonClips.Idle, BuffButtonClips.Hide));
    }

    private static void AddTapHint(SceneObject root)
    {
        var tap = UiKit.Node(root, "Tap", new Vector2(0, 150), new Vector2(360, 100), UiKit.Bottom);
        // Two things keep the hint out of sight: this alpha, which SuccessIn raises, and the
        // hint's own inactive state below. Both have to change before it shows, and CoinIn touches
        // neither.
        tap.Add(new CanvasGroup { Alpha = 0 });
        // The hand belongs to the hint, so that both stay hidden when the screen only shows a reward.
        var hint = UiKit.Text(tap, "@ui:TapToFinish", TextStyle.Hint, new Vector2(0, 18), new Vector2(340, 40));
        UiKit.Icon(hint.Owner, "Hand", "hand", new Vector2(30, -52), 42);
        hint.Owner.IsActive = false;
        tap.Add(new Animator(TapPulse));
    }

    private static void AddSuccessLayer(SceneObject root)
    {
        var layer = UiKit.Cover(root, "SuccessLayer");
        layer.Add(new CanvasGroup { Alpha = 0 });
        layer.IsActive = false;
        UiKit.Dimmer(layer);
        // The clips spell this path as SuccessLayer/Window, so the constant has to keep that word.
        var window = UiKit.Node(layer, PanelClips.Window, new Vector2(0, 30), new Vector2(420, 400));
        UiKit.Panel(window, "Card", Vector2.Zero, new Vector2(420, 400));
        AddCoinLayer(window);
        AddChallengeLayer(window);
    }

    private static void AddCoinLayer(SceneObject window)
    {
        // CoinIn drives Coin, GetCoin/GetBonus and GetCoin/No under this layer, so those names
        // have to stay in step with it.
        var coins = UiKit.Cover(window, "CoinLayer");
        coins.IsActive = false;
        Ribbon(coins, "@ui:LevelComplete");
        AddReward(coins, "Num");
        var doubled = UiKit.Image(coins, "Double", UiPaint.Glass, new Vector2(130, 50), new Vector2(60, 34));
        UiKit.Text(doubled.Owner, "Times", TextStyle.Counter.Sized(22), Vector2.Zero, new Vector2(54, 30)).Color = Tone.Gold.Top;
        doubled.Owner.Get<Label>("Times").Text = "x2";
        doubled.Owner.IsActive = false;

        var choice = UiKit.Cover(coins, "GetCoin");
        choice.IsActive = false;
        var triple = UiKit.Button(choice, "GetBonus", Tone.Blue, ButtonShape.Large, new Vector2(0, -50), new Vector2(300, 74));
        UiKit.IconOn(triple, "Video", "video", 46, new Vector2(-104, 0));
        UiKit.Caption(triple, "@ui:GetBonus", TextStyle.On(Tone.Blue, 27), new Vector2(24, 0), 210);
        var plain = UiKit.Button(choice, "No", Tone.Paper, ButtonShape.Large, new Vector2(0, -138), new Vector2(220, 56));
        UiKit.Caption(plain, "@ui:Collect", TextStyle.On(Tone.Paper, 22));
    }

    private static void AddChallengeLayer(SceneObject window)
    {
        var challenge = UiKit.Cover(window, "ChallengeLayer");
        challenge.IsActive = false;
        Ribbon(challenge, "@ui:ChallengeComplete");
        // Two results of a challenge share the coins and the hint and differ in one line at the
        // same height: GetLayer gets the lives, GetLayer2 the closing words. Those lines look
        // their layer up by name, so they cannot come before the loop.
        foreach (string name in new[] { "GetLayer", "GetLayer2" })
        {
            var layer = UiKit.Cover(challenge, name);
            layer.IsActive = false;
            AddReward(layer, "CoinNum");
            var hint = UiKit.Text(layer, "@ui:challengeHint", TextStyle.PanelBody, new Vector2(0, -40), new Vector2(360, 30));
            hint.Owner.IsActive = false;
        }

        var lives = UiKit.Node(challenge.GetChild("GetLayer"), "Lives", new Vector2(0, 4), new Vector2(100, 40));
        UiKit.Icon(lives, "Heart", "heart", new Vector2(-20, 0), 38);
        UiKit.Text(lives, "Count", TextStyle.PanelTitle.Sized(26), new Vector2(22, 0), new Vector2(50, 36)).Text = "+3";
        UiKit.Text(challenge.GetChild("GetLayer2"), "@ui:challengeDone", TextStyle.PanelBody.Sized(18), new Vector2(0, 4), new Vector2(360, 28));

        // Get and Get2 stand in the same place and both start off. They hang on the challenge
        // layer itself, so showing GetLayer or GetLayer2 does not bring a button with it.
        var take = UiKit.Button(challenge, "Get", Tone.Green, ButtonShape.Large, new Vector2(0, -118), new Vector2(260, 70));
        UiKit.Caption(take, "@ui:Collect", TextStyle.On(Tone.Green, 27));
        take.Owner.IsActive = false;
        var onwards = UiKit.Button(challenge, "Get2", Tone.Violet, ButtonShape.Large, new Vector2(0, -118), new Vector2(260, 70));
        UiKit.Caption(onwards, "@ui:Continue", TextStyle.On(Tone.Violet, 27));
        onwards.Owner.IsActive = false;
    }

    /// <summary>
    /// The ribbon is centred 196 above the middle of a card whose top edge is at 200, so it sits
    /// across that edge, from 166 to 226.
    /// </summary>
    private static void Ribbon(SceneObject layer, string key)
    {
        var ribbon = UiKit.Image(layer, "Ribbon", ScreenSprites.Ribbon, new Vector2(0, 196), new Vector2(300, 60));
        UiKit.Text(ribbon.Owner, key, TextStyle.On(Tone.Gold, 28), new Vector2(0, 5), new Vector2(250, 40));
    }

    /// <summary>
    /// The coin's name is fixed because CoinIn animates it, while the amount's name differs by
    /// caller. The number is aligned to its start, so longer amounts grow away from the coin.
    /// </summary>
    private static void AddReward(SceneObject layer, string amountName)
    {
        UiKit.Icon(layer, "Coin", "coin", new Vector2(-56, 74), 84);
        var amount = UiKit.Text(layer, amountName, TextStyle.PanelTitle.Sized(46), new Vector2(50, 74), new Vector2(140, 60));
        amount.Align = TextAlign.Start;
    }
}
