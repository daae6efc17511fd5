using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellisco.Driver;

/// <summary>The words of a script's line. Double quotes keep spaces; inside them, a backslash keeps a quote or another backslash.</summary>
public static partial class ScriptLine
{
    /// <summary>False for blank lines and "#" comments, which get no answer.</summary>
    public static bool IsCommand(string line) => line.AsSpan().Trim() is [not '#', ..];

    public static string Quote(string word) => $"\"{word.Replace(@"\", @"\\").Replace("\"", "\\\"").Replace("\n", @"\n")}\"";

    internal static string[] Split(string line) =>
        [.. Word().Matches(line).Select(word => word.Groups["quoted"] is { Success: true } quoted ? Unescape(quoted.Value) : word.Value)];

    internal static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new CommandException($"'{word}' is not a number.");

    internal static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>In double precision, so that a skip of many days still lands on the second.</summary>
    internal static double Seconds(string word) =>
        Number(word) is >= 0 and <= int.MaxValue
            ? double.Parse(word, CultureInfo.InvariantCulture)
            : throw new CommandException($"'{word}' is not a length of time.");

    /// <summary>A move of the wall clock: back, when negative, as when a player sets the device's clock back.</summary>
    internal static double ClockJump(string word) =>
        Number(word) is >= -int.MaxValue and <= int.MaxValue
            ? double.Parse(word, CultureInfo.InvariantCulture)
            : throw new CommandException($"'{word}' is not a length of time.");

    private static string Unescape(string text) => Escape().Replace(text, escape => escape.Value == @"\n" ? "\n" : escape.Value[1..]);

    [GeneratedRegex("""
        "(?<quoted>(\\.|[^"\\])*)"|\S+
        """)]
    private static partial Regex Word();

    [GeneratedRegex("""\\["\\n]""")]
    private static partial Regex Escape();
}
