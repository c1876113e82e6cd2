using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>Where and how one copy of a mesh is drawn, as the shader reads it.</summary>
/// <param name="X">The columns of the object's matrix...</param>
/// <param name="Y">...that give a point's y...</param>
/// <param name="Z">...and z.</param>
/// <param name="Tint">Not premultiplied.</param>
/// <param name="Finish">The material's glow, cover and rim.</param>
internal readonly record struct GpuInstance(Vector4 X, Vector4 Y, Vector4 Z, Engine.Color Tint, Vector4 Finish);

/// <summary>A mesh's triangles on the card, at one level of detail.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private const uint FirstInstanceAttribute = 4, InstanceAttributes = 5;

    private readonly List<(uint Array, uint Vertices, uint Indices, int IndexCount)> parts = [];

    public GpuGeometry(MeshGeometry geometry)
    {
        // Raylib's indices have 16 bits, so a large mesh goes in parts.
        var slots = new Dictionary<int, ushort>();
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        for (int i = 0; i < geometry.Indices.Length; i++)
        {
            int source = geometry.Indices[i];
            if (slots.TryAdd(source, (ushort)vertices.Count))
                vertices.Add(Vertex.From(geometry.Vertices[source]));
            indices.Add(slots[source]);
            if (i == geometry.Indices.Length - 1 || (i % 3 == 2 && vertices.Count > ushort.MaxValue - 3))
            {
                Upload([.. vertices], [.. indices]);
                slots.Clear();
                vertices.Clear();
                indices.Clear();
            }
        }

        TriangleCount = geometry.TriangleCount;
    }

    public int TriangleCount { get; }

    /// <summary>Draws the instances that lie in the buffer from a byte offset on.</summary>
    public void Draw(StreamBuffer instances, int offset, int count, DrawCounter counter)
    {
        foreach (var part in parts)
        {
            Rlgl.EnableVertexArray(part.Array);
            instances.Bind();
            for (uint i = 0; i < InstanceAttributes; i++)
                Gl.FloatAttribute(FirstInstanceAttribute + i, 4, sizeof(GpuInstance), offset + (int)i * sizeof(Vector4));
            Rlgl.DrawVertexArrayElementsInstanced(0, part.IndexCount, null, count);
            counter.Add(part.IndexCount / 3 * count);
        }

        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var part in parts)
        {
            Rlgl.UnloadVertexArray(part.Array);
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    private void Upload(Vertex[] vertices, ushort[] indices)
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* firstVertex = vertices)
        fixed (ushort* firstIndex = indices)
        {
            uint vertexBuffer = Rlgl.LoadVertexBuffer(firstVertex, vertices.Length * sizeof(Vertex), false);
            Gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
            Gl.FloatAttribute(1, 3, sizeof(Vertex), sizeof(Vector3));
            Gl.ByteAttribute(2, sizeof(Vertex), 2 * sizeof(Vector3));
            Gl.FloatAttribute(3, 2, sizeof(Vertex), 2 * sizeof(Vector3) + sizeof(Pixel));
            parts.Add((array, vertexBuffer, Rlgl.LoadVertexBufferElement(firstIndex, indices.Length * sizeof(ushort), false), indices.Length));
        }

        for (uint i = 0; i < InstanceAttributes; i++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
        Rlgl.DisableVertexArray();
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Pixel Color, float Gloss, float Glow)
    {
        public static Vertex From(in MeshVertex vertex)
        {
            var (rgb, gloss, glow) = vertex.Paint;
            return new Vertex(vertex.Position, vertex.Normal, Pixel.Of(new Engine.Color(rgb.X, rgb.Y, rgb.Z)), gloss, glow);
        }
    }
}
