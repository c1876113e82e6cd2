using static Hushfoot.Engine.ShapeKit;

namespace Hushfoot.Content;

/// <summary>The paints that many models share.</summary>
public static class Paints
{
    public const int Ink = 0x2A1F4D;
    public const int Slate = 0x45356E;
    public const int Cream = 0xFFF6E8;
    public const int Blush = 0xFF9FAE;
    public const int Scarlet = 0xFF4D5E;
    public const int Beak = 0xFF9526;

    public static readonly Paint Gold = new(Rgb(0xFFC93C), 1, .2f);
    public static readonly Paint Brass = new(Rgb(0xF0921E), 1, .2f);
    public static readonly Paint Steel = new(Rgb(0xC4C8E8), 1, .15f);
    public static readonly Paint Snow = Soft(0xFFFCF8);

    /// <summary>Fur and cloth keep a little light of their own, so that they stay bright in a wall's shadow.</summary>
    public static Paint Soft(int hex) => new(Rgb(hex), .1f, .24f);

    public static Paint Glazed(int hex) => new(Rgb(hex), .7f, .2f);

    /// <summary>One paint, falling into shade towards the bottom.</summary>
    public static Shape Toned(this Shape shape, Paint paint) => shape.Painted(paint.Shaded(), paint);
}
