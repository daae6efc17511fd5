namespace Vellisco.Game.Story;

// A collectable flying into its chip, the stars that rise with it, empty taps, and the end of the level.
public sealed partial class PuzzleLevelController
{
    private const string PerfectKey = "Game4TemplatePerfectCompletedState_";
    private const float GlowSeconds = 0.5f;

    public List<int> findedItem { get; } = [];

    /// <summary>A collectable reached its last state: it glows, flies to its chip, and counts.</summary>
    public void PuzzleElementSucceed(InteractItem element)
    {
        element.puzzleItem.completedState = true;
        Run(Collect(element));
    }

    /// <summary>A tap on the picture that no element took.</summary>
    public void OnTap(Vector2 screenPoint)
    {
        HideBubbleRoutine();
        if (gameType == AdventureType)
            return;

        fingerController.isMoveEnabled = fingerController.isZoomEnabled = true;
        if (ErrorMarker.isShowing)
            return;

        // The first element made that lies under the tap decides, as it always has, even when a later one is drawn over it.
        var first = allPuzzleElementDictionary.Values.FirstOrDefault(element => element.Node.IsLive && element.Node.ContainsScreenPoint(screenPoint));
        if (first is not null && !collectedObjs.Contains(first.Node.Name) && first.Node.Require<InteractItem>().TakesTaps)
            return;

        AudioManager.Instance.PlayWrongSound();
        uiCanvasRT.Add(new ErrorMarker()).StartCountingGame4(screenPoint);
        commonTopBar.RecordUserTouch(false);
    }

    /// <summary>The stars for the share collected, and the bookkeeping of a new best. The timed level scores at its end.</summary>
    public int CheckStars()
    {
        if (gameType == TimedType)
            return 0;

        var stars = StarsFor(collectedObjs.Count, allNeedPickCount);
        var best = StarStore[LevelName];
        if (best >= stars)
            return best;

        if (!Director.ActivityMode)
        {
            if (best == 0)
            {
                Director.game4FinishCount++;
                GameDataManager.setGame4FinishCount();
                var stage = Director.curItemData?.stage ?? 0;
                if (stage >= 1 && stage - 1 < Director.storyStageFinishCount.Count)
                {
                    Director.storyStageFinishCount[stage - 1]++;
                    TGAEvent.TrackUserUpdateProperty($"chapter{stage}_complete_level", Director.storyStageFinishCount[stage - 1]);
                }
            }

            Director.allStarCount += stars - best;
            GameDataManager.SetAllStarCount();
            TGAEvent.TrackUserUpdateProperty("total_star", Director.allStarCount);
            ResultDecorateWindow?.UnlockItem(GetDecorateWindow.StarSweep, true);
        }

        FinishUI2.TrackModelCompleteEvent(stars);
        StarStore[LevelName] = stars;
        return stars;
    }

    /// <summary>Where this level's best stars are kept: a level of the New Year event keeps them with the event's levels.</summary>
    private static BestStars StarStore => Director.newNewYearMode ? NewYearGameDataManager.Best : Game4DataManager.Best;

    /// <summary>The decoration window of the result panel that this level shows, where a new star may unlock a decoration.</summary>
    private static GetDecorateWindow? ResultDecorateWindow =>
        Director.finishiType == 1 ? FinishUI.Instance?.GetDecoratePanel : FinishUI2.Instance?.GetDecoratePanel;

    /// <summary>Three for all, two from four in five, one from half.</summary>
    public static int StarsFor(int collected, int total)
    {
        if (collected >= total)
            return 3;

        var share = collected / (float)total;
        return share >= 0.8f ? 2 : share >= 0.5f ? 1 : 0;
    }

