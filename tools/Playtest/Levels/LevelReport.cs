using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hushfoot.Playtest;

/// <summary>What the check found out about one level.</summary>
public sealed record LevelReport(int Level, int Width, int Height, IReadOnlyList<string> Kinds)
{
    public bool Won { get; init; }

    public double Seconds { get; init; }

    public bool Forgiving { get; init; }

    /// <summary>"caught", "stuck" or "won".</summary>
    public string Careless { get; init; } = "stuck";

    /// <summary>The kinds that the winning route needs or faces, as <see cref="Encounters"/> measures them.</summary>
    public IReadOnlyList<string> Faces { get; init; } = [];

    /// <summary>Why the level is refused.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Faults { get; init; } = [];

    /// <summary>What else its designer may want to know.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Notes { get; init; } = [];

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
