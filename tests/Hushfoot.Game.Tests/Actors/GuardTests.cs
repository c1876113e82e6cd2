/*
 * Checks how guards and laser guards walk their paths, turn, see, shine and die. Both kinds are
 * found as Patroller, so many tests run the same steps for each and read currentPointNo,
 * isGuardDie or the owner's position. Most levels put the hero in a walled-off corridor above the
 * patrol, where it can wait or step on a switch unseen. Targets turns a patrol into a string of
 * point numbers that can be compared with the expected order.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class GuardTests
{
    /// <summary>The hero waits behind a wall, out of everybody's way.</summary>
    private const string Shelter = "@!..../######/";

    [Theory]
    [InlineData("guard Abc loop", "1 2 0 1 2 0")]
    [InlineData("guard Abc pingpong", "1 2 1 0 1 2")]
    [InlineData("guard Abc once", "1 2 3")]
    [InlineData("laser Abc pingpong aim=down", "1 2 1 0 1 2")]
    [InlineData("laser Abc once aim=down", "1 2 3")]
    public void A_patrol_takes_its_points_in_the_order_of_its_kind(string patrol, string expected)
    {
        // Points are numbered in the order of the letters, so A is 0, b is 1 and c is 2. A path of
        // kind "once" ends with target 3, one past its last point, and gives fewer than the six
        // targets asked for, so the frame limit ends that list.
        using var arena = new Arena(Shelter + "A..b../....../...c..", patrol).Start();
        Assert.Equal(expected, Targets(arena, Scenes.FindAll<Patroller>()[0], 6));
    }

    [Theory]
    [InlineData("guard Ab pingpong wait=1", 2)]
    [InlineData("laser Ab pingpong wait=1 aim=down", 1)]
    public void Back_at_its_first_point_a_guard_waits_twice_and_a_laser_guard_once(string patrol, float seconds)
    {
        using var arena = new Arena(Shelter + "A..b..", patrol).Start();
        var guard = Scenes.FindAll<Patroller>()[0];
        // The guard starts at column 0, so it has to be seen far out first. Otherwise the next
        // wait would end at once and time the start instead of the return.
        arena.Game.WaitUntil(() => arena.PlaceOf(guard).X > 2);
        arena.Game.WaitUntil(() => arena.PlaceOf(guard).X < 0.09f);
        double arrived = Time.Now;
        // The time runs from the arrival below 0.09 to the departure beyond 0.1. With wait=1 that
        // makes two seconds for the guard and one for the laser guard.
        arena.Game.WaitUntil(() => arena.PlaceOf(guard).X > 0.1f);

        Assert.Equal(seconds, Time.Now - arrived, 0.15);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("ccw", -1)]
    public void A_half_turn_goes_the_way_the_level_says(string side, int sign)
    {
        using var arena = new Arena(Shelter + "A..b..", $"guard Ab {side}").Start();
        arena.Game.WaitUntil(() => arena.Guard.currentPointNo == 0);
        // Three frames after the target changes, the guard is in the middle of its turn. After a
        // finished half turn, +180 and -180 degrees would be the same heading and the side could
        // not be told.
        arena.Game.Step(3);

        // The walk to the right has a yaw of 90, so a positive difference means a turn towards
        // larger angles, and "ccw" has to give a negative one.
        Assert.Equal(sign, Math.Sign(Rotations.Delta(90, arena.Guard.Owner.Euler.Y)));
    }

    [Theory]
    [InlineData("guard Abc")]
    [InlineData("laser Abc aim=down")]
    public void A_raised_wall_turns_a_patrol_back_along_its_path(string patrol)
    {
        using var arena = new Arena("!@S.../######/A..b../...g../...c..", $"switch S;gate g by=S open;{patrol}");
        var guard = Scenes.FindAll<Patroller>()[0];
        // The switch at column 2 raises the open gate between b and c. A patrol heading for point
        // 2 then meets the wall and turns back to 1, hence the "2 1" without an arrival at c.
        arena.WalkTo(2, 0);

        Assert.Equal("1 2 1 0 1 2 1", Targets(arena, guard, 7));
    }

    [Theory]
    [InlineData("guard Ab")]
    [InlineData("laser Ab aim=down")]
    public void Spikes_that_the_hero_sprang_kill_a_patrol(string patrol)
    {
        // The hero springs the trap from the side passage and is gone before the light gets there.
        using var arena = new Arena("......!./#####.##/#####@##/A....+.b", patrol);
        var guard = Scenes.FindAll<Patroller>()[0];
        // Row 2.55 brings the hero's front edge over the spikes in row 3 while its centre stays
        // near the passage.
        arena.WalkTo(5, 2.55f);
        arena.WalkTo(5, 1);
        arena.Game.WaitUntil(() => guard.isGuardDie, 2);
        // The path line has to vanish with the patrol that walked it.
        Assert.Null(Scenes.Find("GuardianLine"));

        // Winning while the guard still lies there does not count it again.
        arena.WalkTo(5, 0);
        arena.PushUntil(Right, () => arena.Hub.isSuccess);
        Assert.Equal(1, arena.Hub.GetBigLevelKillNum());
    }

    [Fact]
    public void Clearing_the_room_knocks_out_every_owl_in_it_where_it_stands()
    {
        using var arena = new Arena("!......../@......../......A.a/..L......", "guard Aa stand;laser L aim=down");
        var owls = Scenes.FindAll<Patroller>();
        arena.PushUntil(Up, () => arena.Hub.isSuccess);
        arena.Game.Step();

        // The count is checked on its own because Assert.All also passes on an empty list.
        Assert.Equal(2, owls.Count);
        Assert.All(owls, owl =>
        {
            Assert.True(owl.isGuardDie && owl.Owner.Get<Animator>("Guardian").GetBool("Die"));
            // Single fails on no burst as well as on two, so an owl that is knocked out twice
            // would show here.
            var burst = Assert.Single(owl.Owner.SelfAndDescendants(), part => part.Name == "PlayKillGuardParticle");
            Assert.Equal(owl.Owner.Position, burst.Position);
        });
        Assert.Equal(2, arena.Hub.GetBigLevelKillNum());
    }

    [Fact]
    public void A_guard_drops_through_ground_that_a_switch_has_broken()
    {
        using var arena = new Arena("!@S.../######/A..x.b", "switch S;crumble x by=S;guard Ab wait=2");
        arena.WalkTo(2, 0);
        // The guard is kept in a variable because the last wait needs it after its death, to see
        // the object destroyed.
        var guard = arena.Guard;
        arena.Game.WaitUntil(() => guard.isGuardDie, 5);

        // The depth shows that the fall killed the guard: at the first frame in which it counts as
        // dead, it is already more than 2 below the floor.
        Assert.True(guard.Owner.Position.Y < -2);
        Assert.Equal(1, arena.Hub.GetBigLevelKillNum());
        arena.Game.WaitUntil(() => guard.IsDestroyed, 2.1);
    }

    [Fact]
    public void A_wall_cuts_a_notch_in_the_cone()
    {
        using var arena = new Arena("@!...../#######/......./......./A..#..a/......./.......", "guard Aa stand");
        float[] lengths = [.. Scenes.FindAll<FOVMesh>()[0].RayEnds.ToArray().Select(end => end.Length())];

        Assert.Equal(45, lengths.Length);
        // Ray 0 leaves at 45 degrees and meets the upper wall, whose face is 2.5 rows away: 2.5
        // times the root of 2 is 3.54. Ray 22 is the middle one and stops at the face of the
        // pillar at column 3, after 2.5. Ray 44 meets nothing and has the full length of 4.
        Assert.Equal([3.54f, 2.5f, 4], [lengths[0], lengths[22], lengths[44]], (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_swinging_head_and_its_beam_keep_their_cycle()
    {
        using var arena = new Arena(Shelter + "....../..L...", "laser L swing=90 time=2 hold=1 off=1 on=2").Start();
        var head = arena.Laser.Owner.GetDescendant("head");
        (float Yaw, bool IsOn)[] everySecond =
            [(0, false), (22.5f, true), (22.5f, true), (-22.5f, false), (-22.5f, false), (0, false), (22.5f, true)];
        // The half second puts the samples between the moments at which the beam switches. The
        // head rests for one second, then sweeps at 45 degrees a second to +45, to -45 and back to
        // 0, so the cycle takes five seconds and the last two samples repeat the first two.
        arena.Game.Wait(0.5);
        foreach (var (yaw, isOn) in everySecond)
        {
            Assert.Equal(yaw, Rotations.Delta(0, head.Euler.Y), 2.5f);
            Assert.Equal(isOn, arena.Laser.IsLethal);
            arena.Game.Wait(1);
        }
    }

    [Fact]
    public void A_locked_head_ignores_its_sweep_and_a_finished_path_keeps_its_firing()
    {
        using var arena = new Arena(Shelter + "A..b..", "laser Ab once aim=up spin=90 time=1 off=0.5 on=0.25").Start();
        arena.Game.Wait(3);
        // Waiting for the beam to go out and then to return proves that it still switches after
        // the path is done, and leaves it lit for the reading of its direction.
        arena.Game.WaitUntil(() => !arena.Laser.IsLethal, 1);
        arena.Game.WaitUntil(() => arena.Laser.IsLethal, 1);

        var beam = arena.Laser.BeamEnd - arena.Laser.laserPosition;
        AssertNear(Up, Vector2.Normalize(new Vector2(beam.X, beam.Z)), 0.001f);
    }

    /// <summary>The points that the guard heads for, up to a number of them or for ten seconds.</summary>
    private static string Targets(Arena arena, Patroller guard, int count)
    {
        List<int> points = [guard.currentPointNo];
        for (int frame = 0; frame < 600 && points.Count < count; frame++)
        {
            arena.Game.Step();
            // Frames in which the guard walks or waits add nothing, so the list holds changes of
            // target, led by the target at the time of the call.
            if (guard.currentPointNo != points[^1])
                points.Add(guard.currentPointNo);
        }

        return string.Join(' ', points);
    }
}
