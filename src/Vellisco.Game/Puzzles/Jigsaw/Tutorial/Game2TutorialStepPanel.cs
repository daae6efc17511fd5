namespace Vellisco.Game.Puzzles;

/// <summary>
/// The first step of the first-play tutorial: an outline of the first piece's place, a line that says what to do, a skip button and,
/// after a moment, a hand that shows the move once. The panel lets every touch through, so the player may do it at once.
/// </summary>
public sealed class Game2TutorialStepPanel : Component
{
    /// <summary>The bubble stands this far above the first piece, over the tray's top edge, in the stage's units.</summary>
    private const float BubbleRise = 200;

    private const float HandDelay = 0.7f;

    private static readonly Vector2 SkipSize = new(170, 66);

    public Game2TutorialStepPanel()
    {
        BuildOn(new Node("TutorialStepPanel")
        {
            new Node("middleArea").As(out var middle),
            Ui.Button("skipButton", Place.Center(SkipSize.X, SkipSize.Y), "", OnSkipButtonClick, Palette.Honey).Node.As(out var skip),
            new Node("maskPanel").Solid().As(out var mask),
        });
        (middleArea, skipButtonGo, maskPanelGo) = (middle, skip, mask);
        skip.Require<ThemedButton>().Label!.Localized("ID_jigsaw_tutorial_skip");
    }

    public Node middleArea { get; }

    public Node skipButtonGo { get; }

    /// <summary>Holds the screen until the hand starts.</summary>
    public Node maskPanelGo { get; }

    public Game2TutorialRightPositionIndicator? targetTutorialRightPositionIndicator { get; private set; }

    public Node? targetOperableTextureGroupGo { get; private set; }

    public Vector2 targetOperableTextureGroupOriginalPosition { get; private set; }

    public Game2TutorialWordBubble? tutorialWordBubble0Go { get; private set; }

    public void EnterTutorialStep0()
    {
        if (Game2DataManager.IsUserTypeB())
            Run(StepZeroTypeB());
    }

    public void OnSkipButtonClick()
    {
        var screen = Game2UIController.Instance;
        if (screen?.tutorialHand.OrNull() is { } hand)
        {
            hand.EndRepeatMove();
            hand.Node.Active = false;
        }

        Game2DataManager.tutorialEnableState = false;
        Game2DataManager.StoreTutorialDone();
        if (ScenePath.Instance.curItemData is { } record)
            ScenePath.Instance.UpdateFirstIntoLevelInsertScreenState(record);
        if (Game2Controller.Instance is { tutorFinished: false } level)
            level.FinishTutorialBanner();
        Node.Destroy();
    }

    private Routine StepZeroTypeB()
    {
        yield return Wait.EndOfStep;
        var level = Game2Controller.Instance!;

        // Above the board's top right corner, in the strip that the board leaves for it.
        var board = level.BoardWorldRect;
        skipButtonGo.WorldPosition = new Vector2(board.Right, board.Top) + Node.LocalToWorld(new Vector2(-SkipSize.X / 2, (SkipSize.Y / 2) + 16)) - Node.LocalToWorld(Vector2.Zero);
        var indicator = new Game2TutorialRightPositionIndicator();
        middleArea.Add(indicator.Node);
        indicator.Init();
        targetTutorialRightPositionIndicator = indicator;

        var first = level.scrollViewContent.Children.FirstOrDefault(slot => slot.Active);
        if (first?.Get<Game2OperableTextureGroup>()?.selfMaskTextureGroup is not { } piece)
            yield break;

        targetOperableTextureGroupGo = piece.Node;
        targetOperableTextureGroupOriginalPosition = piece.Node.WorldPosition;
        var bubble = new Game2TutorialWordBubble("TutorialWordBubble0", 0, pointing: true);
        middleArea.Add(bubble.Node);
        bubble.PointAt(piece.Node.WorldPosition, BubbleRise);
        bubble.SetTutorialTextContent(Texts.Get("ID_jigsaw_tutorial_drag"));
        tutorialWordBubble0Go = bubble;

        yield return Wait.Seconds(HandDelay);
        var hand = Game2UIController.Instance!.ShowTutorialHand();
        hand.StartMove(targetOperableTextureGroupOriginalPosition, indicator.Node.WorldPosition, repeatState: false);
        maskPanelGo.Active = false;
    }
}
