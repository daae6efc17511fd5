namespace Vellisco.Game.Core;

/// <summary>A row of cells side by side. It makes them the first time it is filled, and reuses them from then on.</summary>
public sealed class ListLine : Component
{
    private const float RowGap = 30;

    private readonly Func<ListCell> cellPrefeb;
    private readonly LineShape shape;
    private readonly List<ListCell> currentHolds = [];
    private readonly Node cellParent;

    public ListLine(string name, Func<ListCell> cellPrefeb, LineShape shape)
    {
        (this.cellPrefeb, this.shape) = (cellPrefeb, shape);
        BuildOn(new Node(name, Place.TopStrip(shape.BaseSize.Y + RowGap)) { new Node("Cells").As(out cellParent) });
    }

    public void Init(lineData linedata, MyScrollView view)
    {
        if (currentHolds.Count == 0)
            adjustUI();

        foreach (var (index, cell) in currentHolds.Index())
        {
            // Hiding a cell ends the routines, such as picture requests, that it ran for its last record.
            cell.Node.Active = false;
            if (index >= linedata.datas.Count)
                continue;

            cell.Node.Active = true;
            cell.Init(linedata.datas[index], view);
            cell.UIAdaption(shape.BaseSize);
        }
    }

    private void adjustUI()
    {
        var left = MathF.Floor(shape.LeftPadding ?? (Node.Width - shape.FullWidth) / 2);
        var pitch = shape.BaseSize.X + MathF.Floor(shape.Space);
        for (var i = 0; i < shape.ItemCountPerRow; i++)
        {
            var slot = Place.Left(shape.BaseSize.X, shape.BaseSize.Y).At(left + i * pitch + shape.BaseSize.X / 2, 0);
            currentHolds.Add(cellParent.Add(cellPrefeb().Placed(slot).Hidden()));
        }
    }
}
