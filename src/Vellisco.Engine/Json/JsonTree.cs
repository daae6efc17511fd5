using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellisco.Engine.Json;

/// <summary>JSON as objects and arrays whose members keep their order. Read the result with <see cref="JsonReading"/>.</summary>
public static class JsonTree
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Null when the text is absent or not JSON. Of two members with one name, the later value counts.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return ToNode(JsonElement.Parse(text, Lenient));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // The latter two are how half a surrogate pair is reported.
            return null;
        }
    }

    /// <summary>Null unless the text is a JSON object.</summary>
    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    /// <summary>Null unless the text is a JSON array.</summary>
    public static JsonArray? ParseArray(string? text) => Parse(text) as JsonArray;

    /// <summary>Writes a node, or dictionaries and lists of plain values, on one line. Floats take their shortest form.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, JsonFormats.Compact);

    /// <summary>Converts everything now: the framework's own nodes put it off, and would throw at some later read.</summary>
    private static JsonNode? ToNode(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = ToNode(member.Value);

                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(ToNode)]);
            case JsonValueKind.String:
                return JsonValue.Create(element.GetString());
            default:
                return JsonValue.Create(element);
        }
    }
}
