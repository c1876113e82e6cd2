namespace Hushfoot.Engine;

/// <summary>The objects of a launch: loading scenes, finding objects, and creating and destroying them in batches.</summary>
public sealed class SceneGraph(Runtime runtime)
{
    private readonly Queue<SceneLoad> pendingLoads = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private List<Component>? awaitingCreation;
    private int lastId;

    /// <summary>Raised with a scene's name once its creation hooks have run.</summary>
    public event Action<string>? Loaded;

    /// <summary>The scene last loaded in place of the others.</summary>
    public string ActiveName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Replaces every root that is not kept across scenes.</summary>
    public SceneLoad Load(string name) => Enqueue(new SceneLoad(name, isAdditive: false));

    public SceneLoad LoadAdditive(string name) => Enqueue(new SceneLoad(name, isAdditive: true));

    /// <summary>The first active object with this name, or whose path ends in it ("Canvas/HandlePanel"). Roots come first.</summary>
    public SceneObject? Find(string name)
    {
        int slash = name.IndexOf('/', StringComparison.Ordinal);
        string first = slash < 0 ? name : name[..slash], rest = slash < 0 ? "" : name[(slash + 1)..];
        return Search(RootList);

        SceneObject? Search(IReadOnlyList<SceneObject> candidates)
        {
            for (int i = 0; i < candidates.Count; i++)
            {
                if (candidates[i].Name == first && candidates[i].FindChild(rest) is { IsActiveInHierarchy: true } match)
                    return match;
            }

            for (int i = 0; i < candidates.Count; i++)
            {
                if (candidates[i].IsActiveInHierarchy && Search(candidates[i].Children) is { } match)
                    return match;
            }

            return null;
        }
    }

    /// <exception cref="KeyNotFoundException">There is no such active object.</exception>
    public SceneObject Get(string name) => Find(name) ?? throw new KeyNotFoundException($"The scene has no active object \"{name}\".");

    public SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>Every such component on an active object. This walks the whole scene: keep it out of per-frame code.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. ActiveObjects().SelectMany(member => member.Components).OfType<T>()];

    internal int NextId() => ++lastId;

    /// <summary>Runs a builder with creation hooks held back, then fires them. Builders may nest.</summary>
    internal void Construct(Action build)
    {
        if (awaitingCreation is not null)
        {
            build();
            return;
        }

        var built = awaitingCreation = [];
        try
        {
            build();
        }
        finally
        {
            awaitingCreation = null;
        }

        foreach (var component in built)
            component.Refresh();
    }

    internal bool DeferCreation(Component component)
    {
        awaitingCreation?.Add(component);
        return awaitingCreation is not null;
    }

    internal void DestroyLater(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    internal void RemoveLater(Component doomed) => doomedComponents.Enqueue(doomed);

    internal void RemoveDestroyed()
    {
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.Owner.RemoveNow(component);
            else
                doomedObjects.Dequeue().DestroyNow();
        }
    }

    internal void RunPendingLoads()
    {
        // A load that one of these asks for waits for the next frame.
        for (int count = pendingLoads.Count; count > 0; count--)
            runtime.Log.Guard(Run, pendingLoads.Dequeue());
    }

    internal void DestroyEverything()
    {
        // The scene goes before the managers that its destruction hooks still talk to.
        DestroyRoots(keptAcrossScenes: false);
        DestroyRoots(keptAcrossScenes: true);
    }

    private SceneLoad Enqueue(SceneLoad load)
    {
        pendingLoads.Enqueue(load);
        return load;
    }

    private void Run(SceneLoad load)
    {
        load.IsDone = true;
        var scene = runtime.Resources.Load<SceneBuilder>(load.Name);
        if (!load.IsAdditive)
        {
            DestroyRoots(keptAcrossScenes: false);
            ActiveName = load.Name;
        }

        Construct(scene.Build);
        Loaded?.Invoke(load.Name);
    }

    private void DestroyRoots(bool keptAcrossScenes)
    {
        foreach (var root in RootList.FindAll(root => root.SurvivesSceneLoads == keptAcrossScenes))
            root.DestroyNow();
    }

    private IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(member => member.IsActiveInHierarchy);
}
