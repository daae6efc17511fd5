/*
 * Gathers the rows from LanguageRow.ReadAll under their keys, refuses malformed and repeated ones,
 * and writes the rest as one tab-separated table.
 */
namespace Vellisco.Baker.Recipes.Texts;

/// <summary>Merges the language files of all areas of the game into the one table that it loads.</summary>
internal sealed class LanguageRecipe : IRecipe
{
    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => ["language"];

    public void Bake(Job job)
    {
        // Keeps the rows in the order they were read; for a repeated key the first row stays, and
        // the refusal points to it.
        var rows = new OrderedDictionary<string, LanguageRow>();
        foreach (var row in LanguageRow.ReadAll(job))
        {
            if (row.Cells.Length != LanguageRow.Header.Length || row.Cells.Any(string.IsNullOrWhiteSpace))
            {
                job.Refuse($"\"{row.Key}\" needs these cells, between tabs: {string.Join(", ", LanguageRow.Header)}", row.File, row.Line);
            }
            else if (!rows.TryAdd(row.Key, row))
            {
                job.Refuse($"\"{row.Key}\" is already in {rows[row.Key].File}, line {rows[row.Key].Line}", row.File, row.Line);
            }
        }

        // ReadAll drops the header of each file, so a single one is put back here.
        var table = rows.Values.Select(row => row.Cells).Prepend(LanguageRow.Header);
        job.Write("resources/MultiLanguage.txt", string.Concat(table.Select(cells => string.Join('\t', cells) + '\n')));
    }
}
