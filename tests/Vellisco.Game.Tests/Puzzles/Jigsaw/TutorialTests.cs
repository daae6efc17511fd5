/*
 * Plays the lesson of the first picture in its variants and checks what the player sees, what can
 * be touched and when it ends. Game2TutorialEnableState turns it on, and Game2UserTestType chooses
 * the variant: 0 teaches with a copy of the piece, an unset value is drawn as 2 or 3, and 7 starts
 * no step. The lesson passes from step 0, where the hand shows the move, to step 1, where the
 * player acts alone. The stored state is already 0 by step 1, while the tutorialEnableState flag
 * is checked at the end. UntilNode brings a test to the moment it needs.
 */
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;
using static Vellisco.Game.Tests.Puzzles.Jigsaw.JigsawStage;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class TutorialTests
{
    /// <summary>
    /// Builds new options at each use, because Open adds to their Settings. It adds its 0 for the
    /// tutorial state by TryAdd, so the 1 given here stays.
    /// </summary>
    private static PlayerOptions FirstPlay => new() { Settings = { ["Game2TutorialEnableState"] = 1 } };

    [GameFact]
    public void TheHandsMoveNeverHidesTheLessonsWords()
    {
        var player = Open(FirstPlay).UntilNode("TutorialHand");
        var words = player.Find("TutorialWordBubble0/Text");
        // The higher order is drawn in front. An overlap is therefore allowed if the bubble lies
        // over the hand.
        var bubbleInFront = Order("TutorialWordBubble0") > Order("TutorialHand");
        // Twelve samples, a twelfth of the show apart, cover one whole move of the hand; the loop
        // stops early if the hand has gone.
        for (var sample = 0; sample < 12 && player.Sees("TutorialHand"); sample++)
        {
            var hand = player.Find("TutorialHand");
            Assert.False(hand.Overlaps(words) && !bubbleInFront, $"The hand at {hand.Position} covers the words.");
            player.Wait(Game2TutorialHand.SingleSeconds / 12);
        }
    }

    /// <summary>The first words stand over the strip above the tray, so that the tray's pieces stay in sight, on every shape.</summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheFirstWordsLeaveTheTrayInSight(int width, int height)
    {
        var player = Open(new() { Size = new(width, height), Settings = { ["Game2TutorialEnableState"] = 1 } }).UntilNode("TutorialWordBubble0");
        var (words, tray) = (player.Find("TutorialWordBubble0"), player.Find("bottomArea/scrollView"));
        Assert.False(words.Overlaps(tray), $"The words at {words.Position} cover the tray at {tray.Position}.");
        // The bubble's right edge must stay on the screen too, or a narrow shape could pass by
        // pushing the words out at the side.
        Assert.InRange(words.Position.X + words.Size.X, 0, width);
    }

    /// <summary>
    /// Distances are in world units from the piece's x: with the piece at -3, the words may begin
    /// at -0.2 or further right, less a hundredth for rounding.
    /// </summary>
    [GameFact]
    public void TheLessonsFirstWordsBeginAtLeastTwoPointEightUnitsRightOfTheFirstPiece()
    {
        Open(FirstPlay).UntilNode("TutorialWordBubble0");
        var panel = Game2UIController.Instance!.tutorialPanel!;
        var words = panel.tutorialWordBubble0Go!.Node.WorldRect;
        var piece = panel.targetOperableTextureGroupOriginalPosition;

        // Further right only where the hand's way to the board would pass under the words.
        Assert.True(words.Left >= piece.X + Game2TutorialStepPanel.BubbleOffset - 0.01f, $"The words begin at {words.Left}, the piece is at {piece.X}.");
    }

    /// <summary>
    /// Takes the first node of that name in the whole scene and throws if there is none, so the
    /// caller has to wait for the node before asking.
    /// </summary>
    private static int Order(string name) =>
        Vellisco.Engine.Scenes.Scene.Root.Descendants().First(node => node.Name == name).Require<Vellisco.Engine.Scenes.SortOrder>().Order;

    [GameFact]
    public void TheFirstPictureShowsTheMoveOnceThenAWrongDropGetsTheRightCellsInGreenAndTheHandOnceMore()
    {
        var player = Open(FirstPlay).UntilNode("TutorialWordBubble0");
        Assert.Equal(Game2Cut.TutorialPiece, TrayPieces()[0].rightGridNodeIndexList);
        // A missing setting turns into -1 and fails the range, so this also proves that the drawn
        // variant was stored.
        Assert.InRange(player.GetInt("Game2UserTestType") ?? -1, 2, 3);
        Assert.True(Level2.IsTutorialStep0());

        // While the hand shows the move, the hint is not to be had.
        Settings.SetInt("TotalSeekPropertyNum", 2);
        // Two hints are in stock, so a refusal can come from the lesson alone and not from an
        // empty supply.
        Level2.OnSeekPropertyButtonClick();
        Assert.False(Level2.propUsingState);

        player.Wait(Game2TutorialHand.SingleSeconds + 1);
        Assert.True(Level2.IsTutorialStep1());
        // The stored state goes to 0 as soon as the first show is over, although the help after a
        // wrong drop is still to come.
        Assert.Equal(0, player.GetInt("Game2TutorialEnableState"));
        Assert.False(player.Sees("TutorialStepPanel"));

        var piece = TrayPieces()[0];
        // One column left of home is close enough to land on the board and still wrong, which is
        // what calls up the third text and the green cells.
        player.DragTo(piece, new(piece.minRowIndex, piece.minColumeIndex - 1));
        Assert.True(piece.IsPlacedIncorrectly());
        Assert.Equal(Texts.Get("ID_NOVICEGUIDE_3"), Game2UIController.Instance!.tutorialWordBubble!.Text);
        Assert.All(piece.rightGridNodeIndexList, cell => Assert.Equal(Game2OriginalTextureUnit.RightPlace, Level2.BoardCell(cell).selfColorIndex));

        // The hand's second show takes as long as the first; the words and the green go away with
        // it.
        player.Wait(Game2TutorialHand.SingleSeconds + 0.5);
        Assert.False(Game2DataManager.tutorialEnableState);
        Assert.False(player.Sees("TutorialWordBubble"));
        Assert.All(piece.rightGridNodeIndexList, cell => Assert.Equal(Game2OriginalTextureUnit.Normal, Level2.BoardCell(cell).selfColorIndex));
    }

    [GameFact]
    public void ADragBeforeTheHandHasFinishedCutsTheShowShort()
    {
        var player = Open(FirstPlay).UntilNode("TutorialHand");
        // The drag starts while the hand is still moving, so step 1 has to come from the player's
        // move and not from the end of the show.
        player.DragHome(TrayPieces()[0]);
        Assert.True(Level2.IsTutorialStep1());
        Assert.Equal(4, Level2.correctPlacedGridNodeNum);
        // Index 0, both flags 1, then the pairs (4,6), (5,5), (5,6) and (6,5): the four cells
        // counted above.
        Assert.Equal("0,1,1,4,6,5,5,5,6,6,5", SAUtil.GetFolderInPersist("Game2/TextureGroup").File(Level + ".tgp").ReadText()!.Split('\n')[0]);
    }

    [GameFact]
    public void SkipEndsTheTutorialForGood()
    {
        var player = Open(FirstPlay).UntilNode("skipButton").Wait(1).Tap("skipButton").Step();
        Assert.False(Game2DataManager.tutorialEnableState);
        // The zero is stored as well as set in memory, so the lesson stays off when the picture is
        // opened again.
        Assert.Equal(0, player.GetInt("Game2TutorialEnableState"));
        Assert.False(player.Sees("TutorialStepPanel"));
    }

    [GameFact]
    public void TheVariantWithACopyBringsTheHandBackAfterAMissAndEndsWithThePanelAfterTheFirstPieceOfTheirOwn()
    {
        var player = Open(new() { Settings = { ["Game2TutorialEnableState"] = 1, ["Game2UserTestType"] = 0 } }).UntilNode("TutorialHand");
        var panel = Game2UIController.Instance!.tutorialPanel!;
        var copy = panel.targetOperableTextureGroup!;
        // The outline marks where the copy belongs, and both drags below are measured from it in
        // cells.
        var outline = panel.targetTutorialRightPositionIndicator!.Node.WorldPosition;
        var cell = Level2.originalTextureUnitWorldSize;

        // The lesson keeps the screen to itself: neither the tray nor the top bar's hint can be reached past it.
        Assert.EndsWith("TutorialStepPanel", (string?)player.Try("tap hintBtn")["hit"]);
        // This would be a correct move in open play, so a count of 0 shows that the drag did not
        // reach the tray.
        player.DragHome(TrayPieces()[1]);
        Assert.Equal(0, Level2.correctPlacedGridNodeNum);
        Assert.False(Level2.propUsingState);

        // Two cells off the outline: back to where it was, with the line and the repeating hand.
        player.DragCopy(copy, outline + new Vector2(2 * cell, 0)).Wait(0.5);
        Assert.True(Level2.IsTutorialStep0());
        Assert.True(player.Sees("TutorialWordBubble0"));
        Assert.True(Game2UIController.Instance.tutorialHand!.repeatEnable);
        Assert.Equal(0, Level2.correctPlacedGridNodeNum);

        // Within a cell of it: the real piece takes its place, and the player goes on alone.
        player.DragCopy(copy, outline + new Vector2(cell * 0.6f, 0)).Wait(1);
        Assert.True(Level2.IsTutorialStep1());
        Assert.Equal(4, Level2.correctPlacedGridNodeNum);
        Assert.Equal(0, player.GetInt("Game2TutorialEnableState"));
        Assert.Equal(Texts.Get("ID_NOVICEGUIDE_2"), Game2UIController.Instance.tutorialWordBubble!.Text);

        // The closing panel comes after the first piece the player places alone, and the lesson
        // ends when that panel is closed.
        player.DragHome(TrayPieces()[0]).UntilNode("tutorialCloseBtn").Wait(0.5).Tap("tutorialCloseBtn").Wait(0.5);
        Assert.False(Game2DataManager.tutorialEnableState);
        Assert.False(player.Sees("TutorialCompletePanel"));
        Assert.False(Game2UIController.Instance.textureGroupMaskPanelGo.Active);
    }

    [GameFact]
    public void AVariantOutsideTheDrawStartsNoTutorialStep()
    {
        // There is no node to wait for, so a fixed two seconds gives a step the time to appear.
        // The panel object does exist in this variant, but it has no outline.
        var player = Open(new() { Settings = { ["Game2TutorialEnableState"] = 1, ["Game2UserTestType"] = 7 } }).Wait(2);
        Assert.False(player.Sees("TutorialHand"));
        Assert.Null(Game2UIController.Instance!.tutorialPanel!.targetTutorialRightPositionIndicator);
    }
}
