namespace Hushfoot.Game;

/// <summary>Keeps an object's heading, however its parent turns.</summary>
public sealed class LockItemRotation : Component
{
    public const float Yaw = 40;

    // Late, so that no tween turns the parent again before the picture is taken.
    protected override void OnLateUpdate() => Owner.Euler = new Vector3(0, Yaw, 0);
}
