namespace Vellisco.Game.HiddenObject;

// Question levels: the things are found riddle by riddle, each riddle with its dots, and a find fills its thing's circle.
public sealed partial class Game1Controller
{
    private const float TokenGrowSeconds = 0.2f;
    private const float TokenSettleSeconds = 0.1f;
    private const float StepChangeDelay = 0.6f;
    private const float RiddleTransitionSeconds = 0.9f;
    private const float TypingDelay = 0.8f;
    private const float TypingStep = 0.08f;
    private const float StepPitch = 104;

    private QusetionItem? questionItem;
    private int questionIndex = 1;
    private int questionStepNum = 1;
    private bool isInit;
    private string questionInfo = "";
    private RunningRoutine? dialogueAnim;

    /// <summary>The things of the current riddle that are still to find, for the scan.</summary>
    public List<Node> activeQuestionChips { get; } = [];

    /// <summary>The current riddle, from 1.</summary>
    public int QuestionIndex => questionIndex;

    /// <summary>The place of the next thing in the current riddle, from 1.</summary>
    public int QuestionStepNum => questionStepNum;

    /// <summary>Outside question levels anything may be found; inside them only a thing of the current riddle.</summary>
    private bool IsFindable(string name)
    {
        if (Variant != GameType.QuesTion || questionItem is null)
            return true;

        var count = questionItem.stepNum.ElementAtOrDefault(questionIndex - 1);
        return Enumerable.Range(0, count + 1).Any(k => name == $"{questionIndex}-{k}");
    }

    private void StartQuestions()
    {
        bottomBar.Active = false;
        questionTip.Active = true;
        DynamicPropParentTF.Place = BubblePlace(QuestionBubbleRest);
        isInit = true;
        ChangeQuestionStep();
        Run(PlayDialogeAnim());
    }

    /// <summary>Works out the riddle and the place in it from the number of things found, and shows them.</summary>
    private void ChangeQuestionStep()
    {
        if (questionItem is not { } question)
            return;

        var left = activeChips.Count;
        var found = ObjectCount - left;
        var before = questionIndex;
        var (reached, stoppedAt) = (0, -1);
        for (var step = 1; step <= question.step; step++)
        {
            var upTo = reached + question.stepNum.ElementAtOrDefault(step - 1);
            if (found < upTo)
            {
                (questionIndex, stoppedAt) = (step, reached);
                break;
            }

            if (left == 0)
                questionIndex = question.step;
            reached = upTo;
        }

        var doneBefore = stoppedAt >= 0 ? stoppedAt : reached;
        if (questionIndex > before)
            HideCircleAnim();

        questionStepNum = found + 1 - (questionIndex == 1 ? 0 : doneBefore);
        foreach (var name in finishedChips.Where(name => name.StartsWith($"{questionIndex}-", StringComparison.Ordinal)))
            FindChip(name)?.Get<Game3Differentia>()?.SetDifferentiaFoundState(true);

        // The table names each riddle by its language key, so that it reads in the player's language; a riddle that a table
        // writes out in words, and so is no key, is shown as it stands.
        var description = question.stepDiscription.ElementAtOrDefault(questionIndex - 1) is { Length: > 0 } clue
            ? GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(clue)
            : "";
        questionInfo = $"{questionIndex}|<color=#BEB0A9><size=70>/{question.step}</size></color>| {description}";
        if (questionStepNum != 1 || questionIndex == 1)
            NormalNextStep();
        else
            SpecialNextStep(isInit);
        isInit = false;
    }

    private void NormalNextStep()
    {
        if (questionItem is not { } question)
            return;

        ShowSteps(question.stepNum.ElementAtOrDefault(questionIndex - 1), questionStepNum - 1);
    }

    /// <summary>A riddle was just solved: its dots show done for a moment before the next riddle's.</summary>
    private void SpecialNextStep(bool atStart)
    {
        if (questionItem is not { } question)
            return;

        if (activeChips.Count == 0)
        {
            var last = question.stepNum.ElementAtOrDefault(questionIndex - 1);
            ShowSteps(last, last);
            return;
        }

        var solved = question.stepNum.ElementAtOrDefault(questionIndex - 2);
        ShowSteps(solved, solved);
        if (atStart)
        {
            NormalNextStep();
            return;
        }

        Run(PlayDialogeAnim());
        After(RiddleTransitionSeconds, NormalNextStep);
    }

    /// <summary>Shows a dot for each thing of a riddle, centred, the first ones done.</summary>
    private void ShowSteps(int shown, int done)
    {
        for (var i = 0; i < stepGroup.Length; i++)
        {
            var step = stepGroup[i].Node;
            step.Active = i < shown;
            step.AnchoredPosition = new((i - ((shown - 1) / 2f)) * StepPitch, 0);
            stepGroup[i].Picture = i < done ? finishImg : emptyImg;
        }
    }

    private void HideCircleAnim()
    {
        foreach (var marker in pivot.AllBelow<Game3Differentia>())
            marker.SetDifferentiaFoundState(false);
    }

    private Routine PlayDialogeAnim()
    {
        yield return Wait.Seconds(TypingDelay);
        questionText.Text = "";
        dialogueAnim?.Stop();
        dialogueAnim = Run(showDialogeAnim(questionInfo));
    }

    private Routine showDialogeAnim(string text)
    {
        var pieces = text.Split('|');
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(TypingStep);
            questionText.Text += pieces[i];
        }
    }

    /// <summary>A question or find-one find: the thing's circle closes, and a token flies to the riddle's dot.</summary>
    private Routine PlayCompleteWuYiAnim(Node chip)
    {
        BeginFind(chip.Name);
        isAnimating = true;
        SetUIEnabled(false);
        AudioManager.Instance.PlayRightSound();
        AudioManager.Instance.Vibrate();
        SetUIEnabled(true);

        var target = stepGroup[Math.Clamp(questionStepNum - 1, 0, stepGroup.Length - 1)].Node;
        if (!findOneType)
        {
            var token = Scene.Root.Add(new Node("find", Place.Center(160, 160)) { new Image("HiddenObject/find") });
            token.WorldPosition = chip.WorldPosition;
            yield return Wait.For(FindEffects.PlayFlyToDestAnim(token, target, Palette.Lilac));
        }

        yield return target.ScaleTo(1.2f, TokenGrowSeconds);
        yield return target.ScaleTo(1, TokenSettleSeconds);
        isAnimating = false;
        EndFind(chip);
        if (KeepsProgress)
            SaveAndShowStars();
        CheckWin();
        ScrollToNext();
    }

    private Routine PlayWuYiAnim(Node chip)
    {
        if (chip.Get<Game3Differentia>() is { } marker)
        {
            marker.correctMarkerFillDuration_Wuyi = 0.35f;
            marker.SetDifferentiaFoundState(true);
        }

        yield return Wait.Seconds(StepChangeDelay);
        if (!findOneType)
            ChangeQuestionStep();
    }

    /// <summary>The lesson decides, and starts the timed mode's clock when it is over or not given.</summary>
    private void StartTutorial()
    {
        if (Game1Tutorial.instance is { } tutorial)
            tutorial.StartTutorial();
        else if (IsTimed)
            topBar.CountDownStart();
    }
}
