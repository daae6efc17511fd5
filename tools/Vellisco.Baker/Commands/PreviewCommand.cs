using Vellisco.Baker.Recipes.Levels;
using Vellisco.Baker.Recipes.Pictures;

namespace Vellisco.Baker.Commands;

/// <summary>Draws sources with the prop library linked in, so that their author can look at them.</summary>
internal static class PreviewCommand
{
    private const int CellSide = 240;

    public static void Run(Project project, string file, string output)
    {
        var drawing = LevelScene.ReadSource(new Job(project.Content, Path.GetFullPath(file)));
        using var picture = Sheet.IsSheet(file) ? ContactSheet.Draw([.. Sheet.Split(drawing).Select(WithSize)], CellSide) : drawing.Draw();
        Save(picture, output);
    }

    public static void RunForLevels(Project project, string output)
    {
        var levels =
            from file in project.Content.Find("levels/*.svg")
            let job = new Job(project.Content, file)
            orderby job.Name
            select (job.Name, LevelScene.AtStart(LevelScene.ReadSource(job)));
        using var picture = ContactSheet.Draw([.. levels], CellSide);
        Save(picture, output);
    }

    private static (string, SvgDrawing) WithSize((string Name, SvgDrawing Drawing) picture) =>
        ($"{picture.Name} {picture.Drawing.ViewBox.Width}x{picture.Drawing.ViewBox.Height}", picture.Drawing);

    private static void Save(SKBitmap picture, string file) => File.WriteAllBytes(file, file.EndsWith(".jpg") ? picture.ToJpeg() : picture.ToPng());
}
