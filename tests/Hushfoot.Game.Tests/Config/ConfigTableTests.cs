/*
 * Tests how config tables are parsed, looked up and reported, and how the language that picks
 * their texts is named. With registers table texts in a fresh catalog and starts a TestRuntime on
 * it; the static template classes then read from that runtime, so it must exist before any
 * look-up. ConfigManager.Reset makes later look-ups build new rows, while rows already held keep
 * their old texts.
 */
namespace Hushfoot.Tests;

public sealed class ConfigTableTests
{
    [Fact]
    public void Rows_are_found_by_key_parts_and_listed_by_prefix_in_table_order()
    {
        // "%-%" parts the rows and "%^%" the fields. The prefix 3 matches whole key parts, so it
        // finds "3:2", "3:1" and "3" but not "31:1".
        using var run = With(("LevelTemplate", "3:2%^%7%^%8%^%\n%-%31:1%^%0%^%0%-%3:1%^%0%^%0%-%3%^%0%^%0"));

        Assert.Equal((7, 8), (LevelTemplate.Tem(3, 2)!.LevelTypeA, LevelTemplate.Tem("3:2")!.LevelTypeB));
        Assert.Null(LevelTemplate.Tem(4, 1));
        Assert.Equal(["3:2", "3:1", "3"], LevelTemplate.Lis(3).Select(row => row.key));
        Assert.Equal(4, LevelTemplate.Lis().Count);
    }

    /// <summary>
    /// Int and Float judge the same field separately: "1.5e1" is 15 as a float but 0 as an int, and
    /// 4294967296, which is 2^32, gives 0 because it exceeds an int.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", -12, -12f, false)]
    [InlineData("1.5e1", 0, 15f, false)]
    [InlineData("12abc", 0, 0f, false)]
    [InlineData("1,000", 0, 0f, false)]
    [InlineData("4294967296", 0, 4294967296f, false)]
    [InlineData("1", 1, 1f, false)]
    [InlineData(" tRUE ", 0, 0f, true)]
    public void A_field_that_does_not_parse_is_zero_or_false(string field, int whole, float real, bool flag) =>
        Assert.Equal((whole, real, flag), (new FieldReader(field).Int(), new FieldReader(field).Float(), new FieldReader(field).Bool()));

    [Theory]
    [InlineData("a%^%1%^%1%-%b%^%1%-%c%^%1%^%1", 1, "row 2 (\"b\"): too few fields")]
    [InlineData("a%^%1%^%1%-%a%^%2%^%2%-%c%^%1%^%1", 1, "row 2 (\"a\"): the key is taken")]
    [InlineData(null, 0, "missing")]
    public void A_bad_table_is_reported_once_and_spares_the_others(string? text, int rowsKept, string report)
    {
        using var run = With(("LevelTemplate", text), ("StringTemplate", "hi%^%Hello"));

        // The first bad row ends the table: "a" before it stays, while "c" after it is lost
        // although it is well formed.
        Assert.Equal(rowsKept, LevelTemplate.Lis().Count);
        Assert.Null(LevelTemplate.Tem("c"));
        Assert.Equal("Hello", StringTemplate.TextOf("hi"));
        Assert.Matches("LevelTemplate.*" + System.Text.RegularExpressions.Regex.Escape(report), Assert.Single(run.Take(LogLevel.Error)));
    }

    [Fact]
    public void Key_lists_follow_the_language_after_a_reset_while_old_rows_keep_their_texts()
    {
        using var run = With(
            ("LevelMissionTemplate", "m%^%,,hi,,gone"), ("StringTemplate", "hi%^%Hello"), ("StringTemplate_ChineseTraditional", "hi%^%你好"));
        var before = LevelMissionTemplate.Tem("m")!;

        ConfigManager.onLanguageConvert = _ => "chinesetraditional";
        ConfigManager.Reset();

        Assert.Equal("你好", LevelMissionTemplate.Tem("m")!.desc!.text);
        // The key "gone" has no text row, so it leaves a null in the list and the positions of the
        // others hold.
        Assert.Equal(["Hello", null], before.descList.Select(row => row?.text));
    }

    [Theory]
    [InlineData("zh", false, "chinese")]
    [InlineData("zh-Hans-HK", false, "chinese")]
    [InlineData("zh-TW", false, "chinesetraditional")]
    [InlineData("zh-Hant", false, "chinesetraditional")]
    [InlineData("ja-JP", false, "japanese")]
    [InlineData("", false, "unknown")]
    [InlineData("en-US", true, "chinese")]
    public void The_language_is_named_from_the_system_tag(string tag, bool isDev, string name)
    {
        using var run = new TestRuntime(adjust: options => options with { Language = tag, IsDev = isDev });

        Assert.Equal(name, KelUtils.GetLanguage());
    }

    private static TestRuntime With(params (string Name, string? Text)[] tables)
    {
        var catalog = new ContentCatalog();
        // A null text leaves the table out of the catalog, which is how the "missing" case is
        // made.
        foreach (var (name, text) in tables.Where(table => table.Text is not null))
            catalog.Add(name, () => text!);
        return new TestRuntime(catalog);
    }
}
