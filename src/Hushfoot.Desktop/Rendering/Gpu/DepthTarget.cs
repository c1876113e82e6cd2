using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>A colour texture whose depth is a texture too, so that a later pass can read both. Its bottom row comes first.</summary>
internal sealed unsafe class DepthTarget : IDisposable
{
    public DepthTarget(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        ColorId = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        DepthId = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.FramebufferAttach(framebuffer, ColorId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, DepthId, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
            throw new InvalidOperationException($"A {width} x {height} target with depth cannot be drawn into.");
        Gl.MakeSmooth(ColorId);
        Viewport = new Viewport(framebuffer, 0, 0, width, height);
    }

    public Viewport Viewport { get; }

    public uint ColorId { get; }

    public uint DepthId { get; }

    public void Dispose()
    {
        Rlgl.UnloadTexture(ColorId);

        // This frees the attached depth texture too.
        Rlgl.UnloadFramebuffer(Viewport.Framebuffer);
    }
}
