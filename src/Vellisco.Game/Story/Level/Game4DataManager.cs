namespace Vellisco.Game.Story;

/// <summary>What is stored about the story levels.</summary>
public static partial class Game4DataManager
{
    public const string templateMaxStarNumKey = "Game4HighestStartNum_";
    public const string templateProgessKey = "Game4Progress_";

    private const string FirstChapterLevelKey = "game4CurrenLevel";
    private const string SecondChapterLevelKey = "game4Stage2CurrenLevel";
    private const string PlayLevelKey = "game4CurrentPlayLevel";

    public static BestStars Best { get; } = new(templateMaxStarNumKey);

    /// <summary>A story level keeps no state of its own here: this stays <see cref="Game4GameState.Load"/>.</summary>
    public static Game4GameState currentGameState { get; } = Game4GameState.Load;

    /// <summary>The open story level's own name, also while its guided version is played.</summary>
    public static string currentTemplateName { get; set; } = "";

    public static int GetTemplateMaxStarNum(string name) => Best[name];

    public static void SetTemplateMaxStarNum(string name, int stars) => Best[name] = stars;

    /// <summary>"" for a level never opened, "-1" while nothing is collected, and then the collected names between commas.</summary>
    public static string GetGame4Progress(string name) => Settings.GetString(templateProgessKey + name);

    public static void setGame4Progress(string name, string progress) => Settings.SetString(templateProgessKey + name, progress);

    public static void ClearProgress(string name) => setGame4Progress(name, "");

    /// <summary>The furthest level opened in the first chapter.</summary>
    public static int GetGameCurrentLevel() => Settings.GetInt(FirstChapterLevelKey);

    public static void SetGameCurrentLevel(int level) => Settings.SetInt(FirstChapterLevelKey, level);

    /// <summary>The furthest level opened in the second chapter.</summary>
    public static int GetGameStage2CurrentLevel() => Settings.GetInt(SecondChapterLevelKey);

    public static void SetGameStage2CurrentLevel(int level) => Settings.SetInt(SecondChapterLevelKey, level);

    /// <summary>The level opened last, counted through all story chapters.</summary>
    public static int GetCurrentPlayLevel() => Settings.GetInt(PlayLevelKey);

    public static void SetCurrentPlayLevel(int level) => Settings.SetInt(PlayLevelKey, level);

    /// <summary>Notes a level that is about to open as the furthest of its chapter, if it is.</summary>
    public static void NoteReached(JigSawItemData level)
    {
        if (level.stage == 1 && level.level > GetGameCurrentLevel())
            SetGameCurrentLevel(level.level);
        else if (level.stage == 2 && level.level > GetGameStage2CurrentLevel())
            SetGameStage2CurrentLevel(level.level);
    }
}
