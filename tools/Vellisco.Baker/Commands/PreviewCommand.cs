using Vellisco.Baker.Recipes.Pictures;

namespace Vellisco.Baker.Commands;

/// <summary>Draws any SVG with the prop library linked in, so that its author can look at it.</summary>
internal static class PreviewCommand
{
    private const int CellSide = 240;

    public static void Run(Project project, string file, string output)
    {
        var drawing = new Job(project.Content, Path.GetFullPath(file)).ReadSvg();
        using var picture = Sheet.IsSheet(file) ? DrawSheet(drawing) : drawing.Draw();
        File.WriteAllBytes(output, output.EndsWith(".jpg") ? picture.ToJpeg() : picture.ToPng());
    }

    private static SKBitmap DrawSheet(SvgDrawing sheet) => ContactSheet.Draw(
        [.. Sheet.Split(sheet).Select(entry => ($"{entry.Name} {entry.Drawing.ViewBox.Width}x{entry.Drawing.ViewBox.Height}", entry.Drawing))],
        CellSide);
}
