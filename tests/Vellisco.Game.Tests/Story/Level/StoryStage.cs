using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>Opens a story level of the real catalogue, as a cell of the chapter browser would.</summary>
internal static class StoryStage
{
    public const string Normal = "g4-1-01";
    public const string Adventure = "g4-1-02";

    /// <summary>A dragged element rides this far above the finger, in screen units, so that the finger does not hide it.</summary>
    public static readonly System.Numerics.Vector2 Lift = new(0, 90);

    public static Player Open(string level, PlayerOptions? options = null) => Start(options).PlayStory(level).UntilStoryLevel(null);

    /// <summary>The game with its chapters read, still in the start scene.</summary>
    public static Player Start(PlayerOptions? options = null) => LevelStage.Start(options).Until(() => Game4Story.Instance.isInitSuccess);

    /// <summary>The chapter's record of a shipped level; the first chapter lists them as its first two levels.</summary>
    public static JigSawItemData Record(string level) => Records.TryGetValue(level, out var record)
        ? record
        : Game4Story.Instance.game4StoryList.SelectMany(chapter => chapter.jigSawItemData).First(each => each.name == level);

    private static readonly Dictionary<string, JigSawItemData> Records = new()
    {
        [Normal] = new() { name = Normal, sequence = 1, level = 1, gameType = PuzzleLevelController.NormalType, stage = 1 },
        [Adventure] = new() { name = Adventure, sequence = 2, level = 2, gameType = PuzzleLevelController.AdventureType, stage = 1 },
    };

    /// <summary>Opens a story level; the first level is its plain version unless <paramref name="guided"/>, as with the story guide off.</summary>
    public static Player PlayStory(this Player player, string level, bool timed = false, int? type = null, bool guided = false) =>
        player.PlayStory(Record(level), timed, type, guided);

    /// <summary>Opens a story level by its record, which need not be in the catalogue.</summary>
    public static Player PlayStory(this Player player, JigSawItemData record, bool timed = false, int? type = null, bool guided = false)
    {
        player.Until(() => Game4Story.Instance.isInitSuccess);
        var director = ScenePath.Instance;
        director.storyGuideSwitch = guided ? 1 : 0;
        (director.curItemData, director.templateName, director.game4GameType, director.curGameIndex) =
            (record, record.name, type ?? (timed ? PuzzleLevelController.TimedType : record.gameType), GameIndex.Story);
        Scene.Load(SceneNames.Story);
        return player;
    }

    public static Player UntilStoryLevel(this Player player, PuzzleLevelController? old) =>
        player.Until(() => PuzzleLevelController.Instance is { IsReady: true } level && level != old);

    /// <summary>The driver's script that wins a shipped level, kept beside the level.</summary>
    public static string Solution(string level) => File.ReadAllText(Path.Combine(SourceRoot(), "content", "levels", "story", level + ".drive"));

    internal static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vellisco.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The sources are not above the tests.");
    }

    public static PuzzleLevelController Controller => PuzzleLevelController.Instance!;
}
