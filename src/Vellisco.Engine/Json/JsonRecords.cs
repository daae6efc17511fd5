using System.Text.Json;
using System.Text.Json.Nodes;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Json;

/// <summary>
/// JSON as typed records. Public fields and properties, inherited ones too, match keys by exact name or by
/// <c>[JsonPropertyName]</c>. Plain values are read as tolerantly as <see cref="JsonReading"/> does; enums by number or name.
/// </summary>
public static class JsonRecords
{
    /// <summary>How records are read and written: indented, and without the members that are null.</summary>
    public static JsonSerializerOptions Settings => JsonFormats.Indented;

    /// <summary>Null when the text is absent, is not JSON or does not have the record's shape.</summary>
    public static T? Read<T>(string? text)
        where T : class => Read<T>(JsonTree.Parse(text));

    /// <inheritdoc cref="Read{T}(string?)"/>
    public static T? Read<T>(JsonNode? node)
        where T : class
    {
        try
        {
            return node?.Deserialize<T>(JsonFormats.Indented);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Could not read a {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The rows of a JSON array, without those that cannot be read; null when the text is not an array.</summary>
    public static List<T>? ReadList<T>(string? text)
        where T : class => JsonTree.ParseArray(text)?.Select(Read<T>).OfType<T>().ToList();

    /// <summary>Indented, without the members that are null.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, JsonFormats.Indented);

    /// <summary>On one line, with every member; a text that is null is written as "".</summary>
    public static string WriteFields<T>(T record) => JsonSerializer.Serialize(record, JsonFormats.EveryField);

    /// <summary>A deep copy of everything that would be written.</summary>
    public static T Copy<T>(T record) => JsonSerializer.Deserialize<T>(Write(record), JsonFormats.Indented)!;
}
