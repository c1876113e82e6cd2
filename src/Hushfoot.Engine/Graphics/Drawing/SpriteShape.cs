namespace Hushfoot.Engine;

/// <summary>The white pictures that sprites and particles tint.</summary>
public enum SpriteShape
{
    /// <summary>Bright in the middle, fading to nothing.</summary>
    Glow,

    Disc,

    /// <summary>A disc with a blurred edge, for dust and smoke.</summary>
    Puff,

    Ring,

    /// <summary>A four-pointed twinkle.</summary>
    Spark,

    Star,

    /// <summary>With slightly rounded corners, for confetti.</summary>
    Square,

    /// <summary>Pointed at both ends, for leaves and petals.</summary>
    Leaf,
}
