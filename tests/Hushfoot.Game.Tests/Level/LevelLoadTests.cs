/*
 * Plays small arenas to check what a level load derives from the size of the picture, and what a
 * retry resets while a teleport is under way.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class LevelLoadTests
{
    [Fact]
    public void Speed_and_water_fit_the_level_that_is_being_loaded()
    {
        // Seventeen columns: four beyond those at normal speed.
        using var arena = new Arena("!...............~/@................");

        // Four extra columns at 0.05 each give 1.2; the water measures 17 / 2 = 8.5 by 2 / 2 = 1.
        Assert.Equal(1.2f, arena.Hub.SpeedScale, 0.001f);
        Assert.Equal(new Vector3(8.5f, 1, 1), arena.Hub.currentWaterGo!.LocalScale);
    }

    [Fact]
    public void A_retry_in_the_middle_of_a_teleport_starts_at_full_speed_and_on_the_ground()
    {
        using var arena = new Arena("!..#.../@P.#.P.", "pads P");
        arena.PushUntil(Right, () => arena.Hub.isTrans);
        var leaving = arena.Hero;
        arena.Game.Key(InputKey.F5);
        // The hero from before the retry may still be found for a while, so the wait asks for a
        // different one.
        arena.Game.WaitUntil(() => arena.Hub is { isLevelLoading: false, player: { } hero } && hero != leaving && !LoadingScene.Loading, 5);

        Assert.Equal((1f, false), (Time.Scale, arena.Hub.isTrans));
        arena.WalkTo(2, 1);
    }
}
