namespace Hushfoot.Engine;

/// <summary>
/// Primitives, and the shorthand that keeps a model to one line per part; meant for <c>using static</c>. Angles are degrees.
/// Placements multiply left to right: <c>Size(..) * Turn(..) * At(..)</c>.
/// </summary>
public static partial class ShapeKit
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The level unit vector at a yaw.</summary>
    public static Vector3 Heading(float yaw) => new(Sine(yaw), 0, Cosine(yaw));

    public static float Sine(float degrees) => float.SinPi(degrees / 180);

    public static float Cosine(float degrees) => float.CosPi(degrees / 180);

    public static Vector3 Rgb(int hex) => Color.Hex(hex).Rgb;

    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    public static Paint Shiny(int hex, float gloss = 1) => new(Rgb(hex), gloss);

    public static Paint Glowing(int hex, float glow = 1) => new(Rgb(hex), 0, glow);

    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Size(float scale) => Matrix4x4.CreateScale(scale);

    public static Matrix4x4 Size(float x, float y, float z) => Matrix4x4.CreateScale(x, y, z);

    public static Matrix4x4 Turn(float yaw = 0, float pitch = 0, float roll = 0) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll));

    /// <summary>Sticks a part onto a ball of the given radius, its +z pointing outward: for faces, spots and studs.</summary>
    public static Matrix4x4 On(float radius, float around, float up) => At(0, 0, radius) * Turn(around, -up);

    public static Region Within(Vector3 center, float radius) => point => Vector3.Distance(point, center) - radius;

    public static Region Within(Vector3 center, Vector3 radii) =>
        point => (((point - center) / radii).Length() - 1) * MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));

    public static Region Above(float height) => point => height - point.Y;

    public static Region Below(float height) => point => point.Y - height;

    /// <summary>Parallel slabs across a direction, one of them centred on the origin.</summary>
    public static Region Stripes(Vector3 direction, float period, float share = .5f) =>
        point => MathF.Abs(MathF.IEEERemainder(Vector3.Dot(point, Vector3.Normalize(direction)), period)) - period * share / 2;

    /// <summary>Slices around the y axis like those of a beach ball, one of them centred on +z.</summary>
    public static Region Wedges(int count, float share = .5f) => point =>
    {
        float period = MathF.Tau / count;
        float offset = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Z), period)) - period * share / 2;
        return offset * MathF.Sqrt(point.X * point.X + point.Z * point.Z);
    };
}
