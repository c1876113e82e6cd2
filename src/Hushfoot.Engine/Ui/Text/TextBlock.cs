/*
 * Breaks a text into lines and shrinks it until it fits its box. The constructor turns the text
 * into glyphs, breaks them at full size, and tries again at smaller sizes while the result
 * overflows or cuts a word, down to the smallest allowed. Each run of Break starts afresh and
 * hands its lines to AddLine, which also grows Size. Advances are shares of the font size, so a
 * new size needs no new measuring.
 */
using System.Text;

namespace Hushfoot.Engine;

/// <summary>What decides where the lines of a text break and how large they are.</summary>
internal readonly record struct TextRequest(string Text, float FontSize, float MinFontSize, Vector2 Box, bool Wraps);

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.24f;

    private const float ShrinkStep = 0.96f;
    /// <summary>
    /// A label that hugs its text has a box just as wide as the text, where rounding alone could
    /// otherwise force a wrap.
    /// </summary>
    private const float Tolerance = 0.5f;
    private const string NeverFirst = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverLast = "（《「『“‘(";

    private readonly List<Line> lines = [];
    private bool splitsAWord;

    public TextBlock(TextRequest request)
    {
        Request = request;
        Glyphs = GlyphsOf(request.Text);
        // Without a minimum the loop below never runs. From 28 with a minimum of 26 it tries
        // 26.88, then exactly 26, and stops.
        float smallest = request.MinFontSize > 0 ? MathF.Min(request.MinFontSize, request.FontSize) : request.FontSize;
        Break(request.FontSize);
        while ((Overflows || splitsAWord) && FontSize > smallest)
            Break(MathF.Max(smallest, FontSize * ShrinkStep));
    }

    public TextRequest Request { get; }

    public Glyph[] Glyphs { get; }

    public IReadOnlyList<Line> Lines => lines;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Even an empty text has one line's height, which must not count as overflow.
    /// </summary>
    public bool Overflows => Glyphs.Length > 0 && (Size.X > Request.Box.X + Tolerance || Size.Y > Request.Box.Y + Tolerance);

    private static Glyph[] GlyphsOf(string text)
    {
        var glyphs = new List<Glyph>(text.Length);
        foreach (var character in text.EnumerateRunes())
        {
            // A newline stays as a glyph to end a line at; other control characters go, so "\r\n"
            // makes one break.
            if (character.Value == '\n')
                glyphs.Add(Fonts.GlyphOf(new Rune(' ')) with { Text = "\n" });
            else if (!Rune.IsControl(character))
                glyphs.Add(Fonts.GlyphOf(character));
        }

        return [.. glyphs];
    }

    /// <summary>Chinese has no spaces and may break between any two characters, except next to some punctuation.</summary>
    private static bool MayBreakBetween(char before, char after) =>
        before is ' ' or '-' || ((before >= '\u2E80' || after >= '\u2E80') && !NeverFirst.Contains(after) && !NeverLast.Contains(before));

    private void Break(float fontSize)
    {
        (FontSize, Size, splitsAWord) = (fontSize, Vector2.Zero, false);
        lines.Clear();
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < Glyphs.Length; i++)
        {
            char character = Glyphs[i].Text[0];
            if (i > start && MayBreakBetween(Glyphs[i - 1].Text[0], character))
                lastBreak = i;
            width += Glyphs[i].Advance * fontSize;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (Request.Wraps && character != ' ' && i > start && width > Request.Box.X + Tolerance)
            {
                // A lastBreak at or before start belongs to an earlier line, so this line has
                // nowhere to break and is cut before glyph i.
                splitsAWord |= lastBreak <= start;
                int next = lastBreak > start ? lastBreak : i;
                int end = next;
                // In "ab cd", if d is too wide, the next line starts at c (3) and this one ends at
                // 2, without the space.
                while (end > start && Glyphs[end - 1].Text == " ")
                    end--;
                AddLine(start, end);
                (start, width, i) = (next, 0, next - 1);
            }
        }

        // Added even when empty, so Lines has at least one entry, which Label.EndOfText relies on.
        AddLine(start, Glyphs.Length);
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Glyphs[i].Advance * FontSize;
        // Counts the lines before this one: a third line at size 28 gives 28 * (1 + 2 * 1.24) =
        // 97.44.
        Size = new Vector2(MathF.Max(Size.X, width), FontSize * (1 + lines.Count * LineHeight));
        lines.Add(new Line(start, end, width));
    }

    /// <summary>
    /// Start and End index Glyphs, not the text's chars; End is exclusive.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Width);
}
