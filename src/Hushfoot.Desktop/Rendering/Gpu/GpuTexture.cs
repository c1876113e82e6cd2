using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>The card's copy of a <see cref="PixelTexture"/>. Its top row comes first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly PixelTexture source;
    private readonly uint id;
    private int version;

    public GpuTexture(PixelTexture source)
    {
        this.source = source;
        version = source.Version;
        source.TakeChangedRows();
        fixed (byte* pixels = source.Pixels)
            id = Rlgl.LoadTexture(pixels, source.Width, source.Height, Format, 1);
        Gl.MakeSmooth(id);
    }

    /// <summary>The texture's id, once it has caught up with its source.</summary>
    public uint Refreshed()
    {
        if (version == source.Version)
            return id;
        version = source.Version;
        var (top, rows) = source.TakeChangedRows();
        fixed (byte* pixels = source.Pixels)
            Rlgl.UpdateTexture(id, 0, top, source.Width, rows, Format, pixels + top * source.Width * 4);
        return id;
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
