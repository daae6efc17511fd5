/*
 * Bakes a square jigsaw level into a bundle of two pictures, then writes its thumbnails from the
 * same selection of the drawing.
 */
namespace Vellisco.Baker.Recipes.Levels;

/// <summary>A jigsaw is its picture and the grey copy that the pieces are laid on.</summary>
internal sealed class JigsawRecipe : IRecipe
{
    private const int CellsAcross = 9;
    private const int CellSide = 160;

    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find("levels/jigsaw/*.svg");

    public void Bake(Job job)
    {
        // 9 cells of 160 make 1440 pixels each way, so the viewBox must be square.
        var scene = new LevelScene(job, new SKSizeI(CellsAcross * CellSide, CellsAcross * CellSide));
        // Leaves out the data-picture elements; data-layer ones stay in.
        var whole = LevelScene.AtStart(scene.Drawing);
        using var coloured = scene.Draw(whole);
        using var grey = coloured.Grey();

        var bundle = new BundleWriter($"Assets/Game2/Resources/{job.Name}");
        bundle.AddPicture(job.Name, coloured);
        bundle.AddPicture($"{job.Name}b", grey);
        bundle.Write(job);
        Thumbnails.Write(job, whole);
    }
}
