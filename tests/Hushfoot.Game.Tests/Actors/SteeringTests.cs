/*
 * Steers the hero through small levels drawn as text and measures where it ends up. Most tests
 * build an Arena from a picture with '/' between its rows, move the stick, step the game at 60
 * frames a second and read back Place, Height and the Hub's state. Place counts cells, with Y
 * growing down the picture, while a stick pushed up has a positive Y. The later tests cover what
 * hangs on the hero or its level: lives, trailing stars, sounds, the body and the camera.
 */
using System.Globalization;
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class SteeringTests
{
    private const string Field = "!....../......./......./...@.../......./......./.......";

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(-0.5f, 0)]
    [InlineData(0.6f, 0.8f)]
    public void The_hero_follows_the_stick_in_the_very_next_frame_and_stops_dead(float x, float y)
    {
        using var arena = new Arena(Field);
        var stick = new Vector2(x, y);
        // The second push is the exact reverse of the first, so any speed left over would show in
        // its single measured frame.
        foreach (var push in new[] { stick, -stick })
        {
            arena.Push(push);
            var before = arena.Place;
            arena.Game.Step();
            // One frame is a sixtieth of a second, so the distance times 60 is cells per second,
            // and full stick gives 5. Y is negated because Place counts downwards: the stick (0.6,
            // 0.8) must move the hero at (3, -4).
            AssertNear(push with { Y = -push.Y } * 5, (arena.Place - before) * 60, 0.05f);
        }

        var last = arena.Place;
        arena.Release();
        arena.Game.Wait(1);
        AssertNear(last, arena.Place, 0.001f);
    }

    [Fact]
    public void The_hero_slides_along_every_kind_of_wall_and_over_every_kind_of_floor_without_snagging()
    {
        using var arena = new Arena("!S......./###gg#mm#/@.%.pp.P.", "switch S;gate g by=S;slider m;platform p;pads P");
        arena.Push(Vector2.Normalize(new Vector2(1, 2)));
        // The loop needs no time limit: a hero that snags covers too little ground in that frame
        // and fails the range check at once.
        while (arena.Place is { X: < 8 } before)
        {
            arena.Game.Step();
            // The normalised push has an X of 0.447, which at 5 cells a second is 2.24 along the
            // wall. Pressing into the wall may hardly change that.
            Assert.InRange((arena.Place.X - before.X) * 60, 2.15f, 2.3f);
            Assert.InRange(arena.Height, -0.02f, 0.01f);
        }

        // The wall's cells end at 1.5 and the hero's radius is a quarter of a cell, which leaves
        // its middle at 1.75.
        Assert.Equal(1.75f, arena.Place.Y, 0.03f);
    }

    /// <summary>The hero lines up a little off the gap, then the stick points straight at it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    [InlineData(-0.15f)]
    [InlineData(0.25f)]
    [InlineData(-0.25f)]
    [InlineData(0.33f)]
    [InlineData(-0.33f)]
    public void A_push_at_a_one_cell_gap_from_up_to_a_third_off_centre_slides_into_it(float offset)
    {
        using var arena = new Arena("##!##/##.##/...../...../..@..");
        // The hero starts in line with the gap, so 0 needs no walk. With a radius of 0.25 it
        // clears the corners up to 0.25 off centre; at 0.33 it overlaps the wall by 0.08 and has
        // to be guided round.
        if (offset != 0)
            arena.WalkTo(2 + offset, 4);
        arena.Push(Up);
        arena.Game.WaitUntil(() => arena.Hub.isSuccess, 1, $"the way through the gap from {offset}");
    }

    /// <summary>
    /// The hero creeps off a small island until its middle hangs over the water, lets go, and then steers a little back or on.
    /// Its round foot still rests on the edge, so a small pull back must bring it home and a pull on must tip it in.
    /// </summary>
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    [InlineData(0.22f)]
    [InlineData(0.235f)]
    [InlineData(0.245f)]
    public void A_hero_hanging_over_an_edge_steps_back_at_a_small_pull_and_tips_in_at_a_push_on(float past)
    {
        var outcomes = new List<string>();
        // A negative pull turns Left round and pushes on over the water. The arena is new for each
        // pull because the hero may have fallen in the last one.
        foreach (float pull in new[] { 0.2f, 0.3f, 0.4f, -0.3f })
        {
            using var arena = new Arena("!~~~/~~~~/~~@./~~..");
            arena.WalkTo(3, 2.5f);
            arena.Push(Right * 0.3f);
            arena.Game.WaitUntil(() => arena.Place.X >= 3.45f + past, 3);
            // The rest is crept at about 0.004 of a cell a frame, because at 0.245 only 0.005 is
            // left before the whole radius is over the edge. The faster push covers 0.025 a frame
            // and could overshoot.
            arena.Push(Right * 0.05f);
            arena.Game.WaitUntil(() => arena.Place.X >= 3.5f + past, 3);
            arena.Release();
            arena.Game.Wait(1);
            arena.Push(Left * pull);
            arena.Game.WaitUntil(() => arena.Place.X <= 3.2f || arena.Hub.isDie, 3);
            arena.Release();
            arena.Game.Wait(1.5);
            // The height counts too: a hero that is still sinking may not have died yet, but it is
            // already below the floor.
            bool isHome = !arena.Hub.isDie && arena.Place.X < 3.5f && Math.Abs(arena.Height) < 0.02f;
            if (isHome != pull > 0)
                outcomes.Add($"at {pull}: {(isHome ? "stayed" : "fell")}");
        }

        Assert.True(outcomes.Count == 0, $"From {past} past the edge, " + string.Join(", ", outcomes));
    }

    /// <summary>The hero runs straight over a hole the size of a cell, at full stick, in a narrow level and a wide, faster one.</summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(7, true)]
    [InlineData(21, false)]
    [InlineData(21, true)]
    public void A_hero_running_at_a_one_cell_hole_falls_in_at_every_speed(int width, bool isDoubled)
    {
        var buff = new Dictionary<string, object>();
        if (isDoubled)
            buff[GameManager.KEY_EFFECT_MOVE_SPEED_DOUBLE] = new DateTime(2030, 1, 1).Ticks.ToString(CultureInfo.InvariantCulture);
        string picture = "!".PadRight(width, '.') + "/" + "@..~".PadRight(width, '.');
        using var arena = new Arena(picture, options: new() { Preferences = buff });
        // Makes sure that the saved speed-up was taken over; otherwise the doubled rows would only
        // repeat the plain ones.
        Assert.Equal(isDoubled ? 2 : 1, arena.Hero.playerActor.SpeedRatio);
        arena.Push(Right);
        arena.Game.WaitUntil(() => arena.Hub.isDie || arena.Place.X > 5, 3);
        Assert.True(arena.Hub.isDie, $"The hero ran over the hole to {arena.Place}.");
    }

    /// <summary>A star's reach is its own and the hero's radius: a little more than half a cell.</summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.75f, false)]
    public void A_star_is_taken_by_a_hero_that_passes_half_a_cell_wide_of_it(float miss, bool isTaken)
    {
        using var arena = new Arena("......!/......./@..*...");
        arena.WalkTo(0, 2 - miss);
        arena.PushUntil(Right, () => arena.Place.X > 5);

        Assert.Equal(isTaken, arena.Hub.allTargetList.Count == 0);
    }

    [Theory]
    [InlineData(1, 50, 200)]
    [InlineData(0, 0, 150)]
    public void Beyond_its_radius_the_stick_drags_its_base_or_holds_its_knob(int pin, float baseMoves, float knobMoves)
    {
        using var arena = new Arena(Field, options: new() { Preferences = { ["is_rocker_pin"] = pin } });
        var (stickBase, knob) = (Scenes.Get("p_rocker").Get<UiRect>(), Scenes.Get("sp_").Get<UiRect>());
        var rest = stickBase.AnchoredPosition;
        arena.Touch();
        var center = stickBase.AnchoredPosition;
        // Dividing by the radius puts the finger 200 units to the right. With a radius of 150,
        // either the base is dragged the remaining 50 and the knob sits at 200, or the base stays
        // and the knob stops at 150.
        arena.Push(Right * 200 / HandlePanel.maxDistance);
        arena.Game.Step();

        AssertNear(center + Right * baseMoves, stickBase.AnchoredPosition);
        AssertNear(center + Right * knobMoves, knob.AnchoredPosition);
        Assert.Equal(1, arena.Hero.playerActor.touchSpeedScale, 0.001f);
        arena.Release();
        arena.Game.Wait(0.3);
        AssertNear(rest, knob.AnchoredPosition);
    }

    /// <summary>On the first level the hero has a cell and more of floor above it before the wall.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_held_pull_walks_however_quickly_it_was_made(int frames)
    {
        using var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        var hero = LevelManager.Instance.player!.Owner;
        var (start, point) = (hero.Position, game.FreePoint());
        game.Press(point);
        game.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            game.Move(point + new Vector2(0, 90f * frame / frames));
            game.Step();
        }

        // The frames already spent come off the hold, so the finger is down for 0.8 s however
        // quickly it moved.
        game.Wait(0.8 - frames / 60.0);
        game.Release();
        game.Step();

        Assert.InRange(hero.Position.Z - start.Z, 1, 2);
        Assert.Equal(start.X, hero.Position.X, 0.01f);
    }

    [Fact]
    public void Only_the_first_touch_of_a_big_level_costs_a_life()
    {
        using var arena = new Arena(Field, options: new() { Preferences = { ["EnergyCount"] = 1 } });
        arena.WalkTo(4, 3);
        // The only life pays for the first walk, so this one starts with none left and depends on
        // its touch being free.
        arena.WalkTo(2, 3);

        Assert.Equal(0, EnergyMangager.Instance.GetEnergyCount());
    }

    [Fact]
    public void Without_a_life_the_stick_does_nothing()
    {
        using var arena = new Arena(Field, options: new() { Preferences = { ["EnergyCount"] = 0 } });
        arena.Game.Drag(150, 0, 0.5);

        AssertNear(new(3, 3), arena.Place, 0.001f);
        Assert.True(arena.Hub.isPause);
    }

    [Fact]
    public void Stars_trail_the_hero_rest_when_it_rests_and_open_the_exit()
    {
        using var arena = new Arena("!@***.......");
        // Long enough to cover the one cell to the exit at 5 cells a second; it must stay shut
        // while stars are left.
        arena.PushFor(Left, 0.2);
        Assert.False(arena.Hub.isSuccess);
        arena.WalkTo(10, 0);
        arena.Game.Wait(3);

        float[] gaps = [.. arena.Hero.Followers.Select(star => arena.Hero.Owner.Position.X - star.Position.X)];
        Assert.Equal([0.83f, 1.67f, 2.5f], gaps, (a, b) => Math.Abs(a - b) < 0.1f);
        arena.PushUntil(Left, () => arena.Hub.isSuccess);

        // The next sub level's hero drops in with the same three.
        arena.Game.Wait(3.5);
        Assert.Equal(2, arena.Hub.GetCurrentSubLevel());
        Assert.Equal(3, arena.Hero.Followers.Count);
        Assert.Equal(0, arena.Height, 0.02f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_two_stars_in_a_row_ring_alike(int seed)
    {
        using var arena = new Arena("@************!", options: new() { Seed = seed });
        string[] rings = [.. Enumerable.Range(1, 7).Select(n => $"Get{n}")];
        var heard = new List<string>();
        arena.Push(Right);
        // Each pass waits for the number of stars to fall and notes one ring. Two stars taken in
        // the same frame would give a single pass, which the count of 12 below would catch.
        for (int left = 12; left > 0; left = arena.Hub.allTargetList.Count)
        {
            arena.Game.WaitUntil(() => arena.Hub.allTargetList.Count < left, 2);
            heard.Add(rings.MaxBy(ring => SampleSound2D.sSoundKeys.GetValueOrDefault(ring))!);
        }

        Assert.Equal(12, heard.Count);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_won_hero_keeps_its_footing_while_the_level_sways()
    {
        using var arena = new Arena("@..!", options: new() { RemoteSettings = { ["isFinishStop"] = true } });
        arena.PushUntil(Right, () => arena.Hub.isSuccess);
        arena.Game.Wait(30);

        Assert.NotEqual(Quaternion.Identity, Scenes.Get("Rotate").Rotation);
        Assert.Equal(0, arena.Height, 0.02f);
    }

    [Fact]
    public void A_new_body_takes_over_the_animator_and_the_old_one_goes()
    {
        using var arena = new Arena(Field);
        // The number is set first because the event carries no argument, so a listener has to read
        // the new body from the manager. No frame is stepped afterwards: the swap must be done
        // when the event returns.
        GameManager.Instance.SetCurrentItemNo(GameManager.ClothType.Body, 2);
        GameManager.Instance.OnClothChangeEvent?.Invoke();

        Assert.Null(arena.Hero.Owner.FindChild("player1"));
        Assert.Same(arena.Hero.Owner.GetChild("player2").FindInChildren<Animator>(), arena.Hero.playerActor._animator);
        Assert.True(arena.Hero.mAnimator!.GetBool("Cloth"));
    }

    [Fact]
    public void The_camera_fits_the_larger_side_and_never_less_than_thirteen_cells()
    {
        using var arena = new Arena(Field);
        var fit = Scenes.Get("NormalCamera").Get<CameraFOV>();
        var lens = fit.Owner.Get<VirtualCamera>();
        // Field is only 7 cells wide, so the minimum of 13 applies: 40 * 1.333 * 13 / 21 is about
        // 33 degrees. Starting from 40f keeps the chain in floating point; 13 / 21 alone would be
        // the integer 0.
        Assert.Equal(40f * 1365 / 1024 * 13 / 21, lens.FieldOfView, 0.001f);

        fit.SetFovWithLevelWidth(15, 30);
        arena.Game.Wait(0.5);
        Assert.Equal(fit.saveFov, lens.FieldOfView, 0.001f);
    }
}
