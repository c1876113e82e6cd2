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

    /// <summary>Of the groups whose solids stood still since their picture before, whatever their order; 0 when there is none.</summary>
    public int StillDigest { get; private set; }

    public void Prepare(DrawList list, int pixelHeight, Quality quality, bool isInAHurry)
    {
        Gather(list, pixelHeight);

        // What stands highest hides the most, and hidden pixels cost least when they come last.
        groups.Sort(static (a, b) => b.Summit.CompareTo(a.Summit));
        long deadline = isInAHurry ? Stopwatch.GetTimestamp() + (long)(RefiningSeconds * Stopwatch.Frequency) : long.MaxValue;
        instances.Clear();
        int still = 0;
        foreach (var group in groups)
        {
            group.ChooseDetail(DetailFor(group.PixelsPerUnit, quality), deadline);
            group.MoveInstancesTo(instances);
            if (group.IsStill && group.RangeOf(MeshKind.Caster, MeshKind.Solid).Count > 0)
                still += HashCode.Combine(group, group.Digest);
        }

        StillDigest = still;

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
    /// <param name="stillness">Draws only the groups that stood still, or only the others; all when left out.</param>
    public void Draw(MeshKind first, MeshKind last, bool? stillness = null)
    {
        int stillLeft = stillness == false ? StillGroups(first, last) : 0;
        foreach (var group in groups)
        {
            var (start, count) = group.RangeOf(first, last);
            bool isStillOne = count > 0 && group.IsStill;
            if (isStillOne)
                stillLeft--;
            bool laterStill = stillLeft > 0;
            if (count == 0 || (stillness is { } isStill && group.IsStill != isStill))
                continue;

            // Drawn after the still things, a group must lose the ties that it would have lost drawn in its turn before them.
            if (stillness == false)
                Gl.TestDepth(laterStill ? DepthRule.Nearer : DepthRule.NotFarther);
            group.Geometry.Draw(buffer, bufferOffset + start * Unsafe.SizeOf<GpuInstance>(), count, counter);
        }

        Gl.TestDepth(DepthRule.NotFarther);
    }

    public void Sweep() => cache.Sweep();

    private int StillGroups(MeshKind first, MeshKind last)
    {
        int still = 0;
        foreach (var group in groups)
        {
            if (group.IsStill && group.RangeOf(first, last).Count > 0)
                still++;
        }

        return still;
    }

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
