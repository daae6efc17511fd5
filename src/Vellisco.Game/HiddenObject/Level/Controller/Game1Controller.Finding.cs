namespace Vellisco.Game.HiddenObject;

// A tap either finds a thing, touches one found before, or misses; and the props that act on the map.
public sealed partial class Game1Controller
{
    private const float HighlightGrowSeconds = 0.5f;
    private const float HighlightFadeSeconds = 0.5f;
    private const float FoundAgainSeconds = 0.5f;
    private const float ChipBreathSeconds = 0.8f;
    private const float HintBubbleSeconds = 2;
    private const float SeekPanSeconds = 1;
    private const float SpotlightSeconds = 0.3f;
    private const float ScanDelaySeconds = 0.3f;

    private int errorCount;
    private int findBtnErrorCount;
    private RunningRoutine? routine;

    public void OnTap(Gesture gesture)
    {
        var point = gesture.Focus;
        if (!tutorFinished)
        {
            tutorFinished = true;
            Director.ShowBannerAD(false);
        }

        fingerController.isMoveEnabled = fingerController.isZoomEnabled = true;
        if (ErrorMarker.isShowing || isAnimating)
            return;

        if (activeChips.Values.FirstOrDefault(chip => IsFindable(chip.Name) && Hits(chip, point)) is { } hit)
        {
            Find(hit);
            return;
        }

        if (Variant != GameType.QuesTion && finishedChips.Select(FindChip).FirstOrDefault(chip => chip is not null && Hits(chip, point)) is { } old)
        {
            if (Variant != GameType.FindHair)
            {
                ShowFoundAgain(old);
                return;
            }
        }

        AudioManager.Instance.PlayWrongSound();
        ShowErrorMarker(point);
        topBar.RecordUserTouch(false);
    }

    /// <summary>The seek prop: points the spotlight at a thing, panning to it first when it is out of view.</summary>
    public void OnClickFindTool()
    {
        if (isAnimating)
            return;

        isAnimating = true;
        Run(Seek());
    }

    /// <summary>Says what a chip of the bar is for, for two seconds.</summary>
    public void ShowHintBubble()
    {
        if (Game1Tutorial.instance is { tutorialEnabled: true } tutorial)
        {
            tutorial.isTapped = true;
            return;
        }

        routine?.Stop();
        routine = Run(ShowForAWhile(hintBubble, HintBubbleSeconds));
    }

    /// <summary>The scan prop, which sweeps over the things still to find.</summary>
    public void ScanItemClick() => After(ScanDelaySeconds, DealyScan);

    /// <summary>A thing found before lights up once more, and nothing else happens.</summary>
    private void ShowFoundAgain(Node chip)
    {
        AudioManager.Instance.PlayRepeatFindSound();
        var highlight = FindEffects.HilightSource(chip, FoundAgainSeconds);
        After(FoundAgainSeconds, () => FindEffects.PlayDestroyHilightAnim2(highlight, FoundAgainSeconds));
    }

    private static bool Hits(Node chip, Vector2 screenPoint) => chip.Find(TapAreaName)?.ContainsScreenPoint(screenPoint) == true;

    private static Routine ShowForAWhile(Node node, float seconds)
    {
        node.Active = true;
        yield return Wait.Seconds(seconds);
        node.Active = false;
    }

    private void Find(Node chip)
    {
        if (teachCircle.Node.Active)
        {
            teachCircle.Node.Active = false;
            ScenePath.isPanelShowing = false;
        }

        Director.RefreshFinishedLevelCount();
        Game1Tutorial.instance?.isTapped = true;
        if (Variant == GameType.QuesTion || findOneType)
        {
            Run(PlayCompleteWuYiAnim(chip));
            Run(PlayWuYiAnim(chip));
        }
        else
        {
            Run(PlayCompleteAnim(chip));
        }

        topBar.RecordUserTouch(true);
    }

    private void ShowErrorMarker(Vector2 screenPoint)
    {
        findBtnErrorCount++;
        if (errorCount++ == 1)
        {
            errorCount = 0;
            topBar.scanBtnAnim.PlayAnimation(CommonTopBar.ScanAttentionAnimation);
        }

        if (findBtnErrorCount == 3)
        {
            findBtnErrorCount = 0;
            dynamicPropWaitTimer = 0;
            CreateFloatingBonus();
        }

        // The marker blocks every press itself while it shows, and stops doing so when it is gone, whatever ends it.
        Scene.Root.Add(new ErrorMarker()).StartCounting(screenPoint);
    }

