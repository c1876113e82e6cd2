namespace Hushfoot.Content;

/// <summary>A level as it is written: the asset that the game loads, and what only designers and tools read. See docs/levels.md.</summary>
/// <param name="Name">The file's name without its extension, such as "level12".</param>
/// <param name="Rows">The picture, back row first, one character for each cell.</param>
/// <param name="Via">Hints for the route planner: cells to pass and times to wait for, in order.</param>
public sealed record LevelFile(
    string Name,
    string Idea,
    IReadOnlyList<string> Rows,
    LevelScriptObject Asset,
    IReadOnlyList<RouteStep> Via,
    IReadOnlyList<RouteStep> Route)
{
    /// <exception cref="LevelFormatException">The text is malformed.</exception>
    public static LevelFile Parse(string name, string text) => new LevelParser(name).Parse(text);

    /// <summary>Makes a level loadable under its name, both as an asset and as a file.</summary>
    public static void Register(ContentCatalog catalog, string name, Func<string> read)
    {
        string path = $"Level/{name}";
        catalog.Add(path, () => Parse(name, read()));
        catalog.Add(path, () => catalog.Find<LevelFile>(path)!.Asset);
    }

    internal static void RegisterAll(ContentCatalog catalog)
    {
        foreach (var (name, read) in EmbeddedFiles.In("Levels"))
            Register(catalog, name, read);
    }
}
