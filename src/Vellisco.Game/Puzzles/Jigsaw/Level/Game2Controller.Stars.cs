namespace Vellisco.Game.Puzzles;

// The cells on their right place, and the stars that they earn: one at more than half, two at 61, three at all 81.
public sealed partial class Game2Controller
{
    /// <summary>Cells short of the whole picture below which two stars are not yet earned.</summary>
    private const int TwoStarShortfall = 20;

    public int correctPlacedGridNodeNum { get; private set; }

    /// <summary>Covered cells over 81.</summary>
    public float currentTemplateProgress { get; private set; }

    public int currentTemplateStarNum { get; private set; }

    /// <summary>The stars of the last refresh: what the next one compares with.</summary>
    public int lastTemplateStarNum { get; private set; }

    public bool oneTextureGroupPlacedCorrect { get; set; }

    /// <summary>The stars after the last change; -1 until the first.</summary>
    public int curStar { get; private set; } = -1;

    /// <summary>1 once the level has earned its first star outside a story.</summary>
    public int firstComplete { get; private set; } = -1;

    public static int StarsFor(int covered)
    {
        const int all = Game2DataManager.CellCount;
        return all * 0.5f > covered ? 0 : covered < all - TwoStarShortfall ? 1 : covered < all ? 2 : StarRow.MostStars;
    }

    public void RefreshCorrectPlacedGridNum(int addNum)
    {
        Director.RefreshFinishedLevelCount();
        SetCoveredCount(correctPlacedGridNodeNum + addNum);
        RefreshStars();
    }

    public void RefreshAllTextureGroupMaterialGrayScale()
    {
        foreach (var piece in allMaskTextureGroupList)
        {
            if (!piece.IsPlacedIncorrectly())
                piece.RefreshMaterialGrayScale();
        }
    }

    private void SetCoveredCount(int count)
    {
        correctPlacedGridNodeNum = count;
        currentTemplateProgress = (float)count / Game2DataManager.CellCount;
        Game2DataManager.SetCorrectGridNodeNum(levelName, count);
    }

    /// <summary>
    /// A change of stars is shown, stored and reported. The player's total and the finished counts move only by what beats the
    /// stored best, so a picture started again after a restart earns nothing twice.
    /// </summary>
    private void RefreshStars()
    {
        var stars = StarsFor(correctPlacedGridNodeNum);
        currentTemplateStarNum = stars;
        if (stars == lastTemplateStarNum)
            return;

        var best = Director.storyMode ? Game4DataManager.GetTemplateMaxStarNum(levelName) : Game2DataManager.GetTemplateMaxStarNum(levelName);
        curStar = stars;
        if (stars > best)
            CountNewBest(stars, best);

        LevelResultPanel.UnlockWindow?.UnlockItem(1, true);
        LevelReports.TrackModelCompleteEvent(stars);
        if (!Director.storyMode)
            Game2DataManager.SetTemplateStarNum(levelName, stars);
        else if (stars > best)
            Game4DataManager.SetTemplateMaxStarNum(levelName, stars);

        topBar.SetStars(stars, true);
        lastTemplateStarNum = stars;
        if (stars == StarRow.MostStars)
            textureGroupScrollRect.Node.Active = false;
    }

    private void CountNewBest(int stars, int best)
    {
        if (best == 0 && Director.storyMode)
        {
            Director.game4FinishCount++;
            GameDataManager.setGame4FinishCount();
            if (Director.storyStageFinishCount is [_, ..] chapters)
                TGAEvent.TrackUserUpdateProperty("chapter" + 1 + "_complete_level", ++chapters[0]);
        }
        else if (best == 0)
        {
            firstComplete = 1;
            Director.game2FinishCount++;
            GameDataManager.setGame2FinishCount();
        }

        Director.allStarCount += stars - best;
        GameDataManager.SetAllStarCount();
    }
}
