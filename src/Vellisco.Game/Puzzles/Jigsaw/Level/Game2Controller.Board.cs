namespace Vellisco.Game.Puzzles;

// The board's 81 grey cells, the 81 coloured cells of the pieces, and the pieces cut from them.
public sealed partial class Game2Controller
{
    private const int Rows = Game2DataManager.textureTotalRowNum;
    private const int Columns = Game2DataManager.textureTotalColumeNum;
    private const float Unit = Game2DataManager.maskTextureUnitSize;

    public Game2GridNode[,] allGridNodeArray { get; } = new Game2GridNode[Rows, Columns];

    public Game2OriginalTextureUnit[,] allOriginalTextureUnitsArray { get; } = new Game2OriginalTextureUnit[Rows, Columns];

    public Game2TextureUnit[,] allMaskTextureUnitsArray { get; } = new Game2TextureUnit[Rows, Columns];

    /// <summary>The pieces in index order.</summary>
    public List<Game2TextureGroup> allMaskTextureGroupList { get; private set; } = [];

    /// <summary>The tray's slots: slot k holds piece k.</summary>
    public List<Game2OperableTextureGroup> allOperableTextureGroupList { get; private set; } = [];

    /// <summary>A board cell's side, in the stage's units.</summary>
    public float originalTextureUnitSize { get; private set; }

    public float originalTextureUnitWorldSize { get; private set; }

    /// <summary>The scale at which a piece's cells match the board's.</summary>
    public float BoardScale => originalTextureUnitSize / Unit;

    public Rect BoardWorldRect => originalTextureAreaRT.WorldRect;

    public Game2GridNode GridNode(GridIndex cell) => allGridNodeArray[cell.x, cell.y];

    public Game2OriginalTextureUnit BoardCell(GridIndex cell) => allOriginalTextureUnitsArray[cell.x, cell.y];

    public bool GameWinJudgement()
    {
        foreach (var node in allGridNodeArray)
        {
            if (node is not { placedResult: true })
                return false;
        }

        return true;
    }

    /// <summary>The pieces that lie on the cells where this one belongs, each once.</summary>
    public List<Game2TextureGroup> GetEnemyTextureGroupList(Game2TextureGroup target, List<Game2TextureGroup> result)
    {
        result.Clear();
        foreach (var cell in target.rightGridNodeIndexList)
        {
            var node = GridNode(cell);
            if (!node.occupyState)
                continue;

            if (node.belongedTextureGroup is not { } piece)
            {
                Log.Error($"节点【{cell.x},{cell.y}】的状态为已占据，但占据它的贴图组为null");
                continue;
            }

            if (piece != target && !result.Contains(piece))
                result.Add(piece);
        }

        return result;
    }

    /// <summary>The unit next to one in a direction: 0 a row up, 1 a row down, 2 a column left, 3 a column right; null off the grid.</summary>
    public Game2TextureUnit? GetAdjacentTextureUnit(Game2TextureUnit targetTextureUnit, int directionIndex) =>
        Game2Cut.Neighbour(targetTextureUnit.Cell, directionIndex) is { } next ? allMaskTextureUnitsArray[next.x, next.y] : null;

    /// <summary>The directions, in their order, whose neighbour exists and is free (0) in the occupancy, by [row, column].</summary>
    public List<int> GetAllValidDirectionList(Game2TextureUnit unit, int[,] occupyStateArray) =>
        [.. Game2Cut.ValidDirections(unit.Cell, next => occupyStateArray[next.x, next.y] == 0)];

    public Game2TextureGroup CreatTextureGroup(int groupIndex) => textureGroupArea.Add(new Game2TextureGroup(groupIndex).Node).Require<Game2TextureGroup>();

