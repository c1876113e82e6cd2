namespace Hushfoot.Engine;

/// <summary>Layers sort objects for cameras and physics queries. The engine knows these; a game adds its own from 8 up.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 1;
    public const int Ui = 2;

    public const int AllMask = -1;

    /// <summary>What a physics query sees unless it is given a mask.</summary>
    public const int QueryMask = ~(1 << IgnoreRays);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
