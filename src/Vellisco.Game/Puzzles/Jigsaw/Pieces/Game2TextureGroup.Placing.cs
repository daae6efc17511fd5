namespace Vellisco.Game.Puzzles;

// Where a piece comes to rest: on its own place it glides in and is fixed; on another free place it lies in pink and can be lifted
// again; anywhere else it goes back to the tray.
public sealed partial class Game2TextureGroup
{
    private const float SettleSeconds = 0.1f;
    private const float CancelSeconds = 0.3f;
    private const int VibrateMilliseconds = 50;

    /// <summary>The seconds of the glide onto the piece's own place.</summary>
    public float placeMoveDuration { get; } = 0.15f;

    public float placeMoveTimer { get; private set; }

    public Vector2 placeMoveSpeed { get; private set; }

    public Vector2 placeMoveEndPosition { get; private set; }

    public bool placeMoveState { get; private set; }

    /// <summary>The piece lies on the board.</summary>
    public bool placedState { get; private set; }

    /// <summary>It lies on its own place.</summary>
    public bool placedResult { get; private set; }

    /// <summary>The board cells that the piece covers, or is about to.</summary>
    public List<GridIndex> lastOccupyGridNodeIndexList { get; } = [];

    public List<Game2TextureGroup> enemyTextureGroupList { get; } = [];

    public bool IsPlacedIncorrectly() => placedState && !placedResult;

    public bool IsPlacedCorrectly() => placedState && placedResult;

    public bool GetPlacedState() => placedState;

    /// <summary>The middle of the listed board cells, in world units.</summary>
    public static Vector2 GetGridNodesCenter(Game2Controller level, IReadOnlyCollection<GridIndex> cells)
    {
        var points = cells.Select(cell => level.BoardCell(cell).Node.WorldPosition).ToList();
        return new((points.Min(point => point.X) + points.Max(point => point.X)) / 2, (points.Min(point => point.Y) + points.Max(point => point.Y)) / 2);
    }

    /// <summary>Takes the place that a saved file gives a piece which was right; any other stays in the tray.</summary>
    public void AdjustTextureGroupPositionBySavedState()
    {
        if (!IsPlacedCorrectly())
            return;

        var level = Level;
        EnterDetachedState();
        belongedOperableTextureGroup.selfTextureGroupBase.SetAllUnitShadowState(false);
        Node.UniformScale = level.BoardScale;
        Node.WorldPosition = GetGridNodesCenter(level, lastOccupyGridNodeIndexList);
        Fix(level);
        level.RemoveTextureGroupFromScrollViewContent(this);
    }

    /// <summary>Read from the work-in-progress file: a piece that was not right goes back to the tray.</summary>
    public void SetSavedState(bool placed, bool right)
    {
        (placedState, placedResult) = (placed && right, placed && right);
        lastOccupyGridNodeIndexList.Clear();
        if (placedState)
            lastOccupyGridNodeIndexList.AddRange(rightGridNodeIndexList);
    }

    /// <summary>Sends a piece that lies on another's place back to its slot, for the hint.</summary>
    public void Evict(Game2Controller level)
    {
        Node.BringToFront();
        FreeCoveredCells(level);
        placedState = false;
        RefreshMaterialGrayScale();
        SetColorState(Game2OriginalTextureUnit.Normal);
        lastNearestGridNodeIndex = currentNearestGridNodeIndex = lastHighlightGridNodeIndex = currentHighlightGridNodeIndex = GridIndex.None;
    }

    /// <summary>The hint has flown the piece onto its own place.</summary>
    public void PlacedByHint(Game2Controller level)
    {
        lastOccupyGridNodeIndexList.Clear();
        lastOccupyGridNodeIndexList.AddRange(rightGridNodeIndexList);
        (placedState, placedResult) = (true, true);
        Fix(level);
        CountAndSave(level);
    }

