/*
 * Turns the values of a story script into the nodes that go into the level file, or into null when
 * a value does not fit. Each KeyForm pairs such a conversion with the words that a refusal uses
 * for it. Apart from Flag, the forms first reduce a value to text with Scalar, so 3 and "3" are
 * treated alike, and Join builds the list forms part by part.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>From the JSON that an author would write (numbers, arrays) to the texts that the game reads.</summary>
internal static class KeyForms
{
    /// <summary>
    /// Cloned because a JsonNode can have only one parent, and this one still belongs to the script
    /// it was read from.
    /// </summary>
    public static readonly KeyForm Flag = new(
        "true or false", value => value.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? value.DeepClone() : null);

    public static readonly KeyForm Whole = new("a whole number", Integer);
    public static readonly KeyForm Number = new("a number", value => Decimal(Scalar(value)));
    public static readonly KeyForm Tenths = new("a number, to one decimal", value => OneDecimal(Scalar(value)));
    public static readonly KeyForm Text = new("a text or a list", value => Join(value, ',', part => part));
    public static readonly KeyForm Words = new("a text or a list", value => Join(value, '|', part => part));
    public static readonly KeyForm Wholes = new("one or more whole numbers", value => Join(value, ',', part => Integer(part)?.ToString()));
    public static readonly KeyForm Pair = new("two numbers", value => Join(value, ',', Decimal, count: 2));
    public static readonly KeyForm TenthsPair = new("two numbers, to one decimal", value => Join(value, ',', OneDecimal, count: 2));

    public static JsonNode? Integer(JsonNode value) => int.TryParse(Scalar(value), out int number) ? number : null;

    private static string? Scalar(JsonNode? value) => (value as JsonValue)?.ToString();

    /// <summary>
    /// A comma could pass as digit grouping and turn "1,5" into 15, so it is refused. The format
    /// keeps at most six decimals and drops trailing zeros: 1.50 becomes "1.5".
    /// </summary>
    private static string? Decimal(string? text) =>
        decimal.TryParse(text, out decimal number) && !text.Contains(',') ? $"{number:0.######}" : null;

    /// <summary>The game drops the point and divides by ten, so it would read 1.25, and even 1.50, ten times too large.</summary>
    private static string? OneDecimal(string? text) => Decimal(text) is { } number && number.Split('.') is [_] or [_, [_]] ? number : null;

    private static string? Join(JsonNode value, char separator, Func<string, string?> convert, int? count = null)
    {
        // Only a text is split; the items of an array are taken whole. An object becomes a single
        // null part, which makes the result null.
        var written = value is JsonArray list ? list.Select(Scalar) : Scalar(value)?.Split(separator) ?? new string?[] { null };
        // An empty array counts as one empty text, which Text accepts and Wholes refuses.
        string?[] parts = [.. written.DefaultIfEmpty("").Select(part => part is null ? null : convert(part))];
        // One bad part spoils the whole value, and so does a wrong count: Pair takes [1, 2] but
        // not [1, 2, 3].
        return parts.Contains(null) || parts.Length != (count ?? parts.Length) ? null : string.Join(separator, parts);
    }
}
