namespace Hushfoot.Engine;

/// <summary>
/// A recipe for a surface: a primitive of the <see cref="ShapeKit"/>, or other shapes painted and placed. It holds no triangles;
/// a <see cref="Mesh"/> has them made as finely as they are needed.
/// </summary>
public sealed class Shape
{
    private const float MeasuringTolerance = .01f;

    private readonly List<Part> parts = [];
    private readonly Func<float, Surface>? generate;

    /// <summary>An empty shape to add parts to.</summary>
    public Shape()
    {
    }

    /// <param name="generate">Makes triangles that stray from the true surface by about the distance it is given.</param>
    internal Shape(Func<float, Surface> generate) => this.generate = generate;

    /// <summary>Adds a part in the paints it already has.</summary>
    public Shape Add(Shape part, Matrix4x4? place = null)
    {
        parts.Add(new Part(part, place ?? Matrix4x4.Identity));
        return this;
    }

    public Shape Add(Shape part, Paint paint, Matrix4x4? place = null) => Add(part.Painted(paint), place);

    public Shape Add(Shape part, Paint low, Paint high, Matrix4x4? place = null) => Add(part.Painted(low, high), place);

    public Shape Add(Shape part, Func<MeshVertex, Paint> paint, Matrix4x4? place = null) => Add(part.Painted(paint), place);

    public Shape Placed(Matrix4x4 place) => new Shape().Add(this, place);

    /// <summary>This shape and its reflection on the other side of x = 0.</summary>
    public Shape Mirrored() => new Shape().Add(this).Add(this, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count)
    {
        var ring = new Shape();
        for (int i = 0; i < count; i++)
            ring.Add(this, Matrix4x4.CreateRotationY(MathF.Tau * i / count));
        return ring;
    }

    /// <summary>Centred on the origin and scaled until its width or its height, whichever is greater, is the given size.</summary>
    public Shape Fitted(float size) => new(tolerance =>
    {
        var (min, max) = Tessellate(MeasuringTolerance).Extent();
        float scale = size / MathF.Max(max.X - min.X, max.Y - min.Y);
        return Placed(Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(scale)).Tessellate(tolerance);
    });

    public Shape Painted(Paint paint) => Painted(_ => paint);

    public Shape Painted(Func<MeshVertex, Paint> paint) => Reshaped(vertex => vertex with { Paint = paint(vertex) });

    /// <summary>Blends two paints up the shape's own height: the cheapest way to stop it looking flat.</summary>
    public Shape Painted(Paint low, Paint high) => new(tolerance =>
    {
        var surface = Tessellate(tolerance);
        var (min, max) = surface.Extent();
        float height = MathF.Max(max.Y - min.Y, 1e-6f);
        return surface.Map(vertex => vertex with { Paint = Paint.Lerp(low, high, (vertex.Position.Y - min.Y) / height) });
    });

    /// <summary>Changes every vertex, for what placing and painting cannot do.</summary>
    public Shape Reshaped(Func<MeshVertex, MeshVertex> change) => new(tolerance => Tessellate(tolerance).Map(change));

    /// <summary>Paints the part of the surface that lies in a region, with a crisp edge: stripes, spots, masks.</summary>
    public Shape Patterned(Region region, Paint paint) => new(tolerance => RegionCutter.Cut(Tessellate(tolerance), region, paint, tolerance));

    /// <summary>Removes the part of the surface that lies in a region, and leaves the hole open.</summary>
    public Shape Without(Region region) => new(tolerance => RegionCutter.Cut(Tessellate(tolerance), region, null, tolerance));

    internal Surface Tessellate(float tolerance)
    {
        var surface = generate?.Invoke(tolerance) ?? new Surface();
        foreach (var (shape, place) in parts)
            surface.Append(shape.Tessellate(tolerance / LargestScale(place)), place);
        return surface;
    }

    private static float LargestScale(Matrix4x4 place) =>
        MathF.Max(1e-3f, MathF.Max(place.X.AsVector3().Length(), MathF.Max(place.Y.AsVector3().Length(), place.Z.AsVector3().Length())));

    private readonly record struct Part(Shape Shape, Matrix4x4 Place);
}
