using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Checks;

/// <summary>Every level that a list offers has a source.</summary>
internal sealed class LevelListCheck : IRecipe
{
    private static readonly string[] Lists = ["tables/GameJson/g1_local_overseas.json", "tables/ChrismasLevel.json"];

    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => Lists.SelectMany(content.Find);

    public void Bake(Job job)
    {
        var drawn = job.Find("levels/*.svg").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var entries = job.ReadJson().Everything().OfType<JsonObject>()
            .Where(entry => entry.ContainsKey("name") && entry.ContainsKey("sequence"));
        foreach (string level in entries.Select(LevelName).Where(level => !drawn.Contains(level)))
        {
            job.Refuse($"the level \"{level}\" is listed, but there is no levels/*/{level}.svg");
        }
    }

    /// <summary>A chapter's entries hold only the stem of the name: "g4-01-0" and 3 are the level "g4-01-03".</summary>
    private static string LevelName(JsonObject entry) =>
        entry.GetPath().StartsWith("$.G4_newUI") ? $"{entry["name"]}{entry["sequence"]}" : $"{entry["name"]}";
}
