/*
 * Builds the chest room as a template for ChestRoomPanel, which is added to the root once the tree
 * below it is complete. The clips at the top are tied to that tree by node names such as "Chests",
 * "Box" and "WatchGetKey", so a node and its clip must be renamed together. The room, each chest,
 * each key and the button layer have animators of their own and can move independently. State
 * names come from ChestRoomPanel and ChestElement, whose code shares them.
 */
namespace Hushfoot.Content;

/// <summary>The chest room: the best prize on show, nine chests, the three keys of the visit and the ways out.</summary>
internal static class ChestRoomTemplate
{
    private const float ChestSize = 120;
    /// <summary>
    /// Leaves a gap of 16 between chests of 120.
    /// </summary>
    private const float ChestStep = 136;
    private const float KeySize = 58;

    private static readonly Clip In = new Clip("ChestRoomPanel@In", 0.4f)
        .Fade("", (0, 0), (0.25f, 1))
        .Scale("Chests", (0, 0.8f), (0.4f, 1, Ease.OutBack));

    /// <summary>
    /// The event sits on the last moment of the fade, so the callback comes when the room is
    /// already clear. It needs the AnimationEventCallback that Build puts beside the animator.
    /// </summary>
    private static readonly Clip Out = new Clip(ChestRoomPanel.OutState, 0.3f)
        .Fade("", (0, 1), (0.3f, 0))
        .Event<AnimationEventCallback>(0.3f, callback => callback.AminationEventCallback());

    private static readonly Clip ButtonsIn = new Clip(ChestRoomPanel.ButtonsInState, 0.35f)
        .Fade("", (0, 0), (0.2f, 1))
        .MoveY("", (0, -UiKit.Px(40)), (0.35f, 0, Ease.OutBack));

    /// <summary>
    /// The two offers are switched off only at 0.25 s, when the fade has reached 0, so they don't
    /// blink out. Leave is not touched, and ButtonsIn does not switch the offers on again.
    /// </summary>
    private static readonly Clip ButtonsOut = new Clip(ChestRoomPanel.ButtonsOutState, 0.25f)
        .Fade("", (0, 1), (0.25f, 0))
        .Show("WatchGetKey", (0.25f, false))
        .Show("NoThanks", (0.25f, false));

    /// <summary>
    /// Ends small, violet and half clear, and so leaves a spent key looking spent.
    /// </summary>
    private static readonly Clip KeyUse = new Clip(ChestRoomPanel.KeyUseState, 0.35f)
        .Scale("", (0, 1), (0.12f, 1.3f, Ease.OutQuad), (0.35f, 0.8f))
        .Tint("", (0, Color.White), (0.35f, Color.Hex(0x6A5AA0, 0.5f)));

    /// <summary>
    /// The tint from white to white is no idle step: it clears the violet that KeyUse leaves
    /// behind.
    /// </summary>
    private static readonly Clip KeyShow = new Clip(ChestRoomPanel.KeyShowState, 0.4f)
        .Scale("", (0, 0), (0.4f, 1, Ease.OutBack))
        .Tint("", (0, Color.White), (0.4f, Color.White));

    /// <summary>
    /// The box is squeezed to 0.82 at 0.1 s and the pictures swap at 0.12 s, so the change hides in
    /// the bounce. Both prize layers are scaled, but neither is activated here: only a layer that
    /// was switched on is seen to grow.
    /// </summary>
    private static readonly Clip Open = new Clip(ChestElement.OpenState, 0.5f)
        .Scale("Box", (0, 1), (0.1f, 0.82f, Ease.OutQuad), (0.3f, 1.12f, Ease.OutQuad), (0.5f, 1))
        .Show("Closed", (0, true), (0.12f, false))
        .Show("Opened", (0, false), (0.12f, true))
        .Scale("CoinLayer", (0.1f, 0.2f), (0.5f, 1, Ease.OutBack))
        .Scale("ItemLayer", (0.1f, 0.2f), (0.5f, 1, Ease.OutBack));

    /// <summary>
    /// Swings of 10, -10, 7 and -4 degrees die away to 0, so the box ends upright. The needKey
    /// badge is not inside Box and stays still.
    /// </summary>
    private static readonly Clip Cant = new Clip(ChestElement.CantState, 0.4f)
        .TurnZ("Box", (0, 0), (0.08f, 10), (0.16f, -10), (0.24f, 7), (0.32f, -4), (0.4f, 0));

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(ChestRoomPanel.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        UiKit.Screenful(root);
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(In, Out));
        Cover(root);
        UiKit.Text(root, "@chest:title", TextStyle.Level, new Vector2(0, -70), new Vector2(420, 56), UiKit.Top);
        AddBestReward(root);
        var hint = UiKit.Node(root, "Hint", new Vector2(0, 175), new Vector2(460, 34));
        UiKit.Text(hint, "@chest:hint", TextStyle.Hint.Sized(22), Vector2.Zero, new Vector2(460, 34));

        var chests = UiKit.Node(root, "Chests", new Vector2(0, -80), new Vector2(3 * ChestStep, 3 * ChestStep));
        for (int i = 0; i < ChestRoomPanel.ChestCount; i++)
        {
            // Fills rows from the top left: 0 gives (-136, 136), 4 the centre and 8 gives (136,
            // -136). The grid is centred for three rows of three; a tenth chest would fall below
            // it.
            var (row, column) = Math.DivRem(i, 3);
            AddChest(chests, "Chest" + (i + 1), new Vector2((column - 1) * ChestStep, (1 - row) * ChestStep));
        }

