using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vellisco.Engine.Json;

/// <summary>Reads a plain value through one of the tolerant readers, so that one odd cell does not cost a whole table.</summary>
internal class TolerantConverter<T>(Func<JsonNode?, T> read, Action<Utf8JsonWriter, T> write) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        read(JsonNode.Parse(ref reader));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => write(writer, value);
}
