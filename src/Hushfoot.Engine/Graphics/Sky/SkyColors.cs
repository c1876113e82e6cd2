namespace Hushfoot.Engine;

/// <summary>The three colours of the sky. All that floats in it is mixed from them, and so follows a change of theme.</summary>
public readonly record struct SkyColors(Color Top, Color Middle, Color Bottom)
{
    /// <summary>What things fade into as they sink.</summary>
    public Color Mist => Color.Lerp(Middle, Bottom, 0.62f);

    /// <summary>Turns a blend of <see cref="SkyInk"/>s into the colour that it stands for.</summary>
    public Color Resolve(Color ink)
    {
        var rgb = Top.Rgb * (1 - ink.R - ink.G - ink.B) + Middle.Rgb * ink.R + Bottom.Rgb * ink.G + new Vector3(ink.B);
        return new Color(rgb.X, rgb.Y, rgb.Z, ink.A);
    }
}