    private Routine PlayCompleteAnim(Node chip)
    {
        var name = chip.Name;
        BeginFind(name);
        isAnimating = true;
        SetUIEnabled(false);

        var copy = chip.Clone(pivot);
        copy.BringToFront();
        var highlight = FindEffects.HilightSource(copy, HighlightGrowSeconds);
        AudioManager.Instance.PlayRightSound();
        AudioManager.Instance.Vibrate();
        yield return Wait.For(ScrollToTarget(name, 0.1f, wait: true));
        yield return Wait.Seconds(0.1f);
        chip.Find("TapParticle")!.Active = true;
        yield return Wait.Seconds(0.2f);
        SetUIEnabled(true);
        isAnimating = false;

        var bottomChip = FindBottomChip(name);
        if (bottomChip is not null)
            yield return Wait.For(FindEffects.PlayFlyToDestAnim(copy, bottomChip.chip));
        else
            copy.Destroy();

        bottomChip?.SetChipHilight(true);
        bottomChip?.Run(Breathe(bottomChip));
        FindEffects.PlayDestroyHilightAnim(highlight, HighlightFadeSeconds);
        EndFind(chip);
        if (Variant == GameType.Normal)
            SaveAndShowStars();

        CheckWin();
        ScrollToNext();
    }

    private static Routine Breathe(BottomChip chip)
    {
        yield return chip.DoBreath(ChipBreathSeconds);
    }

    /// <summary>What every find does first: the floating bonus waits again, and the scan forgets the thing.</summary>
    private void BeginFind(string name)
    {
        dynamicPropWaitTimer = 0;
        Director.dynamicPropWorth = 1;
        scanBar.FoudItem(name);
        finishedChips.Add(name);
        activeChips.Remove(name);
    }

    /// <summary>What every find does last, in its variant.</summary>
    private void EndFind(Node chip)
    {
        if (needDisapear)
            collectDisapear(chip);
        if (needChangePos)
            Run(ChangeObjPos());

        // The thing's own place in the file, which the scan's rings would shift if it were counted among the map's children.
        var index = LoadLevelJson.levelData.IndexOf(chip.Name) - 1;
        if (index >= 0 && index < findedItems.Count)
            findedItems[index] = 1;
    }

    private void SaveAndShowStars()
    {
        Game1DataManager.SaveProgress(levelName, finishedChips);
        topBar.SetStars(CheckStars(), true);
    }

    private void ScrollToNext()
    {
        if (NextTarget() is { } next)
            Run(ScrollToTarget(next.Name, 0.3f, wait: false));
    }

    private Routine Seek()
    {
        if (NextTarget() is not { } target)
        {
            isAnimating = false;
            yield break;
        }

        GameDataManager.ConsumeSeekProperty(1);
        var level = Director.CurrentLevel;
        TGAEvent.TrackUsePropEvent("g1", level.isLocalTemp, Director.templateName, CheckStars(), level.sequence, "");
        SetUIEnabled(false);
        ScenePath.isPanelShowing = true;
        if (MoveChipToViewport(target, SeekPanSeconds))
            yield return Wait.Seconds(SeekPanSeconds);
        else
            yield return Wait.NextStep;

        fingerController.isMoveEnabled = fingerController.isZoomEnabled = false;
        teachCircle.Node.Active = true;
        teachCircle.SetTarget(target, SpotlightSeconds);
        yield return Wait.Seconds(SpotlightSeconds);
        SetUIEnabled(true);
        isAnimating = false;
    }

    private void DealyScan()
    {
        AudioManager.Instance.PlayScanSoundSound();
        scanBar.StartMove(ScanTargets(), pivot);
    }

    /// <summary>What a scan sweeps over: the things still to find, or in a question level those of the current riddle.</summary>
    private IReadOnlyCollection<Node> ScanTargets()
    {
        if (Variant != GameType.QuesTion || questionItem is null)
            return activeChips.Values;

        activeQuestionChips.Clear();
        var count = questionItem.stepNum.ElementAtOrDefault(questionIndex - 1);
        for (var k = 1; k <= count; k++)
        {
            if (activeChips.GetValueOrDefault($"{questionIndex}-{k}") is { } chip)
                activeQuestionChips.Add(chip);
        }

        return activeQuestionChips;
    }
}
