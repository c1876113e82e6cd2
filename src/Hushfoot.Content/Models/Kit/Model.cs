using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>
/// A shape and the named parts that move on it. Every shape of a model is drawn in the same space, standing on y = 0 and facing +z;
/// a part only adds the point that it turns about. Built once and shared.
/// </summary>
public sealed class Model(string name, Shape? shape, Vector3 pivot = default, Motion motion = default)
{
    private static readonly Matrix4x4 Reflection = Size(-1, 1, 1);

    private readonly string name = name;
    private readonly List<Model> parts = [];
    private readonly Mesh? mesh = shape is { } own ? new Mesh(() => own.Placed(At(-pivot))) : null;

    public Model With(Model part)
    {
        parts.Add(part);
        return this;
    }

    public Model With(string partName, Shape? partShape, Vector3 partPivot = default, Motion partMotion = default) =>
        With(new Model(partName, partShape, partPivot, partMotion));

    /// <summary>Adds a part drawn on the right and its reflection, with "R" and "L" after the name.</summary>
    public Model WithPair(string partName, Shape? right, Vector3 partPivot, Motion partMotion = default) =>
        With(partName + "R", right, partPivot, partMotion)
            .With(partName + "L", right?.Placed(Reflection), Vector3.Transform(partPivot, Reflection), partMotion.Mirrored());

    /// <summary>Makes an object for the model and one below it for each part.</summary>
    public SceneObject AddTo(SceneObject parent, string? objectName = null) => AddTo(parent, objectName ?? name, Vector3.Zero);

    /// <summary>All parts at rest, as one shape.</summary>
    public Shape Still() => parts.Aggregate(new Shape().Add(shape ?? new Shape()), (whole, part) => whole.Add(part.Still()));

    private SceneObject AddTo(SceneObject parent, string objectName, Vector3 parentPivot)
    {
        var node = parent.AddChild(objectName, pivot - parentPivot);
        if (mesh is not null)
            node.Add(new MeshRenderer(mesh));
        if (motion != default)
            node.Add(new Fidget(motion));
        foreach (var part in parts)
            part.AddTo(node, part.name, pivot);
        return node;
    }
}
