namespace Hushfoot.Engine;

/// <summary>The hooks that the <see cref="ComponentLoop"/> keeps a queue for.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnStart = 1,
    OnPhysicsStep = 2,
    OnUpdate = 4,
    OnAnimate = 8,
    OnLateUpdate = 16,
}
