/*
 * Drives what the jigsaw shows around the board: the result at the end and the first-play
 * guidance. The level gives the top bar ShowTemplateCompletedPanel as its next-button callback,
 * and the player's answer returns through ReceiveButtonMsgFromTemplateCompletedPanel to the scene
 * director. The tutorial goes from OpenTutorialStepPanel through EnterTutorialStep1TypeB to
 * ExitTutorialStep1TypeB, while its step index lives in Game2Controller and its on/off flag in
 * Game2DataManager. Hand, bubble and step panel are made on demand under uiCanvas, so each is null
 * until first needed.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>The jigsaw's screen: the result panel and its answer, the restart, and the objects and steps of the first-play tutorial.</summary>
public sealed partial class Game2UIController : Component
{
    private const float StepPanelDelay = 0.1f;

    public Game2UIController(Node uiCanvas, CommonTopBar topBar)
    {
        (this.uiCanvas, this.topBar) = (uiCanvas, topBar);
        // uiCanvas lies inside the level's scaled stage, so the tray's own height fits here
        // without conversion.
        textureGroupMaskPanelGo = new Node("textureGroupMaskPanel", Place.BottomStrip(Game2Controller.TrayAreaHeight)).Solid().Hidden();
        uiCanvas.Add(textureGroupMaskPanelGo);
    }

    public static Game2UIController? Instance { get => field.OrNull(); private set; }

    public Node uiCanvas { get; }

    public CommonTopBar topBar { get; }

    /// <summary>Over the tray, in the tutorial's second step.</summary>
    public Node textureGroupMaskPanelGo { get; }

    public Game2TutorialStepPanel? tutorialPanel { get; private set; }

    public Game2TutorialWordBubble? tutorialWordBubble { get; private set; }

    public Game2TutorialHand? tutorialHand { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    private static string LevelName => Game2DataManager.currentTemplateName;

    public void ShowTemplateCompletedPanel(int starNum)
    {
        if (LevelResultPanel.InUse is not { } panel)
            return;

        var firstPerfect = false;
        if (starNum >= StarRow.MostStars)
        {
            // The mark is read before it is set, so three stars give true the first time and false
            // on later showings; with two stars the mark is neither read nor changed.
            firstPerfect = !Game2DataManager.GetTemplatePerfectCompletedState(LevelName);
            if (firstPerfect)
                Game2DataManager.SetTemplatePerfectCompletedState(LevelName, true);
        }

        panel.Show(starNum, ReceiveButtonMsgFromTemplateCompletedPanel, firstPerfect);
    }

    public void ReceiveButtonMsgFromTemplateCompletedPanel(FinishMsg buttonMsg) =>
        Director.GoOnFromPuzzleResult(buttonMsg, GameIndex.Jigsaw, SceneNames.Jigsaw);

    /// <summary>Starts the picture again with a new cut; its best stars and perfect mark stay.</summary>
    public void OnGameRestartButtonClick()
    {
        // Both clears must precede the load, because the reopened scene reads the stored stars and
        // the saved pieces as it starts.
        Settings.Delete(Game2PlayerPrefsKey.templateStarNumKey + LevelName);
        Game2DataManager.ClearAllDataOfCurrentTemplate();
        Scene.Load(SceneNames.Jigsaw);
    }

    public void OpenTutorialStepPanel() => Run(OpenTutorialStepPanelLater());

    public Game2TutorialHand ShowTutorialHand()
    {
        if (tutorialHand.OrNull() is not { } hand)
            tutorialHand = hand = uiCanvas.Add(new Game2TutorialHand().Node).Require<Game2TutorialHand>();

        // A fade still running from UIItemFadeOut would hide the hand when it completes, so it is
        // stopped before visibility and alpha are restored.
        hand.Node.KillTweens();
        (hand.Node.Active, hand.Node.Alpha) = (true, 1);
        hand.Node.BringToFront();
        return hand;
    }

    public Game2TutorialWordBubble CreatTutorialWordBubble(string key)
    {
        tutorialWordBubble.OrNull()?.Node.Destroy();
        var bubble = new Game2TutorialWordBubble();
        uiCanvas.Add(bubble.Node);
        bubble.SetTutorialTextContent(Texts.Get(key));
        return tutorialWordBubble = bubble;
    }

    /// <summary>The hand's demonstration is over: the player goes on alone.</summary>
    public void EnterTutorialStep1TypeB()
    {
        if (Game2Controller.Instance is not { } level)
            return;

        // FinishTutorialBanner sets tutorFinished, so the banner is not requested again once it
        // has been let through.
        if (!level.tutorFinished)
            level.FinishTutorialBanner();
        Game2DataManager.StoreTutorialDone();
        if (Director.curItemData is { } record)
            Director.UpdateFirstIntoLevelInsertScreenState(record);
        level.currentTutorialStepIndex = 1;
        tutorialHand.OrNull()?.Node.BringToFront();
        level.UIItemFadeOut(tutorialHand.OrNull()?.Node);
        level.UIItemFadeOut(tutorialPanel.OrNull()?.Node);
    }

    /// <summary>The hand has shown where the misplaced piece belongs: the tutorial is over for this scene.</summary>
    public void ExitTutorialStep1TypeB()
    {
        // A bubble exists only after a wrong drop has created one; without it this returns early
        // and the tutorial flag stays on.
        if (tutorialWordBubble.OrNull() is not { } bubble || Game2Controller.Instance is not { } level)
            return;

        level.UIItemFadeOut(bubble.Node);
        level.UIItemFadeOut(tutorialHand.OrNull()?.Node);
        level.ClearRightGridNodeColor();
        // With the flag off, IsTutorialStep0 and IsTutorialStep1 are both false whatever the step
        // index.
        Game2DataManager.tutorialEnableState = false;
    }

    protected override void OnCreate() => Instance = this;

    private Routine OpenTutorialStepPanelLater()
    {
        // Fading hides the panel without destroying it, so a later call stops here and does not
        // replay step 0.
        if (tutorialPanel.OrNull() is not null)
            yield break;

        yield return Wait.Seconds(StepPanelDelay);
        tutorialPanel = new Game2TutorialStepPanel();
        uiCanvas.Add(tutorialPanel.Node);
        tutorialPanel.EnterTutorialStep0();
    }
}
