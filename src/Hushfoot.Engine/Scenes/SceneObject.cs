namespace Hushfoot.Engine;

/// <summary>A node of the scene: a name, a place in space, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    private SceneObject(Runtime runtime, string name, SceneObject? parent)
    {
        Runtime = runtime;
        Name = name;
        Id = runtime.Scenes.NextId();
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public Runtime Runtime { get; }

    /// <summary>Unique within a launch, and the same whenever that run is repeated.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a new child starts on its parent's layer. See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; it shows and runs only while its ancestors are active too.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True once destruction has happened, which <see cref="Destroy"/> puts off to the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; UI draws later siblings on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    private List<SceneObject> Siblings => Parent?.children ?? Runtime.Scenes.RootList;

    /// <summary>Makes an empty object, at the root of the scene when it has no parent.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) =>
        parent is { IsDestroyed: true }
            ? throw new InvalidOperationException($"Cannot create \"{name}\" under the destroyed \"{parent.Path}\".")
            : new SceneObject(parent?.Runtime ?? Runtime.Current, name, parent);

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = Create(name, this);
        child.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add a {typeof(T).Name} to the destroyed \"{Path}\".");
        component.Owner = this;
        components.Add(component);
        component.OnAttach();
        component.Refresh();
        return component;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this || ancestor.IsDestroyed)
                throw new InvalidOperationException($"Cannot move \"{Path}\" under \"{parent!.Path}\".");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        foreach (var component in components.ToArray())
            component.OnParentChanged();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this object outlive scene loads while it is a root.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(this);

    /// <summary>Destroys the object after some game time.</summary>
    public void DestroyAfter(float seconds) => Add<Fuse>().CallAfter(seconds, Destroy);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Shut();
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    internal void RemoveNow(Component component)
    {
        component.Shut();
        components.Remove(component);
    }

    /// <summary>Parents go first, so that their hooks still find their children.</summary>
    private void Shut()
    {
        IsDestroyed = true;
        IsActiveInHierarchy = false;
        for (int i = 0; i < components.Count; i++)
            components[i].Shut();
        foreach (var child in children.ToArray())
            child.Shut();
    }

    private void RefreshActivity()
    {
        if (IsDestroyed || IsActiveInHierarchy == (isActive && (Parent?.IsActiveInHierarchy ?? true)))
            return;

        // Every flag is set before any hook runs, so that a hook sees the whole tree in its new state.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.isActive)
                child.SpreadActivity(affected);
        }
    }

    private sealed class Fuse : Component;
}
