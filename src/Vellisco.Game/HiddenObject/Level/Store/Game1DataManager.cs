namespace Vellisco.Game.HiddenObject;

/// <summary>What is stored about the hidden-object levels.</summary>
public static partial class Game1DataManager
{
    /// <summary>The best time of a level that has never been won against the clock.</summary>
    public const int NoTime = 10000;

    private const int Collections = 3;

    /// <summary>Outlives the level: until the next one is set up, it still says how the last one ended.</summary>
    public static Game1GameState currentGameState { get; set; }

    public static BestStars Best { get; } = new(Game1PlayerPrefsKey.templateMaxStarNumKey);

    public static int GetTemplateMaxStarNum(string level) => Best[level];

    public static void SetTemplateMaxStarNum(string level, int stars) => Best[level] = stars;

    /// <summary>Notes that the level has been finished with three stars, and tells whether that is news.</summary>
    public static bool RecordPerfect(string level)
    {
        var wasPerfect = Stored.Flag(Game1PlayerPrefsKey.perfectCompletedStateKey + level);
        var isFirst = !wasPerfect.Value;
        wasPerfect.Value = true;
        return isFirst;
    }

    public static int GetRewardMinTime(string level) => Settings.GetInt(Game1PlayerPrefsKey.rewardMinTimeKey + level, NoTime);

    public static void SetRewardMinTime(string level, int seconds) => Settings.SetInt(Game1PlayerPrefsKey.rewardMinTimeKey + level, seconds);

    /// <summary>The best time as "mm:ss", or "" when there is none.</summary>
    public static string IsShowRewardMinTime(string level) =>
        GetRewardMinTime(level) is not NoTime and var seconds ? $"{seconds / 60 % 60:00}:{seconds % 60:00}" : "";

    /// <summary>The stars that a collection has to give.</summary>
    public static int GetCollectionTotalStarNum(int collection) => Settings.GetInt(Game1PlayerPrefsKey.collectionTotalStarNumKey + collection);

    public static void UpdateCollectionTotalStarNum(int collection, int total)
    {
        if (total > GetCollectionTotalStarNum(collection))
            Settings.SetInt(Game1PlayerPrefsKey.collectionTotalStarNumKey + collection, total);
    }

    public static void FirstSaveCollectionTotalStarNum(IReadOnlyList<JigSawItemData> levels)
    {
        for (var collection = 1; collection <= Collections; collection++)
            UpdateCollectionTotalStarNum(collection, StarRow.MostStars * levels.Count(level => level.collectionType == collection));
    }

    /// <summary>The stars that the player has earned in a collection.</summary>
    public static int GetCollectionHasbeenGetTotalStarNum(int collection) => EarnedIn(collection).Value;

    /// <summary>Credits the current level's collection with a new best.</summary>
    public static void UpdateCollectionHasbeenGetTotalStarNum(int currentTemplateStarNum, int historyTemplateMaxStarNum)
    {
        var earned = EarnedIn(ScenePath.Instance.CurrentLevel.collectionType);
        earned.Value = earned.Exists ? earned.Value + currentTemplateStarNum - historyTemplateMaxStarNum : currentTemplateStarNum;
    }

    private static Stored<int> EarnedIn(int collection) => Stored.Int(Game1PlayerPrefsKey.collectionHasbeenGetTotalStarNumKey + collection);
}
