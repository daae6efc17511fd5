/*
 * Holds one or more frequencies and gives the one that applies at a progress from 0 to 1. Parse
 * cuts the text at ">" and ParsePitch turns each piece into hertz; At slides between neighbours.
 * Phrase uses it for filter centres as well as for pitches.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>A pitch that may slide through several points, written "C5", "440" or "300>G5>200".</summary>
internal sealed partial class Glide(double[] hertz)
{
    /// <summary>
    /// A blank stands for a black key, so a letter's index is its distance from C in semitones: E
    /// is 4, F is 5, A is 9.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const double Lowest = 20;
    private const double Highest = 16000;

    public static Glide Parse(string text) => new([.. text.Split('>').Select(ParsePitch)]);

    /// <summary>The frequency at a share of the note's length. Slides are even to the ear, not in hertz.</summary>
    public double At(double progress)
    {
        if (hertz.Length == 1)
            return hertz[0];

        var position = progress * (hertz.Length - 1);
        // At progress 1 the position is the last point, which starts no slide; the limit keeps the
        // last pair, with an exponent of 1.
        var from = Math.Min((int)position, hertz.Length - 2);
        // Equal steps multiply by equal ratios: halfway from 200 to 800 is 400, not 500.
        return hertz[from] * Math.Pow(hertz[from + 1] / hertz[from], position - from);
    }

    private static double ParsePitch(string text)
    {
        if (NoteName().Match(text) is { Success: true, Groups: var parts })
        {
            var accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
            // C5 gives 0 - 9 + 0 + 12 = 3 semitones above A4, or about 523 hertz.
            var fromA4 = Scale.IndexOf(text[0]) - Scale.IndexOf('A') + accidental + 12 * (text[^1] - '4');
            return 440 * Math.Pow(2, fromA4 / 12.0);
        }

        return double.TryParse(text, CultureInfo.InvariantCulture, out var frequency) && frequency is >= Lowest and <= Highest
            ? frequency
            : throw new FormatException($"'{text}' is neither a note nor an audible frequency");
    }

    [GeneratedRegex("^([A-G])([#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
