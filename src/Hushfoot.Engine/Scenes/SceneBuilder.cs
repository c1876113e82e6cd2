namespace Hushfoot.Engine;

/// <summary>A scene as a resource: a function that makes its root objects.</summary>
public sealed record SceneBuilder(Action Build);
