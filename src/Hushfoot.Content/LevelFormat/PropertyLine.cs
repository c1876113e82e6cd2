namespace Hushfoot.Content;

/// <summary>The words of one line below the picture. Each is taken as it is understood, so that a misspelt one is left over.</summary>
internal sealed class PropertyLine(string file, int number, IEnumerable<string> text)
{
    private readonly List<string> words = [.. text];

    public int Number => number;

    public bool HasMore => words.Count > 0;

    public LevelFormatException Error(string reason) => new(file, number, reason);

    /// <summary>Further words of the same line, such as the options of one leg of a path.</summary>
    public PropertyLine Part(IEnumerable<string> part) => new(file, number, part);

    public string Next(string expected)
    {
        if (!HasMore)
            throw Error($"{expected} is missing");
        string word = words[0];
        words.RemoveAt(0);
        return word;
    }

    public bool Flag(string name) => words.Remove(name);

    /// <summary>The value of a word of the form name=value.</summary>
    public string? Text(string name)
    {
        string? word = words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal));
        return word is not null && words.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    /// <summary>An option that cannot be negative: a time, a speed or a sweep.</summary>
    public float? Amount(string name) =>
        Text(name) is not { } value ? null
        : ToNumber(value) is >= 0 and var amount ? amount
        : throw Error($"{name} cannot be negative");

    public float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"\"{word}\" is not a number");

    public void End()
    {
        if (HasMore)
            throw Error($"\"{words[0]}\" means nothing here");
    }
}
