using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>Sorts a picture's meshes into groups, so that each is one instanced draw call however many objects show it.</summary>
internal sealed class MeshPass(DrawCounter counter) : IDisposable
{
    /// <summary>How far outside the picture something can stand and still cast a shadow into it.</summary>
    private const float ShadowMargin = 1.5f;

    /// <summary>A zoom asks for finer triangles of everything at once; they arrive over several pictures instead.</summary>
    private const double RefiningSeconds = 0.004;

    private readonly GpuCache<Mesh, MeshGroup> cache = new(static mesh => new MeshGroup(mesh));
    private readonly List<MeshGroup> groups = [];
    private readonly List<GpuInstance> instances = [];
    private readonly StreamBuffer buffer = new();
    private int bufferOffset;

    public int MeshesHeld => cache.Count;

    public void Prepare(DrawList list, int pixelHeight, Quality quality, bool isInAHurry)
    {
        Gather(list, pixelHeight);

        // What stands highest hides the most, and hidden pixels cost least when they come last.
        groups.Sort(static (a, b) => b.Summit.CompareTo(a.Summit));
        long deadline = isInAHurry ? Stopwatch.GetTimestamp() + (long)(RefiningSeconds * Stopwatch.Frequency) : long.MaxValue;
        instances.Clear();
        foreach (var group in groups)
        {
            group.ChooseDetail(DetailFor(group.PixelsPerUnit, quality), deadline);
            group.MoveInstancesTo(instances);
        }

        bufferOffset = buffer.Write<GpuInstance>(CollectionsMarshal.AsSpan(instances));
    }

    public bool Has(MeshKind kind)
    {
        foreach (var group in groups)
        {
            if (group.RangeOf(kind, kind).Count > 0)
                return true;
        }

        return false;
    }

    /// <summary>Draws with the shader in use.</summary>
    public void Draw(MeshKind first, MeshKind last)
    {
        foreach (var group in groups)
        {
            var (start, count) = group.RangeOf(first, last);
            if (count > 0)
                group.Geometry.Draw(buffer, bufferOffset + start * Unsafe.SizeOf<GpuInstance>(), count, counter);
        }
    }

    public void Sweep() => cache.Sweep();

    public void Dispose()
    {
        cache.Dispose();
        buffer.Dispose();
    }

    private static MeshDetail DetailFor(float pixelsPerUnit, Quality quality)
    {
        var (medium, fine) = quality == Quality.Full ? (14, 80) : (62, 260);
        return pixelsPerUnit > fine ? MeshDetail.Fine : pixelsPerUnit > medium ? MeshDetail.Medium : MeshDetail.Coarse;
    }

    private void Gather(DrawList list, int pixelHeight)
    {
        var view = list.View;
        groups.Clear();
        foreach (ref readonly var instance in CollectionsMarshal.AsSpan(list.Meshes))
        {
            var (group, place) = (cache[instance.Mesh], instance.Place);
            float scale = MathF.Sqrt(MathF.Max(place.X.LengthSquared(), MathF.Max(place.Y.LengthSquared(), place.Z.LengthSquared())));
            var center = Vector3.Transform(group.Center, place);
            if (!(scale > 1e-4f) || !view.MaySee(center, group.Radius * scale + (instance.CastsShadow ? ShadowMargin : 0)))
                continue;
            if (group.PixelsPerUnit == 0)
                groups.Add(group);

            // Nothing counts as much nearer than the subject, or one block flying past would refine all its kind.
            float distance = MathF.Max(view.DistanceTo(center), view.FocusDistance * 0.8f);
            group.Add(instance, scale * pixelHeight / (2 * view.HalfHeightAt(distance)));
        }
    }
}