    private void DecidePlacement()
    {
        if (tutorialControlledState)
        {
            DecideTutorialCopyPlacement();
            return;
        }

        var level = Level;
        var placed = (InTypeAStep1 || Node.WorldPosition.Y >= level.BoardWorldRect.Bottom) && !currentHighlightGridNodeIndex.IsNone;
        if (!placed)
        {
            Cancel();
            return;
        }

        lastOccupyGridNodeIndexList.Clear();
        lastOccupyGridNodeIndexList.AddRange(selfOffsetIndexList.Select(offset => currentHighlightGridNodeIndex + offset));
        placedResult = rightGridNodeIndexList.SequenceEqual(lastOccupyGridNodeIndexList);
        var centre = GetGridNodesCenter(level, lastOccupyGridNodeIndexList);
        if (!placedResult)
        {
            Node.WorldPosition = centre;
            DragEndSucceed();
            return;
        }

        placeMoveEndPosition = centre;
        placeMoveSpeed = (centre - Node.WorldPosition) / placeMoveDuration;
        placeMoveTimer = 0;
        placeMoveState = true;
    }

    private void Glide()
    {
        placeMoveTimer += Time.Delta;
        if (placeMoveTimer < placeMoveDuration)
        {
            Node.WorldPosition += placeMoveSpeed * Time.Delta;
            return;
        }

        Node.WorldPosition = placeMoveEndPosition;
        placeMoveState = false;
        After(SettleSeconds, DragEndSucceed);
    }

    /// <summary>Off the board, or with no free place for it: back to the tray.</summary>
    private void Cancel()
    {
        Tray.StopMovement();
        Tray.CanScroll = false;
        Node.ScaleTo(1, CancelSeconds);
        Node.MoveWorldTo(belongedOperableTextureGroup.Node.WorldPosition, CancelSeconds, Ease.InSine).OnComplete(() =>
        {
            ReturnToSlot();
            if (Level.IsTutorialStep1())
                Game2UIController.Instance?.textureGroupMaskPanelGo.Active = false;
            Tray.CanScroll = true;
        });
    }

    private void DragEndSucceed()
    {
        var level = Level;
        placedState = true;
        foreach (var cell in lastOccupyGridNodeIndexList)
            level.GridNode(cell).Cover(this, placedResult);

        if (!placedResult)
        {
            SetMaterialGrayScale(0);
            SetColorState(Game2OriginalTextureUnit.Misplaced);
            if (level.IsTutorialStep1() && Game2DataManager.IsUserTypeB())
                level.ShowRightPlaceAfterWrongDrop(this);
            else if (InTypeAStep1)
                ShowRightPlaceAfterWrongDropTypeA(level);
            return;
        }

        foreach (var cell in lastOccupyGridNodeIndexList)
            level.BoardCell(cell).ResetColorState();
        if (Settings.GetInt(AudioManager.VibrateKey, 1) > 0)
            CommonUtils.Vibrator(VibrateMilliseconds);
        Fix(level);
        CountAndSave(level);
        if (InTypeAStep1)
            Game2UIController.Instance?.OpenTutorialCompletePanel();
    }

    /// <summary>Fixed for good: the piece stops catching the finger, and its cells know it.</summary>
    private void Fix(Game2Controller level)
    {
        Node.TakesInput = false;
        foreach (var cell in lastOccupyGridNodeIndexList)
            level.GridNode(cell).Cover(this, right: true);
    }

    private void CountAndSave(Game2Controller level)
    {
        Game2DataManager.SetNewTemplateState(Game2DataManager.currentTemplateName, 0);
        level.RefreshCorrectPlacedGridNum(selfTextureUnitList.Count);
        level.RefreshAllTextureGroupMaterialGrayScale();
        level.RemoveTextureGroupFromScrollViewContent(this);
        level.RefreshScrollViewContentPosition();
        level.SaveTextureGroupData();
        if (level.GameWinJudgement())
            Game2UIController.Instance?.ShowTemplateCompletedPanel(StarRow.MostStars);
        else
            level.oneTextureGroupPlacedCorrect = true;
    }

    private void FreeCoveredCells(Game2Controller level, bool recolour = true)
    {
        foreach (var cell in lastOccupyGridNodeIndexList)
        {
            level.GridNode(cell).Free();
            if (recolour)
                level.BoardCell(cell).SetColorState(Game2OriginalTextureUnit.Normal);
        }

        lastOccupyGridNodeIndexList.Clear();
    }
}
