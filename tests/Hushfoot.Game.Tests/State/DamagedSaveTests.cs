using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Hushfoot.Game.Tests;

// A save that a hand edit, a bad disk or an old version has damaged in one key: whatever that key holds, the game still
// reaches a level that the hero walks in, and every other key keeps its value. The keys are those of a mid-game player's save
// after a launch and a won big level, so that a key the game starts to keep is damaged here too without a word.
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    public enum Damage
    {
        WrongKind,
        Garbled,
        Zero,
        Negative,
        Huge,
        UnknownItem,
    }

    private const string Garbled = "\u0007½{[ÿ\"";
    private const string UnknownItem = "nosuchthing";

    // What a key means may change others with it, as the game should: these are left out of the comparison.
    private static readonly Dictionary<string, string[]> Dependents = new()
    {
        // A day marker that reads as absent counts the day as a new one, whose missions start afresh.
        [Saves.DriverDay] = ["DayPlayTime", "DayPlayCount", "DayUseEnergy", "TotalPlayDay", "DAILYM_daily1", "DAILYM_daily3"],

        // An item is marked as new and worn only while it is owned.
        ["UNLOCKED_ITEM"] = ["UNLOCKED_NEW_ITEM", "currentBody", "currentScarf"],

        // Lives that read as full start no refill period; none at all are had for a video, which counts for its missions.
        ["EnergyCount"] = ["EnergyStartTime", "ACHIEVEM_1:1", "DAILYM_daily2", IdleManager.BackGroundTimeKey],

        // The chips in the ground follow the stage's size.
        [IdleManager.StageLevelKey] = ["Idle_MoneyInGround"],

        // Keys enough for the chest room open it, and it pays.
        ["CHEST_KEY_NUM"] = ["Coin", "UNLOCKED_ITEM", "currentScarf", "ACHIEVEM_6:1", IdleManager.BackGroundTimeKey],

        // The time away is booked as offline income.
        [IdleManager.BackGroundTimeKey] = [IdleManager.MoneyOfflineKey, IdleManager.OfflineTimeKey],
    };

    private static readonly TimeSpan CaseTimeout = TimeSpan.FromSeconds(60);

    private static readonly Lazy<Save> MidGame = new(Probe.MidGame);

    [Theory]
    [InlineData(Damage.WrongKind)]
    [InlineData(Damage.Garbled)]
    [InlineData(Damage.Zero)]
    [InlineData(Damage.Negative)]
    [InlineData(Damage.Huge)]
    [InlineData(Damage.UnknownItem)]
    public void A_save_damaged_in_any_one_key_still_reaches_a_playable_level_and_keeps_the_other_keys(Damage damage)
    {
        var save = MidGame.Value;
        var cases = save.Before.Keys.Select(key => (Key: key, Value: Damaged(save.Before[key], damage, save.Items)))
            .Where(entry => entry.Value is not null).ToList();
        var faults = new ConcurrentBag<string>();
        var time = Stopwatch.StartNew();

        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, entry =>
        {
            var damaged = new Dictionary<string, object>(save.Before) { [entry.Key] = entry.Value! };
            if (Probe.Reach(damaged) is var (fault, after) && fault is null)
                fault = LostKeys(save, after!, entry.Key);
            if (fault is not null)
                faults.Add($"{entry.Key} = {Show(entry.Value!)}: {fault}");
        });

        output.WriteLine($"{cases.Count} keys in {time.Elapsed.TotalSeconds:F1} s");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void With_no_lives_no_videos_left_today_and_no_coins_a_wait_for_a_life_leads_to_the_level()
    {
        var save = new Dictionary<string, object>(MidGame.Value.Before) { ["EnergyCount"] = 0, ["buyEnergyTime" + Saves.DriverDay] = 0, ["Coin"] = 0 };
        using var game = new Driver(new() { Preferences = save });
        game.WaitForLevel();
        game.Drag(0, 80, 0.5);
        game.WaitUntil(() => game.CanTap("BuyLifeLayer/Window/No"));
        Assert.False(game.CanTap("GetBonus"));
        game.Tap("BuyLifeLayer/Window/No");

        game.Wait(EnergyMangager.ONE_ENERGY_TIME);
        game.WaitForLevel();
        game.Drag(0, 80, 0.5);

        Assert.Equal((0, false), (EnergyMangager.Instance.GetEnergyCount(), LevelManager.Instance.isPause));
    }

    /// <summary>
    /// Keys other than the damaged one and its dependents that hold neither what they held nor what an undamaged launch
    /// leaves, and whole numbers that have gone below zero.
    /// </summary>
    private static string? LostKeys(Save save, Dictionary<string, object> after, string damaged)
    {
        var free = Dependents.GetValueOrDefault(damaged, []).Append(damaged).ToHashSet(StringComparer.Ordinal);
        var lost = save.Before.Keys.Where(key => !free.Contains(key))
            .Where(key => !Equals(after.GetValueOrDefault(key), save.Before[key]) && !Equals(after.GetValueOrDefault(key), save.After.GetValueOrDefault(key)))
            .Concat(after.Keys.Where(key => key != damaged && after[key] is < 0 && save.Before.GetValueOrDefault(key) is not < 0))
            .Distinct().Select(key => $"{key} became {(after.TryGetValue(key, out var value) ? Show(value) : "absent")}").ToList();
        return lost.Count == 0 ? null : "other keys changed: " + string.Join(", ", lost);
    }

    /// <summary>The damaged value, or null where this damage does not apply to what the key holds.</summary>
    private static object? Damaged(object value, Damage damage, IReadOnlySet<string> items) => (damage, value) switch
    {
        (Damage.WrongKind, int number) => number.ToString(CultureInfo.InvariantCulture),
        (Damage.WrongKind, _) => 7,
        (Damage.Garbled, _) => Garbled,
        (Damage.Zero, int) => 0,
        (Damage.Zero, _) => "0",
        (Damage.Negative, int) => -5,
        (Damage.Negative, _) => "-5",
        (Damage.Huge, int) => int.MaxValue,
        (Damage.Huge, _) => "99999999999999999999",
        (Damage.UnknownItem, string text) when Names(text).Any(items.Contains) => text.EndsWith(',') ? text + UnknownItem + "," : UnknownItem,
        _ => null,
    };

    private static string[] Names(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string Show(object value) => value is string text ? $"\"{text}\"" : $"{value}";

    private sealed record Save(Dictionary<string, object> Before, Dictionary<string, object> After, IReadOnlySet<string> Items);

    private static class Probe
    {
        /// <summary>
        /// A player at big level 14 with half the wardrobe, a few items on, one on trial and settings changed, after a launch and
        /// a won big level.
        /// </summary>
        public static Save MidGame()
        {
            // Worn items hold numbers, so that an unknown one is a number without an item; the item on trial holds a name.
            var start = LateSaves.Build(2);
            (start["currentHat"], start["currentBody"], start["currentScarf"]) = (3, 2, 3);
            (start["TryItemKey"], start["TryItemStartTime"]) = ("hat2", "2027-01-04T11:59:00");
            (start["IsSoundEffectMute"], start["IsBackgroundMute"], start["is_vibrate_on"], start[HandlePanel.PinKey]) = (0, 1, 1, 1);
            using var game = new Driver(new() { Preferences = start });
            if (WayBack.Find(game, new Random(1)) is { } stuck)
                throw new InvalidOperationException(stuck);
            var items = NewItemTemplate.Dic().Keys.ToHashSet(StringComparer.Ordinal);
            game.Restart();
            for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
                game.Play();
            game.Wait(3);
            WayBack.TapTheLikeliest(game);
            game.Wait(3);
            WayBack.TapTheLikeliest(game);
            game.Wait(3);
            game.Restart();
            var before = new Dictionary<string, object>(game.Runtime.Preferences.All);
            var (fault, after) = Reach(before);
            return new Save(before, after ?? throw new InvalidOperationException(fault), items);
        }

        /// <summary>Launches the game on the save and goes to a running level; a frame that never ends counts as a fault.</summary>
        public static (string? Fault, Dictionary<string, object>? After) Reach(Dictionary<string, object> save)
        {
            (string?, Dictionary<string, object>?) result = ($"no level after {CaseTimeout.TotalSeconds} s: a frame that never ends", null);
            var worker = new Thread(() => result = Launch(save)) { IsBackground = true };
            worker.Start();
            worker.Join(CaseTimeout);
            return result;
        }

        private static (string?, Dictionary<string, object>?) Launch(Dictionary<string, object> save)
        {
            try
            {
                using var game = new Driver(new() { Preferences = save });
                return WayBack.Find(game, new Random(1)) is { } fault ? (fault, null) : (null, new(game.Runtime.Preferences.All));
            }
            catch (PlaytestException exception)
            {
                return (exception.Message, null);
            }
        }
    }
}
