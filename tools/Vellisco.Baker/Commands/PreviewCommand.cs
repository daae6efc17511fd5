/*
 * Reads sources through LevelScene and draws them either as one picture or as a labelled contact
 * sheet. Run chooses between the two by Sheet.IsSheet, while RunForLevels puts every level's
 * starting scene on one sheet. Both end in Save, which picks the encoding from the output name.
 */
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
        if (Sheet.IsSheet(file))
        {
            SaveSheet(Sheet.Split(drawing).Select(WithSize), output);
            return;
        }

        using var picture = LevelScene.AtStart(drawing).Draw();
        Save(picture, output);
        if (drawing.Marked(LevelScene.PictureMark).Any())
        {
            // Each marked element is drawn alone, framed by what it paints and labelled with its
            // mark's value. The sheet goes beside the main picture: "out.png" gives
            // "out.pictures.png".
            var extras = drawing.Marked(LevelScene.PictureMark)
                .Select(extra => (extra.Text(LevelScene.PictureMark)!, drawing.Only(extra).Trimmed()));
            SaveSheet(extras, Path.ChangeExtension(output, $".pictures{Path.GetExtension(output)}"));
        }
    }

    public static void RunForLevels(Project project, string output)
    {
        var levels =
            from file in project.Content.Find("levels/*.svg")
            let job = new Job(project.Content, file)
            orderby job.Name
            select (job.Name, LevelScene.AtStart(LevelScene.ReadSource(job)));
        // The query is lazy, so the levels are read only when SaveSheet collects the entries.
        SaveSheet(levels, output);
    }

    private static (string, SvgDrawing) WithSize((string Name, SvgDrawing Drawing) picture) =>
        ($"{picture.Name} {picture.Drawing.ViewBox.Width}x{picture.Drawing.ViewBox.Height}", picture.Drawing);

    private static void SaveSheet(IEnumerable<(string, SvgDrawing)> entries, string file)
    {
        using var sheet = ContactSheet.Draw([.. entries], CellSide);
        Save(sheet, file);
    }

    /// <summary>
    /// A name that does not end in ".jpg" gets PNG data, whatever its extension.
    /// </summary>
    private static void Save(SKBitmap picture, string file) =>
        File.WriteAllBytes(file, file.EndsWith(".jpg") ? picture.ToJpeg() : picture.ToPng());
}
