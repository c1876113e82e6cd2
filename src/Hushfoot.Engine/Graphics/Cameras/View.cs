namespace Hushfoot.Engine;

/// <summary>A camera as it stands for one picture.</summary>
/// <param name="Eye">Where it is.</param>
/// <param name="Forward">Where it looks.</param>
/// <param name="Up">The top of the picture.</param>
/// <param name="Matrix">From the world to clip space.</param>
/// <param name="Aspect">Width over height.</param>
/// <param name="IsPerspective">False for an orthographic view.</param>
/// <param name="Spread">Half the height seen at a distance of 1.</param>
/// <param name="FocusDistance">How far ahead the subject is.</param>
public readonly record struct View(
    Vector3 Eye, Vector3 Forward, Vector3 Up, Matrix4x4 Matrix, float Aspect, bool IsPerspective, float Spread, float FocusDistance)
{
    public Vector3 Right { get; } = Vector3.Cross(Up, Forward);

    public Vector3 Focus => Eye + Forward * FocusDistance;

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float HalfHeightAt(float distance) => IsPerspective ? Spread * distance : Spread;

    public Vector3 TowardsEye(Vector3 point) => IsPerspective ? (Eye - point).Normalized() : -Forward;

    /// <summary>x and y from -1 to 1 across the picture; z is the depth that the renderer compares.</summary>
    public Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, Matrix);
        return clip.AsVector3() / clip.W;
    }

    /// <summary>False only when no part of the ball is in the picture.</summary>
    public bool MaySee(Vector3 center, float radius)
    {
        var clip = Vector4.Transform(center, Matrix);
        float reach = radius / Spread + (IsPerspective ? 2 * radius : 0);
        return MathF.Abs(clip.Y) < clip.W + reach && MathF.Abs(clip.X) < clip.W + reach / MathF.Min(Aspect, 1);
    }
}
