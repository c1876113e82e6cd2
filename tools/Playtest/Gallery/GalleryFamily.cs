namespace Hushfoot.Playtest;

/// <summary>
/// One family of screens. To add one, put a subclass in this folder: it launches the game, reaches each screen as a player
/// would, and names a shot of it.
/// </summary>
public abstract class GalleryFamily
{
    /// <summary>The first word of its pictures' names.</summary>
    public abstract string Name { get; }

    public static IEnumerable<GalleryFamily> All() => typeof(GalleryFamily).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GalleryFamily)) && !type.IsAbstract)
        .Select(type => (GalleryFamily)Activator.CreateInstance(type)!)
        .OrderBy(family => family.Name, StringComparer.Ordinal);

    public abstract void Show(Gallery gallery);
}