    /// <summary>A new random cut: each piece gets its units, in the order in which the cut added them.</summary>
    public void GroupAllMaskTextureUnits()
    {
        allMaskTextureGroupList = [];
        foreach (var (cells, index) in Game2Cut.Cut(Game2DataManager.tutorialEnableState).Select((cells, index) => (cells, index)))
        {
            var piece = CreatTextureGroup(index);
            cells.ForEach(cell => piece.AddTextureUnit(allMaskTextureUnitsArray[cell.x, cell.y]));
            allMaskTextureGroupList.Add(piece);
        }
    }

    /// <summary>
    /// The board is as wide as the screen lets it be; on a screen taller than that needs, as a tall phone, the height that is
    /// left goes to the tray's strip, whose pieces stand in its middle, rather than to empty bands above and below the board.
    /// </summary>
    private void GiveSpareHeightToTray()
    {
        var spare = (middleAreaRT.Size.Y - BoardTopStrip) - middleAreaRT.Size.X;
        if (spare <= 0)
            return;

        var tray = TrayAreaHeight + spare;
        bottomAreaRT.Place = Place.BottomStrip(tray);
        middleAreaRT.Place = Place.Inset(0, TopRoom, 0, tray);
        uiController.textureGroupMaskPanelGo.Place = Place.BottomStrip(tray);
    }

    private void BuildBoard()
    {
        foreach (var cell in GridIndex.All())
            allGridNodeArray[cell.x, cell.y] = new(cell.x, cell.y);

        GiveSpareHeightToTray();
        var room = middleAreaRT.Size - new Vector2(2 * BoardMargin, (2 * BoardMargin) + BoardTopStrip);
        var side = MathF.Floor(MathF.Min(room.X, room.Y) / Columns) * Columns;
        originalTextureAreaRT.Place = Place.Center(side, side).At(0, -BoardTopStrip / 2);
        boardFrame.Place = Place.Center(side + (2 * BoardFrame), side + (2 * BoardFrame)).At(0, -BoardTopStrip / 2);
        originalTextureUnitSize = side / Columns;
        var corners = originalTextureAreaWorldCorners;
        originalTextureUnitWorldSize = (corners[2].X - corners[0].X) / Columns;
        foreach (var cell in GridIndex.All())
        {
            var unit = new Game2OriginalTextureUnit();
            originalTextureAreaRT.Add(unit.Node);
            unit.Node.AnchoredPosition = new Vector2(cell.y - 4, cell.x - 4) * originalTextureUnitSize;
            unit.SetProperty(currentGreyTexture, originalTextureUnitSize, cell.x, cell.y);
            allOriginalTextureUnitsArray[cell.x, cell.y] = unit;
        }
    }

    private void BuildPieceCells()
    {
        foreach (var cell in GridIndex.All())
        {
            var unit = new Game2TextureUnit(cell, currentColorTexture);
            textureGroupArea.Add(unit.Node);
            allMaskTextureUnitsArray[cell.x, cell.y] = unit;
        }
    }

    /// <summary>Puts every piece together, fills the tray in a shuffled order and, from a file, lays the pieces that were right.</summary>
    public void DisplayAllOperableTextureGroups(bool savedState)
    {
        allOperableTextureGroupList = [.. allMaskTextureGroupList.Select(piece => piece.CreatOperableTextureGroup())];
        var count = allOperableTextureGroupList.Count;
        int[] order = Game2DataManager.tutorialEnableState
            ? [0, .. (GameDataManager.CreatRandomIntSequence(count - 1) ?? []).Select(index => index + 1)]
            : GameDataManager.CreatRandomIntSequence(count) ?? [];
        foreach (var index in order)
            allOperableTextureGroupList[index].Node.SetParent(scrollViewContent);

        scrollViewContent.Width = (Unit * allMaskTextureGroupList.Sum(piece => piece.Columns)) + (TraySpacing * (count - 1)) + (2 * TrayMargin);
        if (savedState)
            allMaskTextureGroupList.ForEach(piece => piece.AdjustTextureGroupPositionBySavedState());
    }
}
