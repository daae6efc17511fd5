/*
 * Holds the serializer settings that the other JSON classes share. JsonTree writes with Compact,
 * JsonRecords reads, writes and copies with Indented, and its WriteFields uses EveryField. The
 * latter two start as copies of Compact and change how members are read or written through
 * resolver modifiers.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vellisco.Engine.Json;

/// <summary>The three ways in which the game's files are written.</summary>
internal static class JsonFormats
{
    /// <summary>
    /// Must stay first: static initialisers run from top to bottom, and the two below copy this
    /// one.
    /// </summary>
    public static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // Nothing written here ends up in a web page, and Chinese should stay readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// A cell of the wrong kind, such as "abc" for an int, reads as 0 instead of failing the
    /// record. A NaN or infinite float is written as 0, since JSON has no number for it.
    /// </summary>
    public static readonly JsonSerializerOptions Indented = new(Compact)
    {
        WriteIndented = true,
        NewLine = "\n",
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOverNull } },
        Converters =
        {
            new TolerantConverter<string?>(node => node.AsText(), (writer, text) => writer.WriteStringValue(text)),
            new TolerantConverter<int>(node => node.AsInt() ?? 0, (writer, number) => writer.WriteNumberValue(number)),
            new TolerantConverter<long>(node => node.AsLong() ?? 0, (writer, number) => writer.WriteNumberValue(number)),
            new TolerantConverter<float>(
                node => node.AsFloat() ?? 0, (writer, real) => writer.WriteNumberValue(float.IsFinite(real) ? real : 0)),
            new TolerantConverter<bool>(node => node.AsBool() ?? false, (writer, flag) => writer.WriteBooleanValue(flag)),
            new EnumConverterFactory(),
        },
    };

    /// <summary>
    /// Has its own resolver, so that the modifier does not reach Compact.
    /// </summary>
    public static readonly JsonSerializerOptions EveryField = new(Compact)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WriteNullTextAsEmpty } },
    };

    /// <summary>A null in the file leaves a member as its initialiser set it, so a list declared non-null stays so.</summary>
    private static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
                continue;

            // Only null is held back: a bad cell that was read as 0 still replaces the initial
            // value.
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    /// <summary>
    /// Wraps the getter, so the record keeps its null. Null texts inside a list are not members and
    /// stay null.
    /// </summary>
    private static void WriteNullTextAsEmpty(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType == typeof(string) && member.Get is { } get)
                member.Get = record => get(record) ?? "";
        }
    }
}
