namespace Hushfoot.Engine;

/// <summary>A scene load that has been asked for. It happens as the next frame begins.</summary>
public sealed class SceneLoad(string name, bool isAdditive)
{
    public string Name { get; } = name;

    public bool IsAdditive { get; } = isAdditive;

    public bool IsDone { get; internal set; }
}
