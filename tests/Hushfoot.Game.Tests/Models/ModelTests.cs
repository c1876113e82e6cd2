/*
 * Checks figures, cosmetics and lasers from the game's content, each test in a small arena drawn
 * as text with its rows split by slashes. Three tests sweep many templates: one reads mesh
 * vertices, one plays animation clips, and one compares cosmetics by name and outline, for which
 * Silhouette turns a preview's triangles into a set of pixels. The other two run the game forward
 * and then read positions or timings, so their input and waiting have to come before their
 * assertions.
 */
using static Hushfoot.Game.Tests.Arena;

namespace Hushfoot.Game.Tests;

public sealed class ModelTests
{
    private const string Previews = "UI/Prefabs/cloth/";
    /// <summary>
    /// Pixels to one unit of world length, so a preview one unit wide covers about 48 columns.
    /// </summary>
    private const int SilhouettePixels = 48;

    /// <summary>No headless run builds a mesh, so a broken one would otherwise show only in the window.</summary>
    [Fact]
    public void Every_mesh_of_every_entity_and_cosmetic_can_be_built()
    {
        using var arena = new Arena("!./@.");
        var shelf = SceneObject.Create("shelf");
        // Under an inactive parent none of the copies is active in the hierarchy.
        shelf.IsActive = false;
        string[] families = ["Entities/", "Effect/", Previews];
        foreach (string path in GameContent.Catalog.PathsOf<Template>().Where(path => families.Any(path.StartsWith)))
            Resources.Instantiate(path, shelf);

        var parts = shelf.SelfAndDescendants()
            .SelectMany(part => part.Components.OfType<MeshRenderer>())
            .Where(part => part.Mesh is not null);
        // Parts that share a mesh are checked once. The three lengths are added because a NaN or
        // infinity in one of them makes the whole sum non-finite, so a single test covers them
        // all.
        Assert.All(parts.DistinctBy(part => part.Mesh), part => Assert.DoesNotContain(
            part.Mesh!.GetGeometry(MeshDetail.Medium).Vertices.ToArray(),
            vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length() + vertex.Paint.Rgb.Length())));
    }

    /// <summary>A clip that names a missing part logs an error, which fails the run.</summary>
    [Fact]
    public void Every_body_and_pet_has_the_parts_that_its_clips_move()
    {
        using var arena = new Arena("!./@.");
        var stage = SceneObject.Create("stage");
        PetLooks.AddAll(stage);
        // Copied to a list before the bodies join the same stage, so that it holds the pets alone.
        var pets = stage.Children.ToList();
        pets.ForEach(pet => pet.IsActive = true);
        var bodies = Enumerable.Range(1, Bodies.All.Count).Select(n => Resources.Instantiate(PlayerCloth.BodyTemplate + n, stage)).ToList();

        Play(bodies, "player@", "Idle", "Run", "Get", "Die", "Reborn", "Success", "LevelOut", "Shot", "ClothIn", "Cloth");
        Play(pets, "spirit@", "Idle", "Run", "Get");
        Assert.All(bodies, body =>
        {
            Assert.Equal(PlayerCloth.HatCount, body.GetDescendant("head").Children.Count);
            Assert.Equal(PlayerCloth.ScarfCount, body.GetDescendant("scarf").Children.Count);
        });

        // Gives each figure an animator made from one state of its own graph, such as player@Run,
        // then steps the game so that the clip moves the parts. A state that the graph lacks
        // throws with its name.
        void Play(List<SceneObject> figures, string prefix, params string[] states)
        {
            foreach (string state in states)
            {
                // On its own, so that no transition leaves the state before it has been shown.
                foreach (var figure in figures)
                    figure.Add(new Animator(figure.Get<Animator>().Graph.FindState(prefix + state) ?? throw new KeyNotFoundException(state)));
                arena.Game.Step(2);
            }
        }
    }

    [Theory]
    [InlineData("hat", "hat", 21, true)]
    [InlineData("idle", "idleAutoCollect", 12, true)]
    [InlineData("body", "body", 9, false)]
    [InlineData("scarf", "scarf", 21, false)]
    public void Cosmetics_have_their_own_names_and_where_it_counts_their_own_silhouettes(string folder, string kind, int count,
        bool byOutline)
    {
        using var arena = new Arena("!./@.");
        string[] keys = [.. Enumerable.Range(1, count).Select(number => kind + number)];
        Assert.Distinct(keys.Select(key => StringTemplate.TextOf($"item:{key}")));

        var outlines = keys.ToDictionary(key => key, key => Silhouette(Resources.Instantiate($"{Previews}{folder}/{key}")));
        // TakeWhile stops at a itself, so each pair is compared once; without byOutline it stops
        // at the first key and no pair is left. The share is the common pixels over the pixels of
        // either: two outlines of 100 pixels with 92 in common give 92 / 108 = 0.852 and are
        // reported, while 91 give 0.835 and pass.
        var lookalikes =
            from a in keys
            from b in keys.TakeWhile(key => byOutline && key != a)
            let shared = outlines[a].Intersect(outlines[b]).Count() / (float)outlines[a].Union(outlines[b]).Count()
            where shared > 0.85f
            select $"{a} and {b}: {shared}";
        Assert.Empty(lookalikes);
    }

    [Fact]
    public void The_figure_stays_out_of_a_corner_that_the_hero_is_pressed_into()
    {
        using var arena = new Arena("####/!..#/@..#");
        arena.Push(Vector2.Normalize(Up + Right));
        arena.Game.Wait(1.5);

        // Cell centres lie on whole numbers, so the walls around the top right cell have their
        // faces at x = 2.5 and y = 0.5. Place.Y grows downwards and Z upwards, hence the turned
        // sign: at (2.25, 0.75) the corner is 0.25 away on both axes.
        var corner = arena.Hero.Owner.Position + new Vector3(2.5f - arena.Place.X, 0, arena.Place.Y - 0.5f);
        var gap = corner - arena.Hero.Owner.GetDescendant("poise").Position;
        AssertNear(new(2.25f, 0.75f), arena.Place, 0.05f);
        Assert.InRange(MathF.Min(gap.X, gap.Z), Body.Radius, 0.5f);
    }

    [Fact]
    public void A_laser_shows_its_aim_before_every_shot_and_only_then()
    {
        using var arena = new Arena("!@../####/..L.", "laser L aim=left off=1.5 on=0.5").Start();
        var aim = arena.Laser.Owner.Get<LineRenderer>("aim");
        for (int shot = 0; shot < 2; shot++)
        {
            // The second round begins with the laser still on. An aim that came up during that
            // shot would end both waits at once and measure no warning time.
            arena.Game.WaitUntil(() => aim.Alpha > 0, 3);
            double warned = Time.Now;
            arena.Game.WaitUntil(() => arena.Laser.isLaserOn, 3);

            Assert.Equal(LaserGuard.ChargeSeconds, Time.Now - warned, 0.05);
            Assert.Equal(0, aim.Alpha);
        }
    }

    /// <summary>The pixels that a preview covers in its cell.</summary>
    private static HashSet<(int, int)> Silhouette(SceneObject preview)
    {
        var geometry = preview.Get<MeshRenderer>().Mesh!.GetGeometry(MeshDetail.Medium);
        var points = geometry.Vertices.ToArray().Select(vertex => preview.ToWorld(vertex.Position).XY() * SilhouettePixels).ToArray();
        HashSet<(int, int)> covered = [];
        foreach (int[] corners in geometry.Indices.ToArray().Chunk(3))
        {
            var (a, u, v) = (points[corners[0]], points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]);
            // Keeps neighbouring samples along an edge less than half a pixel apart: a longest
            // edge of 10 pixels gives 21 steps of 0.48. The added 1 also keeps a triangle with no
            // size from dividing by zero.
            int steps = 1 + (int)(2 * MathF.Max(u.Length(), v.Length()));
            var samples =
                from i in Enumerable.Range(0, steps + 1) from j in Enumerable.Range(0, steps + 1 - i) select a + (u * i + v * j) / steps;
            // Floor rounds down on both sides of zero, where a plain cast would fold -0.5 and 0.5
            // into the same pixel.
            covered.UnionWith(samples.Select(point => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y))));
        }

        return covered;
    }
}
