namespace Vellisco.Game.Puzzles;

// A found difference, the stars that it brings, and the hint that points one out.
public sealed partial class Game3Controller
{
    private const float HintGlideSeconds = 0.25f;
    private const float FocusSeconds = 0.3f;
    private const float OneStarShare = 0.5f;

    /// <summary>Short of this many, the level has two stars.</summary>
    private const int TwoStarsMissing = 3;

    /// <summary>All found gives three stars, all but three two, and half one; with seven or fewer, two follow straight on none.</summary>
    public static int StarsFor(int found, int total) =>
        total * OneStarShare > found ? 0 : found < total - TwoStarsMissing ? 1 : found < total ? 2 : StarRow.MostStars;

    /// <summary>The tap handling found the difference at this place of the copies' lists.</summary>
    public void FindOneDifferentiaSuccessfully(int targetDifferentiaIndex)
    {
        var layers = upperCompareImageComponent!.allDifferentiaList;
        if (targetDifferentiaIndex < 0 || targetDifferentiaIndex >= layers.Count)
            return;

        Director.RefreshFinishedLevelCount();
        MarkFound(targetDifferentiaIndex);
        foundDifferentiaNum++;
        UI.templateProgressBar.DisplayProgress(foundDifferentiaNum, totalDifferentiaNum);

        // A save that fails is logged, and the level goes on without it.
        allFoundDifferentiaNameList.Add(layers[targetDifferentiaIndex].Node.Name);
        Game3DataManager.SaveTemplateProgressData(allFoundDifferentiaNameList);
        RefreshStars();

        if (mandatoryFocusState)
        {
            teachCircle.Node.Active = false;
            mandatoryFocusState = false;
            if (tutorialEnableState)
            {
                currentTutorialUIGroup?.Node.Destroy();
                tutorialEnableState = false;
            }
        }

        AudioManager.Instance.PlayRightSound();
        findedItems[targetDifferentiaIndex] = 1;
        if (foundDifferentiaNum < totalDifferentiaNum)
            return;

        Game3DataManager.currentGameState = Game3GameState.Win;
        UI.ShowTemplateCompletedPanel(StarRow.MostStars);
    }

    /// <summary>The hint, through the top bar, which calls it only while a hint is held.</summary>
    public void OnSeekPropertyButtonClick()
    {
        if (Game3DataManager.currentGameState != Game3GameState.Play || upperCompareImageComponent is not { } upper)
            return;

        var window = upperImageAreaRT.WorldRect;
        if (upper.GetNextUnfoundDifferentiaIndex(window.Min, window.Max) is not { } next)
            return;

        // The hint is counted once, by the spending itself.
        GameDataManager.ConsumeSeekProperty(1);
        var level = Director.curItemData;
        TGAEvent.TrackUsePropEvent(
            Director.storyMode ? "g4" : "g3", Director.storyMode ? "local" : level?.isLocalTemp, LevelName, StoredBest(), level?.sequence ?? 0, "");
        mandatoryFocusState = true;
        if (next.stateIndex == UnfoundDifferentia.Inside)
        {
            Focus(next.innerIndex);
            return;
        }

        GlideTowards(next.innerIndex);
    }

    /// <summary>Both copies glide so that the difference comes towards the window's middle, as far as they may go; then it is pointed out.</summary>
    private void GlideTowards(int index)
    {
        var upper = upperCompareImageComponent!.Node;
        var layer = upperCompareImageComponent.allDifferentiaList[index].Node;
        var target = fingerGestureController.ClampUpper(upperImageAreaRT.WorldPosition - layer.WorldPosition + upper.WorldPosition);
        fingerGestureController.gestureEnableState = false;
        SetMask(true);
        upper.MoveWorldTo(target, HintGlideSeconds);
        lowerCompareImageComponent!.Node.MoveWorldTo(target + fingerGestureController.lowerUpperCompareImageOffsetPostion, HintGlideSeconds)
            .OnComplete(() =>
            {
                fingerGestureController.gestureEnableState = true;
                SetMask(false);
                Focus(index);
            });
    }

    /// <summary>Darkens all but the difference, on the copy that shows it.</summary>
    private void Focus(int index)
    {
        var upper = upperCompareImageComponent!.allDifferentiaList[index];
        var shown = upper.GetSelfImageVisibleState() ? upper : lowerCompareImageComponent!.allDifferentiaList[index];
        teachCircle.Node.Active = true;
        teachCircle.SetTarget(shown.Node, FocusSeconds);
    }

    /// <summary>
    /// The stars for what is found. A result that beats the level's best raises the player's total by the gain only, and the level
    /// counts as finished the first time it earns a star at all; so a restart can never count it twice.
    /// </summary>
    private void RefreshStars()
    {
        var stars = StarsFor(foundDifferentiaNum, totalDifferentiaNum);
        currentTemplateStarNum = stars;
        if (stars == lastTemplateStarNum)
            return;

        var best = StoredBest();
        if (stars > best)
        {
            if (best == 0)
                CountFinished();
            Director.allStarCount += stars - best;
            GameDataManager.SetAllStarCount();
        }

        UI.templateCompletedPanel?.GetDecoratePanel.UnlockItem(GetDecorateWindow.StarSweep, true);
        LevelReports.TrackModelCompleteEvent(stars);
        if (!Director.storyMode)
            Game3DataManager.SetTemplateStarNum(LevelName, stars);
        else if (stars > best)
            Game4DataManager.SetTemplateMaxStarNum(LevelName, stars);

        UI.topBar.SetStars(stars, true);
        lastTemplateStarNum = stars;
    }

    private static void CountFinished()
    {
        if (!Director.storyMode)
        {
            Director.game3FinishCount++;
            GameDataManager.setGame3FinishCount();
            return;
        }

        Director.game4FinishCount++;
        GameDataManager.setGame4FinishCount();
        var chapters = Director.storyStageFinishCount;
        if (chapters.Count == 0)
            return;

        chapters[0]++;
        TGAEvent.TrackUserUpdateProperty("chapter" + "1" + "_complete_level", chapters[0]);
    }
}
