namespace Hushfoot.Content;

/// <summary>Registers each file in Tables as a text under its name.</summary>
internal static class TableContent
{
    public static void Register(ContentCatalog catalog)
    {
        foreach (var (name, read) in EmbeddedFiles.In("Tables"))
            catalog.Add(name, read);
    }
}
