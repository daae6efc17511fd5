namespace Vellisco.Game.Core;

// Stars, finished levels and unlocked levels. The setters without a value store the director's running totals.
public static partial class GameDataManager
{
    private static readonly Stored<int> AllStars = Stored.Int("allStar");
    private static readonly Stored<int> AddedLevels = Stored.Int("addedLevel");
    private static readonly Stored<string> RewardLevels = Stored.Text("RewardLevel");
    private static readonly Stored<string> DailyLevels = Stored.Text("DailyUpdateLevel");
    private static readonly Stored<string> ReleasedUpdateLevels = Stored.Text("Game1HasUpdateList");

    private static ScenePath Director => ScenePath.Instance;

    public static string UnlockKey(string templateName) => $"Template{templateName}HasUnLocked";

    public static bool GetTemplateUnlockState(string templateName, bool defaultState = false) =>
        NameList.Contains(Director.SpecialLevelInfo, templateName) || GetBoolFromPlayerPrefs(UnlockKey(templateName), defaultState);

    /// <summary>Only a level that was locked until now is counted and listed, so this may be called again and again.</summary>
    public static void SetTemplateUnlockState(string templateName, bool targetState)
    {
        if (targetState && !GetTemplateUnlockState(templateName))
        {
            Director.acquireLevelCount++;
            setAddedLevel();
            setRewardLevel(templateName, saveToBot: true);
        }

        SetBoolToPlayerPrefs(UnlockKey(templateName), targetState);
    }

    public static int addedLevel() => AddedLevels.Value;

    public static void setAddedLevel() => AddedLevels.Value = Director.acquireLevelCount;

    /// <summary>The unlocked reward levels. A save from before the list was kept has only each level's own mark.</summary>
    public static string getRewardLevel() => RewardLevels.Exists
        ? RewardLevels.Value
        : NamesOf(MyDataSourceMgr.Instance.game1CurrentRewardList.Where(level => GetTemplateUnlockState(level.name)));

    /// <param name="saveToBot">Append the text to the director's list and store that, instead of storing the text alone.</param>
    public static void setRewardLevel(string saveString, bool saveToBot) =>
        RewardLevels.Value = saveToBot ? Director.SpecialLevelInfo = SaveString(Director.SpecialLevelInfo, saveString) : saveString;

    /// <summary>The released update levels. A save from before the list was kept has only their records.</summary>
    public static string getDailyLevel() => DailyLevels.Exists ? DailyLevels.Value : NamesOf(JigSawDataSet.Read(ReleasedUpdateLevels.Value));

    /// <inheritdoc cref="setRewardLevel" path="/param"/>
    public static void setDailyLevel(string saveString, bool saveToBot) =>
        DailyLevels.Value = saveToBot ? Director.DailyUpdateLevel = SaveString(Director.DailyUpdateLevel, saveString) : saveString;

    public static string SaveString(string stringAddedBefore, string saveString) => NameList.Append(stringAddedBefore, saveString);

    public static int getAllStarCount() => AllStars.Value;

    public static void SetAllStarCount() => AllStars.Value = Director.allStarCount;

    public static int getGame1FinishCount() => FinishCount(GameIndex.HiddenObject).Value;

    public static int getGame2FinishCount() => FinishCount(GameIndex.Jigsaw).Value;

    public static int getGame3FinishCount() => FinishCount(GameIndex.Differences).Value;

    public static int getGame4FinishCount() => FinishCount(GameIndex.Story).Value;

    public static void setGame1FinishCount() => FinishCount(GameIndex.HiddenObject).Value = Director.game1FinishCount;

    public static void setGame2FinishCount() => FinishCount(GameIndex.Jigsaw).Value = Director.game2FinishCount;

    public static void setGame3FinishCount() => FinishCount(GameIndex.Differences).Value = Director.game3FinishCount;

    public static void setGame4FinishCount() => FinishCount(GameIndex.Story).Value = Director.game4FinishCount;

    /// <summary>How many of a mode's levels have earned a star.</summary>
    public static int PlayedLevel(IEnumerable<JigSawItemData> gameList, int gameIndex)
    {
        var best = gameIndex switch
        {
            GameIndex.HiddenObject => Game1DataManager.Best,
            GameIndex.Jigsaw => Game2DataManager.Best,
            GameIndex.Differences => Game3DataManager.Best,
            GameIndex.Story => Game4DataManager.Best,
            _ => null,
        };
        return gameList.Count(level => best?[level.name] > 0);
    }

    private static Stored<int> FinishCount(int gameIndex) => Stored.Int($"game{gameIndex}PlayedLevel");

    private static string NamesOf(IEnumerable<JigSawItemData> levels) => NameList.Join(levels.Select(level => level.name));
}
