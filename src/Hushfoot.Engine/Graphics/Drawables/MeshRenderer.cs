namespace Hushfoot.Engine;

/// <summary>Shows a lit mesh. All objects that share a mesh are drawn together, whatever their tints.</summary>
public sealed class MeshRenderer : Drawable
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh) => Mesh = mesh;

    public Mesh? Mesh { get; set; }

    /// <summary>Switch it off for floors and trinkets: each mesh that casts a shadow is drawn twice.</summary>
    public bool CastsShadow { get; set; } = true;

    public Footprint Footprint { get; set; }

    internal override void Draw(DrawList list)
    {
        var tint = Tint;
        if (Mesh is not null && tint.A > 0)
            list.Meshes.Add(new MeshInstance(Mesh, Owner.WorldMatrix, Material, tint, CastsShadow, Footprint));
    }
}
