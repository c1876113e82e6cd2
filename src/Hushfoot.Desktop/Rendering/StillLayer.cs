using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>
/// The solids that stood still, drawn once with their depth and laid under each picture after, for as long as they and the
/// camera stay put. A software renderer spends most of a level's picture on its walls, floor and plants, which never move in
/// play; the guards and the hero are drawn over them.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private ShaderProgram? program;
    private DepthTarget? still;
    private int lastKey, drawnKey;

    /// <summary>Tells whether this picture's still things agree with the picture before: while they change, there is no layer.</summary>
    public bool Agrees(int key)
    {
        bool agrees = key == lastKey && key != 0;
        lastKey = key;
        return agrees;
    }

    /// <summary>Binds the layer to draw the still things into, where they are not drawn there already as they are now.</summary>
    /// <returns>Whether they must be drawn.</returns>
    public bool MustDraw(int width, int height, int key, Engine.Color background)
    {
        if (still is null || still.Viewport.Width != width || still.Viewport.Height != height)
        {
            still?.Dispose();
            still = new DepthTarget(width, height);
            drawnKey = 0;
        }

        if (drawnKey == key)
            return false;
        still.Viewport.BindAndClear(background);
        drawnKey = key;
        return true;
    }

    /// <summary>Covers the viewport with the still things and their depth, for the rest of the picture to go over.</summary>
    public void Lay(Viewport viewport)
    {
        viewport.Bind();
        program ??= new ShaderProgram("Still");
        program.Use();
        program.SetTexture("picture", 0, still!.ColorId);
        program.SetTexture("depthMap", 1, still.DepthId);
        program.Set("origin", new Vector4(viewport.X, viewport.Y, 0, 0));

        // Three corners made by the vertex shader: one triangle that covers the viewport, and replaces its depth too.
        Gl.TestDepth(DepthRule.Always);
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Gl.TestDepth(DepthRule.NotFarther);
    }

    public void Dispose()
    {
        program?.Dispose();
        still?.Dispose();
        Rlgl.UnloadVertexArray(emptyArray);
    }
}

/// <summary>The triangles at the start of the sky that are as they were in the picture before: the sky that does not drift.</summary>
internal sealed class StillSky
{
    private FlatVertex[] last = [];
    private int lastCount;

    /// <summary>How many of the sky's vertices stand still.</summary>
    public int Length { get; private set; }

    /// <summary>Of those vertices.</summary>
    public int Digest { get; private set; }

    /// <summary>Compares the sky with the picture before's, and keeps it for the next.</summary>
    public void Update(FlatBatch sky)
    {
        var now = sky.Vertices;
        var before = last.AsSpan(0, lastCount);
        int same = now.CommonPrefixLength(before) / 3 * 3;
        var digest = default(HashCode);
        digest.AddBytes(MemoryMarshal.AsBytes(now[..same]));
        (Length, Digest) = (same, digest.ToHashCode());
        if (last.Length < now.Length)
            last = new FlatVertex[now.Length * 2];
        now.CopyTo(last);
        lastCount = now.Length;
    }
}
