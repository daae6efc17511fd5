/*
 * Lays a slot's styles out as a centred grid of cells and slides that panel between two positions
 * recorded on creation. Callers reach it through the static instance, fill it with createItemCell
 * and then call Show; filling alone leaves it hidden. The showed flag changes as a slide starts,
 * so it tells the direction, not whether the node is active.
 */
namespace Vellisco.Game.House;

/// <summary>The style picker: a row of cells for the tapped slot, slid down from the top of the house page.</summary>
public sealed class DecorateLevelUp : Component
{
    public const float CellWidth = 290;
    public const float CellHeight = 320;
    private const float Gap = 24;
    private const int MostColumns = 4;
    private const float Drop = 600;

    private readonly Node grid;
    private Vector2 originPos;
    private Vector2 targetPos;

    public DecorateLevelUp() => BuildOn(new Node("DecorateLevelUpPanel", Place.Top(1300, CellHeight + 80).At(0, 260))
    {
        new Node("shadow", Place.Fill) { new DropShadow(60) },
        new Node("panel", Place.Fill) { Ui.Face(Palette.Paper, 60) },
        new Node("grid", Place.Fill).As(out grid),
    }.Hidden());

    public static DecorateLevelUp? Instance { get => field.OrNull(); private set; }

    public bool showed { get; private set; }

    /// <summary>
    /// Columns in the widest row, capped at four, so six styles give 4 and not 6.
    /// </summary>
    public int cellCount { get; private set; }

    public IEnumerable<DecoratelevelUpItemCell> Cells => grid.Children.Select(child => child.Get<DecoratelevelUpItemCell>()).OfType<DecoratelevelUpItemCell>();

    protected override void OnCreate()
    {
        Instance = this;
        originPos = Node.AnchoredPosition;
        targetPos = originPos - new Vector2(0, Drop);
        showed = false;
    }

    public void createItemCell(string roomName, Dictionary<string, unlockItemInfo> infos, DecorateItem? item)
    {
        grid.DestroyChildren();
        var cells = infos.Values.ToList();
        cellCount = Math.Min(cells.Count, MostColumns);
        // Rounds up: six styles give (6 + 3) / 4 = 2 rows, and none give 0.
        var rows = (cells.Count + MostColumns - 1) / MostColumns;
        Node.SizeDelta = new(Math.Max(cellCount, 1) * (CellWidth + Gap) + 60, (rows * (CellHeight + Gap)) + 56);
        foreach (var (index, info) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, MostColumns);
            // A short last row is centred by its own count: with six styles the second row holds
            // two, at x -157 and 157.
            var inRow = Math.Min(cells.Count - (row * MostColumns), MostColumns);
            var x = (column - ((inRow - 1) / 2f)) * (CellWidth + Gap);
            var cell = new DecoratelevelUpItemCell(Place.Top(CellWidth, CellHeight).At(x, -28 - (CellHeight / 2) - (row * (CellHeight + Gap))));
            grid.Add(cell.Node);
            cell.Init(roomName, info, item, 0);
        }
    }

    public void Show()
    {
        showed = true;
        Node.Active = true;
        // Stops a Hide still sliding, which would otherwise pull the panel back up and deactivate
        // it.
        Node.KillTweens();
        Node.AnchoredPosition = originPos;
        Node.MoveTo(targetPos, 0.3f, Ease.OutBack);
    }

    public void Hide()
    {
        if (!showed)
            return;

        showed = false;
        Node.KillTweens();
        // The node stays active until the slide ends, or the panel would vanish at once.
        Node.MoveTo(originPos, 0.3f, Ease.InBack).OnComplete(() => Node.Active = false);
    }

    /// <summary>Every cell loses its highlight before another takes it.</summary>
    public void HideHighlights()
    {
        foreach (var cell in Cells)
            cell.HideHighlight();
    }
}