        var keys = UiKit.Node(root, "KeyLayer", new Vector2(0, -300), new Vector2(3 * (KeySize + 16), KeySize));
        for (int i = 1; i <= ChestRoomPanel.KeysPerVisit; i++)
        {
            // Counted from 1, so that i - 2 gives offsets of -74, 0 and 74. The row is centred for
            // three keys only.
            var key = UiKit.Icon(keys, "key" + i, "key", new Vector2((i - 2) * (KeySize + 16), 0), KeySize);
            // The null leaves the key without an opening clip, where the room's own animator has
            // In.
            key.Owner.Add(new Animator(null, KeyUse, KeyShow));
        }

        AddButtons(root);
        root.Add<ChestRoomPanel>();
    }

    /// <summary>A night that glows a little behind the chests. It hides the level whole: its texts would show between them.</summary>
    private static void Cover(SceneObject root)
    {
        // Added before the rest so that it lies behind it, and it takes the presses that would
        // otherwise reach the level.
        UiKit.Cover(root, "Dim").Add(new UiImage { Color = Tone.Night, BlocksPresses = true });
        var glow = UiKit.Image(root, "Glow", UiPaint.Disc, new Vector2(0, -80), new Vector2(560));
        glow.Color = Tone.Violet.Top.WithAlpha(0.18f);
    }

    private static void AddBestReward(SceneObject root)
    {
        var best = UiKit.Node(root, "BestReward", new Vector2(0, -190), new Vector2(210, 150), UiKit.Top);
        UiKit.Panel(best, "Card", Vector2.Zero, new Vector2(210, 150));
        UiKit.Text(best, "@chest:best", TextStyle.PanelBody.Sized(20), new Vector2(0, 54), new Vector2(190, 30));
        // Model and CoinLayer share the middle of the card, from -64 to 40 and from -54 to 26 in
        // height, so with both active the coins would lie over the model. White leaves a picture's
        // own colours as they are.
        UiKit.Node(best, "Model", new Vector2(0, -12), new Vector2(104, 104)).Add(new UiImage { Color = Color.White });
        var coins = UiKit.Node(best, "CoinLayer", new Vector2(0, -14), new Vector2(200, 80));
        UiKit.Icon(coins, "Coin", "coin", new Vector2(-44, 0), 64);
        UiKit.Text(coins, "Amount", TextStyle.PanelTitle.Sized(36), new Vector2(34, 0), new Vector2(110, 50));
    }

    private static void AddChest(SceneObject parent, string name, Vector2 at)
    {
        var chest = UiKit.Plain(parent, name, at, new Vector2(ChestSize, ChestSize));
        var owner = chest.Owner;
        // A node of its own for the chest picture, so that Open and Cant can move it without
        // moving the prizes or the badge.
        var box = UiKit.Node(owner, "Box", Vector2.Zero, new Vector2(ChestSize, ChestSize));
        UiKit.Icon(box, "Closed", "chest", Vector2.Zero, ChestSize - 8);
        UiKit.Icon(box, "Opened", "chest-open", Vector2.Zero, ChestSize - 8).Owner.IsActive = false;

        var coins = UiKit.Node(owner, "CoinLayer", new Vector2(0, 30), new Vector2(ChestSize, 60));
        UiKit.Icon(coins, "Coin", "coin", new Vector2(-26, 0), 40);
        UiKit.Text(coins, "num", TextStyle.Hint.Sized(28), new Vector2(22, 0), new Vector2(70, 40));
        coins.IsActive = false;

        var item = UiKit.Node(owner, "ItemLayer", new Vector2(0, 34), new Vector2(ChestSize, ChestSize));
        UiKit.Node(item, "Model", new Vector2(0, 6), new Vector2(104, 104)).Add(new UiImage { Color = Color.White });
        // At 130 wide, a name stays within the step of 136 and clear of its neighbours.
        UiKit.Text(item, "name", TextStyle.Name, new Vector2(0, -52), new Vector2(ChestSize + 10, 26));
        item.IsActive = false;

        // Stays active, unlike the prize layers, so a chest starts with the badge on show.
        var needKey = UiKit.Node(owner, "needKey", new Vector2(40, -42), new Vector2(48, 48));
        UiKit.Icon(needKey, "Video", "video", Vector2.Zero, 40);

        owner.Add(new Animator(null, Open, Cant));
        owner.Add<ChestElement>();
    }

    private static void AddButtons(SceneObject root)
    {
        var layer = UiKit.Node(root, "ButtonLayer", new Vector2(0, 92), new Vector2(540, 170), UiKit.Bottom);
        layer.Add<CanvasGroup>();
        layer.Add(new Animator(null, ButtonsIn, ButtonsOut));

        var video = UiKit.Button(layer, "WatchGetKey", Tone.Blue, ButtonShape.Large, new Vector2(0, 30), new Vector2(320, 72));
        UiKit.IconOn(video, "Video", "video", 42, new Vector2(-112, 0));
        UiKit.Caption(video, "@chest:keys", TextStyle.On(Tone.Blue, 25), new Vector2(0, 0), 160);
        UiKit.IconOn(video, "Key", "key", 40, new Vector2(110, 0));

        var no = UiKit.Button(layer, "NoThanks", Tone.Paper, ButtonShape.Small, new Vector2(0, -48), new Vector2(200, 54));
        UiKit.Caption(no, "@ui:NoThanks", TextStyle.PanelBody.Sized(21));

        // Leave covers heights from -36 to 36 and WatchGetKey from -6 to 66, so they overlap and
        // must not be shown together.
        var leave = UiKit.Button(layer, "Leave", Tone.Green, ButtonShape.Large, new Vector2(0, 0), new Vector2(300, 72));
        UiKit.Caption(leave, "@ui:Continue", TextStyle.On(Tone.Green, 27));
    }
}
