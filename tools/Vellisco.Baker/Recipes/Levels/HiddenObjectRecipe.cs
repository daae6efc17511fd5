/*
 * Sets up the search level for hidden objects, with square tap areas larger than the object.
 */
namespace Vellisco.Baker.Recipes.Levels;

internal sealed class HiddenObjectRecipe() : SearchLevelRecipe("hidden", new SKSizeI(2048, 2048), "Assets/Game1/Resources")
{
    private const float TapAreaFactor = 1.5f;
    private const float SmallestTapArea = 150;

    protected override SKRect TapArea(SKRect bounds)
    {
        // A 40 by 200 object gets a side of 300; a 40 by 60 one would get 90, so it gets 150.
        float side = Math.Max(SmallestTapArea, TapAreaFactor * Math.Max(bounds.Width, bounds.Height));
        return SKRect.Create(bounds.MidX - side / 2, bounds.MidY - side / 2, side, side);
    }
}
