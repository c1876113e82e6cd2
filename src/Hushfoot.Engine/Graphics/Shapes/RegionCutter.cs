/*
 * Cuts a surface in three stages: Cut measures each source vertex against the region, Refine
 * halves long edges near the boundary, and Divide splits the triangles that still straddle it.
 * Emit then repaints or drops the inside pieces and collects the rest in one result. Corners keep
 * their cyclic order throughout, so triangles still face the same way.
 */
namespace Hushfoot.Engine;

/// <summary>Splits triangles along a region's boundary, since paint given to vertices alone would blur across them.</summary>
internal sealed class RegionCutter
{
    /// <summary>The shortest edge worth splitting, as a multiple of the root of the tolerance.</summary>
    private const float Grain = 1.1f;

    private readonly Surface result = new();
    /// <summary>
    /// Welds vertices equal in position, normal and paint. Where the paints differ, the two sides
    /// of the boundary keep separate vertices, which makes the edge crisp.
    /// </summary>
    private readonly Dictionary<MeshVertex, int> slots = [];
    private readonly Region region;
    private readonly Paint? insidePaint;
    private readonly float shortestEdge;

    private RegionCutter(Region region, Paint? insidePaint, float tolerance)
    {
        this.region = region;
        this.insidePaint = insidePaint;
        shortestEdge = Grain * MathF.Sqrt(tolerance);
    }

    /// <param name="insidePaint">Null drops what is inside.</param>
    public static Surface Cut(Surface source, Region region, Paint? insidePaint, float tolerance)
    {
        var cutter = new RegionCutter(region, insidePaint, tolerance);
        var corners = source.Vertices.ConvertAll(cutter.Measure);
        for (int i = 0; i < source.Indices.Count; i += 3)
            cutter.Refine(corners[source.Indices[i]], corners[source.Indices[i + 1]], corners[source.Indices[i + 2]]);
        return cutter.result;
    }

    private Corner Measure(MeshVertex vertex) => new(vertex, region(vertex.Position));

    /// <summary>Whether an edge is halved depends on that edge alone, so neighbours agree and no cracks open.</summary>
    private float Urgency(Corner a, Corner b)
    {
        float length = Vector3.Distance(a.Vertex.Position, b.Vertex.Position);
        // Distances .3 and -.1 on an edge of length 1 sum to .2, so it is near; .6 and .7 sum to
        // 1.3, so it is not.
        bool isNearBoundary = MathF.Abs(a.Distance + b.Distance) < length;
        return length > shortestEdge && isNearBoundary ? length : 0;
    }

    private void Refine(Corner a, Corner b, Corner c)
    {
        var (ab, bc, ca) = (Urgency(a, b), Urgency(b, c), Urgency(c, a));
        // Rotates until the longest edge to halve comes first. The strict comparisons let ties
        // stop here instead of rotating forever.
        if (bc > ab || ca > ab)
        {
            Refine(b, c, a);
        }
        else if (ab > 0)
        {
            var middle = Measure(MeshVertex.Lerp(a.Vertex, b.Vertex, .5f));
            Refine(a, middle, c);
            Refine(middle, b, c);
        }
        else
        {
            Divide(a, b, c);
        }
    }

    private void Divide(Corner a, Corner b, Corner c)
    {
        if (a.IsInside == b.IsInside && b.IsInside == c.IsInside)
        {
            Emit(a.IsInside, a.Vertex, b.Vertex, c.Vertex);
        }
        else if (b.IsInside != c.IsInside)
        {
            // Rotates until a is the corner alone on its side.
            Divide(b, c, a);
        }
        else
        {
            var (towardB, towardC) = (Crossing(a, b), Crossing(a, c));
            Emit(a.IsInside, a.Vertex, towardB, towardC);
            Emit(b.IsInside, towardB, b.Vertex, c.Vertex);
            Emit(b.IsInside, towardB, c.Vertex, towardC);
        }
    }

    /// <summary>
    /// Starting from the inside corner whichever way the edge is given makes neighbours compute the
    /// identical vertex, so slots can weld it. Distances -1 and 3 cross at -1 / -4 = .25 of the
    /// way.
    /// </summary>
    private static MeshVertex Crossing(Corner a, Corner b) =>
        a.IsInside ? MeshVertex.Lerp(a.Vertex, b.Vertex, a.Distance / (a.Distance - b.Distance)) : Crossing(b, a);

    private void Emit(bool isInside, params ReadOnlySpan<MeshVertex> triangle)
    {
        if (isInside && insidePaint is null)
            return;
        foreach (var corner in triangle)
        {
            var vertex = isInside ? corner with { Paint = insidePaint!.Value } : corner;
            if (slots.TryAdd(vertex, result.Vertices.Count))
                result.Vertices.Add(vertex);
            result.Indices.Add(slots[vertex]);
        }
    }

    private readonly record struct Corner(MeshVertex Vertex, float Distance)
    {
        public bool IsInside => Distance < 0;
    }
}
