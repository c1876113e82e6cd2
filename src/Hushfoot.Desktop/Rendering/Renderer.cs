using Raylib_cs;
using Color = Hushfoot.Engine.Color;

namespace Hushfoot.Desktop;

/// <summary>Draws a launch of the game. It needs an open window, and must be disposed of before that closes.</summary>
public sealed class Renderer : IPainter, IDisposable
{
    /// <summary>What has not been drawn for this many pictures, or at most twice as many, leaves the card.</summary>
    private const int PicturesPerSweep = 1800;

    private static readonly Color Bars = 0x140E3C;

    private readonly DrawCounter counter = new();
    private readonly LatenessWatch lateness = new();
    private readonly DrawList drawList = new();
    private readonly List<ScreenQuad> quads = [];
    private readonly FlatBatch ui = new();
    private readonly MeshPass meshes;
    private readonly FlatPass flats;
    private readonly ScenePainter scene;
    private Runtime runtime = null!;
    private long pictures;

    public Renderer()
    {
        meshes = new MeshPass(counter);
        flats = new FlatPass(counter);
        scene = new ScenePainter(meshes, flats);
        Quality = Gl.IsSoftware() ? Quality.Reduced : Quality.Full;
    }

    /// <summary>How the window is drawn. Screenshots and captures always get the full look.</summary>
    public Quality Quality { get; set; }

    /// <summary>Of the last picture or screenshot.</summary>
    public int DrawCalls => counter.Calls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => counter.Triangles;

    /// <summary>The meshes and textures that are on the card.</summary>
    public int ResourcesHeld => meshes.MeshesHeld + flats.TexturesHeld;

    public (int Width, int Height) PictureSize => Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Chooses the launch to draw, and answers its requests for captures.</summary>
    public void Attach(Runtime launch)
    {
        runtime = launch;
        runtime.Stage.Painter = this;
    }

    /// <summary>Fills the window, between raylib's BeginDrawing and EndDrawing.</summary>
    public void Draw()
    {
        var window = new Viewport(0, 0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var (width, height) = PictureSize;
        var picture = new Viewport(0, (window.Width - width) / 2, (window.Height - height) / 2, width, height);
        if (picture != window)
            window.BindAndClear(Bars);
        DrawScreen(picture, Quality, isInAHurry: true);
        if (++pictures % PicturesPerSweep == 0)
            Sweep();
    }

    /// <summary>Told the time from each picture to the next, the renderer falls back to the reduced look if they keep coming late.</summary>
    public void NoteFrameTime(double seconds)
    {
        if (lateness.Note(seconds))
            Quality = Quality.Reduced;
    }

    /// <summary>Frees what has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        flats.Sweep();
    }

    public PixelTexture Screenshot(int width, int height) => Screenshot(width, height, Quality.Full);

    public PixelTexture Screenshot(int width, int height, Quality quality)
    {
        using var target = new GpuTarget(width, height);
        var picture = new PixelTexture(width, height);
        DrawScreen(target.Viewport, quality, isInAHurry: false);
        target.ReadInto(picture);
        return picture;
    }

    public void Render(Camera camera, RenderTexture target)
    {
        Begin();
        var viewport = flats.Targets[target].Viewport;
        quads.Clear();
        if (camera.Overlay is { } canvas)
            runtime.Ui.Draw(canvas, quads, viewport.Width / Screen.Width);
        PrepareUi(Quality.Full);
        runtime.Stage.Collect(camera, viewport.Aspect, drawList);
        scene.Draw(drawList, viewport, new SceneOptions(Quality.Full, camera.Background, runtime.Time.RealNow));
        flats.Targets[target].Content = null;
        flats.Draw(ui, ScreenQuads.ToClip);
        End();
    }

    public void Read(RenderTexture source, PixelTexture destination)
    {
        flats.Targets[source].ReadInto(destination);
        End();
    }

    public void Release(RenderTexture target) => flats.Targets.Free(target);

    public void Dispose()
    {
        if (runtime?.Stage.Painter == this)
            runtime.Stage.Painter = null;
        scene.Dispose();
        meshes.Dispose();
        flats.Dispose();
    }

    private static (int Width, int Height) Letterbox(int width, int height)
    {
        float scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        return (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
    }

    /// <summary>Raylib, and whoever else draws, expects the window to be bound.</summary>
    private static void End() => new Viewport(0, 0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Bind();

    private void Begin()
    {
        runtime.MakeCurrent();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    private void DrawScreen(Viewport viewport, Quality quality, bool isInAHurry)
    {
        Begin();
        counter.Reset();
        quads.Clear();
        runtime.Ui.Draw(quads, viewport.Width / Screen.Width);
        PrepareUi(quality);
        if (runtime.Stage.MainCamera is { } camera)
        {
            runtime.Stage.Collect(camera, viewport.Aspect, drawList);
            var background = camera.Background.A > 0 ? camera.Background.WithAlpha(1) : Bars;
            scene.Draw(drawList, viewport, new SceneOptions(quality, background, runtime.Time.RealNow) { IsInAHurry = isInAHurry });
        }
        else
        {
            viewport.BindAndClear(Bars);
        }

        flats.Draw(ui, ScreenQuads.ToClip);
        End();
    }

    /// <summary>Turns the quads into triangles, and brings the render textures that they show up to date.</summary>
    private void PrepareUi(Quality quality)
    {
        ScreenQuads.Write(quads, ui);
        var cameras = runtime.Stage.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target && UiShows(target))
                Refresh(cameras[i], flats.Targets[target], quality);
        }
    }

    private bool UiShows(Texture texture)
    {
        foreach (var run in ui.Runs)
        {
            if (run.Texture == texture)
                return true;
        }

        return false;
    }

    /// <summary>A still scene is drawn once, in full; one that moves is drawn like the window.</summary>
    private void Refresh(Camera camera, GpuTarget target, Quality quality)
    {
        runtime.Stage.Collect(camera, target.Viewport.Aspect, drawList);
        int content = HashCode.Combine(drawList.Digest(), camera.Background);
        if (content == target.Content)
        {
            if (target.ContentQuality == Quality.Full)
                return;
            quality = Quality.Full;
        }

        // Such a picture is often a sheet of separate things, which must not shade each other.
        scene.Draw(drawList, target.Viewport, new SceneOptions(quality, camera.Background, runtime.Time.RealNow) { HasShadows = false });
        (target.Content, target.ContentQuality) = (content, quality);
    }
}
