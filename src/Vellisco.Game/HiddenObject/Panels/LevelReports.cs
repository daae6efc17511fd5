namespace Vellisco.Game.HiddenObject;

/// <summary>
/// What the result panels report about the level that is ending. Each mode's figures come from its own store and controller,
/// chosen by the scene that is running.
/// </summary>
public static class LevelReports
{
    /// <summary>The key of the flag that says a level has been reported complete before.</summary>
    public const string CompletedKeyPrefix = "TemplateCompletedState_";

    private const string TimedMode = "time";
    private const string NormalMode = "normal";

    private static ScenePath Director => ScenePath.Instance;

    /// <summary>"time" in the count-down mode, else "normal".</summary>
    public static string ModeWord => GameDataManager.currentGameMode != GameMode.Normal ? TimedMode : NormalMode;

    public static bool IsCompleted => GameDataManager.GetBoolFromPlayerPrefs(CompletedKeyPrefix + Director.templateName, false);

    public static void MarkCompleted()
    {
        if (!IsCompleted)
            GameDataManager.SetBoolToPlayerPrefs(CompletedKeyPrefix + Director.templateName, true);
    }

    /// <summary>The level's stars as its mode reckons them.</summary>
    public static int Stars() => Scene.Name switch
    {
        SceneNames.HiddenObject => Game1Controller.instance?.CheckStars() ?? 0,
        SceneNames.Jigsaw when Director.storyMode => Game4DataManager.GetTemplateMaxStarNum(Director.templateName),
        SceneNames.Differences when Director.storyMode => Game4DataManager.GetTemplateMaxStarNum(Director.templateName),
        SceneNames.Jigsaw => Game2DataManager.GetTemplateStarNum(Director.templateName),
        SceneNames.Differences => Game3DataManager.GetTemplateStarNum(Director.templateName),

        SceneNames.Story => PuzzleLevelController.Instance?.CheckStars() ?? Game4DataManager.GetTemplateMaxStarNum(Director.templateName),
        _ => 0,
    };

    /// <summary>Seconds since the running level began.</summary>
    public static float PlayedSeconds() => Scene.Name switch
    {
        SceneNames.HiddenObject when Game1Controller.instance is { } level => Time.Now - level.startTime,
        SceneNames.Jigsaw when Game2Controller.Instance is { } jigsaw => Time.Now - jigsaw.startTime,
        SceneNames.Differences when Game3Controller.Instance is { } differences => Time.Now - differences.startTime,
        SceneNames.Story when PuzzleLevelController.Instance is { } story => Time.Now - story.startTime,
        _ => 0,
    };

    /// <summary>The "continue" report of a Next button.</summary>
    public static void Continue(string mode)
    {
        var name = Scene.Name switch
        {
            SceneNames.HiddenObject or SceneNames.Story when Director.newNewYearMode => "newyear_continue",
            SceneNames.HiddenObject => "g1_continue",
            SceneNames.Jigsaw or SceneNames.Differences when Director.storyMode => "g4_continue",
            SceneNames.Jigsaw => "g2_continue",
            SceneNames.Differences => "g3_continue",
            SceneNames.Story => "g4_continue",
            _ => null,
        };
        if (name is null)
            return;

        var storyLike = Scene.Name == SceneNames.Story || Director.storyMode;
        Send(name, Stars(), storyLike ? NormalMode : mode);
    }

    /// <summary>The report of a way home from the result panel.</summary>
    public static void BackHome()
    {
        var scene = Scene.Name;
        var name = scene switch
        {
            SceneNames.HiddenObject or SceneNames.Story when Director.newNewYearMode => "newyear_back_menu",
            SceneNames.HiddenObject => "g1_back_menu",
            SceneNames.Jigsaw => "g2_back_menu",
            SceneNames.Differences => "g3_back_menu",
            SceneNames.Story => "g4_back_menu",
            _ => null,
        };
        if (name is null)
            return;

        var mode = scene is SceneNames.Jigsaw or SceneNames.Differences ? ModeWord : NormalMode;
        var duration = scene == SceneNames.HiddenObject ? 0 : PlayedSeconds();
        var found = scene switch
        {
            SceneNames.HiddenObject => Game1Controller.instance?.findedItems,
            SceneNames.Differences => Game3Controller.Instance?.findedItems,
            SceneNames.Story => PuzzleLevelController.Instance?.findedItem,
            _ => null,
        };

        var left = scene == SceneNames.Story && PuzzleLevelController.Instance is { } story ? LeftItems(story.leftItem) : "";
        Send(name, BackHomeStars(), mode, duration, findedItems: found, leftItems: left);
    }

