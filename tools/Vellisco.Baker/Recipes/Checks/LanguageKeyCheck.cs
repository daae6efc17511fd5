/*
 * Gathers the language keys from all values of a table, at any depth, and refuses each one that
 * the language files lack. Property names are not searched.
 */
using System.Text.Json.Nodes;
using Vellisco.Baker.Recipes.Texts;

namespace Vellisco.Baker.Recipes.Checks;

/// <summary>Every "ID_…" in a table is a language key, or the stem of numbered ones ("ID_x" for "ID_x_1").</summary>
internal sealed class LanguageKeyCheck : IRecipe
{
    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find("tables/*.json");

    public void Bake(Job job)
    {
        // One value may hold several keys: "ID_a,ID_b|5" asks for ID_a and ID_b. Distinct makes a
        // missing key count once per table.
        string[] asked =
        [
            .. job.ReadJson().Everything().OfType<JsonValue>()
                .SelectMany(value => value.ToString().Split(',', '|'))
                .Where(text => text.StartsWith("ID_"))
                .Distinct(),
        ];
        // Without keys there is no need to read the language files.
        if (asked.Length == 0)
        {
            return;
        }

        var known = LanguageRow.ReadAll(job).Select(row => row.Key).ToHashSet();
        foreach (string key in asked.Where(key => !known.Contains(key) && !known.Contains($"{key}_1")))
        {
            job.Refuse($"no language file has the key \"{key}\"");
        }
    }
}
