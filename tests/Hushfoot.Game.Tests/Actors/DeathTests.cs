/*
 * Plays small levels drawn as text and checks how the hero dies and what a reborn gives back. A
 * test builds an Arena from a picture and a property string, steers the hero with stick pushes or
 * WalkTo, and waits on the hub's isDie flag before it looks at places, colours, labels or
 * counters. Cells are named by column and row, with row 0 at the top, so Up leads to a lower row.
 * The cone test differs in that it reads the light's mesh back through DistanceToDrawnCone and
 * compares the picture on screen with the verdict of the game.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class DeathTests
{
    /// <summary>The hero walks right up to a column, waits there for its end, and is reborn at a column.</summary>
    [Theory]
    [InlineData("a guard's back", "!....../@..A..a", "guard Aa stand", 3, 2.45f)]
    [InlineData("a cone", "!......../@.a....A.", "guard Aa stand", 4, 2.8f)]
    [InlineData("a beam", "!..L.../@......", "laser L aim=down", 3, 2.85f)]
    [InlineData("a blast", "!....../@.&....", "", 3, 3)]
    [InlineData("spikes", "!....../@.+....", "", 2, 2)]
    [InlineData("a crush", "!.m..../@....../..#....", "slider m down1", 2, 2)]
    [InlineData("a hole", "!....../@..~...", "", 4, 2)]
    [InlineData("the edge", "!../@..", "", 4, 2)]
    [InlineData("breaking ground", "!....../@.%....", "", 2, 2)]
    public void Every_end_can_be_undone_by_a_reborn(string end, string picture, string properties, float column, float rebornAt)
    {
        using var arena = new Arena(picture, properties);
        // Death has to end the push as well, because some targets cannot be reached: in "the edge"
        // the floor stops at column 2 while the target is 4. Slower dangers let the hero arrive
        // first and strike during the wait that follows.
        arena.PushUntil(Right, () => arena.Place.X >= column || arena.Hub.isDie);
        arena.Game.WaitUntil(() => arena.Hub.isDie, 4, $"death by {end}");
        Assert.Equal(ActorStateType.Die, arena.Hero.playerActor._stateType);

        arena.Revive();
        // The hole shows the difference between the two columns: water lies at column 3 and the
        // push aims for 4, yet the hero comes back at 2, the last dry cell.
        Assert.Equal(rebornAt, arena.Place.X, 0.15f);
        // The start cell lies right below the exit in these pictures. Walking back to it shows
        // that the hero can move again, and half a second of rest there shows that the floor bears
        // it, before the push upwards wins.
        arena.WalkTo(0, 1);
        arena.Game.Wait(0.5);
        Assert.Equal(0, arena.Height, 0.02f);
        arena.PushUntil(Up, () => arena.Hub.isSuccess);
    }

    /// <summary>The beams point away and the guard shows its back, so only a body can do it.</summary>
    [Theory]
    [InlineData("!....../@..A..a", "guard Aa stand", true)]
    [InlineData("!....../@..L...", "laser L aim=up", true)]
    [InlineData("!....../l@....L", "laser Ll aim=up", false)]
    public void A_guard_body_kills_whoever_runs_into_whom(string picture, string patrol, bool heroWalks)
    {
        using var arena = new Arena(picture, patrol);
        var guard = Scenes.FindAll<Patroller>()[0];
        // The limit at column 5 lies beyond the owl at column 3, so a hero who slips through
        // unharmed ends the push and fails the assertion below instead of walking on.
        if (heroWalks)
            arena.PushUntil(Right, () => arena.Hub.isDie || arena.Place.X > 5);
        else
            arena.Start().Game.WaitUntil(() => arena.Hub.isDie, 3, "the guard's arrival");

        Assert.True(arena.Hub.isDie);
        // The two centres may be at most 0.62 cells apart at the moment of death, which rules out
        // a kill from a distance.
        Assert.InRange(Vector2.Distance(arena.Place, arena.PlaceOf(guard)), 0, 0.62f);
    }

    /// <summary>
    /// The hero walks right until the end comes, and the fail screen names it. The fixture runs as a developer's build, which
    /// speaks Chinese.
    /// </summary>
    [Theory]
    [InlineData("!....../@..A..a", "guard Aa stand", 3, "撞上猫头鹰了！", "就算背对着你，猫头鹰也感觉得到碰撞。")]
    [InlineData("!......../@.a....A.", "guard Aa stand", 4, "被发现了！", "猫头鹰只看得见灯光照到的地方。")]
    [InlineData("!..L.../@......", "laser L aim=down", 3, "被光束击中了！", "只有墙能挡住光束，趁它关掉或转开时溜过去。")]
    [InlineData("!....../@.&....", "", 3, "砰！", "炸弹被碰两秒后就会爆炸，快躲开！")]
    [InlineData("!....../@.+....", "", 2, "哎哟，尖刺！", "踩上去不久尖刺就会升起，别停下脚步。")]
    [InlineData("!.m..../@....../..#....", "slider m down1", 2, "被压扁了！", "滑动的墙推力很大，别挡它的路。")]
    [InlineData("!....../@..~...", "", 4, "哎呀，掉下去了！", "水和边缘太深了，小心脚下。")]
    [InlineData("!../@..", "", 4, "哎呀，掉下去了！", "水和边缘太深了，小心脚下。")]
    public void The_fail_screen_says_how_the_hero_was_caught(string picture, string properties, float column, string title, string hint)
    {
        using var arena = new Arena(picture, properties);
        arena.PushUntil(Right, () => arena.Place.X >= column || arena.Hub.isDie);
        // Waiting for the reborn button to accept a tap makes sure that the panel is open and
        // usable before its texts are read.
        arena.Game.WaitUntil(() => arena.Game.CanTap(FailPanel.RebornButton), 5);

        var state = arena.Game.State();
        Assert.Equal((title, hint), (state.TextOf("@Fail:Title"), state.TextOf("@Fail:Hint")));
        // Labels that are switched off are left out, since their text is not on show and its size
        // does not matter.
        Assert.DoesNotContain(Scenes.Get("Fail1Panel").FindAllInChildren<Label>(), label => label.Owner.IsActiveInHierarchy && label.Overflows);
    }

    [Fact]
    public void The_shield_lasts_as_long_as_the_protection_and_the_light_shows_who_saw()
    {
        using var arena = new Arena("!......./@.a....A", "guard Aa stand");
        var (shell, light) = (arena.Hero.Owner.GetDescendant("PlayerShell"), arena.Guard.Owner.Get<Drawable>("Light"));
        // The resting colour has to be read before the hero is seen, as it is the yardstick for
        // the light after the reborn.
        var calm = light.Color;
        arena.PushUntil(Right, () => arena.Hub.isDie);
        arena.Game.Wait(0.3);
        Assert.Equal(new Color(1, 0, 0), light.Color);

        arena.Revive();
        // Column 5 is two cells in front of the guard at column 7, so the hero stands in the cone
        // while still protected, and the light has to keep its resting colour.
        arena.WalkTo(5, 1);
        Assert.Equal(calm, light.Color);
        // The loop follows the protection frame by frame. Its condition sets no limit, so the
        // frame count in the assertion is what stops a protection that would not run out.
        for (int frame = 0; arena.Hero.isInvincible; frame++)
        {
            Assert.True(shell.IsActive && !arena.Hub.isDie && frame < 300);
            arena.Game.Step();
        }

        // The shell has to be gone in the very frame in which the protection ends. Two frames
        // later the hero, who has not left the cone, is dead.
        Assert.False(shell.IsActive);
        arena.Game.Step(2);
        Assert.True(arena.Hub.isDie);
    }

    [Fact]
    public void Failures_add_up_to_a_skip_over_reborns_and_retries()
    {
        using var arena = new Arena("!......../@.a....A.", "guard Aa stand");
        arena.PushUntil(Right, () => arena.Hub.isDie);
        arena.Revive();
        // One death is not enough for the skip offer. The second one below brings it, though not
        // yet the offer inside the level.
        Assert.False(arena.Hub.CheckShowSkip());

        // The shield runs out in the light.
        arena.Game.WaitUntil(() => arena.Hub.isDie, 6);
        arena.Revive();
        Assert.Equal((true, false), (arena.Hub.CheckShowSkip(), arena.Hub.CheckShowSkipInLevel()));

        // The old hero is kept for comparison: right after the key press it may still be in place,
        // and the wait would then end before the reload has begun.
        var leaving = arena.Hero;
        arena.Game.Key(InputKey.F5);
        arena.Game.WaitUntil(() => arena.Hub is { isLevelLoading: false, player: { } hero } && hero != leaving && !LoadingScene.Loading, 5);
        // Two reborns and one retry have survived the reload, and with them the offer inside the
        // level appears.
        Assert.Equal((2f, 1f, true), (arena.Hub.rebornCount, arena.Hub.retryCount, arena.Hub.CheckShowSkipInLevel()));
    }

    [Fact]
    public void A_hero_who_never_stood_on_anything_returns_to_the_start()
    {
        using var arena = new Arena("m@~~/!...", "slider m right2 once");
        // The level is set going without a step from the hero. The slider at column 0 then shoves
        // it from column 1 into the water at column 2.
        arena.Game.TapAt(arena.Game.FreePoint());
        arena.Hub.LevelResume();
        arena.Game.WaitUntil(() => arena.Hub.isDie, 5);
        arena.Revive();

        AssertNear(new(1, 0), arena.Place);
    }

    [Theory]
    [InlineData("!.../&.../@...", 1.7f, true)]
    [InlineData("!.../&.../@...", 1.9f, false)]
    [InlineData("!.../&m../@...", 1.7f, false)]
    public void A_blast_spares_a_hero_who_is_out_of_reach_or_behind_a_wall(string picture, float column, bool dies)
    {
        // The wall creeps towards the bomb, which leaves room behind it within the blast's reach.
        using var arena = new Arena(picture, picture.Contains('m') ? "slider m left0.2 once wait=0.5" : "");
        var bomb = Scenes.FindAll<ItemBoom>()[0];
        // Row 1.5 is close enough to the bomb at row 1 to set it off. The hero then goes around
        // through row 2, since the straight way leads over the bomb or into the wall.
        arena.WalkTo(0, 1.5f);
        arena.WalkTo(0, 2);
        arena.WalkTo(column, 2);
        // Back in the bomb's own row, the column is the distance to it: 1.7 is within reach and
        // 1.9 is not, while a wall in between saves the hero even at 1.7.
        arena.WalkTo(column, 1);
        arena.Game.WaitUntil(() => bomb.IsDestroyed, 2.4);

        Assert.Equal(dies, arena.Hub.isDie);
    }

    [Fact]
    public void A_blast_leaves_smoke_that_outlives_the_bomb_and_then_clears()
    {
        using var arena = new Arena("!.../&.../@...");
        var bomb = Scenes.FindAll<ItemBoom>()[0];
        arena.WalkTo(0, 1.5f);
        arena.WalkTo(0, 2);
        // Cell (3, 2) is about 3.2 cells from the bomb at (0, 1), well beyond the reach that the
        // test above measures, so the hero outlives the blast.
        arena.WalkTo(3, 2);
        arena.Game.WaitUntil(() => bomb.IsDestroyed, 2.4);

        var smoke = Scenes.Get("boomSmoke");
        Assert.Equal(bomb.Owner.Position, smoke.Position);
        arena.Game.Wait(1.6);
        Assert.True(smoke.IsDestroyed);
    }

    /// <summary>Heroes wait all over a room with a pillar while a guard paces it; none is caught outside the cone or spared well inside.</summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(3, 0.3f)]
    [InlineData(4.2f, 1)]
    [InlineData(5, 1.9f)]
    [InlineData(6.5f, 0.6f)]
    [InlineData(8, 2)]
    public void The_hero_is_caught_exactly_where_the_drawn_cone_reaches_it(float column, float row)
    {
        using var arena = new Arena("!...@..../........./...#...../........./A.......a", "guard Aa wait=1.5");
        var light = arena.Guard.Owner.GetDescendant("Light");
        arena.WalkTo(column, row);
        for (int frame = 0; frame < 600 && !arena.Hub.isDie; frame++)
        {
            // The light is measured before the step because the step is what judges the hero:
            // whoever stands in the drawn cone now has to be dead once it is over.
            bool isLit = DistanceToDrawnCone(light, arena.Hero.Owner.Position) == 0;
            arena.Game.Step();
            Assert.True(arena.Hub.isDie || !isLit);
        }

        // The hero's centre may lie up to 0.255 outside the drawn cone, about half its width,
        // because the light needs to touch just its rim.
        if (arena.Hub.isDie)
            Assert.InRange(DistanceToDrawnCone(light, arena.Hero.Owner.Position), 0, 0.255f);
        // Heroes at rows 1.5, 1.9 and 2 have to be caught within the 600 frames. Those at row 1 or
        // above may be spared, and for them the check in the loop is what counts.
        Assert.True(arena.Hub.isDie || row < 1.1f);
    }

    /// <summary>
    /// Gives the distance on the ground from a place to the nearest triangle of the light's mesh,
    /// or 0 inside one. If no usable triangle is left, Min throws, so an empty mesh fails the test.
    /// </summary>
    private static float DistanceToDrawnCone(SceneObject light, Vector3 place)
    {
        var mesh = light.Get<DynamicMeshRenderer>().Mesh!;
        // The corners are taken relative to the place, which moves the place to the origin and
        // keeps the geometry below short. Height is dropped.
        var corners = mesh.Triangles.Select(index => light.ToWorld(mesh.Vertices[index]) - place).Select(corner => new Vector2(corner.X, corner.Z));
        // A triangle whose two last corners coincide has a side of length zero, which would divide
        // zero by zero in DistanceTo and spoil the minimum.
        return corners.Chunk(3).Where(triangle => triangle[1] != triangle[2]).Min(triangle =>
        {
            var sides = triangle.Zip([.. triangle[1..], triangle[0]]).ToList();
            // The origin is inside when it lies on the same side of all three edges. For (-1,-1),
            // (0,1), (1,-1) the products are -1, -1 and -2, so the result is 0. The test relies on
            // this winding: the same corners in reverse order would give a distance.
            return sides.All(side => Vector2.Cross(side.First, side.Second) <= 0) ? 0 : sides.Min(side => DistanceTo(side.First, side.Second));
        });

        // Finds the point of the segment nearest to the origin, with the clamp keeping it between
        // the ends. From (1,-1) to (1,3) the share is 4/16 = 0.25, the point (1,0) and the
        // distance 1.
        static float DistanceTo(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(-from, to - from) / Vector2.DistanceSquared(from, to), 0, 1)).Length();
    }
}
