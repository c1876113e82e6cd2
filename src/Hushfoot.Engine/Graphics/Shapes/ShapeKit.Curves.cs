namespace Hushfoot.Engine;

public static partial class ShapeKit
{
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Tube(radius, radius, from, to);

    /// <summary>A round-ended tube along a smoothed path, tapering from one radius to the other.</summary>
    public static Shape Tube(float startRadius, float endRadius, params Vector3[] path) =>
        Sweep(t => new Vector2(float.Lerp(startRadius, endRadius, t)), null, path)
            .Add(Ball(startRadius), At(path[0]))
            .Add(Ball(endRadius), At(path[^1]));

    /// <summary>Sweeps an ellipse along a smoothed path; a flat one makes a ribbon. The ends are open unless it shrinks to nothing.</summary>
    /// <param name="section">Half the width and half the height, from 0 at the start to 1 at the end.</param>
    /// <param name="across">The direction of the width at the start.</param>
    public static Shape Sweep(Func<float, Vector2> section, Vector3? across, params Vector3[] path) => new(tolerance =>
    {
        var curve = Outlines.Rounded(path);
        var travelled = new float[curve.Count];
        var sides = new Vector3[curve.Count];
        var side = across ?? Vector3.Cross(V(.001f, 1, .002f), Outlines.Tangent(curve, 0));
        for (int i = 0; i < curve.Count; i++)
        {
            sides[i] = side = Vector3.Normalize(side.ProjectOnPlane(Outlines.Tangent(curve, i)));
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + Vector3.Distance(curve[i - 1], curve[i]);
        }

        var sizes = Array.ConvertAll(travelled, distance => Vector2.Max(section(distance / travelled[^1]), new Vector2(1e-4f)));
        var kept = Outlines.Essential(curve, tolerance, i => sizes[i]);
        int around = (Segments(sizes.Max(size => MathF.Max(size.X, size.Y)), tolerance, 4) + 1) / 2 * 2;
        return new Surface().AddSheet(around, kept.Count - 1, (i, j) =>
        {
            int at = kept[j];
            var (before, after) = (Math.Max(at - 1, 0), Math.Min(at + 1, curve.Count - 1));
            var tangent = Outlines.Tangent(curve, at);
            var u = sides[at] * Cosine(360f * i / around);
            var v = Vector3.Cross(tangent, sides[at]) * Sine(360f * i / around);
            var outward = Vector3.Normalize(u * sizes[at].Y + v * sizes[at].X);
            var growth = (sizes[after] - sizes[before]) / (travelled[after] - travelled[before]);
            float flare = Vector3.Dot(u * growth.X + v * growth.Y, outward);
            return (curve[at] + u * sizes[at].X + v * sizes[at].Y, outward - tangent * flare);
        });
    });

    /// <summary>Inflates an outline of (x, y) pairs like a cushion. Every corner must be visible from the origin.</summary>
    public static Shape Puff(float depth, params float[] pairs) => Puff(Points(pairs), depth);

    /// <summary>A plump star in the xy plane, one point up.</summary>
    public static Shape PuffyStar(float radius, float depth, int points = 5, float waist = .46f)
    {
        // Rounding blunts the tips, so they start further out.
        Vector3 Corner(int i) => V(Sine(180f * i / points), Cosine(180f * i / points), 0) * radius * (i % 2 == 0 ? 1.2f : waist);
        return Puff([.. Enumerable.Range(0, points * 2).Select(Corner)], depth);
    }

    /// <summary>Cuts any outline of (x, y) pairs out of a sheet, like a biscuit. The soft rim adds half the thickness all round.</summary>
    /// <param name="rounding">From near 0 for sharp corners to .25 for flowing curves.</param>
    public static Shape Slab(float thickness, float rounding, params float[] pairs) => new(tolerance =>
    {
        var loop = Outlines.Loop(Points(pairs), rounding, tolerance);
        int facets = Segments(thickness / 2, tolerance, 4) / 2;
        var slab = new Surface().AddSheet(loop.Length, facets, (i, j) =>
        {
            var (point, outward) = loop[i % loop.Length];
            var normal = outward * Sine(180f * j / facets) + V(0, 0, Cosine(180f * j / facets));
            return (point + normal * thickness / 2, normal);
        });
        int back = facets * (loop.Length + 1);
        foreach (var (a, b, c) in Outlines.Triangulate([.. loop.Select(corner => corner.Point)]))
        {
            slab.AddTriangle(a, b, c);
            slab.AddTriangle(back + a, back + b, back + c);
        }

        return slab;
    });

    private static Shape Puff(Vector3[] corners, float depth) => new(tolerance =>
    {
        var loop = Outlines.Loop(corners, .27f, tolerance);
        int rings = (Segments(depth, tolerance, 8) + 3) / 4 * 2;
        return new Surface().AddSheet(loop.Length, rings, (i, j) =>
        {
            var (point, outward) = loop[i % loop.Length];
            var (sine, cosine) = (Sine(180f * j / rings), Cosine(180f * j / rings));
            float reach = MathF.Max(Vector3.Dot(point, outward), 1e-3f);
            return (point * sine + V(0, 0, depth * cosine), outward * depth * sine + V(0, 0, reach * cosine));
        });
    });
}
