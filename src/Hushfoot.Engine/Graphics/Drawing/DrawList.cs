using System.Runtime.InteropServices;

namespace Hushfoot.Engine;

/// <summary>What one camera sees in one picture, in the few forms that a renderer knows. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly FlatBatch[] effects = [new(), new(), new()];

    public View View { get; private set; }

    /// <summary>Null when the camera sees no sky.</summary>
    public SkyColors? Sky { get; internal set; }

    public List<MeshInstance> Meshes { get; } = [];

    /// <summary>The sky and what drifts in it, back to front, already in clip space.</summary>
    public FlatBatch Backdrop { get; } = new();

    /// <summary>The camera's effect, which the whole picture goes through.</summary>
    public ScreenEffect? Effect { get; private set; }

    /// <summary>Whether <see cref="Effect"/> is handed the picture's depth.</summary>
    public bool HasDepth { get; private set; }

    internal bool ShowsSky { get; private set; }

    /// <summary>Unlit, see-through triangles in the world.</summary>
    public FlatBatch Effects(EffectOrder order) => effects[(int)order];

    /// <summary>Differs, all but certainly, whenever the view, the meshes or the effects do.</summary>
    public int Digest()
    {
        var digest = default(HashCode);
        digest.Add(View.Matrix);
        foreach (var instance in Meshes)
            digest.Add(instance);
        foreach (var batch in effects)
            digest.AddBytes(MemoryMarshal.AsBytes(batch.Vertices));
        digest.Add(HasDepth);
        foreach (var value in Effect?.Properties.Values ?? [])
            digest.Add(value);
        return digest.ToHashCode();
    }

    internal void Begin(in View view, bool showsSky, ScreenEffect? effect, bool hasDepth)
    {
        (View, ShowsSky, Sky, Effect, HasDepth) = (view, showsSky, null, effect, hasDepth);
        Meshes.Clear();
        Backdrop.Clear();
        foreach (var batch in effects)
            batch.Clear();
    }
}
