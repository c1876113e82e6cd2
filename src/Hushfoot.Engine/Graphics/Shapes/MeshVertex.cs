/*
 * Holds one mesh corner; Lerp renormalises the blended normal, because mixing differing unit
 * normals shortens it.
 */
namespace Hushfoot.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Paint Paint)
{
    internal static MeshVertex Lerp(MeshVertex a, MeshVertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized(), Paint.Lerp(a.Paint, b.Paint, t));
}
