namespace Vellisco.Game.Puzzles;

// The second step of the tutorial's variant with a copy: the player places the rest alone, and the first right piece ends it.
public sealed partial class Game2UIController
{
    private const float Step1LineDelay = 0.4f;

    public Game2TutorialCompletePanel? tutorialCompletePanel { get; private set; }

    public void EnterTutorialStep1TypeA() => Run(TutorialStep1TypeA());

    public Game2TutorialCompletePanel OpenTutorialCompletePanel()
    {
        tutorialCompletePanel.OrNull()?.Node.Destroy();
        tutorialCompletePanel = new Game2TutorialCompletePanel();
        Node.Add(tutorialCompletePanel.Node);
        return tutorialCompletePanel;
    }

    private Routine TutorialStep1TypeA()
    {
        tutorialHand.OrNull()?.Node.BringToFront();
        tutorialPanel.OrNull()?.Node.Active = false;
        Game2DataManager.StoreTutorialDone();
        if (Director.curItemData is { } record)
            Director.UpdateFirstIntoLevelInsertScreenState(record);
        Game2Controller.Instance?.currentTutorialStepIndex = 1;
        yield return Wait.Seconds(Step1LineDelay);
        CreatTutorialWordBubble("ID_NOVICEGUIDE_2");
    }
}
