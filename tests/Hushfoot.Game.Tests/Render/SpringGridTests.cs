/*
 * Checks the spring grid's layout, motion and drawn mesh by stepping a runtime and comparing point
 * positions. xUnit makes a new instance of the class for each test, so each one gets its own
 * runtime and grid, and Dispose ends that runtime afterwards. Points are numbered row by row,
 * index = column + row * width. Their positions are local to the grid's object, which stands at x
 * = 5, while forces are placed in world space. A changed setting takes effect on a step, so tests
 * step before they read the points again.
 */
namespace Hushfoot.Tests;

public sealed class SpringGridTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly SpringGrid grid;

    public SpringGridTests()
    {
        var sheet = SceneObject.Create("Grid");
        sheet.Position = new Vector3(5, 0, 0);
        grid = sheet.Add<SpringGrid>();
        // Gives the new component a frame to run in, so that tests find its points and mesh in
        // place.
        run.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_grid_is_built_centred_on_its_object_and_drawn_as_one_named_mesh()
    {
        var mesh = grid.Owner.Get<DynamicMeshRenderer>().Mesh!;

        Assert.Equal("GridMesh", mesh.Name);
        Assert.Equal(256, grid.Points.Count);
        Assert.Equal(new Vector3(-0.8f, -0.8f, 0), grid.Points[0].Position);
        // Points lie 0.1 apart: column 15 is at -0.8 + 1.5 = 0.7 and row 2 at -0.8 + 0.2 = -0.6.
        // Such sums round, hence the tolerant comparer.
        Assert.Equal(new Vector3(0.7f, -0.6f, 0), grid.Points[15 + 2 * 16].Position, new NearVectors());
        Assert.Equal(grid.Points.Select(point => point.Position), mesh.Vertices);
        // 16 by 16 points enclose 15 by 15 cells, each drawn as two triangles of three indices,
        // 1350 in all.
        Assert.Equal(15 * 15 * 6, mesh.Triangles.Length);
        Assert.Equal((Vector2.Zero, Vector2.One), (mesh.Uvs[0], mesh.Uvs[^1]));
    }

    [Fact]
    public void A_strike_pushes_the_points_near_it_outward_and_tints_them_and_the_grid_settles_back()
    {
        // ToList takes the positions now; a lazy query would read the moved points later and
        // compare them with themselves.
        var rest = grid.Points.Select(point => point.Position).ToList();
        var strike = grid.Owner.ToWorld(rest[8 + 8 * 16]);

        grid.AddGridForce(strike, 0.05f, 0.35f, 0xFF4070, hasColor: true);
        run.Step(3);

        var center = rest[8 + 8 * 16];
        for (int n = 0; n < rest.Count; n++)
        {
            var moved = grid.Points[n].Position - rest[n];
            // The struck point itself, at distance 0, has no outward direction and is left out.
            // Points between 0.3 and 0.6 are not judged, since the strike's radius of 0.35 ends
            // among them.
            if (Vector3.Distance(rest[n], center) is > 0 and < 0.3f)
                Assert.True(Vector3.Dot(moved, rest[n] - center) > 0, $"Point {n} moved {moved}.");
            if (Vector3.Distance(rest[n], center) > 0.6f)
                Assert.True(moved.Length() < 1e-3f, $"Point {n}, far away, moved {moved}.");
        }

        Assert.True(grid.Points[9 + 8 * 16].Color.G < 0.9f);
        Assert.Equal(Color.White, grid.Points[0].Color);

        // Springs only pull, so a point that squeezed its neighbours comes to rest a little short of its place.
        run.Wait(6);
        var settled = grid.Points.Select(point => point.Position).ToList();
        run.Wait(1);
        Assert.All(grid.Points.Zip(settled), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) < 2.5e-4f, $"{pair.First.Position} still moves from {pair.Second}."));
        Assert.All(grid.Points.Zip(rest), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) < 0.005f, $"{pair.First.Position} is not back at {pair.Second}."));
        Assert.Equal(grid.Points.Select(point => point.Position), grid.Owner.Get<DynamicMeshRenderer>().Mesh!.Vertices);
    }

    [Fact]
    public void A_directional_force_object_pushes_every_frame_and_clamped_edges_never_move()
    {
        grid.m_ClampEdges = true;
        grid.m_GridWidth = 10;
        // The step rebuilds the grid at the new width, 10 * 16 = 160 points, so the rest positions
        // must be taken after it.
        run.Step();
        Assert.Equal(160, grid.Points.Count);
        var rest = grid.Points.Select(point => point.Position).ToList();

        var pusher = SceneObject.Create("Pusher").Add(new SpringGridForce
        {
            m_SpringGrid = grid,
            m_Directional = true,
            m_ForceDirection = Vector3.UnitZ,
            m_ForceScale = 0.002f,
            m_Radius = 2,
        });
        pusher.Owner.Position = grid.Owner.Position;
        run.Wait(1);

        var middle = grid.Points[5 + 8 * 10];
        Assert.True(middle.Position.Z > 0.02f, $"The middle is at {middle.Position}.");
        // At width 10, n % 10 is the column and n / 10 the row, so this picks the outer columns 0
        // and 9 and the outer rows 0 and 15.
        Assert.All(Enumerable.Range(0, rest.Count).Where(n => n % 10 is 0 or 9 || n / 10 is 0 or 15), n => Assert.Equal(rest[n], grid.Points[n].Position));

        float pushed = middle.Position.Z;
        pusher.Enabled = false;
        run.Wait(1);
        // Once released, the middle may swing through to the other side, but no further than it
        // was pushed.
        Assert.InRange(middle.Position.Z, -pushed, pushed * 0.9f);
    }

    /// <summary>
    /// Each size below two is raised to two: 1 by 5 becomes 2 * 5 = 10 points, and 5 by 0 becomes 5
    /// * 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(5, 0)]
    public void A_grid_set_narrower_than_two_is_built_two_wide_and_still_moves(int width, int height)
    {
        grid.m_GridWidth = width;
        grid.m_GridHeight = height;
        run.Step();
        Assert.Equal(Math.Max(2, width) * Math.Max(2, height), grid.Points.Count);

        grid.AddGridForce(grid.Owner.Position, new Vector3(0, 0, 0.05f), 1, Color.White, hasColor: false);
        run.Step();

        Assert.Contains(grid.Points, point => point.Position.Z > 0.01f);
    }

    [Fact]
    public void A_paused_game_holds_the_grid_still()
    {
        grid.AddGridForce(grid.Owner.Position, 0.05f, 0.5f, Color.White, hasColor: false);
        run.Step();
        var struck = grid.Points.Select(point => point.Position).ToList();

        // The grid was struck one step ago and is still moving, so only the zero time scale can
        // hold it in place.
        Time.Scale = 0;
        run.Step(30);

        Assert.Equal(struck, grid.Points.Select(point => point.Position));
    }

    [Fact]
    public void Springs_only_pull_and_measure_with_the_quick_inverse_root()
    {
        // The tolerance is relative, 0.2 percent of the true value: for 0.01 the root is 10 and
        // may be off by 0.02.
        Assert.All(new[] { 0.01f, 0.5f, 2, 300 }, x => Assert.Equal(1 / MathF.Sqrt(x), SpringGridSpring.FastInverseSqrt(x), 1 / MathF.Sqrt(x) * 2e-3f));

        var (a, b) = (new SpringGridPoint(Vector3.Zero, 1, 1), new SpringGridPoint(Vector3.UnitX, 1, 1));
        var spring = new SpringGridSpring(a, b, 0.5f, 0);
        // Moves b towards a, which leaves the spring slack, so its update must add no force to a.
        b.ApplyForce(-0.5f * Vector3.UnitX);
        b.Update();
        spring.Update();
        Assert.Equal(Vector3.Zero, a.Acceleration);

        // Must outweigh the speed left from the first push, so that b ends up beyond the spring's
        // length and both ends are drawn together.
        b.ApplyForce(2 * Vector3.UnitX);
        b.Update();
        spring.Update();
        Assert.True(a.Acceleration.X > 0 && b.Acceleration.X < 0);
    }

    private sealed class NearVectors : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-5f;

        /// <summary>
        /// Values that compare equal must hash alike, and with a tolerance only a constant hash can
        /// promise that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
