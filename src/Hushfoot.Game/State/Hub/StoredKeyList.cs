namespace Hushfoot.Game;

/// <summary>An ordered set of keys, kept in one preference as a prefix and then each key followed by a comma.</summary>
internal sealed class StoredKeyList(string preference, string prefix)
{
    private List<string>? keys;

    public bool IsEmpty => Keys.Count == 0;

    private List<string> Keys => keys ??= [.. Preferences.GetString(preference).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    public bool Contains(string key) => Keys.Contains(key);

    public void Add(string key)
    {
        if (Contains(key))
            return;
        Keys.Add(key);
        Save();
    }

    public void Remove(string key)
    {
        if (Keys.Remove(key))
            Save();
    }

    public void Clear()
    {
        Keys.Clear();
        Preferences.SetString(preference, ",");
    }

    private void Save() => Preferences.SetString(preference, prefix + string.Concat(Keys.Select(key => key + ",")));
}
