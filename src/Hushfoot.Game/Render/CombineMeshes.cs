namespace Hushfoot.Game;

/// <summary>
/// Merges the meshes under its object into one, a sub-mesh and a material for each. The parts keep their world placement, so
/// the object is expected to stand at the origin, unturned and at its own size.
/// </summary>
public sealed class CombineMeshes : Component
{
    public void CombineMeshs()
    {
        var renderers = Owner.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
        var parts = new List<(Mesh Mesh, Matrix4x4 Place)>(renderers.Count);
        foreach (var renderer in renderers)
        {
            parts.Add((renderer.Mesh!, renderer.Owner.WorldMatrix));
            renderer.Enabled = false;
        }

        Owner.Add(new MeshRenderer(Mesh.Combine(parts)) { Materials = [.. renderers.Select(renderer => renderer.Material)] });
        Owner.IsActive = true;
    }
}
