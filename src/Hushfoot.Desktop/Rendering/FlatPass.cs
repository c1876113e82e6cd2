/*
 * Turns a FlatBatch into draw calls, one for each run of vertices that share a texture. Draw
 * uploads the batch through Load, which also sets the vertex layout, then looks up each run's
 * texture and hands its range to DrawRange, which picks the shader and counts the triangles. Both
 * caches are swept and disposed of together.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>Draws unlit triangles: the sky, effects and the UI. It keeps the card's copies of the engine's textures.</summary>
internal sealed class FlatPass(DrawCounter counter) : IDisposable
{
    private readonly ShaderProgram textured = new("Flat");
    private readonly ShaderProgram plain = new("Flat", "PLAIN");
    private readonly GpuCache<PixelTexture, GpuTexture> textures = new(static source => new GpuTexture(source));
    private readonly StreamBuffer buffer = new();
    private readonly FlatBatch wholeScreen = new();
    private readonly uint vertexArray = Rlgl.LoadVertexArray();

    public GpuCache<RenderTexture, GpuTarget> Targets { get; } = new(static texture => new GpuTarget(texture.Width, texture.Height));

    public int TexturesHeld => textures.Count + Targets.Count;

    /// <param name="from">The first vertex to draw; those before it are left out.</param>
    /// <param name="to">The vertex after the last one to draw.</param>
    public void Draw(FlatBatch batch, in Matrix4x4 toClip, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, batch.Vertices.Length);
        if (from >= to)
            return;
        // Loads the whole batch even when only a part is drawn, so the starts of the runs stay
        // valid as vertex numbers.
        Load(batch.Vertices);
        var runs = batch.Runs;
        for (int i = 0; i < runs.Length; i++)
        {
            var (texture, start) = runs[i];
            uint id = texture switch
            {
                PixelTexture pixels => textures[pixels].Refreshed(),
                RenderTexture target => Targets[target].TextureId,
                _ => 0,
            };
            // A run ends where the next one starts, and the last at the batch's end, cut to the
            // range asked for. With runs at 0 and 12, from 6 and to 18, this draws 6 to 12 and
            // then 12 to 18.
            int end = Math.Min(to, i + 1 < runs.Length ? runs[i + 1].Start : batch.Vertices.Length);
            start = Math.Max(start, from);
            if (end > start)
                DrawRange(start, end - start, id, isTopRowFirst: texture is PixelTexture, toClip);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Stretches a target over the viewport. At half its size, each pixel is the mean of four.</summary>
    public void Cover(RenderTexture source)
    {
        // The batch is kept between calls, so without this the sources covered earlier would be
        // drawn again.
        wholeScreen.Clear();
        wholeScreen.Sprite(new TextureArea(source, Rect.Unit), Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Pixel.Of(Engine.Color.White));
        Draw(wholeScreen, Matrix4x4.Identity);
    }

    public void Sweep()
    {
        textures.Sweep();
        Targets.Sweep();
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        textures.Dispose();
        Targets.Dispose();
        buffer.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private void Load(ReadOnlySpan<FlatVertex> vertices)
    {
        // Where this write begins in the buffer. The attributes start 0, 12 and 20 bytes after it,
        // which has to match the layout of FlatVertex.
        int offset = buffer.Write(vertices);
        int stride = Unsafe.SizeOf<FlatVertex>();
        Rlgl.EnableVertexArray(vertexArray);
        buffer.Bind();
        Gl.FloatAttribute(0, 3, stride, offset);
        Gl.FloatAttribute(1, 2, stride, offset + 3 * sizeof(float));
        Gl.ByteAttribute(2, stride, offset + 5 * sizeof(float));
    }

    private void DrawRange(int start, int count, uint texture, bool isTopRowFirst, in Matrix4x4 toClip)
    {
        // An id of 0 stands for a run without a texture, which the plain shader draws.
        var program = texture == 0 ? plain : textured;
        program.Use();
        program.Set("toClip", toClip);
        program.Set("isTopRowFirst", isTopRowFirst ? 1 : 0);
        program.SetTexture("picture", 0, texture);
        Rlgl.DrawVertexArray(start, count);
        counter.Add(count / 3);
    }
}
