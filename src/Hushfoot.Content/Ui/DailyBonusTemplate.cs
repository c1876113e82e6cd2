/*
 * Builds the object trees and clips of the login bonus and registers them in a ContentCatalog
 * under the paths that DailyBonus defines. Register ties one path to BuildPanel and six to
 * BuildTile, one for each pairing of the two sizes with the three stages. BuildPanel leaves the
 * places for the tiles empty, since the tiles have templates of their own. Parts that depend on
 * the player's progress are built in advance, many of them switched off, and nothing here switches
 * them on. Clips find their targets by child name, so "Gift" must read the same in the clips and
 * in BuildTile.
 */
namespace Hushfoot.Content;

/// <summary>
/// The login bonus: six day tiles in a grid and the seventh, larger, below. A past tile is greyed with a check, or with a
/// video button when the day was missed; today's is gold and bounces; days to come are quiet.
/// </summary>
internal static class DailyBonusTemplate
{
    private const float WindowWidth = 500;
    private const float WindowHeight = 700;
    private static readonly Vector2 TileSize = new(140, 150);
    /// <summary>
    /// As wide as the whole grid of small tiles: 3 * 140 plus two gaps of 10 is 440.
    /// </summary>
    private static readonly Vector2 FinalSize = new(440, 120);

    /// <summary>
    /// The gift swells and settles in the first 0.6 s, then rests until 1.2 s. It starts and ends
    /// at scale 1, so the loop has no jump.
    /// </summary>
    private static readonly Clip TodayBounce = new Clip("Day_now@Idle", 1.2f)
        .Looping()
        .Scale("Gift", (0, 1), (0.3f, 1.1f, Ease.OutQuad), (0.6f, 1, Ease.InOutSine), (1.2f, 1));

    /// <summary>
    /// Does not loop, and leaves the gift at 0.6 of its size, not at zero.
    /// </summary>
    private static readonly Clip TodayOut = new Clip(DailyBonus.TodayOutState, 0.3f)
        .Scale("Gift", (0, 1), (0.12f, 1.35f, Ease.OutQuad), (0.3f, 0.6f, Ease.InBack));

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(DailyBonus.TemplatePath, BuildPanel)
        .AddTemplate(DailyBonus.PastTilePath, root => BuildTile(root, TileSize, Stage.Past))
        .AddTemplate(DailyBonus.TodayTilePath, root => BuildTile(root, TileSize, Stage.Today))
        .AddTemplate(DailyBonus.FutureTilePath, root => BuildTile(root, TileSize, Stage.Future))
        .AddTemplate(DailyBonus.FinalPastTilePath, root => BuildTile(root, FinalSize, Stage.Past))
        .AddTemplate(DailyBonus.FinalTodayTilePath, root => BuildTile(root, FinalSize, Stage.Today))
        .AddTemplate(DailyBonus.FinalFutureTilePath, root => BuildTile(root, FinalSize, Stage.Future));

    private enum Stage
    {
        Past,
        Today,
        Future,
    }

    private static void BuildPanel(SceneObject root)
    {
        var window = PopupFrame.Build(root, PanelClips.PopIn("Daily"), PanelClips.PopOut("Daily"), new Vector2(WindowWidth, WindowHeight));
        UiKit.Icon(window, "Badge", "gift", new Vector2(0, WindowHeight / 2 + 6), 96);
        UiKit.Text(window, "@Daily:title", TextStyle.PanelTitle, new Vector2(0, WindowHeight / 2 - 70), new Vector2(420, 44));

        // Two rows fit exactly: 2 * 150 + 10 = 310. The grid ends at 84 - 155 = -71, and the large
        // tile below it starts at -152 + 60 = -92.
        var days = UiKit.Node(window, "daylayer", new Vector2(0, 84), new Vector2(440, 310));
        days.Add(new GridLayout { Columns = 3, CellSize = UiKit.Px(TileSize), Spacing = UiKit.Px(new Vector2(10)) });
        UiKit.Node(window, "specailday", new Vector2(0, -152), FinalSize);

        var twice = UiKit.Button(window, "getX2", Tone.Gold, ButtonShape.Large, new Vector2(0, -262), new Vector2(340, 72));
        UiKit.Caption(twice, "@Daily:getDouble", TextStyle.On(Tone.Gold, 26));
        var get = UiKit.Plain(window, "get", new Vector2(0, -322), new Vector2(240, 36));
        UiKit.Text(get.Owner, "@Daily:getPlain", TextStyle.PanelBody.Sized(18), Vector2.Zero, new Vector2(240, 30)).Color = Tone.PanelText.WithAlpha(0.75f);

        // Shares its band with the buttons above: getX2 covers -226 to -298, this node -228 to
        // -268, and close overlaps both getX2 and get. All four are left active here, so only one
        // pair can be shown at a time without a clash.
        var geted = UiKit.Node(window, "geted", new Vector2(0, -248), new Vector2(420, 40));
        UiKit.Text(geted, "@Daily:geted", TextStyle.PanelBody, Vector2.Zero, new Vector2(420, 36));
        var close = UiKit.Button(window, "close", Tone.Paper, ButtonShape.Small, new Vector2(0, -304), new Vector2(200, 54));
        UiKit.Caption(close, "@Daily:close", TextStyle.PanelBody.Sized(21));
        root.Add<DailyBonus>();
    }

