namespace Vellisco.Game.Home;

/// <summary>A row of level cells side by side. On a phone narrower than 9:16 the row and its cells shrink together.</summary>
public sealed class ListItemLine : Component
{
    /// <summary>The space between two cells of a phone's row, half of it on each side of the middle.</summary>
    private const float PhoneGap = 62;

    private bool hasAdapt;

    /// <param name="name">The template's name.</param>
    /// <param name="cellWidth">Of each cell.</param>
    /// <param name="gap">Between neighbouring cells.</param>
    public ListItemLine(string name, int gameIndex, int cells, float cellWidth, float gap)
    {
        this.gameIndex = gameIndex;
        itemCellList = [.. Enumerable.Range(0, cells).Select(_ => new ListItemCell(gameIndex, cellWidth))];
        var pitch = cellWidth + gap;
        var row = new Node(name, Place.TopStrip(itemCellList[0].Node.Height + RowMargin));
        foreach (var (i, cell) in itemCellList.Index())
            row.Add(cell.Placed(Place.Center(cellWidth, cell.Node.Height).At((i - (cells - 1) / 2f) * pitch, 0)).Node);
        BuildOn(row);
    }

    public const float RowMargin = 60;

    public List<ListItemCell> itemCellList { get; }

    public int gameIndex { get; }

    public static float CellWidth(int cells) => cells == 3 ? 560 : 620;

    public static float Gap(int cells) => cells == 3 ? 40 : PhoneGap;

    /// <summary>Once per row: it takes the area's scale in height; each cell takes it in size when it is first filled.</summary>
    public void Init(int guoQingFlag)
    {
        if (hasAdapt)
            return;

        hasAdapt = true;
        Node.Height *= SAUtil.CalcPopUpAreaScale();
    }

    /// <summary>Hides the cells from this one on.</summary>
    public void HideFrom(int first)
    {
        for (var k = first; k < itemCellList.Count; k++)
            itemCellList[k].Node.Active = false;
    }
}
