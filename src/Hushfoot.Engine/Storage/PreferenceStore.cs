namespace Hushfoot.Engine;

/// <summary>Whole numbers and texts by key. A key of the wrong kind reads as absent.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, object> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void Save()
    {
    }
}
