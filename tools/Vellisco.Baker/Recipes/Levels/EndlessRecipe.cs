namespace Vellisco.Baker.Recipes.Levels;

/// <summary>
/// The endless board: a wide picture, the cells that the game lays on it, and the element pictures that the cells show. The cells
/// are laid out here, segment by segment in columns, so that the picture only has to be a place to lay them on; each marked layer
/// of the picture is cut out as one element and left out of the board.
/// </summary>
internal sealed class EndlessRecipe : IRecipe
{
    public const string LayoutName = "EndlessChallenge";

    /// <summary>The cells of each segment: the game gives each segment consecutive element types.</summary>
    private static readonly int[] Segments = [9, 8, 12, 12, 8, 20, 20, 12, 12, 12, 12];

    private const int Rows = 4;
    private const int Cell = 120;
    private const int Pitch = 150;
    private const int SegmentGap = 60;
    private const int Margin = 80;

    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find("levels/endless/*.svg");

    public void Bake(Job job)
    {
        var columns = Segments.Sum(cells => (cells + Rows - 1) / Rows);
        var size = new SKSizeI((2 * Margin) + (columns * Pitch) + ((Segments.Length - 1) * SegmentGap) - (Pitch - Cell), (2 * Margin) + (Rows * Pitch) - (Pitch - Cell));
        var scene = new LevelScene(job, size);
        var elements = scene.Named(LevelScene.LayerMark);
        if (elements.Count == 0)
        {
            throw new ContentException($"there are no elements: no element has {LevelScene.LayerMark}");
        }

        var bundle = new BundleWriter($"Assets/Game5/Resources/{job.Name}");
        var file = new LayerFile();
        using var background = scene.DrawBackground();
        bundle.AddPicture(LayerFile.Background, background);
        file.Add(LayerFile.Background, scene.Bounds, scene.Bounds);

        var (cell, left) = (0, Margin);
        foreach (var cells in Segments)
        {
            for (var k = 0; k < cells; k++)
            {
                var (column, row) = (k / Rows, k % Rows);
                file.Add($"cell{++cell}", SKRectI.Create(left + (column * Pitch), Margin + (row * Pitch), Cell, Cell), scene.Bounds);
            }

            left += ((cells + Rows - 1) / Rows * Pitch) + SegmentGap;
        }

        foreach (var (name, element) in elements)
        {
            using var cutout = scene.Cut(element) ?? throw new ContentException($"element \"{name}\" draws nothing");
            bundle.AddPicture(name, cutout.Bitmap);
        }

        bundle.AddJson(LayoutName, file.Root);
        bundle.Write(job);
    }
}
