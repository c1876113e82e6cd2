namespace Hushfoot.Content;

/// <summary>The twelve companions' constellations, one per pet in the same order, as star points in a unit box.</summary>
internal static class Constellations
{
    public static IReadOnlyList<Vector2[]> All { get; } =
    [
        Stars(-.9f, .2f, -.4f, .6f, .1f, .3f, .6f, .7f, 1, .1f),
        Stars(-.7f, -.5f, -.3f, 0, 0, .6f, .4f, .1f, .8f, -.4f),
        Stars(-1, -.2f, -.5f, .2f, 0, 0, .3f, .5f, .7f, .3f, .9f, -.3f),
        Stars(-.6f, .7f, -.2f, .2f, .3f, .4f, .6f, -.1f, .2f, -.6f),
        Stars(0, .9f, 0, .3f, -.5f, .4f, 0, -.2f, .5f, 0, 0, -.8f),
        Stars(-.8f, -.6f, -.6f, .3f, 0, .8f, .6f, .3f, .8f, -.6f),
        Stars(-1, .1f, -.5f, -.3f, 0, .2f, .5f, -.3f, 1, .1f, .4f, .6f),
        Stars(-.4f, .8f, .2f, .6f, .5f, .1f, .1f, -.3f, -.5f, -.5f),
        Stars(-1, .6f, -.5f, 0, 0, .4f, .5f, 0, 1, .6f),
        Stars(-.9f, -.1f, -.4f, -.4f, .2f, -.3f, .7f, .2f, .4f, .7f, -.2f, .5f),
        Stars(-.3f, .9f, .1f, .4f, -.4f, 0, .3f, -.2f, -.1f, -.7f, .5f, -.8f),
        Stars(-1, -.4f, -.6f, 0, -.1f, -.2f, .3f, .3f, .8f, .1f, .9f, .7f, .4f, .8f),
    ];

    private static Vector2[] Stars(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
