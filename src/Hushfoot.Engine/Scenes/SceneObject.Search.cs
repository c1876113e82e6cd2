namespace Hushfoot.Engine;

// Searches see inactive objects too. Get throws an error that names what is missing; Find answers null.
public sealed partial class SceneObject
{
    /// <summary>The first component on this object that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInChildren<T>();
        return match;
    }

    public List<T> FindAllInChildren<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(member => member.components).OfType<T>()];

    /// <summary>Follows a path of direct children, such as "Body/Left/Ear". The empty path is the object itself.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.FindChild(slash < 0 ? [] : path[(slash + 1)..]) is { } match)
                return match;
        }

        return null;
    }

    public SceneObject GetChild(string path) => FindChild(path) ?? throw Missing($"child \"{path}\"");

    /// <summary>The first descendant, depth first, that has this name or whose path ends in it ("GetCoin/No").</summary>
    public SceneObject? FindDescendant(string name)
    {
        int slash = name.IndexOf('/', StringComparison.Ordinal);
        var first = slash < 0 ? name : name.AsSpan(0, slash);
        foreach (var child in children)
        {
            var match = first.SequenceEqual(child.Name) ? child.FindChild(slash < 0 ? [] : name.AsSpan(slash + 1)) : null;
            if ((match ?? child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public SceneObject GetDescendant(string name) => FindDescendant(name) ?? throw Missing($"descendant \"{name}\"");

    /// <summary>The component of the descendant with this name.</summary>
    public T Get<T>(string descendant)
        where T : class => GetDescendant(descendant).Get<T>();

    /// <summary>Depth first, parents before children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject member)
        {
            all.Add(member);
            foreach (var child in member.children)
                Collect(child);
        }
    }

    private KeyNotFoundException Missing(string what) => new($"\"{Path}\" has no {what}.");
}
