namespace Vellisco.Game.Puzzles;

// The tutorial's copy of its piece, in the variant where the player drags the copy onto the outline, and the help after a wrong drop
// in that variant's second step.
public sealed partial class Game2TextureGroup
{
    private const float TutorialGlideSeconds = 0.2f;

    private static Game2TutorialStepPanel? TutorialPanel => Game2UIController.Instance?.tutorialPanel.OrNull();

    private static bool InTypeAStep1 => Game2DataManager.IsUserTypeA() && Game2Controller.Instance is { } level && level.IsTutorialStep1();

    private void BeginTutorialCopyDrag(Game2Controller level)
    {
        TutorialPanel?.DragBeginInTutorialStep0();
        EnterDragState(level);
        AudioManager.Instance.PlayBtnSound();
    }

    /// <summary>The variant's second step: the line and the hand make way for the player's own drag.</summary>
    private static void BeginDragInTutorialStep1()
    {
        var screen = Game2UIController.Instance;
        screen?.tutorialWordBubble.OrNull()?.Node.Active = false;
        if (screen?.tutorialHand.OrNull() is { } hand)
        {
            hand.EndRepeatMove();
            hand.Node.Active = false;
        }

        AudioManager.Instance.PlayBtnSound();
    }

    /// <summary>The copy glides onto the outline and the real piece takes its place, or the copy goes back to where it was.</summary>
    private void DecideTutorialCopyPlacement()
    {
        var panel = TutorialPanel;
        if (panel is { targetTutorialRightPositionIndicator: { } indicator } && panel.CheckPlacedResult())
        {
            Node.MoveWorldTo(indicator.Node.WorldPosition, TutorialGlideSeconds, Ease.InSine).OnComplete(PlaceCorrectlyInTutorialStep0);
            return;
        }

        Node.ScaleTo(1, TutorialGlideSeconds);
        Node.MoveWorldTo(belongedOperableTextureGroup.Node.WorldPosition, TutorialGlideSeconds, Ease.InSine).OnComplete(PlaceInCorrectlyInTutorialStep0);
    }

    private void PlaceCorrectlyInTutorialStep0()
    {
        var level = Level;
        var real = level.scrollViewContent.Children.First(slot => slot.Active).Require<Game2OperableTextureGroup>().selfMaskTextureGroup;
        real.SetSavedState(placed: true, right: true);
        if (Settings.GetInt(AudioManager.VibrateKey, 1) > 0)
            CommonUtils.Vibrator(VibrateMilliseconds);
        real.AdjustTextureGroupPositionBySavedState();
        real.CountAndSave(level);
        Game2DataManager.RefreshMyWorkTemplateNameList();
        belongedOperableTextureGroup.Node.Destroy();
        Game2UIController.Instance?.EnterTutorialStep1TypeA();
    }

    private void PlaceInCorrectlyInTutorialStep0()
    {
        ReturnCopyToSlot();
        TutorialPanel?.DragCancelledInTutorialStep0();
    }

    /// <summary>The copy rests again at its slot's own place.</summary>
    private void ReturnCopyToSlot()
    {
        Node.KillTweens();
        Node.UniformScale = 1;
        Node.LocalPosition = Vector2.Zero;
        belongedOperableTextureGroup.selfTextureGroupBase.SetAllUnitShadowState(true);
    }

    /// <summary>After a wrong drop in the variant's second step: the tray waits, the right cells turn green and the hand shows the way.</summary>
    private void ShowRightPlaceAfterWrongDropTypeA(Game2Controller level)
    {
        level.tutorialStep1PlacedWrong = true;
        var screen = Game2UIController.Instance!;
        screen.textureGroupMaskPanelGo.Active = true;
        screen.CreatTutorialWordBubble("ID_NOVICEGUIDE_3");
        foreach (var cell in rightGridNodeIndexList)
            level.BoardCell(cell).SetColorState(Game2OriginalTextureUnit.RightPlace);
        screen.ShowTutorialHand().StartMove(Node.WorldPosition, GetGridNodesCenter(level, rightGridNodeIndexList), repeatState: true);
    }
}
