/*
 * Runs small physics scenes and checks movement, overlaps, contacts, queries and memory use.
 * Scenery hangs under one level object, while walkers stand outside it, so moving the level does
 * not carry them. A Walker component is both the actor and the recorder: it applies its Drive at
 * every physics step and notes the overlaps and pushes it hears about. Tests set a scene, step it
 * at 60 frames a second, and then read positions and records. Boxes are one unit wide by default,
 * so a tile centred at y = -1 has its top at -0.5, and a walker standing on it rests at y = 0.
 */
namespace Hushfoot.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Friction high enough for a walker to be carried by what it stands on.
    /// </summary>
    private static readonly FrictionMaterial Grip = new(100);

    private readonly TestRuntime test = new();
    private readonly SceneObject level = SceneObject.Create("Level");

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The wall's face is at x = 0.5 and the seams between its boxes must not be felt. In the
    /// fastest case the walker heads for the wall by about 0.55 a step, more than its own width of
    /// 0.5, so it could pass through if only end positions were tested.
    /// </summary>
    [Theory]
    [InlineData(5, 20)]
    [InlineData(14, 45)]
    [InlineData(35, 70)]
    public void A_walker_glides_along_tiles_without_hopping_snagging_or_tunnelling(float speed, float degreesIntoWall)
    {
        Floor(-1, 1, 0, 30);
        for (int z = 0; z <= 30; z++)
            Box(new Vector3(1, 0, z));
        var walker = AddWalker(Vector3.Zero);
        walker.Drive = Vector3.Transform(Vector3.UnitZ * speed, Rotations.Euler(0, degreesIntoWall, 0));

        // The pattern also copies the position before the step, so that the gain of this one step
        // can be checked against the drive.
        while (walker.Owner.Position is { Z: < 25 } before)
        {
            test.Step();
            var after = walker.Owner.Position;
            // Sliding must not cost speed along the wall: 5 units a second at 20 degrees is about
            // 0.078 a step in z.
            Assert.Equal(walker.Drive.Value.Z * Time.DeltaTime, after.Z - before.Z, 0.002f);
            Assert.InRange(after.Y, -0.02f, 0.005f);
            Assert.True(after.X < 0.45f);
        }
    }

    [Fact]
    public void A_fast_sensor_meets_a_thin_trigger_once_but_a_jump_passes_it()
    {
        Floor(0, 0, 0, 12);
        level.AddChild("Gate", new Vector3(0, 0, 5.2f)).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 0.01f) });
        var walker = AddWalker(Vector3.Zero);
        // 0.75 a step, 75 times the thickness of the gate.
        walker.Drive = new Vector3(0, 0, 45);
        test.Step(12);
        walker.Drive = Vector3.Zero;
        // Setting the position is a jump: the way back crosses the gate but must add no second
        // pair of events.
        walker.Owner.Position = Vector3.Zero;
        test.Step(3);

        Assert.Equal(["+Gate", "-Gate"], walker.Overlaps);
    }

    [Fact]
    public void A_trigger_sensor_finds_a_wall_in_the_step_it_is_switched_on_and_loses_it_when_it_goes()
    {
        // The near face is at x = 0.2, inside the scout's reach of 0.3, so nothing but the
        // disabled collider keeps the two apart.
        var wall = Box(new Vector3(0.7f, 0, 0));
        wall.Enabled = false;
        var scout = level.AddChild("Scout");
        scout.Add(new SphereCollider { IsTrigger = true, IsSensor = true, Radius = 0.3f });
        var heard = scout.Add<Walker>().Overlaps;
        test.Step(2);
        Assert.Empty(heard);

        wall.Enabled = true;
        test.Step();
        Assert.Equal(["+Box"], heard);
        wall.Owner.Destroy();
        test.Step(2);
        Assert.Equal(["+Box", "-Box"], heard);
    }

    /// <summary>
    /// The rim runs from the tips at z = 3 down to z = 1 in the middle. The walker has a radius of
    /// 0.25, so it touches at z = 1.2, reaches the left tip from about 0.19 outside its edge, and
    /// misses at 0.3 behind the apex. At z = 2.5 it stands in the notch, which a convex outline
    /// would have filled.
    /// </summary>
    [Theory]
    [InlineData(-2.7f, 3, true)]
    [InlineData(0, 1.2f, true)]
    [InlineData(0, 2.5f, false)]
    [InlineData(0, -0.3f, false)]
    public void A_fan_keeps_its_notch(float x, float z, bool isInside)
    {
        level.AddChild("Fan").Add<FanCollider>().SetRim([new(-3, 0, 3), new(-0.5f, 0, 1), new(0.5f, 0, 1), new(3, 0, 3)]);
        var walker = AddWalker(new Vector3(x, 0, z));
        test.Step();

        Assert.Equal(isInside, walker.Overlaps.Count > 0);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_platform_that_has_long_stood_still_carries_only_a_rider_with_grip(bool hasGrip, float expectedX)
    {
        var platform = Mover(new Vector3(0, -1, 0));
        // Long enough to stay underfoot: after moving 3 it spans x from -1 to 7, so a walker
        // without grip still stands on it at 0.
        platform.Owner.Get<BoxCollider>().Size = new Vector3(8, 1, 1);
        var walker = AddWalker(Vector3.Zero);
        test.Wait(3);
        // Changed after three seconds of rest, so the new material must take effect on a contact
        // that already exists.
        walker.Owner.Get<Collider>().Material = hasGrip ? Grip : null;
        Glide(platform, new Vector3(3, 0, 0), 60);
        test.Wait(1);

        Assert.Equal(expectedX, walker.Owner.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(6)]
    public void A_crush_pushes_far_harder_than_a_shove(float speed)
    {
        Floor(-2, 3, 0, 0);
        Box(new Vector3(3, 0, 0));
        var wall = Mover(new Vector3(-1, 0, 0));
        var walker = AddWalker(Vector3.Zero);
        walker.Owner.Get<Collider>().Material = Grip;
        test.Wait(2);

        // Ends with the mover's face at 1.9. The walker, 0.5 wide, still has 0.1 to spare before
        // the box, whose face is at 2.5.
        Glide(wall, new Vector3(2.4f, 0, 0), (int)(2.4f / speed * 60));
        Assert.InRange(walker.HardestPush, 0.01f, 25);
        // Leaves a gap of 0.3 for a walker 0.5 wide, so it is now squeezed. HardestPush is a
        // running maximum, which is why the shove had to be checked first.
        Glide(wall, new Vector3(0.3f, 0, 0), (int)(0.3f / speed * 60));
        Assert.True(walker.HardestPush > 50, $"{walker.HardestPush}");
    }

    [Fact]
    public void Scenery_is_out_of_the_way_while_it_flies_and_solid_again_where_it_lands()
    {
        var tile = Box(new Vector3(0, -1, 0)).Owner;
        Assert.Equal(0.5f, Physics.CastRay(Vector3.Zero, -Vector3.UnitY, 1)?.Distance);
        // Each round turns, scales and carries the tile, from scale 0 at first to a full turn at
        // scale 1 in the last, so it ends upright at x = 10. The ray misses even then, as the tile
        // moved in that very step.
        for (int i = 1; i <= 10; i++)
        {
            tile.LocalEuler = new Vector3(36 * i, 0, 0);
            tile.LocalScale = Vector3.One * (i - 1) / 9;
            level.LocalPosition = new Vector3(i, 0, 0);
            test.Step();
            Assert.Null(Physics.CastRay(new Vector3(i, 1, 0), -Vector3.UnitY, 5));
        }

        var walker = AddWalker(new Vector3(10, 0.5f, 0));
        test.Wait(3);
        Assert.Equal(0, walker.Owner.Position.Y, 0.02f);
        tile.IsActive = false;
        test.Wait(1);
        Assert.True(walker.Owner.Position.Y < -2);
    }

    [Fact]
    public void Queries_skip_triggers_other_layers_and_the_collider_a_ray_starts_in()
    {
        var home = Box(Vector3.Zero);
        level.AddChild("Trigger", Vector3.UnitX).Add(new BoxCollider { IsTrigger = true });
        Box(new Vector3(2, 0, 0)).Owner.Layer = Layers.IgnoreRays;
        var (near, far) = (Box(new Vector3(3, 0, 0)), Box(new Vector3(5, 0, 0)));
        var found = new List<Collider>();
        // Reaches from x = -0.4 to 2.4: it touches home and the box on the ignored layer, and
        // stops 0.1 short of the near box.
        Physics.FindInSphere(Vector3.UnitX, 1.4f, found);

        Assert.Equal([home], found);
        // The ray starts inside home, which is skipped, and its direction is 9 long, yet the
        // distance comes back in world units.
        Assert.Equal(new RayHit(near, new Vector3(2.5f, 0, 0), -Vector3.UnitX, 2.5f), Physics.CastRay(Vector3.Zero, Vector3.UnitX * 9, 9));
        Assert.Same(far, Physics.CastRay(Vector3.Zero, Vector3.UnitX, 9, ignore: near.Owner)?.Collider);
        Assert.Null(Physics.CastRay(Vector3.Zero, Vector3.UnitX, 2.4f));
    }

    [Fact]
    public void A_ray_only_collider_is_met_by_the_rays_that_ask_for_it_follows_its_body_and_stops_nothing_else()
    {
        var tile = Box(new Vector3(0, -1, 0));
        tile.Owner.Add(Rim());
        var platform = Mover(new Vector3(0, -1, 3));
        platform.Owner.Add(Rim());
        // Placed beside the tile but within its rim, as is the walker on the other side, so a rim
        // that was solid or could be sensed would show up in either.
        var scout = level.AddChild("Scout", new Vector3(1.2f, -0.5f, 0));
        scout.Add(new SphereCollider { IsTrigger = true, IsSensor = true, Radius = 0.3f });
        var heard = scout.Add<Walker>().Overlaps;
        var walker = AddWalker(new Vector3(-1.2f, 0, 0));
        test.Wait(1);
        var found = new List<Collider>();
        Physics.FindInSphere(scout.Position, 0.3f, found);

        Assert.True(walker.Owner.Position.Y < -2, $"The walker stands at {walker.Owner.Position}.");
        Assert.Empty(heard);
        Assert.Empty(found);
        Assert.Null(Physics.CastRay(new Vector3(1.2f, 1, 0), -Vector3.UnitY, 5));
        Assert.Equal((tile.Owner, 1.5f), Physics.CastRay(new Vector3(1.2f, 1, 0), -Vector3.UnitY, 5, meetsRayOnly: true) is { } hit
            ? (hit.Collider.Owner, hit.Distance) : default);
        // The platform's rim ends at x = 1.5. After the glide of 2 it ends at 3.5 and lies under
        // this ray.
        Assert.Null(Physics.CastRay(new Vector3(3.2f, 1, 3), -Vector3.UnitY, 5, meetsRayOnly: true));
        Glide(platform, new Vector3(2, 0, 0), 30);
        Assert.NotNull(Physics.CastRay(new Vector3(3.2f, 1, 3), -Vector3.UnitY, 5, meetsRayOnly: true));

        // Three units wide on a tile of one, with its top level with the tile's, so a ray from y =
        // 1 meets it at 1.5.
        static BoxCollider Rim() => new() { IsRayOnly = true, Size = new Vector3(3, 0.1f, 1), Center = new Vector3(0, 0.45f, 0) };
    }

    [Fact]
    public void A_run_repeats_exactly_and_allocates_nothing_once_warm()
    {
        // The first lap also warms everything up, so its byte count is dropped and the second one
        // is judged. Positions must match to the last bit.
        Assert.Equal(Lap(out _), Lap(out long bytes));
        Assert.InRange(bytes, 0, 600);

        static Vector3 Lap(out long bytes)
        {
            using var run = new PhysicsTests();
            run.Floor(-4, 4, -4, 4);
            run.Box(new Vector3(2, 0, 0));
            var walker = run.AddWalker(Vector3.Zero);
            bytes = 0;
            for (int frame = 0; frame < 1800; frame++)
            {
                // Three degrees a frame makes a circle every 120 frames, which keeps running into
                // the box.
                walker.Drive = Vector3.Transform(Vector3.UnitZ * 4, Rotations.Euler(0, frame * 3, 0));
                long before = GC.GetAllocatedBytesForCurrentThread();
                run.test.Runtime.Step();
                // Counts the last 600 of 1800 frames, by when lists and caches have grown to size.
                // Nothing but the runtime's step lies between the two readings.
                bytes += frame < 1200 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return walker.Owner.Position;
        }
    }

    private BoxCollider Box(Vector3 position) => level.AddChild("Box", position).Add<BoxCollider>();

    private void Floor(int left, int right, int front, int back)
    {
        for (int x = left; x <= right; x++)
        {
            for (int z = front; z <= back; z++)
                Box(new Vector3(x, -1, z));
        }
    }

    private PhysicsBody Mover(Vector3 position)
    {
        var body = level.AddChild("Mover", position).Add(new PhysicsBody { IsKinematic = true });
        body.Owner.Add<BoxCollider>();
        return body;
    }

    /// <summary>
    /// Splits the way evenly over the frames, with one step after each part, so the speed is the
    /// way divided by frames / 60.
    /// </summary>
    private void Glide(PhysicsBody body, Vector3 way, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            body.MoveBy(way / frames);
            test.Step();
        }
    }

    private Walker AddWalker(Vector3 position)
    {
        var walker = SceneObject.Create("Walker");
        // Set before the body is added, so the body starts out here.
        walker.Position = position;
        walker.Add<PhysicsBody>();
        walker.Add(new CapsuleCollider { Radius = 0.25f, IsSensor = true });
        return walker.Add<Walker>();
    }

    private sealed class Walker : Component, IOverlapListener, IContactListener
    {
        /// <summary>
        /// While null, the body is left to gravity and contacts. Zero is different: it holds the
        /// walker still.
        /// </summary>
        public Vector3? Drive { get; set; }

        public List<string> Overlaps { get; } = [];

        public float HardestPush { get; private set; }

        public void OnOverlapBegin(Collider other) => Overlaps.Add($"+{other.Owner.Name}");

        public void OnOverlapEnd(Collider other) => Overlaps.Add($"-{other.Owner.Name}");

        public void OnContactBegin(Collider other)
        {
        }

        /// <summary>
        /// Counts pushes from movers alone, so the floor that bears the walker and the wall behind
        /// it do not raise the maximum.
        /// </summary>
        public void OnContactStay(Collider other, float impulse)
        {
            if (other.Owner.Name == "Mover")
                HardestPush = Math.Max(HardestPush, impulse);
        }

        protected override void OnPhysicsStep()
        {
            // Replaces the whole velocity, the vertical part included, at every step. A scout has
            // no body, so it must not be given a Drive.
            if (Drive is { } velocity)
                Owner.Get<PhysicsBody>().Velocity = velocity;
        }
    }
}
