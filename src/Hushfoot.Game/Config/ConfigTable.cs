namespace Hushfoot.Game;

/// <summary>
/// A row of a table, and through its static members the table itself. Rows are cut at "%-%" and fields at "%^%"; nothing
/// is trimmed, and fields beyond the last column are ignored. A table is parsed on its first look-up.
/// </summary>
public abstract class ConfigTable<TRow>
    where TRow : ConfigTable<TRow>, new()
{
    private const string RowSeparator = "%-%";

    private static readonly PerRuntime<Dictionary<string, TRow>> msData = new(() => []);
    private static readonly PerRuntime<string> sCSV = new(() => "");
    private static readonly PerRuntime<bool> sInitialized = new();

    public string key { get; private set; } = "";

    /// <summary>Rows that were handed out keep their values.</summary>
    public static void SetSerializeCsv(string csv)
    {
        sCSV.Value = csv;
        sInitialized.Value = false;
    }

    public static void Serialize()
    {
        ConfigManager.Initialize();
        if (sInitialized.Value)
            return;
        sInitialized.Value = true;
        msData.Value.Clear();
        if (Parse(sCSV.Value, msData.Value) is { } fault)
            Log.Error($"The table {typeof(TRow).Name} {fault}.");
    }

    public static TRow? Tem(string key) => Dic().GetValueOrDefault(key);

    /// <summary>The row whose key is the parts joined by ":".</summary>
    public static TRow? Tem(params object[] parts) => Tem(string.Join(':', parts));

    /// <summary>The rows whose keys begin with these parts, in table order.</summary>
    public static List<TRow> Lis(params object[] parts)
    {
        string prefix = string.Concat(parts.Select(part => $"{part}:"));
        return [.. Dic().Values.Where(row => (row.key + ":").StartsWith(prefix, StringComparison.Ordinal))];
    }

    /// <summary>The live map, in table order.</summary>
    public static IReadOnlyDictionary<string, TRow> Dic()
    {
        Serialize();
        return msData.Value;
    }

    /// <summary>Takes the columns in their order.</summary>
    protected abstract void Read(FieldReader fields);

    /// <summary>Stops at the first bad row and answers what is wrong with it.</summary>
    private static string? Parse(string text, Dictionary<string, TRow> rows)
    {
        if (text.Length == 0)
            return "is missing or empty";
        foreach (string line in text.Split(RowSeparator))
        {
            var fields = new FieldReader(line);
            var row = new TRow { key = fields.Text() };
            row.Read(fields);
            if (fields.IsShort || !rows.TryAdd(row.key, row))
                return $"stops at row {rows.Count + 1} (\"{row.key}\"): {(fields.IsShort ? "too few fields" : "the key is taken")}";
        }

        return null;
    }
}
