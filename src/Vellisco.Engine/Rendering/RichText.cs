/*
 * Turns label text into a flat list of code points, each carrying the style in force where it
 * stood. Parse cuts the text at its tags and hands the stretches between them to Append, while a
 * stack holds the styles to return to. Plain skips the tags' meaning and keeps them as visible
 * characters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellisco.Engine.Rendering;

/// <summary>What tags have changed about a character; null leaves it to the label.</summary>
internal readonly record struct TextStyle(bool Bold, Color? Color, float? Size);

internal readonly record struct StyledChar(int CodePoint, TextStyle Style);

/// <summary>Reads the tags &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;size=N&gt;. Anything else is text.</summary>
internal static partial class RichText
{
    /// <summary>
    /// Group 1 is bold, 2 a colour, 3 a size and 4 any closing tag. Three digits at most keep the
    /// size within what int.Parse can take.
    /// </summary>
    [GeneratedRegex("<(?:(b)|color=([^<>]+)|size=([0-9]{1,3})|/(b|color|size))>")]
    private static partial Regex Tag { get; }

    public static List<StyledChar> Plain(string text)
    {
        List<StyledChar> characters = [];
        Append(characters, text, default);
        return characters;
    }

    public static List<StyledChar> Parse(string text, bool bold)
    {
        var characters = new List<StyledChar>(text.Length);
        var style = new TextStyle(bold, null, null);

        // Most texts have no tags: they need no search for them, which would make its collection of matches all the same.
        if (!text.Contains('<'))
        {
            Append(characters, text, style);
            return characters;
        }

        Stack<TextStyle> outer = [];
        var position = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            Append(characters, text.AsSpan(position, tag.Index - position), style);
            position = tag.Index + tag.Length;
            if (!tag.Groups[4].Success)
            {
                // Saved even when Apply changes nothing, so that the closing tag of an unreadable
                // colour undoes only its own opening. In "<b>x<size=20>y</size>z", y is bold at 20
                // and z is bold with no size.
                outer.Push(style);
                style = Apply(tag, style);
            }
            else if (outer.TryPop(out var restored))
            {
                style = restored;
            }
        }

        Append(characters, text.AsSpan(position), style);
        return characters;
    }

    public static string WithoutTags(string text) => Tag.Replace(text, "");

    private static TextStyle Apply(Match tag, TextStyle style)
    {
        if (tag.Groups[1].Success)
            return style with { Bold = true };
        if (tag.Groups[3].Success)
            return style with { Size = int.Parse(tag.Groups[3].ValueSpan, CultureInfo.InvariantCulture) };
        return Color.TryParse(tag.Groups[2].ValueSpan, out var color) ? style with { Color = color } : style;
    }

    private static void Append(List<StyledChar> characters, ReadOnlySpan<char> text, TextStyle style)
    {
        // Runes join surrogate pairs, so an emoji outside the basic plane is one entry and the
        // list can be shorter than the text.
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
                characters.Add(new(rune.Value == '\t' ? ' ' : rune.Value, style));
        }
    }
}