    /// <summary>Opens the result panel once every collectable is in the bar, or when the clock has run out.</summary>
    public bool CheckWin()
    {
        if (currentPickCount != allNeedPickCount)
        {
            if (gameType == TimedType && curCostTimer >= countDownMaxTimer)
                ShowTemplateCompletedPanel(0);
            return false;
        }

        countDown = false;
        reBorn = false;
        if (gameType == TimedType)
        {
            var stars = curCostTimer <= Settings.GetInt("3_start_time", 100) ? 3 : curCostTimer <= Settings.GetInt("2_start_time", 120) ? 2 : 1;
            ShowTemplateCompletedPanel(stars);

            // A slower run must not take away stars that a faster one earned.
            if (stars > Game4DataManager.GetTemplateMaxStarNum(LevelName))
                Game4DataManager.SetTemplateMaxStarNum(LevelName, stars);
            Settings.SetInt("Game4CurrentLocalLevel", (Director.curItemData?.level ?? 0) + 1);
        }
        else
        {
            ShowTemplateCompletedPanel(3);
        }

        ScenePath.isPanelShowing = true;
        return true;
    }

    public void ShowTemplateCompletedPanel(int stars)
    {
        EndTutor();
        var first = stars >= 3 && Settings.GetInt(PerfectKey + LevelName) != 1;
        (LevelResultPanel.InUse ?? throw new InvalidOperationException("The result panel is missing.")).Show(stars, ReceiveButtonMsgFromTemplateCompletedPanel, first);
        if (first)
            Settings.SetInt(PerfectKey + LevelName, 1);
    }

    /// <summary>
    /// The result panel of the level, given the top bar's star counter. The first kind of panel offers a timed level's revive
    /// and a hint for the failed run; their videos are asked of the hint bar.
    /// </summary>
    private void CreateResultPanel()
    {
        if (LevelResultPanel.Create(Node, commonTopBar.allCountStar) is not FinishUI panel)
            return;

        foreach (var button in panel.Node.AllBelow<ThemedButton>())
        {
            if (button.Node.Name == "rebornBtn")
                button.Clicked += () => OnSeekPropertyButtonClick(RebornVideoRequest);
            else if (button.Node.Name == "getItem")
                button.Clicked += () => OnSeekPropertyButtonClick(TimedFailVideoRequest);
        }
    }

    public void ReceiveButtonMsgFromTemplateCompletedPanel(FinishMsg msg) =>
        Director.GoOnFromPuzzleResult(msg, GameIndex.Story, SceneNames.Story);

    private Routine Collect(InteractItem element)
    {
        var name = element.Node.Name;
        Director.RefreshFinishedLevelCount();
        totalMaskImage.TakesInput = true;
        var copy = element.Node.Clone(element.Node.Parent);
        copy.Name = name;
        copy.WorldPosition = element.Node.WorldPosition;
        var glow = FindEffects.HilightSource(copy, GlowSeconds);
        ScrollToTarget(name, 0.5f);
        AudioManager.Instance.PlayRightSound();
        AudioManager.Instance.Vibrate();
        yield return Wait.Seconds(GlowSeconds);

        if (gameType == AdventureType)
        {
            element.Node.Active = false;
            element.record(true);
        }

        var chip = Chip(name);
        if (chip is not null)
            yield return Wait.For(FindEffects.PlayFlyToDestAnim(copy, chip.chip));
        else
            copy.Destroy();

        // The light stays where the thing was until it has reached its chip, and only then goes out.
        totalMaskImage.TakesInput = false;
        FindEffects.PlayDestroyHilightAnim(glow, GlowSeconds);
        if (chip is null)
            yield break;

        chip.SetChipHilight(true);
        chip.DoBreath(0.8f);
        if (collectedObjs.Contains(name))
            yield break;

        if (BottomTempcollectedObjs.Add(name))
            currentPickCount++;
        if (gameType != TimedType)
        {
            collectedObjs.Add(name);
            commonTopBar.SetStars(CheckStars(), true);
            SaveProgress();
        }

        var index = allFinalElementList.IndexOf(element);
        if (index >= 0 && index < findedItem.Count)
            findedItem[index] = 1;
        FindBottomBarCorrectPos(index);
        CheckWin();
    }

    private void SaveProgress()
    {
        if (collectedObjs.Count > 0)
            Game4DataManager.setGame4Progress(LevelName, string.Join(",", collectedObjs));
    }
}
