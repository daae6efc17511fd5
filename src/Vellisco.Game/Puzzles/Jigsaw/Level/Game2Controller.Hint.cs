namespace Vellisco.Game.Puzzles;

// The hint: the tray's pieces wiggle, and the one that the player taps flies home, sending back whatever lies on its place.
public sealed partial class Game2Controller
{
    private const float HintWaitSeconds = 0.2f;
    private const float HintFlightSeconds = 0.5f;
    private const float HintRestSeconds = 0.6f;

    /// <summary>The hint is armed, or flying a piece home.</summary>
    public bool propUsingState { get; private set; }

    /// <summary>A tray piece may be tapped to receive the hint.</summary>
    public bool textureGroupClickEnable { get; private set; }

    /// <summary>The top bar's hint button, once it has checked that a hint is there to spend.</summary>
    public void OnSeekPropertyButtonClick()
    {
        if (Game2DataManager.currentGameState != Game2GameState.Play || propUsingState || (Game2DataManager.IsUserTypeB() && IsTutorialStep0()))
            return;

        // With no piece in the tray there is nothing to tap, and an armed hint would block the board for good.
        if (!allMaskTextureGroupList.Any(piece => !piece.GetPlacedState()))
            return;

        GameDataManager.ConsumeSeekProperty(1);
        var level = Director.curItemData;
        TGAEvent.TrackUsePropEvent("g2", level?.isLocalTemp, levelName, Game2DataManager.GetTemplateStarNum(levelName), level?.sequence ?? 0, "");
        propUsingState = true;
        middleAreaMaskPanelImage.TakesInput = true;
        textureGroupClickEnable = true;
        SetAllOperableTextureGroupAnimStateForPropUsing(true);
    }

    public void SetAllOperableTextureGroupAnimStateForPropUsing(bool state) =>
        allOperableTextureGroupList.ForEach(slot => slot.SetShakeAnimStateForPropUsing(state));

    /// <summary>The armed hint's tap on a tray piece.</summary>
    public void UseHintOn(Game2TextureGroup piece)
    {
        textureGroupClickEnable = false;
        allOperableTextureGroupList.ForEach(slot => slot.SetShake(false));
        bottomAreaMaskPanelImage.TakesInput = true;
        var enemies = GetEnemyTextureGroupList(piece, piece.enemyTextureGroupList);
        enemies.ForEach(enemy => enemy.Evict(this));
        Run(FlyHome(piece, [.. enemies]));
    }

    private Routine FlyHome(Game2TextureGroup piece, List<Game2TextureGroup> enemies)
    {
        yield return Wait.Seconds(HintWaitSeconds);
        piece.EnterDetachedState();
        piece.Node.TakesInput = false;
        piece.belongedOperableTextureGroup.selfTextureGroupBase.SetAllUnitShadowState(false);
        piece.Node.ScaleTo(BoardScale, HintFlightSeconds, Ease.Linear);
        piece.Node.MoveWorldTo(Game2TextureGroup.GetGridNodesCenter(this, piece.rightGridNodeIndexList), HintFlightSeconds, Ease.Linear)
            .OnComplete(() => piece.PlacedByHint(this));
        foreach (var enemy in enemies)
            enemy.ReturnToSlot();

        yield return Wait.Seconds(HintRestSeconds);
        middleAreaMaskPanelImage.TakesInput = bottomAreaMaskPanelImage.TakesInput = false;
        propUsingState = false;
    }
}
