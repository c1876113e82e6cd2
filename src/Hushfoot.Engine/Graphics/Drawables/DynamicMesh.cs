namespace Hushfoot.Engine;

/// <summary>Triangles that the game rewrites as it runs. The arrays are the caller's and are read afresh for each picture.</summary>
public sealed class DynamicMesh
{
    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex, or empty.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex, or empty.</summary>
    public Color[] Colors { get; set; } = [];
}
