namespace Hushfoot.Playtest;

/// <summary>
/// The buttons that pay an amount that their pop-up shows, and how much of it they pay. The island's worth x2 is always on,
/// and doubles what the treasure and the companion's gift pay.
/// </summary>
internal static class Offers
{
    /// <summary>Chips that the collectors may bring in the frame of a payment.</summary>
    private const double ChipsInAFrame = 40;

    /// <summary>
    /// The seconds away that the island books while a video plays, and pays at once, doubled, in the frame of the video's
    /// payment: the video's own, and those since the last save before it.
    /// </summary>
    private const double SecondsBookedWithAVideo = 15;

    private static readonly Offer[] All =
    [
        new("OfflineLayer/Window/Close", Balance.Chips, "OfflineLayer/Window/Content/Num", 1),
        new("OfflineLayer/Window/GoldGet", Balance.Chips, "OfflineLayer/Window/Content/Num", 2),
        new("OfflineLayer/Window/VideoGet", Balance.Chips, "OfflineLayer/Window/Content/Num", 3),
        new("TreasureLayer/Window/Get", Balance.Chips, "coinNum", 2),
        new("TreasureLayer/Window/GoldGet", Balance.Chips, "coinDoubleNum", 2),
        new("TreasureLayer/Window/VideoGet", Balance.Chips, "coinDoubleNum", 2),
        new("ConstellationsLayer/Window/Get", Balance.Chips, "ConstellationsLayer/Window/Content/CoinNum", 2),
        new("ConstellationsLayer/Window/VideoGet", Balance.Chips, "ConstellationsLayer/Window/Content/CoinNum", 4),
        new("GetCoinPopLayer/Window/Get", Balance.Coins, "GetCoinPopLayer/Window/Content/Num", 1),
        new("GetCoinPopLayer/Window/VideoGet", Balance.Coins, "GetCoinPopLayer/Window/Content/Num", 2),
        new("DailyBonus/Window/get", Balance.Coins, "DailyBonus/Window/daylayer/day_now/Gift/coin/num", 1),
        new("DailyBonus/Window/getX2", Balance.Coins, "DailyBonus/Window/daylayer/day_now/Gift/coin/num", 2),
        new("CoinLayer/GetCoin/No", Balance.Coins, "CoinLayer/Num", 1, "CoinLayer/Double"),
        new("CoinLayer/GetCoin/GetBonus", Balance.Coins, "CoinLayer/Num", 3, "CoinLayer/Double"),
    ];

    internal enum Balance
    {
        Chips,
        Coins,
    }

    public static bool IsShown(string path) => All.Any(offer => ScreenView.PathEndsIn(path, offer.Shown));

    /// <summary>The offer that this button takes, if it is one, with the amount that it should pay.</summary>
    public static (Offer Offer, double Amount)? Find(Driver game, string button)
    {
        if (All.FirstOrDefault(offer => ScreenView.PathEndsIn(button, offer.Button)) is not { } found)
            return null;
        var state = game.State();
        string? shown = state.TextOf(found.Shown)?.TrimStart('+');
        if (!double.TryParse(shown, NumberStyles.Float, CultureInfo.InvariantCulture, out double amount) || amount <= 0)
            return null;
        int times = found.Doubled is { } badge && Scenes.Find(badge) is { IsActiveInHierarchy: true } ? 2 : 1;
        return (found, amount * found.Times * times);
    }

    /// <summary>
    /// Takes the offer as a player would, once its pop-up has come to rest and with a video watched to its end, and checks
    /// what arrived in one frame.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    public static string? Take(Driver game, string button, Offer offer, double amount)
    {
        // A pop-up that still grows would bring another of its buttons under the finger.
        var point = new ScreenView(game.Runtime).Aim(button, out _);
        for (int frames = 0; frames < FrameTime.FramesPerSecond && point is not null; frames++)
        {
            game.Step();
            var next = new ScreenView(game.Runtime).Aim(button, out _);
            if (next == point)
                break;
            point = next;
        }

        if (point is null || Find(game, button) is not var (_, due))
            return null;
        amount = due;

        double largest = 0;
        double last = offer.Read();
        void Note()
        {
            double now = offer.Read();
            largest = Math.Max(largest, now - last);
            last = now;
        }

        // A press pays nothing: what arrives with it was on its way before, such as the reward of a video just closed.
        game.Press(point.Value);
        game.Step();
        last = offer.Read();
        game.Release();
        game.Step();
        Note();

        // A video plays for three seconds and closes itself; the payment comes in one frame after it.
        for (int frames = 0; frames < 5 * FrameTime.FramesPerSecond; frames++)
        {
            game.Step();
            Note();
        }

        // Half a chip each way for the rounding of what was shown.
        double rounding = offer.Pays == Balance.Chips ? offer.Times : 0;
        double noise = offer.Pays == Balance.Chips ? ChipsInAFrame + 2 * SecondsBookedWithAVideo * IdleManager.Instance.GetOffScreenMoney(false) : 0;
        // Nothing beyond the collectors' chips arrives when the tap was refused, or a video was not to be had.
        if (largest < 1 + noise || (largest >= amount - rounding && largest <= amount + rounding + noise))
            return null;
        return $"\"{button}\" showed an offer of {amount / offer.Times:0.##} and paid {largest:0.##} where {amount:0.##} was due";
    }

    private static double Read(Balance balance) => balance == Balance.Chips
        ? IdleManager.Instance?.GetTotalMoney() ?? 0
        : Preferences.GetInt("Coin");

    /// <param name="Shown">The text that shows the amount.</param>
    /// <param name="Times">What the button pays for each of it.</param>
    /// <param name="Doubled">A badge that, when shown, says that the amount is paid twice.</param>
    internal sealed record Offer(string Button, Balance Pays, string Shown, int Times, string? Doubled = null)
    {
        public double Read() => Offers.Read(Pays);
    }
}
