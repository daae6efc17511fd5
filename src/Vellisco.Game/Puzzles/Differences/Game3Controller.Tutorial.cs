namespace Vellisco.Game.Puzzles;

// The first visit's lesson: the copies pulse under a pinch hint, then a hand points at the largest difference.
public sealed partial class Game3Controller
{
    private const float TutorialPause = 1;
    private const int Pulses = 3;
    private const float PulseScale = 1.2f;
    private const float PulseGrowSeconds = 0.3f;
    private const float PulseShrinkSeconds = 0.7f;
    private const float HandPause = 0.8f;

    /// <summary>The hand points this far under the middle of the difference, in world units.</summary>
    public const float HandDrop = 0.2f;

    /// <summary>The first of the largest differences, in picture pixels; the first of all when none has an area.</summary>
    public int LargestDifferentiaIndex()
    {
        var layers = upperCompareImageComponent?.allDifferentiaList ?? [];
        var (best, bestArea) = (0, 0f);
        for (var i = 0; i < layers.Count; i++)
        {
            var area = allDifferentiaPixelRectDictionary.GetValueOrDefault(layers[i].Node.Name) is var layer ? layer.width * layer.height : 0;
            if (area > bestArea)
                (best, bestArea) = (i, area);
        }

        return best;
    }

    private void CheckTutorial()
    {
        tutorialEnableState = Game3DataManager.GetTutorialEnableState();
        if (tutorialEnableState && HasSavedProgress())
            tutorialEnableState = false;
        if (tutorialEnableState)
            Run(PlayTutorial());
    }

    /// <summary>Outside the story any saved line counts; a story level counts only one line that is not empty.</summary>
    private bool HasSavedProgress()
    {
        var lines = Game3DataManager.getTemplateProgressData(LevelName);
        return Director.storyMode ? lines is [{ Length: > 0 }] : lines.Length > 0;
    }

    private Routine PlayTutorial()
    {
        SetMask(true);
        yield return Wait.Seconds(TutorialPause);

        var group = new TutorialGroup();
        uiCanvasTF.Add(group.Node);
        currentTutorialUIGroup = group;
        group.SetTutorialZoomActiveState(true);
        group.SetTutorialTapActiveState(false);

        var copies = new[] { upperCompareImageComponent!.Node, lowerCompareImageComponent!.Node };
        for (var pulse = 0; pulse < Pulses; pulse++)
        {
            Array.ForEach(copies, copy => copy.ScaleTo(PulseScale, PulseGrowSeconds, Ease.Linear));
            yield return Wait.Seconds(PulseGrowSeconds);
            Array.ForEach(copies, copy => copy.ScaleTo(1, PulseShrinkSeconds, Ease.Linear));
            yield return Wait.Seconds(PulseShrinkSeconds);
        }

        group.SetTutorialZoomActiveState(false);
        Game3DataManager.SetTutorialEnableState(false);
        if (Director.curItemData is { } level)
            Director.UpdateFirstIntoLevelInsertScreenState(level);
        yield return Wait.Seconds(TutorialPause);

        SetMask(false);
        mandatoryFocusState = true;
        var index = LargestDifferentiaIndex();
        var upper = upperCompareImageComponent.allDifferentiaList[index];
        var shown = upper.GetSelfImageVisibleState() ? upper : lowerCompareImageComponent.allDifferentiaList[index];
        Focus(index);
        group.SetTutorialTapHandPosition(shown.Node.WorldPosition - new Vector2(0, HandDrop));
        yield return Wait.Seconds(HandPause);

        group.SetTutorialTapActiveState(true);
    }
}
