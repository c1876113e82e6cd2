namespace Hushfoot.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>A tween may stop a hair short of square; such a box still counts as a tile of the grid.</summary>
    private const float SquareTolerance = 1e-4f;

    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override Volume ShapeAt(Vector3 worldCenter, Vector3 scale)
    {
        var rotation = Owner.Rotation;
        bool isSquare = new Vector3(rotation.X, rotation.Y, rotation.Z).Length() < SquareTolerance;
        return new Volume(worldCenter, isSquare ? Quaternion.Identity : rotation, size * scale / 2, 0);
    }
}
