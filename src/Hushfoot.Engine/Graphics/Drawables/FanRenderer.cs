namespace Hushfoot.Engine;

/// <summary>
/// Shows a level fan of triangles (0, 1, 2), (0, 2, 3), ... as a patch of light that fades from its apex and has an outline.
/// </summary>
public sealed class FanRenderer : DynamicMeshRenderer
{
    public float ApexAlpha { get; set; } = 0.85f;

    /// <summary>The opacity at <see cref="Range"/> from the apex.</summary>
    public float RimAlpha { get; set; } = 0.42f;

    public float Range { get; set; } = 4;

    public float OutlineWidth { get; set; } = 0.05f;

    public float OutlineAlpha { get; set; } = 0.9f;

    /// <summary>The fan is drawn this far below its vertices: by default from half a cell up down to just above the floor.</summary>
    public float Drop { get; set; } = 0.46f;

    internal override void Draw(DrawList list)
    {
        var tint = Tint;
        int count = RimCount() + 1;
        if (count < 3 || tint.A <= 0)
            return;
        Span<Vector3> points = stackalloc Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = Owner.ToWorld(Mesh!.Vertices[i] with { Y = Mesh.Vertices[i].Y - Drop });

        var batch = list.Effects(Order);
        batch.Use(null);
        var apex = Shaded(points[0], points[0], tint);
        for (int i = 2; i < count; i++)
            batch.Triangle(apex, Shaded(points[i - 1], points[0], tint), Shaded(points[i], points[0], tint));

        var outline = new Ribbon(batch, isSoft: false);
        var color = Pixel.Of(tint.WithAlpha(tint.A * OutlineAlpha));
        for (int i = 0; i <= count; i++)
        {
            var across = Ribbon.Across(points[(i + count - 1) % count], points[i % count], points[(i + 1) % count], Vector3.UnitY);
            outline.Add(points[i % count], across * OutlineWidth, color);
        }
    }

    /// <summary>The arrays may end in unused entries.</summary>
    private int RimCount()
    {
        int last = 0;
        foreach (int index in Mesh?.Triangles ?? [])
            last = Math.Max(last, index);
        return last;
    }

    private FlatVertex Shaded(Vector3 point, Vector3 apex, Color tint)
    {
        float alpha = float.Lerp(ApexAlpha, RimAlpha, MathF.Min(1, Vector3.Distance(point, apex) / Range));
        return new FlatVertex(point, default, Pixel.Of(tint.WithAlpha(tint.A * alpha)));
    }
}
