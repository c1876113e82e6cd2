/*
 * Writes one world-space vertex to the effect batch for each index, so shared vertices are
 * transformed again.
 */
namespace Hushfoot.Engine;

/// <summary>Shows a <see cref="DynamicMesh"/> unlit and from both sides.</summary>
public class DynamicMeshRenderer : Drawable
{
    public DynamicMesh? Mesh { get; set; }

    public EffectOrder Order { get; set; } = EffectOrder.Floor;

    internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;
        var batch = list.Effects(Order);
        var tint = Tint;
        // Comes before the adds, because the batch marks vertices as plain when the texture is
        // null.
        batch.Use(Texture);
        foreach (int index in Mesh.Triangles)
        {
            // Short arrays fall back to zero and the bare tint.
            var uv = index < Mesh.Uvs.Length ? Mesh.Uvs[index] : Vector2.Zero;
            var color = index < Mesh.Colors.Length ? Mesh.Colors[index] * tint : tint;
            batch.Add(new FlatVertex(Owner.ToWorld(Mesh.Vertices[index]), uv, Pixel.Of(color, Material.Cover)));
        }
    }
}
