namespace Hushfoot.Engine;

/// <summary>
/// One picture's test of what hides a camera's subject: a solid mesh that covers part of the subject's box in the picture and
/// begins nearer to the camera, along the ground, than the box's front. Boxes stand in for shapes, so a thing just beside the
/// subject may fade too, but nothing that hides it stays solid. Cameras without a subject pay nothing.
/// </summary>
internal readonly struct Sightline
{
    /// <summary>How much of its colour a thing in the way keeps.</summary>
    private const float SeeThrough = 0.2f;

    private readonly View view;
    private readonly Vector3 ahead;
    private readonly SceneObject subject;
    private readonly Vector2 low, high;
    private readonly float nearest;
    private readonly float bottom;

    private Sightline(in View view, SceneObject subject, SightBox box)
    {
        (this.view, this.subject) = (view, subject);

        // Along the ground rather than the view: a tall tree behind the subject reaches up towards a camera that looks down.
        var level = view.Forward with { Y = 0 };
        ahead = level.LengthSquared() > 1e-4f ? Vector3.Normalize(level) : view.Forward;
        var centre = subject.Position + box.Centre;
        var (min, max) = (centre - box.HalfSize, centre + box.HalfSize);
        (low, high, nearest) = Extent(min, max);
        bottom = min.Y;
    }

    public static Sightline? For(Camera camera, in View view) =>
        camera.Subject is { IsDestroyed: false } subject && view.IsPerspective ? new Sightline(view, subject, camera.SightBox) : null;

    /// <summary>Fades what the drawable has just added to the list, from <paramref name="first"/> on, where it hides the subject.</summary>
    public void Clear(Drawable drawable, List<MeshInstance> meshes, int first)
    {
        if (meshes.Count == first || IsSubject(drawable.Owner))
            return;
        for (int i = first; i < meshes.Count; i++)
        {
            var instance = meshes[i];
            if (!instance.IsTranslucent && Hides(instance))
                meshes[i] = instance with { Tint = instance.Tint.WithAlpha(instance.Tint.A * SeeThrough) };
        }
    }

    /// <summary>The smallest rectangle of the picture that holds the box, and how far ahead along the ground its nearest corner lies.</summary>
    private (Vector2 Low, Vector2 High, float Nearest) Extent(Vector3 min, Vector3 max)
    {
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            nearest = MathF.Min(nearest, Vector3.Dot(point - view.Eye, ahead));

            // A corner behind the eye has no place in the picture; the others still say where the box reaches.
            if (view.DistanceTo(point) <= 0)
                continue;
            var seen = view.Project(point).XY();
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }

        return (low, high, nearest);
    }

    private bool Hides(in MeshInstance instance)
    {
        var geometry = instance.Mesh.GetGeometry(MeshDetail.Coarse);
        var (min, max) = WorldBox(geometry.Min, geometry.Max, instance.Place);

        // The close-ups look down, so what lies below the subject's feet cannot stand in front of it.
        if (max.Y < bottom)
            return false;
        var (low, high, near) = Extent(min, max);
        return near < nearest && low.X < this.high.X && high.X > this.low.X && low.Y < this.high.Y && high.Y > this.low.Y;
    }

    private bool IsSubject(SceneObject? member)
    {
        for (; member is not null; member = member.Parent)
        {
            if (member == subject)
                return true;
        }

        return false;
    }

    private static (Vector3 Min, Vector3 Max) WorldBox(Vector3 min, Vector3 max, in Matrix4x4 place)
    {
        // The corners of a turned box reach as far as its axes, each taken to the side that gives most.
        var (centre, half) = (Vector3.Transform((min + max) / 2, place), (max - min) / 2);
        var reach = new Vector3(
            MathF.Abs(place.M11) * half.X + MathF.Abs(place.M21) * half.Y + MathF.Abs(place.M31) * half.Z,
            MathF.Abs(place.M12) * half.X + MathF.Abs(place.M22) * half.Y + MathF.Abs(place.M32) * half.Z,
            MathF.Abs(place.M13) * half.X + MathF.Abs(place.M23) * half.Y + MathF.Abs(place.M33) * half.Z);
        return (centre - reach, centre + reach);
    }
}
