using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Hushfoot.Engine;

/// <summary>One JSON object whose values are whole numbers, texts and booleans.</summary>
public static class FlatJson
{
    /// <summary>Null when the bytes are anything else.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes) => Parse(bytes, out var leftOut) is { } values && leftOut.Count == 0 ? values : null;

    /// <summary>
    /// Null when the bytes are no JSON object. An entry of another kind (a fraction, a number beyond 32 bits, a list) is left out
    /// and named, so that one odd entry, as a hand edit may leave, costs only itself.
    /// </summary>
    public static Dictionary<string, object>? Parse(byte[] bytes, out List<string> leftOut)
    {
        leftOut = [];

        // Some editors put a byte-order mark in front.
        int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                object? read = value.ValueKind switch
                {
                    JsonValueKind.String => value.GetString()!,
                    JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
                    JsonValueKind.Number when value.TryGetInt32(out int number) => number,
                    _ => null,
                };
                if (read is null)
                    leftOut.Add(property.Name);
                else
                    values[property.Name] = read;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>One entry a line, sorted by key, so that two files can be compared.</summary>
    public static byte[] Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is string text)
                    json.WriteString(key, text);
                else if (value is bool flag)
                    json.WriteBoolean(key, flag);
                else
                    json.WriteNumber(key, (int)value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
