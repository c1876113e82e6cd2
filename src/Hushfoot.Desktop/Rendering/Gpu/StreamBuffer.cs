using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>Vertex data that is sent anew for each picture. It is written as a ring, so the card need not wait for its last draw.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    private const int FirstCapacity = 1 << 20;

    private uint id;
    private int capacity;
    private int used;

    /// <summary>Answers the byte offset at which the items now lie.</summary>
    public int Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        if (id == 0 || size > capacity / 4)
        {
            Dispose();
            capacity = Math.Max(FirstCapacity, size * 6);
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
            used = 0;
        }

        int offset = used + size > capacity ? 0 : used;
        fixed (T* first = items)
            Rlgl.UpdateVertexBuffer(id, first, size, offset);
        used = offset + size;
        return offset;
    }

    public void Bind() => Rlgl.EnableVertexBuffer(id);

    public void Dispose()
    {
        if (id != 0)
            Rlgl.UnloadVertexBuffer(id);
    }
}
