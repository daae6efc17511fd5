namespace Vellisco.Game.HiddenObject;

// How a level is scored and how it ends: stars as things are found, a new best, and the win. The clocks are in Clocks.
public sealed partial class Game1Controller
{
    // The shares of things found that earn one star and two.
    private const float OneStarShare = 0.5f;
    private const float TwoStarShare = 0.8f;

    /// <summary>Set on a new best: the best before it.</summary>
    public int curStar { get; private set; } = -1;

    /// <summary>Set to 1 when a level earns its first star.</summary>
    public int firstComplete { get; private set; } = -1;


    /// <summary>The things of the level file, every rule that counts them counts these.</summary>
    private static int ObjectCount => LoadLevelJson.levelData.Count - 1;

    /// <summary>The stars earned so far; a new best is stored, counted and reported at once.</summary>
    public int CheckStars()
    {
        if (!KeepsProgress)
            return 0;

        var stars = IsTimed ? TimedStars() : StarsFor(ObjectCount, activeChips.Count);
        var best = Director.newWuYiMode ? NewYearGameDataManager.GetTemplateMaxStarNum(levelName) : Game1DataManager.GetTemplateMaxStarNum(levelName);
        if (stars <= best)
            return stars;

        if (!Director.ActivityMode)
            CountNewBest(stars, best);

        FinishUI2.TrackModelCompleteEvent(stars);
        if (Director.newWuYiMode)
            NewYearGameDataManager.SetTemplateMaxStarNum(levelName, stars);
        else
            Game1DataManager.SetTemplateMaxStarNum(levelName, stars);
        return stars;
    }

    /// <summary>All found gives three stars; four fifths two, a half one.</summary>
    public static int StarsFor(int objects, int left)
    {
        if (left == 0)
            return StarRow.MostStars;

        var found = (float)(objects - left) / objects;
        return found >= TwoStarShare ? 2 : found >= OneStarShare ? 1 : 0;
    }

    /// <summary>Ends the level with the stars earned: the top bar's Next does this early.</summary>
    public void ShowTemplateCompletedPanel(int stars)
    {
        if (IsTimed)
            topBar.CountDownPause();
        var firstPerfect = stars == StarRow.MostStars && Game1DataManager.RecordPerfect(levelName);
        finishUI?.Show(stars, ReceiveButtonMsgFromTemplateCompletedPanel, firstPerfect);
    }

    /// <summary>After every find: the level is won once nothing is left.</summary>
    public void CheckWin()
    {
        if (Game1DataManager.currentGameState != Game1GameState.Play || activeChips.Count > 0)
            return;

        Game1DataManager.currentGameState = Game1GameState.Win;
        if (IsTimed)
        {
            UpdateRewardMinTime(topBar.countDownTimer.totalDuration);
            topBar.CountDownPause();
            var stars = CheckStars();
            topBar.SetStars(Game1DataManager.GetTemplateMaxStarNum(levelName), true);
            // TODO(results): ScenePath.ShowPerfectWinPanel(3) at three stars, else ShowNormalWinPanel(stars).
            _ = stars;
            return;
        }

        if (KeepsProgress)
            ShowTemplateCompletedPanel(StarRow.MostStars);
        else
            specialFinish(true);
        ScenePath.isPanelShowing = true;
    }

    /// <summary>None until the timed level is won; then the clock's.</summary>
    private int TimedStars() => Game1DataManager.currentGameState == Game1GameState.Win ? topBar.GetCountDownStarNum() : 0;

    private void CountNewBest(int stars, int best)
    {
        if (best == 0)
        {
            Director.game1FinishCount++;
            GameDataManager.setGame1FinishCount();
            firstComplete = 1;
        }

        curStar = best;
        Director.allStarCount += stars - best;
        GameDataManager.SetAllStarCount();
        Game1DataManager.UpdateCollectionHasbeenGetTotalStarNum(stars, best);
        finishUI?.GetDecoratePanel.UnlockItem(GetDecorateWindow.StarSweep, checkRole: true);
    }

    private void CommonTopBarInit()
    {
        topBar.clickNextSuccessCallBack = ShowTemplateCompletedPanel;
        topBar.clickPropertySuccessCallBack = OnClickFindTool;
        if (!IsTimed)
        {
            topBar.SetStars(CheckStars(), false);
            return;
        }

        topBar.SetStars(Game1DataManager.GetTemplateMaxStarNum(levelName), false);
        topBar.CountDownEndCallBackRegist(GameDefeat);
        topBar.CountDownInit(CalcCountDownLifeTime());
    }

}
