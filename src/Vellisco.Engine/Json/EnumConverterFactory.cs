/*
 * Builds a converter for each enum type by reflection, since the type is known only at run time.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellisco.Engine.Json;

/// <summary>Enums are written as numbers, and read from a number or a name.</summary>
internal sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    /// <summary>
    /// An unknown name reads as the zero value, but a number without a name, such as 99, is kept if
    /// the underlying type holds it.
    /// </summary>
    private sealed class Converter<T>() : TolerantConverter<T>(
        node => Enum.TryParse<T>(node.AsText(), ignoreCase: true, out var value) ? value : default,
        (writer, value) => writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)))
        where T : struct, Enum;
}
