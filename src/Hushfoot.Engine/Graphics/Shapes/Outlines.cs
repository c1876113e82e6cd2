namespace Hushfoot.Engine;

/// <summary>Turns a handful of typed-in points into a smooth curve with no more points than it needs.</summary>
internal static class Outlines
{
    private const int RoundingPasses = 4;

    /// <summary>Cuts corners again and again. An open curve keeps its ends.</summary>
    /// <param name="cut">How much of each side the first cut takes; less keeps corners sharper.</param>
    public static List<Vector3> Rounded(IReadOnlyList<Vector3> points, bool closed = false, float cut = .25f)
    {
        List<Vector3> curve = [.. points];
        for (int pass = 0; pass < RoundingPasses; pass++)
        {
            float share = pass == 0 ? cut : .25f;
            List<Vector3> next = closed ? [] : [curve[0]];
            for (int i = 0; i < curve.Count - (closed ? 0 : 1); i++)
            {
                var (from, to) = (curve[i], curve[(i + 1) % curve.Count]);
                next.AddRange(Vector3.Lerp(from, to, share), Vector3.Lerp(from, to, 1 - share));
            }

            if (!closed)
                next.Add(curve[^1]);
            curve = next;
        }

        return curve;
    }

    public static Vector3 Tangent(List<Vector3> curve, int at, bool closed = false)
    {
        int count = curve.Count;
        var along = closed
            ? curve[(at + 1) % count] - curve[(at + count - 1) % count]
            : curve[Math.Min(at + 1, count - 1)] - curve[Math.Max(at - 1, 0)];
        return along == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(along);
    }

    /// <summary>The indices of the points to keep so that none of the others is missed by more than the tolerance.</summary>
    /// <param name="girth">A size that varies along the curve and has to be followed too.</param>
    public static List<int> Essential(List<Vector3> curve, float tolerance, Func<int, Vector2>? girth = null)
    {
        // Light shows a wrong normal long before the outline shows a wrong position.
        float normalWeight = .2f * MathF.Sqrt(tolerance);
        List<int> kept = [0];
        Keep(0, curve.Count - 1);
        return kept;

        void Keep(int first, int last)
        {
            var (worst, worstError) = (0, tolerance);
            for (int i = first + 1; i < last; i++)
            {
                float error = Error(first, i, last);
                if (error > worstError)
                    (worst, worstError) = (i, error);
            }

            if (worst == 0)
            {
                kept.Add(last);
                return;
            }

            Keep(first, worst);
            Keep(worst, last);
        }

        float Error(int first, int at, int last)
        {
            var chord = curve[last] - curve[first];
            float t = Math.Clamp(Vector3.Dot(curve[at] - curve[first], chord) / MathF.Max(chord.LengthSquared(), 1e-12f), 0, 1);
            float offCourse = Vector3.Distance(curve[at], curve[first] + chord * t);
            float askew = Vector3.Distance(Tangent(curve, at), Vector3.Lerp(Tangent(curve, first), Tangent(curve, last), t));
            float offSize = girth is null ? 0 : Vector2.Distance(girth(at), Vector2.Lerp(girth(first), girth(last), t));
            return MathF.Max(MathF.Max(offCourse, offSize), askew * normalWeight);
        }
    }

    /// <summary>A closed outline in the xy plane, rounded, thinned and listed anticlockwise, with its outward normals.</summary>
    public static (Vector3 Point, Vector3 Normal)[] Loop(IReadOnlyList<Vector3> corners, float cut, float tolerance)
    {
        var curve = Rounded(corners, closed: true, cut);
        if (curve.Select((point, i) => Vector3.Cross(point, curve[(i + 1) % curve.Count]).Z).Sum() < 0)
            curve.Reverse();
        var kept = Essential([.. curve, curve[0]], tolerance).SkipLast(1);
        return [.. kept.Select(i => (curve[i], Vector3.Cross(Tangent(curve, i, closed: true), Vector3.UnitZ)))];
    }

    /// <summary>Fills an anticlockwise outline in the xy plane by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Triangle(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Triangle(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsLeftTurn(int a, int b, int c) => Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a]).Z > 0;

        bool IsEar(int at)
        {
            var (a, b, c) = Triangle(at);
            return IsLeftTurn(a, b, c) && !left.Exists(p => IsLeftTurn(a, b, p) && IsLeftTurn(b, c, p) && IsLeftTurn(c, a, p));
        }
    }
}
