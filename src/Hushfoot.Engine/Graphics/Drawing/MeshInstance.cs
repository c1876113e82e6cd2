/*
 * Bundles one mesh draw; a see-through material or tint alone makes it translucent.
 */
namespace Hushfoot.Engine;

/// <summary>One mesh in one place.</summary>
public readonly record struct MeshInstance(Mesh Mesh, Matrix4x4 Place, Material Material, Color Tint, bool CastsShadow, Footprint Footprint)
{
    public bool IsTranslucent => Material.IsTranslucent || Tint.A < 1;
}
