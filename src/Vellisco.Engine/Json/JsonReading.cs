using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellisco.Engine.Json;

/// <summary>
/// Readers that never throw, since every table is outside input. What is missing or of the wrong kind reads as null, or as the
/// fallback where one is given; numbers may be written as text. All accept null, so they chain: <c>root.Member("a").Int("b", 0)</c>.
/// </summary>
public static class JsonReading
{
    public static JsonNode? Member(this JsonNode? node, string key) => node is JsonObject members ? members[key] : null;

    public static bool Has(this JsonNode? node, string key) => node is JsonObject members && members.ContainsKey(key);

    public static JsonObject? Object(this JsonNode? node, string key) => node.Member(key) as JsonObject;

    public static JsonArray? Array(this JsonNode? node, string key) => node.Member(key) as JsonArray;

    /// <summary>An object's members in file order; none for anything else.</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) => node as JsonObject ?? [];

    /// <summary>An array's elements; none for anything else.</summary>
    public static IEnumerable<JsonNode?> Items(this JsonNode? node) => node as JsonArray ?? [];

    /// <summary>Those elements of an array that are objects.</summary>
    public static IEnumerable<JsonObject> Rows(this JsonNode? node) => node.Items().OfType<JsonObject>();

    public static string? Text(this JsonNode? node, string key) => node.Member(key).AsText();

    public static string Text(this JsonNode? node, string key, string fallback) => node.Text(key) ?? fallback;

    public static int? Int(this JsonNode? node, string key) => node.Member(key).AsInt();

    public static int Int(this JsonNode? node, string key, int fallback) => node.Int(key) ?? fallback;

    public static long? Long(this JsonNode? node, string key) => node.Member(key).AsLong();

    public static long Long(this JsonNode? node, string key, long fallback) => node.Long(key) ?? fallback;

    public static float? Float(this JsonNode? node, string key) => node.Member(key).AsFloat();

    public static float Float(this JsonNode? node, string key, float fallback) => node.Float(key) ?? fallback;

    public static bool? Bool(this JsonNode? node, string key) => node.Member(key).AsBool();

    public static bool Bool(this JsonNode? node, string key, bool fallback) => node.Bool(key) ?? fallback;

    /// <summary>A text, or a number or flag as it is written.</summary>
    public static string? AsText(this JsonNode? node) => node is JsonValue value ? value.ToString() : null;

    /// <summary>A whole number: 3, "3" and 3.0 are, 3.5 is not.</summary>
    public static long? AsLong(this JsonNode? node) =>
        long.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A whole number, or the nearest that an int holds: a larger one never wraps round to a negative.</summary>
    public static int? AsInt(this JsonNode? node) => node.AsLong() is { } number ? int.CreateSaturating(number) : null;

    /// <summary>A finite number.</summary>
    public static float? AsFloat(this JsonNode? node) =>
        float.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>True or false, also as text in any letter case, or a whole number of which only 0 is false.</summary>
    public static bool? AsBool(this JsonNode? node) =>
        bool.TryParse(node.AsText(), out var flag) ? flag : node.AsLong() is { } number ? number != 0 : null;

    /// <summary>For the few files in which 3 and "3" mean different things.</summary>
    public static bool IsNumber(this JsonNode? node) => node?.GetValueKind() == JsonValueKind.Number;

    /// <inheritdoc cref="IsNumber"/>
    public static bool IsText(this JsonNode? node) => node?.GetValueKind() == JsonValueKind.String;
}
