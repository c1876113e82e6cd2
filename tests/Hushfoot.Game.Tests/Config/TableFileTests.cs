/*
 * Checks the game's text tables at two levels: as StringTemplate serves them in a chosen language,
 * and as raw text cut at the row and field separators. The parsed checks start a TestRuntime in
 * the language under test and reduce each text to an outline of key, placeholders and markup, so
 * two languages can be compared without comparing their words. The raw check reads the catalog
 * directly and needs no runtime.
 */
using System.Text.RegularExpressions;

namespace Hushfoot.Tests;

public sealed partial class TableFileTests
{
    [Theory]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void A_translation_has_the_keys_placeholders_and_markup_of_the_English_table(string language)
    {
        // Except is a set difference, so it is taken both ways: first for rows the translation
        // lacks or alters, then for rows it adds.
        var (english, translation) = (Outline("en-US"), Outline(language));

        Assert.Empty(english.Except(translation));
        Assert.Empty(translation.Except(english));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void A_table_has_no_empty_text(string language) => Assert.DoesNotContain(Outline(language), row => row.EndsWith('|'));

    [Theory]
    [InlineData("en-US", "12")]
    [InlineData("zh-CN", "第12关")]
    [InlineData("zh-TW", "第12關")]
    public void The_texts_handed_over_with_a_share_are_written_and_only_the_second_finish_text_names_the_level(string language, string level)
    {
        using var run = new TestRuntime(GameContent.Catalog, options => options with { Language = language });
        string[] plain = ["Share:Text1", "Finish:Share1", "Finish:Share3"];
        // At least twelve characters and no brace, so a text that still holds a placeholder such
        // as {0} fails.
        Assert.All(plain, key => Assert.Matches(@"^[^{}]{12,}$", StringTemplate.TextOf(key)));
        Assert.Contains(level, StringTemplate.Format("Finish:Share2", 12), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_row_of_a_table_is_closed_and_has_as_many_fields_as_the_first()
    {
        // The closing separator would hide a missing column from the parser, and a lost "%-%" would hide a whole row.
        foreach (string name in GameContent.Catalog.PathsOf<string>().Where(path => path.Contains("Template", StringComparison.Ordinal)))
        {
            // A row "k%^%v%^%" followed by a line break gives three fields, the last starting with
            // that break. Two rows run together give more fields than the first row has.
            var rows = GameContent.Catalog.Find<string>(name)!.Split("%-%").Select(row => row.Split("%^%")).ToList();
            foreach (string[] fields in rows)
                Assert.True(fields.Length == rows[0].Length && fields[^1].StartsWith('\n'), $"{name}: row \"{fields[0]}\" is malformed.");
        }
    }

    /// <summary>
    /// Each key, followed by the placeholders of its text, its alternatives' count and the line marks that the wish
    /// texts turn into breaks. Every alternative must be written too: a blank one ends the outline in "|".
    /// </summary>
    private static List<string> Outline(string language)
    {
        using var run = new TestRuntime(GameContent.Catalog, options => options with { Language = language });
        return [.. StringTemplate.Lis().Select(row => row.key + string.Concat(PlaceholdersOf(row.text)) + Markup(row.text))];
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat placeholders: "{1} of
    /// {0}, {1}" gives "{0}{1}".
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);

    private static string Markup(string text)
    {
        string[] alternatives = text.Split("|||");
        // The verbatim string is a backslash and an n, not a line break. One such mark cuts the
        // text into two pieces, hence the minus one.
        string marks = $" {alternatives.Length} alternatives, {text.Split(@"\n").Length - 1} line marks";
        return alternatives.Any(string.IsNullOrWhiteSpace) ? marks + " |" : marks;
    }

    /// <summary>
    /// Takes in a format part as well, so {0} and {0:N1} count as different placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
