namespace Hushfoot.Engine;

/// <summary>
/// Everything that can be loaded by path. It is filled before the first launch and then shared by all runtimes, so each
/// resource is built once, on first use, and must not change afterwards.
/// </summary>
public sealed class ContentCatalog
{
    private readonly Dictionary<(Type Kind, string Path), Lazy<object>> entries = [];

    public ContentCatalog Add<T>(string path, Func<T> build)
        where T : class
    {
        if (!entries.TryAdd((typeof(T), path), new Lazy<object>(build)))
            throw new ArgumentException($"The {typeof(T).Name} \"{path}\" is registered twice.", nameof(path));
        return this;
    }

    /// <summary>Instances are named after the last segment of the path.</summary>
    public ContentCatalog AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The builder makes the scene's root objects with <see cref="SceneObject.Create"/>.</summary>
    public ContentCatalog AddScene(string name, Action build) => Add(name, () => new SceneBuilder(build));

    /// <summary>Every registered path, whatever it holds.</summary>
    public IEnumerable<string> Paths => entries.Keys.Select(key => key.Path);

    public IEnumerable<string> PathsOf<T>() => entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path);

    public T? Find<T>(string path)
        where T : class => entries.TryGetValue((typeof(T), path), out var entry) ? (T)entry.Value : null;
}
