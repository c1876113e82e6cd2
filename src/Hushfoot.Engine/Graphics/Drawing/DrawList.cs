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

    internal bool ShowsSky { get; private set; }

    /// <summary>Unlit, see-through triangles in the world.</summary>
    public FlatBatch Effects(EffectOrder order) => effects[(int)order];

    internal void Begin(in View view, bool showsSky)
    {
        (View, ShowsSky, Sky) = (view, showsSky, null);
        Meshes.Clear();
        Backdrop.Clear();
        foreach (var batch in effects)
            batch.Clear();
    }
}
