namespace Hushfoot.Game;

/// <summary>The colours that tell which switch drives which walls and platforms.</summary>
public readonly record struct GroupColors(Color Dark, Color Light)
{
    /// <summary>A group other than 1 to 4 gets white, which leaves a part its own colours.</summary>
    public static GroupColors Of(int group) => group switch
    {
        1 => new(0x198494, 0x44C6D9),
        2 => new(0xB57E20, 0xEFD64A),
        3 => new(0x78A62E, 0xCAE95C),
        4 => new(0x2EA67A, 0x4EEBAE),
        _ => new(Color.White, Color.White),
    };

    /// <summary>Tints the named parts of an item, dark and light in turn.</summary>
    public void Paint(SceneObject item, params ReadOnlySpan<string> parts)
    {
        for (int i = 0; i < parts.Length; i++)
            item.Get<MeshRenderer>(parts[i]).Color = i % 2 == 0 ? Dark : Light;
    }
}
