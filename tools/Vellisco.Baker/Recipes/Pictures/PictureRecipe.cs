namespace Vellisco.Baker.Recipes.Pictures;

/// <summary>Draws each SVG of a folder, or each symbol of a sheet, to a PNG, with the copies that it asks for.</summary>
internal sealed class PictureRecipe(string from, string to) : IRecipe
{
    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find($"{from}/*.svg");

    public void Bake(Job job)
    {
        string folder = to + job.Source[from.Length..job.Source.LastIndexOf('/')];
        var file = job.ReadSvg();
        foreach (var (name, drawing) in Sheet.IsSheet(job.Source) ? Sheet.Split(file) : [(job.Name, file)])
        {
            using var picture = drawing.Record();
            foreach (var copy in PictureCopy.AllOf(drawing, name))
            {
                copy.Write(job, folder, picture, drawing.ViewBox);
            }
        }
    }
}
