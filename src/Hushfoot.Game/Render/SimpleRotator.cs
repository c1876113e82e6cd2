namespace Hushfoot.Game;

/// <summary>A turntable: turns its object about the world's vertical axis in game time, so that a paused game holds it still.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 10;

    protected override void OnUpdate() =>
        Owner.Rotation = Quaternion.Concatenate(Owner.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * Time.DeltaTime * Rotations.ToRadians));
}
