namespace Vellisco.Game.Core;

/// <summary>A row of cells side by side. It makes them the first time it is filled, and reuses them from then on.</summary>
public sealed class ListLine : Component
{
    private const float RowGap = 30;

    private readonly Func<ListCell> cellPrefeb;
    private readonly LineShape phone;
    private readonly LineShape pad;
    private readonly List<ListCell> currentHolds = [];
    private readonly Node cellParent;
    private LineShape shape;

    public ListLine(string name, Func<ListCell> cellPrefeb, LineShape phone, LineShape pad)
    {
        (this.cellPrefeb, this.phone, this.pad) = (cellPrefeb, phone, pad);
        shape = phone;
        BuildOn(new Node(name, Place.TopStrip(0)) { new Node("Cells").As(out cellParent) });
        setBaseSize();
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

    /// <summary>Takes the shape of this kind of screen, and the height of its cells with a gap below.</summary>
    public void setBaseSize()
    {
        shape = SAUtil.isWidthSreen() ? pad : phone;
        Node.Place = Place.TopStrip(shape.BaseSize.Y + RowGap);
    }

    private void adjustUI()
    {
        setBaseSize();
        var left = MathF.Floor(shape.LeftPadding ?? (Node.Width - shape.FullWidth) / 2);
        var pitch = shape.BaseSize.X + MathF.Floor(shape.Space);
        for (var i = 0; i < shape.ItemCountPerRow; i++)
        {
            var slot = Place.Left(shape.BaseSize.X, shape.BaseSize.Y).At(left + i * pitch + shape.BaseSize.X / 2, 0);
            currentHolds.Add(cellParent.Add(cellPrefeb().Placed(slot).Hidden()));
        }
    }
}
