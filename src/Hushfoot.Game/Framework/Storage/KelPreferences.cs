using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hushfoot.Game;

/// <summary>
/// Preferences held in memory as one JSON object, with the getters and setters of the engine's store. It writes
/// nothing to disk: a caller keeps the text of <see cref="ToJson"/> and hands it back to <see cref="Serialize(string)"/>.
/// </summary>
public static class KelPreferences
{
    private static readonly PerRuntime<JsonNode?> sJsonRoot = new(() => new JsonObject());

    private enum Kind
    {
        Other,
        Int,
        Long,
        Double,
        Text,
    }

    /// <summary>Fails while the store holds something other than a JSON object.</summary>
    private static JsonObject Root => sJsonRoot.Value as JsonObject
        ?? throw new InvalidOperationException("The preferences hold no JSON object; serialize one first.");

    public static float GetFloat(string key) => GetFloat(key, 0);

    /// <summary>Only a value stored as a fraction counts; a whole number answers the default, as an absent key does.</summary>
    public static float GetFloat(string key, float defaultValue) =>
        Value(key, Kind.Double) is { } value ? (float)value.GetValue<double>() : defaultValue;

    public static int GetInt(string key) => GetInt(key, 0);

    public static int GetInt(string key, int defaultValue) => Value(key, Kind.Int) is { } value ? value.GetValue<int>() : defaultValue;

    public static string GetString(string key) => GetString(key, "");

    public static string GetString(string key, string defaultValue) =>
        Value(key, Kind.Text) is { } value ? value.GetValue<string>() : defaultValue;

    public static void SetFloat(string key, float value) => Root[key] = JsonValue.Create((double)value);

    public static void SetInt(string key, int value) => Root[key] = JsonValue.Create(value);

    public static void SetString(string key, string value) => Root[key] = JsonValue.Create(value);

    public static bool HasKey(string key) => Root.ContainsKey(key);

    public static void Clear() => Root.Clear();

    /// <summary>A fraction keeps its point even when it is whole, so that the text reads back as the same kind.</summary>
    public static string ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            Write(writer, sJsonRoot.Value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is no JSON; the store keeps what it held.</exception>
    public static void Serialize(string json) => sJsonRoot.Value = JsonNode.Parse(json);

    /// <summary>Takes the value itself, not a copy.</summary>
    public static void Serialize(JsonNode? json) => sJsonRoot.Value = json;

    private static JsonValue? Value(string key, Kind kind) =>
        Root[key] is JsonValue value && KindOf(value) == kind ? value : null;

    private static Kind KindOf(JsonValue value)
    {
        // Parsed text keeps its element; a value set in code keeps its own type.
        if (value.TryGetValue(out JsonElement element))
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => Kind.Text,
                JsonValueKind.Number when element.GetRawText().AsSpan().IndexOfAny(".eE") >= 0 => Kind.Double,
                JsonValueKind.Number => element.TryGetInt32(out _) ? Kind.Int : element.TryGetInt64(out _) ? Kind.Long : Kind.Double,
                _ => Kind.Other,
            };
        }

        return value.TryGetValue(out int _) ? Kind.Int
            : value.TryGetValue(out long _) ? Kind.Long
            : value.TryGetValue(out double _) ? Kind.Double
            : value.TryGetValue(out string? _) ? Kind.Text
            : Kind.Other;
    }

    private static void Write(Utf8JsonWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject entries:
                writer.WriteStartObject();
                foreach (var (key, value) in entries)
                {
                    writer.WritePropertyName(key);
                    Write(writer, value);
                }

                writer.WriteEndObject();
                break;
            case JsonArray items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            case JsonValue value when KindOf(value) == Kind.Double && !value.TryGetValue(out JsonElement _):
                string number = value.GetValue<double>().ToString("R", CultureInfo.InvariantCulture);
                writer.WriteRawValue(number.AsSpan().IndexOfAny(".eE") >= 0 ? number : number + ".0");
                break;
            case null:
                writer.WriteNullValue();
                break;
            default:
                node.WriteTo(writer);
                break;
        }
    }
}
