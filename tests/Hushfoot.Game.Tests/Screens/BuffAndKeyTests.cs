/*
 * Checks the countdown text, and the in-level panel that shows running buffs and collected chest
 * keys. The panel test writes a buff's end time and two keys into the saved preferences, starts a
 * small arena and reads the panel as game time passes. It then walks onto the third key and moves
 * the clock to the buff's end. The steps build on one another, because the buff must still be
 * running when the key is picked up.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class BuffAndKeyTests
{
    private static readonly DateTime Launch = new DriverOptions().Date;

    /// <summary>
    /// A fraction of a second is dropped, so 0.4 shows 00:00. An hour has a minutes part of 0, so
    /// 60:00 appears only if the total minutes are used.
    /// </summary>
    [Theory]
    [InlineData(240, "04:00")]
    [InlineData(0.4, "00:00")]
    [InlineData(3600, "60:00")]
    public void A_countdown_shows_minutes_and_seconds_and_a_full_hour_is_not_mistaken_for_none(double seconds, string shown) =>
        Assert.Equal(shown, Countdown.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_running_buff_counts_down_each_second_and_goes_when_it_ends_while_a_key_jumps_into_the_third_slot()
    {
        var coinsEnd = Launch.AddMinutes(4);
        using var arena = new Arena("!....../@..$...", options: new DriverOptions
        {
            Preferences =
            {
                ["CHEST_KEY_NUM"] = 2,
                [GameManager.KEY_EFFECT_MONEY_WORTH_DOUBLE] = coinsEnd.Ticks.ToString(CultureInfo.InvariantCulture),
            },
        });
        arena.Start();
        var panel = Scenes.Get("InLevelPanel");
        var (coins, speed) = (panel.Get<Animator>("DoubleBuff"), panel.Get<Animator>("SpeedBuff"));
        // Only the coin buff has a saved end time, so the speed buff's animator has entered no
        // state.
        Assert.Equal((BuffLayer.IdleState, null), (coins.State, speed.State));
        Assert.Equal((1f, 0f), (coins.Owner.Get<CanvasGroup>().Alpha * coins.Owner.LocalScale.X, speed.Owner.Get<CanvasGroup>().Alpha));
        Assert.Equal((true, false), (Scenes.Find("GoldDouble") is not null, Scenes.Find("SpeedDouble") is not null));
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(number => panel.GetDescendant($"FullKey{number}").IsActive));

        for (int second = 0; second < 3; second++)
        {
            arena.Game.Wait(1);
            var shown = TimeSpan.ParseExact(panel.Get<Label>("DoubleTime").Text, @"mm\:ss", CultureInfo.InvariantCulture);
            // The label drops the fraction and may lag by part of a second: with 3:58.4 left it
            // reads 03:58, a difference of 0.4.
            Assert.InRange((coinsEnd - Clock.Now - shown).TotalSeconds, 0, 1);
        }

        // Counting from 0, the $ of the map stands in column 3 of row 1.
        arena.WalkTo(3, 1);
        var key = panel.GetDescendant("FullKey3");
        Assert.Equal((3, true), (Preferences.GetInt("CHEST_KEY_NUM"), key.IsActive));
        // The slot is switched on at once but away from its place, and reaches its own origin
        // within half a second.
        Assert.NotEqual(Vector3.Zero, key.LocalPosition);
        arena.Game.Wait(0.5);
        AssertNear(Vector2.Zero, key.LocalPosition.XY(), 0.01f);

        arena.Game.Clock(coinsEnd.Subtract(Clock.Now).TotalSeconds);
        // The label changes once a second, so a little over a second is needed for it to notice
        // the end.
        arena.Game.Wait(1.05);
        Assert.Equal(("00:00", BuffLayer.HideState), (panel.Get<Label>("DoubleTime").Text, coins.State));
    }
}
