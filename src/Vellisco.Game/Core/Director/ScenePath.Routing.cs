namespace Vellisco.Game.Core;

// Which level follows the current one, and the ways into a level that do not lead through a list.
public sealed partial class ScenePath
{
    /// <summary>Only a guess, for fetching ahead. A shorter chapter merely fetches the wrong level.</summary>
    private const int UsualChapterLength = 11;

    private static MyDataSourceMgr Catalogue => MyDataSourceMgr.Instance;

    /// <summary>Makes the following level of a mode the current one; false when there is none to play. The caller loads the scene.</summary>
    /// <param name="gameIndex">One of <see cref="GameIndex"/>'s modes.</param>
    public bool Next(int gameIndex)
    {
        gameType = GameType.Normal;
        if (curItemData is not { } current)
            return false;

        if (gameIndex == GameIndex.Story)
            return NextInChapters(current);

        if (Following(current, gameIndex) is not { } next)
            return false;

        MakeCurrent(next);
        return true;
    }

    /// <summary>
    /// A puzzle's answer to its result panel: home, or the following level of its mode in its own scene. A level of a story
    /// chapter goes on to the chapter's next level, in the scene that that level's kind is played in.
    /// </summary>
    public void GoOnFromPuzzleResult(FinishMsg msg, int gameIndex, string scene)
    {
        var inStory = storyMode;
        if (msg == FinishMsg.BackHome || !Next(inStory ? GameIndex.Story : gameIndex))
        {
            ReturnHome();
            return;
        }

        Scene.Load(inStory ? ChapterLevelScene(CurrentLevel) : scene);
    }

    private static string ChapterLevelScene(JigSawItemData level) => level.gameType switch
    {
        5 => SceneNames.Jigsaw,
        4 => SceneNames.Differences,
        _ => SceneNames.Story,
    };

    /// <summary>The name of the level that is worth fetching ahead, or "".</summary>
    public string GetNextLevelName(int gameIndex)
    {
        if (curItemData is not { } current || !MyDataSourceMgr.Exists)
            return "";

        var next = gameIndex switch
        {
            GameIndex.HiddenObject or GameIndex.Jigsaw or GameIndex.Differences => Following(current, gameIndex),
            GameIndex.Story when Catalogue.game4FreeList.Contains(current) =>
                Catalogue.game4FreeList.ElementAtOrDefault(UsualChapterLength * (current.stage - 1) + current.level),
            _ => null,
        };
        return next?.name ?? "";
    }

    /// <summary>Opens the next level of the activity's chain; false at its end.</summary>
    public bool ActivityLevelNext()
    {
        if (curActivityLevelData?.NextLevelData is not { } next || !PlayActivityLevel(next.getJigsawItemData()))
            return false;

        curActivityLevelData = next;
        return true;
    }

    /// <summary>Opens an activity's level in the scene that its name asks for; false, with nothing changed, if it names none.</summary>
    public bool PlayActivityLevel(JigSawItemData level)
    {
        var isHiddenObject = level.name.Contains("g1");
        if (!isHiddenObject && !level.name.Contains("g4"))
            return false;

        MakeCurrent(level);
        if (!isHiddenObject)
            (storyMode, game4GameType) = (true, 1);
        Scene.Load(isHiddenObject ? SceneNames.HiddenObject : SceneNames.Story);
        return true;
    }

    /// <summary>Opens a mission's hidden-object level. Two variants have a bundle of their own; the others take any free level.</summary>
    public void PlaySpecialLevel(GameType gameType, Mission _mission)
    {
        var levels = Catalogue.game1FreeList;
        if (levels.Count == 0)
            return;

        var ownBundle = gameType switch
        {
            GameType.ChangePos => "1",
            GameType.FindHair => "2",
            _ => null,
        };
        Choose(ownBundle is null ? Chance.Pick(levels) : levels[0], GameIndex.HiddenObject, gameType);
        templateName = ownBundle ?? CurrentLevel.name;
        isMissionLevel = true;
        mission = _mission;
        Scene.Load(SceneNames.HiddenObject);
    }

    /// <summary>Opens a character's story level, unless it needs a later version of the game.</summary>
    public void PlayRoleLevel(JigSawItemData itemData)
    {
        Choose(itemData, GameIndex.Story, GameType.Normal);
        if (itemData.version > projectVersion)
            return;

        TGAEvent.TrackFavorableMission("click_favorable_mission", itemData.name);
        storyMode = true;
        MakeCurrentInChapter(itemData);
        NoteRoleProgress(itemData);

        // A friend's chapter holds jigsaws and spot-the-differences as well as story scenes, as the chapter list plays them.
        Scene.Load(ContentListItemCell.SceneFor(itemData.gameType));
    }

    private static JigSawItemData? Following(JigSawItemData level, int gameIndex) => gameIndex switch
    {
        GameIndex.HiddenObject when Catalogue.game1FreeList.Contains(level) => Following(level, Catalogue.game1FreeList),
        GameIndex.HiddenObject => Following(level, Catalogue.game1CurrentRewardList) is { } reward && IsUnlocked(reward) ? reward : null,
        GameIndex.Jigsaw => Following(level, Catalogue.game2FreeList),
        GameIndex.Differences => Following(level, Catalogue.game3FreeList),
        GameIndex.NationalDay => Following(level, Catalogue.game6FreeList),
        GameIndex.FestivalList => Following(level, Catalogue.gameNewYearFreeList),
        _ => null,
    };

    /// <summary>Sequence numbers count from 1, so a level's own is the index of its successor.</summary>
    private static JigSawItemData? Following(JigSawItemData level, List<JigSawItemData> list) =>
        list.Contains(level) ? list.ElementAtOrDefault(level.sequence) : null;

    /// <summary>Every character after the first shares the second chapter's mark.</summary>
    private static void NoteRoleProgress(JigSawItemData level)
    {
        if (level.stage == 1)
            Game4DataManager.SetGameCurrentLevel(Math.Max(level.level, Game4DataManager.GetGameCurrentLevel()));
        else
            Game4DataManager.SetGameStage2CurrentLevel(Math.Max(level.level, Game4DataManager.GetGameStage2CurrentLevel()));
    }

    private static bool IsUnlocked(JigSawItemData reward) => Settings.GetInt(GameDataManager.UnlockKey(reward.name)) != 0;

    private static JigSawItemData? FollowingInStory(JigSawItemData level) =>
        level.stage >= 1 && level.stage <= Catalogue.StageTitleIndex.Count
            ? Catalogue.game4FreeList.ElementAtOrDefault(Catalogue.StageTitleIndex[level.stage - 1] + level.level)
            : null;

    /// <summary>The story runs on from one chapter into the next; a character's or a journey's chapter ends with its last level.</summary>
    private bool NextInChapters(JigSawItemData current)
    {
        var story = Game4Story.Instance;
        if (story.GetListByItem(current) is not { } chapters)
            return false;

        if ((chapters == story.game4StoryList ? FollowingInStory(current) : story.GetNextItemData(current)) is not { } next)
            return false;

        curItemData = next;
        if (story.GetListByItem(next) != chapters)
            return false;

        MakeCurrentInChapter(next);
        return true;
    }

    private void Choose(JigSawItemData level, int mode, GameType variant)
    {
        (curItemData, gameIndex, gameType) = (level, mode, variant);
        newNewYearMode = newWuYiMode = false;
    }

    private void MakeCurrent(JigSawItemData level) => (curItemData, templateName) = (level, level.name);

    private void MakeCurrentInChapter(JigSawItemData level)
    {
        MakeCurrent(level);
        game4GameType = level.gameType;
    }
}
