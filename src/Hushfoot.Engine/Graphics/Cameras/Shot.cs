namespace Hushfoot.Engine;

/// <summary>A pose and a lens.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float Lift, float FocusDistance)
{
    private Vector3 Focus => Position + Vector3.Transform(Vector3.UnitZ, Rotation) * FocusDistance;

    /// <summary>Blends the subject and the angle on it, rather than the eye, so that the subject stays in the picture.</summary>
    public static Shot Blend(Shot from, Shot to, float t)
    {
        var rotation = Quaternion.Slerp(from.Rotation, to.Rotation, t);
        float distance = float.Lerp(from.FocusDistance, to.FocusDistance, t);
        var position = Vector3.Lerp(from.Focus, to.Focus, t) - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        return new Shot(position, rotation, float.Lerp(from.FieldOfView, to.FieldOfView, t), float.Lerp(from.Lift, to.Lift, t), distance);
    }
}
