namespace Vellisco.Game.Puzzles;

/// <summary>
/// The first step of the first-play tutorial: an outline of the first piece's place, a line that says what to do, a skip button and,
/// after a moment, a hand that shows the move. In the usual variant the hand shows it once and the panel lets every touch through,
/// so the player may do it at once; in the other the player must drag a copy of the piece onto the outline, and the hand repeats.
/// </summary>
public sealed class Game2TutorialStepPanel : Component
{
    /// <summary>The bubble stands this far to the right of the first piece's middle, over the tray, in world units.</summary>
    public const float BubbleOffset = 2.8f;

    private const float HandDelay = 0.7f;
    private const float BubbleGap = 20;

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

    /// <summary>The copy's piece, in the variant that has a copy.</summary>
    public Game2TextureGroup? targetOperableTextureGroup { get; private set; }

    public void EnterTutorialStep0()
    {
        if (Game2DataManager.IsUserTypeA())
            Run(StepZero(typeA: true));
        else if (Game2DataManager.IsUserTypeB())
            Run(StepZero(typeA: false));
    }

    /// <summary>The player has lifted the copy: the line and the hand make way.</summary>
    public void DragBeginInTutorialStep0()
    {
        tutorialWordBubble0Go?.Node.Active = false;
        if (Game2UIController.Instance?.tutorialHand.OrNull() is { } hand)
        {
            hand.EndRepeatMove();
            hand.Node.Active = false;
        }
    }

    /// <summary>The copy was let go away from the outline: the line and the hand come back.</summary>
    public void DragCancelledInTutorialStep0()
    {
        tutorialWordBubble0Go?.Node.Active = true;
        if (targetTutorialRightPositionIndicator is not { } indicator || Game2UIController.Instance is not { } screen)
            return;

        screen.ShowTutorialHand().StartMove(targetOperableTextureGroupOriginalPosition, indicator.Node.WorldPosition, repeatState: true);
    }

    /// <summary>The copy lies within one board cell of the outline.</summary>
    public bool CheckPlacedResult() =>
        targetOperableTextureGroup is { } copy && targetTutorialRightPositionIndicator is { } indicator && Game2Controller.Instance is { } level
        && Vector2.Distance(copy.Node.WorldPosition, indicator.Node.WorldPosition) <= level.originalTextureUnitWorldSize;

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

    private Routine StepZero(bool typeA)
    {
        // The copy's variant keeps the whole screen to itself, the top bar included: only the panel's own things take touches.
        if (typeA)
        {
            Node.Add(new SortOrder(Depth.Floating - 1));
            Node.Solid();
            Node.FadeTo(0.85f, 0.8f).Yoyo();
        }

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

        targetOperableTextureGroupOriginalPosition = piece.Node.WorldPosition;
        targetOperableTextureGroupGo = piece.Node;
        if (typeA)
        {
            var copy = first.Clone(middleArea);
            copy.Scale = first.WorldScale / middleArea.WorldScale;
            copy.WorldPosition = first.WorldPosition;
            targetOperableTextureGroup = copy.Require<Game2OperableTextureGroup>().selfMaskTextureGroup;
            targetOperableTextureGroup.tutorialControlledState = true;
            targetOperableTextureGroupGo = copy;
        }

        // So far from the piece, a tail would point at the next piece of the tray rather than this one: the hand shows which.
        var bubble = new Game2TutorialWordBubble("TutorialWordBubble0", 0);
        middleArea.Add(bubble.Node);
        // Its left edge stands 2.8 units right of the piece, over the strip between the board and the tray, so that the tray's other
        // pieces stay in sight.
        var corner = new Vector2(piece.Node.WorldRect.Right, piece.Node.WorldRect.Top);
        bubble.PointDownFromAbove(corner, piece.Node.WorldPosition.X + BubbleOffset, level.bottomAreaRT.WorldRect.Top, indicator.Node.WorldPosition, BubbleGap);
        bubble.SetTutorialTextContent(Texts.Get("ID_jigsaw_tutorial_drag"));
        tutorialWordBubble0Go = bubble;

        yield return Wait.Seconds(HandDelay);
        var hand = Game2UIController.Instance!.ShowTutorialHand();
        hand.StartMove(targetOperableTextureGroupOriginalPosition, indicator.Node.WorldPosition, repeatState: typeA);
        maskPanelGo.Active = false;
    }
}
