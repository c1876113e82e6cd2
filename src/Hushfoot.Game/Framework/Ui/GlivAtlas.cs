namespace Hushfoot.Game;

/// <summary>A cache of sprites by atlas and name. It also remembers that a sprite is missing.</summary>
public static class GlivAtlas
{
    private static readonly PerRuntime<Dictionary<AtlasType, SpriteAtlasInfo>> atlases = new(() => []);

    /// <summary>A family of sprites as a resource. It answers null for a name that it lacks.</summary>
    public delegate Sprite? SpriteAtlas(string name);

    public enum AtlasType
    {
        Game,
        Background,
        PhysicsObject,
    }

    public static Sprite? GetSprite(AtlasType type, string name)
    {
        if (!atlases.Value.TryGetValue(type, out var atlas))
            atlases.Value[type] = atlas = new SpriteAtlasInfo(Resources.Load<SpriteAtlas>("UI/" + type), []);
        if (!atlas.sprites.TryGetValue(name, out var sprite))
            atlas.sprites[name] = sprite = atlas.spriteAtlas(name);
        return sprite;
    }

    private sealed record SpriteAtlasInfo(SpriteAtlas spriteAtlas, Dictionary<string, Sprite?> sprites);
}
