/*
 * Compares each save it is given with what earlier saves held, and returns the first breach as
 * text. Check carries the highest progress and the owned items from call to call, so one instance
 * has to see the saves in order. BeforeRestart notes the spendable amounts and AfterRestart
 * compares the new save with them, so the two belong in a pair around a restart.
 */
namespace Hushfoot.Playtest;

/// <summary>
/// What the save must keep, whatever is pressed: no balance below zero, and no progress lost. Coins and the like may go
/// down when the game spends them, so only their sign is watched, and across a restart that they survive it.
/// </summary>
internal sealed class SaveWatch
{
    private static readonly string[] Balances = ["Coin", "EnergyCount", "CHEST_KEY_NUM", "Idle_TotalMoney", "Idle_MoneyInGround"];

    private static readonly string[] Kept = ["Coin", "EnergyCount", "CHEST_KEY_NUM", "Idle_TotalMoney"];

    private static readonly string[] Progress =
    [
        "CurrentBigLevel", "CurrentShowBigLevel", IdleManager.StageLevelKey, IdleManager.OfflineLevelKey,
        IdleManager.CreateTimeLevelKey, .. Enumerable.Range(1, 12).Select(n => IdleManager.AutoCollectLevelKey + n),
    ];

    private const string OwnedKey = "UNLOCKED_ITEM";

    /// <summary>
    /// A fall returns before the entry is written, so a mark never sinks: after 5, a 4 is reported
    /// and 5 stays.
    /// </summary>
    private readonly Dictionary<string, double> highest = [];
    private HashSet<string> owned = [];
    private Dictionary<string, double> beforeRestart = [];

    /// <returns>What went wrong, or null.</returns>
    public string? Check(IReadOnlyDictionary<string, object> save)
    {
        foreach (string key in Balances)
        {
            if (Read(save, key) is < 0 and var balance)
                return $"the balance \"{key}\" is {balance}";
        }

        foreach (string key in Progress)
        {
            if (Read(save, key) is not { } value)
                continue;
            if (highest.TryGetValue(key, out double best) && value < best)
                return $"the progress \"{key}\" went down from {best} to {value}";
            highest[key] = value;
        }

        var items = Items(save);
        if (owned.Except(items).FirstOrDefault() is { } lost)
            return $"the owned item \"{lost}\" was lost";
        // Reached only when nothing was lost, so the set can grow but not shrink.
        owned = items;
        return null;
    }

    public void BeforeRestart(IReadOnlyDictionary<string, object> save) =>
        beforeRestart = Kept.Where(key => Read(save, key) is not null).ToDictionary(key => key, key => Read(save, key)!.Value);

    public string? AfterRestart(IReadOnlyDictionary<string, object> save)
    {
        foreach (var (key, before) in beforeRestart)
        {
            // A key that is gone counts as zero: 30 before and no key after is a loss, while gains
            // pass.
            if ((Read(save, key) ?? 0) < before)
                return $"\"{key}\" was {before} before the restart and {Read(save, key) ?? 0} after it";
        }

        return Check(save);
    }

    /// <summary>
    /// Numbers may be stored as int or as text; null means missing or unreadable, which callers
    /// tell apart from zero.
    /// </summary>
    private static double? Read(IReadOnlyDictionary<string, object> save, string key) => save.GetValueOrDefault(key) switch
    {
        int number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) => number,
        _ => null,
    };

    /// <summary>
    /// A missing list gives an empty set, and repeated names collapse into one.
    /// </summary>
    private static HashSet<string> Items(IReadOnlyDictionary<string, object> save) =>
        [.. (save.GetValueOrDefault(OwnedKey) as string ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)];
}
