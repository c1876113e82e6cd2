/*
 * Checks that shapes built with ShapeKit turn into closed, outward-facing meshes, that painted
 * patterns keep a sharp edge, and that a mesh is built lazily. Sum is the shared tool: it walks
 * the triangles of a geometry and adds up a measure, which is signed volume in one test and
 * painted area in another. Shapes are made inside the function given to Mesh, so nothing is built
 * until a geometry is asked for.
 */
using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Engine.Tests;

public class ShapeTests
{
    /// <summary>
    /// Builders with the volume each should enclose. Mirrored keeps the first ball and adds its
    /// reflection, so it expects 1.047, twice the 0.5236 of one ball.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Build, float Volume)> Solids = new()
    {
        ["ball"] = (() => Ball(.5f, .4f, .3f), .2513f),
        ["box"] = (() => Box(1, .5f, 2, .02f), 1),
        ["torus"] = (() => Torus(.5f, .2f), .3948f),
        ["puck"] = (() => Puck(.5f, .4f, .02f), .3142f),
        ["dome"] = (() => Dome(.5f, .5f), .2618f),
        ["cone"] = (() => Cone(.5f, 1), .28f),
        ["spindle"] = (() => Sweep(t => new Vector2(.3f * Sine(180 * t)), null, V(0, 0, 0), V(0, 0, 1)), .1414f),
        ["hollow outline"] = (() => Slab(.04f, .01f, 0, 0, 3, 0, 3, 1, 1, 1, 1, 3, 0, 3), .208f),
        ["mirrored"] = (() => Ball(.5f).Placed(At(1, 0, 0)).Mirrored(), 1.047f),
        ["patterned"] = (() => Ball(.5f).Patterned(Wedges(5), 0xFF0000), .5236f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a triangle wound the wrong way would change the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // Moved off the origin on purpose: the signed volumes add up to the same total from any
        // point only if the surface is closed, so a gap near the origin could otherwise go
        // unnoticed.
        var mesh = new Mesh(() => Solids[name].Build().Placed(At(3, 2, 1)));
        var fine = mesh.GetGeometry(MeshDetail.Fine);

        // Each triangle spans a tetrahedron with the origin, whose volume is a sixth of the triple
        // product. The minus makes the sum positive for the winding these meshes use. Curves are
        // cut into flat faces, hence the 5 percent either way.
        Assert.InRange(Sum(fine, (a, b, c) => -Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6) / Solids[name].Volume,
            .95f, 1.05f);
        Assert.All(fine.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 3));
        Assert.InRange(mesh.GetGeometry(MeshDetail.Coarse).TriangleCount, 1, fine.TriangleCount);
    }

    [Fact]
    public void APatternSmallerThanATriangleKeepsItsAreaAndACrispEdge()
    {
        var spotted = new Mesh(() => Box(2, 1, 2, .05f).Painted(0x000000).Patterned(Within(V(.2f, .5f, .1f), .3f), 0xFFFFFF));

        float area = Sum(spotted.GetGeometry(MeshDetail.Fine), (a, b, c) =>
        {
            // One paint for the whole triangle means that no colour blends across the edge of the
            // disc.
            Assert.True(a.Paint == b.Paint && b.Paint == c.Paint);
            // Red is 1 in the white disc and 0 on the black box, so just the disc is counted: π ×
            // 0.3² is about 0.283.
            return a.Paint.Rgb.X * Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
        });

        Assert.Equal(MathF.PI * .09f, area, .005f);
    }

    [Fact]
    public void AMeshIsBuiltOnceAndOnlyWhenAskedFor()
    {
        int builds = 0;
        var mesh = new Mesh(() =>
        {
            builds++;
            return Ball(1);
        });
        Assert.Equal(0, builds);

        Assert.Same(mesh.GetGeometry(MeshDetail.Fine), mesh.GetGeometry(MeshDetail.Fine));
        // The coarse geometry must come from the shape already built, as the count below stays at
        // 1.
        Assert.Equal(1, mesh.GetGeometry(MeshDetail.Coarse).Max.Y, 3);
        Assert.Equal(1, builds);
    }

    private static float Sum(MeshGeometry geometry, Func<MeshVertex, MeshVertex, MeshVertex, float> measure)
    {
        var vertices = geometry.Vertices.ToArray();
        return geometry.Indices.ToArray().Chunk(3).Sum(corners => measure(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]));
    }
}
