/*
 * Checks several small rendering components that do not depend on each other: mesh combining,
 * camera fog, cube colours, reading a texture's colours, a turntable, the frame rate setter and
 * the fitting of a world canvas. Each test builds its own objects inside a fresh TestRuntime. Some
 * components act as soon as they are added or called, others only in a frame, so the place of each
 * Step is part of what is tested.
 */
namespace Hushfoot.Tests;

public sealed class SmallRenderingTests : IDisposable
{
    /// <summary>
    /// One mesh of edge 1, centred on its origin, is shared by the renderers here; the colour test
    /// relies on that sharing.
    /// </summary>
    private static readonly Mesh Cube = new(() => ShapeKit.Box(1, 1, 1, 0));

    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Combined_meshes_keep_their_world_places_and_each_part_its_material()
    {
        var glowing = new Material { Glow = 1 };
        var props = SceneObject.Create("Props");
        var crate = props.AddChild("Crate", new Vector3(2, 0, 0)).Add(new MeshRenderer(Cube));
        var tower = props.AddChild("Tower", new Vector3(0, 0, 3));
        tower.LocalScale = new Vector3(2);
        var big = tower.Add(new MeshRenderer(Cube) { Material = glowing });
        var combiner = props.Add<CombineMeshes>();
        // Switched off beforehand to show that CombineMeshs turns the object on again.
        props.IsActive = false;

        combiner.CombineMeshs();

        Assert.True(props.IsActive);
        Assert.False(crate.Enabled || big.Enabled);
        var combined = props.Get<MeshRenderer>();
        Assert.Equal([Material.Default, glowing], combined.Materials);
        var geometry = combined.Mesh!.GetGeometry(MeshDetail.Coarse);
        // The crate spans 1.5 to 2.5 in x, and the tower, doubled in size, spans -1 to 1 in x and
        // 2 to 4 in z. The bounds of both together show that place and scale were built into the
        // vertices.
        Assert.Equal((new Vector3(-1, -1, -0.5f), new Vector3(2.5f, 1, 4)), (geometry.Min, geometry.Max));
        Assert.Equal(2 * Cube.GetGeometry(MeshDetail.Coarse).TriangleCount, geometry.TriangleCount);

        // Drawn as one mesh in two parts, each with its own material; the originals no longer show.
        var eye = SceneObject.Create("Eye").Add<Camera>();
        var seen = new DrawList();
        run.Runtime.Stage.Collect(eye, 9 / 16f, seen);
        Assert.Equal(combined.Mesh.SubMeshes, seen.Meshes.Select(instance => instance.Mesh));
        Assert.Equal([Material.Default, glowing], seen.Meshes.Select(instance => instance.Material));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fog_is_put_on_its_camera_while_it_runs_and_follows_tuning_only_in_a_developers_run(bool isDev)
    {
        // IsDev is fixed when a runtime is made, so each case needs a runtime of its own.
        using var dev = new TestRuntime(adjust: options => options with { IsDev = isDev });
        var eye = SceneObject.Create("Eye");
        var camera = eye.Add<Camera>();
        var fog = eye.Add(new CameraFog { newColor = 0x8090A0, distance = 12 });
        dev.Step();

        Assert.Same(fog.m, camera.Effect);
        Assert.True(camera.RendersDepth);
        Assert.Equal(ScreenEffect.Fog, fog.m.Shader);
        Assert.Equal((Color.Hex(0x8090A0), 12f), (fog.m.Properties.GetColor("_Color"), fog.m.Properties.GetFloat("_ChangeDis")));

        fog.distance = 20;
        dev.Step();
        // Outside a developer's run the shader keeps the distance it was given at the start, 12,
        // although the field now says 20.
        Assert.Equal(isDev ? 20 : 12, fog.m.Properties.GetFloat("_ChangeDis"));

        // Switching the component off and on changes the camera's effect at once, with no frame in
        // between.
        fog.Enabled = false;
        Assert.Null(camera.Effect);
        fog.Enabled = true;
        Assert.Same(fog.m, camera.Effect);
    }

    [Fact]
    public void An_object_is_red_from_its_creation_until_it_is_given_a_colour_and_a_neighbour_on_the_same_mesh_stays_so()
    {
        var renderers = Enumerable.Range(0, 2).Select(i => SceneObject.Create($"Cube{i}").Add(new MeshRenderer(Cube))).ToList();
        var colors = renderers.Select(renderer => renderer.Owner.Add<CubeColor>()).ToList();
        // No frame has run yet, so the red must be set while the component is being added.
        Assert.All(renderers, renderer => Assert.Equal(new Color(1, 0, 0), renderer.Properties.GetColor("_Color")));

        colors[1].SetColor(0x2F84F0);

        Assert.Equal([new Color(1, 0, 0), Color.Hex(0x2F84F0)], renderers.Select(renderer => renderer.Color));
        // The colour is kept in each renderer's own properties and the material stays shared; a
        // colour written to the material would tint both cubes.
        Assert.Same(renderers[0].Material, renderers[1].Material);
    }

    [Fact]
    public void A_textures_colours_come_row_by_row_from_the_bottom_unpremultiplied_and_each_is_logged()
    {
        // Top row first, premultiplied: red and half-clear green over blue and white.
        byte[] pixels = [255, 0, 0, 255, 0, 128, 0, 128, 0, 0, 255, 255, 255, 255, 255, 255];

        var colors = GetColor.GetColors(new PixelTexture(2, 2, pixels));

        // The bottom row comes first: blue, white, then red and green. The stored green (0, 128,
        // 0, 128) is divided by its alpha, which gives full green at an alpha of 128/255.
        Assert.Equal([new Color(0, 0, 1), Color.White, new Color(1, 0, 0), new Color(0, 1, 0, 128 / 255f)], colors);
        Assert.Equal(colors.Select(color => color.ToString()), run.Take(LogLevel.Diagnostic));
    }

    [Fact]
    public void A_turntable_turns_about_the_worlds_vertical_in_game_time_whatever_its_tilt()
    {
        var table = SceneObject.Create("Table");
        // Tilted by 30 degrees, the table's forward direction has a vertical part, which stays the
        // same only if the turn is about the world's vertical.
        table.Euler = new Vector3(30, 0, 0);
        table.Add(new SimpleRotator { speed = 45 });
        float rise = table.Forward.Y;

        run.Wait(2);
        // 45 degrees a second for 2 seconds make a heading of 90, taken from the horizontal part
        // of the forward direction.
        Assert.Equal(90, Rotations.ToDegrees * MathF.Atan2(table.Forward.X, table.Forward.Z), 2);
        Assert.Equal(rise, table.Forward.Y, 4);

        Time.Scale = 0;
        // One frame runs at scale 0 before the rotation is noted, so the comparison covers stopped
        // time only.
        run.Step();
        var held = table.Rotation;
        run.Wait(1);
        Assert.Equal(held, table.Rotation);
    }

    [Fact]
    public void The_frame_rate_setter_asks_for_a_picture_every_frame_at_its_first_frame()
    {
        Time.TargetFrameRate = 20;
        // At 60 frames a second, 20 pictures mean one picture every third frame.
        Assert.Equal(3, Time.FramesPerPicture);

        SceneObject.Create("App").Add<FrameRate>();
        // Adding the component changes nothing by itself; the rate moves to 60 in the first frame.
        Assert.Equal(20, Time.TargetFrameRate);
        run.Step();

        Assert.Equal((60, 1), (Time.TargetFrameRate, Time.FramesPerPicture));
    }

    /// <summary>
    /// The camera's size is half the canvas height times the scale. In the first case the width
    /// decides: 900 on a 9:16 screen needs a height of 1600, more than 1000, and 1600 * 0.01 / 2 =
    /// 8. In the second the height decides: 1740 gives 8.7 and a width of 978.75, rounded to 979.
    /// </summary>
    [Theory]
    [InlineData(900, 1000, 8, 900, 1600)]
    [InlineData(450, 1740, 8.7f, 979, 1740)]
    public void A_world_canvas_and_its_camera_are_fitted_to_show_the_least_width_and_height(
        float minWidth, float minHeight, float size, float width, float height)
    {
        var camera = SceneObject.Create("UiCamera").Add(new Camera { OrthographicSize = 5 });
        var canvasObject = SceneObject.Create("WorldCanvas");
        canvasObject.Add<Canvas>().WorldCamera = camera;
        var fitter = canvasObject.Add(new CanvasScalerAdjust { Scale = 0.01f, MinWidth = minWidth, MinHeight = minHeight });

        fitter.ResetCamera();

        Assert.Equal(size, camera.OrthographicSize!.Value, 4);
        Assert.Equal(new Vector2(width, height), canvasObject.Get<Canvas>().Rect.Size);
        Assert.Equal(new Vector3(0.01f), canvasObject.LocalScale);
    }
}
