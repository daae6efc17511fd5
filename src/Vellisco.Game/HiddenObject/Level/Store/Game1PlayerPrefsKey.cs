namespace Vellisco.Game.HiddenObject;

/// <summary>Each is followed by a level's name or a collection's number.</summary>
public static class Game1PlayerPrefsKey
{
    public const string templateMaxStarNumKey = "Game1HighestStartNum_";
    public const string rewardMinTimeKey = "Game1RewardMinTime_";
    public const string perfectCompletedStateKey = "Game1TemplatePerfectCompletedState_";
    public const string collectionTotalStarNumKey = "CollectionTotalStarNum_";
    public const string collectionHasbeenGetTotalStarNumKey = "CollectionHasbeenGetTotalStarNum_";

    /// <summary>Alone: there once the first level of a new player has been reported.</summary>
    public const string firstStartEdtiorKey = "firstStartEdtior";
}
