namespace Vellisco.Game.Puzzles;

// What the first-play tutorial asks of the level: where its piece belongs, and the steps.
public sealed partial class Game2Controller
{
    private const float FadeOutPerSecond = 5;

    public int currentTutorialStepIndex { get; set; }

    public bool tutorialStep1PlacedWrong { get; set; }

    public IReadOnlyList<GridIndex> tutorialFirstGroupIndexList => Game2Cut.TutorialPiece;

    /// <summary>The tutorial has let go of the screen: a banner may show.</summary>
    public void FinishTutorialBanner()
    {
        tutorFinished = true;
        Director.ShowBannerAD(false);
    }

    public bool IsTutorialStep0() => Game2DataManager.tutorialEnableState && currentTutorialStepIndex == 0;

    public bool IsTutorialStep1() => Game2DataManager.tutorialEnableState && currentTutorialStepIndex == 1;

    /// <summary>Midway between the board cells of the tutorial piece's first and fourth cells.</summary>
    public Vector2 GetFirstTutorialTextureGroupTargetPosition() =>
        (BoardCell(tutorialFirstGroupIndexList[0]).Node.WorldPosition + BoardCell(tutorialFirstGroupIndexList[3]).Node.WorldPosition) / 2;

    public Game2OriginalTextureUnit GetOriginalTextureUnitForTutorial(int index) => BoardCell(tutorialFirstGroupIndexList[index]);

    public void ClearRightGridNodeColor()
    {
        foreach (var cell in allOriginalTextureUnitsArray)
            cell.ClearRightColor();
    }

    /// <summary>Fades a node out and hides it, ready to show again at full strength.</summary>
    public void UIItemFadeOut(Node? group)
    {
        if (group is null)
            return;

        group.KillTweens();
        group.FadeTo(0, group.Alpha / FadeOutPerSecond, Ease.Linear).OnComplete(() => (group.Active, group.Alpha) = (false, 1));
    }

    /// <summary>After a wrong drop in the tutorial's second step: the right cells turn green, and the hand shows the way once.</summary>
    public void ShowRightPlaceAfterWrongDrop(Game2TextureGroup piece)
    {
        tutorialStep1PlacedWrong = true;
        uiController.CreatTutorialWordBubble("ID_NOVICEGUIDE_3");
        foreach (var cell in piece.rightGridNodeIndexList)
            BoardCell(cell).SetColorState(Game2OriginalTextureUnit.RightPlace);

        var hand = uiController.ShowTutorialHand();
        hand.StartMove(piece.Node.WorldPosition, Game2TextureGroup.GetGridNodesCenter(this, piece.rightGridNodeIndexList), false);
    }
}
