using System.Runtime.InteropServices;

namespace Hushfoot.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[] pixels) : Texture(width, height)
{
    public PixelTexture(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    public byte[] Pixels { get; } = pixels;

    /// <summary>Tells a renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void Fill(Color color)
    {
        MemoryMarshal.Cast<byte, Pixel>(Pixels.AsSpan()).Fill(Pixel.Of(color));
        MarkChanged();
    }
}
