using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hushfoot.Playtest;

/// <summary>What a player could tell from the screen, and what is saved.</summary>
/// <param name="Player">Null where the scene has no hero.</param>
/// <param name="Buttons">The paths that a press would reach now.</param>
/// <param name="Texts">The labels that can be seen, by path.</param>
public sealed record GameState(
    string Scene,
    Vector3? Player,
    IReadOnlyDictionary<string, object> Preferences,
    IReadOnlyList<string> Buttons,
    IReadOnlyDictionary<string, string> Texts)
{
    private const int Decimals = 3;

    // Chinese labels should be readable in a terminal, and the line is never put in a web page.
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>What the visible label of this name or path ending says, or null.</summary>
    public string? TextOf(string name) => Texts.FirstOrDefault(text => ScreenView.PathEndsIn(text.Key, name)).Value;

    public string ToJson()
    {
        double[]? player = Player is { } at ? [Rounded(at.X), Rounded(at.Y), Rounded(at.Z)] : null;
        return JsonSerializer.Serialize(new { scene = Scene, player, preferences = Preferences, buttons = Buttons, texts = Texts }, Format);
    }

    // Adding zero turns "-0" into "0".
    private static double Rounded(double coordinate) => Math.Round(coordinate, Decimals) + 0.0;
}
