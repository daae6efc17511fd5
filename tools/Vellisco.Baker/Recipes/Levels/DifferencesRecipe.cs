/*
 * Sets up the search level for differences: the tap area is the layer's own rectangle, with no
 * margin.
 */
namespace Vellisco.Baker.Recipes.Levels;

internal sealed class DifferencesRecipe()
    : SearchLevelRecipe("differences", new SKSizeI(1600, 1024), "Assets/Game3/Resources/Game3/Game3Template")
{
    protected override SKRect TapArea(SKRect bounds) => bounds;

    protected override void CheckNames(IReadOnlyList<string> names)
    {
        // Names "1", "2", "3" pass; "1", "3" or "2", "1" throw.
        if (!names.SequenceEqual(Enumerable.Range(1, names.Count).Select(number => $"{number}")))
        {
            throw new ContentException($"the layers must be \"1\" to \"{names.Count}\" in file order, because progress is saved by number");
        }
    }
}
