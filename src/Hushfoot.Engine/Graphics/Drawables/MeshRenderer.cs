namespace Hushfoot.Engine;

/// <summary>Shows a lit mesh. All objects that share a mesh are drawn together, whatever their tints.</summary>
public sealed class MeshRenderer : Drawable
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh) => Mesh = mesh;

    private IReadOnlyList<Material> materials = [];
    private bool hasMixedMaterials;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// One for each of the mesh's <see cref="Mesh.SubMeshes"/>; the last serves those beyond. Where it is empty, or all are
    /// alike, the whole mesh is drawn at once.
    /// </summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set
        {
            materials = value;
            hasMixedMaterials = value.Distinct().Skip(1).Any();
            if (value.Count > 0)
                Material = value[0];
        }
    }

    /// <summary>Switch it off for floors and trinkets: each mesh that casts a shadow is drawn twice.</summary>
    public bool CastsShadow { get; set; } = true;

    public Footprint Footprint { get; set; }

    internal override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh || Tint.A <= 0)
            return;
        if (!hasMixedMaterials || mesh.SubMeshes.Count == 0)
        {
            list.Meshes.Add(new MeshInstance(mesh, Owner.WorldMatrix, Material, Tint, CastsShadow, Footprint));
            return;
        }

        // Tint multiplies the material's colour, so each sub-mesh works its own out.
        var own = Properties.Color;
        for (int i = 0; i < mesh.SubMeshes.Count; i++)
        {
            var material = materials[Math.Min(i, materials.Count - 1)];
            list.Meshes.Add(new MeshInstance(mesh.SubMeshes[i], Owner.WorldMatrix, material, material.Color * own, CastsShadow, Footprint));
        }
    }
}
