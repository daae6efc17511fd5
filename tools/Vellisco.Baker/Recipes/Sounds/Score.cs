/*
 * Splits the text of a recipe file into scores. ParseAll first joins continued lines and drops
 * comments, then makes a ScoreLine of each; a "sound" line opens a new Score, and the lines after
 * it belong to that one. A ScoreLine keeps its options as text: they are converted when Number
 * asks for them, and names are checked when a reader calls AllowOnly.
 */
using System.Globalization;

namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>One line of a recipe: a first word, then plain words and name=value options in any order.</summary>
internal sealed class ScoreLine
{
    private readonly Dictionary<string, string> options = [];

    public ScoreLine(string text)
    {
        // Bars separate words just as blanks do, so "C5|E5" is two words.
        var tokens = text.Split((char[])[' ', '\t', '|'], StringSplitOptions.RemoveEmptyEntries);
        Head = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        // The cut is at the first "=", so a value may hold more of them. If a name is repeated,
        // the last value stays.
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            options[pair[0]] = pair[1];
    }

    public string Head { get; }

    public string[] Words { get; }

    public string? Text(string name) => options.GetValueOrDefault(name);

    /// <summary>
    /// The fallback serves a missing option; a value that is no number throws a FormatException.
    /// </summary>
    public double Number(string name, double fallback) =>
        Text(name) is { } text ? double.Parse(text, CultureInfo.InvariantCulture) : fallback;

    public void AllowOnly(params string[] names)
    {
        if (options.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw new FormatException($"'{Head}' has no option '{unknown}'");
    }
}

/// <summary>The recipe of one sound: its "sound" line, and a line for each instrument.</summary>
internal sealed record Score(ScoreLine Header, List<ScoreLine> Lines)
{
    /// <summary>
    /// ParseAll accepts a header only with exactly one word, so this index exists.
    /// </summary>
    public string Name => Header.Words[0];

    public static List<Score> ParseAll(string text)
    {
        List<string> lines = [];
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // A line that starts with a bar continues the one before, and that bar keeps their
            // words apart. Comments are not stored, so a line can continue across one.
            if (line[0] == '|' && lines.Count > 0)
                lines[^1] += line;
            else if (line[0] != '#')
                lines.Add(line);
        }

        List<Score> scores = [];
        foreach (var line in lines.Select(line => new ScoreLine(line)))
        {
            // Options do not count as words, so a header may carry them beside its name.
            if (line is { Head: "sound", Words.Length: 1 })
                scores.Add(new Score(line, []));
            else if (scores.Count > 0)
                scores[^1].Lines.Add(line);
            else
                throw new ContentException("the file must begin with 'sound NAME'");
        }

        return scores;
    }
}
