namespace Hushfoot.Playtest;

/// <summary>
/// A pause and a resume in which no time passes may change no balance, no amount on the screen and nothing saved but time
/// stamps. The pause only writes down what was held in memory; coins, lives and keys are saved as they change.
/// </summary>
internal static class PauseCheck
{
    // The island keeps its money in memory between saves, and the pause saves it.
    private static readonly string[] Flushed = ["Idle_TotalMoney", "Idle_EarnMoney", "Idle_MoneyInGround"];

    // Each pause adds the play since the last one to the day's record.
    private static readonly string[] PlayRecord = ["DayPlayTime", "DayPlayCount"];

    private static readonly long EarliestStamp = new DateTime(2000, 1, 1).Ticks;
    private static readonly long LatestStamp = DateTime.MaxValue.Ticks;

    /// <returns>What went wrong, or null.</returns>
    public static string? MinimiseForNoTime(Driver game)
    {
        var before = Snapshot.Take(game);
        game.Minimise(0);
        if (game.HasQuit)
            return null;
        var after = Snapshot.Take(game);

        foreach (var (name, amount) in before.Balances)
        {
            if (after.Balances.TryGetValue(name, out double now) && now != amount)
                return $"a pause with no time changed the {name} from {amount} to {after.Balances[name]}";
        }

        foreach (string path in before.Texts.Keys.Union(after.Texts.Keys))
        {
            string? was = before.Texts.GetValueOrDefault(path), now = after.Texts.GetValueOrDefault(path);
            if (was != now)
                return $"a pause with no time changed \"{path}\" from \"{was}\" to \"{now}\"";
        }

        foreach (string key in before.Saved.Keys.Union(after.Saved.Keys))
        {
            object? was = before.Saved.GetValueOrDefault(key), now = after.Saved.GetValueOrDefault(key);
            if (Equals(was, now) || PlayRecord.Contains(key) || (IsStamp(was) && IsStamp(now)) || (was is null && IsZero(now)))
                continue;
            if (Flushed.Contains(key) && now is string text && Matches(text, before.Island, key))
                continue;
            return $"a pause with no time changed the saved \"{key}\" from {was ?? "nothing"} to {now ?? "nothing"}";
        }

        return null;
    }

    private static bool Matches(string saved, (double Money, double Ground) island, string key) =>
        double.TryParse(saved, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && key switch
        {
            "Idle_TotalMoney" => value == island.Money,
            "Idle_MoneyInGround" => value == island.Ground,

            // All chips ever earned cannot be read from outside; it may only catch up.
            _ => true,
        };

    /// <summary>What pop-ups show, and the level's reward. Counters may catch up with what they count.</summary>
    private static bool IsOffered(string path) => path.Contains("Layer/Window/", StringComparison.Ordinal) || Offers.IsShown(path);

    /// <summary>A key that was never written reads as zero, so writing zero to it changes nothing.</summary>
    private static bool IsZero(object? value) => value is 0 or "0";

    /// <summary>A tick count or a date-time text; a missing one counts as a stamp not yet taken.</summary>
    private static bool IsStamp(object? value) => value switch
    {
        null => true,
        string text when long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks) =>
            ticks >= EarliestStamp && ticks <= LatestStamp,
        string text => DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out _),
        _ => false,
    };

    private sealed record Snapshot(
        Dictionary<string, double> Balances,
        IReadOnlyDictionary<string, string> Texts,
        Dictionary<string, object> Saved,
        (double Money, double Ground) Island)
    {
        public static Snapshot Take(Driver game)
        {
            game.Runtime.MakeCurrent();

            // Found, not made: a manager that a launch has not made yet holds nothing.
            var idle = Scenes.FindAll<IdleManager>().FirstOrDefault();
            var island = (idle?.GetTotalMoney() ?? 0, idle?.GetCurrentGroundMoney() ?? 0);
            var balances = idle is null ? [] : new Dictionary<string, double> { ["chips"] = island.Item1, ["chips in the ground"] = island.Item2 };
            var texts = new ScreenView(game.Runtime).VisibleTexts().Where(text => IsOffered(text.Key)).ToDictionary();
            return new Snapshot(balances, texts, new(game.Runtime.Preferences.All), island);
        }
    }
}
