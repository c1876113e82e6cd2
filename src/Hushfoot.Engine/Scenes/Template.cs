namespace Hushfoot.Engine;

/// <summary>A recipe for an object: a function that furnishes an empty root. No hook runs until it has returned.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <param name="parent">Null puts the instance at the root of the scene.</param>
    /// <param name="arrange">Places or adjusts the instance before its creation hooks run.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? arrange = null)
    {
        var root = SceneObject.Create(Name, parent);
        root.Runtime.Scenes.Construct(() =>
        {
            build(root);
            arrange?.Invoke(root);
        });
        return root;
    }
}
