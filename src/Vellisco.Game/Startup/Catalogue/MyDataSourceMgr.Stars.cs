namespace Vellisco.Game.Startup;

// The director's totals, worked out once a run from each level's best stars. The levels keep them up to date from then on.
public sealed partial class MyDataSourceMgr
{
    private const int NoChapter = -1;

    /// <summary>The index of the last free hidden-object level that has a star; -1 when none has.</summary>
    public int currenPlayMaxLevel { get; private set; } = -1;

    private void getAllStars()
    {
        CountHiddenObjectLevels();
        CountFinishedStoryLevels();
        Director.allStarCount += Game1DataManager.Best.Total(game1FreeList.Concat(game1CurrentRewardList))
            + Game2DataManager.Best.Total(game2FreeList)
            + Game3DataManager.Best.Total(game3FreeList)
            + Game4DataManager.Best.Total(game4FreeList)
            + Game4Story.Instance.GetChapterListStarsCount()
            + Game6DataManager.Best.Total(game6FreeList)
            + NewYearGameDataManager.Best.Total(gameNewYearFreeList)
            + NewYearGameDataManager.getNewyearAllStar();
        GameDataManager.SetAllStarCount();
        RestoreCounters();
    }

    private void CountHiddenObjectLevels()
    {
        Director.allGame1Level += game1FreeList.Count(IsFree);
        currenPlayMaxLevel = game1FreeList.FindLastIndex(level => IsFree(level) && Game1DataManager.Best[level.name] > 0);

        // The director wants the level after that one, counted from 1.
        Director.currenPlayMaxLevel = currenPlayMaxLevel + 2;

        bool IsFree(JigSawItemData level) => !game1HasUpdateList.Contains(level);
    }

    private void CountFinishedStoryLevels()
    {
        Director.storyStageFinishCount = [];
        var (chapter, finished) = (NoChapter, 0);
        foreach (var level in game4FreeList)
        {
            // A chapter is a run of levels of one stage.
            if (level.stage != chapter)
            {
                CloseChapter();
                (chapter, finished) = (level.stage, 0);
            }

            if (Game4DataManager.Best[level.name] > 0)
                finished++;
        }

        CloseChapter();

        void CloseChapter()
        {
            if (chapter == NoChapter)
                return;

            TGAEvent.TrackUserUpdateProperty($"chapter{chapter}_complete_level", finished);
            Director.storyStageFinishCount.Add(finished);
        }
    }

    /// <summary>Each is written back, so that its key exists from the first run on.</summary>
    private static void RestoreCounters()
    {
        Director.game1FinishCount = GameDataManager.getGame1FinishCount();
        Director.game2FinishCount = GameDataManager.getGame2FinishCount();
        Director.game3FinishCount = GameDataManager.getGame3FinishCount();
        Director.game4FinishCount = GameDataManager.getGame4FinishCount();
        GameDataManager.setGame1FinishCount();
        GameDataManager.setGame2FinishCount();
        GameDataManager.setGame3FinishCount();
        GameDataManager.setGame4FinishCount();

        Director.acquireLevelCount = GameDataManager.addedLevel();
        Log.Info("acquire level: " + Director.acquireLevelCount);
        GameDataManager.setAddedLevel();

        Director.SpecialLevelInfo = GameDataManager.getRewardLevel();
        Log.Info(Director.SpecialLevelInfo);
        GameDataManager.setRewardLevel(Director.SpecialLevelInfo, saveToBot: false);
    }
}
