namespace Vellisco.Baker.Recipes.Texts;

/// <summary>One text in every language, and where it is written.</summary>
internal sealed record LanguageRow(string[] Cells, string File, int Line)
{
    /// <summary>English comes first, because the game falls back on the first language.</summary>
    public static readonly string[] Header = ["key", "English", "ChineseSimplified"];

    public string Key => Cells[0];

    /// <summary>Every row of every language file, without blank lines, <c>#</c> comments and headers.</summary>
    public static IEnumerable<LanguageRow> ReadAll(Job job) =>
        from file in job.Find("language/*.tsv")
        from line in job.ReadText(file).Split('\n').Index()
        where !string.IsNullOrWhiteSpace(line.Item) && !line.Item.StartsWith('#')
        let cells = line.Item.Split('\t')
        where !cells.SequenceEqual(Header, StringComparer.OrdinalIgnoreCase)
        select new LanguageRow(cells, file, line.Index + 1);
}
