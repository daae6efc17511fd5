using System.Globalization;

namespace Vellisco.Game.HiddenObject;

/// <summary>
/// What the top bar writes down when a level's stars rise: how far the player has come in that mode's list, the star report and
/// the early milestones. Each scene keeps its own key; the first row that fits the level applies.
/// </summary>
public static class LevelProgress
{
    public const string FirstStoryProgressKey = "story1";

    /// <summary>The bar's own record of the second chapter, apart from the story store's.</summary>
    public const string SecondChapterKey = "Game4Stage2CurrentLevel";

    private const int FirstChapter = 1;

    private static ScenePath Director => ScenePath.Instance;

    public static void Record(int stars)
    {
        if (Director.curItemData is not { } level)
            return;

        var (sequence, number) = (level.sequence, level.level);
        switch (Scene.Name)
        {
            case SceneNames.Story:
                RecordStory(level, stars);
                break;
            case SceneNames.Differences or SceneNames.Jigsaw when Director.storyMode:
                Store(GameIndex.Story, number + 1);
                Report(level, number, stars, GameIndex.Story);
                break;
            case SceneNames.Differences or SceneNames.Jigsaw:
                var mode = Scene.Name == SceneNames.Jigsaw ? GameIndex.Jigsaw : GameIndex.Differences;
                Store(mode, sequence + 1);
                Report(level, sequence, stars, mode);
                break;
            case SceneNames.HiddenObject:
                RecordHiddenObject(level, stars);
                break;
        }
    }

    private static void RecordStory(JigSawItemData level, int stars)
    {
        var next = level.level + 1;
        if (level.stage != FirstChapter)
        {
            Settings.SetInt(SecondChapterKey, next);
        }
        else
        {
            Store(GameIndex.Story, next);
            if (Director.newUser && next == 2 && Settings.GetInt(FirstStoryProgressKey) == 0)
            {
                Settings.SetInt(FirstStoryProgressKey, 1);
                Analytics.LogAdjustEvent(GameDataManager.firstStoryProgress);
            }
        }

        Report(level, level.level, stars, GameIndex.Story);
    }

    private static void RecordHiddenObject(JigSawItemData level, int stars)
    {
        var (sequence, next, listed) = (level.sequence, level.sequence + 1, Director.allGame1Level);
        if (Director.isGuoQingLevel)
        {
            if (!Director.isSpecialLevel)
                Store(GameIndex.NationalDay, next);
            return;
        }

        if (Director.isSpecialLevel)
        {
            Report(level, sequence, stars, GameIndex.HiddenObject);
            return;
        }

        AdjustLog.instance.findGameReport(next);
        if (Director.gameType == GameType.Normal && next < listed)
        {
            Store(GameIndex.HiddenObject, next);
            if (next >= Director.currenPlayMaxLevel && !Director.ActivityMode)
                Director.currenPlayMaxLevel = next;
            Report(level, sequence, stars, GameIndex.HiddenObject);
            return;
        }

        // Levels taken from the new-level banner are numbered on from the end of the list.
        Report(level, next > listed ? sequence - listed : sequence, stars, GameIndex.HiddenObject);
    }

    private static void Store(int mode, int level) => Settings.SetInt($"Game{mode}CurrentLocalLevel", level);

    private static void Report(JigSawItemData level, int position, int stars, int mode) =>
        NolqDataMgr.LevelGetStarTask(level.name, position, stars, mode.ToString(CultureInfo.InvariantCulture));
}
