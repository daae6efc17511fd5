/*
 * Collection star totals lie in Settings under a key that ends in the collection's number, while
 * level bests go through Best. FirstSaveCollectionTotalStarNum works out each total from the level
 * list and leaves the storing to UpdateCollectionTotalStarNum.
 */
namespace Vellisco.Game.HiddenObject;

/// <summary>What is stored about the hidden-object levels.</summary>
public static partial class Game1DataManager
{
    private const int Collections = 3;

    public static BestStars Best { get; } = new(Game1PlayerPrefsKey.templateMaxStarNumKey);

    public static int GetTemplateMaxStarNum(string level) => Best[level];

    public static void SetTemplateMaxStarNum(string level, int stars) => Best[level] = stars;

    /// <summary>The stars that a collection has to give.</summary>
    public static int GetCollectionTotalStarNum(int collection) => Settings.GetInt(Game1PlayerPrefsKey.collectionTotalStarNumKey + collection);

    public static void UpdateCollectionTotalStarNum(int collection, int total)
    {
        // A stored total only grows: over 30, a 27 is ignored and a 33 is written.
        if (total > GetCollectionTotalStarNum(collection))
            Settings.SetInt(Game1PlayerPrefsKey.collectionTotalStarNumKey + collection, total);
    }

    public static void FirstSaveCollectionTotalStarNum(IReadOnlyList<JigSawItemData> levels)
    {
        // Numbers run from 1 to Collections, so a level with another collectionType adds to no
        // total.
        for (var collection = 1; collection <= Collections; collection++)
            UpdateCollectionTotalStarNum(collection, StarRow.MostStars * levels.Count(level => level.collectionType == collection));
    }
}
