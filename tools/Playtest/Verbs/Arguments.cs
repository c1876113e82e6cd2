namespace Hushfoot.Playtest;

/// <summary>A verb's arguments. Each option is taken out by whoever knows it, and the operands are what is left.</summary>
internal sealed class Arguments(IEnumerable<string> args)
{
    private readonly List<string> rest = [.. args];

    /// <summary>What has not been taken yet, as it was given.</summary>
    public IReadOnlyList<string> Words => rest;

    public bool TakeFlag(string option) => rest.Remove(option);

    public string? TakeValue(string option)
    {
        int index = rest.IndexOf(option);
        if (index < 0)
            return null;
        if (index + 1 == rest.Count || rest[index + 1] is "" or ['-', '-', ..])
            throw new PlaytestException($"{option} needs a value.");
        string value = rest[index + 1];
        rest.RemoveRange(index, 2);
        return value;
    }

    public T? Take<T>(string option)
        where T : struct, IParsable<T> => TakeValue(option) switch
        {
            null => null,
            var text when T.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
            var text => throw new PlaytestException($"\"{text}\" is no value for {option}."),
        };

    /// <summary>Call this last: any option that is still here is unknown.</summary>
    public IReadOnlyList<string> Operands() => rest.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
        ? throw new PlaytestException($"unknown option \"{unknown}\".")
        : rest;

    /// <inheritdoc cref="Operands"/>
    public string Operand(string what) => Operands() is [[_, ..] only] ? only : throw new PlaytestException($"name one {what}.");
}
