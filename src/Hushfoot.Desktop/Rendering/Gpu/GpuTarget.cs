using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>A texture with a depth buffer, to draw into. Its bottom row comes first.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private readonly RenderTexture2D target;

    public GpuTarget(int width, int height)
    {
        target = Raylib.LoadRenderTexture(width, height);
        Gl.MakeSmooth(TextureId);
        Viewport = new Viewport(target.Id, 0, 0, width, height);
        Viewport.BindAndClear(Engine.Color.Clear);
    }

    public Viewport Viewport { get; }

    public uint TextureId => target.Texture.Id;

    /// <summary>A digest of the scene that was last drawn here, to tell when it must be drawn again.</summary>
    public int? Content { get; set; }

    public Quality ContentQuality { get; set; }

    public void ReadInto(PixelTexture picture)
    {
        int rowBytes = picture.Width * 4;
        var pixels = (byte*)Rlgl.ReadTexturePixels(TextureId, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8);
        for (int row = 0; row < picture.Height; row++)
            new Span<byte>(pixels + row * rowBytes, rowBytes).CopyTo(picture.Pixels.AsSpan((picture.Height - 1 - row) * rowBytes));
        Raylib.MemFree(pixels);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
