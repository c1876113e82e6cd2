namespace Hushfoot.Game;

/// <summary>Geometry for the UI and for flat shapes. Angles are degrees.</summary>
public static class GlivTools
{
    /// <summary>Sharper joints are mitred as if they had this angle, which keeps their tips short.</summary>
    private const float SharpestMitre = 40;

    /// <summary>The signed angle at b between a and c, in the x-y plane. It is exactly 180 whenever the three lie on one line.</summary>
    public static float GetAngleMin(Vector3 a, Vector3 b, Vector3 c)
    {
        float side = Vector3.Dot(GetVerticalDir(b, a), b - c);
        return side == 0 ? 180 : MathF.CopySign(AngleBetween(b - a, b - c), side);
    }

    /// <summary>The signed turn at b on the way from a to c, about the y axis. Straight on counts as 180 and straight back as 0.</summary>
    public static float GetAngleMax(Vector3 a, Vector3 b, Vector3 c)
    {
        var (before, after) = (b - a, c - b);
        float angle = AngleBetween(before, after);
        float side = Vector3.Cross(before, after).Y;
        if (side != 0)
            return MathF.CopySign(angle, side);
        return Vector3.Dot(before, after) switch
        {
            < 0 => 0,
            > 0 => 180,
            _ => angle,
        };
    }

    /// <summary>The unit direction from b to a, turned a quarter clockwise about z.</summary>
    public static Vector3 GetVerticalDir(Vector3 a, Vector3 b)
    {
        var direction = (a - b).Normalized();
        return new Vector3(direction.Y, -direction.X, direction.Z);
    }

    public static Vector3 V3RotateAround(Vector3 source, float angle, Vector3 axis) =>
        Vector3.Transform(source, Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * Rotations.ToRadians));

    /// <summary>A ring from the top, clockwise, with its first three points repeated at the end.</summary>
    public static Vector2[] GetDrawCircleCollider(float radius, int pointCount) =>
    [
        .. Enumerable.Range(0, pointCount + 3)
            .Select(i => MathF.SinCos(i % pointCount * MathF.Tau / pointCount))
            .Select(angle => new Vector2(angle.Sin, angle.Cos) * radius),
    ];

    /// <summary>Reads "#RGB", "#RRGGBB", either with an alpha at the end, or a colour's name. Anything else is blue.</summary>
    public static Color colorHx16toRGB(string strHxColor)
    {
        if (System.Drawing.Color.FromName(strHxColor) is { IsKnownColor: true, IsSystemColor: false } named)
            return Color.Hex(named.ToArgb(), named.A / 255f);
        string digits = strHxColor.StartsWith('#') ? strHxColor[1..] : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 && int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgba)
            ? Color.Hex(rgba >> 8, (rgba & 255) / 255f)
            : new Color(0, 0, 1);
    }

    /// <summary>The local position that puts a UI element over an object of the world.</summary>
    public static Vector2 GetScreenPos(SceneObject worldObj, UiRect uiObj, Canvas theCanvas) =>
        PositionConvert(uiObj.Owner, PithUtils.MainCamera.WorldToScreen(worldObj.Position), theCanvas);

    /// <summary>A screen point in the space of an element's parent.</summary>
    public static Vector2 PositionConvert(SceneObject tran, Vector2 pos, Canvas theCanvas) =>
        (tran.Parent?.Find<UiRect>() ?? theCanvas.Rect).ScreenToLocal(pos);

    /// <summary>
    /// Gives the line's object the outline of a mitred band around it, out along the left and back along the right. Null for
    /// fewer than two points. The density has no effect.
    /// </summary>
    public static PolygonOutline? TrajectoryCreatePolygonCollider(LineRenderer lineRenderer, float line_width, float density, bool isLoop)
    {
        var points = lineRenderer.Points;
        if (points.Count < 2)
            return null;
        var offsets = points.Select((_, i) => LeftOffset(points, i, isLoop) * (line_width / 2)).ToList();
        var left = points.Zip(offsets, (point, offset) => (point + offset).XY()).ToList();
        var right = points.Zip(offsets, (point, offset) => (point - offset).XY()).Reverse().ToList();
        var outline = lineRenderer.Owner.GetOrAdd<PolygonOutline>();
        outline.Path = isLoop ? [.. left, .. right, right[0], left[^1]] : [.. left, .. right];
        return outline;
    }

    /// <summary>From a point of a line to the left edge of a band that is two units wide.</summary>
    private static Vector3 LeftOffset(List<Vector3> points, int i, bool isLoop)
    {
        var (before, point, after) = (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);
        if (!isLoop && i == 0)
            return -GetVerticalDir(after, point);
        if (!isLoop && i == points.Count - 1)
            return -GetVerticalDir(point, before);
        float angle = GetAngleMin(before, point, after);
        float length = 1 / MathF.Sin(MathF.Max(MathF.Abs(angle), SharpestMitre) / 2 * Rotations.ToRadians);
        return V3RotateAround(after - point, angle / 2, Vector3.UnitZ).Normalized() * MathF.CopySign(length, angle);
    }

    private static float AngleBetween(Vector3 u, Vector3 w)
    {
        (u, w) = (u.Normalized(), w.Normalized());
        return u == Vector3.Zero || w == Vector3.Zero ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(u, w), -1, 1)) * Rotations.ToDegrees;
    }
}
