namespace Vellisco.Game.Puzzles;

/// <summary>The state of the spot-the-difference level being played. It outlives the scene, until the next level's opening ends.</summary>
public enum Game3GameState
{
    Load = 0,
    Play = 1,
    Win = 2,
}

/// <summary>What is stored about the spot-the-difference levels.</summary>
public static partial class Game3DataManager
{
    public static BestStars Best { get; } = new(Game3PlayerPrefsKey.templateMaxStarNumKey);

    public static Game3GameState currentGameState { get; set; } = Game3GameState.Load;

    /// <summary>The level being played, whose progress file is written.</summary>
    public static string currentTemplateName { get; set; } = "t000000";

    public static int GetTemplateMaxStarNum(string targetTemplateName) => Best[targetTemplateName];

    public static int GetTemplateStarNum(string targetTemplateName) => Best[targetTemplateName];

    /// <summary>Stores the latest result, and keeps the best.</summary>
    public static void SetTemplateStarNum(string targetTemplateName, int starNum)
    {
        Settings.SetInt(Game3PlayerPrefsKey.templateStarNumKey + targetTemplateName, starNum);
        Best.Record(targetTemplateName, starNum);
    }

    public static bool GetTemplatePerfectCompletedState(string targetTemplateName) =>
        Stored.Flag(Game3PlayerPrefsKey.templatePerfectCompletedStateKey + targetTemplateName).Value;

    public static void SetTemplatePerfectCompletedState(string targetTemplateName, bool state) =>
        Stored.Flag(Game3PlayerPrefsKey.templatePerfectCompletedStateKey + targetTemplateName).Value = state;

    /// <summary>True until the first level's tutorial has been played.</summary>
    public static bool GetTutorialEnableState() => Stored.Flag(Game3PlayerPrefsKey.tutorialEnableStateKey, true).Value;

    public static void SetTutorialEnableState(bool state) => Stored.Flag(Game3PlayerPrefsKey.tutorialEnableStateKey, true).Value = state;
}

/// <summary>The stored settings of the spot-the-difference levels.</summary>
public static class Game3PlayerPrefsKey
{
    public const string templateMaxStarNumKey = "Game3TemplateMaxStartNum_";
    public const string templateStarNumKey = "Game3TemplateStartNum_";
    public const string templatePerfectCompletedStateKey = "Game3TemplatePerfectCompletedState_";
    public const string tutorialEnableStateKey = "Game3TutorialEnableState";
}
