namespace Hushfoot.Game;

/// <summary>Reads the fields of one table row from left to right. What does not parse reads as 0 or false.</summary>
public sealed class FieldReader(string row)
{
    private const string FieldSeparator = "%^%";

    private readonly string[] fields = row.Split(FieldSeparator);
    private int taken;

    /// <summary>More fields have been asked for than the row has.</summary>
    public bool IsShort => taken > fields.Length;

    public string Text() => fields.ElementAtOrDefault(taken++) ?? "";

    public int Int() => int.TryParse(Text(), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public float Float() =>
        float.TryParse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;

    public bool Bool() => bool.TryParse(Text(), out bool value) && value;

    /// <summary>The localisation rows of a comma-separated list of keys, with null for a key that has none.</summary>
    public IReadOnlyList<StringTemplate?> Keys() =>
        [.. Text().Split(',', StringSplitOptions.RemoveEmptyEntries).Select(key => StringTemplate.Tem(key))];
}
