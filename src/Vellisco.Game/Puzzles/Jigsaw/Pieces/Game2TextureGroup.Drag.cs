namespace Vellisco.Game.Puzzles;

// The finger on a piece: a sideways drag scrolls the tray, any other lifts the piece, which then follows the finger and lights the
// nearest free place on the board.
public sealed partial class Game2TextureGroup : IDragHandler, IClickHandler
{
    /// <summary>A first movement no steeper than this, up or down for each unit sideways, scrolls the tray.</summary>
    private const float HorizontalSlope = 0.25f;

    private const float LiftSeconds = 0.1f;

    /// <summary>How long a piece ignores the finger after it is let go.</summary>
    private const float RestSeconds = 0.4f;

    public bool tutorialControlledState { get; set; }

    public bool dragEnable { get; set; } = true;

    public bool isHorizontalDrag { get; private set; }

    public bool dragMoveState { get; private set; }

    public bool detachedState { get; private set; }

    public Vector2 dragDirection { get; private set; }

    public Vector2 dragOriginalOffset { get; private set; }

    public float dragMoveTimer { get; private set; }

    public float realtimeGrayScale { get; private set; }

    public GridIndex lastNearestGridNodeIndex { get; private set; } = GridIndex.None;

    public GridIndex currentNearestGridNodeIndex { get; private set; } = GridIndex.None;

    public GridIndex lastHighlightGridNodeIndex { get; private set; } = GridIndex.None;

    public GridIndex currentHighlightGridNodeIndex { get; private set; } = GridIndex.None;

    private static Game2Controller Level => Game2Controller.Instance!;

    private static ScrollView Tray => Level.textureGroupScrollRect;

    /// <summary>Only a first movement that is clearly sideways scrolls; (0, 0) counts as sideways.</summary>
    public static bool IsHorizontal(Vector2 movement) => MathF.Abs(movement.Y) <= HorizontalSlope * MathF.Abs(movement.X);

    public void OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    /// <summary>A finger starts to drag: a sideways first movement scrolls the tray, any other lifts the piece.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!dragEnable || Game2Controller.Instance is not { } level)
            return;

        // Measured from the press, since the engine only begins a drag once the finger has moved a little.
        var movement = pointer.Position - pointer.PressPosition;
        dragOriginalOffset = new(0, level.originalTextureUnitWorldSize * 0.5f * (Rows + 0.5f));
        if (level.propUsingState)
        {
            dragDirection = movement;
            isHorizontalDrag = IsHorizontal(movement);
            if (isHorizontalDrag)
                Tray.OnDragBegin(pointer);
            return;
        }

        if (tutorialControlledState)
        {
            BeginTutorialCopyDrag(level);
            return;
        }

        if (InTypeAStep1)
            BeginDragInTutorialStep1();

        if (detachedState)
        {
            PickUpFromBoard(level);
            return;
        }

        if (Game2DataManager.IsUserTypeB() && Game2DataManager.tutorialEnableState)
            Game2UIController.Instance?.tutorialHand.OrNull()?.EndSingleMove();

        dragDirection = movement;
        isHorizontalDrag = IsHorizontal(movement);
        if (isHorizontalDrag)
        {
            Tray.OnDragBegin(pointer);
            return;
        }

