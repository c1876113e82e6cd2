/*
 * Finds, creates, attaches and switches scene objects. The searches pass straight on to KelUtils,
 * while both InstantiatePrefab overloads get their template from TemplateAt. The loops over
 * children touch direct children only.
 */
namespace Hushfoot.Game;

public static partial class PithUtils
{
    public static SceneObject? FindGameObjectByName(SceneObject? parent, string name) => KelUtils.FindGameObjectByName(parent, name);

    /// <inheritdoc cref="KelUtils.FindGameObjectByNameInAllChildren"/>
    public static SceneObject? FindGameObjectByNameInAllChildren(SceneObject? parent, string name) =>
        KelUtils.FindGameObjectByNameInAllChildren(parent, name);

    public static SceneObject? FindGameObject(SceneObject? parentGo, string go) => KelUtils.FindGameObject(parentGo, go);

    public static SceneObject? FindGameObject(string parent, string go) => KelUtils.FindGameObject(parent, go);

    public static T? FindComponent<T>(SceneObject? go, string name)
        where T : class => KelUtils.FindComponent<T>(go, name);

    /// <exception cref="ArgumentException">The path names no template.</exception>
    public static SceneObject InstantiatePrefab(string path, SceneObject? parent = null) => TemplateAt(path).Instantiate(parent);

    /// <summary>The position and rotation are in world space.</summary>
    public static SceneObject InstantiatePrefab(string path, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        TemplateAt(path).Instantiate(parent, instance => (instance.Position, instance.Rotation) = (position, rotation));

    public static SceneObject AddChild(SceneObject parent, SceneObject child, bool layerFollowParent)
    {
        if (layerFollowParent)
            child.Layer = parent.Layer;
        // The argument order turns round here: this method takes the parent first, KelUtils takes
        // the child first.
        return KelUtils.AddChild(child, parent);
    }

    /// <summary>
    /// Resets local values, so the object ends up at its parent's origin with its parent's rotation
    /// and scale, not at the world's.
    /// </summary>
    public static void ResetTransform(SceneObject go) =>
        (go.LocalPosition, go.LocalRotation, go.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void SetActive(SceneObject gameObject, bool isActive) => gameObject.IsActive = isActive;

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestoryAllChildren(SceneObject parentGo)
    {
        // Destroyed children stay in the list until the frame ends, so the loop can walk it
        // directly. Code that counts the children later in the same frame still finds them.
        foreach (var child in parentGo.Children)
            child.Destroy();
    }

    /// <summary>
    /// The parent itself stays active; deeper objects become inactive in the hierarchy through
    /// their own parents.
    /// </summary>
    public static void DisableAllChildren(SceneObject parentGo)
    {
        for (int i = 0; i < parentGo.Children.Count; i++)
            parentGo.Children[i].IsActive = false;
    }

    /// <summary>
    /// Throws with the path in the message, so a wrong path shows up here and not as a null further
    /// on.
    /// </summary>
    private static Template TemplateAt(string path) =>
        Resources.Find<Template>(path) ?? throw new ArgumentException($"There is no template \"{path}\".", nameof(path));
}
