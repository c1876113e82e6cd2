namespace Hushfoot.Content;

/// <summary>The colours of a button: the face's gradient, the lip below it, and the rim of the text on it.</summary>
internal readonly record struct Tone(Color Top, Color Bottom, Color Lip, Color TextRim)
{
    /// <summary>Buying.</summary>
    public static readonly Tone Green = new(0x7CE86A, 0x2DBE62, 0x178550, 0x14703F);

    /// <summary>Videos and the idle mode.</summary>
    public static readonly Tone Blue = new(0x62CCFF, 0x2F84F0, 0x2456B8, 0x1F4AA6);

    /// <summary>What is selected, and gifts.</summary>
    public static readonly Tone Gold = new(0xFFE266, 0xFFAA26, 0xC86E14, 0x9A4A0C);

    /// <summary>Going somewhere else.</summary>
    public static readonly Tone Violet = new(0x957CFA, 0x6A50DC, 0x43309E, 0x2A1F5C);

    /// <summary>Quiet choices on a pale panel, such as declining.</summary>
    public static readonly Tone Paper = new(0xFFFFFF, 0xFFF4EA, 0xE0C8C8, 0x43309E);

    public static readonly Color Ink = 0x2A1F5C;

    /// <summary>The glass of read-outs and the dimming behind pop-ups.</summary>
    public static readonly Color Night = 0x140E3C;

    public static readonly Color Badge = 0xF5365C;

    public static readonly Color PanelTop = 0xFFF6EC;

    public static readonly Color PanelBottom = 0xF0E2F4;

    public static readonly Color BarTop = 0x46349E;

    public static readonly Color BarBottom = 0x2A1F6C;

    /// <summary>Text on a pale panel.</summary>
    public static readonly Color PanelText = 0x43309E;

    /// <summary>The names of the tabs that are not selected.</summary>
    public static readonly Color Lavender = 0xD9D0FA;

    public static readonly Color Cream = 0xFFF6EC;
}
