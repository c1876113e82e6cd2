/*
 * Lays out the week when the panel is created: BuildTiles makes a tile per cycle day, fills in its
 * gift and remembers today's row and tile, then BindButtons sets the panel's own buttons. Pay
 * relies on that remembered pair, and missed days lead to the video path instead. Which tile and
 * buttons appear depends on the stored taken marks, read once as the panel is built.
 */
namespace Hushfoot.Game;

// The seven tiles of the cycle and the panel's buttons.
public sealed partial class DailyBonus
{
    private const string DayKey = "Daily:day";
    private const string DoubleLabel = "@Daily:getDouble";
    private const string MoreCoinKey = "Daily:getMoreCoin";

    private void BuildTiles(out bool cycleHasItem)
    {
        cycleHasItem = false;
        bool taken = IsTaken(PlayDay);
        int today = CycleDay;
        for (int day = 1; day <= CycleDays; day++)
        {
            var row = LaunchGiftTemplate.Tem(Text(day));
            // On play day 10 the cycle day is 3, so days 1 and 2 are past. Day 3 is today until
            // its gift is taken, and then counts as past too.
            bool isPast = day < today || (day == today && taken);
            bool isToday = day == today && !taken;
            bool isFinal = day == CycleDays;
            string path = (isPast, isToday, isFinal) switch
            {
                (true, _, false) => PastTilePath,
                (true, _, true) => FinalPastTilePath,
                (_, true, false) => TodayTilePath,
                (_, true, true) => FinalTodayTilePath,
                (_, _, false) => FutureTilePath,
                _ => FinalFutureTilePath,
            };
            var tile = PithUtils.InstantiatePrefab(path, isFinal ? specaildayGo : daylayerGo);
            PithUtils.AutoSetLabel(tile);
            ScreenButtons.SetText(tile, "num", StringTemplate.Format(DayKey, day));
            // If today's gift was already taken, neither field is set, and Pay then does nothing.
            if (isToday)
            {
                todayLaunchTem = row;
                dayNowGo = tile;
                ScreenButtons.Bind(tile, "page", OnGetClick);
            }

            // The |= operator evaluates its right side each time. A short-circuiting || would
            // leave the tiles after the first item unfilled.
            if (row is not null)
                cycleHasItem |= FillGift(tile, day, row);
            // CycleStart turns the cycle day into the absolute play day used by the stored marks:
            // on play day 10 it is 7, so day 2 is checked as play day 9.
            if (isPast)
                MarkPast(tile, CycleStart + day);
        }
    }

    /// <summary>Answers whether it shows an item on days 1 to 6, which turns the double button's words to more coins.</summary>
    private bool FillGift(SceneObject tile, int day, LaunchGiftTemplate row)
    {
        // An item the player already owns counts as coins here, just as it does when the gift is
        // paid.
        bool isItem = IsItemGift(row);
        bool isFinal = day == CycleDays;
        var coins = PithUtils.FindGameObject(tile, isFinal ? "coinNoItem" : "coin");
        // The last day shows its coins even beside an item.
        if (!isItem || isFinal)
            ShowCoins(coins, day, row.coinNum);
        if (!isItem)
            return false;

        ScreenButtons.SetShown(tile, "item", true);
        // Framed by day and not by the item's number, because ShowGift puts each gift in the cell
        // of its day.
        if (PithUtils.FindComponent<UiImage>(tile, "Picture") is { } picture)
            uIModel.Frame(picture, day);
        ScreenButtons.SetText(tile, "name", NewItemTemplate.Tem(row.itemKey)?.name?.text ?? row.itemKey);
        return !isFinal;
    }

    private static void ShowCoins(SceneObject? coins, int day, int count)
    {
        if (coins is null)
            return;
        coins.IsActive = true;
        // Days 1 to 3 show the first pile, 4 to 6 the second and day 7 the third.
        int layer = day <= 3 ? 1 : day <= 6 ? 2 : 3;
        for (int i = 1; i <= 3; i++)
            ScreenButtons.SetShown(coins, "coinLayer" + Text(i), i == layer);
        ScreenButtons.SetText(coins, "num", Text(count));
    }

    private void MarkPast(SceneObject tile, int playDay)
    {
        // A day that was taken keeps its tile as made; only a missed one swaps the awarded mark
        // for the button to get it later.
        if (IsTaken(playDay))
            return;
        ScreenButtons.SetShown(tile, "awarded", false);
        ScreenButtons.SetShown(tile, "reget", true);
        ScreenButtons.Bind(tile, "reget", () =>
        {
            // The press is debounced here because OnBeforeDayVideoClick goes straight to the
            // video.
            if (PithUtils.CanClick("reget", Debounce))
                OnBeforeDayVideoClick(playDay, tile);
        });
    }

    /// <summary>
    /// Once today's gift is taken (the date turned past midnight without a new launch), "close" is the way out, and
    /// closing marks the day handled so that the panel stops coming back.
    /// </summary>
    private void BindButtons(bool cycleHasItem)
    {
        bool taken = IsTaken(PlayDay);
        ScreenButtons.Bind(Owner, "get", OnGetClick);
        ScreenButtons.Bind(Owner, "close", OnCloseClick);
        var video = ScreenButtons.Bind(Owner, "getByVideo", OnVideoGetBonus);
        // The type passed is only the name for the report; this button doubles the gift without a
        // video.
        var twice = ScreenButtons.Bind(Owner, "getX2", () => GetDouble(DoubleEvent));
        ScreenButtons.SetShown(Owner, "close", taken);
        video?.IsActive = false;
        ScreenButtons.SetShown(Owner, "get", !taken);
        twice?.IsActive = !taken;
        ScreenButtons.SetShown(Owner, "geted", taken);
        if (cycleHasItem)
            ScreenButtons.SetText(Owner, DoubleLabel, StringTemplate.TextOf(MoreCoinKey));
        PithUtils.AutoSetLabel(Owner);
    }
}
