namespace Vellisco.Game.Core;

/// <summary>
/// A long list of cells in rows, of which only those in view exist. A screen puts <see cref="collections"/> into its layout, names
/// its kinds of row with <see cref="DefineLine"/>, and calls <see cref="ShowRecords"/> from <see cref="InitData"/>.
/// </summary>
public abstract class MyScrollView : Component
{
    private readonly Dictionary<int, (string Name, int Phone, int Pad)> kinds = [];

    public RecyclingList collections { get; } = new();

    public IReadOnlyList<lineData> lines { get; private set; } = [];

    /// <summary>Builds the rows and shows the list from its top. Also runs when the view starts.</summary>
    public virtual void InitData() { }

    /// <summary>Fills the rows in view anew, without scrolling.</summary>
    public void refreshList() => collections.Refresh();

    protected override void OnStart() => InitData();

    /// <summary>
    /// Says how records of one <see cref="ItemData.type"/> are shown. Without a tablet shape, the phone's serves for both.
    /// </summary>
    protected void DefineLine(int type, string lineName, Func<ListCell> cell, LineShape phone, LineShape? pad = null)
    {
        pad ??= phone;
        kinds[type] = (lineName, phone.ItemCountPerRow, pad.ItemCountPerRow);
        collections.Template(lineName, () => new ListLine(lineName, cell, phone, pad).Node);
    }

    /// <summary>
    /// Breaks the records into rows: where the type changes, and where <see cref="ItemData.dataGroupIndex"/> says a row is full.
    /// </summary>
    protected void ShowRecords(IEnumerable<ItemData> records)
    {
        List<lineData> rows = [];
        foreach (var record in records)
        {
            if (rows is not [.., var last] || last.lineType != record.type || record.dataGroupIndex % last.PerRowCount == 0)
                rows.Add(NewLine(record.type));
            rows[^1].datas.Add(record);
        }

        lines = rows;
        InitListView(rows.Count, collections);
    }

    protected virtual void InitListView(int totalCount, RecyclingList loopList) =>
        loopList.Init(totalCount, index => createMyPieces(loopList, index));

    protected virtual Node? createMyPieces(RecyclingList loopList, int index)
    {
        if (index < 0)
            return null;

        var row = loopList.TakeRow(lines[index].lineName);
        row.Require<ListLine>().Init(lines[index], this);
        return row;
    }

    /// <summary>A row holds <paramref name="padCount"/> cells on a tablet, <paramref name="phoneCount"/> elsewhere.</summary>
    public static void setPerRowCount(lineData _curLine, int phoneCount, int padCount) =>
        _curLine.PerRowCount = SAUtil.isWidthSreen() ? padCount : phoneCount;

    private lineData NewLine(int type)
    {
        var line = new lineData { lineType = type, lineName = kinds[type].Name };
        setPerRowCount(line, kinds[type].Phone, kinds[type].Pad);
        return line;
    }
}
