using System.Collections.Frozen;

namespace Hushfoot.Content;

/// <summary>The icons, drawn bare on a 64-unit grid; the ink rim and drop are added here so that the whole set matches.</summary>
internal static class UiIcons
{
    private static readonly FrozenDictionary<string, Sprite> Icons = EmbeddedFiles.In("Sprites/Icons")
        .ToFrozenDictionary(file => file.Name, file => Sprite.FromSvg(file.Name, file.Read, new Vector2(64), Tone.Ink));

    public static Sprite Get(string name) =>
        Icons.TryGetValue(name, out var icon) ? icon : throw new ArgumentException($"There is no icon \"{name}\".", nameof(name));
}
