namespace Hushfoot.Playtest;

internal static class RouteWriter
{
    private const string Keyword = "route";
    private const int StepsPerLine = 16;

    /// <summary>A level file's text with its route replaced, and everything else as the designer left it.</summary>
    public static string WithRoute(string text, IEnumerable<RouteStep> route)
    {
        var kept = text.ReplaceLineEndings("\n").Split('\n')
            .Where((line, index) => index == 0 || !line.TrimStart().StartsWith(Keyword + " ", StringComparison.Ordinal));
        var lines = route.Chunk(StepsPerLine).Select(steps => $"{Keyword} {string.Join(' ', steps)}\n");
        return $"{string.Join('\n', kept).TrimEnd()}\n\n{string.Concat(lines)}";
    }
}
