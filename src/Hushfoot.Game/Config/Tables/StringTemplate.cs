namespace Hushfoot.Game;

/// <summary>A text that the player reads, in the language that was chosen when the tables were loaded.</summary>
public sealed class StringTemplate : ConfigTable<StringTemplate>
{
    public string text { get; private set; } = "";

    /// <summary>The text of a key that has to exist. A missing one is logged as an error and shows as itself.</summary>
    public static string TextOf(string key)
    {
        if (Tem(key) is { } row)
            return row.text;
        Log.Error($"The table StringTemplate has no row \"{key}\".");
        return key;
    }

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, TextOf(key), values);

    protected override void Read(FieldReader fields) => text = fields.Text();
}
