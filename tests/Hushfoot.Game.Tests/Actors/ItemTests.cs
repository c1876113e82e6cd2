/*
 * Checks the things in a level that move, carry or drop the hero: cannons, pads, platforms,
 * sliding walls, switches with their gates, and breaking ground. Each test draws a level in which
 * the item decides the outcome, pushes the hero into it, waits for a flag such as isStartShooting,
 * isTrans or isDie, and then compares places in cells. Many expected numbers follow from the
 * sizes: a wall fills its cell and the hero is half a cell wide, so their centres are 0.75 apart
 * when they touch.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class ItemTests
{
    [Theory]
    [InlineData("guard Aa stand")]
    [InlineData("laser Aa wait=99")]
    public void A_cannon_fires_the_hero_over_water_and_through_a_guard_to_the_wall(string patrol)
    {
        using var arena = new Arena("!.....a.../@>~~~~A..#", patrol);
        arena.PushUntil(Right, () => arena.Hero.isStartShooting);
        arena.Game.WaitUntil(() => arena.Hub.GetBigLevelKillNum() == 1, 2);
        // The kill slows the game to half speed, so the scale is read right here, while the flight
        // is still going on.
        Assert.Equal(0.5f, Time.Scale);
        arena.Game.WaitUntil(() => !arena.Hero.isShotting, 2);
        arena.Game.Wait(0.5);

        // The wall stands at column 9 with its face at 8.5, and half the hero's width is 0.25,
        // which gives 8.25.
        AssertNear(new(8.25f, 1), arena.Place, 0.05f);
        Assert.Equal(1, Time.Scale);
        // The walk shows that the stick works again after the flight.
        arena.WalkTo(8, 0);
    }

    [Fact]
    public void Cannons_hand_the_hero_on_until_it_flies_into_the_exit()
    {
        using var arena = new Arena("!~*~</~~~~~/@>~~^");
        arena.PushUntil(Right, () => arena.Hero.isStartShooting);
        // The hero flies right along row 2, up column 4 and left along row 0 into the exit. Water
        // lies between the cannons, so a shot that ended early would not win.
        arena.Game.WaitUntil(() => arena.Hub.isSuccess, 3);

        Assert.Equal(ActorStateType.Success, arena.Hero.playerActor._stateType);
        Assert.Equal("PlayerLayer", arena.Hero.Owner.Parent!.Name);
    }

    [Theory]
    [InlineData("!...../@>....")]
    [InlineData("!...../@<....")]
    [InlineData("!...../@^....")]
    [InlineData("!...../@v....")]
    public void A_flight_that_meets_no_wall_ends_in_a_fall(string picture)
    {
        using var arena = new Arena(picture);
        arena.PushUntil(Right, () => arena.Hero.isStartShooting);
        arena.Game.WaitUntil(() => arena.Hub.isDie, 3);

        // The depth tells a fall over the edge from other deaths.
        Assert.True(arena.Height < -2);
    }

    [Fact]
    public void A_cannon_fires_again_and_a_moving_wall_ends_the_flight()
    {
        using var arena = new Arena("!....../@>....m", "slider m left1 speed=1 wait=0");
        for (int shot = 0; shot < 2; shot++)
        {
            // The first shot leaves the hero to the right of the cannon, so the second time it has
            // to come back from the other side.
            arena.PushUntil(shot == 0 ? Right : Left, () => arena.Hero.isStartShooting);
            arena.Game.WaitUntil(() => arena.Hero.playerActor._stateType == ActorStateType.Idle, 2);
            // The slider moves between columns 6 and 5, and the hero stops 0.75 before it, so it
            // lands between 4.25 and 5.25 depending on the moment.
            Assert.InRange(arena.Place.X, 4.2f, 5.3f);
        }

        Assert.False(arena.Hub.isDie);
    }

    [Fact]
    public void Pads_carry_the_hero_there_and_back_in_slow_motion()
    {
        using var arena = new Arena("!..#.../@P.#.P.", "pads P");
        foreach (var (way, landing) in new[] { (Right, 5), (Left, 1), (Right, 5) })
        {
            arena.PushUntil(way, () => arena.Hub.isTrans);
            Assert.Equal(0.5f, Time.Scale);
            // The wait is long enough for the jump to end. That the hero then rests on the far pad
            // also shows that an arrival does not send it back.
            arena.Game.Wait(1.5);
            AssertNear(new(landing, 1), arena.Place);
            Assert.Equal(1, Time.Scale);
            // The hero has to leave the pad it landed on, and going on in the same direction lets
            // the next, opposite push enter that pad afresh.
            arena.PushFor(way, 0.2);
        }
    }

    [Fact]
    public void A_pad_without_a_partner_is_just_floor()
    {
        using var arena = new Arena("!.../@P..", "pads P");
        arena.WalkTo(3, 1);

        Assert.Equal(1, Time.Scale);
        Assert.False(arena.Hub.isTrans);
    }

    [Theory]
    [InlineData("platform p right4 touch")]
    [InlineData("platform p right4 speed=6")]
    public void A_platform_carries_a_standing_hero_over_the_water(string platform)
    {
        using var arena = new Arena("@p~~~~!", platform);
        arena.WalkTo(1, 0);
        // No input is given here, so the platform alone brings the hero from column 1 to nearly 5,
        // next to the exit at 6.
        arena.Game.WaitUntil(() => arena.Place.X > 4.85f, 4);
        arena.PushUntil(Right, () => arena.Hub.isSuccess);
    }

    [Fact]
    public void The_hero_can_step_onto_a_platform_that_is_passing_by()
    {
        using var arena = new Arena("!....../p~~~~~~/...@...", "platform p right6 wait=0").Start();
        var platform = Scenes.FindAll<MoveGround>()[0];
        // The platform has to be nearly below the hero before it steps out, since the rest of the
        // row is water.
        arena.Game.WaitUntil(() => arena.PlaceOf(platform).X > 2.5f);
        arena.WalkTo(3, 1);
        arena.Game.Wait(1);

        // A second later the hero is still on the platform, so it has been carried along and was
        // not left behind over the water.
        AssertNear(arena.PlaceOf(platform), arena.Place, 0.2f);
        Assert.Equal(0, arena.Height, 0.02f);
    }

    [Theory]
    [InlineData("speed=1 once")]
    [InlineData("speed=6 once")]
    [InlineData("speed=3 pingpong")]
    public void A_hero_crushed_in_a_dead_end_is_reborn_free_to_move(string motion)
    {
        using var arena = new Arena("!....../....###/..m..@#/....###", $"slider m right3 {motion}").Start();
        arena.Game.WaitUntil(() => arena.Hub.isDie, 5);
        arena.Revive();
        // The slider pressed the hero into a pocket closed on three sides. Reaching column 0 shows
        // that the reborn put it outside the walls, with a free way to the left.
        arena.WalkTo(0, 2);
        arena.Game.Wait(1);

        Assert.Equal(0, arena.Height, 0.02f);
    }

    [Fact]
    public void A_moving_wall_shoves_the_hero_along_unharmed()
    {
        using var arena = new Arena("!...../m@....", "slider m right3 speed=6").Start();
        arena.Game.Wait(2);

        Assert.False(arena.Hub.isDie);
        // The wall ends at column 3, and a hero pushed ahead of it touches it at 3.75.
        Assert.InRange(arena.Place.X, 3.7f, 4.2f);
    }

    [Fact]
    public void A_switch_sends_its_own_group_along_its_path_and_back()
    {
        using var arena = new Arena("!@S.T/m..n./.....", "switch S;switch T;slider m by=S wait=0 right2 down1;slider n by=T right1");
        var (own, other) = (Scenes.FindAll<MoveWall>()[0], Scenes.FindAll<MoveWall>()[1]);
        foreach (var end in new Vector2[] { new(2, 2), new(0, 1), new(2, 2) })
        {
            // Stepping on the switch and off again makes each round a new press. From (0, 1) the
            // steps right2 and down1 lead to (2, 2), the next press leads back, and the third out
            // again.
            arena.WalkTo(2, 0);
            arena.WalkTo(1, 0);
            arena.Game.Wait(2);
            AssertNear(end, arena.PlaceOf(own), 0.001f);
        }

        // Switch T is not stepped on, so its slider has to be exactly where it was drawn.
        AssertNear(new(3, 1), arena.PlaceOf(other), 0);
    }

    [Fact]
    public void A_moving_item_without_a_path_stays_put()
    {
        using var arena = new Arena("@p.!/m...", "platform p touch;slider m");
        // Neither item is given a step to make. The hero crosses the platform on its way, and
        // reaching the exit is the whole check.
        arena.PushUntil(Right, () => arena.Hub.isSuccess);
    }

    [Fact]
    public void A_switch_swaps_its_walls_once_a_second_at_most()
    {
        using var arena = new Arena("@Sg!/..h.", "switch S;gate g by=S;gate h by=S open");
        var walls = Scenes.FindAll<ItemTriggerWall>();
        // Column 0.6 already touches the switch at 1, so the hero leaves it and returns within the
        // second, and the second touch must not count.
        arena.WalkTo(0.6f, 0);
        arena.WalkTo(0, 0);
        arena.WalkTo(1, 0);
        arena.Game.Wait(0.5);

        // Gate g has sunk to -1.5 and gate h has risen to -0.5, which is one swap. A second swap
        // would have turned the values around and shut the way to the exit.
        Assert.Equal([-1.5f, -0.5f], walls.Select(wall => wall.Owner.GetDescendant("Wall").LocalPosition.Y));
        arena.PushUntil(Right, () => arena.Hub.isSuccess);
    }

    /// <summary>The hero steps on the switch from the sunk gate beside it, so the gate rises under its back (the hero is half a cell wide).</summary>
    [Fact]
    public void A_wall_that_rises_under_the_hero_sets_it_down_beside_it()
    {
        using var arena = new Arena("!..../#gS.#/.@...", "switch S;gate g by=S open");
        var gate = Scenes.FindAll<ItemTriggerWall>()[0];
        arena.WalkTo(1, 1);
        arena.PushUntil(Right, () => gate.isTriggerOn);
        // Makes sure that the case is really met: up to column 1.7 the hero's left edge, at 1.45,
        // still overlaps the gate, which reaches to 1.5.
        Assert.InRange(arena.Place.X, 1, 1.7f);
        // Without the release the hero could walk clear by itself, and the test would say nothing
        // about the wall.
        arena.Release();
        arena.Game.Wait(0.5);

        // Being clear on one axis is enough. Touching would be 0.75, and 0.7 leaves a little
        // slack.
        Assert.True(Math.Abs(arena.Place.X - 1) >= 0.7f || Math.Abs(arena.Place.Y - 1) >= 0.7f, $"still in the wall at {arena.Place}");
        Assert.Equal(0, arena.Height, 0.02f);
    }

    [Fact]
    public void Breaking_ground_bears_a_runner_and_comes_back_for_good_with_a_reborn()
    {
        using var arena = new Arena("!..../@%%.~");
        var pieces = Scenes.FindAll<CrashGround>();
        // The hero crosses both pieces without a stop and dies in the water behind them, so the
        // pieces have been trodden on before the reborn.
        arena.PushUntil(Right, () => arena.Hub.isDie);
        arena.Revive();
        arena.WalkTo(1, 1);
        arena.Game.Wait(2.5);

        // The hero has stood on the first piece under the protection of the reborn, and both
        // pieces are whole and at their resting height of -1.
        Assert.All(pieces, piece => Assert.True(piece.IsRunning && piece.Owner.Position.Y == -1));
        arena.Game.WaitUntil(() => !arena.Hero.isInvincible);
        // With the protection over, the other piece breaks as before and drops the hero, so the
        // reborn has not disarmed it.
        arena.WalkTo(2, 1);
        arena.Game.WaitUntil(() => arena.Hub.isDie, 2);
    }

    /// <summary>The guard sees the hero as it steps on the piece, and the reborn comes before the piece would vanish.</summary>
    [Fact]
    public void A_reborn_cancels_a_break_that_is_under_way()
    {
        using var arena = new Arena("!...../@%..aA/......", "guard Aa stand");
        var piece = Scenes.FindAll<CrashGround>()[0];
        arena.PushUntil(Right, () => arena.Hub.isDie);
        arena.Revive();
        // The wait outlasts the break that had begun, so a piece that was not reset would be gone
        // by now and the hero with it.
        arena.Game.Wait(2);

        Assert.True(piece.IsRunning && piece.Owner.Position.Y == -1);
        Assert.Equal(0, arena.Height, 0.02f);
    }
}
