using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>The passes that an instance can be in. The first two are neighbours, so that one call draws both.</summary>
internal enum MeshKind
{
    Caster,
    Solid,
    Water,
    Translucent,
}

/// <summary>A mesh on the card, and its instances in the picture that is being drawn.</summary>
internal sealed class MeshGroup : IDisposable
{
    private readonly Mesh mesh;
    private readonly GpuGeometry?[] details = new GpuGeometry?[3];
    private readonly List<GpuInstance>[] instances = [[], [], [], []];
    private readonly int[] starts = new int[5];

    public MeshGroup(Mesh mesh)
    {
        this.mesh = mesh;
        var coarse = mesh.GetGeometry(MeshDetail.Coarse);

        // Coarse triangles lie inside the true surface and leave out the smallest parts.
        (Center, Radius, Top) = (coarse.Center, coarse.Radius + 0.1f, coarse.Max.Y);
    }

    public Vector3 Center { get; }

    public float Radius { get; }

    public float Top { get; }

    /// <summary>How large the largest instance appears; zero while there is none.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>How high the highest instance reaches.</summary>
    public float Summit { get; private set; }

    public GpuGeometry Geometry { get; private set; } = null!;

    /// <summary>Of the solid instances in this picture, and how they are drawn.</summary>
    public int Digest { get; private set; }

    /// <summary>The solid instances and their shape are as they were in the group's picture before.</summary>
    public bool IsStill { get; private set; }

    public void Add(in MeshInstance instance, float pixelsPerUnit)
    {
        var (place, material) = (Matrix4x4.Transpose(instance.Place), instance.Material);
        var kind = instance.IsTranslucent ? MeshKind.Translucent
            : material.IsWater ? MeshKind.Water
            : instance.CastsShadow ? MeshKind.Caster
            : MeshKind.Solid;
        instances[(int)kind].Add(new GpuInstance(place.X, place.Y, place.Z, instance.Tint, new(material.Glow, material.Cover, material.Rim, 0)));
        float summit = instance.Place.M42 + Top;
        Summit = PixelsPerUnit == 0 ? summit : MathF.Max(Summit, summit);
        PixelsPerUnit = MathF.Max(PixelsPerUnit, pixelsPerUnit);
    }

    /// <summary>After the deadline, a detail that is not on the card yet waits for a later picture if another can stand in.</summary>
    public void ChooseDetail(MeshDetail detail, long deadline)
    {
        if (details[(int)detail] is null && Geometry is not null && Stopwatch.GetTimestamp() > deadline)
            return;
        Geometry = details[(int)detail] ??= new GpuGeometry(mesh.GetGeometry(detail));
    }

    /// <summary>Moves the instances to the end of the picture's list, and is then ready to gather the next picture's.</summary>
    public void MoveInstancesTo(List<GpuInstance> all)
    {
        var digest = default(HashCode);
        digest.Add(Geometry);
        for (var kind = MeshKind.Caster; kind <= MeshKind.Solid; kind++)
        {
            digest.Add(instances[(int)kind].Count);
            foreach (var instance in CollectionsMarshal.AsSpan(instances[(int)kind]))
                digest.Add(instance);
        }

        int previous = Digest;
        Digest = digest.ToHashCode();
        IsStill = Digest == previous;
        for (int kind = 0; kind < instances.Length; kind++)
        {
            starts[kind] = all.Count;
            all.AddRange(instances[kind]);
            instances[kind].Clear();
        }

        starts[^1] = all.Count;
        PixelsPerUnit = 0;
    }

    public (int Start, int Count) RangeOf(MeshKind first, MeshKind last) => (starts[(int)first], starts[(int)last + 1] - starts[(int)first]);

    public void Dispose()
    {
        foreach (var geometry in details)
            geometry?.Dispose();
    }
}
