namespace Hushfoot.Engine;

/// <summary>How a surface is drawn. Materials are immutable and shared; what differs per object is in its <see cref="PropertyBlock"/>.</summary>
public sealed record Material
{
    /// <summary>Solid and lit, in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    /// <summary>Lit, casts no shadow, and shows what is behind it as far as its alpha allows.</summary>
    public static Material Glass { get; } = new() { IsTranslucent = true };

    /// <summary>Bright at its outline and nearly clear in the middle.</summary>
    public static Material Bubble { get; } = new() { IsTranslucent = true, Glow = 1, Rim = 1, Cover = 0.6f };

    /// <summary>Adds its colour to what is behind it.</summary>
    public static Material Light { get; } = new() { IsTranslucent = true, Glow = 1, Cover = 0 };

    /// <summary>Ripples and foams where it lies level, and pours where it stands upright.</summary>
    public static Material Water { get; } = new() { IsWater = true };

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>A solid is also drawn translucent while its alpha is below 1.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>From 1, which covers what is behind like paint, to 0, which only adds light.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>How much a translucent surface clears where it faces the camera.</summary>
    public float Rim { get; init; }

    public bool IsWater { get; init; }
}
