namespace Vellisco.Game.HiddenObject;

// How a level is scored and how it ends: stars as things are found, the win, and the clocks of the timed mode and of missions.
public sealed partial class Game1Controller
{
    // The shares of things found that earn one star and two.
    private const float OneStarShare = 0.5f;
    private const float TwoStarShare = 0.8f;

    /// <summary>Seconds of the timed mode for each thing to find, before the level's coefficient.</summary>
    private const float TimedSecondsPerObject = 10;

    /// <summary>Seconds of a mission's count-down for each thing of the level file.</summary>
    private const float MissionSecondsPerObject = 8;

    private const float AddedMissionSeconds = 40;
    private const int RevivedSeconds = 40;
    private const int ClockSeconds = 30;

    private bool resurgenceState;

    private float countDownMaxTimer = 120;
    private float curCostTimer;
    private float timeSpan;

    /// <summary>Set on a new best: the best before it.</summary>
    public int curStar { get; private set; } = -1;

    /// <summary>Set to 1 when a level earns its first star.</summary>
    public int firstComplete { get; private set; } = -1;

    public float countDownTimeCoef { get; private set; }

    /// <summary>Revives taken in this level.</summary>
    public int effectiveResurgenceCount { get; private set; }

    /// <summary>The mission's clock ticks; a video stops it while it plays.</summary>
    public bool countDown { get; set; }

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
        LevelResultPanel.InUse?.Show(stars, ReceiveButtonMsgFromTemplateCompletedPanel, firstPerfect);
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
            if (stars == StarRow.MostStars)
                Director.ShowPerfectWinPanel(stars);
            else
                Director.ShowNormalWinPanel(stars);
            return;
        }

        if (KeepsProgress)
            ShowTemplateCompletedPanel(StarRow.MostStars);
        else
            specialFinish(true);
        ScenePath.isPanelShowing = true;
    }

    /// <summary>Keeps the best time of a timed level, in whole seconds, halves to even.</summary>
    public void UpdateRewardMinTime(float seconds)
    {
        var whole = (int)MathF.Round(seconds, MidpointRounding.ToEven);
        if (whole < Game1DataManager.GetRewardMinTime(levelName))
            Game1DataManager.SetRewardMinTime(levelName, whole);
    }

    /// <summary>The timed mode's length: the level's coefficient times ten seconds a thing.</summary>
    public float CalcCountDownLifeTime()
    {
        countDownTimeCoef = Director.game1CountDownAssignedTimeCoefDict.GetValueOrDefault(levelName, Director.game1CountDownDefaultTimeCoef);
        return countDownTimeCoef * TimedSecondsPerObject * ObjectCount;
    }

    /// <summary>The end of a mission level, won or lost.</summary>
    public void specialFinish(bool win)
    {
        countDown = false;
        ScenePath.Open(new SpecialFinish()).ShowWin(win, SpecialFinish.EndForm);
        if (win)
            Director.mission?.isComplete();
    }

    /// <summary>The back button of a mission level: the special panel's pause form.</summary>
    public void showSpecialSetting()
    {
        ScenePath.Open(new SpecialFinish()).ShowWin(false, SpecialFinish.PauseForm);
    }

    /// <summary>The clock of a mission: forty seconds more.</summary>
    public void addTime()
    {
        countDownMaxTimer += AddedMissionSeconds;
        Scene.Root.Add(new AddTime($"+{AddedMissionSeconds}")).Node.WorldPosition = topBar.timeBtn.Node.WorldPosition;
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
        LevelResultPanel.UnlockWindow?.UnlockItem(GetDecorateWindow.StarSweep, checkRole: true);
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

    /// <summary>The mission variants have no stars but a clock, or at least the special layout of the top bar.</summary>
    private void setTopBarShowStyle()
    {
        if (Variant == GameType.CountDown)
        {
            (curCostTimer, timeSpan) = (0, 0);
            countDownMaxTimer = MissionSecondsPerObject * findedItems.Count;
            countDown = true;
            topBar.showCountDown(countDownMaxTimer);
        }

        topBar.ShowTimerLbl();
    }

    /// <summary>The mission's clock, once a frame.</summary>
    private void CountDown()
    {
        if (!countDown)
            return;

        timeSpan += Time.Delta;
        if (curCostTimer >= countDownMaxTimer)
        {
            // Time that runs out while the last thing flies to its chip does not lose a level that is already won.
            if (activeChips.Count > 0)
                specialFinish(false);
            countDown = false;
            return;
        }

        if (timeSpan < 1)
            return;

        timeSpan = 0;
        curCostTimer++;
        topBar.showCountDown(countDownMaxTimer - curCostTimer);
    }

    /// <summary>The timed mode's clock has run out: one revive may be offered, else the level is lost.</summary>
    public void GameDefeat()
    {
        // With nothing left to find the level is won once the last thing lands, so time that runs out meanwhile loses nothing.
        if (Game1DataManager.currentGameState != Game1GameState.Play || activeChips.Count == 0)
            return;

        Game1DataManager.currentGameState = Game1GameState.Defeat;
        fingerController.SetAllEnabled(false);
        if (!resurgenceState && Director.allAdsEnableState && AdsManager.instance.IsAvailableRewardVideo())
        {
            Director.ShowResurgenceDialog();
            resurgenceState = true;
            return;
        }

        Director.ShowDefeatPanel(1);
    }

    /// <summary>The revive dialog's video has played: forty seconds more, and the level goes on.</summary>
    public void Resurgence()
    {
        topBar.CountDownRecoverTime(RevivedSeconds);
        ShowAddTimeTag(1, Vector2.Zero);
        Game1DataManager.currentGameState = Game1GameState.Play;
        effectiveResurgenceCount++;
        topBar.CountDownStart();
        topBar.CountDownResume();
        fingerController.SetAllEnabled(true);
    }

    /// <summary>A tag of added time, over the level at a world position: 0 for a clock's thirty seconds, 1 for a revive's forty.</summary>
    public void ShowAddTimeTag(int tagType, Vector2 worldPosition)
    {
        var tag = Scene.Root.Add(new Node("AddTimeTag", Place.Center(360, 160))
        {
            new SortOrder(Depth.Floating),
            Ui.Title("Text", Place.Fill, tagType == 1 ? $"+{RevivedSeconds}" : $"+{ClockSeconds}", TextSize.Huge, Palette.Honey).Node,
        });
        tag.WorldPosition = worldPosition;
        tag.UniformScale = 0.6f;
        tag.ScaleTo(1, 0.3f, Ease.OutBack);
        tag.MoveYTo(tag.AnchoredPosition.Y + 220, 1.2f).Delay(0.3f);
        tag.FadeTo(0, 0.5f).Delay(1).OnComplete(tag.Destroy);
    }

    private void OnUsePropSuccess(PropType type)
    {
        if (type == PropType.Timer)
            OnUseTimerPropSuccess();
        else if (type == PropType.Seek)
            OnClickFindTool();
    }

    private void OnUseTimerPropSuccess()
    {
        if (Game1DataManager.currentGameState != Game1GameState.Play)
            return;

        GameDataManager.ConsumeProperty(PropType.Timer, 1);
        topBar.CountDownRecoverTime(ClockSeconds);
        ShowAddTimeTag(0, propArea.PropAddTimeTagPointTF.WorldPosition);
        var level = Director.CurrentLevel;
        TGAEvent.TrackUseClockEvent("g1", level.isLocalTemp, Director.templateName, level.sequence);
        TGAEvent.TrackUserCumulativeProperty("use_clock_num", 1);
        Director.consumedClockNumPerTemplate++;
    }
}
