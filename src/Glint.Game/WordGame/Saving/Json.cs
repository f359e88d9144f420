using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glint.Game.WordGame;

/// <summary>Forgiving JSON: whatever is missing, or of the wrong kind, reads as zero, false or empty.</summary>
static class Json
{
    /// <summary>Null unless the text is a JSON object.</summary>
    public static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonObject? Parse(byte[] bytes) => Parse(Encoding.UTF8.GetString(bytes));

    public static JsonArray Array<T>(IEnumerable<T> items, Func<T, JsonNode> convert) => [.. items.Select(convert)];

    extension(JsonNode? node)
    {
        public JsonNode? Key(string key) => (node as JsonObject)?[key];

        public IEnumerable<JsonNode?> Items() => node as JsonArray ?? [];

        public int Number() => node is JsonValue value && value.TryGetValue(out int number) ? number : 0;

        public bool Flag() => node is JsonValue value && value.TryGetValue(out bool flag) && flag;

        public string Text() => node is JsonValue value && value.TryGetValue(out string? text) ? text : "";
    }
}
