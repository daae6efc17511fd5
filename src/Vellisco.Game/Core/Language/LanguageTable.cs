namespace Vellisco.Game.Core;

/// <summary>The format of the language table: tab-separated, a header of language names, then a key and its texts on each row.</summary>
internal static class LanguageTable
{
    private const int FallbackColumn = 1;

    /// <summary>Tells a table from an empty answer, or from the page of a network's login portal.</summary>
    public static bool HasLanguageColumn(string table) =>
        Rows(table).First() is [var corner, [var initial, ..], ..] && !corner.Contains('<') && char.IsAsciiLetterUpper(initial);

    /// <summary>The keys and texts of one language, in file order. Rows that lack the language's cell are skipped.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string table, string language)
    {
        var header = Rows(table).First();
        var column = Math.Max(FallbackColumn, Array.FindIndex(header, 1, name => name.StartsWith(language, StringComparison.Ordinal)));
        return from cells in Rows(table).Skip(1)
               where cells.Length > column
               select (cells[0], cells[column].Replace("\\n", "\n"));
    }

    private static IEnumerable<string[]> Rows(string table) => table.Split('\n').Select(row => row.TrimEnd('\r').Split('\t'));
}
