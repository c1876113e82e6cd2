namespace Hushfoot.Engine;

// The world is left-handed: +x right, +y up, +z forward. Angles are degrees.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private int poseVersion;
    private bool isStale = true;

    /// <summary>Raised by the first move of the object or an ancestor since the world pose was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Set(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Set(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Set(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
                RefreshMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the object or an ancestor has moved, so that a cache can tell cheaply.</summary>
    public int PoseVersion
    {
        get
        {
            if (isStale)
                RefreshMatrix();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undone step by step rather than by an inverse matrix, which a scale of zero would not have.
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    private static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Set<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Nothing below a stale object can be fresh.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        poseVersion++;
        isStale = false;
    }
}
