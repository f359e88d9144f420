/*
 * Turns preference values into indented JSON and back, for Preferences to store through SafeFile.
 * Encode writes a value by its runtime type, and Parse recovers that type from how the number is
 * spelt, so the two must change together. Values of other JSON kinds pass through both unchanged.
 */
using System.Globalization;
using System.Text.Json;

namespace Glint.Engine.Storage;

/// <summary>One flat JSON object. A float always has a point or an exponent, which tells it from an integer.</summary>
static class PreferencesFormat
{
    /// <summary>
    /// Malformed JSON, or a root that is not an object, throws, which SafeFile.Read treats as
    /// damage to the file. A repeated key keeps its last value.
    /// </summary>
    public static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ToValue(entry.Value);
        return values;
    }

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so its block must end before the stream's bytes are taken.
        using (var writer = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                Write(writer, value);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The integer test comes first: 3 becomes an int, while 3.0 fails it and becomes a float. The
    /// clone is needed because Parse disposes the document.
    /// </summary>
    static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) => real,

        // Nothing can read it, but it is not ours to throw away.
        _ => element.Clone(),
    };

    static void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real when float.IsFinite(real):
                var digits = real.ToString(CultureInfo.InvariantCulture);
                writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case JsonElement element:
                element.WriteTo(writer);
                break;
            // NaN and infinities land here, and their null reads back as absent.
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
