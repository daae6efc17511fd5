namespace Vellisco.Baker.Recipes.Checks;

/// <summary>Every prop file can be read, and no id is in the library twice.</summary>
internal sealed class PropIdCheck : IRecipe
{
    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => ["props"];

    public void Bake(Job job)
    {
        var homes = new Dictionary<string, string>();
        foreach (string file in job.Find(PropLibrary.Files))
        {
            foreach (var (id, _) in PropLibrary.PropsOf(job.ReadSvg(file).Root).Where(prop => !homes.TryAdd(prop.Id, file)))
            {
                job.Refuse($"the prop \"{id}\" is already in {homes[id]}", file);
            }
        }
    }
}
