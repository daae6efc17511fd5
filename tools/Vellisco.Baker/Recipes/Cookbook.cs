using Vellisco.Baker.Recipes.Checks;
using Vellisco.Baker.Recipes.Levels;
using Vellisco.Baker.Recipes.Levels.Story;
using Vellisco.Baker.Recipes.Pictures;
using Vellisco.Baker.Recipes.Skeletons;
using Vellisco.Baker.Recipes.Sounds;
using Vellisco.Baker.Recipes.Texts;

namespace Vellisco.Baker.Recipes;

/// <summary>Everything that the baker knows how to make. Jobs start in this order, so the slow ones come first.</summary>
internal static class Cookbook
{
    public static readonly IReadOnlyList<IRecipe> Recipes =
    [
        new SoundRecipe(),
        new SkeletonRecipe(),
        new HiddenObjectRecipe(),
        new DifferencesRecipe(),
        new JigsawRecipe(),
        new EndlessRecipe(),
        new StoryRecipe(),
        new PictureRecipe("art", "resources"),
        new PictureRecipe("server", "packaged"),
        new CopyRecipe("art", "resources"),
        new CopyRecipe("server", "packaged"),
        new CopyRecipe("hosted", "hosted"),
        new CopyRecipe("tables", "resources"),
        new LanguageRecipe(),

        // These write nothing: they follow references from one file to another.
        new PropIdCheck(),
        new LevelListCheck(),
        new LanguageKeyCheck(),
        new QuestionCheck(),
    ];
}
