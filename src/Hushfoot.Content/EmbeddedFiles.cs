namespace Hushfoot.Content;

/// <summary>The text and SVG files that are compiled into this assembly.</summary>
internal static class EmbeddedFiles
{
    /// <summary>The files below a folder, each named by its path from that folder without the extension.</summary>
    public static IEnumerable<(string Name, Func<string> Read)> In(string folder)
    {
        foreach (string resource in typeof(EmbeddedFiles).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            string path = resource.Replace('\\', '/');
            if (path.StartsWith(folder + "/", StringComparison.Ordinal))
                yield return (path[(folder.Length + 1)..path.LastIndexOf('.')], () => Read(resource));
        }
    }

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
