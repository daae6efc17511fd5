/*
 * Carries files from one content folder to an output folder, keeping the path below it. SVG files
 * are left out.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellisco.Baker.Recipes;

/// <summary>Copies what needs no drawing. JSON is checked, and loses its comments, on the way.</summary>
internal sealed class CopyRecipe(string from, string to) : IRecipe
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find($"{from}/*").Where(file => !file.EndsWith(".svg"));

    public void Bake(Job job)
    {
        // From "tables" to "resources", "tables/a/b.json" becomes "resources/a/b.json".
        string output = to + job.Source[from.Length..];
        if (job.Source.EndsWith(".json"))
        {
            job.Write(output, job.ReadJson().ToJsonString(Compact));
        }
        else
        {
            job.Write(output, job.ReadBytes());
        }
    }
}