    private static void BuildTile(SceneObject root, Vector2 size, Stage stage)
    {
        // The width alone tells the seventh tile from the rest, so any size wider than 140 gets
        // the wide layout, with number, coins and item side by side.
        bool isFinal = size.X > TileSize.X;
        // A size set straight on a component goes through UiKit.Px; the UiKit helpers below take
        // the plain layout size.
        root.Add<UiRect>().Size = UiKit.Px(size);
        var tone = stage switch { Stage.Today => Tone.Gold, Stage.Past => Tone.Paper, _ => Tone.Violet };
        var face = UiKit.Image(root, "Face", UiPaint.Face(tone, ButtonShape.Cell), Vector2.Zero, size);
        if (stage == Stage.Past)
            face.Color = new Color(0.85f, 0.82f, 0.9f);
        // Every tile carries an Animator, but only today's has clips. The cast gives the bare null
        // a type, so that the constructor taking a Clip is chosen.
        root.Add(stage == Stage.Today ? new Animator(TodayBounce, TodayOut) : new Animator((Clip?)null));

        var numberStyle = stage == Stage.Past ? TextStyle.PanelBody.Sized(17) : TextStyle.On(tone, 19);
        UiKit.Text(root, "num", numberStyle, new Vector2(isFinal ? -150 : 0, size.Y / 2 - 20), new Vector2(isFinal ? 120 : 130, 26));

        var gift = UiKit.Node(root, "Gift", new Vector2(isFinal ? -40 : 0, isFinal ? -4 : 4), new Vector2(90, 70));
        var coins = UiKit.Node(gift, isFinal ? "coinNoItem" : "coin", Vector2.Zero, new Vector2(90, 70));
        coins.IsActive = false;
        CoinPile(coins, "coinLayer1", 1);
        CoinPile(coins, "coinLayer2", 2);
        CoinPile(coins, "coinLayer3", 3);
        var count = UiKit.Text(coins, "num", stage == Stage.Past ? TextStyle.PanelBody.Sized(18) : TextStyle.On(tone, 20), new Vector2(0, -42), new Vector2(100, 26));
        count.Text = "0";

        // A sibling of Gift, not its child, so the bounce does not move it. On a small tile it
        // lies over the coins' place; on the wide one it stands 150 to their right.
        var item = UiKit.Node(root, "item", new Vector2(isFinal ? 110 : 0, 4), new Vector2(90, 70));
        item.IsActive = false;
        // The day's own item, framed from the preview sheet by the panel.
        UiKit.Node(item, "Picture", new Vector2(0, 4), new Vector2(70, 70)).Add<UiImage>().Color = Color.White;
        UiKit.Text(item, "name", stage == Stage.Past ? TextStyle.PanelBody.Sized(14) : TextStyle.On(tone, 15), new Vector2(0, -40), new Vector2(130, 20));

        if (stage == Stage.Past)
        {
            // The check is on from the start and the video button off, so an untouched past tile
            // reads as collected.
            UiKit.Icon(root, "awarded", "check", new Vector2(size.X / 2 - 24, size.Y / 2 - 24), 34);
            var reget = UiKit.Button(root, "reget", Tone.Blue, ButtonShape.Small, new Vector2(0, -size.Y / 2 + 8), new Vector2(isFinal ? 180 : 112, 38));
            UiKit.IconOn(reget, "Video", "video", 26, new Vector2(-24, 0));
            UiKit.Caption(reget, "@Daily:reget", TextStyle.On(Tone.Blue, 16), new Vector2(14, 0), 60);
            reget.Owner.IsActive = false;
        }

        if (stage == Stage.Today)
            UiKit.Plain(root, "page", Vector2.Zero, size);
    }

    /// <summary>One, two or three coins: the pile grows through the week.</summary>
    private static void CoinPile(SceneObject coins, string name, int count)
    {
        // The three piles share one spot and all start hidden; showing more than one would stack
        // them.
        var pile = UiKit.Node(coins, name, new Vector2(0, 6), new Vector2(90, 60));
        pile.IsActive = false;
        // Centres the row: two coins stand at -10 and 10, three at -20, 0 and 20, with the odd one
        // raised by 8. Dividing by 2f matters, as whole-number division would put two coins at 0
        // and 20.
        for (int i = 0; i < count; i++)
            UiKit.Icon(pile, "Coin" + i, "coin", new Vector2((i - (count - 1) / 2f) * 20, i % 2 * 8), 44);
    }
}
