namespace Hushfoot.Engine;

/// <summary>A premultiplied colour in four bytes, as textures and vertices hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    /// <param name="color">The colour and its opacity.</param>
    /// <param name="cover">1 covers what lies below like paint; 0 only adds light to it.</param>
    public static Pixel Of(Color color, float cover = 1)
    {
        var premultiplied = new Vector4(color.Rgb, cover) * Math.Clamp(color.A, 0, 1);
        var bytes = Vector4.Clamp(premultiplied, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Pixel((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
