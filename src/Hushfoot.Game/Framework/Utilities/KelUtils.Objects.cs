/*
 * Looks up scene objects by name below a parent, and creates or instantiates objects and places
 * them under one. The lookups share one scan of direct children, which the deep search repeats on
 * its way down, and a missing or dead parent gives null. The creators that take a pose all end in
 * one method that sets the parent before the local pose.
 */
namespace Hushfoot.Game;

public static partial class KelUtils
{
    public static SceneObject? FindGameObjectByName(SceneObject? parent, string name)
    {
        if (!parent.IsAlive())
            return null;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Name == name)
                return parent.Children[i];
        }

        return null;
    }

    /// <summary>At every level the direct children are compared before any of them is entered. Inactive objects count.</summary>
    public static SceneObject? FindGameObjectByNameInAllChildren(SceneObject? parent, string name)
    {
        if (!parent.IsAlive())
            return null;
        var match = FindGameObjectByName(parent, name);
        // Depth decides only among direct children: with children A and B, a match at A/x/name is
        // found before one at B/name, because A's whole subtree is searched first.
        for (int i = 0; match is null && i < parent.Children.Count; i++)
            match = FindGameObjectByNameInAllChildren(parent.Children[i], name);
        return match;
    }

    public static SceneObject? FindGameObject(SceneObject? parentGo, string go) => FindGameObjectByNameInAllChildren(parentGo, go);

    public static SceneObject? FindGameObject(string parent, string go) => FindGameObject(Scenes.Find(parent), go);

    /// <summary>
    /// The first object with the name decides; if it lacks the component, a later namesake is not
    /// tried.
    /// </summary>
    public static T? FindComponent<T>(SceneObject? go, string name)
        where T : class => FindGameObjectByNameInAllChildren(go, name)?.Find<T>();

    /// <summary>Null when the path names no template.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null) => Resources.Find<Template>(path)?.Instantiate(parent);

    public static SceneObject? Instantiate(string path, SceneObject? parent, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Instantiate(path) is { } instance ? AddChild(instance, parent, position, rotation, scale) : null;

    public static SceneObject AddChild(SceneObject child, SceneObject? parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The parent comes first because the three values that follow are relative to it.
        child.SetParent(parent, keepWorldPose: false);
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (position, rotation, scale);
        return child;
    }

    public static SceneObject AddChild(SceneObject child, SceneObject? parent) =>
        AddChild(child, parent, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static SceneObject CreateGameObject(string name, SceneObject? parent) => SceneObject.Create(name, parent);

    public static SceneObject CreateGameObject(string name, SceneObject? parent, Vector3 position, Quaternion rotation, Vector3 scale) =>
        AddChild(SceneObject.Create(name), parent, position, rotation, scale);
}