        Tray.StopMovement();
        EnterDetachedState();
        EnterDragState(level);
        AudioManager.Instance.PlayBtnSound();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragEnable || Game2Controller.Instance is not { } level)
            return;

        if (tutorialControlledState)
        {
            if (dragMoveState)
                Node.WorldPosition = pointer.WorldPosition + dragOriginalOffset;
            return;
        }

        if (isHorizontalDrag)
        {
            Tray.OnDrag(pointer);
            return;
        }

        if (!dragMoveState)
            return;

        Node.WorldPosition = pointer.WorldPosition + dragOriginalOffset;
        if (Node.WorldPosition.Y < level.BoardWorldRect.Bottom && !InTypeAStep1)
        {
            LightOrigin(lastHighlightGridNodeIndex, Game2OriginalTextureUnit.Normal);
            lastNearestGridNodeIndex = currentNearestGridNodeIndex = GridIndex.None;
            lastHighlightGridNodeIndex = currentHighlightGridNodeIndex = GridIndex.None;
            return;
        }

        UpdateHighlight(level);
    }

    /// <summary>The finger is lifted: a lifted piece is placed on the board, or goes back to its slot.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!dragEnable)
            return;

        if (!tutorialControlledState && (!detachedState || isHorizontalDrag))
            Tray.OnDragEnd(pointer);
        isHorizontalDrag = false;
        if (!dragMoveState)
            return;

        dragMoveState = false;
        dragMoveTimer = 0;
        RefreshMaterialGrayScale();
        dragEnable = false;
        After(RestSeconds, () => dragEnable = true);
        DecidePlacement();
        AudioManager.Instance.PlayBtnSound();
    }

    /// <summary>The hint's tap: the piece flies home. A tap at any other time does nothing.</summary>
    public void OnClick(PointerEvent pointer)
    {
        if (Game2Controller.Instance is { propUsingState: true, textureGroupClickEnable: true } level)
            level.UseHintOn(this);
    }

    /// <summary>The piece leaves its slot for the board's layer, where it stays where the player sees it.</summary>
    public void EnterDetachedState()
    {
        Node.SetParent(Level.originalTextureAreaRT, keepOnScreen: true);
        detachedState = true;
    }

    /// <summary>Back in its slot, at rest.</summary>
    public void ReturnToSlot()
    {
        Node.KillTweens();
        Node.SetParent(belongedOperableTextureGroup.Node);
        Node.UniformScale = 1;
        Node.LocalPosition = Vector2.Zero;
        detachedState = false;
        belongedOperableTextureGroup.selfTextureGroupBase.SetAllUnitShadowState(true);
    }

    protected override void OnUpdate()
    {
        if (dragMoveState)
            Pulse();
        if (placeMoveState)
            Glide();
    }

    private void PickUpFromBoard(Game2Controller level)
    {
        AudioManager.Instance.PlayBtnSound();
        if (Game2DataManager.IsUserTypeB() && level.IsTutorialStep1())
            Game2UIController.Instance?.tutorialHand.OrNull()?.EndSingleMove();

        Node.BringToFront();
        level.AdjustScrollViewContentPosition(this);

        // The cells stay lit as the place under the lifted piece until the drag moves its highlight elsewhere.
        FreeCoveredCells(level, recolour: false);
        placedState = false;
        dragMoveState = true;
        RefreshMaterialGrayScale();
        SetColorState(Game2OriginalTextureUnit.Normal);
    }

    private void EnterDragState(Game2Controller level)
    {
        dragMoveState = true;
        belongedOperableTextureGroup.selfTextureGroupBase.SetAllUnitShadowState(false);
        Node.ScaleTo(level.BoardScale, LiftSeconds, Ease.OutSine);
    }

    /// <summary>While it is held, the piece breathes between its present colour and full colour.</summary>
    private void Pulse()
    {
        var progress = Level.currentTemplateProgress;
        dragMoveTimer += Time.Delta;
        realtimeGrayScale = progress < 1 ? Maths.PingPong(dragMoveTimer * 0.5f, 1 - progress) : 0;
        SetMaterialGrayScale(realtimeGrayScale + progress);
    }

    /// <summary>Lights the free place nearest to the board cell under the piece's lowest, leftmost cell.</summary>
    private void UpdateHighlight(Game2Controller level)
    {
        var size = level.originalTextureUnitWorldSize;
        var board = level.BoardWorldRect;
        var position = Node.WorldPosition;
        var column = (int)((position.X - size / 2 * (Columns - 1) - board.Left) / size);
        var row = (int)((position.Y - size / 2 * (Rows - 1) - board.Bottom) / size);
        currentNearestGridNodeIndex = new(row, column);
        if (currentNearestGridNodeIndex == lastNearestGridNodeIndex)
            return;

        currentHighlightGridNodeIndex = NearestFreeOrigin(level, currentNearestGridNodeIndex);
        if (currentHighlightGridNodeIndex != lastHighlightGridNodeIndex)
        {
            LightOrigin(lastHighlightGridNodeIndex, Game2OriginalTextureUnit.Normal);
            LightOrigin(currentHighlightGridNodeIndex, Game2OriginalTextureUnit.UnderLiftedPiece);
        }

        lastHighlightGridNodeIndex = currentHighlightGridNodeIndex;
        lastNearestGridNodeIndex = currentNearestGridNodeIndex;
    }

    /// <summary>The origin, of those whose cells are all free, closest to the given cell; the first in row order of equals.</summary>
    public GridIndex NearestFreeOrigin(Game2Controller level, GridIndex near)
    {
        var best = GridIndex.None;
        var bestDistance = float.MaxValue;
        for (var row = 0; row <= Game2DataManager.textureTotalRowNum - Rows; row++)
        {
            for (var column = 0; column <= Game2DataManager.textureTotalColumeNum - Columns; column++)
            {
                var origin = new GridIndex(row, column);
                if (!IsFreeAt(level, origin))
                    continue;

                var distance = Vector2.Distance(new(row, column), new(near.x, near.y));
                if (distance < bestDistance)
                    (best, bestDistance) = (origin, distance);
            }
        }

        return best;
    }

    /// <summary>Whether every cell of the piece would be free with its origin here. A loop, as it runs for every cell in every step of a drag.</summary>
    private bool IsFreeAt(Game2Controller level, GridIndex origin)
    {
        foreach (var offset in selfOffsetIndexList)
        {
            if (level.GridNode(origin + offset).occupyState)
                return false;
        }

        return true;
    }

    private void LightOrigin(GridIndex origin, int state)
    {
        if (origin.IsNone)
            return;

        foreach (var offset in selfOffsetIndexList)
            Level.BoardCell(origin + offset).SetColorState(state);
    }
}
