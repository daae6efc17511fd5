/*
 * Renders each score parsed from a sound text into a WAV resource named after the score.
 */
namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>Synthesises every sound that a recipe file describes.</summary>
internal sealed class SoundRecipe : IRecipe
{
    public int Version => 2;

    public IEnumerable<string> Sources(ContentTree content) => content.Find("sounds/*.txt");

    public void Bake(Job job)
    {
        foreach (var score in Score.ParseAll(job.ReadText()))
        {
            // The try sits inside the loop, so a FormatException from rendering is reported
            // against its own score.
            try
            {
                job.Write($"resources/Sounds/{score.Name}.wav", Synthesiser.Render(score));
            }
            catch (FormatException fault)
            {
                job.Refuse($"sound '{score.Name}': {fault.Message}");
            }
        }
    }
}
