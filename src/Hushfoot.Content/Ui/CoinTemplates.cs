namespace Hushfoot.Content;

/// <summary>The coin counter and the coins that fly to it.</summary>
internal static class CoinTemplates
{
    public static readonly Vector2 CounterAt = new(82, -40);
    public const float CounterWidth = 112;

    private const float FlyingCoinSize = 100;

    private static readonly Clip In = PanelClips.DropIn(CoinUI.InState);

    public static void Register(ContentCatalog catalog) => catalog
        .AddTemplate(CoinUI.TemplatePath, BuildCounter)
        .AddTemplate(CoinUI.FlyCoinPath, root =>
        {
            // Flown at a scale of 0.4, and painted for it.
            root.Add<UiRect>().Size = UiKit.Px(new Vector2(FlyingCoinSize));
            root.Add(new UiImage { Sprite = UiIcons.Get("coin") });
        });

    private static void BuildCounter(SceneObject root)
    {
        root.Add<UiRect>().Stretch();
        root.Add<CanvasGroup>().BlocksPresses = false;
        root.Add(new Animator(null, In));
        var gold = UiKit.Readout(root, "Gold", CounterAt, CounterWidth, "coin", "GoldCoin", "GoldNum", UiKit.TopLeft);
        gold.Get<Label>("GoldNum").Text = "0";

        // Only the idle scene shows its own money.
        var chips = UiKit.Readout(root, "Chips", CounterAt + new Vector2(CounterWidth + 24, 0), CounterWidth, "chip", "Chip", "ChipNum", UiKit.TopLeft);
        chips.Get<Label>("ChipNum").Text = "0";
        chips.IsActive = false;
        root.Add<CoinUI>();
    }
}
