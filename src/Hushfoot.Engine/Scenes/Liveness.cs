using System.Diagnostics.CodeAnalysis;

namespace Hushfoot.Engine;

/// <summary>A reference outlives the object it names, so "is it there" means "not null and not destroyed".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
