namespace Hushfoot.Engine;

/// <summary>Loads templates, texts, sprites, clips and the like by path.</summary>
public sealed class ResourceStore(ContentCatalog catalog)
{
    /// <exception cref="KeyNotFoundException">There is no such resource.</exception>
    public T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"Missing resource \"{path}\" ({typeof(T).Name}).");

    /// <summary>For the few resources that may be absent.</summary>
    public T? Find<T>(string path)
        where T : class => catalog.Find<T>(path);

    public SceneObject Instantiate(string path, SceneObject? parent = null) => Load<Template>(path).Instantiate(parent);
}