    /// <summary>
    /// The stars that the way home reports: the hidden-object level's own, and in the other modes what their stores hold, a
    /// story's jigsaw or spot-the-difference included, so a replay that leaves early reports the best the level has.
    /// </summary>
    public static int BackHomeStars() => Scene.Name switch
    {
        SceneNames.HiddenObject => Game1Controller.instance?.CheckStars() ?? 0,
        SceneNames.Jigsaw => Game2DataManager.GetTemplateStarNum(Director.templateName),
        SceneNames.Differences => Game3DataManager.GetTemplateStarNum(Director.templateName),
        SceneNames.Story => Game4DataManager.GetTemplateMaxStarNum(Director.templateName),
        _ => 0,
    };

    /// <summary>"_2,_5," for a story level whose second and fifth items were left: one piece for each "0".</summary>
    public static string LeftItems(IEnumerable<string> leftItem) =>
        string.Concat(leftItem.Select((item, index) => item == "0" ? $"_{index + 1}," : ""));

    /// <summary>
    /// The completion report, the first time a level is won and, with "_again", every later time. It reads no panel, so levels
    /// call it whichever panel they show, and whether or not one exists.
    /// </summary>
    public static void TrackModelCompleteEvent(int starCount)
    {
        var completed = IsCompleted;
        var mode = ModeWord;
        switch (Scene.Name)
        {
            case SceneNames.Story when starCount <= 0:
                MarkCompleted();
                return;
            case SceneNames.Story when completed:
                Send("g4_complete_again", starCount, NormalMode);
                return;
            case SceneNames.Story:
                // The story level's own kind, its revives and the seconds its clock had left go in figures of their own.
                var story = PuzzleLevelController.Instance;
                var level = Director.curItemData;
                TGAEvent.TrackModelEvent(
                    "g4_complete", level?.isLocalTemp, Director.templateName, starCount, level?.sequence ?? 0, NormalMode, PlayedSeconds(),
                    Director.obtainedSeekPropNumPerTemplate, Director.consumedSeekPropNumPerTemplate,
                    mode_name: story is null ? NormalMode : PuzzleLevelController.getGameModeName(story.gameType),
                    rebornTime: story?.rebornTime ?? 0, remaindertime: story?.getLeftTime() ?? 0);
                TGAEvent.TrackUserCumulativeProperty("g4_complete_times", 1);
                break;
            case SceneNames.Differences when completed:
                Send("g3_complete_again", starCount, mode);
                return;
            case SceneNames.Differences:
                SendCompletion(Director.storyMode ? "g4_complete" : "g3_complete", starCount, mode);
                TGAEvent.TrackUserCumulativeProperty(Director.storyMode ? "g4_complete_times" : "g3_complete_template", 1);
                break;
            case SceneNames.Jigsaw when completed:
                Send("g2_complete_again", starCount, mode);
                return;
            case SceneNames.Jigsaw:
                SendCompletion(Director.storyMode ? "g4_complete" : "g2_complete", starCount, mode);
                if (Director.storyMode)
                    TGAEvent.TrackUserCumulativeProperty("g4_complete_times", 1);
                TGAEvent.TrackUserCumulativeProperty("g2_complete_template", 1);
                break;
            case SceneNames.HiddenObject when completed:
                Send("g1_complete_again", starCount, mode);
                return;
            case SceneNames.HiddenObject:
                // The collection goes in the place of the clocks, as the reports have always had it.
                SendCompletion("g1_complete", starCount, mode, obtainedClocks: Director.currentCollectionFlag);
                TGAEvent.TrackUserCumulativeProperty("g1_complete_template", 1);
                break;
        }

        MarkCompleted();
    }

    /// <summary>Template type, level name, stars, level index and mode, with whatever figures the event's name asks for.</summary>
    public static void Send(
        string eventName, int stars, string mode, float duration = 0, int obtainedProps = 0, int consumedProps = 0, int obtainedClocks = 0,
        int consumedClocks = 0, int revives = 0, float leftTime = 0, IEnumerable<int>? findedItems = null, string leftItems = "")
    {
        var level = Director.curItemData;
        TGAEvent.TrackModelEvent(
            eventName, level?.isLocalTemp, Director.templateName, stars, level?.sequence ?? 0, mode, duration, obtainedProps, consumedProps,
            obtainedClocks, consumedClocks, revives, leftTime, left_items: leftItems, findedItems: findedItems);
    }

    private static void SendCompletion(string eventName, int stars, string mode, int obtainedClocks = 0) =>
        Send(
            eventName, stars, mode, PlayedSeconds(), Director.obtainedSeekPropNumPerTemplate, Director.consumedSeekPropNumPerTemplate,
            obtainedClocks);
}
