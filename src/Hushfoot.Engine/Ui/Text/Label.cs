using System.Text;

namespace Hushfoot.Engine;

/// <summary>Text in a rectangle. It is measured only when something asks, so setting it is cheap.</summary>
public sealed class Label : Graphic
{
    private TextBlock? block;
    private TextBlock? unconfined;
    private TextPicture? picture;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 28;

    /// <summary>Above zero, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public bool Wraps { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;

    /// <summary>The colour of a rim and drop around the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Above zero, a layout makes the rectangle as wide as the text, up to this.</summary>
    public float MaxHuggingWidth { get; set; }

    /// <summary>Whether the fonts on this machine can show every character of a text.</summary>
    public static bool HasFontsFor(string text) =>
        text.EnumerateRunes().All(character => Rune.IsControl(character) || !Fonts.GlyphOf(character).IsMissing);

    /// <summary>The text does not fit its rectangle, even at its smallest.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The characters that no font on this machine has.</summary>
    public string MissingGlyphs => string.Concat(Block.Glyphs.Where(glyph => glyph.IsMissing).Select(glyph => glyph.Text).Distinct());

    /// <summary>The room that the text takes, once wrapped and shrunk.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Where the text is drawn, in the object's space.</summary>
    public Rect TextArea => Area;

    /// <summary>Where on the screen the letters stand, once wrapped and shrunk.</summary>
    public Rect TextScreenRect => Placement.Of(Owner).ToScreen(Area);

    /// <summary>The middle of the last line's right end, in the object's space.</summary>
    internal Vector2 EndOfText
    {
        get
        {
            var (area, last) = (Area, Block.Lines[^1]);
            return new Vector2(area.X + (area.Width - last.Width) * (int)Align / 2 + last.Width, area.Y + Block.FontSize / 2);
        }
    }

    internal override float Spill => FontSize;

    private TextBlock Block => Measure(ref block, new TextRequest(Text, FontSize, MinFontSize, Rect.Size, Wraps));

    private Rect Area
    {
        get
        {
            var corner = Rect.Bounds.Min + (Rect.Size - Block.Size) * new Vector2((int)Align, 2 - (int)VerticalAlign) / 2;
            return Engine.Rect.FromCorners(corner, corner + Block.Size);
        }
    }

    internal void HugText()
    {
        if (MaxHuggingWidth > 0)
            Rect.Width = MathF.Min(MaxHuggingWidth, Measure(ref unconfined, new TextRequest(Text, FontSize, 0, default, false)).Size.X);
    }

    internal override void Draw(QuadWriter writer)
    {
        if (Text.Length == 0)
            return;

        // Plain text is painted white and tinted, but a tint would stain an outline too.
        bool isOutlined = Outline.A > 0;
        var fill = isOutlined ? Color.WithAlpha(1) : Color.White;
        if (picture is null || (picture.Block, picture.Align, picture.Fill, picture.Outline) != (Block, Align, fill, Outline))
            picture = new TextPicture(Block, Align, fill, Outline);
        writer.SetInk(isOutlined ? Color.White.WithAlpha(Color.A) : Color);
        var raster = writer.Rasterize(picture, Block.Size);
        writer.Add(raster.Texture, writer.Cover(Area, raster), raster.Uv);
    }

    private static TextBlock Measure(ref TextBlock? cached, TextRequest request) =>
        cached is not null && cached.Request == request ? cached : cached = new TextBlock(request);
}
