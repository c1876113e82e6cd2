using System.Runtime.InteropServices;

namespace Hushfoot.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[] pixels) : Texture(width, height)
{
    private int firstChangedRow = int.MaxValue;
    private int endOfChangedRows;

    public PixelTexture(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    public byte[] Pixels { get; } = pixels;

    /// <summary>Tells a renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    public void Fill(Color color)
    {
        MemoryMarshal.Cast<byte, Pixel>(Pixels.AsSpan()).Fill(Pixel.Of(color));
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int top, int rows)
    {
        firstChangedRow = Math.Min(firstChangedRow, top);
        endOfChangedRows = Math.Max(endOfChangedRows, top + rows);
        Version++;
    }

    /// <summary>The band that has changed since the last call, so that a renderer need not upload a whole atlas for one label.</summary>
    public (int Top, int Rows) TakeChangedRows()
    {
        var band = endOfChangedRows > 0 ? (firstChangedRow, endOfChangedRows - firstChangedRow) : (0, 0);
        (firstChangedRow, endOfChangedRows) = (int.MaxValue, 0);
        return band;
    }
}
