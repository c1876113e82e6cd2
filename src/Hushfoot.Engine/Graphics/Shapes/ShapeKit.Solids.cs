namespace Hushfoot.Engine;

public static partial class ShapeKit
{
    /// <summary>A grid of quads that is the same at every level of detail; its corners run from (0, 0) to (columns, rows).</summary>
    public static Shape Sheet(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> corner) =>
        new(_ => new Surface().AddSheet(columns, rows, corner));

    /// <summary>A box around the origin with rounded edges.</summary>
    /// <param name="steps">Facets in each rounded edge; one is a smooth-shaded chamfer. Left out, it follows the level of detail.</param>
    public static Shape Box(float x, float y, float z, float bevel, int? steps = null) => new(tolerance =>
    {
        var core = V(x, y, z) / 2 - new Vector3(bevel);
        int facets = steps ?? Segments(bevel, tolerance, 4) / 4;
        int arc = facets + 1;
        var box = new Surface().AddSheet(4 * arc, 2 * arc - 1, (i, j) =>
        {
            int corner = i / arc % 4;
            int half = j / arc;
            float around = (corner + i % arc / (float)facets) * 90;
            float up = (half - 1 + j % arc / (float)facets) * 90;
            var normal = Heading(around) * Cosine(up) + V(0, Sine(up), 0);
            return (core * V(corner < 2 ? 1 : -1, half * 2 - 1, corner is 0 or 3 ? 1 : -1) + normal * bevel, normal);
        });
        for (int side = -1; side <= 1; side += 2)
            box.AddSheet(1, 1, (i, j) => (V(core.X * (i * 2 - 1), side * y / 2, core.Z * (j * 2 - 1)), V(0, side, 0)));
        return box;
    });

    public static Shape Ball(float radius) => Ball(radius, radius, radius);

    public static Shape Ball(float x, float y, float z) => new(tolerance =>
    {
        float largest = MathF.Max(x, MathF.Max(y, z));
        if (largest < tolerance)
            return new Surface();
        var radii = V(x, y, z);
        int rings = Segments(largest, tolerance, 6) / 2;
        int meridians = Segments(MathF.Max(x, z), tolerance, 6) / 2 * 2;
        return new Surface().AddSheet(meridians, rings, (i, j) =>
        {
            var direction = Heading(360f * i / meridians) * Sine(180f * j / rings) - V(0, Cosine(180f * j / rings), 0);
            return (direction * radii, direction / radii);
        });
    });

    /// <summary>A ring lying flat around the origin.</summary>
    public static Shape Torus(float radius, float thickness) => TorusSheet(radius, thickness, 0, 360);

    /// <summary>Spins (radius, height) pairs, listed bottom to top, around y. Corners are rounded off.</summary>
    public static Shape Lathe(params float[] pairs) => new(tolerance =>
    {
        var profile = Outlines.Rounded(Points(pairs));
        var kept = Outlines.Essential(profile, tolerance);
        return Spin(tolerance, [.. kept.Select(i => (profile[i], Vector3.Cross(Outlines.Tangent(profile, i), Vector3.UnitZ)))]);
    });

    /// <summary>A cylinder with soft rims, standing on y = 0.</summary>
    public static Shape Puck(float radius, float height, float bevel = .04f) => new(tolerance =>
    {
        float round = MathF.Min(bevel, MathF.Min(radius, height / 2));
        int facets = Segments(round, tolerance, 4) / 4;
        List<(Vector3, Vector3)> profile = [(Vector3.Zero, -Vector3.UnitY)];
        for (int rim = 0; rim < 2; rim++)
        {
            for (int i = 0; i <= facets; i++)
            {
                float angle = (rim - 1 + i / (float)facets) * 90;
                var normal = V(Cosine(angle), Sine(angle), 0);
                profile.Add((V(radius - round, rim == 0 ? round : height - round, 0) + normal * round, normal));
            }
        }

        return Spin(tolerance, [.. profile, (V(0, height, 0), Vector3.UnitY)]);
    });

    /// <summary>A cone with a soft tip, standing on y = 0.</summary>
    public static Shape Cone(float radius, float height) =>
        Lathe(0, 0, radius * .8f, 0, radius * 1.06f, 0, radius * .9f, height * .12f, radius * .14f, height * .93f, 0, height);

    /// <summary>The upper half of a ball, closed underneath, standing on y = 0.</summary>
    public static Shape Dome(float radius, float height) => new(tolerance =>
    {
        int rings = Segments(MathF.Max(radius, height), tolerance, 8) / 4;
        var radii = V(radius, height, 1);
        var directions = Enumerable.Range(0, rings + 1).Select(i => V(Cosine(90f * i / rings), Sine(90f * i / rings), 0));
        var down = -Vector3.UnitY;
        return Spin(tolerance, [(Vector3.Zero, down), (V(radius, 0, 0), down), .. directions.Select(d => (d * radii, d / radii))]);
    });

    /// <summary>How many straight pieces a full circle needs to stay within the tolerance.</summary>
    private static int Segments(float radius, float tolerance, int least) =>
        Math.Max(least, (int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius / (2 * tolerance))));

    private static Vector3[] Points(float[] pairs) => [.. pairs.Chunk(2).Select(pair => V(pair[0], pair[1], 0))];

    private static Surface Spin(float tolerance, (Vector3 Point, Vector3 Normal)[] profile)
    {
        int meridians = Segments(profile.Max(step => step.Point.X), tolerance, 5);
        return new Surface().AddSheet(meridians, profile.Length - 1, (i, j) =>
        {
            var spoke = Heading(360f * i / meridians);
            var (point, normal) = profile[j];
            return (spoke * point.X + V(0, point.Y, 0), spoke * normal.X + V(0, normal.Y, 0));
        });
    }

    private static Shape TorusSheet(float radius, float thickness, float fromYaw, float toYaw) => new(tolerance =>
    {
        int along = (int)MathF.Ceiling(Segments(radius + thickness, tolerance, 6) * MathF.Abs(toYaw - fromYaw) / 360);
        int around = Segments(thickness, tolerance, 4);
        return new Surface().AddSheet(along, around, (i, j) =>
        {
            var spoke = Heading(float.Lerp(fromYaw, toYaw, i / (float)along));
            var normal = spoke * Cosine(360f * j / around) + V(0, Sine(360f * j / around), 0);
            return (spoke * radius + normal * thickness, normal);
        });
    });
}
