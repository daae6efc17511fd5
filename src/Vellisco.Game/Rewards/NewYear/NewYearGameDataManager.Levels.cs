namespace Vellisco.Game.Rewards;

// Where the player is in the festival's list, and the festival's own star total.
public static partial class NewYearGameDataManager
{
    public const string templateMaxStarNumKey = "WuYiGametStarNum_";
    public const string templatCurrentLevelKey = "WuYiGametCurLevel";

    /// <summary>The festival level that the list opens at, from 1.</summary>
    public static int GetCurrentPlayLevel() => Settings.GetInt(templatCurrentLevelKey, 1);

    public static void SetCurrentPlayLevel(int level) => Settings.SetInt(templatCurrentLevelKey, level);

    /// <summary>What the festival's gift counts towards its unlock. Nothing earns it yet, so the gift stays locked.</summary>
    public static int getAllStar() => 0;
}
