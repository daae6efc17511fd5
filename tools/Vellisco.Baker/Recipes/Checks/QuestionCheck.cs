/*
 * Compares each level in the question table with the marked layers of its hidden-object SVG.
 * FindFault returns the first fault as the end of a sentence, or null if there is none, and Bake
 * puts the level's name before it, so one bad level does not stop the check of the next.
 */
using System.Text.Json.Nodes;
using Vellisco.Baker.Recipes.Levels;

namespace Vellisco.Baker.Recipes.Checks;

/// <summary>A question level's riddles ask for exactly the layers that it has: "1-1", "1-2", "2-1" and so on.</summary>
internal sealed class QuestionCheck : IRecipe
{
    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find("tables/RewardJson/question_data.json");

    public void Bake(Job job)
    {
        foreach (var (level, rows) in job.ReadJson() as JsonObject ?? throw new ContentException("the table must be an object"))
        {
            if (FindFault(job, $"levels/hidden/{level}.svg", rows) is { } fault)
            {
                job.Refuse($"\"{level}\" {fault}");
            }
        }
    }

    private static string? FindFault(Job job, string source, JsonNode? rows)
    {
        if (!job.Exists(source))
        {
            return $"has no {source}";
        }

        if (rows is not JsonArray { Count: > 0 } || rows[0] is not JsonObject row)
        {
            return "needs a list of one row";
        }

        // A missing or unreadable count becomes 0, which the next test refuses. Split gives at
        // least one piece even for empty text, so Min always has a value.
        int[] counts = [.. $"{row["step_num"]}".Split('|').Select(text => int.TryParse(text, out int count) ? count : 0)];
        if (counts.Min() < 1 || $"{row["step_index"]}" != $"{counts.Length}" || $"{row["step_info"]}".Split(',').Length != counts.Length)
        {
            return "needs as many counts in \"step_num\", and riddles in \"step_info\", as \"step_index\" says";
        }

        // Counts of "2|1" give "1-1", "1-2", "2-1": the step, then the thing within it, both from
        // 1.
        string[] asked = [.. counts.SelectMany((count, step) => Enumerable.Range(1, count).Select(thing => $"{step + 1}-{thing}"))];
        var drawn = job.ReadSvg(source).Marked(LevelScene.LayerMark).Select(layer => layer.Text(LevelScene.LayerMark));
        // The order counts too: the same layers in another file order are a fault.
        return drawn.SequenceEqual(asked) ? null : $"asks for the layers {string.Join(' ', asked)}, but has {string.Join(' ', drawn)}";
    }
}
